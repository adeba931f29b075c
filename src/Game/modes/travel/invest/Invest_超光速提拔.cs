/*
 * Calls InvestHelp.UpgradeOrdinary with 3 as the star level, on picking and at a board start; the
 * helper chooses the plant.
 */
namespace Lawnguard;

/// <summary>超光速提拔：每一轮开始时，使一个随机的非究常规植物升至3星</summary>
[InvestKind(InvestBuff.超光速提拔)]
public sealed class Invest_超光速提拔 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，使一个随机的非究常规植物升至3星";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => InvestHelp.UpgradeOrdinary(3);
}
