namespace Lawnguard;

/// <summary>The zombie buffs of the five-round contest; every round after the first rolls one.</summary>
public enum EveZombieBuff
{
    前段发力 = 0,
    后段发力 = 1,
    正当防卫 = 2,
    一鼓作气 = 3,
    忍无可忍 = 4,
    应激反应 = 5,
    将军威严 = 6,
    黑巨强化 = 7,
    软弱无力 = 8,
    复仇心切 = 9,
}
