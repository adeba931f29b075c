namespace Lawnguard.Engine;

/// <summary>A sprite drawn in the rectangle through a chosen part of it (<see cref="uvRect"/>), with no slicing or filling.</summary>
public class RawImage : Graphic
{
    Sprite? _texture;
    Rect _uvRect = new(0, 0, 1, 1);

    public Sprite? texture
    {
        get => _texture;
        set
        {
            _texture = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The part of the sprite shown, 0–1 with the origin bottom-left.</summary>
    public Rect uvRect
    {
        get => _uvRect;
        set
        {
            _uvRect = value;
            SetVerticesDirty();
        }
    }

    public override Sprite? mainTexture => _texture;

    protected override Rect ComputeBounds() => hasActiveMeshEffect ? base.ComputeBounds() : rectTransform.worldBounds;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        AddQuad(vh, rectTransform.rect, _uvRect, color);
    }

    protected internal override void EmitFresh(DrawList list, int clip, Color mult)
    {
        if (hasActiveMeshEffect)
        {
            base.EmitFresh(list, clip, mult);
            return;
        }
        EmitQuad(list, transform.localToWorldMatrix, rectTransform.rect, _uvRect, color * mult, clip);
    }
}
