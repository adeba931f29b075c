/*
 * Pays 1500 points and one refresh at every board start; selection calls the same method, which
 * makes the first payment immediate.
 */
namespace Lawnguard;

/// <summary>固定理财：现在以及每一轮开始，获得1500积分和1次额外刷新次数</summary>
[InvestKind(InvestBuff.固定理财)]
public sealed class Invest_固定理财 : InvestBuffData
{
    public override string GetDescription() => "现在以及每一轮开始，获得1500积分和1次额外刷新次数";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board)
    {
        InvestHelp.Points(board, 1500);
        TravelMgr.Instance.data.extraRefreshCount++;
    }
}
