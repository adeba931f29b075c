namespace Lawnguard;

/// <summary>The garlic pea: plain damage and one more level of poison; on a poisoned zombie, a garlic cloud too.</summary>
[BulletKind(BulletType.Bullet_pea_garlic)]
public class Bullet_pea_garlic : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        bool poisoned = zombie.HasBuff(EffectType.Poison);
        Hurt(zombie, DmgType.Normal, Damage);
        zombie.AddPoisonLevel();
        if (poisoned)
        {
            Bullet_firePea_garlic.GarlicCloud(zombie);
        }
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_white);
}
