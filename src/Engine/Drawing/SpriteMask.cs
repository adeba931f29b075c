namespace Lawnguard.Engine;

/// <summary>
/// Clips renderers whose <see cref="Renderer.maskInteraction"/> asks for it to the rectangle of its sprite (or of
/// <see cref="localRect"/> when it has no sprite). Without a custom range it acts on the renderers of its own
/// top-level sorting unit; with one, on renderers whose (layer, order) lies above the back and at most the front.
/// </summary>
public sealed class SpriteMask : Behaviour
{
    internal SortingChain sortingChain;

    public Sprite? sprite { get; set; }

    /// <summary>The masked area in local units when there is no sprite (a unit square by default).</summary>
    public Rect localRect { get; set; } = new(-0.5f, -0.5f, 1, 1);

    public bool isCustomRangeActive { get; set; }

    public int frontSortingLayerID { get; set; } = SortingLayers.defaultId;
    public int frontSortingOrder { get; set; }
    public int backSortingLayerID { get; set; } = SortingLayers.defaultId;
    public int backSortingOrder { get; set; }

    /// <summary>The masked area in world space (the bounding box when the object is rotated).</summary>
    public Rect worldRect
    {
        get
        {
            var r = sprite?.localBounds ?? localRect;
            return DrawMath.Bounds(transform.localToWorldMatrix, r);
        }
    }

    /// <summary>Whether this mask acts on a renderer at (<paramref name="layer"/>, <paramref name="order"/>).</summary>
    internal bool InRange(int layer, int order)
    {
        long key = Key(layer, order);
        return key > Key(backSortingLayerID, backSortingOrder) && key <= Key(frontSortingLayerID, frontSortingOrder);
    }

    static long Key(int layer, int order) => ((long)layer << 32) + order;

    internal override void InternalActiveChanged(bool active)
    {
        if (active)
        {
            if (!DrawingRegistry.masks.Contains(this))
            {
                DrawingRegistry.masks.Add(this);
            }
        }
        else
        {
            DrawingRegistry.masks.Remove(this);
        }
        DrawingRegistry.SortingRootsChanged(transform);
    }

    internal override void InternalDestroy()
    {
        DrawingRegistry.masks.Remove(this);
        DrawingRegistry.SortingRootsChanged(transform);
    }
}
