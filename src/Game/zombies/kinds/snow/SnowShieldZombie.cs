namespace Lawnguard;

/// <summary>
/// The shield bearer: while it holds its snow shield it watches the row ahead, and a plant shot flying at it is
/// struck back as a snowball; each rebound costs the shield 40 % of its bite. Without the shield it is a walker.
/// </summary>
[ZombieKind(ZombieType.SnowShieldZombie)]
[ZombieFacts(ZombieType.SnowShieldZombie, Carried = Zombie.SecondArmorType.SnowShield)]
public partial class SnowShieldZombie : SnowWalker
{
    /// <summary>The layers of the shots it bounces: plant shots and zombie shots.</summary>
    public int bulletLayer;

    /// <summary>A rebound is under way: triggered and not yet struck.</summary>
    public bool bounding;

    static readonly int Speed2Hash = Animator.StringToHash("Speed2");

    [ThreadStatic]
    static List<Collider2D>? t_hits;

    public override void Awake()
    {
        base.Awake();
        bulletLayer = LayerMask.GetMask(LayerMaskMgr.Bullet, LayerMaskMgr.ZombieBullet);
        theStatus = ZombieStatus.WithSnowShield;
    }

    public override void Update()
    {
        base.Update();
        anim?.SetFloat(Speed2Hash, butterSpeed);
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus == ZombieStatus.WithSnowShield && !bounding && !beforeDying)
        {
            ReboundUpdate();
        }
    }

    /// <summary>The point <paramref name="range"/> beyond the front edge of its body, at the body's middle height.</summary>
    public Vector2 GetReboundCenter(float range)
    {
        if (col == null)
        {
            var foot = FootPoint;
            return new Vector2(foot.X + (range * (towards == Towards.Right ? 1f : -1f)), foot.Y + 0.75f);
        }
        var b = col.bounds;
        float half = b.size.X * 0.5f;
        float x = towards == Towards.Right ? b.center.X + half + range : b.center.X - half - range;
        return new Vector2(x, b.center.Y);
    }

    /// <summary>The shots in a box <paramref name="width"/> wide and 3 high about the rebound point; a reused list.</summary>
    public List<Collider2D> GetCollider2Ds(float range, float width)
    {
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        Physics2D.OverlapBox(GetReboundCenter(range), new Vector2(width, 3f), 0f, hits, bulletLayer);
        return hits;
    }

    /// <summary>Which way a shot of its row from the other side flies: 1 right, −1 left, 0 not a shot it heeds.</summary>
    int Heading(Bullet bullet)
    {
        if (bullet.theBulletRow != theZombieRow || bullet.fromEnermy != isMindControlled)
        {
            return 0;
        }
        return bullet.moveWay switch
        {
            BulletMoveWay.MoveRight or BulletMoveWay.Three_up or BulletMoveWay.Three_down or BulletMoveWay.Right_free => 1,
            BulletMoveWay.Left or BulletMoveWay.Split_left => -1,
            _ => 0,
        };
    }

    /// <summary>The heading of a shot flying at it: right for a zombie of the night, left for a charmed one.</summary>
    int Incoming => isMindControlled ? -1 : 1;

    /// <summary>
    /// The shots of the box about the rebound point flying at it, into a reused list; false, with the list empty,
    /// when a shot it heeds flies away from it there.
    /// </summary>
    bool Incomers(float range, float width, List<Bullet> into)
    {
        into.Clear();
        var hits = GetCollider2Ds(range, width);
        for (int i = 0; i < hits.Count; i++)
        {
            if (!hits[i].TryGetComponent<Bullet>(out var bullet))
            {
                continue;
            }
            int heading = Heading(bullet);
            if (heading == 0)
            {
                continue;
            }
            if (heading != Incoming)
            {
                into.Clear();
                return false;
            }
            into.Add(bullet);
        }
        return true;
    }

    /// <summary>Looks for the nearest shot flying at it; with nobody between, it raises the shield to strike it back.</summary>
    public void ReboundUpdate()
    {
        var shots = t_shots ??= ScratchLists.List<Bullet>();
        if (!Incomers(5.5f, 0.5f, shots))
        {
            return;
        }
        float aim = GetReboundCenter(1f).X;
        Bullet? nearest = null;
        float best = float.MaxValue;
        foreach (var bullet in shots)
        {
            float gap = MathF.Abs(bullet.transform.position.X - aim);
            if (gap < best)
            {
                best = gap;
                nearest = bullet;
            }
        }
        shots.Clear();
        if (nearest == null || Shielded(nearest.transform.position.X))
        {
            return;
        }
        anim?.SetTrigger("rebound");
        bounding = true;
    }

    /// <summary>Another zombie of its row stands between it and the shot.</summary>
    bool Shielded(float bulletX)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return false;
        }
        float own = FootPoint.X;
        foreach (var other in lawn.zombieArray)
        {
            if (ReferenceEquals(other, this) || !other.Exists() || other.theZombieRow != theZombieRow || Aside(other.theStatus))
            {
                continue;
            }
            float x = other.FootPoint.X;
            bool between = isMindControlled ? x > own && x <= bulletX : x > bulletX && x <= own;
            if (between)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Zombies in these states are up, under or away and stand between nothing.</summary>
    static bool Aside(ZombieStatus status) => status is ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater
        or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly
        or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
        or ZombieStatus.Bungi_awake;

    /// <summary>
    /// Animation event of the rebound: every shot flying at it close by becomes a snowball flying back. The raised
    /// shield is lowered on every way out, so that a shot flying away in the box does not end its rebounds for good.
    /// </summary>
    public void AnimRebound()
    {
        try
        {
            if (theStatus != ZombieStatus.WithSnowShield || beforeDying)
            {
                return;
            }
            int bounced = 0;
            // The shots are copied out first: the snowballs taken below land on the same layers.
            var shots = t_shots ??= ScratchLists.List<Bullet>();
            Incomers(1f, 1f, shots);
            foreach (var bullet in shots)
            {
                var at = bullet.col != null ? bullet.col.bounds.center : new Vector2(bullet.transform.position.X, bullet.transform.position.Y);
                var way = isMindControlled ? BulletMoveWay.MoveRight : BulletMoveWay.Left;
                var ball = Lawn.BulletFactory?.SetBullet(at.X, at.Y, theZombieRow, BulletType.Bullet_snowBall, way, !isMindControlled);
                if (ball != null)
                {
                    ball.Damage = (int)(theAttackDamage * 0.4f);
                    ball.from_zombie = this;
                    ball.shootByZombie = true;
                }
                bullet.Die();
                bounced++;
            }
            shots.Clear();
            if (bounced > 0)
            {
                services.PlaySound(SoundType.SnowShield3, 0.3f, Random.Range(1f, 1.5f));
                TakeDamage(DmgType.Normal, (int)(theAttackDamage * 0.4f));
            }
        }
        finally
        {
            bounding = false;
        }
    }

    [ThreadStatic]
    static List<Bullet>? t_shots;

    public override void SecondArmorBroken()
    {
        if (theSecondArmor.Exists())
        {
            Lawnf.ChangeSprite(theSecondArmorHealth, theSecondArmorMaxHealth, theSecondArmor!);
        }
    }

    public override void SecondArmorFall()
    {
        base.SecondArmorFall();
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.name == "LoseDoor")
            {
                child.gameObject.SetActive(true);
            }
        }
        anim?.SetTrigger("loseShield");
        bounding = false;
        if (theStatus == ZombieStatus.WithSnowShield)
        {
            theStatus = ZombieStatus.Default;
        }
    }
}
