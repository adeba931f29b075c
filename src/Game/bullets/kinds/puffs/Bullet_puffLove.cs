namespace Lawnguard;

/// <summary>The love puff: a burst around it that may charm a zombie below 60 % of its health.</summary>
[BulletKind(BulletType.Bullet_puffLove)]
public class Bullet_puffLove : Bullet
{
    /// <summary>Radius of the burst.</summary>
    public const float BurstRadius = 1.5f;

    // The ultimate hypno's strengthening of its love puffs: they may charm a zombie at any health.
    const int CharmAtAnyHealth = 11;

    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        PlacedParticle(ParticleType.FumeColorful2, zombie.theZombieRow);
        AttackZombie(zombie.theZombieRow);
        Die();
    }

    public override void HitLand()
    {
        PlacedParticle(ParticleType.FumeColorful2, theBulletRow);
        PlaySplat();
        AttackZombie(theBulletRow);
        hit = true;
        Die();
    }

    /// <summary>Damage and a charm roll on every uncharmed land zombie around, within one row.</summary>
    public void AttackZombie(int row) => EachZombieAround(Position2D, BurstRadius, row, 1, AoeDamage.InLandAoeRange, z =>
    {
        Hurt(z, DmgType.NormalAll, Damage);
        TrySetMindControl(z);
    });

    /// <summary>Below the limit (60 % of health, all of it when strengthened) the chance rises to a quarter as health falls.</summary>
    public void TrySetMindControl(Zombie zombie)
    {
        float total = zombie.TotalFirstHealth;
        float h = total > 0f ? zombie.CurrentFirstHealth / total : 1f;
        float limit = Lawn.Upgraded(PlantType.UltimateHypno, CharmAtAnyHealth) ? 1f : 0.6f;
        if (h >= limit)
        {
            return;
        }
        if (Random.Range(0f, 1f) < 0.25f * Math.Clamp(1f - h / limit, 0f, 1f))
        {
            zombie.SetMindControl(0);
        }
    }
}
