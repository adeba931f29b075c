using System.Diagnostics.CodeAnalysis;

namespace Lawnguard;

/// <summary>
/// The base of the plants that lob their shots in an arc. A thrower keeps the shooter's cycle (the shot events,
/// the counted shots and the burst), but decides on its own: at the end of each interval it picks the nearest
/// suitable zombie of its row, samples where it stands and starts the throw; at the clip's release it samples
/// again, estimates the target's velocity from the two samples and lobs a shot that comes down where the target
/// will be one flight time later. An umbrella between the thrower and its target catches the shot, and a melon
/// pumpkin adds a melon of its own to every release.
/// </summary>
public abstract partial class Thrower : Shooter
{
    /// <summary>Extra damage of the second shot (the corn-pults' butter).</summary>
    public const int SecondShotBonus = 20;

    /// <summary>Flight time of a melon pumpkin's extra melon.</summary>
    public const float MelonPumpkinFlightTime = 1.7f;

    /// <summary>Where the boss is aimed at: this x on the thrower's own row, a little above the ground.</summary>
    public const float BossAimX = 8.5f;

    /// <summary>The target's aim point sampled when the shot was decided.</summary>
    public Vector2 firstPostion;

    /// <summary>Seconds from release to landing that every arc is computed for.</summary>
    public float flightTime = 1.5f;

    /// <summary>Game time at which <see cref="firstPostion"/> was sampled.</summary>
    public float firstTime;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>The creation step of the shooter, then the shoot point.</summary>
    public override void Awake()
    {
        base.Awake();
        SetShoot();
    }

