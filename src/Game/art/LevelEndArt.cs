namespace Lawnguard;

/// <summary>
/// The looks of a level's end: the golden trophy (and its fake twin, the same to the eye), the snow boss's award
/// picture, and the lose menu with its three buttons.
/// </summary>
public static class LevelEndArt
{
    public const string TrophyPath = "Board/Award/TrophyPrefab";
    public const string FakeTrophyPath = "Board/Award/FakeTrophyPrefab";
    public const string SnowBossAwardPath = "Board/Award/SnowBossAword";

    /// <summary>
    /// Registers the trophies, the snow award and the lose menu where nothing is registered yet, and gives the
    /// menu stack the lose menu when it lacks it. Safe to call often.
    /// </summary>
    public static void Install()
    {
        if (!Resources.Contains(TrophyPath))
        {
            Resources.RegisterTemplate(TrophyPath, () => BuildTrophy(false));
        }
        if (!Resources.Contains(FakeTrophyPath))
        {
            Resources.RegisterTemplate(FakeTrophyPath, () => BuildTrophy(true));
        }
        if (!Resources.Contains(SnowBossAwardPath))
        {
            Resources.Register(SnowBossAwardPath, SnowAward());
        }
        string losePath = UIResourcesLoader.PrefabFolder + nameof(UIType.LoseMenu);
        if (!Resources.Contains(losePath))
        {
            Resources.RegisterTemplate(losePath, BuildLoseMenu);
        }
        if (GameAPP.UIManager is { } stack && !stack.UIPrefabs.ContainsKey(UIType.LoseMenu)
            && Resources.Load<ObjectTemplate>(losePath) is { } template)
        {
            stack.UIPrefabs[UIType.LoseMenu] = template;
        }
    }

    /// <summary>
    /// A trophy: child 0 the cup, child 1 the sparkle shown when it is collected (hidden), child 2 the light that
    /// grows over the screen; a trigger box the click finds.
    /// </summary>
    public static GameObject BuildTrophy(bool fake)
    {
        var root = new GameObject(fake ? "FakeTrophy" : "Trophy");
        var cup = new GameObject("Trophy");
        cup.transform.SetParent(root.transform, false);
        var picture = cup.AddComponent<SpriteRenderer>();
        picture.sprite = Cup();
        picture.sortingLayerName = "up";
        picture.sortingOrder = 10;

        var sparkle = new GameObject("Effect");
        sparkle.transform.SetParent(root.transform, false);
        var spark = sparkle.AddComponent<SpriteRenderer>();
        spark.sprite = ArtSprites.Glow(new Color(1f, 0.95f, 0.5f), 192);
        spark.sortingLayerName = "up";
        spark.sortingOrder = 9;
        sparkle.SetActive(false);

        var light = new GameObject("Light");
        light.transform.SetParent(root.transform, false);
        light.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        var glow = light.AddComponent<SpriteRenderer>();
        glow.sprite = ArtSprites.Glow(Color.white, 64);
        glow.sortingLayerName = "up1";
        glow.sortingOrder = 100;

        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1.1f, 1.3f);
        root.AddComponent<PrizeMgr>().fake = fake;
        return root;
    }

    // A golden cup on a dark plinth with two handles and a star.
    static Sprite Cup() => ArtSprites.Get("levelend/trophy", 120, 140, c =>
    {
        var gold = Tone.Of(new Color(1f, 0.78f, 0.18f));
        ArtBrush.Box(c, 30, 112, 60, 22, 5, Tone.Of(new Color(0.35f, 0.22f, 0.12f)));
        ArtBrush.Box(c, 52, 84, 16, 30, 3, gold);
        ArtBrush.Blob(c, 18, 36, 14, 18, gold, 3f, false);
        ArtBrush.Blob(c, 102, 36, 14, 18, gold, 3f, false);
        ArtBrush.Blob(c, 60, 46, 38, 40, gold);
        ArtBrush.Star(c, 60, 44, 16, 7, 5, -MathF.PI / 2, Tone.Of(new Color(1f, 0.97f, 0.75f)));
    }, new Vector2(0.5f, 0.5f));

    // The snow boss's award: a frosted crystal.
    static Sprite SnowAward() => ArtSprites.Get("levelend/snowAward", 120, 140, c =>
    {
        var ice = Tone.Of(new Color(0.6f, 0.85f, 1f));
        ArtBrush.Box(c, 30, 112, 60, 22, 5, Tone.Of(new Color(0.2f, 0.3f, 0.45f)));
        ArtBrush.Star(c, 60, 58, 50, 18, 6, -MathF.PI / 2, ice);
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The lose menu: a veil, a panel with the reason as its title, and the three buttons.</summary>
    public static GameObject BuildLoseMenu()
    {
        var (root, menu) = MenuPages.Root<LoseMenu>("LoseMenu");
        MenuPages.Shade(root, 0.6f);
        var panel = MenuPages.Panel(root, "游戏结束", new Vector2(900, 620));
        menu.title = panel.transform.Find("Title/Text")?.GetComponent<UIText>();

        var size = new Vector2(340, 96);
        Button(panel, "TryAgain", "再试一次", LoseMenuBtn.LoseBtnType.TryAgain, new Vector2(0, 40), size);
        Button(panel, "Restart", "重新开始", LoseMenuBtn.LoseBtnType.Restart, new Vector2(-190, -130), size);
        Button(panel, "Quit", "主菜单", LoseMenuBtn.LoseBtnType.Quit, new Vector2(190, -130), size);
        return root.gameObject;
    }

    static void Button(Component parent, string name, string caption, LoseMenuBtn.LoseBtnType type, Vector2 at, Vector2 size)
    {
        var face = MenuPages.Face(name, parent, caption, size, 44f);
        face.rectTransform.anchoredPosition = at;
        face.gameObject.AddComponent<LoseMenuBtn>().type = type;
    }
}
