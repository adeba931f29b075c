namespace Lawnguard;

/// <summary>
/// The drawn pieces of seed cards, the bank and the chooser: the seed packet, the empty slot, the greyed packet a
/// card leaves behind in the chooser, and the start and page-turn marks. Each sprite is drawn once, on first use,
/// at twice the size it is shown at.
/// </summary>
public static class CardLook
{
    /// <summary>A card's size in canvas units.</summary>
    public static readonly Vector2 CardSize = new(90, 120);

    public static readonly Color Ink = new(0.18f, 0.12f, 0.05f, 1f);
    public static readonly Color CoverColor = new(0f, 0f, 0f, 0.45f);
    public static readonly Color ShadeColor = new(0.05f, 0.05f, 0.05f, 0.55f);
    public static readonly Color BankColor = new(0.45f, 0.29f, 0.14f, 1f);
    public static readonly Color ChooserColor = new(0.36f, 0.23f, 0.12f, 1f);

    static Sprite? s_packet, s_slot, s_play, s_left, s_right;

    /// <summary>A cream seed packet with a leaf-green rim and a band at the foot for the cost.</summary>
    public static Sprite Packet => s_packet ??= Drawing.MakeSprite("card_packet", 180, 240, DrawPacket);

    /// <summary>A sunken slot of the card bank.</summary>
    public static Sprite Slot => s_slot ??= Drawing.MakeSprite("card_slot", 180, 240, DrawSlot);

    /// <summary>The start button's mark: a white triangle pointing right.</summary>
    public static Sprite Play => s_play ??= Drawing.MakeSprite("card_play", 96, 96, c => Triangle(c, true));

    /// <summary>The delete mark of a stored card group: a white cross.</summary>
    public static Sprite Cross => s_cross ??= Drawing.MakeSprite("card_cross", 48, 48, DrawCross);

    static Sprite? s_cross;

    static void DrawCross(SpriteCanvas c)
    {
        c.Line(8, 8, 40, 40, 7, Color.white);
        c.Line(8, 40, 40, 8, 7, Color.white);
    }

    public static Sprite ArrowLeft => s_left ??= Drawing.MakeSprite("card_left", 64, 64, c => Triangle(c, false));

    public static Sprite ArrowRight => s_right ??= Drawing.MakeSprite("card_right", 64, 64, c => Triangle(c, true));

    // The rims of the six card levels: basic, others, super, top-tier, strong top-tier, red plants.
    static readonly Color[] s_rims =
    {
        new(0.2f, 0.36f, 0.1f, 1f), new(0.45f, 0.5f, 0.55f, 1f), new(0.15f, 0.4f, 0.85f, 1f),
        new(0.95f, 0.7f, 0.1f, 1f), new(0.6f, 0.2f, 0.85f, 1f), new(0.85f, 0.1f, 0.1f, 1f),
    };

    static Sprite[]? s_frames;

    /// <summary>The card's six frames by card level; the first is the plain packet.</summary>
    public static IReadOnlyList<Sprite> Frames => s_frames ??= BuildFrames();

    static Sprite[] BuildFrames()
    {
        var frames = new Sprite[s_rims.Length];
        frames[0] = Packet;
        for (int i = 1; i < frames.Length; i++)
        {
            var rim = s_rims[i];
            frames[i] = Drawing.MakeSprite("card_packet" + i, 180, 240, c => DrawPacket(c, rim));
        }
        return frames;
    }

    static void DrawPacket(SpriteCanvas c) => DrawPacket(c, s_rims[0]);

    static void DrawPacket(SpriteCanvas c, Color rim)
    {
        c.FillRoundedRect(4, 8, 172, 228, 18, new Color(0, 0, 0, 0.35f));
        c.FillRoundedRect(2, 2, 172, 228, 18, rim);
        c.FillRoundedRect(8, 8, 160, 216, 13,
            Paint.Linear(new Vector2(0, 8), new Vector2(0, 224), new Color(1f, 0.98f, 0.86f, 1f), new Color(0.92f, 0.85f, 0.6f, 1f)));
        // A soft light behind the plant.
        c.FillEllipse(88, 92, 66, 62, Paint.Radial(new Vector2(88, 92), 66, new Color(1f, 1f, 0.95f, 0.9f), new Color(1f, 1f, 0.95f, 0f)));
        // The cost band.
        c.FillRoundedRect(16, 178, 144, 40, 12, new Color(0.99f, 0.93f, 0.7f, 1f));
        c.StrokeRoundedRect(16, 178, 144, 40, 12, 3, new Color(0.55f, 0.42f, 0.2f, 1f));
        c.FillRoundedRect(14, 12, 148, 10, 5, new Color(1f, 1f, 1f, 0.45f));
    }

    static void DrawSlot(SpriteCanvas c)
    {
        c.FillRoundedRect(2, 2, 176, 236, 18, new Color(0.22f, 0.13f, 0.06f, 1f));
        c.FillRoundedRect(8, 8, 164, 224, 14, new Color(0.3f, 0.19f, 0.09f, 1f));
        c.FillRoundedRect(8, 8, 164, 16, 8, new Color(0, 0, 0, 0.3f));
    }

    static void Triangle(SpriteCanvas c, bool right)
    {
        float w = c.width, h = c.height;
        Vector2[] pts = right
            ? new[] { new Vector2(w * 0.25f, h * 0.15f), new Vector2(w * 0.85f, h * 0.5f), new Vector2(w * 0.25f, h * 0.85f) }
            : new[] { new Vector2(w * 0.75f, h * 0.15f), new Vector2(w * 0.15f, h * 0.5f), new Vector2(w * 0.75f, h * 0.85f) };
        c.FillPolygon(pts, Color.white);
    }
}
