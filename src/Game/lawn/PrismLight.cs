namespace Lawnguard;

/// <summary>Fades a beam line: 0.2 s after it is added, both ends lose 5 of alpha per second.</summary>
public class PrismLight : Behaviour
{
    /// <summary>Seconds the line stays bright.</summary>
    public const float Hold = 0.2f;

    public const float FadeRate = 5f;

    public LineRenderer? line;

    /// <summary>A beam made by <see cref="Create"/> owns its object and goes once it has faded out.</summary>
    public bool goesWhenFaded;

    float _age;

    public override void Awake() => line ??= GetComponent<LineRenderer>();

    public override void Update()
    {
        _age += Time.deltaTime;
        if (line == null || _age < Hold)
        {
            return;
        }
        float fade = FadeRate * Time.deltaTime;
        var a = line.startColor;
        var b = line.endColor;
        line.startColor = new Color(a.r, a.g, a.b, MathF.Max(0f, a.a - fade));
        line.endColor = new Color(b.r, b.g, b.b, MathF.Max(0f, b.a - fade));
        if (goesWhenFaded && line.startColor.a <= 0f && line.endColor.a <= 0f)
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
        line.startWidth = 0.12f + extraWidth;
        line.endWidth = 0.08f + extraWidth;
        line.startColor = color;
        line.endColor = color;
        go.AddComponent<SortingGroup>().sortingLayerName = "particle" + row;
        var light = go.AddComponent<PrismLight>();
        light.line = line;
        light.goesWhenFaded = true;
        return light;
    }
}
