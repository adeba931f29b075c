/*
 * Edits one plant kind's explore level and writes it to disk. The opener sets thePlantType and
 * then calls InitMenu, which fills the fields, cells, slots and chosen zombies from the stored
 * record; Start builds the full card and zombie lists and the working record levelData. Cards,
 * zombie buttons, scene buttons and cells report back here or are read here. SaveData gathers
 * their state into levelData, writes the file and reloads ExploreDataManager, which TextLevel
 * relies on before it enters the game.
 */
using System.Globalization;

using Lawnguard.Explore;

namespace Lawnguard;

/// <summary>
/// The explore level maker: the lawn grid with its preset plants, the preselected card slots, the scene, the
/// level's numbers and its zombie kinds. Saving writes the level's file in the slot's folder and reloads the store.
/// </summary>
public class ExploreMakeMenu : BaseMenu
{
    public const string SavedText = "成功保存文件到:", DeletedText = "已删除制作的关卡", RecordClearedText = "已删除通关记录";
    public const string WriteFailedText = "关卡文件无法保存：";

    public static ExploreMakeMenu? Instance;

    /// <summary>The plant kind the almanac last gave the maker; -1 for none.</summary>
    public static PlantType selectedPlantType = (PlantType)(-1);

    public PlantType thePlantType;
    /// <summary>
    /// levelData is the working record that SaveData writes; originalData is the stored one the
    /// menu was filled from. Edits in the controls reach levelData only through GetLevelSetting and
    /// SaveData, apart from the scene, which its button writes at once.
    /// </summary>
    public LevelData? levelData;
    public LevelData? originalData;
    public readonly List<UIText> titleName = new();
    public GameObject? plantView, sceneView, levelView, zombieView, currentView;
    public RectTransform? plantViewContent, zombieViewContent, selectedZombieContent;
    public readonly List<RectTransform> selectPlantHeads = new();
    /// <summary>
    /// The scene button pressed last, kept so that the next press can give it back its unpicked
    /// colour.
    /// </summary>
    public ExploreMakeSceneButton? currentSelectScene;
    public InputField? setSun, setWave, setZombieHealth, setZombieSpeed, setGloveCD, setConveyTime, setFirstWaveTime, setWaveInterval, setTip;
    public Toggle? setConvey;
    public readonly List<ExploreGrid> exploreGrids = new();

    /// <summary>Makes a plant card under a parent, and a zombie button under a parent (the template of both lists).</summary>
    public Func<Transform, PlantType, ExploreMakeCard>? cardPrefab;
    public Func<Transform, ZombieType, ExploreMakeZombieButton>? zombiePrefab;

