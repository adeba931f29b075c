namespace Lawnguard;

/// <summary>
/// The cache of procedural sprites, one per kind and part. A sprite is described at once (size, pivot) and
/// painted the first time its pixels are needed, so describing every kind's templates costs almost nothing.
/// </summary>
public static class ArtSprites
{
    static readonly Dictionary<string, Sprite> s_cache = new(StringComparer.Ordinal);

    /// <summary>The sprite under <paramref name="key"/>, described by the arguments the first time.</summary>
    public static Sprite Get(string key, int width, int height, Action<SpriteCanvas> paint, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        if (!s_cache.TryGetValue(key, out var sprite))
        {
            sprite = Drawing.MakeSprite(key, width, height, paint, pixelsPerUnit, pivot);
            s_cache[key] = sprite;
        }
        return sprite;
    }

    /// <summary>Forgets every sprite (tests and benchmarks that measure building from nothing).</summary>
    public static void Clear() => s_cache.Clear();

    // ---- shared ----

    /// <summary>The soft ellipse under every plant and zombie, <paramref name="width"/> pixels wide.</summary>
    public static Sprite Shadow(int width)
    {
        int h = Math.Max(8, width / 3);
        return Get($"shadow/{width}", width, h, c =>
        {
            float rx = c.width / 2f - 1, ry = c.height / 2f - 1;
            c.FillEllipse(c.width / 2f, c.height / 2f, rx, ry, Paint.Radial(new Vector2(c.width / 2f, c.height / 2f), rx,
                ArtPalette.ShadowColor, ArtPalette.ShadowColor.WithAlpha(0.05f)));
        }, new Vector2(0.5f, 0.5f));
    }

    // ---- plants ----

    public static Sprite PlantHead(PlantLook look, int stage = 0) =>
        Get($"plant/{look.kind}/head{stage}", PlantPainter.HeadCanvas(look), PlantPainter.HeadCanvas(look), c => PlantPainter.PaintHead(c, look, stage),
            new Vector2(0.5f, 0.5f));

    public static Sprite PlantBody(PlantLook look) =>
        Get($"plant/{look.kind}/body", PlantPainter.BodyWidth, PlantPainter.BodyHeight, c => PlantPainter.PaintBody(c, look),
            new Vector2(0.5f, PlantPainter.BodyFoot / (float)PlantPainter.BodyHeight));

    public static Sprite PumpkinBack(PlantLook look) =>
        Get($"plant/{look.kind}/back", PlantPainter.HeadCanvas(look), PlantPainter.HeadCanvas(look), c => PlantPainter.PaintPumpkinBack(c, look),
            new Vector2(0.5f, 0.5f));

    /// <summary>A glow disc in the plant's glow colour, shown while it produces or powers up.</summary>
    public static Sprite Glow(Color color, int size = 128)
    {
        var key = $"glow/{color.ToRgba32():X8}/{size}";
        return Get(key, size, size, c => ArtBrush.Glow(c, size / 2f, size / 2f, size / 2f - 1, color.WithAlpha(0.75f)), new Vector2(0.5f, 0.5f));
    }

    // ---- zombies ----

    public static Sprite ZombiePart(ZombieLook look, ZombiePart part)
    {
        var (w, h, pivot, ppu) = ZombieParts.Size(part, look);
        return Get($"zombie/{look.kind}/{part}", w, h, c => ZombieParts.Paint(c, look, part), pivot, ppu);
    }

    /// <summary>The torn flag of a flag bearer, of the size and pivot of the whole one.</summary>
    public static Sprite TornFlag(ZombieLook look)
    {
        var (w, h, pivot, ppu) = ZombieParts.Size(global::Lawnguard.ZombiePart.Held, look);
        return Get($"zombie/{look.kind}/HeldTorn", w, h, c => ZombiePainter.TornFlag(c, look.element), pivot, ppu);
    }

    /// <summary>A giant's weapon, held by its top end: 0 the wooden post, 1 the iron pipe, 2 the spiked club.</summary>
    public static Sprite GiantWeapon(int which) =>
        Get($"zombie/giantweapon/{which}", 34, 150, c => ZombiePainter.GiantWeapon(c, which), new Vector2(0.5f, 0.9f), 100f * ZombieParts.ArmScale);

