namespace Lawnguard;

/// <summary>A cabbage-pult of garlic cabbages.</summary>
[PlantFacts(PlantType.GarlicCabbage, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicCabbage)]
public partial class GarlicCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicCabbage;
}
