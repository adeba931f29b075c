namespace Lawnguard;

/// <summary>难度修改器：领袖僵尸的血量降低10% Acts where a Travel zombie's health is scaled by round.</summary>
[InvestKind(InvestBuff.难度修改器)]
public sealed class Invest_难度修改器 : InvestBuffData
{
    public override string GetDescription() => "领袖僵尸的血量降低10%";
}
