/*
 * Pairs a gain with a cost: board start, also run on selection, adds 0.25 to the shared lucky
 * strike chance, while ReinforcePlant takes 30% health from each plant it is given.
 */
namespace Lawnguard;

/// <summary>创伤小组：每一轮开始时，我方小队获得25%幸运一击率，生命值上限降低30%</summary>
[InvestKind(InvestBuff.创伤小组)]
public sealed class Invest_创伤小组 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，我方小队获得25%幸运一击率，生命值上限降低30%";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => TravelMgr.Instance.luckyStrike += 0.25f;

    public override void ReinforcePlant(Board board, Plant plant) =>
        plant.ModifyHealth(PlantHealthAdder.Invest_创伤小组, -0.3f, false);
}
