namespace Lawnguard;

/// <summary>A zombie at the house killed within 1.5 s loses nothing.</summary>
[AdvBuffKind(AdvBuff.Random_起死回生)]
public sealed class AdvBuff_Random_起死回生 : AdvBuffData
{
    public override string GetDescription() => "起死回生：在僵尸进家的1.5秒内击杀这个僵尸，则不会使游戏失败";
}
