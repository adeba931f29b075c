namespace Lawnguard;

/// <summary>
/// The little squash a squash cabbage leaves where it lands: it crushes the land zombies of its row within 1 at
/// once, then, unless it is of the third generation, throws a squash cabbage of half its damage further on. Kept
/// by the squash cabbage until the plant side brings its own.
/// </summary>
public class LittleCabbageSquash : Behaviour
{
    /// <summary>Reach of the crush.</summary>
    public const float Reach = 1f;

    /// <summary>The generation that throws no more.</summary>
    public const int LastGeneration = 2;

    public Board? board;

    public int attackDamage;

    public PlantType fromType = PlantType.Nothing;

    public int row;

    /// <summary>The throw's velocity.</summary>
    public float x, y;

    /// <summary>The generation of the throw that made it.</summary>
    public int small;

    /// <summary>Gravity of the throw.</summary>
    public float dy;

    static readonly List<Collider2D> s_hits = new();

    public override void Start()
    {
        Crush();
        if (small < LastGeneration)
        {
            Throw();
        }
        Destroy(gameObject);
    }

    void Crush()
    {
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), Reach, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        var crushed = new HashSet<Zombie>();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && z.theZombieRow == row && !z.isMindControlled
                && Lawnf.ThrowLandStatus(z.theStatus) && crushed.Add(z))
            {
                z.TakeDamage(DmgType.Squash, attackDamage, fromType, false);
            }
        }
        s_hits.Clear();
        var lawn = board ?? Board.Instance;
        if (lawn != null && lawn.GetBoxType(Mouse.GetColumnFromX(p.X), row) == BoxType.Water)
        {
            Lawnf.SetWaterSplat(new Vector2(p.X, p.Y), new Vector2(0.2f, 0.2f), row);
        }
        else
        {
            GameAPP.PlaySound(SoundType.GargantuarThump, 0.2f, 1f);
        }
    }

    void Throw()
    {
        var p = transform.position;
        var shot = CreateBullet.Instance?.SetBullet(p.X, p.Y + 0.45f, row, BulletType.Bullet_squashCabbage, BulletMoveWay.Throw);
        if (shot is not Bullet_squashCabbage cabbage)
        {
            return;
        }
        cabbage.fromType = fromType;
        cabbage.Vx = x + Random.Range(-0.3f, 0.3f);
        cabbage.Vy = y + Random.Range(-0.3f, 0.3f);
        cabbage.detaVy = dy;
        cabbage.Damage = attackDamage / 2;
        cabbage.small = small + 1;
    }
}
