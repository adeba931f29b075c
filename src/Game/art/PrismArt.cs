namespace Lawnguard;

/// <summary>The electric onion's beam: a holder with a bright core line over a wider glow line, each fading.</summary>
public static class PrismArt
{
    static ObjectTemplate? s_beam;

    public static ObjectTemplate Beam => s_beam ??= new ObjectTemplate("Prism", () =>
    {
        var root = new GameObject("Prism");
        Line(root, "Glow", 0.22f, new Color(0.55f, 0.85f, 1f, 0.55f), 0);
        Line(root, "Core", 0.08f, new Color(1f, 1f, 1f, 1f), 1);
        return root;
    });

    static void Line(GameObject root, string name, float width, Color colour, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.startWidth = width;
        line.endWidth = width;
        line.startColor = colour;
        line.endColor = colour;
        line.sortingOrder = order;
        go.AddComponent<PrismLight>();
    }
}
