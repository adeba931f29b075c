namespace Lawnguard;

/// <summary>The ice kernel: four times on a frozen zombie, and ten freeze points.</summary>
[BulletKind(BulletType.Bullet_kernal_ice)]
public class Bullet_kernal_ice : Bullet_kernal
{
    public override void HitZombie(Zombie zombie)
    {
        PlayKernel();
        Hurt(zombie, DmgType.IceShieldless, zombie.HasBuff(EffectType.Freeze) ? Saturate(4.0 * Damage) : Damage);
        zombie.AddfreezeLevel(10);
        Die();
    }
}
