namespace Lawnguard;

/// <summary>
/// Builds the object tree of a zombie kind. Direct children of the root: "Shadow" (the ground point), "Rig"
/// (every visible part, scaled to the kind's size) and the hidden falling pieces "LoseHead", "LoseArm", "FAF",
/// "SAF" and, where the kind has them, "LoseCone", "LoseBucket", "LoseDoor", "LosePaper" and "LoseLadder"
/// (each a particle system that throws its piece once when shown). Under "Rig": "Zombie_leg_back",
/// "Zombie_leg_front" and "Body", with "Zombie_head" (tag ZombieHead) holding "Zombie_jaw" (tag ZombieJaw) and
/// the first armour ("Zombie_cone", "Zombie_bucket", "Zombie_helmet", "Zombie_doll"), "Zombie_outerarm_upper"
/// (tag ZombieArmUpper, scale 4) holding "Zombie_outerarm_hand" (tag ZombieHand), "Zombie_innerarm", the
/// second armour ("Zombie_door", "Zombie_paper", "Zombie_ladder") and other held things. Riders, drivers and
/// swimmers add "Zombie_animal", "Zombie_machine" or "Zombie_water". The root has the animator, a kinematic
/// rigid body, a trigger collider on the "Zombie" layer and a sorting group.
/// </summary>
public static class ZombieTemplates
{
    public static bool HasLegs(ZombieBody b) => b is not (ZombieBody.Vehicle or ZombieBody.Swimmer or ZombieBody.Rider);

    /// <summary>Height of the hips (the torso's base) in the rig, before the kind's scale.</summary>
    public static float HipHeight(ZombieBody b) => b switch
    {
        ZombieBody.Vehicle => 0.62f,
        ZombieBody.Rider => 0.78f,
        ZombieBody.Swimmer => 0.2f,
        ZombieBody.Pogo => 0.62f,
        // Flyers hover: their legs hang well above the ground their shadow marks.
        ZombieBody.Flyer => 0.9f,
        _ => 0.5f,
    };

    public static string ArmorName(ArmorLook a) => "Zombie_" + a.ToString().ToLowerInvariant();

