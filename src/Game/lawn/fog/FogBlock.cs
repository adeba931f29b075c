namespace Lawnguard;

/// <summary>
/// One cell of fog. It thins out within a second while a lantern lights it and closes again within a second after;
/// unlit, it drifts slowly between two pale tints, each column a quarter period after its left neighbour.
/// </summary>
public class FogBlock : Behaviour
{
    public int fogColumn;
    public int fogRow;
    public bool isOver;
    public bool fading;
    public SpriteRenderer? spriteRenderer;
    public Color color1 = new(0.86f, 0.87f, 1f, 1f);
    public Color color2 = new(0.77f, 0.78f, 0.89f, 1f);
    public float lerpT;
    public float currentA = 1f;
    public float lerpTime;

    /// <summary>The name of a fog cell of the map: its column and row, and "_over" for the upper layer.</summary>
    public const string NamePrefix = "FogBlock_", OverSuffix = "_over";

    public override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        transform.localEulerAngles = new Vector3(0, 0, 90 * Random.Range(0, 4));
    }

    public override void Start() => SetLayer();

    public void SetLayer()
    {
        if (spriteRenderer != null)
        {
            spriteRenderer.sortingOrder = fogRow + fogColumn * 10 + (isOver ? 1000 : 0);
        }
    }

    public override void Update()
    {
        if (spriteRenderer == null)
        {
            return;
        }
        float dt = Time.deltaTime;
        var c = spriteRenderer.color;
        if (fading)
        {
            currentA = MathF.Max(c.a - dt, 0f);
            spriteRenderer.color = new Color(c.r, c.g, c.b, currentA);
            return;
        }
        currentA = MathF.Min(c.a + dt, 1f);
        lerpTime += 0.1f * dt;
        lerpT = (MathF.Sin(lerpTime + fogColumn * MathF.PI / 2f) + 1f) / 2f;
        spriteRenderer.color = new Color(color1.r + (color2.r - color1.r) * lerpT, color1.g + (color2.g - color1.g) * lerpT,
            color1.b + (color2.b - color1.b) * lerpT, currentA);
    }

    /// <summary>
    /// Makes every cell object of a map's fog a block, its cell read from its name ("FogBlock_7_2_over"), and the fog
    /// object its manager. Names that are not of that form are left alone.
    /// </summary>
    public static FogMgr Install(GameObject fog)
    {
        foreach (var renderer in fog.GetComponentsInChildren<SpriteRenderer>(true))
        {
            var go = renderer.gameObject;
            if (go.GetComponent<FogBlock>() != null || !TryParse(go.name, out int column, out int row, out bool over))
            {
                continue;
            }
            var block = go.AddComponent<FogBlock>();
            block.fogColumn = column;
            block.fogRow = row;
            block.isOver = over;
        }
        return fog.GetComponent<FogMgr>() ?? fog.AddComponent<FogMgr>();
    }

    static bool TryParse(string name, out int column, out int row, out bool over)
    {
        column = row = 0;
        over = name.EndsWith(OverSuffix, StringComparison.Ordinal);
        if (!name.StartsWith(NamePrefix, StringComparison.Ordinal))
        {
            return false;
        }
        var parts = name[NamePrefix.Length..(over ? name.Length - OverSuffix.Length : name.Length)].Split('_');
        return parts.Length == 2
            && int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out column)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out row);
    }
}
