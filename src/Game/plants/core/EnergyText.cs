namespace Lawnguard;

/// <summary>The pair of texts under a plant's text head that shows a count it keeps: cyan over a black shadow.</summary>
public static class EnergyText
{
    public static TextRenderer Make(Transform parent, string name, Color color, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at.X, at.Y, 0f);
        var text = go.AddComponent<TextRenderer>();
        text.fontSize = 0.22f;
        text.bold = true;
        text.color = color;
        text.wrap = false;
        text.sortingOrder = order;
        return text;
    }

    /// <summary>The energy and its shadow made under a head, at the usual places.</summary>
    public static (TextRenderer text, TextRenderer shadow) Under(Transform head) =>
        (Make(head, "energy", new Color(0, 1, 1, 1), new Vector2(0f, -0.5f), 1),
            Make(head, "energyShadow", new Color(0, 0, 0, 1), new Vector2(0.02f, -0.52f), 0));

    public static void Show(TextRenderer? text, TextRenderer? shadow, string shown)
    {
        if (text != null)
        {
            text.text = shown;
        }
        if (shadow != null)
        {
            shadow.text = shown;
        }
    }
}
