/*
 * Runs the explore level select. UpperScene and LowerScene choose the two rows, and UpdateWindows
 * rebuilds both from PlantsInScene through the sampleWindow factory. Clicks come back through
 * ClickWindow: a basic plant turns the opposite row into fusions or locks, and a fusion opens its
 * level or, in edit mode, the level maker. Completed levels are read from GameAPP and the levels
 * that exist from ExploreDataManager. Changing a scene discards the windows, and with them the
 * fusions shown.
 */
namespace Lawnguard;

/// <summary>
/// The explore level select: two rows of basic plants, each the plants of one lawn; clicking a plant of one row
/// turns the other row into its fusions, and a fusion enters its explore level (or, in edit mode, the maker).
/// </summary>
public class ExploreMenu : BaseMenu
{
    public const string LockedText = "请先推进冒险模式获取该植物", NoDataText = "没有找到关卡数据", AllDoneText = "你已经完成全部关卡";
    public const string EditOnText = "编辑模式已开启", EditOffText = "编辑模式已关闭";

    public static readonly Dictionary<SceneType, List<PlantType>> PlantsInScene = new()
    {
        [SceneType.Day] = [PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.Chomper],
        [SceneType.Night] = [PlantType.SmallPuff, PlantType.FumeShroom, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.IceShroom,
            PlantType.DoomShroom],
        [SceneType.Pool] = [PlantType.Squash, PlantType.ThreePeater, PlantType.Tanglekelp, PlantType.Jalapeno, PlantType.Caltrop, PlantType.TorchWood],
        [SceneType.NightPool] = [PlantType.SeaShroom, PlantType.Plantern, PlantType.Cactus, PlantType.Blover, PlantType.StarFruit,
            PlantType.Pumpkin, PlantType.Magnetshroom],
        [SceneType.Roof] = [PlantType.Cabbagepult, PlantType.Pot, PlantType.Cornpult, PlantType.Garlic, PlantType.Umbrellaleaf,
            PlantType.Marigold, PlantType.Melonpult],
    };

    /// <summary>
    /// The order in which the switch buttons walk through the scenes. Each entry needs a key in
    /// PlantsInScene, because Fill looks it up without a check.
    /// </summary>
    public static readonly SceneType[] SceneSwithSequence = { SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.NightPool, SceneType.Roof };

    /// <summary>Edit mode lasts for the process, so it survives closing the menu.</summary>
    public static bool editMode;

    /// <summary>
    /// The two rows must hold different scenes; Next keeps them so by leaving the other row's scene
    /// out.
    /// </summary>
    public SceneType UpperScene = SceneType.Day, LowerScene = SceneType.Night;
    public readonly List<ExploreEnterWindow> upperWindows = new(), lowerWindows = new();
    public RectTransform? upperHead, lowerHead;
    /// <summary>Makes the window of a row's place (0 the first) under the row's container.</summary>
    public Func<Transform, int, ExploreEnterWindow>? sampleWindow;
    public readonly List<UIText> titleText = new(), trophyText = new(), editModeText = new();
    public UIImage? background, lowerBackground;

    /// <summary>
    /// Loaded or drawn on first use, then shared by all locked windows.
    /// </summary>
    static Sprite? s_lock;

    /// <summary>The lock of a pair without a fusion.</summary>
    public static Sprite LockSprite => s_lock ??= Resources.Load<Sprite>("UI/Spirte/lock") ?? new Sprite("explore_lock", 100, 120, DrawLock);

    /// <summary>
    /// Paints a body, a shackle of three thick lines and a keyhole on a 100 by 120 canvas; used
    /// when the lock resource is missing.
    /// </summary>
    static Image DrawLock()
    {
        var c = new SpriteCanvas(100, 120);
        var metal = new Color(0.75f, 0.72f, 0.62f, 1f);
        c.FillRoundedRect(10, 50, 80, 64, 10, metal);
        c.Line(30, 52, 30, 28, 10, metal);
        c.Line(70, 52, 70, 28, 10, metal);
        c.Line(30, 28, 70, 28, 10, metal);
        c.FillCircle(50, 80, 9, new Color(0.3f, 0.28f, 0.22f, 1f));
        return c.image;
    }

