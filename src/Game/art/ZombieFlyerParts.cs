/*
 * Hangs extra children on a zombie's rig according to its look, and builds the templates of the
 * things zombies throw or drop. Add is the entry for the rig: it runs separate checks on the
 * machine part, the body, the kind and the mount, so one look can pass several of them. Children
 * that show a later state, such as damage, smoke or a spinning propeller, are made hidden at once
 * and wait to be switched on by name. Resolve is the entry for projectiles and maps a path to a
 * template whose delegate builds the object. Both sides draw their pictures through ArtSprites.Get
 * under string keys, so pictures that differ need different keys.
 */
namespace Lawnguard;

/// <summary>
/// The parts the flyers, vehicles and throwers carry besides the common rig: the machine's two damage looks, the
/// catapult's basket of balls with its release point and smoke, the airship's bomb point and second release
/// point; and the templates of the zombies' projectiles (the tridents and the falling bomb), each a kinematic
/// trigger body on the "AirProjectile" layer with its picture facing left.
/// </summary>
public static class ZombieFlyerParts
{
    /// <summary>
    /// The rig must already hold its machine, balloon and head, because this looks them up and
    /// hangs parts on them; a missing one is passed over without an error.
    /// </summary>
    public static void Add(ZombieLook look, Transform rig)
    {
        var machine = rig.Find(VehicleParts.Machine);
        if (machine != null)
        {
            AddMachineDamage(look, machine);
        }
        if (look.body == ZombieBody.Airship)
        {
            // These points carry no picture and serve as positions only: the bomb point in the
            // middle, the two release points 0.3 to either side at the same height.
            PlantTemplates.Part(rig, VehicleParts.Bomb, null, new Vector2(0f, 1.3f), 0);
            PlantTemplates.Part(rig, "Shoot", null, new Vector2(-0.3f, 1.3f), 0);
            PlantTemplates.Part(rig, VehicleParts.Shoot2, null, new Vector2(0.3f, 1.3f), 0);
        }
        // Each case also requires the part the propeller sits on. If the search finds none, the
        // case doesn't match and the zombie simply gets no propeller. As a child of the balloon or
        // head, the propeller follows its movement.
        switch (look.kind)
        {
            case ZombieType.IronBalloonZombie or ZombieType.IronBalloonZombie2 when rig.FindDeep("Zombie_balloon") is { } balloon:
                AddPropeller(balloon, IronBalloonZombie.StillPropellerName, IronBalloonZombie.SpinningPropellerName, new Vector2(0f, 1.05f), 2);
                break;
            case ZombieType.SuperBombThrower when rig.FindDeep("Zombie_head") is { } head:
                // The drone flies by a propeller over its head.
                AddPropeller(head, BombThrower.StillPropellerName, BombThrower.SpinningPropellerName, new Vector2(0f, 0.3f), 12);
                break;
        }
        // The mount is a single string, so at most one of the three mount checks applies to a
        // look.
        if (look.mount == "Catapult")
        {
            AddBasket(look, rig);
        }
        if (look.mount == "Resurfacer")
        {
            PlantTemplates.Part(rig, VehicleParts.IcePoint, null, new Vector2(0.6f, 0f), 0);
            PlantTemplates.Part(rig, VehicleParts.Front, null, new Vector2(-0.7f, 0f), 0);
            AddSmoke(rig);
        }
        if (look.mount == "Submarine")
        {
            PlantTemplates.Part(rig, "Shoot", null, new Vector2(-0.2f, 0.9f), 0);
            PlantTemplates.Part(rig, VehicleParts.Shoot2, null, new Vector2(0.2f, 0.9f), 0);
        }
    }

    static void AddMachineDamage(ZombieLook look, Transform machine)
    {
        // The same size, pivot and scale as the machine's own picture, so that a damage look
        // placed at zero offset lies exactly over it.
        var (w, h, pivot, ppu) = ZombieParts.Size(ZombiePart.Machine, look);
        // The damage looks take the machine's place in the drawing order, or 0 when it has no
        // renderer.
        int order = machine.TryGetComponent<SpriteRenderer>(out var r) ? r.sortingOrder : 0;
        for (int stage = 1; stage <= 2; stage++)
        {
            // A lambda captures the for variable itself, not its value at that moment. The copy
            // gives each stage's painter its own number, whenever the painter runs.
            int s = stage;
            var sprite = ArtSprites.Get($"zombie/{look.kind}/machine{s}", w, h, c =>
            {
                ZombiePainter.Machine(c, look);
                ArtBrush.Cracks(c, w / 2f, h / 2f, w * 0.3f, h * 0.25f, s, ArtPalette.Rgb(40, 30, 30));
                // Only the second stage has the dark hole on top of its cracks.
                if (s == 2)
                {
                    c.FillCircle(w * 0.3f, h * 0.35f, 9, ArtPalette.Rgb(40, 40, 40, 0.7f));
                }
            }, pivot, ppu);
            // Makes Damage1 and Damage2, both hidden, so the machine starts out whole.
            PlantTemplates.Part(machine, "Damage" + s.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite, Vector2.Zero, order)
                .SetActive(false);
        }
    }

