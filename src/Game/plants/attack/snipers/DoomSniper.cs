namespace Lawnguard;

/// <summary>
/// The doom sniper: a ray from its muzzle through the nearest land zombie hurts every zombie on the line, six
/// times as hard on burning zombies and on one shot in ten. Every 301 hits it sets off a doom blast on its target,
/// and after 100 hits it shoots twice as fast for eight seconds.
/// </summary>
[PlantKind(PlantType.DoomSniper)]
[MixRecipe(PlantType.DoomSniper, PlantType.SniperPea, PlantType.DoomShroom, 10590)]
public partial class DoomSniper : Shooter
{
    /// <summary>Hits after which a doom blast falls on the target.</summary>
    public const int DoomAfter = 300;

    /// <summary>Hits after which the frenzy starts.</summary>
    public const int CrazeAfter = 99;

    /// <summary>How long the frenzy lasts.</summary>
    public const float CrazeSeconds = 8f;

    /// <summary>Hits counted toward a frenzy.</summary>
    public int craze;

    /// <summary>Seconds left of the frenzy.</summary>
    public float crazeTimer;

    Func<Zombie, bool>? _check;

    public override void Awake()
    {
        base.Awake();
        _check = CheckZombie;
    }

    /// <summary>The first zombie ahead of the muzzle and within sight, any row, that the plant may target.</summary>
    public override GameObject? SearchZombie() =>
        FirstInSight(static (sniper, zombie) => ZombieFoot.X(zombie) > sniper.ShootPosition.X && sniper.SearchUniqueZombie(zombie));

    /// <summary>An uncharmed land zombie with a live collider, ahead of the muzzle.</summary>
    public bool CheckZombie(Zombie zombie) => !zombie.isMindControlled && zombie.col != null && zombie.col.enabled
        && ZombieFoot.X(zombie) > ShootPosition.X && Lawnf.InLandStatus(zombie.theStatus);

    public override void UpdateAttackCountDown()
    {
        if (crazeTimer > 0f)
        {
            crazeTimer = MathF.Max(0f, crazeTimer - Time.deltaTime);
            thePlantAttackCountDown -= Time.deltaTime;
        }
        base.UpdateAttackCountDown();
    }

    public override Bullet? Shoot1()
    {
        services.PlaySound(SoundType.DoomSniperShoot, 0.5f, Random.Range(0.9f, 1.1f));
        var from = ShootPosition;
        var origin = new Vector2(from.X, from.Y);
        if (Lawn is not { } lawn)
        {
            return null;
        }
        var target = Lawnf.GetNearestZombie(lawn, origin, _check!);
        var fire = lawn.Particles?.SetParticle(ParticleType.ShootFire, origin, 11);
        if (target == null || target.col == null)
        {
            return null;
        }
        var centre = target.col.bounds.center;
        var direction = Vector2.Normalize(new Vector2(centre.X, centre.Y) - origin);
        if (fire != null)
        {
            fire.transform.rotation = Lawnf.GetRotateFromSpeed(direction);
        }
        bool lucky = Random.Range(0, 10) == 5;
        foreach (var hit in Physics2D.RaycastAll(origin, direction, StarFruit.RayLength, zombieLayer))
        {
            if (!Lawnf.InLandStatus(target.theStatus))
            {
                break;
            }
            if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists())
            {
                continue;
            }
            int damage = zombie.HasBuff(EffectType.Ember) || lucky ? attackDamage * 6 : attackDamage;
            zombie.TakeDamage(DmgType.NormalAll, damage, thePlantType, false);
            attributeCount++;
            if (crazeTimer == 0f)
            {
                craze++;
            }
        }
        if (attributeCount > DoomAfter)
        {
            attributeCount = 0;
            lawn.boardAction?.SetDoom(target.Column, target.theZombieRow, false, false, Vector2.Zero,
                attackDamage * 72, 0, null, true, thePlantType);
        }
        if (craze > CrazeAfter)
        {
            craze = 0;
            crazeTimer = CrazeSeconds;
        }
        return null;
    }
}

