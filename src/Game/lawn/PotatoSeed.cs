namespace Lawnguard;

/// <summary>
/// A seed the potato doom throws to a free cell when it blows up: it flies there in 1.5 s and plants a potato
/// mine that arms half a second later.
/// </summary>
public class PotatoSeed : Behaviour
{
    public const string TemplatePath = "Plants/PotatoMine/PotatoSeed";
    public const float FlightSeconds = 1.5f, ArmSeconds = 0.5f;

    // What the seed grows into where it lands; it is armed only when the cell took that kind.
    const PlantType Grows = PlantType.PotatoMine;

    public Board? board;
    public int theRow, theColumn;
    public float Vx, Vy, detaVy;

    /// <summary>Throws a seed from a point to a cell.</summary>
    public static PotatoSeed? Throw(Board board, Vector3 from, int column, int row, int fromRow)
    {
        var go = Resources.Load<ObjectTemplate>(TemplatePath) is { } template
            ? Instantiate(template, from, Quaternion.Identity, board.transform)
            : new GameObject("PotatoSeed");
        go.transform.SetParent(board.transform, true);
        go.transform.position = from;
        var seed = go.GetComponent<PotatoSeed>() ?? go.AddComponent<PotatoSeed>();
        seed.board = board;
        seed.theColumn = column;
        seed.theRow = row;
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.sortingLayerName = "bullet" + Math.Max(fromRow, row);
        }
        return seed;
    }

    public override void Start()
    {
        board ??= this.LawnBoard();
        if (board == null)
        {
            return;
        }
        var target = Lawnf.GetPlantPosition(board, theColumn, theRow, PlantType.PotatoMine);
        var p = transform.position;
        var arc = Lawnf.CalculateProjectileWithSpeed(new Vector2(p.X, p.Y), Vector2.Zero, target, FlightSeconds);
        Vx = arc[1];
        Vy = arc[2];
        detaVy = -arc[3];
        StartCoroutine(Land());
    }

    System.Collections.IEnumerator Land()
    {
        yield return new WaitForSeconds(FlightSeconds);
        Destroy(gameObject);
        if (board != null && board.GetComponent<CreatePlant>()?.SetPlant(theColumn, theRow, Grows) is { } mine
            && mine.thePlantType == Grows)
        {
            mine.attributeCountdown = ArmSeconds;
        }
    }

    public override void Update()
    {
        var p = transform.position;
        float dt = Time.deltaTime;
        transform.position = new Vector3(p.X + Vx * dt, p.Y + Vy * dt, p.Z);
        Vy -= detaVy * dt;
    }
}
