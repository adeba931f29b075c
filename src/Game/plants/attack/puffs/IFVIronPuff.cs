/*
 * Runs two extra weapons beside the iron-pea shot inherited from IronPuff, each on its own
 * countdown. Update ticks the countdowns, turns the turret, then checks the sniper's mark and
 * searches for another when it has lapsed. The countdowns only set animator triggers; the sniper's
 * damage is dealt in Shoot2 and the turret's bullet is made in AnimShoot3. The sniper works from
 * targetZombie and the turret's aim from targetZombie2, so the two can follow different zombies.
 */
namespace Lawnguard;

/// <summary>
/// The armoured iron puff carries three weapons: its iron-pea main gun, a sniper that marks the nearest zombie
/// anywhere and hits it for five shots (every sixth hit a million), and a turret that turns up to 45° and fires
/// fast tracking shots at the flyers of its row.
/// </summary>
[PlantKind(PlantType.IFVIronPuff)]
[PlantFacts(PlantType.IFVIronPuff, Iron = true, Clips = PlantClips.IFV, Companion = PlantType.IronPuff, CompanionsNeeded = 3, CompanionStandIns = new[] { PlantType.IFVBlover }, CompanionText = "需要3个小铁豆")]
[MixRecipe(PlantType.IFVIronPuff, PlantType.IronPuff, PlantType.Magnetshroom, 10370, InOrder = true)]
[MixRecipe(PlantType.IFVIronPuff, PlantType.IFVBlover, PlantType.Magnetshroom, 80360, InOrder = true)]
public partial class IFVIronPuff : IronPuff
{
    // The two factors multiply attackDamage; HeadShot is a flat amount that ignores it.
    public const int SniperFactor = 5, TurretFactor = 3, HeadShot = 1_000_000;

    static readonly int Shoot2Hash = Animator.StringToHash("shoot2");
    static readonly int Shoot3Hash = Animator.StringToHash("shoot3");

    // Seconds left until each weapon's next attempt; they run independently.
    public float sniperTimer, pultTimer;

    // pult is the part that rotates, shoot_pult the point its bullets leave from; both stay null
    // on a template without them.
    public Transform? shoot_pult, pult;

    public SortingGroup? heart;

    public Transform? heartTransform;

    /// <summary>The turret's air target.</summary>
    public Zombie? targetZombie2;

    public override void Awake()
    {
        base.Awake();
        pult = transform.FindDeep("pult");
        shoot_pult = transform.FindDeep("shoot_pult") ?? pult;
        heartTransform = transform.FindDeep("heart");
        heart = heartTransform?.GetComponent<SortingGroup>();
        heartTransform?.gameObject.SetActive(false);
        // Random first delays keep plants placed together from firing in step.
        sniperTimer = Random.Range(0.5f, 3f);
        pultTimer = Random.Range(0.5f, 3f);
    }

    public override void Update()
    {
        base.Update();
        // Returning before the countdowns means they hold their values while the game is not
        // running or the animator is stopped.
        if (services.Status != GameStatus.InGame || (anim != null && anim.speed == 0f))
        {
            return;
        }
        ExtraShootUpdate();
        PultUpdate();
        // A null target fails CheckZombie too, so this branch also makes the first search. The
        // marker is hidden here and shows on the next Update, once the new target has passed the
        // check.
        if (!CheckZombie(targetZombie))
        {
            heartTransform?.gameObject.SetActive(false);
            SniperSearch();
        }
        else if (heartTransform != null)
        {
            var target = targetZombie!;
            heartTransform.gameObject.SetActive(true);
            // CheckZombie has just required a collider, which is why the null-forgiving operator
            // holds here.
            var c = target.GetComponent<Collider2D>()!.bounds.center;
            heartTransform.position = new Vector3(c.X, c.Y, 0f);
            if (heart != null)
            {
                // The marker is sorted with its target's row: row 2 gives "bullet2". The invariant
                // culture keeps the layer name independent of the system's language.
                heart.sortingLayerName = "bullet" + target.theZombieRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
                heart.sortingOrder = 1;
            }
        }
    }

