namespace Lawnguard;

/// <summary>The plain pea: its damage (Shieldless on a split pea flying back), a green splat, the hit sound.</summary>
[BulletKind(BulletType.Bullet_pea)]
public class Bullet_pea : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, SplitKind(), Damage);
        PooledParticle(ParticleType.PeaSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand()
    {
        PooledParticle(ParticleType.PeaSplat, theBulletRow);
        base.HitLand();
    }

    public override void HitPlant(Plant plant) => PlainPlantHit(plant, ParticleType.PeaSplat);
}
