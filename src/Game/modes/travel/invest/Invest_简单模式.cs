namespace Lawnguard;

/// <summary>简单模式：非领袖僵尸的血量降低10% Acts where a Travel zombie's health is scaled by round.</summary>
[InvestKind(InvestBuff.简单模式)]
public sealed class Invest_简单模式 : InvestBuffData
{
    public override string GetDescription() => "非领袖僵尸的血量降低10%";
}