    static void AddBasket(ZombieLook look, Transform rig)
    {
        bool cherry = look.name.Contains("Cherry", StringComparison.Ordinal);
        bool trident = look.held == ZombieHeld.Trident;
        var basket = PlantTemplates.Part(rig, VehicleParts.Basket, null, new Vector2(0.75f, 1.15f), 13).transform;
        // The basket's tridents use the key "basket", apart from the "weapon" key of the thrown
        // ones, though both are painted the same way.
        var ball = trident ? Trident("basket", false) : Basketball();
        if (trident)
        {
            AddTridentLoads(basket, ball);
        }
        // Tridents get no slots here because AddTridentLoads has already filled the basket with
        // its own grouping. That choice comes first, so a trident look with "Cherry" in its name
        // would still get none.
        int slots = trident ? 0 : cherry ? 6 : 4;
        for (int i = 0; i < slots; i++)
        {
            // Four balls to a row, with integer division giving the row. Ball 5 of a cherry load
            // has column 1 and row 1, so it sits at x -0.06 and y 0.05 with order 18, in front of
            // the lower row.
            var slot = PlantTemplates.Part(basket, "Ball" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), ball,
                new Vector2(-0.18f + 0.12f * (i % 4), 0.05f * (i / 4)), 13 + i);
            slot.transform.localScale = trident ? new Vector3(0.45f, 0.45f, 1f) : new Vector3(0.55f, 0.55f, 1f);
            if (cherry)
            {
                // The cherry lies over its ball, hidden, and inherits the slot's 0.55 scale. It is
                // drawn one step above its own ball.
                PlantTemplates.Part(slot.transform, "Cherry", CherryBall(), Vector2.Zero, 14 + i).SetActive(false);
            }
        }
        // A separate child from the "Shoot" below: the two names differ only in case, and a
        // trident catapult has both.
        PlantTemplates.Part(rig, "shoot", null, new Vector2(0.75f, 0.4f), 0);
        if (trident)
        {
            // The tridents leave from the top of the swing.
            PlantTemplates.Part(rig, "Shoot", null, new Vector2(0.75f, 1.6f), 0);
        }
        AddSmoke(rig);
    }

    /// <summary>
    /// The trident catapult's two loads in its basket, two tridents each: the first on top, thrown first and gone
    /// once the reload after it ends; the last under it, gone as it is thrown.
    /// </summary>
    static void AddTridentLoads(Transform basket, Sprite trident)
    {
        // The orders are two apart because each load holds two tridents: the last load takes 13
        // and 14, the first 15 and 16, so all of the first is drawn in front. Each load has its
        // own parent, which lets both its tridents be hidden together.
        foreach (var (name, order, lift) in new[] { (DrownCatapultZombie.LastLoadName, 13, 0f), (DrownCatapultZombie.LoadName, 15, 0.06f) })
        {
            var load = PlantTemplates.Part(basket, name, null, new Vector2(0f, lift), order).transform;
            for (int i = 0; i < 2; i++)
            {
                // The lift also shifts the tridents sideways: those of the last load sit at x
                // -0.12 and 0.08, those of the first at -0.06 and 0.14, so the lower pair shows
                // beside the upper.
                var slot = PlantTemplates.Part(load, "Ball" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), trident,
                    new Vector2(-0.12f + 0.2f * i + lift, 0f), order + i);
                slot.transform.localScale = new Vector3(0.45f, 0.45f, 1f);
            }
        }
    }

    /// <summary>A propeller on top, its blades at rest; the blur of the same blades spinning is hidden until a blow.</summary>
    static void AddPropeller(Transform on, string still, string spinning, Vector2 at, int order)
    {
        // Both pictures share position and order, so exactly one of the two should be active at a
        // time; whoever shows one has to hide the other.
        PlantTemplates.Part(on, still, Propeller(false), at, order);
        PlantTemplates.Part(on, spinning, Propeller(true), at, order).SetActive(false);
    }

    static Sprite Propeller(bool spinning) => ArtSprites.Get($"zombie/propeller/{spinning}", 70, 24, c =>
    {
        if (spinning)
        {
            c.FillEllipse(35, 10, 33, 6, ArtPalette.Rgb(200, 205, 215, 0.55f));
            c.StrokeEllipse(35, 10, 33, 6, 1.5f, ArtPalette.Rgb(150, 155, 165, 0.8f));
        }
        else
        {
            c.FillRoundedRect(3, 7, 30, 6, 3, ArtPalette.Rgb(120, 126, 136));
            c.FillRoundedRect(37, 7, 30, 6, 3, ArtPalette.Rgb(120, 126, 136));
        }
        // The shaft and hub are common to both pictures. The shaft runs from y 10 to 24, the lower
        // edge of the canvas, where the pivot lies, so the offset given to AddPropeller places its
        // foot.
        c.FillRect(33, 10, 4, 14, ArtPalette.Rgb(80, 84, 92));
        c.FillCircle(35, 10, 4, ArtPalette.Rgb(90, 94, 102));
    }, new Vector2(0.5f, 0f));

    static void AddSmoke(Transform rig)
    {
        // Order 20 puts the smoke in front of a full basket, whose topmost cherry has order 19.
        // The key holds no kind, so the vehicles share one picture.
        var smoke = PlantTemplates.Part(rig, VehicleParts.Smoke, ArtSprites.Get("zombie/vehicle/smoke", 60, 60, c =>
        {
            c.FillCircle(30, 34, 20, ArtPalette.Rgb(70, 70, 70, 0.6f));
            c.FillCircle(20, 22, 12, ArtPalette.Rgb(90, 90, 90, 0.5f));
        }, new Vector2(0.5f, 0.5f)), new Vector2(0f, 1.1f), 20);
        smoke.SetActive(false);
    }

    static Sprite Basketball() => ArtSprites.Get("zombie/shot/basketball", 40, 40, c =>
    {
        // The ball comes first and the seams over it. They run from 3 to 37, which is the ball's
        // centre of 20 plus and minus its radius of 17.
        ArtBrush.Blob(c, 20, 20, 17, 17, Tone.Of(ArtPalette.Rgb(230, 120, 40)), 2, false);
        c.Line(3, 20, 37, 20, 2, ArtPalette.Rgb(60, 30, 10));
        c.Line(20, 3, 20, 37, 2, ArtPalette.Rgb(60, 30, 10));
        c.StrokeEllipse(20, 20, 8, 17, 1.5f, ArtPalette.Rgb(60, 30, 10));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Uses the basketball's canvas size and centre pivot, so it lands squarely on the ball it is
    /// laid over.
    /// </summary>
    static Sprite CherryBall() => ArtSprites.Get("zombie/shot/cherryball", 40, 40, c =>
    {
        ArtBrush.Blob(c, 13, 24, 11, 11, Tone.Of(ArtPalette.Rgb(220, 30, 40)), 2);
        ArtBrush.Blob(c, 27, 24, 11, 11, Tone.Of(ArtPalette.Rgb(200, 20, 30)), 2);
        c.Line(13, 14, 22, 3, 2, ArtPalette.Rgb(60, 120, 40));
        c.Line(27, 14, 22, 3, 2, ArtPalette.Rgb(60, 120, 40));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A trident lying along x with its prongs at the left.</summary>
    public static Sprite Trident(string key, bool icy) => ArtSprites.Get($"zombie/shot/trident/{key}/{icy}", 120, 36, c => PaintTrident(c, icy),
        new Vector2(0.5f, 0.5f));

    /// <summary>Paints a trident across a 120 × 36 canvas, prongs at the left.</summary>
    public static void PaintTrident(SpriteCanvas c, bool icy)
    {
        var shaft = icy ? ArtPalette.Rgb(170, 220, 250) : ArtPalette.Rgb(150, 110, 60);
        var metal = icy ? ArtPalette.Rgb(220, 245, 255) : ArtPalette.Rgb(200, 190, 120);
        // Each line is drawn twice, wide in the outline colour and then narrower in its own, which
        // leaves a border of 1.25 on either side. Swapping the two would bury the colour.
        c.Line(30, 18, 116, 18, 6, ArtPalette.Outline);
        c.Line(30, 18, 116, 18, 3.5f, shaft);
        c.Line(30, 6, 30, 30, 6, ArtPalette.Outline);
        c.Line(30, 6, 30, 30, 3.5f, metal);
        // The three prongs start on the crossbar at x 30, at its two ends and its middle, and
        // taper to points at x 4.
        foreach (float y in new[] { 6f, 18f, 30f })
        {
            ArtBrush.Tri(c, new Vector2(30, y - 4), new Vector2(4, y), new Vector2(30, y + 4), Tone.Of(metal), 2);
        }
    }

    static Sprite Bomb() => ArtSprites.Get("zombie/shot/spiderbomb", 48, 48, c =>
    {
        ArtBrush.Blob(c, 24, 26, 16, 16, Tone.Of(ArtPalette.Rgb(50, 50, 60)), 2);
        for (int i = 0; i < 4; i++)
        {
            // The four legs fan out from the body's centre to feet at x 4, 17, 30 and 43. Drawn
            // after the body, they show across it.
            c.Line(24, 26, 4 + 13 * i, 44, 2.5f, ArtPalette.Outline);
        }
        c.FillCircle(30, 18, 4, ArtPalette.Flame);
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The projectile templates by path; null for any other path.</summary>
    public static ObjectTemplate? Resolve(string path) => path switch
    {
        ZombieProjectilePaths.Trident => new ObjectTemplate("weapon", () => Projectile("weapon", Trident("weapon", false), new Vector2(1.1f, 0.2f), dirt: true)),
        ZombieProjectilePaths.SnowTrident => new ObjectTemplate("snowWeapon", () => Projectile("snowWeapon", Trident("weapon", true), new Vector2(1.1f, 0.2f), dirt: false)),
        ZombieProjectilePaths.SpiderBomb => new ObjectTemplate("SpiderBomb", () => Projectile("SpiderBomb", Bomb(), new Vector2(0.4f, 0.4f), dirt: false)),
        SuperGargantuar.SuperBallPath => new ObjectTemplate("SuperBall", () => ThrownBall("SuperBall", false)),
        UltimateGargantuar.UltiBallPath => new ObjectTemplate("UltimateBall", () => ThrownBall("UltimateBall", true)),
        _ => null,
    };

    /// <summary>
    /// The ball a super gargantuar carries on its back and hurls: a riveted steel ball with a machine nut's bolt; the
    /// ultimate gargantuar's is of obsidian with glowing violet seams.
    /// </summary>
    public static Sprite GiantBall(bool obsidian) => ArtSprites.Get($"zombie/shot/giantball/{obsidian}", 72, 72, c =>
    {
        var tone = obsidian ? Tone.Of(ArtPalette.Rgb(52, 36, 70)) : Tone.Of(ArtPalette.Rgb(150, 156, 168));
        ArtBrush.Blob(c, 36, 36, 32, 32, tone, 3);
        var seam = obsidian ? ArtPalette.Rgb(200, 120, 255) : ArtPalette.Rgb(70, 74, 84);
        c.Line(6, 36, 66, 36, obsidian ? 3f : 2.5f, seam);
        c.StrokeEllipse(36, 36, 12, 31, obsidian ? 3f : 2.5f, seam);
        for (int i = 0; i < 8; i++)
        {
            // Eight rivets at steps of 45 degrees on a circle of radius 24. Number 0 lands at (60,
            // 36) and number 1 at about (53, 53), inside the ball's radius of 32.
            float a = i * MathF.PI / 4f;
            c.FillCircle(36 + 24 * MathF.Cos(a), 36 + 24 * MathF.Sin(a), 2.5f, obsidian ? seam : ArtPalette.Rgb(60, 62, 70));
        }
        c.FillCircle(36, 36, 7, obsidian ? ArtPalette.Rgb(250, 210, 255) : ArtPalette.Rgb(90, 92, 100));
        c.FillCircle(27, 26, 6, ArtPalette.Rgb(255, 255, 255, 0.45f));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Unlike Projectile, this sets no layer, body or collider of its own; the object gets its
    /// picture and a SuperBall component.
    /// </summary>
    static GameObject ThrownBall(string name, bool obsidian)
    {
        var root = new GameObject(name);
        var r = root.AddComponent<SpriteRenderer>();
        r.sprite = GiantBall(obsidian);
        r.sortingOrder = 10;
        root.AddComponent<SuperBall>();
        return root;
    }

    static GameObject Projectile(string name, Sprite sprite, Vector2 size, bool dirt)
    {
        // The layer is looked up from the mask constant, since a GameObject takes a layer index
        // rather than a mask.
        var root = new GameObject(name) { layer = PlantTemplates.LayerOf(LayerMaskMgr.AirProjectile) };
        var r = root.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 10;
        var rb = root.AddComponent<Rigidbody2D>();
        // A kinematic body isn't moved by forces or gravity, so its flight has to be driven by
        // code.
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        var box = root.AddComponent<BoxCollider2D>();
        // As a trigger the box reports overlaps without pushing what it touches. Its size is given
        // by the caller and isn't taken from the picture, so a change to the drawing leaves the
        // hit area as it was.
        box.isTrigger = true;
        box.size = size;
        // Only the plain trident asks for this child. It starts hidden, near the right end of the
        // shaft, and its order of 9 puts it behind the projectile's 10.
        if (dirt)
        {
            PlantTemplates.Part(root.transform, "dirt", ArtSprites.Get("zombie/shot/dirt", 60, 24, c =>
                c.FillEllipse(30, 14, 26, 9, ArtPalette.Rgb(110, 80, 50)), new Vector2(0.5f, 0.5f)), new Vector2(0.5f, -0.1f), 9).SetActive(false);
        }
        return root;
    }
}
