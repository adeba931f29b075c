/*
 * Supplies the objects of the fruit-slicing game as builders registered under resource paths, with
 * their pictures drawn in code. Install ties each path to a method that puts together a game
 * object from drawn parts, physics and game components. LookOf is the one source for a kind's
 * colours and score, so the whole melon, its halves and its points stay in step. Melon and Manager
 * load other templates by path while they build, so Install must have run before either of them is
 * built.
 */
namespace Lawnguard;

/// <summary>
/// The fruit-slicing game's look: the seven melons (striped balls in their kind's colours) with their two halves,
/// the bomb with its fuse, the player's blade with a white trail, the self-moving blade and the manager.
/// </summary>
public static class FruitNinjaArt
{
    /// <summary>Each melon's rind colour, stripe colour and base score.</summary>
    public static (Color rind, Color stripe, int score) LookOf(FruitType kind) => kind switch
    {
        FruitType.WinterMelon => (ArtPalette.Rgb(120, 200, 240), ArtPalette.Rgb(220, 245, 255), 2),
        FruitType.FireMelon => (ArtPalette.Rgb(230, 90, 40), ArtPalette.Rgb(255, 200, 60), 2),
        FruitType.ButterMelon => (ArtPalette.Rgb(240, 210, 70), ArtPalette.Rgb(255, 245, 170), 1),
        FruitType.HypnoMelon => (ArtPalette.Rgb(200, 90, 200), ArtPalette.Rgb(255, 190, 240), 3),
        FruitType.IronMelon => (ArtPalette.Rgb(130, 140, 150), ArtPalette.Rgb(210, 215, 220), 2),
        FruitType.UltimateFireMelon => (ArtPalette.Rgb(170, 30, 30), ArtPalette.Rgb(255, 140, 30), 4),
        _ => (ArtPalette.Rgb(70, 160, 60), ArtPalette.Rgb(160, 220, 110), 1),
    };

    /// <summary>
    /// A melon's path is the folder plus its kind, and its halves add "_sliced"; Melon puts
    /// together the same string to find them, so both places must change together. The loop runs
    /// over the whole enum, so a new kind gets both templates and, without an arm in LookOf, the
    /// green look worth 1 point.
    /// </summary>
    public static void Install()
    {
        foreach (var kind in Enum.GetValues<FruitType>())
        {
            var k = kind;
            Resources.RegisterTemplate(FruitNinjaManager.Folder + k, () => Melon(k));
            Resources.RegisterTemplate(FruitNinjaManager.Folder + k + "_sliced", () => Halves(k));
        }
        Resources.RegisterTemplate(FruitNinjaManager.Folder + "Bomb", Bomb);
        Resources.RegisterTemplate(FruitNinjaManager.BladePath, () => Blade(true));
        Resources.RegisterTemplate(FruitNinjaManager.TemplatePath, Manager);
    }

