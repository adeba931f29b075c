namespace Lawnguard;

/// <summary>A melon-pult of garlic melons.</summary>
[PlantFacts(PlantType.GarlicMelon, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicMelon)]
public partial class GarlicMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicMelon;
}
