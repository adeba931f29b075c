namespace Lawnguard;

/// <summary>淘宝积分：每次刷新，获得500积分 Acts at every refresh of the store and every draw of the buff menu.</summary>
[InvestKind(InvestBuff.淘宝积分)]
public sealed class Invest_淘宝积分 : InvestBuffData
{
    public override string GetDescription() => "每次刷新，获得500积分";
}
