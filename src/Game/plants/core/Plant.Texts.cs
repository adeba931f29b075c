namespace Lawnguard;

// The plant's text head: its health bar and the extra labels kinds hang beside it.
public partial class Plant
{
    /// <summary>The name of the head object <see cref="InitText"/> makes.</summary>
    public const string TextHeadName = "textHead";

    /// <summary>Line height of a kind's labels, in tenths of a world unit.</summary>
    public const float PlantTextSize = 2.5f;

    /// <summary>The health bar in the text head; none on flying plants, lily pads and pots.</summary>
    public HealthSlider? healthSlider;

    /// <summary>The text head, when <see cref="InitText"/> has made one.</summary>
    public GameObject? TextHead
    {
        get
        {
            for (int i = 0; i < transform.childCount; i++)
            {
                var child = transform.GetChild(i);
                if (child.gameObject.name == TextHeadName && child.Exists())
                {
                    return child.gameObject;
                }
            }
            return null;
        }
    }

    /// <summary>
    /// One extra label of a kind: a centred world text in the game's colours at a local point of
    /// <paramref name="parent"/>, a line a quarter of a unit high in a box of 2 × 1, drawn at the given order.
    /// </summary>
    public TextRenderer SetPlantText(string name, Color color, float x, float y, Transform parent, string text, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, y, 0f);
        var label = go.AddComponent<TextRenderer>();
        label.text = text;
        label.color = color;
        label.alignment = TextAlignment.Center;
        label.fontSize = PlantTextSize * Zombie.LabelSizeUnit;
        label.boxSize = new Vector2(2f, 1f);
        label.sortingOrder = order;
        return label;
    }
}
