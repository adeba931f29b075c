/*
 * Puts together the hero of the shooting mode, its weapons and what they fire, as object trees
 * built from pictures painted in code. Install ties each template path to a builder, and a builder
 * runs only when its path is asked for, so Install has to come before any load of these paths. A
 * builder makes a root, hangs painted child parts on it, adds the behaviour component and hands
 * that component the children it works with. The sword weapon also loads two other templates
 * registered here. Child names, sorting orders and layers are set here along with the shapes.
 */
namespace Lawnguard;

/// <summary>
/// The player-shooting looks: the hero (a small garden mech with a visor, four weapon mounts, its centre and back
/// launch points, a health bar), each weapon as a pot holding its plant's head on a mount, the laser's beam, the
/// big laser's line, the circling small swords and the falling big sword, and the two little squashes.
/// </summary>
public static class HeroArt
{
    /// <summary>
    /// Install registers the two sword templates under these paths and BuildWeapon loads them by
    /// the same constants, so both ends stay in step when a path changes.
    /// </summary>
    public const string SwordPath = "_Other/PlayerWeapon/SwordItem", BigSwordPath = "_Other/PlayerWeapon/BigSword";

    /// <summary>Where the four weapon mounts sit on the hero, relative to its foot point.</summary>
    public static readonly Vector2[] Mounts = [new(-0.75f, 1.35f), new(0.75f, 1.35f), new(-0.85f, 0.55f), new(0.85f, 0.55f)];

    /// <summary>
    /// These tones are shared by several painters, so a change of one shows in more than one
    /// picture: Gold, for example, colours both sword guards and the star on the nuclear squash.
    /// </summary>
    static readonly Tone Steel = Tone.Of(ArtPalette.Rgb(120, 150, 120));
    static readonly Tone Dark = Tone.Of(ArtPalette.Rgb(70, 88, 70));
    static readonly Tone Visor = Tone.Of(ArtPalette.Rgb(110, 200, 240));
    static readonly Tone Clay = Tone.Of(ArtPalette.Rgb(176, 104, 64));
    static readonly Tone Blade = Tone.Of(ArtPalette.Rgb(210, 220, 235));
    static readonly Tone Gold = Tone.Of(ArtPalette.Rgb(230, 190, 70));

    /// <summary>Registers the templates; called once by the boot (each is built the first time it is asked for).</summary>
    public static void Install()
    {
        Resources.RegisterTemplate(Player.TemplatePath, BuildHero);
        foreach (var kind in Lawnf.GetEnumValues<PlayerWeaponType>())
        {
            // The lambda runs long after the loop has ended, so it must hold a kind of its own; a
            // variable shared between passes would leave every path building the last kind. The
            // path ends in the enum name, so Pea is found under TemplateFolder + "Pea".
            var k = kind;
            Resources.RegisterTemplate(PlayerWeapon.TemplateFolder + k, () => BuildWeapon(k));
        }
        // The sword paths may be registered after the weapon that loads them, because the weapon's
        // builder does not run until that weapon is asked for.
        Resources.RegisterTemplate(SwordPath, BuildSword);
        Resources.RegisterTemplate(BigSwordPath, BuildBigSword);
        Resources.RegisterTemplate(Weapon_laser.LightPath, BuildLight);
        Resources.RegisterTemplate(Weapon_squash.Plain, () => BuildSquash(false));
        Resources.RegisterTemplate(Weapon_squash.Nuclear, () => BuildSquash(true));
    }

    /// <summary>
    /// Shapes painted later cover earlier ones, and neighbours overlap by a few pixels to leave no
    /// gap: the legs reach y 52 while the torso starts at 46. Left and right mirror around x 75, so
    /// the legs span 40 to 64 and 86 to 110. Keep both sums at 150 when moving a pair.
    /// </summary>
    static Sprite Body => ArtSprites.Get("hero/body", 150, 170, c =>
    {
        // Legs and feet.
        ArtBrush.Box(c, 40, 6, 24, 46, 8, Dark);
        ArtBrush.Box(c, 86, 6, 24, 46, 8, Dark);
        ArtBrush.Box(c, 32, 2, 38, 14, 6, Steel);
        ArtBrush.Box(c, 80, 2, 38, 14, 6, Steel);
        // Torso with a leaf badge, and the cockpit head.
        ArtBrush.Box(c, 26, 46, 98, 70, 18, Steel);
        ArtBrush.Leaf(c, 75, 80, 26, 12, 90, Tone.Of(ArtPalette.Rgb(90, 170, 60)));
        ArtBrush.Box(c, 45, 112, 60, 46, 16, Steel);
        ArtBrush.Box(c, 52, 124, 46, 20, 8, Visor);
        // Arms ending in mounts.
        ArtBrush.Box(c, 4, 70, 26, 40, 10, Dark);
        ArtBrush.Box(c, 120, 70, 26, 40, 10, Dark);
    }, new Vector2(0.5f, 0.02f));

