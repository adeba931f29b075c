/*
 * Raises plant damage by 1.2 (120%) in the second half of a level by two routes: AtHalf is called
 * on picking and at a board start, while ReinforcePlant serves a plant handled when PastHalf
 * already holds.
 */
namespace Lawnguard;

/// <summary>延迟收益：在关卡进度后50%时，植物攻击力增加120%</summary>
[InvestKind(InvestBuff.延迟收益)]
public sealed class Invest_延迟收益 : InvestBuffData
{
    public override string GetDescription() => "在关卡进度后50%时，植物攻击力增加120%";

    public override void ReinforcePlant(Board board, Plant plant)
    {
        if (InvestHelp.PastHalf(board))
        {
            plant.ModifyDamage(PlantDamageAdder.Invest_延迟收益, 1.2f, false);
        }
    }

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => InvestHelp.AtHalf(board, PlantDamageAdder.Invest_延迟收益, 1.2f);
}
