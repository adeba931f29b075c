namespace Lawnguard;

/// <summary>
/// The ice trail of one lawn row: ice covers the row from <see cref="x"/> to the right. An ice resurfacer lays it
/// further left and resets its melt timer; 30 s after it was last laid it melts away at once.
/// </summary>
public partial class IceRoad : Behaviour
{
    /// <summary>Seconds the ice lasts after it was last laid.</summary>
    public const float MeltTime = 30f;

    public int theRow;

    /// <summary>The visible trail.</summary>
    public LineRenderer? r;

    /// <summary>World x of the ice's left end.</summary>
    public float x = 10f;

    /// <summary>World x where the trail starts, on the right.</summary>
    public float roadStartX = 10f;

    public float fadeTimer;

    public bool active;

    /// <summary>Whether the row holds any ice.</summary>
    public bool HasIce => x < roadStartX;

    /// <summary>Lays the ice on to <paramref name="left"/>, never left of <paramref name="floor"/>, and restarts the melt.</summary>
    public void Lay(float left, float floor = float.NegativeInfinity)
    {
        if (left < x)
        {
            x = MathF.Max(left, floor);
        }
        fadeTimer = MeltTime;
    }

    public override void Update()
    {
        if (fadeTimer > 0f)
        {
            fadeTimer -= Time.deltaTime;
            if (fadeTimer <= 0f)
            {
                fadeTimer = 0f;
                x = roadStartX;
            }
        }
        if (r != null)
        {
            r.enabled = HasIce;
            float y = Mouse.GetLandY(x, theRow) + 0.5f;
            r.SetPosition(0, new Vector3(roadStartX, y, 0f));
            r.SetPosition(1, new Vector3(x, y, 0f));
        }
    }
}