/// <summary>
/// The sniper puff: it snipes the nearest zombie of any row while one stands in its own, a kill shot every sixth;
/// after fifteen shots it gathers for fifteen seconds, shooting at least every half second, and its second shot
/// splashes three times its damage around the target.
/// </summary>
[PlantKind(PlantType.SniperPuff)]
[PlantFacts(PlantType.SniperPuff, Gem = ArtElement.Metal, SecondShot = true, Companion = PlantType.SmallPuff, CompanionsNeeded = 3, CompanionText = "需要3个小喷菇")]
[MixRecipe(PlantType.SniperPuff, PlantType.SmallPuff, PlantType.SniperPea, 50150, InOrder = true)]
public partial class SniperPuff : Shooter
{
    /// <summary>Shots after which it gathers.</summary>
    public const int GatherAfter = 14;

    /// <summary>How long a gathering lasts.</summary>
    public const float GatherSeconds = 15f;

    /// <summary>The longest countdown while gathering.</summary>
    public const float GatherInterval = 0.5f;

    static readonly int GatherBool = Animator.StringToHash("gather");

    /// <summary>Shots toward the kill shot.</summary>
    public int shootCount;

    Func<Zombie, bool>? _check;

    public override void Awake()
    {
        base.Awake();
        _check = CheckZombie;
    }

    public override GameObject? SearchZombie() => FirstInSight(static (shooter, zombie) => shooter is SniperPuff puff
        && zombie.theZombieRow == puff.thePlantRow && ZombieFoot.X(zombie) > puff.FootPoint.X && puff.CheckZombie(zombie));

    /// <summary>An uncharmed zombie with a live collider, not under ground, on a rope, falling in or a boss.</summary>
    public bool CheckZombie(Zombie zombie) => !zombie.beforeDying && !zombie.isMindControlled && zombie.col != null
        && zombie.col.enabled && zombie.theStatus is not (ZombieStatus.Miner_digging or ZombieStatus.Miner_rising
            or ZombieStatus.Boss or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Legion_fall
            or ZombieStatus.Bungi_awake);

    public override void UpdateAttackCountDown()
    {
        if (theStatus == PlantStatus.Raised)
        {
            thePlantAttackCountDown = MathF.Min(thePlantAttackCountDown, GatherInterval);
        }
        base.UpdateAttackCountDown();
    }

    public override void AttributeEvent()
    {
        anim?.SetBool(GatherBool, false);
        theStatus = PlantStatus.Defalut;
    }

    Zombie? Nearest() => Lawn is { } lawn
        ? Lawnf.GetNearestZombie(lawn, new Vector2(FootPoint.X, FootPoint.Y), _check!) : null;

    public override Bullet? Shoot1()
    {
        var target = Nearest();
        if (target == null || target.col == null)
        {
            return null;
        }
        var centre = target.col.bounds.center;
        Lawn.Particles?.SetParticle(ParticleType.PeaSplat, new Vector2(centre.X, centre.Y), target.theZombieRow);
        if (shootCount == 5)
        {
            shootCount = 0;
            target.TakeDamage(DmgType.MaxDamage, SniperPea.KillShotDamage, thePlantType, false);
        }
        else
        {
            shootCount++;
            target.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType, false);
        }
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        attributeCount++;
        if (attributeCount > GatherAfter)
        {
            anim?.SetBool(GatherBool, true);
            attributeCount = 0;
            attributeCountdown = GatherSeconds;
            theStatus = PlantStatus.Raised;
        }
        return null;
    }

    /// <summary>The splash: three times its damage on every zombie it may target within two of the target.</summary>
    public override Bullet? Shoot2()
    {
        var target = Nearest();
        if (target == null || target.col == null)
        {
            return null;
        }
        var axis = target.axis != null ? target.axis.position : target.transform.position;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(axis.X, axis.Y), 2f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && CheckZombie(zombie))
            {
                zombie.TakeDamage(DmgType.NormalAll, attackDamage * 3, thePlantType, false);
            }
        }
        var centre = target.col.bounds.center;
        Lawn.Particles?.SetParticle(ParticleType.BombCloud_vision_pea, new Vector2(centre.X, centre.Y), target.theZombieRow);
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        return null;
    }
}
