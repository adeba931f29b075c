/*
 * Keeps eight switches in step with the game config while the options menu is open. Bind hands
 * each toggle to its field, Start copies the config into the toggles, and from then on Update
 * copies the toggles back. That order matters: an Update before Start would overwrite the config
 * with whatever the toggles were built with. Awake also changes how the upper canvas scales, and
 * OnExit undoes that and saves. The sliders are not handled here but by their own ConfigSlider
 * components.
 */
namespace Lawnguard;

/// <summary>
/// The options: eight switches and the speed, volume and difficulty sliders, each written straight into
/// <see cref="GameAPP.config"/> every frame. The player data is saved when the menu is closed.
/// </summary>
public class OptionMenu : BaseMenu
{
    /// <summary>
    /// Each toggle stays null until Bind sets it, and Start and Update skip the null ones.
    /// </summary>
    public Toggle? strongUltiZombieInRandom;
    public Toggle? leaderInRandom;
    public Toggle? levelZombieInRandom;
    public Toggle? enableBossHealthSlider;
    public Toggle? autoEnterGame;
    public Toggle? easyTravel;
    public Toggle? realEndless;
    public Toggle? disableBoardStatistics;

    /// <summary>The switches by the name of the option each stands for, in order.</summary>
    public static readonly IReadOnlyList<(string field, string caption)> Switches = new[]
    {
        (nameof(GameConfig.strongUltiZombieInRandom), "随机关卡出现究极僵尸"),
        (nameof(GameConfig.leaderInRandom), "随机关卡出现领袖僵尸"),
        (nameof(GameConfig.levelZombieInRandom), "随机关卡出现关卡僵尸"),
        (nameof(GameConfig.enableBossHealthSlider), "显示首领血条"),
        (nameof(GameConfig.autoEnterGame), "自动开始关卡"),
        (nameof(GameConfig.easyTravel), "简单旅行"),
        (nameof(GameConfig.realEndless), "真正的无尽"),
        (nameof(GameConfig.disableBoardStatistics), "关闭关卡统计"),
    };

    /// <summary>
    /// Pairs each toggle with a getter and setter for its config value, so Start and Update share
    /// one list. The config is fetched anew on each enumeration, so a replaced GameAPP.config is
    /// picked up on the next frame. A new switch needs an entry here as well as in Switches and
    /// Bind.
    /// </summary>
    IEnumerable<(Toggle? toggle, Func<bool> get, Action<bool> set)> Bindings()
    {
        var c = GameAPP.config;
        yield return (strongUltiZombieInRandom, () => c.strongUltiZombieInRandom, v => c.strongUltiZombieInRandom = v);
        yield return (leaderInRandom, () => c.leaderInRandom, v => c.leaderInRandom = v);
        yield return (levelZombieInRandom, () => c.levelZombieInRandom, v => c.levelZombieInRandom = v);
        yield return (enableBossHealthSlider, () => c.enableBossHealthSlider, v => c.enableBossHealthSlider = v);
        yield return (autoEnterGame, () => c.autoEnterGame, v => c.autoEnterGame = v);
        yield return (easyTravel, () => c.easyTravel, v => c.easyTravel = v);
        yield return (realEndless, () => c.realEndless, v => c.realEndless = v);
        yield return (disableBoardStatistics, () => c.disableBoardStatistics, v => c.disableBoardStatistics = v);
    }

    /// <summary>Binds the switch named after a <see cref="GameConfig"/> field.</summary>
    public void Bind(string field, Toggle toggle)
    {
        // A name without a case is ignored, and its toggle then has no effect on the config.
        switch (field)
        {
            case nameof(GameConfig.strongUltiZombieInRandom): strongUltiZombieInRandom = toggle; break;
            case nameof(GameConfig.leaderInRandom): leaderInRandom = toggle; break;
            case nameof(GameConfig.levelZombieInRandom): levelZombieInRandom = toggle; break;
            case nameof(GameConfig.enableBossHealthSlider): enableBossHealthSlider = toggle; break;
            case nameof(GameConfig.autoEnterGame): autoEnterGame = toggle; break;
            case nameof(GameConfig.easyTravel): easyTravel = toggle; break;
            case nameof(GameConfig.realEndless): realEndless = toggle; break;
            case nameof(GameConfig.disableBoardStatistics): disableBoardStatistics = toggle; break;
        }
    }

    /// <summary>While the menu is open the upper canvas keeps the whole menu in view.</summary>
    public override void Awake()
    {
        base.Awake();
        SetUpperScaler(CanvasScaler.ScreenMatchMode.Expand);
    }

    public override void Start()
    {
        foreach (var (toggle, get, _) in Bindings())
        {
            // Set without notifying, so that loading the stored values does not fire the toggles'
            // change listeners.
            toggle?.SetIsOnWithoutNotify(get());
        }
    }

    public override void Update()
    {
        foreach (var (toggle, _, set) in Bindings())
        {
            // An unbound switch is skipped, which leaves its config value untouched.
            if (toggle != null)
            {
                set(toggle.isOn);
            }
        }
    }

    public override void OnExit()
    {
        SaveInfo.Instance?.SavePlayerData();
        // Pairs with the Expand set in Awake. The upper canvas is shared with other menus, so
        // without this they would keep that scaling.
        SetUpperScaler(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight);
    }

    public const string UnlockAlmanacQuestion = "你真的要全部解锁吗？\n这可能会影响游戏体验";
    public const string UnlockedAlmanac = "已解锁全部图鉴";

    /// <summary>Asks first; once confirmed, every plant counts as met in the almanac and the player data is saved.</summary>
    public void OnLockAlmanacMenu()
    {
        // Gives up quietly when there is no UI manager or when the push yields something other
        // than a ConfirmMenu.
        if (GameAPP.UIManager?.Push(UIType.ConfirmMenu, GameAPP.canvasUp, false) is not ConfirmMenu dialog)
        {
            return;
        }
        dialog.SetTitle(UnlockAlmanacQuestion);
        // Nothing is unlocked until the dialog's button fires this listener; leaving the dialog
        // another way changes nothing.
        dialog.activeButton?.clickEvent.AddListener(() =>
        {
            InGameText.OnScreen.ShowText(UnlockedAlmanac, 3f, false);
            // Walks the whole PlantType enum, so newly added plants are included without a change
            // here.
            foreach (var kind in Enum.GetValues<PlantType>())
            {
                GameAPP.config.meetPlant_runTime.Add(kind);
            }
            SaveInfo.Instance?.SavePlayerData();
            PopMenu();
        });
    }

    internal static void SetUpperScaler(CanvasScaler.ScreenMatchMode mode)
    {
        // Does nothing when the upper canvas is absent or carries no scaler.
        if (GameAPP.canvasUp.Exists() && GameAPP.canvasUp.gameObject.GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.screenMatchMode = mode;
        }
    }
}
