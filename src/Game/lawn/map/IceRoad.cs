namespace Lawnguard;

/// <summary>
/// The ice trail of one lawn row. The ice covers the row from <see cref="x"/> to the right, up to the trail's start
/// <see cref="roadStartX"/>; while <see cref="x"/> equals the start there is no ice. Ice resurfacers push
/// <see cref="x"/> left and set <see cref="fadeTimer"/>; a fire line melts the ice at once. When the timer runs out
/// the ice is gone. The board makes one per row plane of its map.
/// </summary>
public class IceRoad : Behaviour
{
    /// <summary>The template the board places under each row plane.</summary>
    public const string TemplatePath = "Background/IceRoad";

    /// <summary>The ice is drawn this far above the row's ground.</summary>
    public const float TrailHeight = 0.5f;

    public int theRow;

    /// <summary>The visible trail.</summary>
    public LineRenderer? r;

    /// <summary>World x where the ice ends on the left.</summary>
    public float x;

    /// <summary>World x of the trail's start on the right.</summary>
    public float roadStartX = 10f;

    /// <summary>Seconds until the ice melts away.</summary>
    public float fadeTimer;

    public bool active;

    /// <summary>True while the row holds ice.</summary>
    public bool HasIce => x < roadStartX;

    /// <summary>True when <paramref name="worldX"/> lies on the ice.</summary>
    public bool Covers(float worldX) => worldX > x;

    /// <summary>Seconds the ice lasts after it was last laid.</summary>
    public const float MeltTime = 30f;

    /// <summary>Lays the ice on to <paramref name="left"/>, never left of <paramref name="floor"/>, and restarts the melt.</summary>
    public void Lay(float left, float floor = float.NegativeInfinity)
    {
        if (left < x)
        {
            x = MathF.Max(left, floor);
        }
        fadeTimer = MeltTime;
    }

    /// <summary>The ice melts at once: the trail is back at its start.</summary>
    public void Melt()
    {
        x = roadStartX;
        fadeTimer = 0;
    }

    public override void Awake() => r ??= GetComponent<LineRenderer>();

    // The trail runs in every game status, so ice laid before a pause is still drawn in it.
    public override void Update()
    {
        if (fadeTimer > 0)
        {
            fadeTimer -= Time.deltaTime;
            if (fadeTimer <= 0)
            {
                x = roadStartX;
            }
        }
        float y = Mouse.GetLandY(x, theRow) + TrailHeight;
        transform.position = new Vector3(x, y, 0);
        if (r != null)
        {
            r.positionCount = 2;
            r.SetPosition(0, new Vector3(roadStartX, y, 0));
            r.SetPosition(1, transform.position);
        }
    }
}
