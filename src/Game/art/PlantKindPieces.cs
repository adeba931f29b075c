namespace Lawnguard;

/// <summary>
/// Pieces a few kinds' code reads of their templates: the puff pumpkin's two puff heads that fall away as the
/// shell cracks, the scaredy pot's tear (shown while it comforts no plant), the water kelp mine's warning light
/// (shown while it flashes), the nut pumpkin's inner nut, which grows from a speck, the chomper pumpkin's six morsels, the hypno pumpkins' three
/// mushrooms (they fall away as the shell cracks), the top-tier hypno pumpkin's two charge rings and the top-tier
/// hypno shooter's three charge marks, the worn heads of the super and ultimate chompers, the cactus nut's
/// spines, which break away as it is eaten, the hamburger's marks of the ingredient it wants next,
/// the water shulk's leaf with its frozen look, the frozen pear's bruised head, the frost of the ice-charged
/// spruces and bamboo, the lanterns' shine, the kelp nut's fronds, the sea mine's two lights, the squash corn's
/// butter, the pink onion's main mark, the bamboo dragon's embers, the grave buster's splash, the big gatling's
/// muzzle fire, the doom scaredies' aura and the ice mine's flash.
/// </summary>
public static class PlantKindPieces
{
    /// <summary>The names of the worn head pictures of the chompers that show wear.</summary>
    public static readonly string[] WornHeads = { "HeadCracked1", "HeadCracked2" };

    // The cracked and the badly cracked head, hidden, as the head's first two children: the health stages show
    // one of them in place of the whole head.
    static void AddWornHeads(PlantType kind, Transform root)
    {
        var look = PlantLook.For(kind);
        for (int stage = 2; stage >= 1; stage--)
        {
            AddWornHead(root, WornHeads[stage - 1], ArtSprites.PlantHead(look, stage));
        }
    }

    // A worn head, hidden, as the head's first child.
    static void AddWornHead(Transform root, string name, Sprite picture)
    {
        var head = root.Find("Body/Neck/Head");
        if (head == null)
        {
            return;
        }
        var worn = PlantTemplates.Part(head, name, picture, Vector2.Zero, 10);
        worn.transform.SetAsFirstSibling();
        worn.SetActive(false);
    }

    // The kind's own head with deep cracks across it, for the kinds whose shape has no worn looks of its own.
    static Sprite BruisedHead(PlantType kind)
    {
        var look = PlantLook.For(kind);
        int size = PlantPainter.HeadCanvas(look);
        return ArtSprites.Get($"plant/{look.kind}/bruised", size, size, c =>
        {
            PlantPainter.PaintHead(c, look, 0);
            float r = 24f * look.scale;
            ArtBrush.Cracks(c, size / 2f, size / 2f, r, r, 2, ArtPalette.Shade(look.body.dark, 0.45f));
        }, new Vector2(0.5f, 0.5f));
    }

    // The kind's own head under a bright frosty glow.
    static Sprite FrostLitHead(PlantType kind)
    {
        var look = PlantLook.For(kind);
        int size = PlantPainter.HeadCanvas(look);
        return ArtSprites.Get($"plant/{look.kind}/frostlit", size, size, c =>
        {
            PlantPainter.PaintHead(c, look, 0);
            ArtBrush.Glow(c, size / 2f, size / 2f, 30f * look.scale, ArtPalette.Rgb(220, 245, 255).WithAlpha(0.75f));
        }, new Vector2(0.5f, 0.5f));
    }

    // The crown of spines over the nut's top: whole as its own picture, then as two hidden children with fewer and
    // broken spines, which the three-look rule shows by the nut's health.
    static void AddSpines(Transform root, float s, float headY)
    {
        var crown = PlantTemplates.Part(root, CactusNut.SpinesName, Spines(0), new Vector2(0, headY), 11);
        crown.transform.localScale = new Vector3(s, s, 1f);
        for (int stage = 1; stage <= 2; stage++)
        {
            PlantTemplates.Part(crown.transform, CactusNut.SpinesName + stage.ToString(System.Globalization.CultureInfo.InvariantCulture), Spines(stage),
                Vector2.Zero, 11).SetActive(false);
        }
    }

