/*
 * Adds 11 refreshes to the run's data once, on selection, on top of those left.
 */
namespace Lawnguard;

/// <summary>免费刷新：获得11次额外刷新次数</summary>
[InvestKind(InvestBuff.免费刷新)]
public sealed class Invest_免费刷新 : InvestBuffData
{
    public override string GetDescription() => "获得11次额外刷新次数";

    public override void OnSelect(Board board) => TravelMgr.Instance.data.extraRefreshCount += 11;
}