    public override void Start()
    {
        UpdateTitleText();
        UpdateWindows();
        // Counts only completed kinds that have a loaded level, so the number won cannot exceed
        // the total even after a level is deleted.
        int won = ExploreDataManager.levelDataDic.Keys.Count(k => GameAPP.exploreLevelCompleted.Contains((int)k));
        foreach (var label in trophyText)
        {
            label.text = $"{won}/{ExploreDataManager.levelDataDic.Count}";
        }
        EditText();
    }

    public void UpdateScene()
    {
        UpdateTitleText();
        UpdateWindows();
    }

    /// <summary>
    /// A scene without a name gives an empty string, so the title still builds.
    /// </summary>
    static string Name(SceneType scene) => MapData_cs.SceneName.TryGetValue(scene, out var name) ? name : "";

    public void UpdateTitleText()
    {
        foreach (var label in titleText)
        {
            label.text = Name(UpperScene) + "X" + Name(LowerScene);
        }
        if (background != null)
        {
            background.sprite = GetTexture(UpperScene);
            background.color = Color.white;
        }
        if (lowerBackground != null)
        {
            lowerBackground.sprite = GetTexture(LowerScene);
            lowerBackground.color = Color.white;
        }
    }

    static readonly Dictionary<SceneType, Sprite> s_scenePictures = new();

    /// <summary>
    /// The picture behind a scene's row: the resource "UI/Background/" and the scene's name, else a drawn strip of
    /// that lawn (grass, night grass, a pool between grass, night water, roof tiles).
    /// </summary>
    public static Sprite GetTexture(SceneType sceneType)
    {
        // Each scene's picture is looked up once and kept for the process, so switching back and
        // forth does not load or draw it again.
        if (!s_scenePictures.TryGetValue(sceneType, out var picture))
        {
            picture = Resources.Load<Sprite>("UI/Background/" + sceneType)
                ?? new Sprite("explore_scene_" + sceneType, ScenePictureWidth, ScenePictureHeight, () => DrawScene(sceneType));
            s_scenePictures[sceneType] = picture;
        }
        return picture;
    }

    const int ScenePictureWidth = 520, ScenePictureHeight = 100;

