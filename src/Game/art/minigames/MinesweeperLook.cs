namespace Lawnguard;

/// <summary>
/// The minesweeper looks: each number nut wears its count as a big coloured digit (the classic blue one, green
/// two, red three …), and a marked vase carries a small red pennant.
/// </summary>
public static class MinesweeperLook
{
    public const string DigitName = "MineDigit", MarkName = "MineMark";

    static readonly Color[] s_digitColours =
    {
        ArtPalette.Rgb(40, 80, 230), ArtPalette.Rgb(30, 140, 40), ArtPalette.Rgb(220, 40, 40), ArtPalette.Rgb(30, 30, 140),
        ArtPalette.Rgb(140, 30, 30), ArtPalette.Rgb(20, 140, 150), ArtPalette.Rgb(30, 30, 30), ArtPalette.Rgb(120, 120, 120),
    };

    public static Color DigitColour(int number) => s_digitColours[Math.Clamp(number, 1, 8) - 1];

    /// <summary>The nut's count over its face.</summary>
    public static void Digit(Transform nut, int number)
    {
        if (nut.Find(DigitName) != null || number < 1)
        {
            return;
        }
        var go = new GameObject(DigitName);
        go.transform.SetParent(nut, false);
        go.transform.localPosition = new Vector3(0, 0.55f, 0);
        var text = go.AddComponent<TextRenderer>();
        text.text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.fontSize = 0.6f;
        text.bold = true;
        text.color = DigitColour(number);
        text.boxSize = new Vector2(0.8f, 0.8f);
        text.sortingLayerName = "up1";
        text.sortingOrder = 30;
    }

    static Sprite? s_pennant;

    static Sprite Pennant => s_pennant ??= ArtSprites.Get("mines/mark", 40, 50, c =>
    {
        c.FillRect(6, 4, 4, 44, Paint.Solid(ArtPalette.Rgb(60, 40, 30)));
        Span<Vector2> cloth = stackalloc Vector2[] { new(10, 4), new(38, 14), new(10, 26) };
        ArtBrush.FillTri(c, cloth[0], cloth[1], cloth[2], Paint.Solid(ArtPalette.Rgb(230, 40, 40)));
        c.FillEllipse(8, 47, 8, 3, Paint.Solid(ArtPalette.Rgb(60, 40, 30)));
    }, new Vector2(0.2f, 0f));

    /// <summary>The pennant of a vase, made hidden on first use; <paramref name="shown"/> switches it.</summary>
    public static void Mark(Transform vase, bool shown)
    {
        var mark = vase.Find(MarkName);
        if (mark == null)
        {
            if (!shown)
            {
                return;
            }
            var go = new GameObject(MarkName);
            go.transform.SetParent(vase, false);
            go.transform.localPosition = new Vector3(0.25f, 0.2f, 0);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = Pennant;
            r.sortingOrder = 50;
            mark = go.transform;
        }
        if (mark.gameObject.activeSelf != shown)
        {
            mark.gameObject.SetActive(shown);
        }
    }
}
