namespace Lawnguard;

/// <summary>
/// A UI image stretched between two points: placed at their midpoint, turned along the direction from start to
/// end and scaled by (distance, width). Until it is first placed it is scaled to nothing.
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
        transform.localScale = Vector3.Zero;
    }

    public void SetColor(float r, float g, float b, float a)
    {
        if (image != null)
        {
            image.color = new Color(r, g, b, a);
        }
    }

    /// <summary>Places the line between the two points given in world space, 100 × 100 in size.</summary>
    public void UpdatePosition()
    {
        var mid = (startPosition + endPosition) / 2f;
        transform.position = new Vector3(mid.X, mid.Y, 0f);
        RectTransform.Of(gameObject).sizeDelta = new Vector2(ImageHeight, ImageHeight);
        Turn();
    }

    /// <summary>Places the line between the two points given in its parent's layout space, 1 × 100 in size.</summary>
    public void UpdateRectPosition()
    {
        var rect = RectTransform.Of(gameObject);
        rect.anchoredPosition = (startPosition + endPosition) / 2f;
        rect.sizeDelta = new Vector2(1f, ImageHeight);
        Turn();
    }

    // Points closer than this give no direction: the line keeps no turn.
    const float Epsilon = 0.00001f;

    void Turn()
    {
        var d = endPosition - startPosition;
        transform.localRotation = Lawnf.GetRotateFromSpeed(d.Length() < Epsilon ? Vector2.Zero : d);
        transform.localScale = new Vector3(d.Length(), width, 1f);
    }
}
