namespace Lawnguard;

/// <summary>The next zombie at the house is ignored; the house rescue spends it.</summary>
[AdvBuffKind(AdvBuff.Random_不死图腾)]
public sealed class AdvBuff_Random_不死图腾 : AdvBuffData
{
    public override string GetDescription() => "不死图腾：下一次僵尸进家时，无视僵尸进家，持续3秒，并强制击退全场僵尸至底线";
}