    public static GameObject Build(ZombieType kind)
    {
        if (GiantBossArt.IsGiantBoss(kind))
        {
            return GiantBossArt.Build(kind);
        }
        var look = ZombieLook.For(kind);
        float s = look.scale;
        var root = NewRoot(kind, s, out var rig);
        float hip = HipHeight(look.body);
        var body = look.body;

        if (body == ZombieBody.Airship)
        {
            PlantTemplates.Part(rig.transform, "Zombie_machine", ArtSprites.ZombiePart(look, ZombiePart.Machine), new Vector2(0, 1.45f), -2);
        }
        if (HasLegs(body))
        {
            PlantTemplates.Part(rig.transform, "Zombie_leg_back", ArtSprites.ZombiePart(look, ZombiePart.LegBack), new Vector2(0.07f, hip), 2);
            PlantTemplates.Part(rig.transform, "Zombie_leg_front", ArtSprites.ZombiePart(look, ZombiePart.LegFront), new Vector2(-0.07f, hip), 6);
        }
        var torso = PlantTemplates.Part(rig.transform, "Body", ArtSprites.ZombiePart(look, ZombiePart.Torso), new Vector2(0, hip), 5);
        PlantTemplates.Part(torso.transform, "Zombie_innerarm", ArtSprites.ZombiePart(look, ZombiePart.InnerArm), new Vector2(0.16f, 0.55f), 3);
        var head = PlantTemplates.Part(torso.transform, "Zombie_head", ArtSprites.ZombiePart(look, ZombiePart.Head), new Vector2(-0.02f, 0.8f), 8, "ZombieHead");
        if (look.plantHead == null && body != ZombieBody.Dummy)
        {
            PlantTemplates.Part(head.transform, "Zombie_jaw", ArtSprites.ZombiePart(look, ZombiePart.Jaw), new Vector2(-0.1f, -0.2f), 7, "ZombieJaw");
        }
        if (look.plantHead != null)
        {
            PlantTemplates.Part(head.transform, "Shoot", null, new Vector2(-0.42f, 0), 0);
            if (ArtControllers.ShootsOverItsWalk(kind) && look.firstArmor is not (ArmorLook.Nut or ArmorLook.TallNut))
            {
                // The charmed head a hypnotising pea's kill raises it with, laid over its own head until then hidden.
                var sprite = ArtSprites.Get($"zombie/{kind}/HeadHypno", 100, 100, c => ZombiePainter.HypnoHead(c, look), new Vector2(0.5f, 0.5f));
                PlantTemplates.Part(head.transform, PeaShooterZ.HypnoHeadName, sprite, Vector2.Zero, 9).SetActive(false);
            }
        }
        if (look.firstArmor is { } armor)
        {
            var pos = armor switch
            {
                ArmorLook.Helmet or ArmorLook.Nut => new Vector2(0.02f, 0.04f),
                ArmorLook.TallNut => new Vector2(0.02f, 0.14f),
                ArmorLook.Doll => new Vector2(0, -0.2f),
                _ => new Vector2(0.02f, 0.2f),
            };
            var worn = PlantTemplates.Part(head.transform, ArmorName(armor), ArtSprites.WornArmor(look, armor, ArmorElement(look)), pos, 10,
                ArmorTag(ZombieArmour.FirstOf(kind) != Zombie.FirstArmorType.Nothing, ZombieArmour.FirstArmorTag));
            AddDamageLooks(worn.transform, armor, ArmorElement(look), 10);
            if (kind == ZombieType.SnowBucketZombie)
            {
                AddIceLayers(worn.transform, armor);
            }
        }
        else if (look.hat != ZombieHat.None)
        {
            PlantTemplates.Part(head.transform, "Zombie_hat", ArtSprites.ZombiePart(look, ZombiePart.Hat), new Vector2(0.02f, 0.2f), 10);
        }
        if (look.ultimate && look.hat == ZombieHat.None)
        {
            PlantTemplates.Part(head.transform, "Zombie_halo", ArtSprites.Get("halo", 80, 24, c =>
            {
                c.StrokeEllipse(40, 12, 34, 8, 5, ArtPalette.Crown);
                c.StrokeEllipse(40, 12, 34, 8, 2, ArtPalette.Rgb(255, 250, 200));
            }, new Vector2(0.5f, 0.5f)), new Vector2(0.04f, 0.42f), 11);
        }
        var arm = PlantTemplates.Part(torso.transform, "Zombie_outerarm_upper", ArtSprites.ZombiePart(look, ZombiePart.UpperArm), new Vector2(-0.15f, 0.56f), 9, "ZombieArmUpper");
        arm.transform.localScale = new Vector3(ZombieParts.ArmScale, ZombieParts.ArmScale, 1);
        PlantTemplates.Part(arm.transform, "Zombie_outerarm_hand", ArtSprites.ZombiePart(look, ZombiePart.Hand), new Vector2(0, -0.115f), 9, "ZombieHand");
        AddHeld(look, torso.transform, head.transform);
        if (body == ZombieBody.Gargantuar && look.held == ZombieHeld.None)
        {
            AddGiantWeapon(arm.transform);
        }
        AddKindParts(look, root.transform, torso.transform);
        if (ZombieArmour.FirstOf(kind) is Zombie.FirstArmorType.Balloon or Zombie.FirstArmorType.IronBalloon
            && head.transform.Find("Zombie_balloon") is { } balloon)
        {
            // The balloon it floats by is what a balloon zombie wears as armour.
            balloon.gameObject.tag = ZombieArmour.FirstArmorTag;
        }
        switch (body)
        {
            case ZombieBody.Vehicle:
                PlantTemplates.Part(rig.transform, "Zombie_machine", ArtSprites.ZombiePart(look, ZombiePart.Machine), Vector2.Zero, 12);
                break;
            case ZombieBody.Rider:
                var animal = PlantTemplates.Part(rig.transform, "Zombie_animal", ArtSprites.ZombiePart(look, ZombiePart.Animal), new Vector2(0.05f, 0), 7);
                if (ZombieArmour.MountIsArmour(kind))
                {
                    AddMountWear(look, animal.transform);
                }
                break;
            case ZombieBody.Swimmer:
                PlantTemplates.Part(rig.transform, "Zombie_water", ArtSprites.ZombiePart(look, ZombiePart.Water), new Vector2(0, 0.3f), 7);
                break;
        }
        ZombieFlyerParts.Add(look, rig.transform);
        if (look.label != null)
        {
            PlantTemplates.AddLabel(root.transform, look.label, new Vector2(0, -0.16f));
        }
        AddFallingPieces(root.transform, look);
        if (KindFacts.Of(kind).Pieces.HasFlag(ZombiePieces.RushTrail))
        {
            AddRushTrail(root.transform.Find("Shadow")!, look);
        }

        AddRootParts(root, ArtControllers.ForZombie(kind, body), s);
        return root;
    }

