/*
 * Grants 0.4 damage to plants reinforced during the first half of the round, and arms a check at
 * the next wave that can clear it.
 */
namespace Lawnguard;

/// <summary>完美开局：在关卡进度前50%时，植物攻击力增加40%</summary>
[InvestKind(InvestBuff.完美开局)]
public sealed class Invest_完美开局 : InvestBuffData
{
    public override string GetDescription() => "在关卡进度前50%时，植物攻击力增加40%";

    public override void ReinforcePlant(Board board, Plant plant)
    {
        // The half is an integer division: with 21 waves it is 10, so wave 10 still earns the
        // bonus and wave 11 doesn't.
        if (!InvestHelp.PastHalf(board))
        {
            plant.ModifyDamage(PlantDamageAdder.Invest_完美开局, 0.4f, false);
        }
    }

    public override void OnSelect(Board board) => OnBoardStart(board);

    // Past the half the bonus goes from every plant.
    public override void OnBoardStart(Board board) => InvestHelp.AtHalf(board, PlantDamageAdder.Invest_完美开局, 0f);
}
