namespace Lawnguard;

/// <summary>The steel pea: plain damage and a grey splat.</summary>
[BulletKind(BulletType.Bullet_steelPea)]
public class Bullet_steelPea : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PooledParticle(ParticleType.SteelPeaSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.SteelPeaSplat);
}