    /// <summary>
    /// Draws the fallback strip in layers, so order matters: lawn squares first, then the water
    /// lane over them, then the glow. The roof shares none of these and returns early.
    /// </summary>
    static Image DrawScene(SceneType sceneType)
    {
        const int w = ScenePictureWidth, h = ScenePictureHeight;
        var c = new SpriteCanvas(w, h);
        var lawn = SceneColor(sceneType);
        bool night = sceneType is SceneType.Night or SceneType.NightPool;
        if (sceneType == SceneType.Roof)
        {
            // Rows of overlapping tiles, each row a little darker towards the eaves.
            c.Clear(lawn);
            for (int row = 0; row < 5; row++)
            {
                // The share of dark brown grows by 0.12 a row, from 0 in the first to 0.48 in the
                // fifth.
                var tile = Color.Lerp(lawn, new Color(0.35f, 0.18f, 0.12f, 1f), row * 0.12f);
                // Even rows start at -20 and odd rows at 0, which shifts neighbouring rows by half
                // of the 40-unit step.
                for (int x = (row % 2) * 20 - 20; x < w; x += 40)
                {
                    // A tile is 22 high on a 20-unit step, so each row covers the last 2 units of
                    // the one before it.
                    c.FillRoundedRect(x + 2, row * 20 + 2, 36, 22, 8, tile);
                    c.Line(x + 4, row * 20 + 20, x + 36, row * 20 + 20, 2, new Color(0.3f, 0.15f, 0.1f, 0.6f));
                }
            }
            return c.image;
        }
        // Lawn squares in two shades, as on the board: grass by day, moonlit grass by night, on the pools too.
        lawn = night ? Color.Lerp(SceneColor(SceneType.Day), SceneColor(SceneType.Night), 0.7f) : SceneColor(SceneType.Day);
        var light = Color.Lerp(lawn, Color.white, night ? 0.06f : 0.12f);
        var dark = Color.Lerp(lawn, Color.black, 0.12f);
        // Squares of 52 by 50 fill the 520 by 100 strip exactly, ten across and two down; i and j
        // count them for the chequered shades.
        for (int x = 0, i = 0; x < w; x += 52, i++)
        {
            for (int y = 0, j = 0; y < h; y += 50, j++)
            {
                c.FillRect(x, y, 52, 50, (i + j) % 2 == 0 ? light : dark);
            }
        }
        if (sceneType is SceneType.Pool or SceneType.NightPool)
        {
            // The water lane across the middle, with light ripples.
            var water = night ? new Color(0.16f, 0.3f, 0.5f, 1f) : new Color(0.3f, 0.62f, 0.88f, 1f);
            c.FillRect(0, 28, w, 44, water);
            var ripple = Color.Lerp(water, Color.white, 0.35f);
            for (int x = 10; x < w; x += 48)
            {
                // x / 48 is whole-number division, so ripples alternate between two heights: x =
                // 10 gives 44, x = 58 gives 56, x = 106 gives 44 again.
                c.Line(x, 44 + (x / 48 % 2) * 12, x + 22, 44 + (x / 48 % 2) * 12, 3, ripple);
            }
            // The two edge lines lie on the lane's borders, y 28 and 28 + 44 = 72, and are drawn
            // last to cover the seam.
            c.Line(0, 28, w, 28, 3, new Color(0.85f, 0.8f, 0.65f, 1f));
            c.Line(0, 72, w, 72, 3, new Color(0.85f, 0.8f, 0.65f, 1f));
        }
        if (night)
        {
            // A faint moonlit glow at one end of a night lawn.
            c.FillCircle(w - 40, 22, 14, new Color(0.95f, 0.95f, 0.8f, 0.55f));
        }
        return c.image;
    }

    /// <summary>The colour of a scene's lawn, as its badges show it.</summary>
    public static Color SceneColor(SceneType sceneType) => sceneType switch
    {
        SceneType.Night => new Color(0.25f, 0.27f, 0.45f, 1f),
        SceneType.Pool => new Color(0.35f, 0.62f, 0.85f, 1f),
        SceneType.NightPool => new Color(0.2f, 0.35f, 0.55f, 1f),
        SceneType.Roof => new Color(0.7f, 0.45f, 0.35f, 1f),
        _ => new Color(0.55f, 0.78f, 0.35f, 1f),
    };

    /// <summary>
    /// Discards both rows and builds them anew as basic plants, which also removes fusions and
    /// locks.
    /// </summary>
    public void UpdateWindows()
    {
        foreach (var window in upperWindows.Concat(lowerWindows))
        {
            if (window.Exists())
            {
                Destroy(window.gameObject);
            }
        }
        // The lists are emptied at once, although the objects go later, because Fill takes each
        // new window's place from the row's count.
        upperWindows.Clear();
        lowerWindows.Clear();
        Fill(upperHead, UpperScene, upperWindows);
        Fill(lowerHead, LowerScene, lowerWindows);
        GetCol();
    }

    void Fill(RectTransform? head, SceneType scene, List<ExploreEnterWindow> row)
    {
        if (head == null || sampleWindow == null)
        {
            return;
        }
        foreach (var kind in PlantsInScene[scene])
        {
            // The place counts this row's new windows: the old ones are still children until the frame ends.
            var window = sampleWindow(head.transform, row.Count);
            // The kind is set here because the window's Start draws whatever selfType holds.
            window.selfType = kind;
            window.menu = this;
            row.Add(window);
        }
    }

