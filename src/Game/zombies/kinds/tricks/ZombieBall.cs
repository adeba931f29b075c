namespace Lawnguard;

/// <summary>
/// A rolling ball of fire or ice. A giant boss's ball grows as it leaves the head and rolls over everything in its
/// row; a zombie-side ball slows to a stop, breaks on nuts and uncrushable plants, after 30 s or at its 31st
/// bullet; the player's own ball rolls right, sets zombies alight and lays a fire patch every 1.5 s.
/// </summary>
public class ZombieBall : Obstacle
{
    /// <summary>Bullets a zombie-side ball absorbs before it breaks; the last one breaks it.</summary>
    public const int BulletsToBreak = 31;

    /// <summary>Seconds a zombie-side ball lasts.</summary>
    public const float ZombieSideLife = 30f;

    /// <summary>The item template slots of the fire and the ice ball.</summary>
    public const int FireBallItem = 32, IceBallItem = 33;

    public int bulletTime;
    public float timer;
    public Rigidbody2D? rb;
    public Animator? anim;
    public float Vx = -1.5f;
    public int dmg;
    public bool boss;
    public bool plant;

    bool broken;

    /// <summary>
    /// A fire ball of the plants' side in every row that is not water, set off from the first column at the height
    /// a zombie stands there (on the roof slope too) with the given damage; the diamond imitater's surprise and the
    /// Abyss fire timer both roll them.
    /// </summary>
    public static void RollPlantFireBalls(Board board, int damage)
    {
        float x = Lawnf.GetBoxXFromColumn(0);
        int layer = LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie);
        for (int row = 0; row < board.rowNum; row++)
        {
            if ((uint)row < (uint)board.roadType.Length && board.roadType[row] == BoxType.Water)
            {
                continue;
            }
            if (Make(board, ObstacleType.FireBall, new Vector3(x, Lawnf.GetZombieY(x, row), 0f), row, board.transform) is not { } ball)
            {
                continue;
            }
            ball.plant = true;
            ball.gameObject.layer = layer;
            if (ball.TryGetComponent<SortingGroup>(out var group))
            {
                group.sortingLayerName = "bullet" + row;
            }
            ball.dmg = damage;
        }
    }

    /// <summary>A ball of the kind from the item templates at the point in the row, or none without a template.</summary>
    public static ZombieBall? Make(Board? board, ObstacleType kind, Vector3 at, int row, Transform? parent)
    {
        int slot = kind == ObstacleType.FireBall ? FireBallItem : IceBallItem;
        var template = (uint)slot < (uint)GameAPP.itemPrefab.Length ? GameAPP.itemPrefab[slot] : null;
        if (template == null)
        {
            return null;
        }
        // A broken ball is parked by the board's zombie factory and rolls again as the next of its kind, set back whole.
        var pool = board.ZombieFactory?.reuse;
        var go = pool?.Take(template, at, Quaternion.Identity, parent) ?? Instantiate(template, at, Quaternion.Identity, parent);
        var ball = go.GetComponent<ZombieBall>() ?? go.AddComponent<ZombieBall>();
        ball.obstacleType = kind;
        ball.theBallRow = row;
        pool?.Adopt(go, template);
        return ball;
    }

    public override void Awake()
    {
        base.Awake();
        var lawn = this.LawnBoard();
        Vx = lawn != null && lawn.rules.Lawn.PlayerSendsZombies && !lawn.rules.RowTeam.Started ? -1f : -0.5f;
        // The ball moves itself: its body is kinematic, also when a reused ball's body comes back as a body is made.
        rb = GetComponent<Rigidbody2D>() ?? gameObject.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0f;
        anim = GetComponent<Animator>();
        // The ball is placed by its ground point: its picture and its reach sit half its height above it.
        if (GetComponent<CircleCollider2D>() is { } circle)
        {
            circle.radius = Math.Max(circle.radius, 0.45f);
            circle.offset = new Vector2(0f, circle.radius);
            if (transform.Find("Sprite") is { } picture)
            {
                picture.localPosition = new Vector3(0f, circle.radius, 0f);
            }
        }
    }

    public override void Start()
    {
        if (boss)
        {
            Vx *= 1.5f;
        }
        if (plant)
        {
            Vx = 1f;
        }
    }

    /// <summary>The boss's growth as the ball leaves its head.</summary>
    public void StartBigger() => StartCoroutine(Bigger());

    System.Collections.IEnumerator Bigger()
    {
        var s = transform.localScale;
        var target = s * 1.7f;
        float t = 0f;
        while (t < 1f)
        {
            transform.localScale = s + (target - s) * Math.Clamp(t, 0f, 1f);
            t += Time.deltaTime;
            yield return null;
        }
        transform.localScale = target;
        if (GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = AirProjectile.RowLayer(theBallRow);
        }
        Vx = -0.3f;
    }

    bool ZombieSide => !boss && !plant;

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame || broken)
        {
            return;
        }
        float dt = Time.deltaTime;
        if (plant)
        {
            timer -= dt;
            if (timer <= 0f)
            {
                timer = 1.5f;
                FireOcean.Lay(this.LawnBoard(), transform.position, theBallRow, dmg, PlantType.Nothing);
            }
        }
        else
        {
            timer += dt;
            if (ZombieSide && timer > ZombieSideLife)
            {
                Die();
                return;
            }
        }
        PositionUpdate();
    }

    public void PositionUpdate()
    {
        var lawn = this.LawnBoard();
        float dt = Time.deltaTime;
        var p = transform.position;
        Vector2 v;
        if (lawn != null && lawn.rules.Lawn.RoofLawn && p.X < 1.5f)
        {
            if (ZombieSide)
            {
                Vx += dt * -0.2f;
            }
            v = new Vector2(Vx, Vx * 0.22f);
        }
        else
        {
            if (Vx < 0f && ZombieSide)
            {
                Vx = Math.Min(0f, Vx + dt * 0.25f);
            }
            v = new Vector2(Vx, 0f);
        }
        anim?.SetFloat("Speed", boss || plant ? Vx * -0.5f : -Vx);
        if (rb != null)
        {
            rb.velocity = v;
        }
        transform.position += new Vector3(v.X * dt, v.Y * dt, 0f);
        if (lawn != null && (p.X > lawn.boardMaxX + 2f || p.X < lawn.boardMinX - 2f))
        {
            Die();
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (broken)
        {
            return;
        }
        if (plant)
        {
            if (other.TryGetComponent<Zombie>(out var foe) && !foe.isMindControlled && Lawnf.InLandStatus(foe.theStatus))
            {
                foe.SetJalaed();
                foe.TakeDamage(DmgType.NormalAll, dmg, PlantType.Nothing, false);
            }
            return;
        }
        ZombieBallEffect(other);
    }

    /// <summary>What a boss's or a zombie-side ball does to what it meets.</summary>
    public void ZombieBallEffect(Collider2D other)
    {
        if (other.TryGetComponent<Plant>(out var p))
        {
            if (p.thePlantRow != theBallRow)
            {
                return;
            }
            if (ZombieSide && (p.plantTag.nutPlant || TypeMgr.UncrashablePlant(p)))
            {
                p.TakeDamage(500, Plant.DamageType.Default);
                p.FlashOnce();
                Die();
                return;
            }
            if (ZombieSide && (p.plantTag.caltropPlant || p.Pumpkin != null))
            {
                return;
            }
            p.Crashed(0, Random.Range(0, 2) == 0 ? (int)SoundType.Chomp : (int)SoundType.Chomp2, null);
            return;
        }
        if (other.TryGetComponent<Zombie>(out var z))
        {
            if (z.theZombieRow == theBallRow && !z.isMindControlled && z.theStatus is not (ZombieStatus.Flying or ZombieStatus.Miner_digging))
            {
                z.TakeDamage(DmgType.Shieldless, 20, PlantType.Nothing, false);
            }
            return;
        }
        if (ZombieSide && other.TryGetComponent<Bullet>(out var bullet) && Absorbs(bullet, theBallRow))
        {
            bullet.HitLand();
            flashTime = 0.3f;
            bulletTime++;
            if (bulletTime >= BulletsToBreak)
            {
                Die();
            }
        }
    }

    /// <summary>Whether an obstacle of the row stops the bullet: free-flying shots anywhere, plant shots of its row but lobs.</summary>
    public static bool Absorbs(Bullet bullet, int row) =>
        bullet.moveWay is BulletMoveWay.Free or BulletMoveWay.Right_free or BulletMoveWay.Freefly
        || !bullet.fromEnermy && bullet.theBulletRow == row && bullet.moveWay != BulletMoveWay.Throw;

    public override void Die()
    {
        if (broken)
        {
            return;
        }
        broken = true;
        var p = transform.position;
        CreateParticle.ShowParticle(obstacleType != ObstacleType.FireBall ? ParticleType.BallIce : ParticleType.BallFire,
            new Vector3(p.X, p.Y + 0.5f, p.Z), 11);
        Destroy(gameObject);
    }
}

/// <summary>An obstacle that soaks up the shots that meet it; its health only counts down.</summary>
public class ZombieObstacle : Obstacle
{
    public float theHealth = 3000f;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.TryGetComponent<Bullet>(out var bullet) || !ZombieBall.Absorbs(bullet, theBallRow))
        {
            return;
        }
        bullet.HitLand();
        theHealth -= bullet.Damage;
        flashTime = 0.3f;
        if (theHealth < 0f)
        {
            Die();
        }
    }
}
