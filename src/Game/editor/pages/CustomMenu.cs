/*
 * Edits a level record in place: Awake publishes the menu as Instance and points levelData at the
 * shared static record, then Start builds the scene buttons, initialises the pages and fills the
 * fields from that record. From then on each Set method parses its own field and writes straight
 * into the record. ExportLevel first asks the pages to hand over what they still hold, then saves
 * a copy, while EnterSettingLevel builds a level from the record and opens it. OnDestroy clears
 * Instance but leaves the record, so a menu opened later continues with the same values.
 */
using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// The custom-level editor: it edits one record (<see cref="_levelData"/>, kept for the whole run) through its
/// own fields (waves, sun, name, number, scene), the zombie almanac for the spawned kinds, and its pages; it
/// exports the record as a level file and enters the editor level, where preset plants and vases are placed.
/// </summary>
public partial class CustomMenu : BaseMenu
{
    public const string UnnamedLevel = "未命名关卡";

    public static CustomMenu? Instance;

    /// <summary>The record being edited; outlives the menu.</summary>
    public static SerializedLevelData? _levelData;

    /// <summary>
    /// Creates the record on first use, with the same default as Awake, so whichever of the two
    /// runs first decides nothing.
    /// </summary>
    public static SerializedLevelData LevelData => _levelData ??= new SerializedLevelData { levelNumber = 1 };

    /// <summary>
    /// The same object as _levelData once Awake has run, not a copy: a write through either is seen
    /// through both. It is null before Awake.
    /// </summary>
    public SerializedLevelData levelData = null!;
    public RectTransform? ScenesContent;
    public RectTransform? CurrentSceneContainer;
    public CustomButton_scene? FirstSceneButton;
    public InputField? waveInput, sunInput, nameInput, levelNumberInput;
    public readonly List<CustomMenu_page> pages = new();
    public Page? page;
    public GameObject? lastPage, nextPage;
    public GameObject? openPageButton, closePageButton, closeMenuButton;

    CanvasScaler? _scaler;

    public override void Awake()
    {
        Instance = this;
        base.Awake();
        _scaler = GameAPP.canvasUp?.GetComponent<CanvasScaler>();
        // Holds only while the menu lives; OnDestroy sets MatchWidthOrHeight, a fixed value rather
        // than a remembered one.
        if (_scaler != null)
        {
            _scaler.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        }
        LevelManager.Active();
        _levelData ??= new SerializedLevelData { levelNumber = 1 };
        levelData = _levelData;
    }

    public override void Start()
    {
        InitScene();
        // All pages are initialised before any of them loads settings. The wave page depends on
        // this: its InitPage loads the card template that its LoadOriginalSettings needs to show
        // the current wave's cards.
        foreach (var p in pages)
        {
            p.InitPage();
        }
        LoadOriginalSettings();
    }

