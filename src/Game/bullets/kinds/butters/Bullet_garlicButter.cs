namespace Lawnguard;

/// <summary>The garlic butter: 20 more per poison level, butter without the sprite, and poison.</summary>
[BulletKind(BulletType.Bullet_garlicButter)]
public class Bullet_garlicButter : Bullet_butter
{
    public override void HitZombie(Zombie zombie)
    {
        PlayButter();
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Saturate(Damage + 20.0 * zombie.poisonLevel));
        zombie.Buttered(ButterTime, false);
        zombie.SetPoison(10f);
        Die();
    }

    public override void HitLand() => ButterLand(ParticleType.Splat_white, pooled: true);
}
