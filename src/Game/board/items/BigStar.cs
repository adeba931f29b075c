namespace Lawnguard;

/// <summary>
/// The big star: it falls onto the lawn in an arc, spinning, and bursts where it lands, striking everything of the
/// other side in its kind's radius and throwing five rings of star bullets outwards. The zombies' star (its
/// <see cref="zombie"/> flag, the Abyss meteor) comes from the right and hurts plants. While the sky's sun stands,
/// the player's stars are sun stars: they hit twice as hard and drop sun.
/// </summary>
public class BigStar : Behaviour
{
    public enum BigStarType
    {
        Default = 0,
        SuperStar = 1,
        UltimateStar = 2,
        IronStar = 3,
        PickaxeStar = 4,
        SolarStar = 5,
        DoomStar = 6,
    }

    public const string TemplatePath = "Items/BigStar";
    public const string DoomStarPath = "Items/DoomStar";
    public const int Damage = 1800;

    /// <summary>The zombies' star's starting point, right of the lawn and high above it.</summary>
    public static readonly Vector2 ZombieStart = new(15f, 9f);

    /// <summary>Where a player's star starts when its spawner does not place it: high above the lawn's left.</summary>
    public static readonly Vector2 PlayerStart = new(-9.2f, 9f);

    /// <summary>Sun drops of a sun star, and of the solar star.</summary>
    public const int SunDrops = 10, SolarSunDrops = 50;

    /// <summary>The application's particle-table slot of the solar burst.</summary>
    public const int SolarBurstSlot = 98;

    /// <summary>Vertical acceleration.</summary>
    public float g = -9.8f;

    /// <summary>Velocity in world units per second.</summary>
    public float speedX = 7f, speedY;

    public bool isLand;

    /// <summary>The height at which it lands.</summary>
    public float minY;

    public BigStarType type;

    /// <summary>The star falls for the zombies.</summary>
    public bool zombie;

    /// <summary>What the player's star deals where it lands; a called star may strike harder.</summary>
    public int baseDamage = Damage;

    /// <summary>The look of the plant that called it; not 0 selects the magic stars of the ultimate kind.</summary>
    public int skinType;

    /// <summary>A sun star: set on its first frame while the sky's sun stands.</summary>
    public bool sun;

    /// <summary>The kind credited with every hit.</summary>
    public PlantType fromType = PlantType.Nothing;

    bool _started;

    /// <summary>Radius of the burst, the ring bullet and its damage, by kind (the solar star strikes the whole board).</summary>
    public static (float radius, BulletType bullet, int damage) KindValues(BigStarType kind, int skin) => kind switch
    {
        BigStarType.SuperStar => (7f, BulletType.Bullet_superStar, 60),
        BigStarType.UltimateStar => (11f, skin != 0 ? BulletType.Bullet_ultimateStar_magic : BulletType.Bullet_ultimateStar, 100),
        BigStarType.SolarStar => (float.PositiveInfinity, BulletType.Bullet_star, 200),
        BigStarType.DoomStar => (5f, BulletType.Bullet_seaStar, 20),
        _ => (5f, BulletType.Bullet_star, 20),
    };

    /// <summary>The kind a star template stands for; null for a template that is not a star's.</summary>
    public static BigStarType? KindOfTemplate(string path) => path switch
    {
        TemplatePath => BigStarType.Default,
        "Items/BigSuperStar" => BigStarType.SuperStar,
        "Items/BigUltimateStar" or "Items/BigUltimateStar_magic" => BigStarType.UltimateStar,
        "Items/SolarStar" => BigStarType.SolarStar,
        DoomStarPath => BigStarType.DoomStar,
        _ => null,
    };

    /// <summary>Drops a star of the template onto the board; none when the template is missing.</summary>
    public static BigStar? Drop(Board board, bool forZombies, string path = TemplatePath)
    {
        if (Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            return null;
        }
        var star = Make(board, template, true).GetComponent<BigStar>()!;
        star.zombie = forZombies;
        return star;
    }