    // Its own strengthening: slower sniper shots, each one a headshot.
    const int AlwaysHeadshots = 1;

    // Read afresh on each use. It stretches the sniper's countdown 2.5 times, makes each hit deal
    // HeadShot and lets a shot trigger a repeat.
    bool Headshots => KindUpgrades.UpgradedNow(PlantType.IFVIronPuff, AlwaysHeadshots);

    public void ExtraShootUpdate()
    {
        float dt = Time.deltaTime;
        sniperTimer -= dt;
        if (sniperTimer < 0f)
        {
            // The countdown restarts even without a target, so a missed turn costs a full wait.
            // With an interval of 1.5 that is 4.275 to 4.725 seconds, times 2.5 under the headshot
            // buff.
            sniperTimer = 3f * thePlantAttackInterval * Random.Range(0.95f, 1.05f) * (Headshots ? 2.5f : 1f);
            if (targetZombie != null)
            {
                anim?.SetTrigger(Shoot2Hash);
            }
        }
        pultTimer -= dt;
        if (pultTimer < 0f)
        {
            pultTimer = 2f * thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            // Firing depends on PultSearch, not on targetZombie2, so the turret can fire at a
            // flyer beyond its sight while it has nothing to aim at.
            if (PultSearch())
            {
                anim?.SetTrigger(Shoot3Hash);
            }
        }
    }

    /// <summary>The turret turns toward its air target, between level and 45°.</summary>
    public void PultUpdate()
    {
        // A target that fails the check is only dropped here; the search for its successor waits
        // for the next call.
        if (targetZombie2 == null)
        {
            targetZombie2 = TryGetFlyingZombie();
        }
        else if (!CheckAir(targetZombie2))
        {
            targetZombie2 = null;
        }
        // Without a target the barrel keeps its last angle.
        if (targetZombie2 == null || pult == null)
        {
            return;
        }
        var c = targetZombie2.GetComponent<Collider2D>()!.bounds.center;
        var from = pult.position;
        float angle = MathF.Atan2(c.Y - from.Y, c.X - from.X) * 180f / MathF.PI;
        if (angle < 0f)
        {
            angle += 360f;
        }
        angle = angle > 0f ? MathF.Min(angle, 45f) : 0f;
        if (angle > 180f)
        {
            angle = 0f;
        }
        var e = pult.localEulerAngles;
        // Closes a share of the remaining angle each frame: at 0.02 seconds, 7 * 0.02 = 14 %. The
        // cap at 1 stops a long frame from overshooting.
        float k = MathF.Min(MathF.Max(7f * Time.deltaTime, 0f), 1f);
        pult.localEulerAngles = new Vector3(e.X, e.Y, e.Z + (angle - e.Z) * k);
    }

    /// <summary>A sniper target: anywhere, not charmed, with an enabled collider, not dying, no boss or falling bungee.</summary>
    public bool CheckZombie(Zombie? zombie) => zombie != null && zombie.Exists() && !zombie.isMindControlled
        && zombie.GetComponent<Collider2D>() is { enabled: true } && !zombie.beforeDying
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Miner_digging or ZombieStatus.Boss
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    /// <summary>The nearest sniper target to the plant's foot, marked.</summary>
    public Zombie? SniperSearch()
    {
        // Cleared first, so a search that finds nothing leaves no stale target behind.
        targetZombie = null;
        if (Lawn is not { } lawn)
        {
            return null;
        }
        float best = float.PositiveInfinity;
        var foot = FootPoint;
        foreach (var zombie in lawn.zombieArray)
        {
            if (!CheckZombie(zombie))
            {
                continue;
            }
            float d = Vector3.Distance(zombie!.FootPoint, foot);
            // The strict comparison keeps the earlier zombie in the array when two are equally
            // far.
            if (d < best)
            {
                best = d;
                targetZombie = zombie;
            }
        }
        return targetZombie;
    }

