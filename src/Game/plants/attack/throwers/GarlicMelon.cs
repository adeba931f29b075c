namespace Lawnguard;

/// <summary>A melon-pult of garlic melons.</summary>
[PlantKind(PlantType.GarlicMelon)]
public partial class GarlicMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicMelon;
}
