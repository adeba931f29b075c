/*
 * Draws a two-point beam whose alpha falls linearly to zero before its object is destroyed; Create
 * sets the colours before it adds this component, so Start can record them as the full-strength
 * values Update scales from.
 */
namespace Lawnguard;

/// <summary>A beam line that fades out over its life and then goes.</summary>
public class PrismLight : Behaviour
{
    public LineRenderer? line;

    /// <summary>Seconds the beam shows.</summary>
    public float life = 0.5f;

    float _age;
    Color _start, _end;

    public override void Start()
    {
        line ??= GetComponent<LineRenderer>();
        if (line != null)
        {
            _start = line.startColor;
            _end = line.endColor;
        }
    }

    public override void Update()
    {
        _age += Time.deltaTime;
        if (line != null)
        {
            // Scaling the recorded colours rather than the line's current ones keeps the fade
            // linear instead of compounding. With a life of 0.5, an age of 0.2 gives k = 0.6, and
            // the clamp holds k at 0 once the age passes the life.
            float k = Math.Clamp(1f - _age / life, 0f, 1f);
            line.startColor = _start with { a = _start.a * k };
            line.endColor = _end with { a = _end.a * k };
        }
        if (_age >= life)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>A fading line from <paramref name="from"/> to <paramref name="to"/> on the particle layer of a row.</summary>
    public static PrismLight Create(Board board, Vector2 from, Vector2 to, float extraWidth, int row, Color color)
    {
        var go = new GameObject("prism");
        go.transform.SetParent(board.transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.positionCount = 2;
        line.SetPosition(0, new Vector3(from, 0f));
        line.SetPosition(1, new Vector3(to, 0f));
        // The beam tapers slightly towards its target, and extraWidth thickens both ends equally.
        line.startWidth = 0.12f + extraWidth;
        line.endWidth = 0.08f + extraWidth;
        line.startColor = color;
        line.endColor = color;
        go.AddComponent<SortingGroup>().sortingLayerName = "particle" + row;
        var light = go.AddComponent<PrismLight>();
        light.line = line;
        return light;
    }
}
