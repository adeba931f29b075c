namespace Lawnguard;

/// <summary>
/// The top-tier melon puff: an ultimate melon of ultimate puffs, which become the stronger kind where the board
/// grants it and an ultimate snow gatling puff shares its cell (asked at every shot).
/// </summary>
[PlantFacts(PlantType.UltimateMelonPuff, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.UltimateMelonPuff)]
[MixRecipe(PlantType.UltimateMelonPuff, PlantType.SmallPuff, PlantType.UltimateMelon, 80440, InOrder = true)]
public partial class UltimatePuff : UltimateMelon
{
    public override BulletType GetBulletType() =>
        CheckBuff() ? BulletType.Bullet_ultimatePuff2 : BulletType.Bullet_ultimatePuff;

    // The melon puff's own strengthening: its puffs become the stronger kind beside an ultimate snow gatling puff.
    const int StrongPuffs = 1;

    /// <summary>The board grants it and an ultimate snow gatling puff stands in the puff's own cell.</summary>
    public bool CheckBuff()
    {
        if (!KindUpgrades.UpgradedNow(PlantType.UltimateMelonPuff, StrongPuffs) || Lawn is not { } lawn)
        {
            return false;
        }
        foreach (var plant in lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).plants)
        {
            if (plant.Exists() && plant.thePlantType == PlantType.UltimateSnowGatlingPuff)
            {
                return true;
            }
        }
        return false;
    }
}
