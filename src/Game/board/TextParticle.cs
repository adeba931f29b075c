namespace Lawnguard;

/// <summary>A pooled text pop: the text grows to full size in 0.2 s and shrinks to half size by 0.9 s.</summary>
public partial class TextParticle : Particle
{
    /// <summary>The first child, which holds the text.</summary>
    public GameObject? text;

    public override void Awake()
    {
        base.Awake();
        if (text == null && transform.childCount > 0)
        {
            text = transform.GetChild(0).gameObject;
        }
    }

    public override void Update()
    {
        base.Update();
        if (text == null)
        {
            return;
        }
        float d = TextScale(existTimer);
        text.transform.localScale = new Vector3(d, d, d);
    }

    /// <summary>The text's scale <paramref name="t"/> seconds after the pop.</summary>
    public static float TextScale(float t) => t < 0.2f
        ? 0.3f + 0.7f * Math.Min(t / 0.2f, 1f)
        : 1f - 0.5f * Math.Min((t - 0.2f) / 0.7f, 1f);
}
