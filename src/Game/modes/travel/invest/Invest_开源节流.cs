/*
 * Pays 5000 points on picking and 3000 at a board start if data.usePoint is false. OnSelect does
 * not forward to OnBoardStart, so picking pays the 5000 alone.
 */
namespace Lawnguard;

/// <summary>开源节流：获得5000积分，如果上次在商店没有消耗积分，则每次进入新的一轮获得3000积分</summary>
[InvestKind(InvestBuff.开源节流)]
public sealed class Invest_开源节流 : InvestBuffData
{
    public override string GetDescription() => "获得5000积分，如果上次在商店没有消耗积分，则每次进入新的一轮获得3000积分";

    public override void OnSelect(Board board) => InvestHelp.Points(board, 5000);

    public override void OnBoardStart(Board board)
    {
        if (!TravelMgr.Instance.data.usePoint)
        {
            InvestHelp.Points(board, 3000);
        }
    }
}
