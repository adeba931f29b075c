namespace Lawnguard;

/// <summary>
/// The solar sunflower: each production fires a sun cannon at the nearest zombie, 2 % stronger for every player
/// shot it takes up from around its head, or drops a big sun when no zombie is in sight. Its super skill fires one
/// cannon sun at every zombie at once.
/// </summary>
[PlantKind(PlantType.SolarSunflower)]
[PlantFacts(PlantType.SolarSunflower, SuperSkillCost = 16000, Body = ArtElement.Fire)]
public partial class SolarSunflower : Producer
{
    public override void Start()
    {
        base.Start();
        anim?.Play("enter");
    }

    /// <summary>Landing event of the entry: a fiery cloud and its sound.</summary>
    public void AnimLand()
    {
        ShowParticle(ParticleType.FireCloud, FootPoint + new Vector3(0f, 0.5f, 0f));
        services.PlaySound(SoundType.Points, 0.5f, 1f);
    }

    Vector3 ShootPoint => shoot != null ? shoot.position : transform.position;

    public override void ProduceSun()
    {
        ShowParticle(ParticleType.BallFire, ShootPoint);
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        if (TryGetZombie(out var zombie))
        {
            Fire(zombie!, SunCannons.Boosted(attackDamage, FireBullets()));
        }
        else
        {
            DropSun(ItemType.BigSun);
        }
    }

    /// <summary>The nearest zombie in sight.</summary>
    public bool TryGetZombie(out Zombie? zombie)
    {
        var foot = FootPoint;
        zombie = Lawn is { } board ? Lawnf.GetNearestZombie(board, new Vector2(foot.X, foot.Y), CheckZombie) : null;
        return zombie != null;
    }

    /// <summary>A zombie it fires at: not charmed, left of its sight edge, not dying.</summary>
    public bool CheckZombie(Zombie zombie)
    {
        var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
        return !zombie.isMindControlled && foot.X < vision && !zombie.beforeDying && zombie.theStatus != ZombieStatus.Dying;
    }

    /// <summary>Takes up the player's shots around its head; the count.</summary>
    public int FireBullets() => SunCannons.TakeShots(ShootPoint, bulletLayer);

    /// <summary>Super skill: a heal and a cannon sun on every zombie in sight.</summary>
    public override bool SuperSkill()
    {
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth, DamageType.Default, true);
        SuperShoot();
        return true;
    }

    public void SuperShoot()
    {
        AnimLand();
        if (Lawn is not { } board)
        {
            return;
        }
        var targets = new List<Zombie>();
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && CheckZombie(zombie))
            {
                targets.Add(zombie);
            }
        }
        int damage = SunCannons.Boosted(attackDamage, FireBullets());
        foreach (var zombie in targets)
        {
            Fire(zombie, damage);
        }
    }

    /// <summary>One cannon sun falling on the zombie's foot point.</summary>
    void Fire(Zombie zombie, int damage)
    {
        var at = ShootPoint;
        var shell = Lawn.BulletFactory?.SetBullet(at.X, at.Y, zombie.theZombieRow, BulletType.Bullet_cannon_sun,
            BulletMoveWay.Cannon, false);
        if (shell == null)
        {
            return;
        }
        var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
        shell.cannonPos = new Vector2(foot.X, foot.Y);
        shell.Velocity = new Vector2(0f, (Lawn?.rowNum ?? 5) * 1.5f);
        shell.Damage = damage;
        shell.fromType = thePlantType;
    }
}
