namespace Lawnguard;

/// <summary>The doom shot: a small dark blast on its zombie; the big form blasts two rows either side.</summary>
[BulletKind(BulletType.Bullet_doom, BulletType.Bullet_doom_big, BulletType.Bullet_doom_fire, BulletType.Bullet_pea_doom)]
public class Bullet_doom : Bullet
{
    /// <summary>Radius of the big form's blast.</summary>
    public const float BigRadius = 4f;

    /// <summary>Damage of the cell doom of a strengthened shot.</summary>
    public const int TrueDoomDamage = 1800;

    // The gatling doom scaredy's strengthenings of its doom shots: each dooms its zombie's cell; one in fifty goes on
    // as a nuclear shot.
    const int TrulyDooming = 11, GoesNuclear = 12;

    /// <summary>The first child, turned along the flight.</summary>
    public Transform? sprite;

    public override void Awake()
    {
        base.Awake();
        sprite = Child(0);
    }

    public override void Update()
    {
        base.Update();
        FaceFlight(sprite);
    }

    public override void HitZombie(Zombie zombie)
    {
        Splat(theBulletRow);
        if (theStatus == BulletStatus.Doom_big)
        {
            AoeDamage.BigBomb(transform.position, BigRadius, zombieLayer, theBulletRow, Damage, fromType);
            services.PlaySound(SoundType.DoomShroom, 0.5f, 1f);
        }
        else
        {
            services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        }
        if (!TrueDoom(zombie))
        {
            Hurt(zombie, DmgType.Explode, Damage);
            ChainReaction(zombie);
        }
        Die();
    }

    /// <summary>The dark splat, twice as large on the big form.</summary>
    protected void Splat(int row)
    {
        var splat = CopiedParticle(ParticleType.DoomSplat, row);
        if (splat != null && theStatus == BulletStatus.Doom_big)
        {
            splat.transform.localScale *= 2f;
        }
    }

    /// <summary>Strengthened, a player-side shot dooms the zombie's cell instead of hitting it. True when it did.</summary>
    protected bool TrueDoom(Zombie zombie)
    {
        if (fromEnermy || !Lawn.Upgraded(PlantType.GatlingDoomScaredy, TrulyDooming))
        {
            return false;
        }
        Blasts?.SetDoom(Mouse.GetColumnFromX(zombie.transform.position.X), zombie.theZombieRow, false, false, Vector2.Zero,
            TrueDoomDamage, 0, null, true, fromType);
        return true;
    }

    /// <summary>Strengthened, one player-side shot in fifty goes on as a nuclear shot.</summary>
    protected void ChainReaction(Zombie zombie)
    {
        if (!fromEnermy && Lawn.Upgraded(PlantType.GatlingDoomScaredy, GoesNuclear) && Random.Range(0, 50) < 1)
        {
            Bullet_superCherry.FireNuclear(this, zombie.theZombieRow);
        }
    }

    public override void HitLand() => LandWithPlaced(ParticleType.DoomSplat);

    public override void HitPlant(Plant plant)
    {
        Splat(theBulletRow);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        if (theStatus == BulletStatus.Doom_big)
        {
            foreach (var near in Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow))
            {
                if (!near.plantTag.flyingPlant)
                {
                    near.TakeDamage(Damage, Plant.DamageType.DoomExplode);
                    near.FlashOnce();
                }
            }
        }
        else
        {
            plant.TakeDamage(Damage, Plant.DamageType.DoomExplode);
            plant.FlashOnce();
        }
        Die();
    }
}
