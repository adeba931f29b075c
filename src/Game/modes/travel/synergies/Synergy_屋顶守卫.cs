namespace Lawnguard;

/// <summary>屋顶守卫: speed for its members, set under its own key so a plant never gains it twice.</summary>
[SynergyKind(SynergyType.屋顶守卫)]
public sealed class Synergy_屋顶守卫 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.2f, 0f, "羁绊队员获得20%速度增幅"),
            (4, 0.4f, 0f, "40%速度增幅"),
            (6, 0.6f, 0f, "60%速度增幅"),
            (8, 1f, 0f, "100%速度增幅"),
            (11, 1.5f, 0f, "200%速度增幅"));

    public override void OnBoardStart(Board board)
    {
        float value = Tier.Value;
        foreach (var type in plantsContained)
        {
            TravelMgr.Instance.data.SetSpeed(type, value);
        }
        foreach (var plant in Lawnf.GetAllPlants())
        {
            ReinforcePlant(board, plant);
        }
    }

    /// <summary>
    /// The kind's speed bonus, replacing what this synergy gave the plant before: the board-start pass and the
    /// placement hook both run on a plant, and a plant rebuilt from a save keeps one bonus, not a product of them.
    /// </summary>
    public override void ReinforcePlant(Board board, Plant plant)
    {
        float value = TravelMgr.Instance.data.GetSpeed(plant.thePlantType);
        plant.speedAdder.TryGetValue(PlantSpeedAdder.Synergy_屋顶守卫, out float old);
        if (value == old)
        {
            return;
        }
        float factor = (1f + value) / (1f + old);
        plant.thePlantSpeed *= factor;
        plant.attributeSpeed *= factor;
        plant.ModifySpeed(PlantSpeedAdder.Synergy_屋顶守卫, value, 0f);
    }
}
