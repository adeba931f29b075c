/*
 * Leaves the choice of plant to InvestHelp.UpgradeOrdinary, passing 2 as the star level, on
 * picking and at a board start.
 */
namespace Lawnguard;

/// <summary>星变：每一轮开始时，使一个非究植物升至2星</summary>
[InvestKind(InvestBuff.星变)]
public sealed class Invest_星变 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，使一个非究植物升至2星";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => InvestHelp.UpgradeOrdinary(2);
}
