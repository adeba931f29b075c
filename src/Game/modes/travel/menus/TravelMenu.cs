namespace Lawnguard;

/// <summary>
/// The start menu of the Travel mode: a preset page and a custom page on which the player picks a route, a
/// difficulty and a process. The choice lives in <see cref="config"/> for the whole program.
/// </summary>
public partial class TravelMenu : BaseMenu
{
    /// <summary>What the custom page chose.</summary>
    public sealed class TravelConfig
    {
        public ZombieType routeBossType;
        public TravelDifficulty travelDifficulty;
        public TravelProcess travelProcess;
    }

    public static TravelConfig config = new();

    public TravelConfig _config = config;
    public ToggleGroup? routeGroups, difficultyGroups, processGroups;
    public GameObject? presetPage, curstomPage;

    public override void Awake()
    {
        base.Awake();
        config ??= new TravelConfig();
        _config = config;
    }

    public override void Start()
    {
        base.Start();
        // Before any choice has been read, the start button under the preset page starts what the custom page shows.
        if (config.routeBossType == 0)
        {
            SetUp();
        }
    }

    public override void Update()
    {
        if (curstomPage != null && curstomPage.activeSelf)
        {
            SetUp();
        }
    }

    /// <summary>Reads the custom page: each group's first toggle that is on, by the name of its parent.</summary>
    public void SetUp() => SetUp(Chosen(routeGroups), Chosen(difficultyGroups), Chosen(processGroups));

    // The group's toggles under its object, hidden ones too: a toggle joins its group only while it is shown, and
    // the custom page is hidden while the preset page is up.
    static IEnumerable<Toggle> Toggles(ToggleGroup? group) => group?.GetComponentsInChildren<Toggle>(true) ?? [];

    static string? Chosen(ToggleGroup? group) => Toggles(group).FirstOrDefault(t => t.isOn)?.transform.parent?.name;

    /// <summary>Shows the other page.</summary>
    public void ChangePage()
    {
        if (curstomPage != null && presetPage != null)
        {
            curstomPage.SetActive(!curstomPage.activeSelf);
            presetPage.SetActive(!presetPage.activeSelf);
        }
    }

    /// <summary>
    /// Starts a custom run through the save menu of the custom Travel level: a new game there takes this menu's
    /// choice into the run's record; a continued run keeps its own.
    /// </summary>
    public void EnterGame()
    {
        if (inputVaild)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText(InvalidText, 3, false);
            return;
        }
        if (SaveMenu.InitSaveMenu((int)SurvivalLevel.CustomTravel) is not { } saveMenu)
        {
            return;
        }
        saveMenu.actionOnCreateNewLevel ??= new UIEvent();
        saveMenu.actionOnCreateNewLevel.AddListener(() =>
        {
            var data = TravelMgr.Instance.data;
            data.routeBossType = config.routeBossType;
            data.travelDifficulty = config.travelDifficulty;
            data.travelProcess = config.travelProcess;
        });
    }
}

// Reading the custom page: each group's name is a member name, or a plain number, of its enumeration.
public partial class TravelMenu
{
    public const string InvalidText = "输入不合法";

    /// <summary>True when the last reading met a choice that did not read: the run may not start.</summary>
    public bool inputVaild;

    /// <summary>
    /// Reads the three chosen names into <see cref="config"/>; a name that does not read leaves its field and
    /// marks the input invalid. A route is read only for a boss that has a route.
    /// </summary>
    public void SetUp(string? route, string? difficulty, string? process)
    {
        inputVaild = false;
        if (TryRead<ZombieType>(route, out var boss) && TravelDictionary.travelPackages.ContainsKey(boss))
        {
            config.routeBossType = boss;
        }
        else
        {
            inputVaild = true;
        }
        if (TryRead<TravelDifficulty>(difficulty, out var kind))
        {
            config.travelDifficulty = kind;
        }
        else
        {
            inputVaild = true;
        }
        if (TryRead<TravelProcess>(process, out var pace))
        {
            config.travelProcess = pace;
        }
        else
        {
            inputVaild = true;
        }
    }

    static bool TryRead<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }
        if (int.TryParse(name, System.Globalization.NumberStyles.None, null, out int number))
        {
            value = (T)(object)number;
            return true;
        }
        return Enum.GetNames<T>().Contains(name) && Enum.TryParse(name, false, out value);
    }
}
