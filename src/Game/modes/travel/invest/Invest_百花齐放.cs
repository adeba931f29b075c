/*
 * Counts the plant types once, then scales a health bonus for the plants present and a team-wide
 * damage bonus by that count.
 */
namespace Lawnguard;

/// <summary>百花齐放：每一轮开始时，场上每有一种不同类型的植物，在场全体植物获得2%生命提高，3%伤害增幅</summary>
[InvestKind(InvestBuff.百花齐放)]
public sealed class Invest_百花齐放 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，场上每有一种不同类型的植物，在场全体植物获得2%生命提高，3%伤害增幅";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board)
    {
        int kinds = Lawnf.GetPlantTypes().Count;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.ModifyHealth(PlantHealthAdder.Invest_百花齐放, 0.02f * kinds, false);
        }
        // Outside the loop, as it is one shared number: 8 kinds add 0.24 here and 0.16 health per
        // plant.
        TravelMgr.Instance.damageAmplification += 0.03f * kinds;
    }
}
