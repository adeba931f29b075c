namespace Lawnguard;

/// <summary>The garlic pea: plain damage and one more level of poison.</summary>
[BulletKind(BulletType.Bullet_pea_garlic)]
public class Bullet_pea_garlic : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Hurt(zombie, DmgType.Normal, Damage);
        zombie.AddPoisonLevel();
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_white);
}
