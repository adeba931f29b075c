namespace Lawnguard;

/// <summary>A cabbage-pult of garlic cabbages.</summary>
[PlantKind(PlantType.GarlicCabbage)]
public partial class GarlicCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicCabbage;
}