    /// <summary>
    /// A copy of a star's template under the board, where the template places it: one that fell before, parked by
    /// the board and set back whole to a new copy, else a new copy the board parks once it has gone. With
    /// <paramref name="asStar"/> a template without the star's behaviour is given it.
    /// </summary>
    public static GameObject Make(Board board, ObjectTemplate template, bool asStar)
    {
        var pool = board.boardSky.StarReuse(asStar);
        if (pool.Take(template, board.transform) is { } taken)
        {
            return taken;
        }
        var go = EngineObject.Instantiate(template, board.transform);
        if (asStar && go.GetComponent<BigStar>() == null)
        {
            go.AddComponent<BigStar>();
        }
        pool.Adopt(go, template);
        return go;
    }

    /// <summary>Only the doom star has a template of its own; any other kind places nothing.</summary>
    public static BigStar? SetStar(Board? board, BigStarType kind) =>
        kind == BigStarType.DoomStar && board != null ? Drop(board, false, DoomStarPath) : null;

    public override void Update()
    {
        if (isLand)
        {
            return;
        }
        if (!_started)
        {
            FirstFrame();
        }
        float dt = Time.deltaTime;
        speedY += g * dt;
        var p = transform.position;
        transform.position = new Vector3(p.X + speedX * dt, p.Y + speedY * dt, p.Z);
        transform.Rotate((speedX >= 0f ? -180f : 180f) * dt);
        if (transform.position.Y < minY)
        {
            isLand = true;
            if (zombie)
            {
                ZombieCrash();
            }
            else
            {
                Crash();
            }
        }
    }

    void FirstFrame()
    {
        _started = true;
        if (zombie)
        {
            speedX = -speedX;
            transform.position = new Vector3(ZombieStart.X, ZombieStart.Y, transform.position.Z);
        }
        Services.App.PlaySound(SoundType.Portal, 1f);
        int rows = this.LawnBoard()?.rowNum ?? 5;
        minY = rows % 2 == 1
            ? Mouse.GetBoxYFromRow(rows / 2) + 0.5f
            : (Mouse.GetBoxYFromRow(rows / 2 - 1) + Mouse.GetBoxYFromRow(rows / 2)) / 2f + 0.5f;
        if (!zombie && Solar.Instance.Exists())
        {
            sun = true;
            if (transform.Find("Particle System") is { } glow)
            {
                glow.gameObject.SetActive(!GameAPP.config.disableSolarStarEffect);
            }
        }
    }

    Vector2 Here => new(transform.position.X, transform.position.Y);

    /// <summary>The player's burst: the zombies in reach are struck, sun drops for a sun star, then the rings.</summary>
    void Crash()
    {
        var board = this.LawnBoard();
        var at = Here;
        Destroy(gameObject);
        int a = baseDamage;
        int stars = TopStars(board);
        if (Lawnf.TravelAdvanced(AdvBuff.斗转星移) && board != null)
        {
            a += 300 * stars;
        }
        var (radius, _, _) = KindValues(type, skinType);
        if (type == BigStarType.SolarStar)
        {
            int b = SolarHit(board, a, stars);
            if (board != null)
            {
                for (int i = board.zombieArray.Count - 1; i >= 0; i--)
                {
                    var target = board.zombieArray[i];
                    if (target.Exists() && Struck(target))
                    {
                        target.TakeDamage(DmgType.Explode, b, fromType);
                    }
                }
            }
            DropSun(at, SolarSunDrops);
        }
        else
        {
            int b = sun ? 2 * a : a;
            if (sun)
            {
                DropSun(at, SunDrops);
            }
            var touched = Touched(at, radius, LayerMask.GetMask(LayerMaskMgr.Zombie));
            foreach (var collider in touched)
            {
                if (collider.TryGetComponent<Zombie>(out var target) && Struck(target))
                {
                    target.TakeDamage(DmgType.Explode, b, fromType);
                }
            }
            touched.Clear();
        }
        Board.ServicesOf(board).PlaySound(SoundType.DoomShroom, 1f);
        BurstEffect(at);
        ScreenShake.TriggerShake(0.15f);
        CreateStars(at, false);
    }

    // The colliders a burst touches, gathered into one kept list per star: a burst's hits may end zombies whose
    // callbacks drop another star, which gathers into its own.
    readonly List<Collider2D> _touched = new();

    List<Collider2D> Touched(Vector2 at, float radius, int mask)
    {
        _touched.Clear();
        Physics2D.OverlapCircle(at, radius, _touched, mask);
        return _touched;
    }