    public override void OnDestroy()
    {
        if (_scaler.Exists())
        {
            _scaler!.screenMatchMode = CanvasScaler.ScreenMatchMode.MatchWidthOrHeight;
        }
        // If another menu's Awake has already replaced Instance, the newer reference must survive
        // this one's destruction.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void LoadOriginalSettings()
    {
        // The fields are filled without raising their change events, so loading the record cannot
        // write back into it.
        waveInput?.SetTextWithoutNotify(levelData.maxWave.ToString(CustomMenu_page.Culture));
        sunInput?.SetTextWithoutNotify(levelData.startSun.ToString(CustomMenu_page.Culture));
        nameInput?.SetTextWithoutNotify(levelData.name ?? "");
        levelNumberInput?.SetTextWithoutNotify(levelData.levelNumber.ToString(CustomMenu_page.Culture));
        foreach (var p in pages)
        {
            p.LoadOriginalSettings();
        }
    }

    public void SetWave()
    {
        if (!CustomMenu_page.TryInt(waveInput, out int waves))
        {
            return;
        }
        // The clamped number goes back into the field too, so text and record agree. Text that is
        // no number returned above and changed neither.
        waves = Math.Clamp(waves, SerializedLevelData.MinWaves, SerializedLevelData.MaxWaves);
        waveInput!.SetTextWithoutNotify(waves.ToString(CustomMenu_page.Culture));
        levelData.maxWave = waves;
    }

    public void SetSun()
    {
        // Text that does not parse leaves the last sun value in the record.
        if (CustomMenu_page.TryInt(sunInput, out int sun))
        {
            levelData.startSun = sun;
        }
    }

    public void SetName() => levelData.name = nameInput?.text ?? "";

    public void SetNumber()
    {
        // Unparsable text sets the record to 1 but leaves the field as typed. A negative number
        // such as -5 becomes 1 in both places, while 0 is kept here and only turned into 1 in the
        // copy that ExportLevel saves.
        if (!CustomMenu_page.TryInt(levelNumberInput, out int number))
        {
            levelData.levelNumber = 1;
            return;
        }
        if (number < 0)
        {
            number = 1;
        }
        levelData.levelNumber = number;
        levelNumberInput!.SetTextWithoutNotify(number.ToString(CustomMenu_page.Culture));
    }

    /// <summary>The scene buttons: the first is Day, a copy beside it for every other scene.</summary>
    public void InitScene()
    {
        if (FirstSceneButton == null || ScenesContent == null)
        {
            return;
        }
        FirstSceneButton.menu = this;
        int copies = 0;
        foreach (var (type, name) in MapData_cs.SceneName)
        {
            if (type == SceneType.Day)
            {
                continue;
            }
            // Counted before placing, so the first copy sits 200 to the right of the Day button,
            // the second 400, and so on.
            copies++;
            var copy = Instantiate(FirstSceneButton.gameObject, ScenesContent.transform).GetComponent<CustomButton_scene>()!;
            copy.gameObject.name = "Scene" + (int)type;
            copy.sceneType = type;
            copy.menu = this;
            if (copy.sceneText != null)
            {
                copy.sceneText.text = name;
            }
            var first = RectTransform.Of(FirstSceneButton.gameObject).anchoredPosition;
            RectTransform.Of(copy.gameObject).anchoredPosition = first + new Vector2(copies * 200, 0);
            // Shows the record's scene in the container when it belongs to one of the copies;
            // SetScene then writes back the value already there.
            if (type == levelData.sceneType)
            {
                SetScene(copy);
            }
        }
        // Room for the Day button and its copies at 200 each plus 100 spare: with 3 copies, (3 +
        // 1) * 200 + 100 = 900.
        ScenesContent.sizeDelta = new Vector2((copies + 1) * 200 + 100, 0);
    }

    public void SetScene(CustomButton_scene button)
    {
        levelData.sceneType = button.sceneType;
        if (CurrentSceneContainer == null)
        {
            return;
        }
        if (CurrentSceneContainer.transform.childCount > 0)
        {
            // Detached before it is destroyed, so the container stops counting it at once,
            // whenever the destruction itself takes effect.
            var old = CurrentSceneContainer.transform.GetChild(0);
            old.SetParent(null, false);
            Destroy(old.gameObject);
        }
        var shown = Instantiate(button.gameObject, CurrentSceneContainer.transform);
        shown.name = "Scene";
        var rt = RectTransform.Of(shown);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(100, 100);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = Vector2.Zero;
        if (shown.GetComponent<CustomButton_scene>() is { } behaviour)
        {
            // The shown copy is only a picture of the choice. Its button behaviour is switched off
            // first and then removed, so it cannot act as a second scene button.
            behaviour.enabled = false;
            Destroy(behaviour);
        }
    }

    public void SetSpawnZombie()
    {
        if (GameAPP.UIManager?.Push(UIType.AlmanacZombieMenu, GameAPP.canvasUp, false) is AlmanacZombieMenu almanac)
        {
            // The almanac receives the record itself, so the kinds it changes need no copying
            // back.
            almanac.custom = true;
            almanac.levelData = levelData;
        }
    }

    /// <summary>Enters the editor level: the registered workbench level with this record's scene and board steps.</summary>
    public void EnterSettingLevel()
    {
        // The workbench level must be registered as CustomLevel number 0 and be a CustomLevelData;
        // otherwise the editor stays open and only an error is logged.
        if (!LevelManager.TryGetLevelData(LevelType.CustomLevel, 0, out var found) || found is not CustomLevelData editor)
        {
            Debug.LogError("找不到关卡编辑器的布置关卡");
            return;
        }
        var built = LevelData.BuildLevel();
        // Must come before EnterGame, which opens the same type and number that was looked up
        // above and is prepared here.
        CustomEditorLevel.Prepare(editor, built);
        UIMgr.EnterGame(LevelType.CustomLevel, 0, -1, null);
        CursorChange.SetDefaultCursor();
    }

    /// <summary>Writes every page into the record and saves a copy of it as the level's file.</summary>
    public void ExportLevel()
    {
        foreach (var p in pages)
        {
            p.OnExport();
        }
        // The defaults below go into the copy alone: an unnamed record stays unnamed in the editor
        // although its file says otherwise.
        var copy = LevelData.Copy();
        if (string.IsNullOrEmpty(copy.name))
        {
            copy.name = UnnamedLevel;
        }
        if (copy.levelNumber == 0)
        {
            copy.levelNumber = 1;
        }
        copy.levelType = LevelType.CustomLevel;
        try
        {
            LevelManager.SaveLevelData(copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The saver has told the player why; the record and every file stay as they were.
            Debug.LogError("导出关卡失败: " + e.Message);
        }
    }

    public void GotoPage(int index)
    {
        if (page == null)
        {
            return;
        }
        // Exactly the child at this index is left active: index 2 shows the third child and hides
        // the others. An index outside the children hides them all.
        for (int i = 0; i < page.transform.childCount; i++)
        {
            page.transform.GetChild(i).gameObject.SetActive(i == index);
        }
        SetPagesShown(true);
        CursorChange.SetDefaultCursor();
    }

    public void ClosePage() => SetPagesShown(false);

    /// <summary>
    /// Keeps two groups opposite: the page with its arrows and close button, against the buttons
    /// that open the page or close the menu. With a page open, the menu's own close button is
    /// therefore hidden.
    /// </summary>
    void SetPagesShown(bool shown)
    {
        page?.gameObject.SetActive(shown);
        nextPage?.SetActive(shown);
        lastPage?.SetActive(shown);
        closePageButton?.SetActive(shown);
        openPageButton?.SetActive(!shown);
        closeMenuButton?.SetActive(!shown);
    }
}
