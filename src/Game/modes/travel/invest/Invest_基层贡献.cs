/*
 * Turns the variety of ordinary plants into shared damage reduction, counted on selection and at
 * board start.
 */
namespace Lawnguard;

/// <summary>基层贡献：每一轮开始时，场上每有一种非究极植物，我方植物获得3%伤害减免，最多计入10种</summary>
[InvestKind(InvestBuff.基层贡献)]
public sealed class Invest_基层贡献 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，场上每有一种非究极植物，我方植物获得3%伤害减免，最多计入10种";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board)
    {
        int kinds = Lawnf.GetPlantTypes().Count(t => !Lawnf.IsUltiPlant(t));
        // Four kinds add 0.12; ten or more add 0.3, since the count is capped before multiplying.
        TravelMgr.Instance.damageReduction += Math.Min(kinds, 10) * 0.03f;
    }
}
