namespace Lawnguard;

/// <summary>
/// A popcorn piece the ultimate explode cannon's shell throws up where it lands: it spins with its sideways
/// motion and, on its way down, bursts into a cherry blast where it meets the ground.
/// </summary>
public class CannonExplodeSplat : Behaviour
{
    public const string TemplatePath = "Plants/CobCannon/UltimateExplodeCannon/PopCorn";

    /// <summary>Pieces a shell throws at least.</summary>
    public const int LeastPieces = 6;

    public int row;
    public int damage;
    public PlantType fromType = (PlantType)(-1);
    public Rigidbody2D? rb;
    public Board? board;

    public override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        int look = Random.Range(0, Math.Min(3, transform.childCount));
        for (int i = 0; i < transform.childCount && i < 3; i++)
        {
            transform.GetChild(i).gameObject.SetActive(i == look);
        }
    }

    /// <summary>
    /// The pieces of a shell's landing: one per zombie its blast burnt, at least six, each thrown up with half the
    /// shell's damage (three times that with the Travel popcorn buff).
    /// </summary>
    public static void Throw(Board board, Vector3 at, int row, int shellDamage, PlantType fromType, int burnt)
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return;
        }
        int each = shellDamage / 2 * (KindUpgrades.UpgradedNow(PlantType.UltimateExplodeCannon, Bullet_cannon.HotPopcorn) ? 3 : 1);
        for (int i = 0; i < Math.Max(LeastPieces, burnt); i++)
        {
            var go = Instantiate(template, at, Quaternion.Identity, board.transform);
            var piece = go.GetComponent<CannonExplodeSplat>()!;
            piece.row = row;
            piece.damage = each;
            piece.fromType = fromType;
            piece.board = board;
            if (go.GetComponent<SortingGroup>() is { } group)
            {
                group.sortingLayerName = "bullet" + row;
            }
            if (piece.rb != null)
            {
                piece.rb.velocity = new Vector2(Random.Range(-2f, 2f), Random.Range(2f, 5f));
            }
        }
    }

    public override void FixedUpdate()
    {
        if (rb != null)
        {
            rb.rotation -= rb.velocity.X;
        }
    }

    public override void Update()
    {
        if (rb == null || rb.velocity.Y >= 0f)
        {
            return;
        }
        var p = transform.position;
        if (p.Y < Mouse.GetLandY(p.X, row) + 0.5f)
        {
            Destroy(gameObject);
            (board ?? this.LawnBoard())?.boardAction.CreateCherryExplode(new Vector2(p.X, p.Y), row, CherryBombType.Bullet, damage, fromType, null, true);
        }
    }
}