    /// <summary>
    /// The key becomes part of the picture's name, so each colour needs its own key, as "back" and
    /// "fill" have.
    /// </summary>
    static Sprite Bar(string key, Color color) => ArtSprites.Get("hero/bar/" + key, 120, 14, c =>
        c.FillRoundedRect(0, 0, 120, 14, 6, color), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// The rim spans y 24 to 38 and is painted after the wall, which ends at 30, so it hides the
    /// wall's upper edge.
    /// </summary>
    static Sprite Pot => ArtSprites.Get("hero/pot", 60, 40, c =>
    {
        ArtBrush.Box(c, 8, 0, 44, 30, 8, Clay);
        ArtBrush.Box(c, 2, 24, 56, 14, 6, Clay);
    }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Player is added before the mounts, centre, launch point and bar are made, because each of
    /// them is stored in one of its fields as soon as it exists.
    /// </summary>
    static GameObject BuildHero()
    {
        var root = new GameObject("Player");
        var shadow = PlantTemplates.Part(root.transform, Entity.AxisName, ArtSprites.Shadow(110), Vector2.Zero, 0);
        shadow.transform.localScale = new Vector3(1.3f, 1f, 1f);
        PlantTemplates.Part(root.transform, "Body", Body, new Vector2(0, -0.05f), 5);
        var player = root.AddComponent<Player>();
        // Slots are appended in the order of Mounts, so the slot named "Weapon2" stands at
        // Mounts[2]. Reordering Mounts therefore moves the weapons, and a longer array adds slots
        // with no other change here.
        for (int i = 0; i < Mounts.Length; i++)
        {
            var slot = new GameObject("Weapon" + i);
            slot.transform.SetParent(root.transform, false);
            slot.transform.localPosition = new Vector3(Mounts[i], 0);
            player.weaponTransforms.Add(slot.transform);
        }
        // The centre and the back launch point have no picture; only their transforms matter to
        // Player.
        player.center = PlantTemplates.Part(root.transform, "Center", null, new Vector2(0, 0.9f), 0).transform;
        player.backShoot = PlantTemplates.Part(root.transform, "BackShoot", null, new Vector2(-0.5f, 1.6f), 0).transform;
        var bar = PlantTemplates.Part(root.transform, "HealthBar", Bar("back", new Color(0.15f, 0.1f, 0.1f, 0.85f)), new Vector2(0, 1.95f), 8);
        var fill = PlantTemplates.Part(bar.transform, "Fill", Bar("fill", new Color(0.35f, 0.9f, 0.3f, 1f)), Vector2.Zero, 9);
        // The renderer's size counts only in a sliced or tiled draw mode, so the mode is set along
        // with it. A size of 1.2 by 0.14 keeps the proportions of the 120 by 14 picture and lets
        // the fill cover the bar behind it.
        var fillRenderer = fill.GetComponent<SpriteRenderer>()!;
        fillRenderer.drawMode = SpriteDrawMode.Sliced;
        fillRenderer.size = new Vector2(1.2f, 0.14f);
        player.healthSlider = fill.AddComponent<SpriteSlider>();
        // The box reaches from x -0.55 to 0.55 and from y 0.05 to 1.35 above the foot point, which
        // leaves the health bar at 1.95 outside the area that can be hit.
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1.1f, 1.3f);
        box.offset = new Vector2(0, 0.7f);
        player.col = box;
        // With a sorting group the hero sorts as one object on this layer, and the orders 0 to 9
        // of its parts are compared only with each other.
        root.AddComponent<SortingGroup>().sortingLayerName = "bullet2";
        return root;
    }

    /// <summary>
    /// The kind picks the component first, then each weapon gets the same pot and head, and last
    /// come the extras that only some components need.
    /// </summary>
    static GameObject BuildWeapon(PlayerWeaponType kind)
    {
        var root = new GameObject(kind.ToString());
        // The last arm takes every kind not named above it, so a new enum value builds a jalapeno
        // weapon without any error until it gets an arm here.
        PlayerWeapon weapon = kind switch
        {
            PlayerWeaponType.Pea => root.AddComponent<Weapon_pea>(),
            PlayerWeaponType.Puff => root.AddComponent<Weapon_puff>(),
            PlayerWeaponType.Star => root.AddComponent<Weapon_star>(),
            PlayerWeaponType.Fume => root.AddComponent<Weapon_fume>(),
            PlayerWeaponType.Gloom => root.AddComponent<Weapon_gloom>(),
            PlayerWeaponType.WallNut => root.AddComponent<Weapon_wallNut>(),
            PlayerWeaponType.Laser => root.AddComponent<Weapon_laser>(),
            PlayerWeaponType.BigLaser => root.AddComponent<Weapon_laser2>(),
            PlayerWeaponType.Torch => root.AddComponent<Weapon_torch>(),
            PlayerWeaponType.Doom => root.AddComponent<Weapon_doom>(),
            PlayerWeaponType.Sword => root.AddComponent<Weapon_sword>(),
            PlayerWeaponType.Squash => root.AddComponent<Weapon_squash>(),
            _ => root.AddComponent<Weapon_jalapeno>(),
        };
        PlantTemplates.Part(root.transform, "Pot", Pot, new Vector2(0, -0.2f), 6);
        // The head is that of the plant paired with the kind, so a new kind needs an entry in
        // WeaponPlantPairs as well. Order 7 draws it in front of the pot at 6.
        var head = PlantTemplates.Part(root.transform, "Plant", ArtSprites.PlantHead(PlantLook.For(PlayerShootingData.WeaponPlantPairs[kind])),
            new Vector2(0, 0.1f), 7);
        head.transform.localScale = new Vector3(0.45f, 0.45f, 1);
        // These cases test the component's type, not the kind, so a class derived from one of them
        // would take the same arm.
        switch (weapon)
        {
            case Weapon_fume fume:
                fume.height = 1f;
                fume.particle = Emitter(root.transform, "Fume", new Color(0.75f, 0.55f, 0.9f, 0.8f));
                fume.fireParticle = Emitter(root.transform, "FireFume", new Color(1f, 0.55f, 0.2f, 0.85f));
                break;
            case Weapon_laser2:
                var beam = new GameObject("Beam");
                beam.transform.SetParent(root.transform, false);
                var line = beam.AddComponent<LineRenderer>();
                // In world space the line's points are positions on the lawn and do not follow the
                // weapon when it moves or turns.
                line.useWorldSpace = true;
                line.startWidth = line.endWidth = 0.16f;
                line.startColor = line.endColor = new Color(1f, 0.3f, 0.3f, 0.9f);
                beam.AddComponent<SortingGroup>().sortingLayerName = "particle11";
                break;
            case Weapon_sword sword:
                sword.swordPrefab = Resources.Load<ObjectTemplate>(SwordPath);
                sword.bigSwordPrefab = Resources.Load<ObjectTemplate>(BigSwordPath);
                break;
        }
        return root;
    }

    // A 2D emitter pointing right along the fume's length; the weapon switches its emission on for each burst.
    static ParticleSystem Emitter(Transform parent, string name, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var system = go.AddComponent<ParticleSystem>();
        system.main.loop = true;
        // Lifetime times speed gives the reach of the fume: from 6 × 0.35 = 2.1 to 12 × 0.5 = 6
        // units.
        system.main.startLifetime = new FloatRange(0.35f, 0.5f);
        system.main.startSpeed = new FloatRange(6, 12);
        system.main.startSize = new FloatRange(0.25f, 0.45f);
        system.main.startColor = color;
        system.emission.rateOverTime = 60;
        system.emission.enabled = false;
        system.shape.shapeType = ParticleSystemShapeType.Box;
        system.shape.boxSize = new Vector2(1, 1);
        system.shape.rotation = -90;
        // The glow is white so that the start colour alone tints it, which lets the purple and the
        // fiery emitter use the same picture.
        system.particleRenderer.sprite = ArtSprites.Glow(Color.white, 32);
        system.particleRenderer.sortingLayerName = "particle11";
        return system;
    }

    /// <summary>
    /// The pivot falls at pixel (21, 12), near the guard, so the sword turns about its grip end and
    /// the tip at x 69 swings wide.
    /// </summary>
    static Sprite SwordSprite => ArtSprites.Get("hero/sword", 70, 24, c =>
    {
        ArtBrush.Poly(c, [new(14, 8), new(60, 9), new(69, 12), new(60, 15), new(14, 16)], Blade);
        ArtBrush.Box(c, 4, 2, 10, 20, 3, Gold);
    }, new Vector2(0.3f, 0.5f));

    /// <summary>
    /// The pivot lies next to the tip at (25, 2), so placing the object places the point of the
    /// blade and not its middle.
    /// </summary>
    static Sprite BigSwordSprite => ArtSprites.Get("hero/bigsword", 50, 180, c =>
    {
        ArtBrush.Poly(c, [new(18, 20), new(25, 2), new(32, 20), new(32, 140), new(18, 140)], Blade);
        ArtBrush.Box(c, 2, 136, 46, 12, 4, Gold);
        ArtBrush.Box(c, 19, 148, 12, 26, 4, Dark);
    }, new Vector2(0.5f, 0.02f));

    static GameObject BuildSword()
    {
        var root = new GameObject("SwordItem");
        root.layer = LayerMask.NameToLayer(LayerMaskMgr.Bullet);
        PlantTemplates.Part(root.transform, "Blade", SwordSprite, Vector2.Zero, 12);
        root.AddComponent<SortingGroup>().sortingLayerName = "particle11";
        // Trigger contacts need a rigid body on one side; a kinematic one gives that while script,
        // not gravity or force, moves the sword.
        var body = root.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var col = root.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = 0.3f;
        // Shifted forward, the circle covers x -0.1 to 0.5, the blade's side of the pivot.
        col.offset = new Vector2(0.2f, 0);
        root.AddComponent<Weapon_sword_item>();
        return root;
    }

    /// <summary>The giant sword: the hero's sword weapon and the abyss sword starfruit both drop it.</summary>
    public static GameObject BuildBigSword()
    {
        var root = new GameObject("BigSword");
        // The blade's tip points along the sword's own x, the way it is turned while it flies; the stuck picture
        // stands upright in the ground once it has landed.
        var blade = PlantTemplates.Part(root.transform, "Blade", BigSwordSprite, Vector2.Zero, 12);
        // A turn of +90 degrees carries the direction (0, -1) to (1, 0), which brings the tip
        // round to +x.
        blade.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        // The upright picture starts switched off, so only "Blade" shows at first.
        PlantTemplates.Part(root.transform, "Stuck", BigSwordSprite, new Vector2(0f, -0.25f), 12).SetActive(false);
        root.AddComponent<SortingGroup>().sortingLayerName = "particle11";
        root.AddComponent<BigSword>();
        return root;
    }

    static GameObject BuildLight()
    {
        var root = new GameObject("theLight");
        var line = root.AddComponent<LineRenderer>();
        // Two points in world space make one straight beam, which narrows from 0.12 at its first
        // point to 0.06 at its second, so the order of the points matters.
        line.useWorldSpace = true;
        line.positionCount = 2;
        line.startWidth = 0.12f;
        line.endWidth = 0.06f;
        line.startColor = new Color(0.6f, 1f, 0.95f, 0.95f);
        line.endColor = new Color(0.3f, 0.85f, 1f, 0.9f);
        var marker = PlantTemplates.Part(root.transform, "Spark", ArtSprites.Glow(new Color(0.5f, 1f, 1f, 1f), 48), Vector2.Zero, 3);
        marker.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        return root;
    }

    /// <summary>
    /// The two squashes differ only in root name and picture; the LittleSquash component is not
    /// told here which one it is on.
    /// </summary>
    static GameObject BuildSquash(bool nuclear)
    {
        var tone = Tone.Of(nuclear ? ArtPalette.Rgb(200, 80, 60) : ArtPalette.Rgb(120, 168, 60));
        var look = ArtSprites.Get(nuclear ? "hero/squash-nuclear" : "hero/squash", 40, 40, c =>
        {
            ArtBrush.Blob(c, 20, 17, 16, 14, tone);
            ArtBrush.Eyes(c, 20, 20, 10, 3.5f);
            ArtBrush.Brows(c, 20, 26, 10, 6);
            if (nuclear)
            {
                ArtBrush.Star(c, 20, 8, 6, 3, 3, 0, Gold, 1.5f);
            }
        }, new Vector2(0.5f, 0.2f));
        var root = new GameObject(nuclear ? "LittleSquash_nuclear" : "LittleSquash");
        PlantTemplates.Part(root.transform, "Body", look, Vector2.Zero, 12);
        root.AddComponent<SortingGroup>().sortingLayerName = "particle11";
        root.AddComponent<LittleSquash>();
        return root;
    }
}
