namespace Lawnguard;

/// <summary>
/// A panel dragged with the held pointer and slid by the wheel, gliding to a stop, its height kept between
/// <see cref="minY"/> and <see cref="maxY"/>.
/// </summary>
public class MouseSlide : Behaviour
{
    /// <summary>The glide's speed and the wheel's reach per notch.</summary>
    public const float Glide = 15f;

    public Vector2 startPosition;
    public bool moving;
    public float offsetY;
    public bool freezingX, freezingY;
    public float minY, maxY;

    public override void Update()
    {
        var rect = RectTransform.Of(gameObject);
        if (Input.GetMouseButton(0))
        {
            var camera = Camera.main;
            var world = camera != null ? camera.ScreenToWorldPoint(Input.mousePosition) : Vector3.Zero;
            var pointer = new Vector2(world.X, world.Y);
            if (moving)
            {
                var delta = pointer - startPosition;
                transform.position += new Vector3(freezingX ? 0 : delta.X, freezingY ? 0 : delta.Y, 0);
            }
            else
            {
                moving = true;
            }
            startPosition = pointer;
        }
        else
        {
            moving = false;
            offsetY += Input.GetAxis("Mouse ScrollWheel") * -Glide;
        }
        offsetY = Step(rect, offsetY, Time.unscaledDeltaTime);
        rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, Clamp(rect.anchoredPosition.Y, minY, maxY));
    }

    /// <summary>One frame of the glide: the panel moves by the remaining offset's speed and the offset runs down towards 0.</summary>
    public static float Step(RectTransform rect, float offset, float dt)
    {
        if (offset > 0)
        {
            rect.anchoredPosition += new Vector2(0, Glide * dt * offset);
            offset = MathF.Max(0, offset - Glide * dt);
        }
        else if (offset < 0)
        {
            rect.anchoredPosition += new Vector2(0, Glide * dt * offset);
            offset = MathF.Min(0, offset + Glide * dt);
        }
        return offset;
    }

    /// <summary>The height within the bounds; a lower bound above the upper one pins the panel at the lower bound.</summary>
    public static float Clamp(float y, float min, float max) => Math.Clamp(y, min, MathF.Max(min, max));
}
