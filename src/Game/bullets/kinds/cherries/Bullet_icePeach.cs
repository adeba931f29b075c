namespace Lawnguard;

/// <summary>The ice peach: it chills through three zombies, four times as hard on a frozen one.</summary>
[BulletKind(BulletType.Bullet_icePeach)]
public class Bullet_icePeach : Bullet_pierce
{
    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(5);
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.IceAll, IsFrozen(zombie) ? Saturate(4.0 * Damage) : Damage);
        PlaySound(zombie);
    }

    public override void HitLand() => LandWithPooled(ParticleType.SnowPeaSplat);
}