    /// <summary>A coat of ice over an armour piece in a damage stage, of the piece's size and pivot.</summary>
    public static Sprite IceLayer(ArmorLook armor, bool outer, int stage)
    {
        var (w, h, pivot) = ZombieParts.ArmorSize(armor);
        return Get($"armor/{armor}/ice/{(outer ? "outer" : "inner")}/{stage}", w, h, c => ZombiePainter.IceLayer(c, outer, stage), pivot);
    }

    /// <summary>An armour piece in a damage stage; the zombie's own piece and the swapped stages share size and pivot.</summary>
    public static Sprite Armor(ArmorLook armor, int stage, ArtElement element)
    {
        var (w, h, pivot) = ZombieParts.ArmorSize(armor);
        return Get($"armor/{armor}/{element}/{stage}", w, h, c => ZombiePainter.Armor(c, armor, stage, element), pivot);
    }

    /// <summary>
    /// The worn piece of a zombie: a nut-armoured zombie wears the plant of its name over its head; every other
    /// piece is the shared armour sprite.
    /// </summary>
    public static Sprite WornArmor(ZombieLook look, ArmorLook armor, ArtElement element)
    {
        if (armor is not (ArmorLook.Nut or ArmorLook.TallNut) || look.plantHead is not { } plant)
        {
            return Armor(armor, 0, element);
        }
        var (w, h, pivot) = ZombieParts.ArmorSize(armor);
        return Get($"zombie/{look.kind}/wornplant", w, h, c =>
        {
            c.Save();
            c.Translate(w / 2f, h / 2f);
            c.Scale(0.78f, 0.78f);
            PlantPainter.PaintFigure(c, plant);
            c.Restore();
        }, pivot);
    }

    /// <summary>The upper arm torn off at the elbow (what a zombie shows after losing its hand).</summary>
    public static Sprite TornArm(ZombieLook look)
    {
        var (w, h, pivot, ppu) = ZombieParts.Size(Lawnguard.ZombiePart.UpperArm, look);
        return Get($"zombie/{look.kind}/tornarm", w, h, c => ZombiePainter.UpperArm(c, look, torn: true), pivot, ppu);
    }

    /// <summary>The card and icon picture of a zombie kind: its head with what it wears.</summary>
    public static Sprite ZombieIcon(ZombieLook look) => Get($"zombie/{look.kind}/icon", 120, 120, c =>
    {
        c.FillRoundedRect(2, 2, 116, 116, 14, ArtPalette.Rgb(60, 90, 60));
        c.FillRoundedRect(6, 6, 108, 108, 12, ArtPalette.Rgb(110, 150, 96));
        var head = new SpriteCanvas(100, 100);
        ZombiePainter.Head(head, look);
        Stamp(c, head, 10, 22);
        if (look.firstArmor is { } armor)
        {
            var (w, h, _) = ZombieParts.ArmorSize(armor);
            var piece = new SpriteCanvas(w, h);
            if (armor is ArmorLook.Nut or ArmorLook.TallNut && look.plantHead is { } plant)
            {
                piece.Translate(w / 2f, h / 2f);
                piece.Scale(0.78f, 0.78f);
                PlantPainter.PaintFigure(piece, plant);
            }
            else
            {
                ZombiePainter.Armor(piece, armor, 0, look.element);
            }
            int top = armor switch
            {
                // A worn nut sits over the whole head, whose centre is at (60, 72).
                ArmorLook.Nut or ArmorLook.TallNut => 72 - h / 2,
                ArmorLook.Helmet or ArmorLook.Doll => 18,
                _ => 30 - h + 8,
            };
            Stamp(c, piece, 60 - w / 2, top);
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>Draws one canvas over another at a pixel offset.</summary>
    public static void Stamp(SpriteCanvas target, SpriteCanvas source, int x0, int y0)
    {
        var img = source.image;
        for (int y = 0; y < img.height; y++)
        {
            for (int x = 0; x < img.width; x++)
            {
                uint p = img[x, y];
                if (p >> 24 != 0)
                {
                    target.Blend(x0 + x, y0 + y, Color.FromRgba32(p));
                }
            }
        }
    }
}
