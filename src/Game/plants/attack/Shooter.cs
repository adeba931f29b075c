namespace Lawnguard;

/// <summary>
/// The base of every plant that fires from a shoot point. The attack countdown only decides when the shooting
/// clip starts, and only with a target in reach; the clip's "AnimShoot" events make the bullets, so a target that
/// leaves meanwhile does not stop a shot already under way. Where the board grants the rapid fire, the shot after
/// every full count sets off a one-second burst of one extra shot per physics step. On scaredy-dream boards the
/// shooters do not run their own countdown: passing peas make them fire instead.
/// </summary>
public abstract partial class Shooter : Attacker
{
    /// <summary>Counted shots after which the next one may start a burst.</summary>
    public const int BurstShots = 50;

    /// <summary>The count of a thrower, whose shots are slower.</summary>
    public const int ThrowerBurstShots = 25;

    /// <summary>Length of a burst.</summary>
    public const float BurstSeconds = 1f;

    /// <summary>
    /// Seconds until a click on one of the repeater fusions may plant a peashooter onto it; set on creation by the
    /// kinds that allow it and only counted down.
    /// </summary>
    public const float UpgradeClickSeconds = 15f;

    /// <summary>Relay cooldown on scaredy-dream boards; a relay fires only while it is 0.</summary>
    public float dreamTime = 0.1f;

    /// <summary>Shots counted since the last burst began.</summary>
    public int onShootTimes;

    /// <summary>Seconds left of the running burst.</summary>
    public float fastShootTimer;

    /// <summary>A burst is running.</summary>
    public bool fastShoot;

    /// <summary>
    /// The creation step of the plant, then the receiver of the clip's shot event.
    /// </summary>
    public override void Awake()
    {
        base.Awake();
        if (GetComponent<ShooterAnimEvents>() == null)
        {
            gameObject.AddComponent<ShooterAnimEvents>();
        }
    }

    /// <summary>The attack countdown of an active shooter, then the plant's own step.</summary>
    public override void Update()
    {
        if (Active && (Lawn is not { } lawn || !lawn.rules.OnlyScarediesMayShoot
            || thePlantType == PlantType.ScaredyShroom))
        {
            PlantShootUpdate();
        }
        base.Update();
    }