    /// <summary>A turret target: a flyer of its row, ahead and in sight, with an enabled collider.</summary>
    public bool CheckAir(Zombie? zombie) => zombie != null && zombie.Exists() && zombie.GetComponent<Collider2D>() is { enabled: true }
        && !zombie.isMindControlled && zombie.theZombieRow == thePlantRow && zombie.theStatus == ZombieStatus.Flying
        && zombie.FootPoint.X > FootPoint.X && zombie.FootPoint.X < vision;

    public Zombie? TryGetFlyingZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        Zombie? best = null;
        float bestD = float.PositiveInfinity;
        foreach (var zombie in lawn.zombieArray)
        {
            // CheckAir must come first, since it rejects null entries before FootPoint is read.
            // Distance along X is enough because it admits only the plant's own row.
            if (CheckAir(zombie) && MathF.Abs(zombie!.FootPoint.X - FootPoint.X) < bestD)
            {
                bestD = MathF.Abs(zombie.FootPoint.X - FootPoint.X);
                best = zombie;
            }
        }
        return best;
    }

    /// <summary>Whether a flyer of its row is anywhere ahead (no sight limit).</summary>
    public bool PultSearch()
    {
        if (Lawn is not { } lawn)
        {
            return false;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && !zombie.isMindControlled && zombie.theZombieRow == thePlantRow
                && zombie.theStatus == ZombieStatus.Flying && zombie.FootPoint.X > FootPoint.X)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The sniper shot: five shots, or a million on the sixth hit (every hit with the headshot buff).</summary>
    public override Bullet? Shoot2()
    {
        // The target may have been charmed or begun dying since the trigger was set, so it is
        // replaced before the hit; SniperSearch stores its find in targetZombie, which the next
        // test reads.
        if (targetZombie == null || targetZombie.isMindControlled || targetZombie.beforeDying || targetZombie.theStatus == ZombieStatus.Dying)
        {
            SniperSearch();
        }
        if (targetZombie is not { } target)
        {
            return null;
        }
        var c = target.ColliderPosition;
        CreateParticle.SetParticle(ParticleType.IronPeaSplat, new Vector3(c.X, c.Y, 0f), target.theZombieRow);
        // Counts hits, not hits per target: changing targets does not reset it. Counts 1 to 5 deal
        // SniperFactor times attackDamage; the sixth makes it 6, which resets it and deals
        // HeadShot.
        attributeCount++;
        if (attributeCount > 5 || Headshots)
        {
            attributeCount = 0;
            target.TakeDamage(DmgType.MaxDamage, HeadShot, thePlantType, false);
        }
        else
        {
            target.TakeDamage(DmgType.Shieldless, SniperFactor * attackDamage, thePlantType, false);
        }
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        // Range(0, 3) gives 0, 1 or 2, so one shot in three sets the trigger again without
        // touching sniperTimer.
        if (Headshots && Random.Range(0, 3) == 0)
        {
            anim?.SetTrigger(Shoot2Hash);
        }
        // Damage was applied directly, so there is no bullet to return.
        return null;
    }

    /// <summary>The turret's tracking shot along its barrel.</summary>
    public void AnimShoot3()
    {
        var at = shoot_pult != null ? shoot_pult.position : ShootPosition;
        var bullet = CreateShot(at, BulletType.Bullet_ironPea_air, BulletMoveWay.Track_air_singleRow, TurretFactor * attackDamage);
        if (bullet != null)
        {
            // Scales the speed the bullet already has, so changes to that base speed carry
            // through.
            bullet.trackSpeed *= 2.5f;
            if (shoot_pult != null)
            {
                bullet.transform.rotation = shoot_pult.rotation;
            }
        }
        PlayThrowSound();
    }
}
