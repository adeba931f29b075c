/*
 * SetJalaed comes before Hurt, so the damage reaches a zombie already set burning; a landing only
 * plays the sound and ends the bullet.
 */
namespace Lawnguard;

/// <summary>The jalapeno kernel: it sets its zombie burning.</summary>
[BulletKind(BulletType.Bullet_kernal_jala)]
public class Bullet_kernal_jala : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        PlayKernel();
        zombie.SetJalaed();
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
