/*
 * Runs the inherited shrink rule, adds poison, deals icy damage, then adds freeze points before
 * bouncing on.
 */
namespace Lawnguard;

/// <summary>The frozen top-tier cabbage: as the top-tier cabbage, icy, with freeze points.</summary>
[BulletKind(BulletType.Bullet_cabbage_ulti2)]
public class Bullet_cabbage_ulti2 : Bullet_cabbage_ulti
{
    public override void HitZombie(Zombie zombie)
    {
        SmallRule(zombie);
        zombie.AddPoisonLevel();
        // The poison level is read after being raised: at level 3, 40 damage becomes 55.
        Hurt(zombie, DmgType.IceShieldless, Saturate(Damage + 5.0 * zombie.poisonLevel));
        zombie.AddfreezeLevel(5);
        PlaySound(zombie);
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Bounce(3);
    }

    public override void HitLand() => LandWithPooled(ParticleType.SnowPeaSplat);
}
