namespace Lawnguard;

/// <summary>The first tier of the submarines: a plain crushing submarine.</summary>
[ZombieKind(ZombieType.Submarine_a)]
public partial class Submarine_a : Zombie
{
    public override void Awake()
    {
        base.Awake();
        inWater = true;
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        Submarines.ShowHull(this);
        foreach (var part in changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(theHealth, theMaxHealth, part.gameObject);
            }
        }
    }

    public override void OnTriggerStay2D(Collider2D other) => Submarines.Crash(this, other);

    public override void Die(int reason = 0) => base.Die(Submarines.DieReason(reason));

    public override void DieEvent(int reason) => Submarines.Explode(this);
}

/// <summary>The second tier: a falling bomb lobbed ahead every 1.5 s, thrown on the move.</summary>
[ZombieKind(ZombieType.Submarine_b)]
[ZombieFacts(ZombieType.Submarine_b, ShootsOverItsWalk = true)]
public partial class Submarine_b : Submarine_a
{
    public ObjectTemplate? bulletPrefab;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 1.5f;
    }

    public override void AttributeEvent()
    {
        if (!isMindControlled)
        {
            anim?.SetTrigger("shoot");
        }
        attributeCountDown = 1.5f;
    }

    /// <summary>Animation event of the shoot clip: a bomb lobbed ahead, which bursts where it comes down.</summary>
    public virtual void AnimShoot()
    {
        if (isMindControlled)
        {
            return;
        }
        bulletPrefab ??= Resources.Load(ZombieProjectilePaths.SpiderBomb) as ObjectTemplate;
        if (bulletPrefab == null)
        {
            return;
        }
        var lawn = Lawn;
        var go = Instantiate(bulletPrefab, ZombieShots.Muzzle(this), Quaternion.Identity, lawn != null ? lawn.transform : null);
        var bomb = go.GetComponent<SpiderWeapon>() ?? go.AddComponent<SpiderWeapon>();
        bomb.theRow = theZombieRow;
        bomb.board = lawn;
        if (go.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.sortingLayerName = AirProjectile.RowLayer(theZombieRow);
        }
        if (bomb.rb != null)
        {
            bomb.rb.velocity = new Vector2(Random.Range(-5f, -4f) + Velocity.X, Random.Range(2f, 4f));
        }
    }
}

/// <summary>The racing second tier: twice the pace, no weapon.</summary>
[ZombieKind(ZombieType.Submarine_b2)]
public partial class Submarine_b2 : Submarine_a
{
    public override void Awake()
    {
        base.Awake();
        uniqueSpeed = 2f;
    }
}

/// <summary>
/// The third tier dives under water and surfaces while a plant lies ahead of it in its row, firing two projectile
/// zombies on arcs either side of the nearest one every 1.5 s.
/// </summary>
[ZombieKind(ZombieType.Submarine_c)]
[ZombieFacts(ZombieType.Submarine_c, ShootsOverItsWalk = true)]
public partial class Submarine_c : Submarine_b
{
    public Transform? shoot2;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Snokle_inWater;
        shoot2 = transform.FindDeep(VehicleParts.Shoot2);
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        var lawn = Lawn;
        int last = lawn != null ? lawn.columnNum - 1 : 9;
        if (FootPoint.X >= Lawnf.GetBoxXFromColumn(last))
        {
            return;
        }
        ChangeStatus(SearchPlant() == null || isMindControlled ? ZombieStatus.Snokle_inWater : ZombieStatus.Default);
    }

    public override void AttributeEvent()
    {
        if (theStatus == ZombieStatus.Default)
        {
            anim?.SetTrigger("shoot");
        }
        attributeCountDown = 1.5f;
    }

    /// <summary>The first standing plant of its row, from the house on, that is not a flyer and lies ahead of it.</summary>
    public Plant? SearchPlant()
    {
        var lawn = Lawn;
        int columns = lawn != null ? lawn.columnNum : 10;
        float x = FootPoint.X;
        for (int c = 0; c < columns; c++)
        {
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                if (plant.Exists() && !plant.plantTag.flyingPlant && plant.transform.position.X < x)
                {
                    return plant;
                }
            }
        }
        return null;
    }

    public override void AnimShoot()
    {
        if (theStatus != ZombieStatus.Default || isMindControlled || SearchPlant() is not { } p)
        {
            return;
        }
        var at = p.transform.position;
        var first = ZombieShots.Muzzle(this);
        var second = shoot2 != null ? shoot2.position : first;
        SetBullet(new Vector2(first.X, first.Y), new Vector2(at.X - 0.5f, at.Y));
        SetBullet(new Vector2(second.X, second.Y), new Vector2(at.X + 0.5f, at.Y));
    }

    /// <summary>One projectile zombie from the start on an arc of 2.5 s onto the target.</summary>
    public void SetBullet(Vector2 start, Vector2 target)
    {
        if (Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.ProjectileZombie, start.X) is not ProjectileZombie shot)
        {
            return;
        }
        shot.transform.position = new Vector3(start.X, start.Y, 0f);
        shot.v = Lawnf.CalculateProjectileWithGravity(start, Vector2.Zero, target, 2.5f, -5f);
        shot.a = new Vector2(0f, -5f);
    }
}

/// <summary>The racing third tier: twice the pace, and once, 0.3 s in, it doubles the pace of the slow zombies about it.</summary>
[ZombieKind(ZombieType.Submarine_c2)]
public partial class Submarine_c2 : Submarine_b2
{
    [ThreadStatic]
    static List<Collider2D>? t_near;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 0.3f;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        if (isMindControlled)
        {
            return;
        }
        var near = t_near ??= ScratchLists.List<Collider2D>();
        near.Clear();
        var foot = FootPoint;
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y), 2f, near, zombieLayer);
        foreach (var hit in near.ToArray())
        {
            if (hit.Exists() && hit.TryGetComponent<Zombie>(out var z) && !z.isMindControlled && z.theOriginSpeed < 4f)
            {
                z.theOriginSpeed *= 2f;
            }
        }
    }
}
