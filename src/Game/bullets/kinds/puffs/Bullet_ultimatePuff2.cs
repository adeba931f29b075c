/*
 * Hits one zombie with icy damage, raises its freeze level by 5 and throws two bursts through the
 * inherited Split; on land it only splashes and dies.
 */
namespace Lawnguard;

/// <summary>The frozen top-tier puff: icy, and it bursts twice into the frozen forms.</summary>
[BulletKind(BulletType.Bullet_ultimatePuff2)]
public class Bullet_ultimatePuff2 : Bullet_ultimatePuff
{
    public override void HitZombie(Zombie zombie)
    {
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.IceShieldless, Damage);
        zombie.AddfreezeLevel(5);
        PlaySound(zombie);
        // Each pass draws its own speed factor and its own corn or butter, so one hit throws up to
        // six shots.
        for (int i = 0; i < 2; i++)
        {
            Split(BulletType.Bullet_cabbage_ulti2, BulletType.Bullet_melon_ulti2, BulletType.Bullet_corn_ulti2,
                BulletType.Bullet_butter_ulti2, zombie.theZombieRow);
        }
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        PooledParticle(ParticleType.SnowPeaSplat, theBulletRow);
        PlaySplat();
        Die();
    }
}
