/*
 * Supplies both garlic projectiles, while Cornpult rolls between them.
 */
namespace Lawnguard;

/// <summary>A corn-pult of garlic kernels and garlic butter.</summary>
[PlantFacts(PlantType.GarlicCorn, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicCorn)]
[MixRecipe(PlantType.GarlicCorn, PlantType.Cornpult, PlantType.Garlic, 40050)]
public partial class GarlicCorn : Cornpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicKernal;

    /// <summary>
    /// Butter comes up one attack in butterP, rolled in Cornpult.PlantShootUpdate.
    /// </summary>
    public override BulletType GetBulletType2() => BulletType.Bullet_garlicButter;
}
