/*
 * Fires one portal pea straight ahead per Shoot1 call, at the plant's plain attack damage.
 */
namespace Lawnguard;

/// <summary>A shooter of portal peas.</summary>
[PlantKind(PlantType.PortalPea)]
public partial class ProtalPea : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_portalPea;

    public override Bullet? Shoot1()
    {
        // Names the bullet itself, so changing GetBulletType alone leaves this shot unchanged.
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_portalPea, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }
}
