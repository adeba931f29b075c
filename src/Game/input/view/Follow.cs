/*
 * Each frame applies the pointer drag first, then the wheel zoom, then the limits, so neither
 * input can leave the panel outside its range. The drag's state lives in startPosition and moving,
 * which ViewDrag.Drag updates between frames.
 */
namespace Lawnguard;

/// <summary>A panel the player drags with the left button and zooms with the wheel, kept within its rectangle and scales.</summary>
public class Follow : Behaviour
{
    public Vector2 spacing;
    public bool freezingX, freezingY;
    public float minX, maxX, minY, maxY;
    public float minScale = 0.5f;
    public float maxScale = 1f;
    public Vector2 startPosition;
    public bool moving;

    public override void Update()
    {
        ViewDrag.Drag(transform, ref startPosition, ref moving, freezingX, freezingY);
        float axis = Input.mouseScrollDelta.Y;
        if (axis != 0)
        {
            // A wheel step of 1 exceeds the whole default range: from scale 1, a step of -1 gives
            // 0, which the check below lifts to 0.5.
            transform.localScale += new Vector3(axis, axis, axis);
        }
        if (transform.localScale.X < minScale)
        {
            transform.localScale = new Vector3(minScale, minScale, minScale);
        }
        if (transform.localScale.X > maxScale)
        {
            transform.localScale = new Vector3(maxScale, maxScale, maxScale);
        }
        if (GetComponent<RectTransform>() is { } rt)
        {
            var at = rt.anchoredPosition;
            if (at.Y > maxY)
            {
                at.Y = maxY;
            }
            if (at.X > maxX)
            {
                at.X = maxX;
            }
            // The lower bound is tested last, so it wins if the bounds cross.
            if (at.Y < minY)
            {
                at.Y = minY;
            }
            if (at.X < minX)
            {
                at.X = minX;
            }
            rt.anchoredPosition = at;
        }
    }
}
