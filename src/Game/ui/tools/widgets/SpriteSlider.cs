namespace Lawnguard;

/// <summary>A horizontal bar that shrinks from its right end as <see cref="value"/> falls; its left edge stays put.</summary>
public class SpriteSlider : Behaviour
{
    public float value = 1f;
    public Vector2 startPosition, originalSize;
    public SpriteRenderer? spriteRenderer;

    public override void Awake()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (spriteRenderer != null && originalSize == Vector2.Zero)
        {
            originalSize = spriteRenderer.size;
            startPosition = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        }
    }

    public override void Update()
    {
        if (spriteRenderer == null)
        {
            return;
        }
        var (width, x) = Layout(value, originalSize.X, startPosition.X);
        spriteRenderer.size = new Vector2(width, spriteRenderer.size.Y);
        transform.localPosition = new Vector3(x, startPosition.Y, 0);
    }

    /// <summary>The bar's width for a value clamped to 0..1, and the centre that keeps its left edge where it was.</summary>
    public static (float width, float x) Layout(float value, float fullWidth, float startX)
    {
        float width = fullWidth * Math.Clamp(value, 0f, 1f);
        return (width, startX + (width - fullWidth) / 2f);
    }
}
