namespace Lawnguard;

// The least black hole the portal butter and the top-tier winter melon need until the lawn objects bring the
// whole one: an ordinary (not golden) vortex that slows the zombies of its row that touch it, the closer the
// slower, and after its short life bursts on the zombies around it with the damage it holds.
public partial class BlackHole
{
    /// <summary>Reach of the burst.</summary>
    public const float BurstRadius = 2f;

    /// <summary>Reach of the slowing, from the centre.</summary>
    public const float SlowReach = 1.5f;

    int _row;

    /// <summary>The row; the hole is drawn on that row's particle layer.</summary>
    public int Row
    {
        get => _row;
        set
        {
            _row = value;
            CreateParticle.SetLayer(gameObject, value);
        }
    }

    public PlantType fromType = PlantType.Nothing;

    /// <summary>The burst's damage.</summary>
    public int theDamage;

    /// <summary>A primary hole (made by the portal butter) lives longer.</summary>
    public bool main;

    /// <summary>Seconds since it was made.</summary>
    public float existTime;

    /// <summary>The hole has burst.</summary>
    public bool dying;

    static readonly List<Collider2D> s_hits = new();
    readonly List<Zombie> _slowed = new();

    /// <summary>A hole under the board at the point, in the row, holding the damage.</summary>
    public static BlackHole Open(Vector3 at, int row, int damage, bool primary, PlantType fromType)
    {
        var go = new GameObject("BlackHole");
        go.transform.SetParent(Board.Instance != null ? Board.Instance.transform : null, false);
        go.transform.position = at;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.sprite = BulletTemplates.SpriteOf("Bullet_BlackHole");
        var hole = go.AddComponent<BlackHole>();
        hole.theDamage = damage;
        hole.main = primary;
        hole.fromType = fromType;
        hole.Row = row;
        GameAPP.PlaySound(SoundType.Portal, 0.5f, 1f);
        return hole;
    }

    float Life => main ? 2f : 1f;

    public override void FixedUpdate()
    {
        if (dying)
        {
            return;
        }
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), SlowReach, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !z.isMindControlled && z.theZombieRow == _row
                && z.theStatus is not (ZombieStatus.Snokle_inWater or ZombieStatus.Flying or ZombieStatus.Miner_digging
                    or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
                    or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake))
            {
                float dx = MathF.Abs(z.FootPoint.X - p.X);
                z.holeSpeed = MathF.Min(z.holeSpeed, MathF.Min(dx / SlowReach, 1f) * 0.67f + 0.33f);
                if (!_slowed.Contains(z))
                {
                    _slowed.Add(z);
                }
            }
        }
        s_hits.Clear();
    }

    public override void Update()
    {
        if (dying)
        {
            return;
        }
        existTime += Time.deltaTime;
        if (existTime > Life)
        {
            Burst();
        }
    }

    // The burst: the zombies around take the damage it holds, those in a portal stay there longer; then it goes.
    void Burst()
    {
        dying = true;
        var p = transform.position;
        if (Resources.Load<ObjectTemplate>("Particle/Prefabs/BombCloud_vision_hole") is { } look)
        {
            CreateParticle.SetLayer(Instantiate(look, p, Quaternion.Identity, transform.parent), _row);
        }
        GameAPP.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        ScreenShake.TriggerShake(0.05f);
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), BurstRadius, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        var burst = new List<Zombie>();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !burst.Contains(z) && z.theStatus != ZombieStatus.Miner_digging)
            {
                burst.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in burst)
        {
            z.TakeDamage(DmgType.NormalAll, theDamage, fromType, false);
        }
        Release();
        Destroy(gameObject);
    }

    // Zombies it slowed walk at their speed again.
    void Release()
    {
        foreach (var z in _slowed)
        {
            if (z.Exists())
            {
                z.holeSpeed = 1f;
            }
        }
        _slowed.Clear();
    }

    public override void OnDestroy() => Release();
}