    /// <summary>
    /// Room for a zombie root's children, made as it is built: its own parts with room beside them for what it
    /// carries in play (a portal glow, an ice block, a time bomb). A pooled zombie keeps the room between lives, and
    /// one built ahead has it before it first walks, so the part that joins a full root grows no list mid-play.
    /// </summary>
    public const int RootChildRoom = 16;

    /// <summary>A zombie root on the zombie layer with its ground "Shadow" and its "Rig" scaled to the kind's size.</summary>
    public static GameObject NewRoot(ZombieType kind, float scale, out GameObject rig)
    {
        int layer = PlantTemplates.LayerOf(LayerMaskMgr.Zombie);
        var root = new GameObject(kind.ToString()) { layer = layer, tag = "Zombie" };
        root.transform.ReserveChildren(RootChildRoom);
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow((int)(100 * scale)), Vector2.Zero, -10);
        rig = PlantTemplates.Part(root.transform, "Rig", null, Vector2.Zero, 0);
        rig.transform.localScale = new Vector3(scale, scale, 1);
        return root;
    }

    /// <summary>What every zombie root carries: its animator, a sorting group, a kinematic body and its trigger box.</summary>
    public static void AddRootParts(GameObject root, AnimatorController controller, float scale)
    {
        root.AddComponent<Animator>().controller = controller;
        root.AddComponent<SortingGroup>();
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.45f, 1.3f) * scale;
        box.offset = new Vector2(-0.05f, 0.7f * scale);
    }

    static string? ArmorTag(bool worn, string tag) => worn ? tag : null;

    /// <summary>
    /// The two hidden damage looks of an armour piece, its children 0 and 1, which the kinds that follow the
    /// armour's health both ways show in place of the piece's own sprite.
    /// </summary>
    static void AddDamageLooks(Transform piece, ArmorLook armor, ArtElement element, int order)
    {
        for (int stage = 1; stage <= 2; stage++)
        {
            PlantTemplates.Part(piece, "Damage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ArtSprites.Armor(armor, stage, element), Vector2.Zero, order).SetActive(false);
        }
    }

    /// <summary>
    /// The giant's weapon in its hand: its own sprite the wooden post it carries by default, its two hidden children
    /// the iron pipe and the spiked club a giant may be given in its place when it is made.
    /// </summary>
    static void AddGiantWeapon(Transform arm)
    {
        var weapon = PlantTemplates.Part(arm, "Zombie_weapon", ArtSprites.GiantWeapon(0), new Vector2(0, -0.115f), 10);
        for (int other = 1; other <= 2; other++)
        {
            PlantTemplates.Part(weapon.transform, "Weapon" + other.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ArtSprites.GiantWeapon(other), Vector2.Zero, 10).SetActive(false);
        }
    }

    // The snow bucket's two coats of ice, each with its two damage looks: the inner under the outer, so the outer
    // hides it until it melts away at a third of the armour.
    static void AddIceLayers(Transform worn, ArmorLook armor)
    {
        foreach (var (name, outer, order) in new[] { (SnowBucketZombie.InnerIceName, false, 11), (SnowBucketZombie.OuterIceName, true, 12) })
        {
            var layer = PlantTemplates.Part(worn, name, ArtSprites.IceLayer(armor, outer, 0), Vector2.Zero, order);
            for (int stage = 1; stage <= 2; stage++)
            {
                PlantTemplates.Part(layer.transform, "Damage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    ArtSprites.IceLayer(armor, outer, stage), Vector2.Zero, order).SetActive(false);
            }
        }
    }

    /// <summary>
    /// What some families carry besides their armour: the gargantuar's imp on its back, its throw point and the
    /// cracks of its damage looks; and the imp's shadow on the ground while it flies.
    /// </summary>
    static void AddKindParts(ZombieLook look, Transform root, Transform torso)
    {
        if (HasWear(look))
        {
            AddWear(look, torso);
        }
        if (look.body == ZombieBody.Gargantuar)
        {
            var pieces = KindFacts.Of(look.kind).Pieces;
            if (pieces.HasFlag(ZombiePieces.GiantBall))
            {
                // The super giants carry the ball they throw where the others carry their imp.
                PlantTemplates.Part(torso, "Zombie_ball", ZombieFlyerParts.GiantBall(pieces.HasFlag(ZombiePieces.ObsidianBall)),
                    new Vector2(0.32f, 0.7f), 4).transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            }
            else
            {
                var imp = ZombieLook.For(ZombieType.ImpZombie);
                var rider = PlantTemplates.Part(torso, "Zombie_imp", ArtSprites.ZombieIcon(imp), new Vector2(0.3f, 0.75f), 4);
                rider.transform.localScale = new Vector3(0.45f, 0.45f, 1f);
            }
            // The throw point is the hand held out before it.
            PlantTemplates.Part(torso, "Shoot", null, new Vector2(-0.45f, 1.2f), 0);
            for (int stage = 1; stage <= 2; stage++)
            {
                var crack = PlantTemplates.Part(torso, "Crack" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture), Cracks(look, stage), new Vector2(0, 0.4f), 6);
                crack.SetActive(false);
            }
        }
        if (look.name.Contains("Pickaxe", StringComparison.Ordinal))
        {
            AddPickParts(look, root, torso);
        }
        if (look.name.Contains("MachineNut", StringComparison.Ordinal))
        {
            AddMachineLooks(look, root.Find("Rig")!);
        }
        UltimateParts.Add(look, root, torso);
        DisablePlantArt.Add(look, root);
        if (look.body == ZombieBody.Imp)
        {
            PlantTemplates.Part(root, "RealShadow", ArtSprites.Shadow((int)(100 * look.scale)), Vector2.Zero, -10);
        }
    }

    /// <summary>
    /// What the pick zombies carry besides the pick: the hidden hacking text at the root; and for the pickaxe
    /// zombie the iron, gold and diamond looks of its pick and hat (children 0–2, the one its pick is shown).
    /// </summary>
    static Sprite PickHat(ArtElement metal, Tone tone, int stage) => ArtSprites.Get($"zombie/pickhat/{metal}{stage}", 70, 40, c =>
    {
        c.FillEllipse(35, 28, 33, 11, tone.dark);
        c.FillEllipse(35, 22, 26, 16, tone.main);
        c.FillCircle(35, 18, 6, stage == 2 ? ArtPalette.Rgb(90, 80, 60) : ArtPalette.Rgb(255, 250, 200));
        if (stage > 0)
        {
            ArtBrush.Cracks(c, 35, 22, 22, 10, stage, ArtPalette.Rgb(40, 30, 30));
        }
    }, new Vector2(0.5f, 0.3f));

    static void AddPickParts(ZombieLook look, Transform root, Transform torso)
    {
        var textObj = new GameObject(PickHack.TextName);
        textObj.transform.SetParent(root, false);
        textObj.transform.localPosition = new Vector3(-0.8f, 1.2f, 0);
        var text = textObj.AddComponent<TextRenderer>();
        text.fontSize = 0.3f;
        text.bold = true;
        text.color = ArtPalette.Rgb(255, 240, 120);
        text.wrap = false;
        text.sortingOrder = 40;
        textObj.SetActive(false);
        if (!KindFacts.Of(look.kind).Pieces.HasFlag(ZombiePieces.PickMetals))
        {
            return;
        }
        var pick = torso.Find("Zombie_pickaxe");
        var hat = torso.Find("Zombie_head/Zombie_hat");
        var metals = new[] { ArtElement.Metal, ArtElement.Gold, ArtElement.Diamond };
        for (int i = 0; i < metals.Length; i++)
        {
            var tone = ArtPalette.Of(metals[i]);
            if (pick != null)
            {
                PlantTemplates.Part(pick, "Pick" + metals[i], ArtSprites.Get($"zombie/pick/{metals[i]}", 60, 80, c =>
                {
                    c.Line(30, 78, 30, 14, 6, ArtPalette.Rgb(110, 74, 40));
                    c.FillPolygon(new[] { new Vector2(4, 18), new Vector2(30, 4), new Vector2(56, 18), new Vector2(30, 12) }, tone.main);
                    c.Line(8, 17, 30, 6, 2, tone.light);
                }, new Vector2(0.5f, 0.1f)), Vector2.Zero, 2).SetActive(false);
            }
            if (hat != null)
            {
                // The hat is worn armour: its children 0 and 1 are the dented and the battered hat.
                var worn = PlantTemplates.Part(hat, "Hat" + metals[i], PickHat(metals[i], tone, 0), Vector2.Zero, 11);
                worn.SetActive(false);
                for (int stage = 1; stage <= 2; stage++)
                {
                    PlantTemplates.Part(worn.transform, "Damage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture),
                        PickHat(metals[i], tone, stage), Vector2.Zero, 11).SetActive(false);
                }
            }
        }
    }

    /// <summary>
    /// The machine nut's rolling metal nut in three wear looks (children 0–2 of "MachineLooks", the first shown),
    /// each with a blue (child 0) and a red (child 1) paint child shown in place of the bare metal.
    /// </summary>
    static void AddMachineLooks(ZombieLook look, Transform rig)
    {
        var looks = PlantTemplates.Part(rig, "MachineLooks", null, new Vector2(-0.3f, 0.45f), 13);
        for (int stage = 0; stage < 3; stage++)
        {
            var wear = PlantTemplates.Part(looks.transform, "Look" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture),
                MachineNut(look, stage, ArtPalette.Of(ArtElement.Metal)), Vector2.Zero, 13);
            PlantTemplates.Part(wear.transform, "Blue", MachineNut(look, stage, ArtPalette.Of(ArtElement.Electric)), Vector2.Zero, 13).SetActive(false);
            PlantTemplates.Part(wear.transform, "Red", MachineNut(look, stage, ArtPalette.Of(ArtElement.Fire)), Vector2.Zero, 13).SetActive(false);
            wear.SetActive(stage == 0);
        }
    }

    static Sprite MachineNut(ZombieLook look, int stage, Tone tone) =>
        ArtSprites.Get($"zombie/{look.kind}/machine{stage}/{tone.main}", 96, 96, c =>
        {
            c.FillCircle(48, 48, 44, tone.dark);
            c.FillCircle(46, 46, 38, tone.main);
            c.FillCircle(36, 34, 12, tone.light);
            // Rivets round the rim and a bolt in the middle mark it a machine.
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                c.FillCircle(48 + 34 * MathF.Cos(a), 48 + 34 * MathF.Sin(a), 3, tone.dark);
            }
            c.FillCircle(48, 48, 7, tone.dark);
            var line = ArtPalette.Rgb(40, 36, 34);
            if (stage >= 1)
            {
                c.Line(30, 20, 44, 44, 3, line);
                c.Line(44, 44, 38, 64, 3, line);
            }
            if (stage >= 2)
            {
                c.Line(66, 24, 54, 50, 3, line);
                c.Line(54, 50, 72, 74, 3, line);
            }
        }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// The kinds whose body wears out in three looks by their health: the flag footballer's shoulder pads, the
    /// snow monsters' and riders' hide, the giants' chest plate.
    /// </summary>
    static bool HasWear(ZombieLook look) => KindFacts.Of(look.kind).Pieces.HasFlag(ZombiePieces.Wear)
        || look.body is ZombieBody.Yeti or ZombieBody.Gargantuar || look.name.Contains("Monster", StringComparison.Ordinal);

    /// <summary>
    /// A worn piece on the chest, listed for wear by its name: its own picture while whole, its children 0 and 1
    /// (the same piece torn, then in tatters) by thirds of what it follows.
    /// </summary>
    static void AddWear(ZombieLook look, Transform torso)
    {
        var cloth = look.element == ArtElement.Normal ? ArtPalette.Rgb(150, 40, 40) : ArtPalette.Of(look.element).main;
        var wear = PlantTemplates.Part(torso, Zombie.WearPartName, Wear(look, 0, cloth), new Vector2(0f, 0.45f), 6);
        for (int stage = 1; stage <= 2; stage++)
        {
            PlantTemplates.Part(wear.transform, "Damage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Wear(look, stage, cloth), Vector2.Zero, 6).SetActive(false);
        }
    }

    static Sprite Wear(ZombieLook look, int stage, Color cloth) => ArtSprites.Get($"zombie/{look.kind}/wear{stage}", 64, 40, c =>
    {
        c.FillRoundedRect(4, 4, 56, 32, 10, cloth);
        var line = ArtPalette.Rgb(40, 30, 25);
        if (stage >= 1)
        {
            c.Line(14, 6, 26, 30, 3, line);
            c.FillCircle(44, 16, 4, line);
        }
        if (stage == 2)
        {
            c.Line(36, 4, 52, 34, 3, line);
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A mount that is armour wears out too: children 0 and 1 are the beast scratched, then bleeding.</summary>
    static void AddMountWear(ZombieLook look, Transform animal)
    {
        var (w, h, pivot, ppu) = ZombieParts.Size(ZombiePart.Animal, look);
        for (int stage = 1; stage <= 2; stage++)
        {
            int st = stage;
            var sprite = ArtSprites.Get($"zombie/{look.kind}/animal{st}", w, h, c =>
            {
                ZombieParts.Paint(c, look, ZombiePart.Animal);
                ArtBrush.Cracks(c, w * 0.5f, h * 0.45f, w * 0.3f, h * 0.2f, st, ArtPalette.Rgb(110, 20, 20));
            }, pivot, ppu);
            PlantTemplates.Part(animal, "Damage" + st.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite, Vector2.Zero, 7).SetActive(false);
        }
    }

    static Sprite Cracks(ZombieLook look, int stage) => ArtSprites.Get($"zombie/{look.kind}/crack{stage}", 60, 80, c =>
    {
        var line = ArtPalette.Rgb(60, 40, 30);
        c.Line(30, 5, 22, 30, 3, line);
        c.Line(22, 30, 34, 50, 3, line);
        if (stage == 2)
        {
            c.Line(34, 50, 20, 75, 3, line);
            c.Line(10, 20, 24, 40, 3, line);
        }
    }, new Vector2(0.5f, 0.5f));

    static ArtElement ArmorElement(ZombieLook look) => look.hat == ZombieHat.Iron ? ArtElement.Metal : look.element;

    static void AddHeld(ZombieLook look, Transform torso, Transform head)
    {
        if (look.secondArmor is { } second)
        {
            var carried = PlantTemplates.Part(torso, ArmorName(second), ArtSprites.Armor(second, 0, look.element), new Vector2(-0.36f, 0.3f), 12,
                ArmorTag(ZombieArmour.SecondOf(look.kind) != Zombie.SecondArmorType.Nothing, ZombieArmour.SecondArmorTag));
            AddDamageLooks(carried.transform, second, look.element, 12);
            if (look.heldIsArmor)
            {
                return;
            }
        }
        Sprite Held() => ArtSprites.ZombiePart(look, ZombiePart.Held);
        switch (look.held)
        {
            case ZombieHeld.Flag:
                {
                    // The torn flag waits under the whole one; the bearer shows it once it is badly hurt.
                    var flag = PlantTemplates.Part(torso, "Zombie_flaghand", Held(), new Vector2(0.05f, 0.45f), 1);
                    PlantTemplates.Part(flag.transform, "Zombie_flag_torn", ArtSprites.TornFlag(look), Vector2.Zero, 1).SetActive(false);
                }
                break;
            case ZombieHeld.Pole:
                PlantTemplates.Part(torso, "Zombie_pole", Held(), new Vector2(0.05f, 0.4f), 1).transform.localEulerAngles = new Vector3(0, 0, 62);
                break;
            case ZombieHeld.Balloon:
                PlantTemplates.Part(head, "Zombie_balloon", Held(), new Vector2(0.25f, 0.25f), 1);
                break;
            case ZombieHeld.Rope:
                PlantTemplates.Part(head, "Zombie_rope", Held(), new Vector2(0.02f, 0.3f), 1);
                break;
            case ZombieHeld.Pickaxe:
                PlantTemplates.Part(torso, "Zombie_pickaxe", Held(), new Vector2(0.12f, 0.5f), 1).transform.localEulerAngles = new Vector3(0, 0, -20);
                break;
            case ZombieHeld.None:
                break;
            default:
                PlantTemplates.Part(torso, "Zombie_" + look.held.ToString().ToLowerInvariant(), Held(), new Vector2(-0.32f, 0.32f), 11);
                break;
        }
    }

    /// <summary>
    /// The streak a rushing dance leader leaves on the ground: sparkles of its colour left behind where it ran,
    /// shown from its first frame and stopped when it ends its rush.
    /// </summary>
    static void AddRushTrail(Transform shadow, ZombieLook look)
    {
        var go = PlantTemplates.Part(shadow, "Trail", null, new Vector2(0, 0.35f), 0);
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.duration = 1f;
        main.startLifetime = 0.6f;
        main.startSpeed = new FloatRange(0.1f, 0.4f);
        main.startSize = new FloatRange(0.12f, 0.26f);
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.maxParticles = 40;
        ps.emission.rateOverTime = 30;
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = 0.25f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = FadeOut();
        var tone = ArtPalette.Of(look.element == ArtElement.Normal ? ArtElement.Pink : look.element);
        ps.particleRenderer.sprite = ArtSprites.Get($"zombie/{look.kind}/trail", 24, 24, c =>
        {
            c.FillCircle(12, 12, 11, tone.main);
            c.FillCircle(10, 10, 5, tone.light);
        }, new Vector2(0.5f, 0.5f));
        ps.particleRenderer.sortingOrder = -5;
        go.SetActive(false);
    }

    /// <summary>The hidden pieces the zombie loses: each throws one copy of the piece when it is shown.</summary>
    static void AddFallingPieces(Transform root, ZombieLook look)
    {
        FallPiece(root, "LoseHead", Square(look, "head", 100, c => ZombiePainter.Head(c, look)), 0.9f, new Vector2(-0.02f, 1.3f) * look.scale);
        FallPiece(root, "LoseArm", Square(look, "arm", 64, c =>
        {
            c.Save();
            c.Translate(20, 4);
            c.Scale(1.4f, 1.4f);
            ZombiePainter.UpperArm(c, look, false);
            c.Restore();
            c.Save();
            c.Translate(24, 46);
            c.Scale(0.9f, 0.9f);
            ZombiePainter.Hand(c, look);
            c.Restore();
        }), 0.55f, new Vector2(-0.15f, 1.0f) * look.scale);
        if (look.firstArmor is { } first)
        {
            var piece = first is ArmorLook.Nut or ArmorLook.TallNut ? ArtSprites.WornArmor(look, first, ArmorElement(look))
                : ArmorSquare(first, ArmorElement(look));
            var at = new Vector2(0, 1.55f) * look.scale;
            FallPiece(root, "FAF", piece, 0.8f * look.scale, at);
            if (first == ArmorLook.Cone || first == ArmorLook.Helmet || first == ArmorLook.Doll)
            {
                FallPiece(root, "LoseCone", piece, 0.8f * look.scale, at);
            }
            if (first == ArmorLook.Bucket)
            {
                FallPiece(root, "LoseBucket", piece, 0.8f * look.scale, at);
            }
        }
        if (look.secondArmor is { } second)
        {
            var piece = ArmorSquare(second, look.element);
            var at = new Vector2(-0.36f, 0.8f) * look.scale;
            FallPiece(root, "SAF", piece, 1.1f * look.scale, at);
            FallPiece(root, "Lose" + second, piece, 1.1f * look.scale, at);
        }
    }

    static Sprite Square(ZombieLook look, string what, int size, Action<SpriteCanvas> paint) =>
        ArtSprites.Get($"zombie/{look.kind}/fall/{what}", size, size, paint, new Vector2(0.5f, 0.5f));

    static Sprite ArmorSquare(ArmorLook armor, ArtElement e)
    {
        var (w, h, _) = ZombieParts.ArmorSize(armor);
        int size = Math.Max(w, h);
        return ArtSprites.Get($"armor/{armor}/{e}/fall", size, size, c =>
        {
            c.Translate((size - w) / 2f, (size - h) / 2f);
            ZombiePainter.Armor(c, armor, 1, e);
        }, new Vector2(0.5f, 0.5f));
    }

    static void FallPiece(Transform root, string name, Sprite sprite, float size, Vector2 at)
    {
        var go = PlantTemplates.Part(root, name, null, at, 0);
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = false;
        main.duration = 0.2f;
        main.startLifetime = 2.2f;
        main.startSpeed = new FloatRange(1.8f, 2.6f);
        main.startSize = size;
        main.startRotation = new FloatRange(-20, 20);
        main.gravityModifier = 0.55f;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.maxParticles = 1;
        main.stopAction = ParticleSystemStopAction.Disable;
        ps.emission.rateOverTime = 0;
        ps.emission.SetBursts(new ParticleBurst(0, 1));
        ps.shape.shapeType = ParticleSystemShapeType.Cone;
        ps.shape.angle = 25;
        ps.shape.radius = 0.01f;
        ps.shape.rotation = -25;
        ps.rotationOverLifetime.enabled = true;
        ps.rotationOverLifetime.angularVelocity = new FloatRange(-240, -120);
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = FadeOut();
        ps.particleRenderer.sprite = sprite;
        ps.particleRenderer.sortingOrder = 20;
        if (name is "LoseHead" or "LoseArm")
        {
            // A lost head or arm comes to rest where it lands; built with the part, so a reused zombie's keeps it.
            go.AddComponent<ZombieHead>();
        }
        go.SetActive(false);
    }

    static Gradient FadeOut()
    {
        var g = new Gradient();
        g.SetKeys(new[] { new GradientColorKey(Color.white, 0), new GradientColorKey(Color.white, 1) },
            new[] { new GradientAlphaKey(1, 0), new GradientAlphaKey(1, 0.75f), new GradientAlphaKey(0, 1) });
        return g;
    }
}
