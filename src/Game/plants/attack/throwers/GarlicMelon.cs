/*
 * Pairs a garlic bite with a garlic projectile; the melon-pot effect still comes through
 * Melonpult.PotHooks.
 */
namespace Lawnguard;

/// <summary>A melon-pult of garlic melons.</summary>
[PlantFacts(PlantType.GarlicMelon, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicMelon)]
[MixRecipe(PlantType.GarlicMelon, PlantType.Melonpult, PlantType.Garlic, 40070)]
public partial class GarlicMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicMelon;
}
