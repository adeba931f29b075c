/*
 * Swaps only the bullet type for cherries; the firing itself is left to the inherited Shooter
 * code.
 */
namespace Lawnguard;

/// <summary>A shooter of cherry shots.</summary>
[PlantKind(PlantType.Cherryshooter)]
[MixRecipe(PlantType.Cherryshooter, PlantType.Peashooter, PlantType.CherryBomb, 60030)]
public partial class CherryShooter : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_cherry;
}
