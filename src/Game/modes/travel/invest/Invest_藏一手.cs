namespace Lawnguard;

/// <summary>藏一手：僵尸进家时视为直接通关本轮，并获得10000点积分 Acts where a zombie reaches the house.</summary>
[InvestKind(InvestBuff.藏一手)]
public sealed class Invest_藏一手 : InvestBuffData
{
    public override string GetDescription() => "僵尸进家时视为直接通关本轮，并获得10000点积分";
}
