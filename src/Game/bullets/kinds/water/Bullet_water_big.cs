namespace Lawnguard;

/// <summary>The big straight water drop: through every armour, with a splash.</summary>
[BulletKind(BulletType.Bullet_water_big)]
public class Bullet_water_big : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.NormalAll, Damage);
        PooledParticle(ParticleType.WaterSplats, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.WaterSplats);
}
