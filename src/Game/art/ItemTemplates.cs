/*
 * Builds the object template for a pickup, lawn item or garden piece from nothing but its resource
 * path. Build cuts the last segment off the path, asks SpriteOf for a picture, sets up the common
 * root, trigger and animator, and then adds components or extra children for a few paths. SpriteOf
 * chooses the picture by testing words in the lower-cased name in a fixed order, and the first
 * match wins, so the order of its tests is part of the result. Knows answers from the Paths list,
 * while Build takes whatever path it is given without checking that list.
 */
namespace Lawnguard;

/// <summary>
/// Templates of pickups and lawn items: suns, coins, dropped cards, trophies, the metal items zombies lose,
/// targets, bombs and the garden's pots and tools. Each is a root with a "Sprite" child, a trigger circle the
/// pointer can hit and an animator (suns turn slowly). Garden pots also have a "Shadow" foot point and a
/// "plantTargetAxis" point where a plant's foot goes.
/// </summary>
public static class ItemTemplates
{
    /// <summary>Every item path the application's item table and the metal-item table load.</summary>
    public static readonly string[] Paths = new[]
    {
        "Items/Sun/Sun", "Items/Sun/BigSun", "Items/Sun/SmallSun", "Items/KirovBomb", "Items/Bucket", "Items/Door", "Items/Helmet",
        "Items/Jackbox", "Items/Pickaxe", "Items/DroppedCard", "Items/BigStar", "Items/BigSuperStar", "Items/BigUltimateStar",
        "Items/Sun/BulletSun", "Zombies/InTravel/SuperKirov/Superbomb/SuperBomb", "Zombies/Cornpult_butter_splat", "Items/CobCannon_target",
        "Items/Jumper", "Garden/BubbleWater", "Garden/BubbleFertize", "Garden/BubbleBugSpray", "Garden/BubblePhonograph", "Garden/GardenPot",
        "Garden/Fertize/Ferilize", "Garden/WaterCan/WateringCanGold", "Garden/BugSpray/BugSpray", "Garden/Phonograph/Phonograph",
        "Garden/GardenPotPreview", "Items/SproutPotPrize/SproutPotPrize", "Items/NormalCard", "Items/IronHead", "Items/RedIronHead",
        "Zombies/_Image/FireBall", "Zombies/_Image/IceBall", "Items/Money/Silver", "Items/Money/Gold", "Items/Money/Diamond", "Items/Bean",
        "Items/BeltCard", "Items/Machine", "Items/Ladder", "Items/LevelUp/EliteIcon", "Items/LevelUp/EpicIcon", "Items/LevelUp/UltimateIcon",
        "Items/Solar", "Items/SolarStar", "Items/CobCannon_target_fire", "Items/ZombieCard", "Garden/GardenWaterPot", "Garden/GardenBigPot",
        "Items/Lunar", "Items/Sun/BlueSun", "Items/Sun/SmallBlueSun", "Items/RedLunar", "Items/BigUltimateStar_magic", "Items/ZombieCardPackage",
        "Items/PlantCardPackage", BigStar.DoomStarPath, Mouse.IceDoomReticle, Mouse.WingmanReticle,
    }.Concat(Lawnf.GetEnumValues<BucketType>().Select(b => "Items/" + b)).Distinct().ToArray();

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Paths; above
    /// it, the set would be made from null and the type would fail to load.
    /// </summary>
    static readonly HashSet<string> s_paths = new(Paths, StringComparer.Ordinal);

    /// <summary>
    /// The comparison is exact, including upper and lower case, so "items/bucket" is not known
    /// although "Items/Bucket" is.
    /// </summary>
    public static bool Knows(string path) => s_paths.Contains(path);

