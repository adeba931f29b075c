namespace Lawnguard;

/// <summary>
/// An authoring tool: builds a nine-piece panel of x inner columns and y inner rows from its nine sprites, each
/// piece an image at its sprite's own size.
/// </summary>
public class MenuMaker : Behaviour
{
    public Sprite? topLeft, topRight, top, leftMid, mid, rightMid, bottomLeft, bottomRight, bottom;
    public readonly List<UIImage> clips = new();
    public bool set;

    /// <summary>One piece of the panel: its object name, sprite and anchored position (y downwards negative).</summary>
    public readonly record struct Piece(string name, Sprite? sprite, Vector2 position);

    public void SetMenu(int x, int y)
    {
        foreach (var piece in Pieces(x, y))
        {
            var image = UIFactory.CreateImage(piece.name, this, Color.white, piece.sprite,
                piece.sprite != null ? new Vector2(piece.sprite.width, piece.sprite.height) : Vector2.Zero);
            var rt = image.rectTransform;
            rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
            rt.pivot = new Vector2(0, 1);
            rt.anchoredPosition = piece.position;
            clips.Add(image);
        }
        set = true;
    }

    /// <summary>The pieces in the order they are made: the top row, each inner row, the bottom row.</summary>
    public List<Piece> Pieces(int x, int y)
    {
        float W(Sprite? s) => s?.width ?? 0;
        float rowHeight = leftMid?.height ?? 0;
        var pieces = new List<Piece> { new("TopLeft", topLeft, Vector2.Zero) };
        for (int k = 0; k < x; k++)
        {
            pieces.Add(new("TopMid_" + k, top, new Vector2(W(topLeft) + k * W(top), 0)));
        }
        pieces.Add(new("TopRight", topRight, new Vector2(W(topLeft) + x * W(top), 0)));
        for (int j = 0; j < y; j++)
        {
            float rowY = -(j + 1) * rowHeight;
            pieces.Add(new("LeftMid_" + j, leftMid, new Vector2(0, rowY)));
            for (int k = 0; k < x; k++)
            {
                pieces.Add(new("Mid_" + j + "_" + k, mid, new Vector2(W(topLeft) + k * W(mid), rowY)));
            }
            pieces.Add(new("RightMid_" + j, rightMid, new Vector2(W(topLeft) + x * W(mid), rowY)));
        }
        float bottomY = -(y + 1) * rowHeight;
        pieces.Add(new("BottomLeft", bottomLeft, new Vector2(0, bottomY)));
        for (int k = 0; k < x; k++)
        {
            pieces.Add(new("BottomMid_" + k, bottom, new Vector2(W(bottomLeft) + k * W(bottom), bottomY)));
        }
        pieces.Add(new("BottomRight", bottomRight, new Vector2(W(bottomLeft) + x * W(bottom), bottomY)));
        return pieces;
    }
}
