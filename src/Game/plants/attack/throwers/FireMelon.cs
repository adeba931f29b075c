/*
 * Changes the projectile Melonpult lobs and keeps its PotHooks, so a melon pot still applies.
 */
namespace Lawnguard;

/// <summary>A melon-pult of burning melons.</summary>
[PlantKind(PlantType.FireMelon)]
[MixRecipe(PlantType.FireMelon, PlantType.Melonpult, PlantType.Jalapeno, 61070)]
public partial class FireMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_fireMelon;
}
