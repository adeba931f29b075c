using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The health bar in a plant's text head: a bar that shows health (and shield) against the maximum, a ratio label
/// for an over-healed plant and a number label. The template's first child is shown while the board's display
/// mode is 2, its second while it is 1. The template is a look; its parts are found by name when the bar wakes.
/// </summary>
public class HealthSlider : Behaviour
{
    /// <summary>The resource path of the bar template.</summary>
    public const string TemplatePath = "Image/HealthIcon/HealthIcon";

    /// <summary>Width of the full bar and height of the fill, in the bar's own units.</summary>
    public const float FullWidth = 2.5f, FillHeight = 0.5f;

    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>Health ÷ maximum at the last update.</summary>
    public float _value;

    /// <summary>Health ÷ (maximum + shield) at the last update; 0 without shield.</summary>
    public float _value2;

    public GameObject? background;
    public SpriteRenderer? fill;
    public SpriteRenderer? fill_shield;

    /// <summary>The over-heal ratio label.</summary>
    public TextRenderer? text;

    /// <summary>The number label and its shadow.</summary>
    public TextRenderer? healthText;
    public TextRenderer? healthTextShadow;

    /// <summary>The part drawn larger on 2048 boards.</summary>
    public Transform? textHead;

    /// <summary>Places a bar under the text head; none when no template answers the path.</summary>
    public static HealthSlider? Place(Transform head)
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        var bar = Instantiate(template, head.position, Quaternion.Identity, head);
        var slider = bar.GetComponent<HealthSlider>() ?? bar.AddComponent<HealthSlider>();
        if (bar.GetComponent<SortingGroup>() == null)
        {
            bar.AddComponent<SortingGroup>();
        }
        return slider;
    }

    /// <summary>The bar placed under the text head, if there is one.</summary>
    public static HealthSlider? Under(Transform head)
    {
        for (int i = 0; i < head.childCount; i++)
        {
            var child = head.GetChild(i);
            if (child.Exists() && child.TryGetComponent<HealthSlider>(out var slider))
            {
                return slider;
            }
        }
        return null;
    }

    /// <summary>Draws the bar at the plant's base order.</summary>
    public void SetOrder(int order) => GetComponent<SortingGroup>()!.sortingOrder = order;

    public override void Awake()
    {
        background ??= Find("background")?.gameObject;
        fill ??= Find("fill")?.GetComponent<SpriteRenderer>();
        fill_shield ??= Find("fill_shield")?.GetComponent<SpriteRenderer>();
        text ??= Find("text")?.GetComponent<TextRenderer>();
        healthText ??= Find("healthText")?.GetComponent<TextRenderer>();
        healthTextShadow ??= Find("healthTextShadow")?.GetComponent<TextRenderer>();
        textHead ??= Find("textHead");
    }

    // Breadth first, as the bar is built (each plant makes its bar when it is set: the search makes no garbage).
    Transform? Find(string name) => transform.FindDeep(name);

    public override void OnEnable() => ApplyMode();

    public override void Start()
    {
        if (BoardRules.Current.Questions.HealthTextAsTiles && textHead != null)
        {
            textHead.localScale *= 2f;
            textHead.localPosition -= new Vector3(0f, 1f, 0f);
        }
    }

    public override void Update() => ApplyMode();

    /// <summary>Shows the template child of the board's display mode: the first in mode 2, the second in mode 1.</summary>
    void ApplyMode()
    {
        int mode = LawnBoards.LevelOnShow?.HealthLabels.showPlantHealth ?? 0;
        if (transform.childCount > 0)
        {
            transform.GetChild(0).gameObject.SetActive(mode == 2);
        }
        if (transform.childCount > 1)
        {
            transform.GetChild(1).gameObject.SetActive(mode == 1);
        }
    }

    /// <summary>
    /// Shows health against the maximum: the bar's length (against maximum + shield while there is shield), its
    /// colour by the health ratio, the ratio label when over-healed, and the number label while it is shown.
    /// </summary>
    public void UpdateValue(float health, float maximum, float shield)
    {
        // The mode may have changed this frame; the number label is refreshed only while it is shown.
        ApplyMode();
        var c = CultureInfo.InvariantCulture;
        // A maximum of 0 (a bad stat row) shows an empty bar rather than a ratio of nothing.
        float r = maximum > 0f ? health / maximum : 0f;
        if (text != null)
        {
            text.text = r > 1f ? string.Format(c, "x{0:F1}", r) : "";
        }
        _value = r;
        _value2 = shield == 0f || maximum + shield <= 0f ? 0f : health / (maximum + shield);
        if (fill_shield != null)
        {
            fill_shield.gameObject.SetActive(_value2 != 0f);
        }
        float v = Math.Clamp(_value2 != 0f ? _value2 : r, 0f, 1f);
        var color = r > 0.6666667f ? Green : r > 0.33333334f ? Yellow : Red;
        if (fill != null)
        {
            fill.drawMode = SpriteDrawMode.Sliced;
            fill.size = new Vector2(v * FullWidth + FillHeight, FillHeight);
            fill.transform.localPosition = new Vector3(v * 1.25f - 1.25f, 0f, 0f);
            fill.color = color;
        }
        if (healthText == null || !healthText.gameObject.activeInHierarchy)
        {
            return;
        }
        // Whole numbers, also when they are large (a float's own text would turn to exponents).
        string label = shield != 0f
            ? string.Format(c, "{0:F0}+{1:F0}/{2:F0}", health, shield, maximum)
            : health != maximum
                ? string.Format(c, "{0:F0}/{1:F0}", health, maximum)
                : string.Format(c, "{0:F0}", health);
        healthText.text = label;
        healthText.color = BoardRules.Current.Questions.HealthTextAsTiles ? Get2048Color((int)maximum) : color;
        if (healthTextShadow != null)
        {
            healthTextShadow.text = label;
        }
    }

    /// <summary>The colour of a number on 2048 boards: the tile colour of that value.</summary>
    public static Color Get2048Color(int value) => value switch
    {
        2 => new Color(0.933f, 0.894f, 0.855f, 1f),
        4 => new Color(0.929f, 0.878f, 0.784f, 1f),
        8 => new Color(0.949f, 0.694f, 0.475f, 1f),
        16 => new Color(0.96f, 0.584f, 0.388f, 1f),
        32 => new Color(0.964f, 0.486f, 0.373f, 1f),
        64 => new Color(0.964f, 0.369f, 0.231f, 1f),
        128 => new Color(0.929f, 0.812f, 0.447f, 1f),
        256 => new Color(0.929f, 0.8f, 0.38f, 1f),
        512 => new Color(0.929f, 0.784f, 0.314f, 1f),
        1024 => new Color(0.929f, 0.773f, 0.247f, 1f),
        _ => new Color(0.929f, 0.761f, 0.18f, 1f),
    };
}
