/*
 * Builds its own needle shot on Shooter directly, so it inherits neither SpruceShooter's Needle
 * helper nor its line bonus.
 */
namespace Lawnguard;

/// <summary>The spruce shulk: a fast shulk needle along its row.</summary>
[PlantKind(PlantType.SpruceShulk)]
[MixRecipe(PlantType.SpruceShulk, PlantType.Shulkflower, PlantType.SpruceShooter, 61470)]
public partial class SpruceShulk : Shooter
{
    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_spruceShulk, BulletMoveWay.MoveRight, attackDamage);
        // When no bullet is made, only the speed doubling is skipped: the sound still plays and
        // null is returned.
        if (bullet != null)
        {
            bullet.normalSpeed *= 2f;
        }
        PlayThrowSound();
        return bullet;
    }
}