    /// <summary>
    /// With no slash in the path, LastIndexOf gives -1 and the whole path becomes the name. The
    /// name keeps its case, which the tests for "Sun" and "Pot" below rely on.
    /// </summary>
    public static GameObject Build(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var root = new GameObject(name);
        var sprite = SpriteOf(path);
        PlantTemplates.Part(root.transform, "Sprite", sprite, Vector2.Zero, 10);
        var col = root.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        // The radius is 45% of the shorter side, so a 0.64 by 0.84 card gets 0.288 and the circle
        // stays inside the picture's edges. Below a side of about 0.44 the floor of 0.2 takes
        // over, to keep tiny items easy to hit.
        col.radius = MathF.Max(0.2f, MathF.Min(sprite.size.X, sprite.size.Y) * 0.45f);
        // BigSun, SmallSun and BlueSun pass and get the turning controller; BulletSun is held back
        // by the second test and stays still.
        bool sun = name.Contains("Sun", StringComparison.Ordinal) && !name.Contains("Bullet", StringComparison.Ordinal);
        root.AddComponent<Animator>().controller = sun ? ArtControllers.Item : ArtControllers.Still;
        // A star template carries its kind and, hidden until the sky's sun makes it a sun star, its glow.
        if (BigStar.KindOfTemplate(path) is { } starKind)
        {
            root.AddComponent<BigStar>().type = starKind;
            root.transform.position = new Vector3(BigStar.PlayerStart.X, BigStar.PlayerStart.Y, 0f);
            // The holder is what gets switched off, and that hides the "Glow" child with it. Code
            // that shows the glow has to switch on "Particle System", and order 9 then puts it
            // behind the star's picture at 10.
            var glow = new GameObject("Particle System");
            glow.transform.SetParent(root.transform, false);
            PlantTemplates.Part(glow.transform, "Glow", ArtSprites.Shadow(120), Vector2.Zero, 9);
            glow.SetActive(false);
        }
        // Joining the enum value to a string gives its name, so this compares with "Items/Helmet".
        // The helmet has its own component and is therefore kept apart from the Bucket items
        // below.
        if (path == "Items/" + BucketType.Helmet)
        {
            root.AddComponent<Helmet>().theBucketType = BucketType.Helmet;
        }
        // The parts a burst machine nut leaves, and the bucket and portal heart a zombie drops when its head goes,
        // are taken and used like any metal item, and fade like one when nobody takes them.
        if (path == "Items/" + BucketType.Machine || path == "Items/" + BucketType.SuperMachine
            || path == "Items/" + BucketType.Bucket || path == "Items/" + BucketType.PortalHeart)
        {
            // The parse cannot fail here: the path was just matched against names of the same
            // enum, so "Items/Machine" gives back BucketType.Machine.
            root.AddComponent<Bucket>().theBucketType = Enum.Parse<BucketType>(name);
        }
        // Both tests are needed. The folder keeps out "Items/SproutPotPrize/SproutPotPrize", which
        // has "Pot" in its name but holds no plant, and the name keeps out the garden's tools and
        // bubbles.
        if (name.Contains("Pot", StringComparison.Ordinal) && path.StartsWith("Garden/", StringComparison.Ordinal))
        {
            PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(90), new Vector2(0, -0.3f), 0);
            // A bare point with no picture, set a little above the pot's middle.
            PlantTemplates.Part(root.transform, "plantTargetAxis", null, new Vector2(0, 0.12f), 0);
        }
        return root;
    }

    /// <summary>A machine nut's part: a bolted gear, glowing red-hot for the super machine.</summary>
    static void MachinePart(SpriteCanvas c, bool hot)
    {
        var metal = hot ? ArtPalette.Rgb(210, 70, 40) : ArtPalette.Rgb(150, 158, 166);
        // Eight teeth stand 45 degrees apart on a circle of radius 32 around (45, 45): the first
        // at (77, 45), the third at (45, 77). They are painted before the hub, which covers their
        // inner halves. The outermost edge is 45 + 32 + 9 = 86, inside the canvas of 90.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            c.FillCircle(45 + 32 * MathF.Cos(a), 45 + 32 * MathF.Sin(a), 9, ArtPalette.Outline);
            c.FillCircle(45 + 32 * MathF.Cos(a), 45 + 32 * MathF.Sin(a), 6, metal);
        }
        c.FillCircle(45, 45, 32, ArtPalette.Outline);
        c.FillCircle(45, 45, 29, metal);
        c.FillCircle(45, 45, 12, ArtPalette.Outline);
        c.FillCircle(45, 45, 8, hot ? ArtPalette.Rgb(255, 210, 80) : ArtPalette.Rgb(90, 96, 104));
        if (hot)
        {
            c.StrokeCircle(45, 45, 22, 3, ArtPalette.Rgb(255, 160, 60));
        }
    }

    /// <summary>
    /// Move or widen a test here only after checking the names that reach it. "SolarStar" must meet
    /// the solar test before the star test, "ZombieCardPackage" stops at the cards, and
    /// "GardenWaterPot" must be taken as a pot before the general "Garden/" test sees it. A name
    /// that no test claims ends as a piece of armour.
    /// </summary>
    public static Sprite SpriteOf(string path)
    {
        var n = path[(path.LastIndexOf('/') + 1)..];
        var l = n.ToLowerInvariant();
        if (l.Contains("sun") && !l.Contains("solar"))
        {
            bool blue = l.Contains("blue");
            // "BigSun" gives 150, "SmallBlueSun" and "BulletSun" give 70, and "BlueSun" gives 110.
            // Size follows the start of the name, apart from "bullet", which may stand anywhere in
            // it.
            int size = l.StartsWith("big", StringComparison.Ordinal) ? 150 : l.StartsWith("small", StringComparison.Ordinal) || l.Contains("bullet") ? 70 : 110;
            return Get(path, size, size, c => Sun(c, blue ? ArtPalette.Rgb(120, 200, 255) : ArtPalette.Rgb(255, 214, 40)));
        }
        if (l.Contains("solar") || l.Contains("lunar"))
        {
            // Red is tested first, so "RedLunar" comes out red and not in the pale colour of
            // "Lunar".
            var col = l.Contains("red") ? ArtPalette.Rgb(240, 90, 70) : l.Contains("lunar") ? ArtPalette.Rgb(210, 220, 250) : ArtPalette.Rgb(255, 190, 40);
            return Get(path, 110, 110, c => Sun(c, col));
        }
        if (path.Contains("/Money/", StringComparison.Ordinal))
        {
            // Gold and diamond must match the whole name; anything else in the Money folder is
            // painted as silver.
            var col = l == "gold" ? ArtPalette.Rgb(255, 204, 40) : l == "diamond" ? ArtPalette.Rgb(150, 240, 250) : ArtPalette.Rgb(214, 220, 230);
            return Get(path, 56, 56, c =>
            {
                // The gem is finished on its own and returns, so the ring and bar of the coin
                // below are not painted over it.
                if (l == "diamond")
                {
                    Span<Vector2> gem = stackalloc Vector2[] { new(10, 20), new(20, 8), new(36, 8), new(46, 20), new(28, 50) };
                    ArtBrush.Poly(c, gem, Tone.Of(col), 2.5f);
                    return;
                }
                ArtBrush.Blob(c, 28, 28, 24, 24, Tone.Of(col), 2.5f);
                c.StrokeCircle(28, 28, 15, 2.5f, ArtPalette.Shade(col, 0.7f));
                c.FillRect(25, 18, 6, 20, ArtPalette.Shade(col, 0.75f));
            });
        }
        if (l.Contains("card") || l.Contains("package"))
        {
            // The word "zombie" sets the frame colour for cards and packages alike, but inside the
            // frame the package test comes first: "ZombieCardPackage" has the zombie frame with a
            // star in it, not a face.
            bool zombie = l.Contains("zombie");
            return Get(path, 64, 84, c =>
            {
                var frame = Tone.Of(zombie ? ArtPalette.Rgb(110, 130, 110) : ArtPalette.Rgb(150, 200, 90));
                ArtBrush.Box(c, 4, 4, 56, 76, 6, frame, 2.5f);
                c.FillRoundedRect(10, 10, 44, 44, 4, ArtPalette.Rgb(250, 246, 220));
                if (l.Contains("package"))
                {
                    ArtBrush.Star(c, 32, 32, 16, 7, 5, 0, Tone.Of(ArtPalette.Crown), 2);
                }
                else if (zombie)
                {
                    ArtBrush.Blob(c, 32, 32, 16, 16, Tone.Of(ArtPalette.ZombieSkin), 2);
                }
                else
                {
                    ArtBrush.Blob(c, 32, 32, 14, 14, PlantLook.NaturalTone(PlantShape.Shooter), 2);
                }
                c.FillRoundedRect(12, 60, 40, 12, 4, ArtPalette.Rgb(250, 246, 220));
            });
        }
        if (l.Contains("star"))
        {
            // The narrower words come before the fallback: "BigUltimateStar_magic" is pink,
            // "BigSuperStar" is light blue and a plain "BigStar" keeps the crown colour.
            var col = l.Contains("ultimate") ? ArtPalette.Rgb(255, 120, 200) : l.Contains("super") ? ArtPalette.Rgb(120, 220, 255) : ArtPalette.Crown;
            return Get(path, 110, 110, c =>
            {
                ArtBrush.Glow(c, 55, 55, 54, col.WithAlpha(0.5f));
                ArtBrush.Star(c, 55, 58, 44, 20, 5, 0, Tone.Of(col), 3);
            });
        }
        if (l.Contains("target"))
        {
            // Fire outranks the other marks for colour only. The shape is chosen apart from it by
            // the ice and wingman flags, so "CobCannon_target_fire" is the plain cross in orange.
            bool ice = l.Contains("icedoom"), wingman = l.Contains("blover");
            var col = l.Contains("fire") ? ArtPalette.Rgb(255, 110, 30)
                : ice ? ArtPalette.Rgb(120, 210, 255)
                : wingman ? ArtPalette.Rgb(90, 220, 120)
                : ArtPalette.Rgb(230, 40, 40);
            return Get(path, 100, 100, c =>
            {
                c.StrokeCircle(50, 50, 40, 5, col);
                c.StrokeCircle(50, 50, 22, 4, col);
                if (ice)
                {
                    // The ice doom's mark: a six-armed frost star in place of the cross.
                    for (int i = 0; i < 6; i++)
                    {
                        // Arms 60 degrees apart run 46 pixels out from the centre, so the one
                        // pointing along x ends at 96, as far out as the arms of the normal cross.
                        float a = i * MathF.PI / 3f;
                        c.Line(50, 50, 50 + 46 * MathF.Cos(a), 50 + 46 * MathF.Sin(a), 3, col);
                    }
                    c.FillCircle(50, 50, 8, ArtPalette.Rgb(230, 248, 255));
                    return;
                }
                c.Line(50, 4, 50, 96, 3, col);
                c.Line(4, 50, 96, 50, 3, col);
                if (wingman)
                {
                    // The wingman's mark: a small arrowhead pointing where it flies.
                    ArtBrush.FillTri(c, new(50, 30), new(62, 50), new(38, 50), col);
                }
            });
        }
        // Both bombs, "KirovBomb" and "SuperBomb", land here and look alike.
        if (l.Contains("bomb"))
        {
            return Get(path, 80, 80, c =>
            {
                ArtBrush.Blob(c, 40, 46, 28, 28, Tone.Of(ArtPalette.Rgb(60, 60, 70)), 3);
                c.Line(52, 22, 62, 8, 4, ArtPalette.WoodDark);
                ArtBrush.Flame(c, 62, 12, 12, 14, ArtPalette.Flame, ArtPalette.FlameCore);
            });
        }
        // Fireball and iceball differ only in colour; the glow is painted first so the solid ball
        // lies on top of it.
        if (l.Contains("fireball") || l.Contains("iceball"))
        {
            var col = l.Contains("ice") ? ArtPalette.Rgb(150, 220, 255) : ArtPalette.Rgb(255, 120, 30);
            return Get(path, 80, 80, c =>
            {
                ArtBrush.Glow(c, 40, 40, 39, col.WithAlpha(0.6f));
                ArtBrush.Blob(c, 40, 40, 24, 24, Tone.Of(col), 2);
            });
        }
        if (l.Contains("butter"))
        {
            return Get(path, 80, 50, c => ArtBrush.Blob(c, 40, 25, 36, 20, Tone.Of(ArtPalette.Rgb(255, 226, 100)), 2));
        }
        if (l.Contains("icon"))
        {
            var col = l.Contains("ultimate") ? ArtPalette.Crown : l.Contains("epic") ? ArtPalette.Rgb(190, 100, 240) : ArtPalette.Rgb(90, 170, 255);
            return Get(path, 64, 64, c =>
            {
                ArtBrush.Blob(c, 32, 32, 28, 28, Tone.Of(col), 2.5f);
                ArtBrush.FillTri(c, new(32, 12), new(50, 38), new(14, 38), Color.white);
            });
        }
        if (l.Contains("pot") || l.Contains("sprout"))
        {
            var col = l.Contains("water") ? ArtPalette.Rgb(80, 150, 210) : ArtPalette.Rgb(196, 104, 60);
            // Only the width grows for a big pot; the canvas height stays 90. The shapes are
            // fractions of w around the middle: at 110 the rim runs from 8.8 to 101.2, and the
            // body from 15.4 to 94.6 at its wide end, narrowing to 26.4 to 83.6.
            int w = l.Contains("big") ? 150 : 110;
            return Get(path, w, 90, c =>
            {
                float m = c.width / 2f;
                Span<Vector2> body = stackalloc Vector2[] { new(m - w * 0.36f, 30), new(m + w * 0.36f, 30), new(m + w * 0.26f, 86), new(m - w * 0.26f, 86) };
                ArtBrush.Poly(c, body, Tone.Of(col), 2.5f);
                // Painted after the body and overlapping it from y 30 to 36, the rim hides the
                // seam between them.
                ArtBrush.Box(c, m - w * 0.42f, 20, w * 0.84f, 16, 5, Tone.Of(col), 2.5f);
                if (l.Contains("sprout"))
                {
                    ArtBrush.Leaf(c, m, 20, 26, 12, -60, PlantLook.NaturalTone(PlantShape.Lily), 2);
                    ArtBrush.Leaf(c, m, 20, 22, 10, -130, PlantLook.NaturalTone(PlantShape.Lily), 2);
                }
            });
        }
        if (path.StartsWith("Garden/", StringComparison.Ordinal))
        {
            // Pots have already been dealt with, so these are tools and their bubbles. A tool and
            // its bubble share a colour through the same word, as "WateringCanGold" and
            // "BubbleWater" do; fertiliser matches none of the words and takes the last colour.
            var col = l.Contains("water") ? ArtPalette.Rgb(100, 190, 250) : l.Contains("bug") ? ArtPalette.Rgb(120, 200, 90)
                : l.Contains("phono") ? ArtPalette.Rgb(200, 160, 60) : ArtPalette.Rgb(230, 200, 140);
            return Get(path, 80, 80, c =>
            {
                // The half-clear disc goes down first so that the box stays solid in front of it.
                if (l.Contains("bubble"))
                {
                    c.FillCircle(40, 40, 36, new Color(1, 1, 1, 0.5f));
                    c.StrokeCircle(40, 40, 36, 3, new Color(1, 1, 1, 0.9f));
                }
                ArtBrush.Box(c, 20, 22, 40, 40, 8, Tone.Of(col), 2.5f);
            });
        }
        if (l == "bean")
        {
            return Get(path, 60, 60, c => ArtBrush.Blob(c, 30, 30, 18, 24, Tone.Of(ArtPalette.Rgb(120, 200, 80)), 2.5f));
        }
        // The whole name must match, so this has to be tested before the armour pictures, where
        // any leftover name gets one.
        if (l is "machine" or "supermachine")
        {
            return Get(path, 90, 90, c => MachinePart(c, l == "supermachine"));
        }
        // Metal items a zombie drops: its armour picture.
        return Get(path, 100, 100, c =>
        {
            // Each name gives an armour shape and an element that varies it: "Bucket" and
            // "RedIronHead" share the bucket shape but differ in element. Names not listed, such
            // as "Pickaxe" or "Jumper", get the plain bucket.
            var (armor, e) = l switch
            {
                "door" => (ArmorLook.Door, ArtElement.Normal),
                "ladder" => (ArmorLook.Ladder, ArtElement.Normal),
                "helmet" => (ArmorLook.Helmet, ArtElement.Normal),
                "redironhead" => (ArmorLook.Bucket, ArtElement.Fire),
                "jackbox" => (ArmorLook.Bucket, ArtElement.Hypno),
                "portalheart" => (ArmorLook.Doll, ArtElement.Portal),
                "machine" or "supermachine" => (ArmorLook.Bucket, ArtElement.Metal),
                _ => (ArmorLook.Bucket, ArtElement.Normal),
            };
            var (w, h, _) = ZombieParts.ArmorSize(armor);
            // One factor for both sides keeps the armour's proportions and fits it in 96 of the
            // 100 pixels. A piece of 48 by 64 gives min(2, 1.5) = 1.5, so it is drawn 72 by 96 and
            // starts at (14, 2).
            float k = MathF.Min(96f / w, 96f / h);
            // The shift is worked out in canvas pixels, with k already in it, so it goes before
            // the scale; the other way round it would be scaled a second time.
            c.Translate(50 - w * k / 2, 50 - h * k / 2);
            c.Scale(k, k);
            ZombiePainter.Armor(c, armor, 0, e);
        });
    }

    /// <summary>
    /// The whole path goes into the picture's key, so two items with the same last segment in
    /// different folders keep separate names. The pivot is the centre, which lines the picture up
    /// with the trigger circle that Build puts on the root.
    /// </summary>
    static Sprite Get(string path, int w, int h, Action<SpriteCanvas> paint) => ArtSprites.Get("item/" + path, w, h, paint, new Vector2(0.5f, 0.5f));

    /// <summary>A glowing disc with soft rays and a face-free shine: the sun everyone collects.</summary>
    static void Sun(SpriteCanvas c, Color color)
    {
        // Everything is a fraction of the canvas width, so one painter serves all sun sizes. At
        // 110 the middle is 55 and r is 53, which leaves a margin of 2 pixels.
        float m = c.width / 2f, r = c.width / 2f - 2;
        ArtBrush.Glow(c, m, m, r, color.WithAlpha(0.55f));
        // Twelve rays stand 30 degrees apart, each a triangle from 0.45 r out to 0.9 r, or about
        // 24 to 48 pixels when r is 53.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            ArtBrush.FillTri(c, new(m + MathF.Cos(a - 0.12f) * r * 0.45f, m + MathF.Sin(a - 0.12f) * r * 0.45f), new(m + MathF.Cos(a) * r * 0.9f, m + MathF.Sin(a) * r * 0.9f),
                new(m + MathF.Cos(a + 0.12f) * r * 0.45f, m + MathF.Sin(a + 0.12f) * r * 0.45f), ArtPalette.Tint(color, 0.3f).WithAlpha(0.85f));
        }
        // The disc's radius of 0.46 r is just past the foot of the rays at 0.45 r, so it covers
        // their bases and must be painted after them. The light centre of the gradient is moved
        // off the middle by 0.15 r to give the shine.
        c.FillCircle(m, m, r * 0.46f, Paint.Radial(new Vector2(m - r * 0.15f, m - r * 0.15f), r * 0.55f, ArtPalette.Tint(color, 0.7f), color));
        c.StrokeCircle(m, m, r * 0.46f, 2, ArtPalette.Shade(color, 0.85f));
    }
}