    /// <summary>The placement hook: the pots of the new cell act on the plant.</summary>
    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        PotHooks(column, row);
    }

    /// <summary>After a move the pots of the new cell act on the plant.</summary>
    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        PotHooks(newColumn, newRow);
    }

    /// <summary>What the pots of the cell do for this kind; nothing in the base.</summary>
    protected virtual void PotHooks(int column, int row)
    {
    }

    /// <summary>Finds the shoot point: the child "Shoot" when none is set.</summary>
    public virtual void SetShoot()
    {
        shoot ??= transform.FindDeep("Shoot");
    }

    /// <summary>The range test of the target search: the zombie is right of the plant.</summary>
    public virtual bool CheckRange(Zombie zombie) => zombie.FootPoint.X > FootPoint.X;

    /// <summary>
    /// The common filter of lobbed shots: an enemy zombie with a working collider that is not about to die and not
    /// in the air, jumping, underground or hanging from a bungee; a snorkel zombie under water qualifies.
    /// </summary>
    public static bool ThrowSearchZombie(Zombie zombie)
    {
        if (zombie.isMindControlled || !zombie.col.Exists() || !zombie.col!.enabled || zombie.beforeDying)
        {
            return false;
        }
        return zombie.theStatus is not (ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Miner_rising or ZombieStatus.Imp_fly
            or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
            or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);
    }

    /// <summary>True when the zombie may be this thrower's target: in its row, within sight, in range and lobbable.</summary>
    protected bool Qualifies([NotNullWhen(true)] Zombie? zombie) => zombie != null && zombie.Exists() && zombie.theZombieRow == thePlantRow
        && zombie.FootPoint.X < vision && CheckRange(zombie) && ThrowSearchZombie(zombie);

    /// <summary>
    /// The nearest qualifying zombie of the row by horizontal distance (the earlier one on a tie), else the boss;
    /// stored as <see cref="Plant.targetZombie"/>.
    /// </summary>
    public virtual Zombie? ThrowerSearchZombie() => targetZombie = NearestQualifying() ?? BossTarget();

    /// <summary>
    /// The qualifying zombie of the row nearest to the plant by horizontal distance, the earlier one on a tie;
    /// with <paramref name="notSmall"/> small zombies are passed over.
    /// </summary>
    protected Zombie? NearestQualifying(bool notSmall = false)
    {
        Zombie? best = null;
        float bestDistance = float.MaxValue;
        if (Lawn is { } lawn)
        {
            float x = FootPoint.X;
            foreach (var zombie in lawn.zombieArray)
            {
                if (!Qualifies(zombie) || (notSmall && zombie.isSmall))
                {
                    continue;
                }
                float distance = MathF.Abs(zombie.FootPoint.X - x);
                if (distance < bestDistance)
                {
                    best = zombie;
                    bestDistance = distance;
                }
            }
        }
        return best;
    }

    /// <summary>The boss as a target, or none.</summary>
    protected Zombie? BossTarget() => SearchBoss() is { } boss ? boss.GetComponent<Zombie>() : null;

    /// <summary>
    /// The decision: at the end of each interval (restarted first, so a thrower that finds nothing looks again one
    /// interval later) a target with a collider is sampled and the throw starts.
    /// </summary>
    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (ThrowerSearchZombie() is { } zombie && zombie.col.Exists())
        {
            Decide(zombie, ShootTrigger);
        }
    }

    /// <summary>Samples the target and starts the clip of the trigger.</summary>
    protected void Decide(Zombie zombie, int trigger)
    {
        firstPostion = GetZombiePosition(zombie);
        anim?.SetTrigger(trigger);
        firstTime = Time.time;
    }

    /// <summary>The aim point of a zombie: the top centre of its collider; for the boss a fixed point of the row.</summary>
    public Vector2 GetZombiePosition(Zombie zombie)
    {
        if (zombie.IsGiantBoss)
        {
            return new Vector2(BossAimX, Mouse.GetLandY(BossAimX, thePlantRow) + 0.3f);
        }
        return zombie.ColliderPosition;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea;

    /// <summary>The bullet kind of the second shot.</summary>
    public virtual BulletType GetBulletType2() => BulletType.Bullet_pea;

    /// <summary>The subclass's touch on each new main shot; nothing in the base.</summary>
    public virtual void UniqueEffect(Bullet bullet)
    {
    }

    /// <summary>The release of the main shot: aimed, led by the target's measured velocity.</summary>
    public override Bullet? Shoot1()
    {
        var bullet = Release(GetBulletType(), attackDamage);
        if (bullet == null)
        {
            return null;
        }
        if (melonSputter)
        {
            bullet.melonSputter = true;
        }
        if (PumpkinType == PlantType.MelonPumpkin)
        {
            MelonShoot();
        }
        UniqueEffect(bullet);
        targetZombie = null;
        PlayThrowSound();
        return bullet;
    }

    /// <summary>The release of the second shot: another kind, 20 more damage, no splash flag and no touch.</summary>
    public override Bullet? Shoot2()
    {
        var bullet = Release(GetBulletType2(), attackDamage + SecondShotBonus);
        if (bullet == null)
        {
            return null;
        }
        PlayThrowSound();
        if (PumpkinType == PlantType.MelonPumpkin)
        {
            MelonShoot();
        }
        targetZombie = null;
        return bullet;
    }

    // The arc of a release and the bullet on it: an umbrella ahead takes it, else the target's two samples lead it,
    // else (target lost) the remembered point.
    Bullet? Release(BulletType type, int damage)
    {
        var start = new Vector2(ShootPosition.X, ShootPosition.Y);
        float now = Time.time;
        var (arc, umbrella) = FindUmbrella(start);
        if (arc == null)
        {
            if (targetZombie.Exists() && targetZombie!.col.Exists())
            {
                var second = GetZombiePosition(targetZombie);
                arc = Lawnf.CalculateProjectileParameters(start, firstTime, firstPostion, now, second, flightTime);
                var bounds = targetZombie.col!.bounds;
                float left = bounds.center.X - bounds.extents.X;
                if (MathF.Abs(left - start.X) < 1f)
                {
                    // A target right in front of the plant is struck at once, from its own edge.
                    start = new Vector2(left, bounds.center.Y + bounds.extents.Y - 0.1f);
                }
            }
            else
            {
                arc = Lawnf.CalculateProjectileParameters(start, firstTime, firstPostion, now, firstPostion, flightTime);
            }
        }
        var bullet = Lob(start, thePlantRow, type, arc!.Value);
        if (bullet == null)
        {
            return null;
        }
        bullet.targetPlant = umbrella;
        bullet.Damage = damage;
        bullet.fromType = thePlantType;
        return bullet;
    }

    /// <summary>A player's lobbed bullet of the kind at the point in the row, launched on the arc.</summary>
    protected Bullet? Lob(Vector2 start, int row, BulletType type, Lawnf.LobLaunch arc)
    {
        var bullet = Lawn.BulletFactory?.SetBullet(start.X, start.Y, row, type, BulletMoveWay.Throw, false);
        if (bullet == null)
        {
            return null;
        }
        bullet.Vx = arc[1];
        bullet.Vy = arc[2];
        bullet.detaVy = -arc[3];
        return bullet;
    }

    /// <summary>
    /// The first emerald or cabbage umbrella of the row from the plant's column on that stands left of the sampled
    /// target, and the arc that lands a shot on its top; (none, none) without one.
    /// </summary>
    public (Lawnf.LobLaunch? arc, Plant? umbrella) FindUmbrella(Vector2 start)
    {
        if (FirstUmbrella(firstPostion.X) is not { } umbrella)
        {
            return (null, null);
        }
        var top = UmbrellaTop(umbrella);
        float now = Time.time;
        return (Lawnf.CalculateProjectileParameters(start, firstTime, top, now, top, flightTime), umbrella);
    }

    /// <summary>Where a shot at an umbrella lands: 0.75 above its ground point.</summary>
    protected static Vector2 UmbrellaTop(Plant umbrella) => new(umbrella.FootPoint.X, umbrella.FootPoint.Y + 0.75f);

    /// <summary>
    /// The first umbrella that catches lobs in the plant's row, column by column from its own to the last, each cell
    /// in its order, among those standing left of <paramref name="beforeX"/>.
    /// </summary>
    protected Plant? FirstUmbrella(float beforeX = float.PositiveInfinity)
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        for (int column = Math.Max(0, thePlantColumn); column < lawn.columnNum; column++)
        {
            foreach (var plant in lawn.gridSystem.GetGrid(column, thePlantRow).plants)
            {
                if (plant.Exists() && plant.thePlantType is PlantType.EmeraldUmbrella or PlantType.CabbageUmbrella
                    && plant.FootPoint.X < beforeX)
                {
                    return plant;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// The melon pumpkin's extra shot: a melon at the nearest land zombie ahead in the row (none, no melon), with the
    /// pumpkin's damage and a flight of 1.7 s, or onto an umbrella that catches lobs.
    /// </summary>
    public void MelonShoot()
    {
        Zombie? nearest = null;
        float best = float.MaxValue;
        var at = transform.position;
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            if (zombie.theZombieRow != thePlantRow || zombie.FootPoint.X <= FootPoint.X
                || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            float d = Vector3.Distance(zombie.transform.position, at);
            if (d < best)
            {
                best = d;
                nearest = zombie;
            }
        }
        if (nearest == null || Pumpkin is not { } pumpkin)
        {
            return;
        }
        var start = new Vector2(ShootPosition.X, ShootPosition.Y);
        var (arc, umbrella) = FindUmbrella(start);
        var melon = Lob(start, thePlantRow, BulletType.Bullet_melon,
            arc ?? Lawnf.CalculateProjectileWithSpeed(start, nearest.Velocity, nearest.ColliderPosition, MelonPumpkinFlightTime));
        if (melon == null)
        {
            return;
        }
        melon.targetPlant = umbrella;
        melon.Damage = pumpkin.attackDamage;
        melon.melonSputter = melonSputter;
        melon.fromType = thePlantType;
    }

    /// <summary>
    /// An immediate lob at the zombie, in the zombie's row, at double damage: the super shots of the money pults.
    /// No umbrella and no sound.
    /// </summary>
    public virtual Bullet? ShootZombie(Zombie zombie) => LobAt(zombie, GetBulletType(), 2 * attackDamage, flightTime,
        new Vector2(ShootPosition.X, ShootPosition.Y), touched: true);

    /// <summary>
    /// A lob from the point at the zombie, led by its velocity, with the damage and credit; a touched lob also
    /// carries the splash flag and gets <see cref="UniqueEffect"/>.
    /// </summary>
    protected Bullet? LobAt(Zombie zombie, BulletType type, int damage, float time, Vector2 start, bool touched)
    {
        var arc = Lawnf.CalculateProjectileWithSpeed(start, zombie.Velocity, zombie.ColliderPosition, time);
        var bullet = Lob(start, zombie.theZombieRow, type, arc);
        if (bullet == null)
        {
            return null;
        }
        bullet.Damage = damage;
        bullet.fromType = thePlantType;
        if (!touched)
        {
            return bullet;
        }
        if (melonSputter)
        {
            bullet.melonSputter = true;
        }
        UniqueEffect(bullet);
        return bullet;
    }
}
