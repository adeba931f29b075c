/*
 * Changes only which bullet the inherited melon-pult throws.
 */
namespace Lawnguard;

/// <summary>A melon-pult of squash melons.</summary>
[PlantKind(PlantType.SquashMelon)]
[MixRecipe(PlantType.SquashMelon, PlantType.Melonpult, PlantType.Squash, 62430)]
public partial class SquashMelon : Melonpult
{
    /// <summary>
    /// A melon pumpkin's extra shot ignores this, as MelonShoot names its own kind.
    /// </summary>
    public override BulletType GetBulletType() => BulletType.Bullet_squashMelon;
}