    static bool Struck(Zombie target) => !target.isMindControlled && target.theStatus != ZombieStatus.Dying;

    /// <summary>The top-tier star plants on the board: ultimate stars and ultimate blovers.</summary>
    public static int TopStars(Board? board) =>
        Lawnf.GetPlantCount(PlantType.UltimateStar, board) + Lawnf.GetPlantCount(PlantType.UltimateBlover, board);

    /// <summary>
    /// The solar star's hit: the hero's level on a shooting board, else grown by the <paramref name="stars"/> top-tier
    /// plants.
    /// </summary>
    static int SolarHit(Board? board, int a, int stars)
    {
        if (PlayerShootingManager.Instance is { player: { } hero } manager && manager.Exists())
        {
            return hero.level * Damage;
        }
        if (board == null)
        {
            return a;
        }
        return (int)((a + Damage * stars) * (1f + 0.5f * Lawnf.GetPlantCount(PlantType.UltimateCabbage, board)));
    }

    void DropSun(Vector2 at, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var spot = new Vector3(at.X + Random.Range(-2f, 2f), at.Y + Random.Range(-2f, 2f), 0f);
            this.LawnBoard().ItemFactory?.SetCoin(0, 0, (int)ItemType.NormalSun, 0, spot, false);
        }
    }

    void BurstEffect(Vector2 at)
    {
        var point = new Vector3(at.X, at.Y, 0f);
        switch (type)
        {
            case BigStarType.UltimateStar:
                this.LawnBoard().Particles?.SetParticle(ParticleType.UltimateStarCloud, at, 2);
                CreateParticle.ShowParticle(ParticleType.UltimateStarCloud, point, 2);
                break;
            case BigStarType.SolarStar when !GameAPP.config.distablexplodeFlash:
                CreateParticle.SetParticle(SolarBurstSlot, point, 2);
                break;
            case BigStarType.DoomStar:
                if (CreateParticle.SetParticle(ParticleType.DoomSplat, point, 2) is { } splat)
                {
                    splat.transform.localScale *= 3f;
                }
                break;
            default:
                this.LawnBoard().Particles?.SetParticle(ParticleType.BombStarCloud, at, 2);
                break;
        }
    }

    /// <summary>Five rings of 36 stars each about the burst; a sun star's stars hit twice as hard.</summary>
    void CreateStars(Vector2 at, bool enemy)
    {
        var (_, bullet, damage) = enemy ? (0f, BulletType.Bullet_star, 20) : KindValues(type, skinType);
        if (sun && !enemy)
        {
            damage *= 2;
        }
        var bullets = this.LawnBoard().BulletFactory;
        if (bullets == null)
        {
            return;
        }
        for (int ring = 1; ring <= 5; ring++)
        {
            for (int angle = 0; angle < 360; angle += 10)
            {
                float rad = angle * MathF.PI / 180f;
                float x = at.X + 0.5f * ring * MathF.Cos(rad), y = at.Y + 0.5f * ring * MathF.Sin(rad);
                if (bullets.SetBullet(x, y, 2, bullet, BulletMoveWay.Free, enemy) is not { } star)
                {
                    continue;
                }
                star.transform.Rotate(angle);
                star.Damage = damage;
                star.fromType = fromType;
                if (type == BigStarType.SuperStar && !enemy)
                {
                    star.theStatus = BulletStatus.Lanternstar_advanced;
                }
            }
        }
    }

    /// <summary>The zombies' burst: every plant within 5 takes 1800, then five rings of enemy stars.</summary>
    void ZombieCrash()
    {
        var at = Here;
        CreateParticle.ShowParticle(ParticleType.BombStarCloud, new Vector3(at.X, at.Y, 0f), 2);
        Services.App.PlaySound(SoundType.DoomShroom, 1f);
        ScreenShake.TriggerShake(0.15f);
        Destroy(gameObject);
        var touched = Touched(at, 5f, LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood));
        foreach (var collider in touched)
        {
            if (collider.enabled && collider.TryGetComponent<Plant>(out var plant) && plant.Exists())
            {
                plant.TakeDamage(Damage);
                plant.FlashOnce();
            }
        }
        touched.Clear();
        CreateStars(at, true);
    }
}
