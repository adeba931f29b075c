/*
 * Pays 2000 points through InvestHelp at a board start, and also on picking, because OnSelect
 * forwards to OnBoardStart.
 */
namespace Lawnguard;

/// <summary>被动收入：每一轮开始时，获得2000积分</summary>
[InvestKind(InvestBuff.被动收入)]
public sealed class Invest_被动收入 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，获得2000积分";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => InvestHelp.Points(board, 2000);
}
