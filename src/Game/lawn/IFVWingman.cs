namespace Lawnguard;

/// <summary>
/// The armoured blover's wingman: it flies to a point above and left of its target cell and, while a zombie of
/// that row stands in its line of fire, lobs iron puff shells down along it from each of its guns.
/// </summary>
public class IFVWingman : Behaviour
{
    // The armoured blover's strengthenings of its wingmen: their shells hit three times as hard, and three times again.
    const int HeavyShells = 11, Headshots = 12;

    /// <summary>Seconds between two volleys while a zombie is in its line of fire.</summary>
    public const float VolleyInterval = 1.5f;

    public Plant? from;
    public Board? board;
    public PlantType fromType = PlantType.Nothing;

    /// <summary>The direction it fires in.</summary>
    public Vector2 shootRoad = new(2f, -1f);

    public readonly List<Transform> shoots = new();
    public Transform? shadow;
    public (int column, int row) targetGrid;
    public bool nearTarget;
    public bool hasTarget;

    /// <summary>A zombie of the target row stands in its line of fire.</summary>
    public bool shooting;

    float _volleyTimer;
    bool _started;
    int _zombieLayer;

    /// <summary>A wingman at the point under the board, flying for the plant.</summary>
    public static IFVWingman Make(Board board, Vector3 at, Plant from)
    {
        var go = new GameObject("IFVWingman");
        go.transform.SetParent(board.transform, false);
        go.transform.position = at;
        var look = go.AddComponent<SpriteRenderer>();
        look.sprite = ArtSprites.Get("ifvwingman", 64, 40, c =>
        {
            c.FillCircle(32, 20, 14, Engine.Paint.Solid(ArtPalette.Rgb(120, 128, 140)));
            c.Line(6, 22, 58, 22, 6, ArtPalette.Rgb(90, 96, 108));
            c.FillCircle(40, 22, 6, Engine.Paint.Solid(ArtPalette.Rgb(90, 200, 90)));
            c.Line(44, 14, 58, 8, 3, ArtPalette.Rgb(60, 64, 72));
        }, new Vector2(0.5f, 0.5f));
        var gun = new GameObject("Shoot");
        gun.transform.SetParent(go.transform, false);
        gun.transform.localPosition = new Vector3(0.4f, -0.2f, 0f);
        var shadowObject = new GameObject("Shadow");
        shadowObject.transform.SetParent(go.transform, false);
        shadowObject.AddComponent<SpriteRenderer>().sprite = ArtSprites.Shadow(40);
        var wingman = go.AddComponent<IFVWingman>();
        wingman.shoots.Add(gun.transform);
        wingman.shadow = shadowObject.transform;
        wingman.board = board;
        wingman.from = from;
        wingman.fromType = from.thePlantType;
        return wingman;
    }

    public override void Awake() => _zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);

    /// <summary>Aims the wingman at a cell.</summary>
    public void SetTarget((int column, int row) cell)
    {
        targetGrid = cell;
        hasTarget = true;
        shooting = false;
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.sortingLayerName = $"fly{cell.row}";
        }
    }

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            if (from.Exists() && GetComponent<SpriteRenderer>() is { } look)
            {
                look.sortingLayerName = $"fly{from!.thePlantRow}";
            }
        }
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        if (hasTarget)
        {
            PositionStep();
        }
        if (!from.Exists())
        {
            Destroy(gameObject);
            return;
        }
        if (nearTarget && shooting)
        {
            _volleyTimer -= Time.deltaTime;
            if (_volleyTimer <= 0f)
            {
                _volleyTimer = VolleyInterval;
                AnimShoot();
            }
        }
    }

    void PositionStep()
    {
        float x = Mouse.GetBoxXFromColumn(targetGrid.column) - 2f;
        var hover = new Vector3(x, Mouse.GetLandY(x, targetGrid.row) + 2f, 0f);
        var p = transform.position;
        float dt = Time.deltaTime;
        var gap = hover - p;
        if (gap.Length() > 0.1f)
        {
            float step = 6f * dt;
            transform.position = gap.Length() <= step ? hover : p + Vector3.Normalize(gap) * step;
            var aim = Lawnf.GetRotateFromSpeed(new Vector2(gap.X, gap.Y));
            transform.rotation = Quaternion.Slerp(transform.rotation, aim, Math.Clamp(dt, 0f, 1f));
            nearTarget = false;
        }
        else
        {
            transform.position = hover;
            transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.Identity, Math.Clamp(4f * dt, 0f, 1f));
            nearTarget = true;
        }
        if (shadow != null)
        {
            var at = transform.position;
            shadow.position = new Vector3(at.X, at.Y - 1f, at.Z);
            shadow.rotation = Quaternion.Identity;
        }
    }

    public override void FixedUpdate()
    {
        if (!nearTarget)
        {
            return;
        }
        var p = transform.position;
        // Only whether one is there counts, not which is nearest.
        shooting = Physics2D.RaycastAny(new Vector2(p.X, p.Y), shootRoad, float.PositiveInfinity, _zombieLayer, this,
            static (c, wingman) => wingman.InLineOfFire(c));
    }

    /// <summary>Whether the collider is a zombie of the target row on the ground, not won over.</summary>
    bool InLineOfFire(Collider2D c) => c.TryGetComponent<Zombie>(out var z) && z.theZombieRow == targetGrid.row
        && !z.isMindControlled && Lawnf.InLandStatus(z.theStatus);

    /// <summary>A volley: an iron puff shell from each gun along the line of fire.</summary>
    public void AnimShoot()
    {
        if (!from.Exists())
        {
            return;
        }
        var road = Vector2.Normalize(shootRoad);
        foreach (var gun in shoots)
        {
            var at = gun.position;
            var shell = board.BulletFactory?.SetBullet(at.X, at.Y, targetGrid.row, BulletType.Bullet_puffIronPea, BulletMoveWay.Throw);
            if (shell == null)
            {
                continue;
            }
            int damage = from!.attackDamage;
            if (KindUpgrades.UpgradedNow(PlantType.IFVBlover, HeavyShells))
            {
                damage = (int)Math.Min(int.MaxValue, 3L * damage);
            }
            if (KindUpgrades.UpgradedNow(PlantType.IFVBlover, Headshots))
            {
                damage = (int)Math.Min(int.MaxValue, 3L * damage);
            }
            shell.Damage = damage;
            shell.transform.rotation = Lawnf.GetRotateFromSpeed(road);
            shell.fromType = fromType;
            shell.Vx = road.X * 6f;
            shell.Vy = road.Y * 6f;
        }
    }
}
