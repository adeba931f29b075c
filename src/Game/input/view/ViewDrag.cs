namespace Lawnguard;

/// <summary>The left-button drag the movable panels share: the object follows the pointer while the button is held.</summary>
public static class ViewDrag
{
    /// <summary>One frame of the drag; false when the button is not held.</summary>
    public static bool Drag(Transform transform, ref Vector2 startPosition, ref bool moving, bool freezingX, bool freezingY)
    {
        if (!Input.GetMouseButton(0))
        {
            moving = false;
            return false;
        }
        var world = Camera.main?.ScreenToWorldPoint(Input.mousePosition) ?? Vector3.Zero;
        var p = new Vector2(world.X, world.Y);
        if (moving)
        {
            transform.position += new Vector3(freezingX ? 0 : p.X - startPosition.X, freezingY ? 0 : p.Y - startPosition.Y, 0);
        }
        else
        {
            moving = true;
        }
        startPosition = p;
        return true;
    }
}
