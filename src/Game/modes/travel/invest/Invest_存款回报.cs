namespace Lawnguard;

/// <summary>存款回报：进入商店时，如果上一次进入商店没有购买东西，则获得6次额外刷新次数 Acts when the store is left without a purchase.</summary>
[InvestKind(InvestBuff.存款回报)]
public sealed class Invest_存款回报 : InvestBuffData
{
    public override string GetDescription() => "进入商店时，如果上一次进入商店没有购买东西，则获得6次额外刷新次数";
}
