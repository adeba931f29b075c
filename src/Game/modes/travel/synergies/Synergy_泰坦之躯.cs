namespace Lawnguard;

/// <summary>泰坦之躯: more maximum health for every plant, member or not; set, so repeats change nothing.</summary>
[SynergyKind(SynergyType.泰坦之躯)]
public sealed class Synergy_泰坦之躯 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.15f, 0f, "我方小队生命值上限提高15%"),
            (3, 0.25f, 0f, "25%生命值上限提高"),
            (5, 0.35f, 0f, "35%生命值上限提高"),
            (7, 0.6f, 0f, "60%生命值上限提高"));

    public override void OnBoardStart(Board board)
    {
        foreach (var plant in Lawnf.GetAllPlants())
        {
            ReinforcePlant(board, plant);
        }
    }

    public override void ReinforcePlant(Board board, Plant plant) =>
        plant.ModifyHealth(PlantHealthAdder.Synergy_泰坦之躯, Tier.Value, false);
}
