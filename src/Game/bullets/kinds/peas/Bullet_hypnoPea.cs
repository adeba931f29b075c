namespace Lawnguard;

/// <summary>The hypno pea: a zombie it kills on land rises again as a charmed pea-shooter zombie.</summary>
[BulletKind(BulletType.Bullet_hypnoPea)]
public class Bullet_hypnoPea : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        var before = Before(zombie);
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        Die();
        if (RiseCharmed(zombie, before))
        {
            PooledParticle(ParticleType.HypnoPeaSplat, zombie.theZombieRow);
        }
    }

    public override void HitPlant(Plant plant) => PlainPlantHit(plant, ParticleType.HypnoPeaSplat);
}