    static Sprite MelonSprite(FruitType kind)
    {
        var (rind, stripe, _) = LookOf(kind);
        return ArtSprites.Get("fruit/" + kind, 90, 90, c =>
        {
            ArtBrush.Blob(c, 45, 45, 40, 38, Tone.Of(rind));
            // The five stripes stand at x 19, 32, 45, 58 and 71 with half-heights 24, 29, 34, 29
            // and 24, shorter towards the sides so that they stay inside the round rind.
            for (int i = -2; i <= 2; i++)
            {
                c.StrokeEllipse(45 + i * 13, 45, 5, 34 - Math.Abs(i) * 5, 3f, stripe.WithAlpha(0.75f));
            }
            if (kind is FruitType.FireMelon or FruitType.UltimateFireMelon)
            {
                c.FillEllipse(45, 10, 10, 8, ArtPalette.Rgb(255, 220, 80, 0.9f));
            }
        }, new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// Gets a half by cutting at the canvas edge: the canvas is 50 wide and the rind's ellipse, 44
    /// in radius, is centred at x 48 or 2, so little more than one half falls on it. The pivot lies
    /// on the cut edge, so both halves line up at the middle of the melon.
    /// </summary>
    static Sprite HalfSprite(FruitType kind, bool left)
    {
        var (rind, _, _) = LookOf(kind);
        var flesh = kind == FruitType.WinterMelon ? ArtPalette.Rgb(200, 240, 255) : ArtPalette.Rgb(240, 70, 70);
        return ArtSprites.Get("fruit/" + kind + (left ? "_left" : "_right"), 50, 90, c =>
        {
            float cx = left ? 48 : 2;
            c.FillEllipse(cx, 45, 44, 40, ArtPalette.Shade(rind, 0.8f));
            c.FillEllipse(cx, 45, 36, 33, flesh);
            for (int i = 0; i < 4; i++)
            {
                c.FillEllipse(cx + (left ? -14 : 14), 25 + i * 13, 2.5f, 4, ArtPalette.Rgb(30, 20, 20));
            }
        }, new Vector2(left ? 1f : 0f, 0.5f));
    }

    static GameObject Melon(FruitType kind)
    {
        var root = new GameObject(kind.ToString());
        PlantTemplates.Part(root.transform, "Sprite", MelonSprite(kind), Vector2.Zero, 0);
        var rb = root.AddComponent<Rigidbody2D>();
        rb.mass = 1f;
        rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        // A trigger reports overlaps without pushing, so melons cross each other and the blades
        // without bouncing. Its radius of 0.4 matches the 40 pixels of the drawn body at 100
        // pixels per unit.
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = 0.4f;
        col.isTrigger = true;
        var fruit = root.AddComponent<FruitObject>();
        fruit.fruitType = kind;
        fruit.scoreValue = LookOf(kind).score;
        fruit.slicedPrefab = Resources.Load<ObjectTemplate>(FruitNinjaManager.Folder + kind + "_sliced");
        return root;
    }

    /// <summary>
    /// The root has no body of its own; each half carries one, so the two can fly apart. Their
    /// masses of 0.5 add up to the whole melon's 1.
    /// </summary>
    static GameObject Halves(FruitType kind)
    {
        var root = new GameObject(kind + "_sliced");
        foreach (bool left in new[] { true, false })
        {
            var half = PlantTemplates.Part(root.transform, left ? "Left" : "Right", HalfSprite(kind, left),
                new Vector2(left ? -0.05f : 0.05f, 0), 0);
            half.GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
            half.AddComponent<Rigidbody2D>().mass = 0.5f;
        }
        return root;
    }

    static GameObject Bomb()
    {
        var root = new GameObject("Bomb");
        // The pivot sits on the round body, not on the middle of the picture: the body's centre is
        // 58 of 100 pixels down, which leaves 0.42 from the bottom. The collider on the root
        // therefore covers the body and leaves out the fuse.
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("fruit/bomb", 90, 100, c =>
        {
            ArtBrush.Blob(c, 45, 58, 38, 38, Tone.Of(ArtPalette.Rgb(40, 40, 50)));
            c.FillRoundedRect(36, 14, 18, 10, 3, ArtPalette.Rgb(110, 110, 120));
            c.StrokeEllipse(58, 10, 10, 8, 3f, ArtPalette.Rgb(140, 100, 60));
            c.FillCircle(68, 6, 5, ArtPalette.Rgb(255, 200, 40));
            c.FillCircle(68, 6, 2.5f, ArtPalette.Rgb(255, 255, 220));
        }, new Vector2(0.5f, 0.42f)), Vector2.Zero, 0);
        root.AddComponent<Rigidbody2D>().mass = 1f;
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = 0.38f;
        col.isTrigger = true;
        root.AddComponent<FruitBomb>();
        return root;
    }

    static GameObject Blade(bool auto)
    {
        var root = new GameObject(auto ? "Blade" : "PlayerBlade");
        var rb = root.AddComponent<Rigidbody2D>();
        // A kinematic body ignores gravity and forces, so the blade moves only as code moves it.
        rb.bodyType = RigidbodyType2D.Kinematic;
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = 0.3f;
        col.isTrigger = true;
        var trailObject = new GameObject("Trail");
        trailObject.transform.SetParent(root.transform, false);
        var trail = trailObject.AddComponent<TrailRenderer>();
        trail.time = 0.18f;
        trail.startWidth = 0.22f;
        trail.endWidth = 0f;
        trail.startColor = auto ? ArtPalette.Rgb(150, 220, 255) : Color.white;
        trail.endColor = (auto ? ArtPalette.Rgb(80, 160, 255) : ArtPalette.Rgb(200, 230, 255)).WithAlpha(0f);
        trail.sortingLayerName = "bullet11";
        trail.sortingOrder = 100;
        var blade = root.AddComponent<FruitBlade>();
        blade.auto = auto;
        // Only the self-moving blade gets a sword; the player's blade shows by its trail alone.
        // The sword's order of 99 keeps it just under the trail's 100 on the same layer.
        if (auto)
        {
            PlantTemplates.Part(root.transform, "Sword", ArtSprites.Get("fruit/sword", 60, 20, c =>
            {
                c.FillRoundedRect(2, 7, 44, 6, 3, ArtPalette.Rgb(220, 235, 255));
                c.FillRoundedRect(44, 3, 14, 14, 3, ArtPalette.Rgb(180, 120, 40));
            }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 99).GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        }
        return root;
    }

    static GameObject Manager()
    {
        var root = new GameObject("NinjaManager");
        var player = Blade(false);
        player.transform.SetParent(root.transform, false);
        var manager = root.AddComponent<FruitNinjaManager>();
        // Set after the component is added, so code that runs during AddComponent does not see the
        // bomb yet; the player's blade is already a child by then.
        manager.bombPrefab = Resources.Load<ObjectTemplate>(FruitNinjaManager.Folder + "Bomb");
        return root;
    }
}
