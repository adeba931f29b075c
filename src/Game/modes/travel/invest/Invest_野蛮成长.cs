/*
 * Gives plants on the lawn at a board start an even chance of a 100% damage bonus.
 */
namespace Lawnguard;

/// <summary>野蛮成长：每一轮开始时，每个植物有50%概率获得100%攻击力加成</summary>
[InvestKind(InvestBuff.野蛮成长)]
public sealed class Invest_野蛮成长 : InvestBuffData
{
    public override string GetDescription() => "每一轮开始时，每个植物有50%概率获得100%攻击力加成";

    public override void OnBoardStart(Board board)
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            // Rolled per plant, 0 or 1, so the number of winners varies.
            if (Random.Range(0, 2) == 0)
            {
                plant.ModifyDamage(PlantDamageAdder.Invest_野蛮成长, 1f, false);
            }
        }
    }
}