    /// <summary>The plant's physics step, then, while active, the burst and the relay cooldown.</summary>
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active)
        {
            return;
        }
        float step = Time.fixedDeltaTime;
        if (fastShoot)
        {
            fastShootTimer -= step;
            if (fastShootTimer <= 0f)
            {
                fastShootTimer = 0f;
                fastShoot = false;
            }
            OnShoot();
            Shoot1();
        }
        if (dreamTime > 0f)
        {
            dreamTime = MathF.Max(0f, dreamTime - step);
        }
    }

    /// <summary>
    /// The first uncharmed zombie of the row strictly ahead of the foot, within sight and <paramref name="reach"/>,
    /// that <see cref="TakesAhead"/> takes with the given filter.
    /// </summary>
    protected Zombie? FirstAhead(float reach, int filter = 0)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.isMindControlled || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            float zx = ZombieFoot.X(zombie);
            if (zx > x && zx < vision && zx < x + reach && TakesAhead(zombie, filter))
            {
                return zombie;
            }
        }
        return null;
    }

    /// <summary>
    /// The first zombie of the board, in its order, standing within sight that <paramref name="takes"/> takes; its
    /// object, or none.
    /// </summary>
    protected GameObject? FirstInSight(Func<Shooter, Zombie, bool> takes)
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && ZombieFoot.X(zombie) < vision && takes(this, zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>
    /// One frame of a super mode's countdown: it runs down unless <paramref name="held"/> open; at its end the
    /// looping clip stops. True while the mode goes on.
    /// </summary>
    protected bool CountSuperMode(ref float timer, bool held)
    {
        if (timer > 0f && !held)
        {
            timer -= Time.deltaTime;
            if (timer <= 0f)
            {
                timer = 0f;
                anim?.SetBool(ShootingHash, false);
            }
        }
        return timer > 0f;
    }

    /// <summary>
    /// After a super-mode burst: the next one in <paramref name="interval"/> while the mode lasts or is held open,
    /// else the bursts stop.
    /// </summary>
    protected void NextSuperBurst(float timer, float interval)
    {
        if (timer == 0f && !keepShooting)
        {
            attributeCountdown = 0f;
            anim?.SetBool(ShootingHash, false);
        }
        else
        {
            attributeCountdown = interval;
        }
    }

    /// <summary>The animator bool of a looping or super-mode shooting clip.</summary>
    protected static readonly int ShootingHash = Animator.StringToHash("shooting");

    /// <summary>The kind's test of a zombie found by <see cref="FirstAhead"/>; the plant's target rule in the base.</summary>
    protected virtual bool TakesAhead(Zombie zombie, int filter) => SearchUniqueZombie(zombie);

    /// <summary>The event of a second barrel: one bullet, neither counted nor announced.</summary>
    public void AnimShoot2() => Shoot2();

    /// <summary>
    /// Counts a shot and announces it. Nothing is counted or announced while a burst runs; the shot past the
    /// count starts a burst where the board grants the rapid fire, and restarts the count.
    /// </summary>
    public void OnShoot()
    {
        if (fastShoot)
        {
            return;
        }
        onShootTimes++;
        int threshold = this is Thrower ? ThrowerBurstShots : BurstShots;
        if (onShootTimes > threshold && Lawn.Upgraded(SharedUpgrades.Kind, SharedUpgrades.RapidFire))
        {
            fastShoot = true;
            onShootTimes = 0;
            fastShootTimer = BurstSeconds;
        }
        EventManager.TriggerEvent(GameEvent.OnPlantShoot, this);
    }

    /// <summary>The bullet of one shot: one of <see cref="GetBulletType"/> at the shoot point, moving right.</summary>
    public virtual Bullet? Shoot1() => ShootStraight(GetBulletType());

    /// <summary>The bullet of a second barrel; the same shot as <see cref="Shoot1"/> in the base.</summary>
    public virtual Bullet? Shoot2() => ShootStraight(GetBulletType());

    public virtual BulletType GetBulletType() => BulletType.Bullet_pea;

    /// <summary>The way the bullets of kinds that build their own shots fly; the base shots always move right.</summary>
    public virtual BulletMoveWay GetBulletMoveWay() => BulletMoveWay.MoveRight;

    Bullet? ShootStraight(BulletType type)
    {
        var bullet = CreateShot(ShootPosition, type, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }

    /// <summary>Where the template's shoot point is; the plant's own position when it has none.</summary>
    public Vector3 ShootPosition => shoot != null ? shoot.position : transform.position;

    /// <summary>
    /// A bullet of the kind at the point in the plant's row, for the player, with the damage and credited to the
    /// plant's kind; none when the kind has no bullets.
    /// </summary>
    protected Bullet? CreateShot(Vector3 at, BulletType type, BulletMoveWay way, int damage)
    {
        var bullet = NewBullet(at, type, way);
        if (bullet == null)
        {
            return null;
        }
        bullet.Damage = damage;
        bullet.fromType = thePlantType;
        return bullet;
    }

    /// <summary>A shot of the kind into another row (a bending side shot), with the plant's damage and credit.</summary>
    protected void RowShot(float x, float y, int row, BulletType type, BulletMoveWay way)
    {
        var bullet = Lawn.BulletFactory?.SetBullet(x, y, row, type, way, false);
        if (bullet != null)
        {
            bullet.Damage = attackDamage;
            bullet.fromType = thePlantType;
        }
    }

    /// <summary>A player's bullet of the kind at the point in the plant's row; damage and credit are the caller's.</summary>
    protected Bullet? NewBullet(Vector3 at, BulletType type, BulletMoveWay way) =>
        Lawn.BulletFactory?.SetBullet(at.X, at.Y, thePlantRow, type, way, false);

    /// <summary>The sound of an ordinary shot: one of the two throws, at half volume.</summary>
    protected void PlayThrowSound() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);

    /// <summary>The sound of a hit: one of the three splats, at half volume.</summary>
    protected void PlaySplat() =>
        services.PlaySplat();
}
