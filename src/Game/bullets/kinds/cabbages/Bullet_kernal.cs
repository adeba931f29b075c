/*
 * A zombie hit and a landing both play the kernel sound and end the bullet, but only the hit deals
 * damage; subclasses that override just HitZombie keep this landing.
 */
namespace Lawnguard;

/// <summary>The kernel: a Shieldless lob with the kernel sound.</summary>
[BulletKind(BulletType.Bullet_kernal, BulletType.Bullet_silverKernal, BulletType.Bullet_goldKernal,
    BulletType.Bullet_smallKernal, BulletType.Bullet_kernal_magnet, BulletType.Bullet_kernal_portal,
    BulletType.Bullet_kernal_iron, BulletType.Bullet_kernal_ultimate)]
public class Bullet_kernal : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        PlayKernel();
        Hurt(zombie, DmgType.Shieldless, Damage);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        PlayKernel();
        Die();
    }
}
