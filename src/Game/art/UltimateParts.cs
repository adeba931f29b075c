namespace Lawnguard;

/// <summary>
/// Children some ultimate kinds and giant bosses ask of their templates: the sword zombie's blast centre, the
/// water gargantuar's seven tridents, the dance van's five loose panels, the angry head the doom and gatling
/// readers put on once their paper is lost, and the third gatling reader's big gun.
/// </summary>
public static class UltimateParts
{
    public static void Add(ZombieLook look, Transform root, Transform torso)
    {
        switch (look.kind)
        {
            case ZombieType.UltimateSwordZombie:
                PlantTemplates.Part(root, "center1", null, new Vector2(-0.2f, 0.8f), 0);
                break;
            case ZombieType.UltiWaterGargantuar:
                var rack = PlantTemplates.Part(torso, "weapons", null, new Vector2(0.25f, 0.9f), 3);
                for (int i = 0; i < UltiWaterGargantuar.FullLoad; i++)
                {
                    PlantTemplates.Part(rack.transform, "weapon" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Trident(),
                        new Vector2(-0.3f + 0.1f * i, 0.05f * (i % 2)), 3 + i);
                }
                break;
            case ZombieType.UltimateJacksonDriver:
                var van = PlantTemplates.Part(root.Find("Rig")!, "Van", null, Vector2.Zero, 13);
                for (int i = 0; i <= 5; i++)
                {
                    PlantTemplates.Part(van.transform, "panel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel(i),
                        new Vector2(-0.5f + 0.2f * i, 0.35f + 0.08f * (i % 2)), 13);
                }
                Dancer(root);
                break;
            case ZombieType.ArmedGargantuar:
                // The helmet its look colours.
                PlantTemplates.Part(torso.Find("Zombie_head")!, "Zombie_hat", GiantHelmet(), new Vector2(0.02f, 0.3f), 10);
                break;
            case ZombieType.UltimateFootballZombie:
                // Two banners on poles at its back, torn as its helmet is.
                for (int i = 0; i < UltimateFootballZombie.FlagNames.Length; i++)
                {
                    var flag = PlantTemplates.Part(torso, UltimateFootballZombie.FlagNames[i], Banner(false), new Vector2(0.22f + 0.1f * i, 0.85f + 0.08f * i), 1 - i);
                    PlantTemplates.Part(flag.transform, "worn", Banner(true), Vector2.Zero, 1 - i).SetActive(false);
                }
                break;
            case ZombieType.DoomPaper or ZombieType.GatlingPaper_a or ZombieType.GatlingPaper_b:
                AngryHead(look, torso);
                break;
            case ZombieType.GatlingPaper_c:
                AngryHead(look, torso);
                BigGun(torso);
                break;
        }
    }

    /// <summary>
    /// The reader's angry head, hidden beside its calm one where that sits and wearing what the calm one wears (its
    /// jaw, its hat): the calm head is hidden when it shows. It is a head as the calm one is, so the blow that takes the
    /// head takes it too; its jaw is only drawn, the calm head's stays the one bites are placed at.
    /// </summary>
    static void AngryHead(ZombieLook look, Transform torso)
    {
        var calm = torso.Find("Zombie_head")!;
        var sprite = ArtSprites.Get($"zombie/{look.kind}/HeadAngry", 100, 100, c => ZombiePainter.AngryHead(c, look), new Vector2(0.5f, 0.5f));
        var angry = PlantTemplates.Part(torso, DoomPaper.AngryHeadName, sprite,
            new Vector2(calm.localPosition.X, calm.localPosition.Y), calm.GetComponent<SpriteRenderer>()!.sortingOrder, "ZombieHead");
        for (int i = 0; i < calm.childCount; i++)
        {
            var worn = calm.GetChild(i);
            if (worn.GetComponent<SpriteRenderer>() is not { sprite: { } wornSprite } renderer)
            {
                continue;
            }
            string name = worn.CompareTag("ZombieJaw") ? "Jaw" : worn.name;
            var copy = PlantTemplates.Part(angry.transform, name, wornSprite, new Vector2(worn.localPosition.X, worn.localPosition.Y), renderer.sortingOrder);
            copy.transform.localScale = worn.localScale;
        }
        angry.SetActive(false);
    }

