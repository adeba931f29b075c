namespace Lawnguard;

/// <summary>
/// A UI image stretched between two points of its parent's space: placed at their midpoint, 1 × 100 in size,
/// turned along the direction from start to end and scaled by (distance, width), so the line is width × 100 thick.
/// </summary>
public class UILine : Behaviour
{
    public const float ImageHeight = 100f;

    public Vector2 startPosition;
    public Vector2 endPosition;
    public float width = 1f;
    public UIImage? image;

    public override void Awake()
    {
        image ??= GetComponent<UIImage>() ?? gameObject.AddComponent<UIImage>();
        var rect = RectTransform.Of(gameObject);
        rect.sizeDelta = new Vector2(1f, ImageHeight);
    }

    public void SetColor(float r, float g, float b, float a)
    {
        if (image != null)
        {
            image.color = new Color(r, g, b, a);
        }
    }

    public void UpdateRectPosition()
    {
        var rect = RectTransform.Of(gameObject);
        var d = endPosition - startPosition;
        rect.anchoredPosition = (startPosition + endPosition) / 2f;
        rect.sizeDelta = new Vector2(1f, ImageHeight);
        transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        transform.localScale = new Vector3(d.Length(), width, 1f);
    }
}
