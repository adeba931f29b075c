namespace Lawnguard;

/// <summary>The snow pea: it fills the freeze meter and deals four times its damage to a frozen zombie.</summary>
[BulletKind(BulletType.Bullet_snowPea, BulletType.Bullet_snowPuff, BulletType.Bullet_snowPuffPea)]
public class Bullet_snowPea : Bullet_pea
{
    /// <summary>The first child is turned along the flight.</summary>
    protected override int TurnedChild => 0;

    // The snow pea shooter's strengthening of its peas: one in twelve freezes what it hits.
    const int FreezingPeas = 11;

    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(10);
        if (Lawn.Upgraded(PlantType.SnowPeaShooter, FreezingPeas) && Random.Range(0, 12) == 0)
        {
            zombie.SetFreeze(2f, 0);
        }
        var kind = moveWay == BulletMoveWay.Split_left ? DmgType.IceShieldless : DmgType.Ice;
        Hurt(zombie, kind, IsFrozen(zombie) ? Saturate(4.0 * Damage) : Damage);
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand()
    {
        PooledParticle(ParticleType.SnowPeaSplat, theBulletRow);
        PlaySplat();
        hit = true;
        Die();
    }

    public override void HitPlant(Plant plant)
    {
        PooledParticle(ParticleType.SnowPeaSplat, plant.thePlantRow);
        PlaySplat();
        Die();
        plant.TakeDamage(plant.disableCount >= 1 ? Saturate(4.0 * Damage) : Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        if (Random.Range(0, 10) == 0)
        {
            plant.TryBeDisable(5f);
        }
    }
}
