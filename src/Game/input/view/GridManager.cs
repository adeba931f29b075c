/*
 * Turns drag and wheel input into movement of the panel, limits its height, then places the
 * children from the position that results. The order matters: laying out before the clamp would
 * place children from a height the panel is about to lose. Only the vertical axis is limited;
 * freezingX is what stops sideways dragging.
 */
namespace Lawnguard;

/// <summary>
/// A panel that lays its children out in a grid and, when allowed, is dragged with the left button and scrolled with
/// the wheel with a glide, kept within its vertical range.
/// </summary>
public class GridManager : Behaviour
{
    const float Glide = 15f;

    public Vector2 spacing = new(1, 1);
    public int theNumberOfColumn = 1;
    public bool allowMoving;
    public bool freezingX, freezingY;
    public float minY, maxY;
    public Vector2 startPosition;
    public bool moving;
    /// <summary>
    /// Glide still to run, signed: positive moves the panel up, negative down. It shrinks by 15 a
    /// second, so one wheel step of 1 sets -15 and glides down for about a second.
    /// </summary>
    public float offsetY;

    public override void Update()
    {
        var rt = GetComponent<RectTransform>();
        if (allowMoving)
        {
            if (!ViewDrag.Drag(transform, ref startPosition, ref moving, freezingX, freezingY))
            {
                offsetY += -Glide * Input.mouseScrollDelta.Y;
            }
            // Unscaled time keeps the glide running while the time scale is 0.
            float step = Glide * Time.unscaledDeltaTime;
            if (offsetY > 0)
            {
                transform.position += new Vector3(0, Glide * offsetY * Time.unscaledDeltaTime, 0);
                offsetY = Math.Max(0, offsetY - step);
            }
            else if (offsetY < 0)
            {
                transform.position -= new Vector3(0, Glide * -offsetY * Time.unscaledDeltaTime, 0);
                offsetY = Math.Min(0, offsetY + step);
            }
            ClampVertically(rt);
        }
        LayOut(rt);
    }

    void ClampVertically(RectTransform? rt)
    {
        if (rt != null)
        {
            var at = rt.anchoredPosition;
            if (at.Y > maxY || at.Y < minY)
            {
                at.Y = at.Y > maxY ? maxY : minY;
                rt.anchoredPosition = at;
                // Dropping the rest of the glide stops it pushing against the limit on later
                // frames.
                offsetY = 0;
            }
            return;
        }
        var p = transform.position;
        if (p.Y > maxY || p.Y < minY)
        {
            transform.position = new Vector3(p.X, p.Y > maxY ? maxY : minY, 0);
            offsetY = 0;
        }
    }

    void LayOut(RectTransform? rt)
    {
        // At least one column, since the count divides the index below.
        theNumberOfColumn = Math.Max(1, theNumberOfColumn);
        spacing = new Vector2(Math.Max(1, spacing.X), Math.Max(1, spacing.Y));
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            // Cells fill left to right, then downwards: with 3 columns, child 4 gets column 1, row
            // 1.
            int column = i % theNumberOfColumn, row = i / theNumberOfColumn;
            if (rt != null && child.GetComponent<RectTransform>() is { } childRt)
            {
                childRt.anchoredPosition = new Vector2(spacing.X * column + rt.anchoredPosition.X, -spacing.Y * row + rt.anchoredPosition.Y);
            }
            else
            {
                child.position = new Vector3(spacing.X * column + transform.position.X, -spacing.Y * row + transform.position.Y, 0);
            }
        }
        if (minY > maxY)
        {
            minY = maxY;
        }
    }
}