    static void Say(string text)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(text, 3, false);
    }

    /// <summary>
    /// Decides by the window's state, and the order of the checks matters: a lock comes before the
    /// plant kind, since a locked window may still be marked as basic.
    /// </summary>
    public void ClickWindow(ExploreEnterWindow window)
    {
        if (window.disabled)
        {
            Say(ExploreEnterWindow.ComingSoon);
            return;
        }
        if (window.basicPlant)
        {
            // The trophy object is shown on a basic plant only when it is unlocked, so a hidden
            // one means locked. A window without a trophy object counts as unlocked.
            if (window.trophy != null && !window.trophy.activeSelf)
            {
                Say(LockedText);
                return;
            }
            // Only the opposite row changes; the clicked row keeps its plants, so another of them
            // can be tried next.
            var others = upperWindows.Contains(window) ? lowerWindows : upperWindows;
            foreach (var other in others)
            {
                // Uses the other window's selfType, not its targetType, so each click combines two
                // basic plants even where a fusion is already shown.
                if (MixData.TryGetMix(window.selfType, other.selfType, out var fusion, false))
                {
                    // basicPlant is cleared before SetInfo, which then judges the trophy by the
                    // completed level. SetDisable(false) lifts a lock left by an earlier click.
                    other.basicPlant = false;
                    other.targetType = fusion;
                    other.SetDisable(false);
                    other.SetInfo(fusion);
                }
                else
                {
                    other.SetDisable(true);
                }
            }
            return;
        }
        // Checked before the level lookup, so edit mode can open the maker for a fusion that has
        // no level yet.
        if (editMode)
        {
            GetCol();
            if (GameAPP.UIManager?.Push(UIType.ExploreMakeMenu, GameAPP.canvasUp, false) is ExploreMakeMenu maker)
            {
                // InitMenu reads thePlantType for the title and the stored record, so the kind has
                // to be set first.
                maker.thePlantType = window.targetType;
                maker.InitMenu();
            }
            return;
        }
        if (ExploreDataManager.levelDataDic.ContainsKey(window.targetType))
        {
            UIMgr.EnterGame(LevelType.Explore, (int)window.targetType, -1, null);
            return;
        }
        Say(NoDataText);
    }

    /// <summary>
    /// Steps to the next scene, skipping the other row's. With Day above and Night below, the
    /// sequence is Day, Pool, NightPool, Roof: the upper row moves to Pool, and from Roof it wraps
    /// round to Day.
    /// </summary>
    static SceneType Next(SceneType current, SceneType other)
    {
        var sequence = SceneSwithSequence.Where(s => s != other).ToList();
        int at = sequence.IndexOf(current);
        return sequence[(at + 1) % sequence.Count];
    }

    public void SwitchUpperScene()
    {
        UpperScene = Next(UpperScene, LowerScene);
        UpdateScene();
    }

    public void SwithLowerScene()
    {
        LowerScene = Next(LowerScene, UpperScene);
        UpdateScene();
    }

    public void ResetWindows()
    {
        UpperScene = SceneType.Day;
        LowerScene = SceneType.Night;
        UpdateScene();
    }

    public void SwitchEditMode()
    {
        // Only the labels need refreshing, as ClickWindow reads the flag at the moment of the
        // click.
        editMode = !editMode;
        EditText();
    }

    public void EditText()
    {
        foreach (var label in editModeText)
        {
            label.text = editMode ? EditOnText : EditOffText;
        }
    }

    public void EnterRandomLevel()
    {
        // Draws from all loaded levels not yet won, whichever scenes the rows show. The empty
        // check below keeps the random pick from indexing an empty list.
        var open = ExploreDataManager.levelDataDic.Keys.Where(k => !GameAPP.exploreLevelCompleted.Contains((int)k)).ToList();
        if (open.Count == 0)
        {
            InGameText.OnScreen.ShowText(AllDoneText, 3, false);
            return;
        }
        UIMgr.EnterGame(LevelType.Explore, (int)open[Random.Range(0, open.Count)], -1, null);
    }
}
