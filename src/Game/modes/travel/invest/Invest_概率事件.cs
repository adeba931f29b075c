namespace Lawnguard;

/// <summary>概率事件：刷新时有45%概率获得一次额外刷新次数 Acts at every refresh of the store.</summary>
[InvestKind(InvestBuff.概率事件)]
public sealed class Invest_概率事件 : InvestBuffData
{
    public override string GetDescription() => "刷新时有45%概率获得一次额外刷新次数";
}
