/*
 * Gives plants a damage bonus in two steps that share one key. ReinforcePlant sets 0.2 on a single
 * plant, while OnBoardStart, also run on selection, sets 0.5 on the whole lawn if it is crowded
 * enough.
 */
namespace Lawnguard;

/// <summary>人海战术：我方小队获得20%攻击力加成，每一轮开始时，若我方小队的植物数量大于200，全场植物获得50%攻击力加成</summary>
[InvestKind(InvestBuff.人海战术)]
public sealed class Invest_人海战术 : InvestBuffData
{
    public override string GetDescription() => "我方小队获得20%攻击力加成，每一轮开始时，若我方小队的植物数量大于200，全场植物获得50%攻击力加成";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void ReinforcePlant(Board board, Plant plant) =>
        plant.ModifyDamage(PlantDamageAdder.Invest_人海战术, 0.2f, false);

    // 200 plants already count, as the investment is written; its text says more than 200.
    public override void OnBoardStart(Board board)
    {
        var plants = Lawnf.GetAllPlants();
        // With 199 plants nothing changes and they keep what they hold; with 200 each one is given
        // 0.5.
        if (plants.Count < 200)
        {
            return;
        }
        foreach (var plant in plants)
        {
            plant.ModifyDamage(PlantDamageAdder.Invest_人海战术, 0.5f, false);
        }
    }
}
