namespace Lawnguard;

/// <summary>
/// The little squash a squash cabbage leaves where it lands on ground: on its first frame it crushes the land
/// zombies of its row within 1 of its centre; its clip then throws a squash cabbage of half its damage further on
/// and ends it. The third generation only crushes, so one shot of the plant strikes three times, each time half as
/// hard.
/// </summary>
public class LittleCabbageSquash : Behaviour
{
    public const string TemplatePath = "Items/LittleCabbageSquash";

    /// <summary>The clip's speed parameter, drawn afresh for each squash so that a chain does not hop in step.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>Reach of the crush.</summary>
    public const float Reach = 1f;

    /// <summary>The generation that throws no more.</summary>
    public const int LastGeneration = 2;

    public Board? board;

    public int attackDamage;

    public PlantType fromType = PlantType.Nothing;

    public int row;

    /// <summary>Where its throw starts and the centre of its crush; the object itself stands in for either.</summary>
    public Transform? shoot, center;

    /// <summary>The throw's velocity before its jitter.</summary>
    public float x, y;

    /// <summary>The generation of the throw that made it.</summary>
    public int small;

    /// <summary>Gravity of the throw.</summary>
    public float dy;

    public Animator? anim;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();
    static readonly List<Zombie> s_crushed = ScratchLists.List<Zombie>();

    /// <summary>A little squash from its template at the point under the board; a board without it gets a bare one that crushes and throws at once.</summary>
    public static LittleCabbageSquash Make(Board? board, Vector3 at)
    {
        var parent = board.Exists() ? board!.transform : null;
        GameObject go;
        if (Resources.Load<ObjectTemplate>(TemplatePath) is { } template)
        {
            go = Instantiate(template, at, Quaternion.Identity, parent);
        }
        else
        {
            go = new GameObject("LittleCabbageSquash");
            go.transform.SetParent(parent, false);
            go.transform.position = at;
        }
        var squash = go.GetComponent<LittleCabbageSquash>() ?? go.AddComponent<LittleCabbageSquash>();
        squash.board = board;
        return squash;
    }

    public override void Awake()
    {
        anim = GetComponent<Animator>();
        shoot ??= transform.Find("Shoot");
        center ??= transform.Find("Center");
    }

    public override void Start()
    {
        anim?.SetFloat(SpeedParameter, Random.Range(0.95f, 1.05f));
        Crush();
        var group = GetComponent<SortingGroup>() ?? gameObject.AddComponent<SortingGroup>();
        group.sortingLayerName = "bullet" + row;
        Land();
        if (small == LastGeneration)
        {
            Die();
        }
        else if (anim == null)
        {
            AnimShoot();
            Die();
        }
    }

    void Crush()
    {
        var c = (center ?? transform).position;
        Physics2D.OverlapCircle(new Vector2(c.X, c.Y), Reach, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        s_crushed.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_crushed.Contains(z) && z.theZombieRow == row
                && Lawnf.InLandStatus(z.theStatus))
            {
                s_crushed.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_crushed)
        {
            z.TakeDamage(DmgType.Squash, attackDamage, fromType, false);
        }
        s_crushed.Clear();
    }

    // A splash on water, a thump on ground.
    void Land()
    {
        var p = transform.position;
        var lawn = board ?? this.LawnBoard();
        if (lawn != null && lawn.GetBoxType(Mouse.GetColumnFromX(p.X), row) == BoxType.Water)
        {
            Lawnf.SetWaterSplat(this.LawnBoard(), new Vector2(p.X, p.Y), new Vector2(0.2f, 0.2f), row);
            board.LevelServices.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        }
        else
        {
            board.LevelServices.PlaySound(SoundType.GargantuarThump, 0.2f, 1f);
        }
    }

    /// <summary>
    /// The clip's throw: a squash cabbage of the next generation with half the damage, written as it is, for the
    /// halving is the chain's own rule and no second critical roll.
    /// </summary>
    public void AnimShoot()
    {
        var p = (shoot ?? transform).position;
        var shot = board.BulletFactory?.SetBullet(p.X, p.Y, row, BulletType.Bullet_squashCabbage, BulletMoveWay.Throw);
        if (shot is not Bullet_squashCabbage cabbage)
        {
            return;
        }
        cabbage.Vx = x + Random.Range(-0.3f, 0.3f);
        cabbage.Vy = y + Random.Range(-0.3f, 0.3f);
        cabbage.detaVy = dy;
        cabbage.damage = attackDamage / 2;
        cabbage.fromType = fromType;
        cabbage.small = small + 1;
    }

    /// <summary>The clip's end, or at once for the last generation.</summary>
    public void Die() => Destroy(gameObject);
}
