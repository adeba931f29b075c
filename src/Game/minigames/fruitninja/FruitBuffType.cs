namespace Lawnguard;

/// <summary>The buffs of the rogue fruit-slicing level, offered every fourth wave.</summary>
public enum FruitBuffType
{
    力大砖飞 = 0,
    有丝分裂 = 1,
    多多益善 = 2,
    东风快递 = 3,
    天降甘露 = 4,
    西夷贡品 = 5,
    御剑飞行 = 6,
    一刀两断 = 7,
    回光返照 = 8,
    僵尸盛宴 = 9,
    冰封千里 = 10,
    怒火攻心 = 11,
    金瓜蛋子 = 12,
    防爆墙 = 13,
    至极手速 = 14,
    来硬的 = 15,
    火神之力 = 16,
    火神专精 = 17,
    冰神之力 = 18,
    三尺之寒 = 19,
    当头一棒 = 20,
    铁头娃 = 21,
    催眠曲 = 22,
    魅惑神力 = 23,
    大局逆转 = 24,
}
