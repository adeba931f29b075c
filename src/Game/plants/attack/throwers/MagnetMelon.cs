/*
 * Replaces the projectile with a magnet melon and leaves the melon-pot hook to Melonpult.
 */
namespace Lawnguard;

/// <summary>A melon-pult of magnet melons.</summary>
[PlantKind(PlantType.MagnetMelon)]
[MixRecipe(PlantType.MagnetMelon, PlantType.Melonpult, PlantType.Magnetshroom, 30360)]
public partial class MagnetMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_magnet;
}