    /// <summary>
    /// The third gatling reader's big gun, held low at its hip behind the body until its second shot brings it in
    /// front: a sorting group of its own, so the whole gun changes its place at once.
    /// </summary>
    static void BigGun(Transform torso)
    {
        var gun = PlantTemplates.Part(torso, GatlingPaperZombie_c.GunName, BigGunSprite(), new Vector2(-0.2f, 0.15f), 0);
        gun.AddComponent<SortingGroup>().sortingOrder = 0;
        PlantTemplates.Part(gun.transform, GatlingPaperZombie_c.MuzzleName, null, new Vector2(-0.42f, 0.02f), 0);
    }

    static Sprite BigGunSprite() => ArtSprites.Get("ulti/biggun", 90, 30, c =>
    {
        c.FillRoundedRect(30, 6, 58, 18, 5, ArtPalette.Rgb(70, 74, 82));
        for (int i = 0; i < 3; i++)
        {
            c.FillRect(2, 8 + 6 * i, 32, 4, ArtPalette.Rgb(120, 126, 136));
        }
        c.FillCircle(62, 15, 6, ArtPalette.Rgb(200, 40, 50));
        c.FillRect(66, 22, 8, 8, ArtPalette.Rgb(90, 60, 40));
    }, new Vector2(0.5f, 0.5f));

    static Sprite Banner(bool torn) => ArtSprites.Get($"ulti/banner/{torn}", 40, 70, c =>
    {
        c.FillRect(2, 0, 3, 70, ArtPalette.Rgb(90, 70, 50));
        var cloth = ArtPalette.Rgb(200, 30, 40);
        if (torn)
        {
            c.FillPolygon([new Vector2(5, 4), new Vector2(38, 8), new Vector2(30, 18), new Vector2(36, 28), new Vector2(5, 26)], cloth);
        }
        else
        {
            c.FillRect(5, 4, 33, 26, cloth);
        }
        c.FillCircle(20, 16, 5, ArtPalette.Crown);
    }, new Vector2(0.5f, 0f));

    static Sprite Trident() => ArtSprites.Get("ulti/trident", 16, 70, c =>
    {
        c.FillRect(7, 10, 3, 58, ArtPalette.Rgb(200, 170, 60));
        c.FillRect(2, 2, 3, 14, ArtPalette.Rgb(230, 210, 90));
        c.FillRect(7, 0, 3, 14, ArtPalette.Rgb(230, 210, 90));
        c.FillRect(12, 2, 3, 14, ArtPalette.Rgb(230, 210, 90));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The dancer on the van's roof, swaying in step as fast as the van drives.</summary>
    static void Dancer(Transform root)
    {
        var at = UltimateJacksonDriver.JacksonPath;
        var parent = root.Find(at[..at.LastIndexOf('/')])!;
        var dancer = PlantTemplates.Part(parent, at[(at.LastIndexOf('/') + 1)..], ArtSprites.ZombieIcon(ZombieLook.For(ZombieType.JacksonZombie)),
            new Vector2(0.35f, 0.9f), 12);
        dancer.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        dancer.AddComponent<Animator>().controller = s_dance ??= AnimatorController.Create("VanDancer").Float("Speed", 0)
            .State("dance", new AnimationClip("dance", 1f, true).Normalized()
                .Rotation("", (0, -8), (0.5f, 8), (1, -8)), speedParameter: "Speed")
            .Build();
    }

    static AnimatorController? s_dance;

    static Sprite GiantHelmet() => ArtSprites.Get("ulti/gianthelmet", 70, 40, c =>
    {
        c.FillRoundedRect(4, 8, 62, 30, 12, ArtPalette.Rgb(225, 225, 230));
        c.FillRect(0, 30, 70, 8, ArtPalette.Rgb(180, 180, 188));
        c.FillRect(32, 0, 6, 12, ArtPalette.Rgb(200, 200, 208));
    }, new Vector2(0.5f, 0.5f));

    static Sprite Panel(int i) => ArtSprites.Get("ulti/vanpanel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 30, 20, c =>
    {
        c.FillRoundedRect(1, 1, 28, 18, 4, i % 2 == 0 ? ArtPalette.Rgb(245, 245, 250) : ArtPalette.Rgb(220, 60, 160));
        c.FillCircle(15, 10, 4, ArtPalette.Crown);
    }, new Vector2(0.5f, 0.5f));
}
