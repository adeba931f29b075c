/*
 * Swaps in a burning projectile, while Cabbage still sets the 3 s and 2 s intervals.
 */
namespace Lawnguard;

/// <summary>A cabbage-pult of burning cabbages.</summary>
[PlantKind(PlantType.FireCabbage)]
[MixRecipe(PlantType.FireCabbage, PlantType.Jalapeno, PlantType.Cabbagepult, 62960)]
public partial class FireCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage_fire;
}