    static Sprite Spines(int stage) => ArtSprites.Get("plant/cactusnut/spines" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture), 100, 100, c =>
    {
        var spine = ArtPalette.Rgb(120, 200, 110);
        var tip = ArtPalette.Rgb(235, 250, 220);
        // Seven spines over the top half of the nut; the worn looks keep fewer, and the last ones only as stubs.
        for (int i = 0; i < 7; i++)
        {
            bool kept = stage == 0 || (stage == 1 ? i % 2 == 0 : i is 1 or 5);
            if (!kept)
            {
                continue;
            }
            float angle = MathF.PI * (1.1f + 0.8f * i / 6f);
            float reach = stage == 2 ? 38f : i % 2 == 0 ? 47f : 44f;
            float x0 = 50 + 30 * MathF.Cos(angle), y0 = 50 + 34 * MathF.Sin(angle);
            float x1 = 50 + reach * MathF.Cos(angle), y1 = 50 + (reach + 4) * MathF.Sin(angle);
            c.Line(x0, y0, x1, y1, 3.5f, spine);
            if (stage < 2)
            {
                c.FillCircle(x1, y1, 1.8f, tip);
            }
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>Scale the inner nut starts at and falls back to after each growth.</summary>
    public const float NutSeed = 0.01f;

    public static void Add(PlantType kind, Transform root, float s, float headY)
    {
        switch (kind)
        {
            case PlantType.SuperChomper or PlantType.UltimateChomper or PlantType.GarlicUltimateChomper:
                AddWornHeads(kind, root);
                break;
            case PlantType.CactusNut:
                AddSpines(root, s, headY);
                break;
            case PlantType.FrozenPear:
                AddWornHead(root, FrozenPear.DamagedName, BruisedHead(kind));
                break;
            case PlantType.PuffPumpkin:
                PlantTemplates.Part(root, "head1", PuffHead(), new Vector2(-0.28f * s, headY + 0.42f * s), 12);
                PlantTemplates.Part(root, "head2", PuffHead(), new Vector2(0.3f * s, headY + 0.38f * s), 12);
                break;
            case PlantType.ScaredyPot:
                PlantTemplates.Part(root, "tear", ArtSprites.Get("plant/scaredytear", 14, 20, c =>
                {
                    ArtBrush.Flame(c, 7, 19, 12, 18, ArtPalette.Rgb(110, 190, 255), ArtPalette.Rgb(220, 245, 255));
                }, new Vector2(0.5f, 0.5f)), new Vector2(0.22f * s, headY + 0.15f * s), 14);
                break;
            case PlantType.KelpMine_water:
                var light = PlantTemplates.Part(root, "Light", ArtSprites.Get("plant/kelpminelight", 24, 24, c =>
                {
                    ArtBrush.Glow(c, 12, 12, 11, ArtPalette.Rgb(255, 60, 40).WithAlpha(0.7f));
                    c.FillCircle(12, 12, 4, Engine.Paint.Solid(ArtPalette.Rgb(255, 230, 200)));
                }, new Vector2(0.5f, 0.5f)), new Vector2(0f, headY + 0.35f * s), 14);
                light.SetActive(false);
                break;
            case PlantType.NutPumpkin:
                var nut = PlantTemplates.Part(root, "nut", ArtSprites.Get("plant/innernut", 40, 44, c =>
                {
                    c.FillEllipse(20, 22, 18, 20, ArtPalette.Outline);
                    c.FillEllipse(20, 22, 16, 18, ArtPalette.Rgb(196, 138, 74));
                    c.FillCircle(14, 18, 3, ArtPalette.Pupil);
                    c.FillCircle(26, 18, 3, ArtPalette.Pupil);
                }, new Vector2(0.5f, 0.5f)), new Vector2(0f, headY * 0.6f), 8);
                nut.transform.localScale = new Vector3(NutSeed, NutSeed, NutSeed);
                break;
            case PlantType.MachineNut:
                // On each stage picture: the bare plate (hidden in either mode), the frost look and the fire look.
                for (int stage = 0; stage < 3 && stage < root.childCount; stage++)
                {
                    var picture = root.GetChild(stage);
                    PlantTemplates.Part(picture, "plate", MachineLook("plate", ArtPalette.Rgb(150, 160, 170)), Vector2.Zero, 11);
                    PlantTemplates.Part(picture, "ice", MachineLook("ice", ArtPalette.Rgb(120, 210, 255)), Vector2.Zero, 11).SetActive(false);
                    PlantTemplates.Part(picture, "fire", MachineLook("fire", ArtPalette.Rgb(255, 110, 40)), Vector2.Zero, 11).SetActive(false);
                }
                break;
            case PlantType.UltimatePlantern:
                // The super-charge sphere, grown and tinted by the charge; hidden until then.
                PlantTemplates.Part(root, UltimatePlantern.SphereName, ArtSprites.Get("plant/ultimatesphere", 64, 64, c =>
                {
                    ArtBrush.Glow(c, 32, 32, 31, ArtPalette.Rgb(140, 200, 255).WithAlpha(0.8f));
                    c.FillCircle(32, 32, 12, Engine.Paint.Solid(ArtPalette.Rgb(235, 248, 255)));
                }, new Vector2(0.5f, 0.5f)), new Vector2(0f, headY), 15).SetActive(false);
                break;
            case PlantType.UltimateCabbage or PlantType.UltimateLunarCabbage or PlantType.UltimateRedLunar:
                // The sun or moon behind the head; its sorting group is raised over the neighbours while the super
                // clip plays.
                var tint = kind == PlantType.UltimateCabbage ? ArtPalette.Rgb(255, 196, 40)
                    : kind == PlantType.UltimateRedLunar ? ArtPalette.Rgb(220, 40, 50) : ArtPalette.Rgb(140, 180, 255);
                var back = PlantTemplates.Part(root, "back", null, new Vector2(-0.22f * s, headY + 0.3f * s), 0);
                back.AddComponent<SortingGroup>().sortingOrder = 1;
                PlantTemplates.Part(back.transform, "orb", ArtSprites.Get("plant/skyorb" + (int)kind, 96, 96, c =>
                {
                    ArtBrush.Glow(c, 48, 48, 47, tint.WithAlpha(0.8f));
                    c.FillCircle(48, 48, 27, Engine.Paint.Solid(tint));
                    if (kind != PlantType.UltimateCabbage)
                    {
                        // A crescent: the moon's dark side cut out.
                        c.FillCircle(60, 54, 22, Engine.Paint.Solid(tint.WithAlpha(0.35f)));
                    }
                }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 0);
                break;
            case PlantType.StarBlover or PlantType.UltimateBlover:
                // The point its caught stars spin around.
                PlantTemplates.Part(root, StarBlover.HeadName, null, new Vector2(0f, headY), 0);
                break;
            case PlantType.ChomperPumpkin:
                for (int i = 0; i < 6; i++)
                {
                    PlantTemplates.Part(root, "food" + i, Morsel(i), new Vector2((-0.35f + 0.14f * i) * s, headY * 0.25f + (i % 2) * 0.08f * s), 13);
                }
                break;
            case PlantType.HypnoPumpkin or PlantType.UltimateHypnoPumpkin:
                for (int i = 0; i < 3; i++)
                {
                    PlantTemplates.Part(root, "mush" + i, HypnoMush(), new Vector2((i - 1) * 0.32f * s, headY + (i == 1 ? 0.5f : 0.38f) * s), 13);
                }
                if (kind == PlantType.UltimateHypnoPumpkin)
                {
                    for (int i = 1; i <= 2; i++)
                    {
                        var ring = PlantTemplates.Part(root, "c" + i, ArtSprites.Get("plant/hypnocharge" + i, 64, 64, c =>
                        {
                            ArtBrush.Glow(c, 32, 32, 30, ArtPalette.Rgb(230, 90, 230).WithAlpha(0.35f));
                        }, new Vector2(0.5f, 0.5f)), new Vector2(0f, headY * 0.5f), 2 + i);
                        ring.transform.localScale = new Vector3(0.8f + 0.3f * i, 0.8f + 0.3f * i, 1f);
                        ring.SetActive(false);
                    }
                }
                break;
            case PlantType.UltimateHypno:
                for (int i = 1; i <= 3; i++)
                {
                    var mark = PlantTemplates.Part(root, "mag" + i, ArtSprites.Get("plant/hypnomag", 14, 14, c =>
                    {
                        ArtBrush.Glow(c, 7, 7, 7, ArtPalette.Rgb(240, 110, 230).WithAlpha(0.8f));
                        c.FillCircle(7, 7, 3, Engine.Paint.Solid(ArtPalette.Rgb(255, 220, 250)));
                    }, new Vector2(0.5f, 0.5f)), new Vector2((i - 2) * 0.25f * s, headY + 0.55f * s), 14);
                    mark.SetActive(false);
                }
                break;
            case PlantType.SplitPea or PlantType.SnowSplit or PlantType.CherrySplit or PlantType.GarlicSplit
                or PlantType.HypnoSplit or PlantType.JalaSplit or PlantType.UltimateGarlicSplit:
                BackHead(root, s, headY);
                break;
            case PlantType.Hamburger:
                // On the bun, the ingredient it wants next: a cactus, then a melon, then a winter melon; the
                // first shows on a fresh hamburger, the plant switches them as it is fed.
                for (int i = 0; i < Hamburger.MarkNames.Length; i++)
                {
                    PlantTemplates.Part(root, Hamburger.MarkNames[i], IngredientMark(i), new Vector2(0.22f * s, headY + 0.22f * s), 14)
                        .SetActive(i == 0);
                }
                break;
            case PlantType.WaterShulk:
                // The leaf on its head, and over it the frozen leaf that takes its place while ice charges remain.
                if (root.Find("Body/Neck/Head") is { } shulkHead)
                {
                    var leaf = PlantTemplates.Part(shulkHead, WaterShulk.LeafName, ShulkLeaf(false), new Vector2(0.05f * s, 0.3f * s), 11);
                    PlantTemplates.Part(leaf.transform, "FrozenLeaf", ShulkLeaf(true), Vector2.Zero, 12).SetActive(false);
                }
                break;
            case PlantType.WaterSpruce or PlantType.SuperSpruce or PlantType.WaterBamboo:
                // The frost over its head, shown while it holds ice charges.
                var frost = PlantTemplates.Part(root, "ice", IceCrystals(), new Vector2(0.12f * s, headY + 0.3f * s), 14);
                frost.transform.localScale = new Vector3(s, s, 1f);
                frost.SetActive(false);
                break;
            case PlantType.LanternCactus or PlantType.LanternStar or PlantType.SuperStar or PlantType.LanternMagnet
                or PlantType.UltimateMagnet:
                // The lantern's shine, its motes let loose by the plant in a bright cell.
                Shine(root, new Vector2(0f, headY));
                break;
            case PlantType.KelpNut:
                // Two fronds at its sides: the first falls away when it is hurt, the second when it is badly hurt.
                for (int i = 1; i <= 2; i++)
                {
                    var arm = PlantTemplates.Part(root, "arm" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), KelpFrond(),
                        new Vector2((i == 1 ? 0.42f : -0.42f) * s, 0.35f * s), i == 1 ? 12 : 3);
                    arm.transform.localScale = new Vector3(i == 1 ? s : -s, s, 1f);
                }
                break;
            case PlantType.SeaMine_land or PlantType.SeaMine_water:
                // Its two lights: the steady one, and the bright one that takes its place as it blinks.
                PlantTemplates.Part(root, "light1", MineLight(false), new Vector2(0f, headY + 0.42f * s), 14);
                PlantTemplates.Part(root, "light2", MineLight(true), new Vector2(0f, headY + 0.42f * s), 15).SetActive(false);
                break;
            case PlantType.SquashCorn:
                // The pat of butter it holds up from the roll to the throw.
                PlantTemplates.Part(root, "butter", ArtSprites.Get("plant/squashcornbutter", 30, 22, c =>
                {
                    c.FillRect(3, 5, 24, 14, ArtPalette.Outline);
                    c.FillRect(5, 7, 20, 10, ArtPalette.Rgb(255, 226, 90));
                    c.FillRect(7, 8, 9, 3, ArtPalette.Rgb(255, 246, 180));
                }, new Vector2(0.5f, 0.5f)), new Vector2(-0.3f * s, headY + 0.5f * s), 14).SetActive(false);
                break;
            case PlantType.PinkOnion:
                // The main onion's mark: a spark over its head.
                PlantTemplates.Part(root, "electric", ArtSprites.Get("plant/pinkonionspark", 36, 36, c =>
                {
                    ArtBrush.Glow(c, 18, 18, 17, ArtPalette.Rgb(255, 120, 220).WithAlpha(0.55f));
                    ArtBrush.Star(c, 18, 18, 15, 5, 4, 45, Tone.Of(ArtPalette.Rgb(255, 240, 255)), 1);
                }, new Vector2(0.5f, 0.5f)), new Vector2(0f, headY + 0.55f * s), 14).SetActive(false);
                break;
            case PlantType.BambooDragon:
                // The group of the embers at its mouth, put on the breath's own layer while it breathes.
                var embers = PlantTemplates.Part(root, "particle", null, new Vector2(0.45f * s, headY), 0);
                embers.AddComponent<SortingGroup>();
                Motes(embers.transform, ArtPalette.Rgb(255, 140, 40), 6, true);
                break;
            case PlantType.Gravebuster or PlantType.Tower_gravebuster:
                // The splash of earth thrown up as it starts to bust its grave.
                PlantTemplates.Part(root, "GraveSplat", ArtSprites.Get("plant/gravesplat", 64, 32, c =>
                {
                    var earth = ArtPalette.Rgb(120, 86, 52);
                    var light = ArtPalette.Rgb(160, 122, 80);
                    c.FillEllipse(32, 24, 28, 7, earth);
                    for (int i = 0; i < 5; i++)
                    {
                        c.FillCircle(10 + 11 * i, 16 - (i % 2) * 6, 4 + (i % 2), i % 2 == 0 ? earth : light);
                    }
                }, new Vector2(0.5f, 0.5f)), new Vector2(0f, 0.1f * s), 16).SetActive(false);
                break;
            case PlantType.UltimateBigGatling:
                // The fire at its two muzzles while the big shot streams.
                if (root.FindDeep("Shoot") is { } muzzle)
                {
                    for (int i = 0; i < 2; i++)
                    {
                        var fire = PlantTemplates.Part(muzzle, i == 0 ? "ShootFire" : "ShootFire2", null, new Vector2(0f, -0.25f * s * i), 0);
                        var ps = KindParts.Emitter(fire, ArtPalette.Rgb(255, 170, 50), new FloatRange(0.1f, 0.2f), new FloatRange(3f, 5f),
                            new FloatRange(0.2f, 0.35f), 50, false);
                        ps.shape.shapeType = ParticleSystemShapeType.Cone;
                        ps.shape.angle = 15f;
                        ps.shape.rotation = -90f;
                        ps.particleRenderer.sprite = ArtSprites.Glow(ArtPalette.Rgb(255, 190, 80), 32);
                        ps.particleRenderer.sortingOrder = 20;
                    }
                }
                break;
            case PlantType.GatlingDoomScaredy or PlantType.UltimateDoomScaredy:
                // The dark aura it gives off while it chars the zombies about it.
                var aura = PlantTemplates.Part(root, "particle", null, new Vector2(0f, headY * 0.5f), 0);
                Motes(aura.transform, ArtPalette.Rgb(110, 40, 140), 4, false);
                aura.GetComponent<ParticleSystem>()!.shape.radius = 1.2f;
                break;
            case PlantType.IceMine:
                // Its look during a flash: the head lit up with frost, kept hidden; the mine shows it in its head's place.
                AddWornHead(root, "Flash", FrostLitHead(kind));
                break;
            case PlantType.SplitPuff:
                // The puff's two heads, front first: its shots leave from the plant's first and second children.
                var frontPuff = PlantTemplates.Part(root, "FrontShoot", null, new Vector2(SplitPuffMuzzle * s, headY), 0);
                frontPuff.transform.SetSiblingIndex(0);
                var backPuff = PlantTemplates.Part(root, "BackShoot", null, new Vector2(-SplitPuffMuzzle * s, headY), 0);
                backPuff.transform.SetSiblingIndex(1);
                break;
        }
    }

    // A lantern's shine: gold motes about its head, let loose only while the plant switches them on.
    static void Shine(Transform root, Vector2 at)
    {
        var go = PlantTemplates.Part(root, "LanternShine", null, at, 0);
        Motes(go.transform, ArtPalette.Rgb(255, 226, 120), 10, false);
    }

    // Slow glowing motes drifting up from the object, none until enabled unless they start on.
    static void Motes(Transform at, Color color, float rate, bool on)
    {
        var ps = KindParts.Emitter(at.gameObject, color.WithAlpha(0.8f), new FloatRange(0.6f, 1f), new FloatRange(0.3f, 0.6f),
            new FloatRange(0.12f, 0.22f), rate, on);
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = 0.3f;
        ps.particleRenderer.sprite = ArtSprites.Glow(color, 32);
        ps.particleRenderer.sortingOrder = 20;
    }

    // A cluster of three pale ice crystals.
    static Sprite IceCrystals() => ArtSprites.Get("plant/icecrystals", 40, 36, c =>
    {
        var ice = ArtPalette.Rgb(175, 230, 255);
        var shine = ArtPalette.Rgb(245, 252, 255);
        (float x, float h)[] crystals = [(12, 20), (21, 30), (30, 17)];
        foreach (var (x, h) in crystals)
        {
            c.Line(x, 34, x, 34 - h, 9f, ArtPalette.Outline);
            c.Line(x, 33, x, 35 - h, 6.5f, ice);
            c.Line(x - 1.5f, 31, x - 1.5f, 37 - h, 1.5f, shine);
        }
    }, new Vector2(0.5f, 0.5f));

    // A kelp frond, curling up and out.
    static Sprite KelpFrond() => ArtSprites.Get("plant/kelpnutfrond", 24, 40, c =>
    {
        c.Line(6, 38, 12, 24, 6f, ArtPalette.Outline);
        c.Line(12, 24, 18, 6, 5f, ArtPalette.Outline);
        c.Line(6, 38, 12, 24, 4f, ArtPalette.Rgb(70, 150, 80));
        c.Line(12, 24, 18, 6, 3f, ArtPalette.Rgb(90, 175, 95));
        c.FillCircle(18, 6, 3, ArtPalette.Rgb(110, 195, 110));
    }, new Vector2(0.5f, 0.9f));

    // The sea mine's light: dim red, or blinking bright.
    static Sprite MineLight(bool bright) => ArtSprites.Get(bright ? "plant/seaminelight2" : "plant/seaminelight1", 20, 20, c =>
    {
        if (bright)
        {
            ArtBrush.Glow(c, 10, 10, 10, ArtPalette.Rgb(255, 80, 60).WithAlpha(0.8f));
        }
        c.FillCircle(10, 10, 5, ArtPalette.Outline);
        c.FillCircle(10, 10, 3.5f, bright ? ArtPalette.Rgb(255, 235, 200) : ArtPalette.Rgb(170, 40, 40));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>How far ahead of the head's middle the drawn back barrel of a split shooter ends, and the split puff's muzzles.</summary>
    public const float BackMuzzle = 0.52f, SplitPuffMuzzle = 0.3f;

    // A split shooter's back head, the plant's second child, with its muzzle as its first child; the same muzzle is
    // the second shoot point of the kinds that fire back from there.
    static void BackHead(Transform root, float s, float headY)
    {
        var head = PlantTemplates.Part(root, "BackHead", null, new Vector2(0f, headY), 0);
        head.transform.SetSiblingIndex(1);
        PlantTemplates.Part(head.transform, "BackShoot", null, new Vector2(-BackMuzzle * s, 0f), 0);
        PlantTemplates.Part(head.transform, "Shoot2", null, new Vector2(-BackMuzzle * s, 0f), 0);
    }

    // The machine nut's mode look: a glowing band across its face.
    static Sprite MachineLook(string name, Color tone) => ArtSprites.Get("plant/machinenut" + name, 48, 20, c =>
    {
        ArtBrush.Glow(c, 24, 10, 10, tone.WithAlpha(0.45f));
        c.FillRect(6, 8, 36, 4, Engine.Paint.Solid(tone));
    }, new Vector2(0.5f, 0.5f));

    // A morsel in the chomper pumpkin's stomach: a bone or a drumstick, by turns.
    static Sprite Morsel(int i) => i % 2 == 0
        ? ArtSprites.Get("plant/morselbone", 22, 12, c =>
        {
            c.FillRect(5, 4, 12, 4, ArtPalette.Rgb(240, 235, 215));
            c.FillCircle(4, 4, 3, ArtPalette.Rgb(240, 235, 215));
            c.FillCircle(4, 8, 3, ArtPalette.Rgb(240, 235, 215));
            c.FillCircle(18, 4, 3, ArtPalette.Rgb(240, 235, 215));
            c.FillCircle(18, 8, 3, ArtPalette.Rgb(240, 235, 215));
        }, new Vector2(0.5f, 0.5f))
        : ArtSprites.Get("plant/morselmeat", 20, 16, c =>
        {
            c.FillEllipse(8, 8, 7, 6, ArtPalette.Rgb(170, 80, 50));
            c.FillRect(13, 6, 6, 3, ArtPalette.Rgb(240, 235, 215));
        }, new Vector2(0.5f, 0.5f));

    // The hamburger's next ingredient: a spined cactus, a striped melon, a frosted winter melon.
    static Sprite IngredientMark(int i) => ArtSprites.Get("plant/hamburgermark" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 40, 40, c =>
    {
        var pale = ArtPalette.Rgb(235, 250, 220);
        if (i == 0)
        {
            c.FillEllipse(20, 21, 10, 17, ArtPalette.Outline);
            c.FillEllipse(20, 21, 8, 15, ArtPalette.Rgb(90, 180, 80));
            c.Line(20, 5, 20, 1, 2.5f, pale);
            c.Line(11, 16, 6, 14, 2.5f, pale);
            c.Line(29, 16, 34, 14, 2.5f, pale);
            c.Line(11, 27, 6, 27, 2.5f, pale);
            c.Line(29, 27, 34, 27, 2.5f, pale);
            return;
        }
        var rind = i == 1 ? ArtPalette.Rgb(80, 170, 70) : ArtPalette.Rgb(150, 215, 240);
        var stripe = i == 1 ? ArtPalette.Rgb(40, 110, 40) : ArtPalette.Rgb(235, 250, 255);
        c.FillCircle(20, 20, 18, ArtPalette.Outline);
        c.FillCircle(20, 20, 16, rind);
        c.Line(20, 5, 20, 35, 2.5f, stripe);
        c.Line(11, 8, 11, 32, 2.5f, stripe);
        c.Line(29, 8, 29, 32, 2.5f, stripe);
    }, new Vector2(0.5f, 0.5f));

    // The water shulk's leaf: green, or frosted blue with white veins while it holds ice.
    static Sprite ShulkLeaf(bool frozen) => ArtSprites.Get(frozen ? "plant/watershulk/frozenleaf" : "plant/watershulk/leaf", 36, 24, c =>
    {
        c.FillEllipse(18, 12, 16, 9, ArtPalette.Outline);
        c.FillEllipse(18, 12, 14, 7, frozen ? ArtPalette.Rgb(170, 225, 255) : ArtPalette.Rgb(90, 175, 80));
        var vein = frozen ? ArtPalette.Rgb(250, 255, 255) : ArtPalette.Rgb(50, 120, 45);
        c.Line(5, 12, 31, 12, 1.5f, vein);
        c.Line(12, 12, 9, 7, 1.2f, vein);
        c.Line(22, 12, 25, 17, 1.2f, vein);
    }, new Vector2(0.5f, 0.5f));

    // A small swirled mushroom cap of the hypno pumpkins.
    static Sprite HypnoMush() => ArtSprites.Get("plant/hypnomush", 26, 26, c =>
    {
        c.FillEllipse(13, 11, 12, 9, ArtPalette.Outline);
        c.FillEllipse(13, 11, 10, 7, ArtPalette.Rgb(220, 90, 200));
        c.FillCircle(13, 11, 3, ArtPalette.Rgb(255, 200, 80));
        c.FillRect(10, 16, 6, 8, ArtPalette.Rgb(240, 230, 210));
    }, new Vector2(0.5f, 0.5f));

    static Sprite PuffHead() => ArtSprites.Get("plant/puffpumpkinhead", 30, 30, c =>
    {
        c.FillCircle(15, 15, 13, ArtPalette.Outline);
        c.FillCircle(15, 15, 11, ArtPalette.Rgb(190, 140, 230));
        c.FillCircle(11, 14, 2, ArtPalette.Pupil);
        c.FillCircle(19, 14, 2, ArtPalette.Pupil);
    }, new Vector2(0.5f, 0.5f));
}
