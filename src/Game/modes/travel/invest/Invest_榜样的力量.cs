namespace Lawnguard;

/// <summary>榜样的力量：伤害统计排名第一的植物称为【榜样】，攻击力增加25% Acts where the lead of the damage statistics changes.</summary>
[InvestKind(InvestBuff.榜样的力量)]
public sealed class Invest_榜样的力量 : InvestBuffData
{
    public override string GetDescription() => "伤害统计排名第一的植物称为【榜样】，攻击力增加25%";
}