    bool _started;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
        // The choice is static and would outlive the menu; resetting it stops a left click from
        // placing a plant chosen for an earlier level.
        selectedPlantType = (PlantType)(-1);
    }

    public override void OnDestroy()
    {
        // Only the registered menu clears the reference, so a menu destroyed late does not
        // unregister a newer one.
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    public void InitMenu()
    {
        foreach (var label in titleName)
        {
            label.text = "关卡制作中：" + Lawnf.GetName(thePlantType);
        }
        OriginalSettings();
    }

    /// <summary>
    /// Replays the stored record into the controls. It adds without clearing, so it expects empty
    /// cells, slots and chosen list.
    /// </summary>
    public void OriginalSettings()
    {
        originalData = ExploreDataManager.GetLevelData(thePlantType);
        SetUIText(originalData);
        foreach (var grid in exploreGrids)
        {
            // All cells need their column and row before the search below compares them and before
            // SetPlant copies them.
            grid.SetBox();
        }
        foreach (var p in originalData.prePlant)
        {
            foreach (var grid in exploreGrids)
            {
                if (grid.box.x == p.theColumn && grid.box.y == p.theRow)
                {
                    grid.SetPlant(p.thePlantType);
                }
            }
        }
        // Stored cards beyond the number of slots are not shown, and as SaveData reads the slots,
        // the next save leaves them out.
        for (int i = 0; i < originalData.usePlant.Count && i < selectPlantHeads.Count; i++)
        {
            if (cardPrefab?.Invoke(selectPlantHeads[i].transform, originalData.usePlant[i]) is { } card)
            {
                // The flag separates a slot card, which falls away when pressed, from a list card,
                // which is copied.
                card.selected = true;
            }
        }
        if (selectedZombieContent != null)
        {
            foreach (var kind in originalData.zombiesToAppear)
            {
                if (zombiePrefab?.Invoke(selectedZombieContent.transform, kind) is { } button)
                {
                    // ChosenZombies counts only buttons with this flag, so without it the stored
                    // kinds would be lost on saving.
                    button.selected = true;
                }
            }
        }
        UpdateContentSize();
    }

    public override void Start()
    {
        // A second call would fill both lists again and replace the working record.
        if (_started)
        {
            return;
        }
        _started = true;
        InitCards();
        InitZombieButtons();
        levelData = new LevelData { level = thePlantType };
        originalData = ExploreDataManager.GetLevelData(thePlantType);
        // No input field holds the scene, so it is carried over here; otherwise saving without
        // pressing a scene button would write the enum's default scene.
        levelData.sceneType = originalData.sceneType;
        GetCol();
    }

    public void InitCards()
    {
        if (plantViewContent == null || cardPrefab == null || Services.App.Resources is not { } resources)
        {
            return;
        }
        var kinds = resources.plantPrefabs.Keys.ToList();
        foreach (var kind in kinds)
        {
            cardPrefab(plantViewContent.transform, kind);
        }
        // Eight cards to a row of 140 units, in whole-number division: 20 kinds give 2 * 140 + 140
        // = 420, three rows. An exact multiple such as 16 also gives 420, leaving one spare row.
        plantViewContent.sizeDelta = new Vector2(plantViewContent.sizeDelta.X, kinds.Count / 8 * 140 + 140);
        ViewPlant();
    }

    public void InitZombieButtons()
    {
        if (zombieViewContent == null || zombiePrefab == null || Services.App.Resources is not { } resources)
        {
            return;
        }
        var kinds = resources.zombiePrefabs.Keys.ToList();
        foreach (var kind in kinds)
        {
            zombiePrefab(zombieViewContent.transform, kind);
        }
        // One button to a row of 72 units plus one row of margin: 10 kinds give 792.
        zombieViewContent.sizeDelta = new Vector2(zombieViewContent.sizeDelta.X, kinds.Count * 72 + 72);
    }

    void Show(GameObject? view)
    {
        // The old view is hidden before the new one is shown, so choosing the view already open
        // leaves it visible.
        currentView?.SetActive(false);
        view?.SetActive(true);
        currentView = view;
    }

    public void ViewPlant() => Show(plantView);

    public void ViewScene() => Show(sceneView);

    public void ViewLevel() => Show(levelView);

    public void ViewZombie() => Show(zombieView);

    /// <summary>A list card pressed: a copy flies into the first free slot; with every slot taken, the buzzer.</summary>
    public void TakeCard(ExploreMakeCard card)
    {
        // Takes the first slot without a living card; a card that is falling away does not hold
        // its slot.
        var slot = selectPlantHeads.FirstOrDefault(static s => !s.GetComponentsInChildren<ExploreMakeCard>().Any(c => !c.dying));
        if (slot == null || cardPrefab == null)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        var copy = cardPrefab(slot.transform, card.thePlantType);
        copy.selected = true;
        // The copy already belongs to the slot, so its flight ends at the slot's middle; this only
        // moves its start to where the list card stands.
        copy.FlyHome(card.transform.position);
    }

    /// <summary>A zombie button pressed: out of the chosen list, or into it once.</summary>
    public void PressZombie(ExploreMakeZombieButton button)
    {
        if (selectedZombieContent == null)
        {
            return;
        }
        if (button.selected)
        {
            button.selected = false;
            // Destroy takes effect later, so the button is moved out of the list first; otherwise
            // UpdateContentSize would still count it and leave a gap.
            button.transform.SetParent(transform, false);
            Destroy(button.gameObject);
        }
        else if (ChosenZombies().Contains(button.theZombieType))
        {
            return;
        }
        else if (zombiePrefab?.Invoke(selectedZombieContent.transform, button.theZombieType) is { } copy)
        {
            copy.selected = true;
        }
        UpdateContentSize();
    }

    List<ZombieType> ChosenZombies()
    {
        var list = new List<ZombieType>();
        if (selectedZombieContent == null)
        {
            return list;
        }
        for (int i = 0; i < selectedZombieContent.transform.childCount; i++)
        {
            if (selectedZombieContent.transform.GetChild(i).GetComponent<ExploreMakeZombieButton>() is { selected: true } button)
            {
                list.Add(button.theZombieType);
            }
        }
        return list;
    }

    /// <summary>
    /// Lays the chosen buttons out from the top by child order, 72 units apart: the first at y -40,
    /// the third at -184. Three buttons make the content 3 * 72 + 72 = 288 high. It must run after
    /// each change to the list.
    /// </summary>
    public void UpdateContentSize()
    {
        if (selectedZombieContent == null)
        {
            return;
        }
        int count = selectedZombieContent.transform.childCount;
        selectedZombieContent.sizeDelta = new Vector2(selectedZombieContent.sizeDelta.X, count * 72 + 72);
        for (int i = 0; i < count; i++)
        {
            if (selectedZombieContent.transform.GetChild(i).GetComponent<RectTransform>() is { } rect)
            {
                rect.anchoredPosition = new Vector2(0, -40 - i * 72);
            }
        }
    }

    /// <summary>
    /// The invariant culture writes 7.5 with a point whatever the system's language, so Float can
    /// read the text back.
    /// </summary>
    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public void SetUIText(LevelData data)
    {
        // Setting the text without notifying keeps the fields' change handlers from running while
        // the menu fills them.
        static void Set(InputField? field, string text) => field?.SetTextWithoutNotify(text);
        Set(setSun, data.theSun.ToString(CultureInfo.InvariantCulture));
        Set(setWave, data.maxWave.ToString(CultureInfo.InvariantCulture));
        Set(setZombieHealth, Number(data.zombieHealthMultiplier));
        Set(setZombieSpeed, Number(data.zombieSpeedAdder));
        Set(setGloveCD, Number(data.gloveCD));
        Set(setConveyTime, Number(data.convayTimer));
        Set(setFirstWaveTime, Number(data.firstWaveCountdown));
        Set(setWaveInterval, Number(data.nextWaveInterval));
        Set(setTip, data.tips ?? "");
        setConvey?.SetIsOnWithoutNotify(data.convay);
    }

    /// <summary>
    /// A missing field gives null text, which fails to parse and so also yields the fallback.
    /// </summary>
    static int Int(InputField? field, int fallback) =>
        int.TryParse(field?.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : fallback;

    /// <summary>
    /// Thousands separators are not accepted: "1,5" fails and gives the fallback instead of
    /// becoming 15.
    /// </summary>
    static float Float(InputField? field, float fallback) =>
        float.TryParse(field?.text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : fallback;

    /// <summary>The level view into the record: a text that does not parse gives its default, 0 included where it parses.</summary>
    public void GetLevelSetting()
    {
        // Covers a call before Start; the new record then has the enum's default scene.
        levelData ??= new LevelData { level = thePlantType };
        levelData.theSun = Int(setSun, 500);
        levelData.maxWave = Int(setWave, 20);
        levelData.zombieHealthMultiplier = Float(setZombieHealth, 1);
        levelData.zombieSpeedAdder = Float(setZombieSpeed, 1);
        levelData.gloveCD = Float(setGloveCD, 10);
        levelData.convayTimer = Float(setConveyTime, 7.5f);
        levelData.firstWaveCountdown = Float(setFirstWaveTime, 15);
        levelData.nextWaveInterval = Float(setWaveInterval, 30);
        levelData.tips = setTip?.text;
        levelData.convay = setConvey?.isOn ?? false;
        // Writes the accepted values back, so the user sees what is saved: "abc" in the wave field
        // becomes 20 in both the record and the field.
        SetUIText(levelData);
    }

    /// <summary>Writes the level's file and reloads the store; a file that cannot be written is told and nothing else changes.</summary>
    public bool SaveData(bool test)
    {
        // This has to come first: it guarantees that levelData exists for the next line.
        GetLevelSetting();
        var data = levelData!;
        data.level = thePlantType;
        // One living card per slot, in slot order, with empty slots skipped. Cards in slots 1 and
        // 3 are saved as two entries and come back in slots 1 and 2.
        data.usePlant = selectPlantHeads
            .Select(static s => s.GetComponentsInChildren<ExploreMakeCard>().FirstOrDefault(static c => !c.dying))
            .Where(static c => c != null).Select(static c => c!.thePlantType).ToList();
        // The list is new but shares its PrePlantData objects with the cells.
        data.prePlant = exploreGrids.SelectMany(static g => g.plantData).ToList();
        data.zombiesToAppear = ChosenZombies();
        data.levelType = 0;
        data.levelNumber = 0;
        string path = ExploreDataManager.FilePath(thePlantType);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only I/O and permission errors are told to the player; other exceptions go on to the
            // caller.
            InGameText.OnScreen.ShowText(WriteFailedText + e.Message, 6, false);
            return false;
        }
        if (!Storage.TryWriteAllTextAtomic(path, JsonRecords.ToJson(data, pretty: true), out var error))
        {
            InGameText.OnScreen.ShowText(WriteFailedText + error, 6, false);
            return false;
        }
        // A test save skips the success message, as the game starts right after it; failures are
        // shown either way.
        if (!test)
        {
            InGameText.OnScreen.ShowText(SavedText + path, 6, false);
        }
        // The store must hold the new record before the caller goes on, since TextLevel enters the
        // level straight away.
        ExploreDataManager.LoadData();
        return true;
    }

    /// <summary>Saves, then plays the level.</summary>
    public void TextLevel()
    {
        if (SaveData(true))
        {
            // The plant kind serves as the level number; ExploreRules casts it back to find the
            // definition.
            UIMgr.EnterGame(LevelType.Explore, (int)thePlantType, -1, null);
        }
    }

    public void DeleteLevel()
    {
        string path = ExploreDataManager.FilePath(thePlantType);
        // Without a file there is nothing to delete, and no message is shown.
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            InGameText.OnScreen.ShowText(WriteFailedText + e.Message, 6, false);
            return;
        }
        // Reloading drops the deleted record from the store. The controls keep their contents, so
        // saving again recreates the file.
        ExploreDataManager.LoadData();
        InGameText.OnScreen.ShowText(DeletedText, 3, false);
    }

    public void ClearRecord()
    {
        InGameText.OnScreen.ShowText(RecordClearedText, 3, false);
        GameAPP.exploreLevelCompleted.Remove((int)thePlantType);
        // Without a SaveInfo instance the record is cleared in memory only.
        SaveInfo.Instance?.SavePlayerData();
    }

    public void EnterAlmanacToSelectPlant() => UIMgr.EnterAlmanac();
}
