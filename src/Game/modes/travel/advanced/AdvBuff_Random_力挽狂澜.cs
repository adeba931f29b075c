namespace Lawnguard;

/// <summary>A zombie at the house kills a third of the plants instead of the level, with 20 plants or more.</summary>
[AdvBuffKind(AdvBuff.Random_力挽狂澜)]
public sealed class AdvBuff_Random_力挽狂澜 : AdvBuffData
{
    public override string GetDescription() => "力挽狂澜：僵尸进家时不再立即失败，改为场上的植物有1/3概率死亡\n进家时，若场上植物数量小于20株则立即失败";
}
