using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The bottom bar of a zombie-placing board. On the sandbox it starts the row-team contests: the classic contest
/// (or the same in edit mode, with the export of a custom level), and the five-round game with its bet on a team
/// and the look at each team's buffs. The row-team manager comes with it.
/// </summary>
public class IZBottomMenu : BaseMenu
{
    public static IZBottomMenu? Instance;

    /// <summary>The choice of mode, shown until a mode starts.</summary>
    public GameObject? switchModeButton;

    /// <summary>The classic contest's controls.</summary>
    public GameObject? eveModeButton;

    /// <summary>The five-round game's bet and confirmation.</summary>
    public GameObject? newEveModeButton;

    /// <summary>The edit mode's controls, with the export.</summary>
    public GameObject? customModeButton;

    /// <summary>The look at each team's buffs while a round runs.</summary>
    public GameObject? lookBuffButton;

    /// <summary>The plant library panel.</summary>
    public GameObject? plantLibrary;

    public readonly List<UIText> levelName = new();

    public const string NoZombiesAllowed = "场地上不能有僵尸";
    public const string DefaultMapOnly = "该模式仅在默认地图可用";

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
        base.OnDestroy();
    }

    static EveManager? Eve => EveManager.Instance;

    /// <summary>Switches the row-team balance option.</summary>
    public void Balance()
    {
        if (Board.Instance is not { } board)
        {
            return;
        }
        board.evebalance = !board.evebalance;
        InGameText.Instance.ShowText(board.evebalance ? "已开启" : "已关闭", 5f, false);
    }

    public void ChangeString(string name)
    {
        foreach (var label in levelName)
        {
            label.text = name;
        }
    }

    /// <summary>The classic contest.</summary>
    public void EveMode()
    {
        switchModeButton?.SetActive(false);
        eveModeButton?.SetActive(true);
        Eve?.StartEveMode();
    }

    /// <summary>The classic contest in edit mode, where the board can be exported as a custom level.</summary>
    public void EditMode()
    {
        switchModeButton?.SetActive(false);
        customModeButton?.SetActive(true);
        Eve?.StartEveMode();
    }

    /// <summary>The five-round game, on an empty lawn of the default map only.</summary>
    public void NewEveMode()
    {
        var board = Board.Instance;
        if (board == null)
        {
            return;
        }
        string? refusal = Lawnf.GetAllZombies(false).Count > 0 ? NoZombiesAllowed
            : board.sceneType != SceneType.IZDay ? DefaultMapOnly
            : null;
        if (refusal != null)
        {
            GameAPP.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.Instance.ShowText(refusal, 5f, false);
            return;
        }
        switchModeButton?.SetActive(false);
        newEveModeButton?.SetActive(true);
        Eve?.StartNewEveMode();
    }

    /// <summary>While a round runs the bet gives way to the look at the teams' buffs, and back after the game.</summary>
    public void ShowRoundButtons(bool running)
    {
        newEveModeButton?.SetActive(!running);
        lookBuffButton?.SetActive(running);
    }

    public static GameObject Build()
    {
        var root = UIFactory.CreateRect(nameof(UIType.IZBottomMenu), (Transform?)null);
        UIFactory.Stretch(root);
        var menu = root.gameObject.AddComponent<IZBottomMenu>();
        root.gameObject.AddComponent<EveManager>();
        var bar = MenuLook.SlicedImage("Bar", root, MenuLook.Panel, new Color(0.25f, 0.2f, 0.3f, 0.85f), new Vector2(1900, 92));
        var barRt = bar.rectTransform;
        barRt.anchorMin = barRt.anchorMax = new Vector2(0.5f, 0f);
        barRt.pivot = new Vector2(0.5f, 0f);
        barRt.anchoredPosition = new Vector2(0, 2);

        var name = UIFactory.CreateText("LevelName", bar, "", 26f, TextAlignment.Left, MenuLook.Sun, new Vector2(420, 84));
        name.rectTransform.anchoredPosition = new Vector2(-730, 0);
        name.raycastTarget = false;
        menu.levelName.Add(name);

        var size = new Vector2(190, 64);
        menu.switchModeButton = Group("SwitchMode", bar, true,
            ("EveMode", "经典对决", () => menu.EveMode()),
            ("EditMode", "编辑模式", () => menu.EditMode()),
            ("NewEveMode", "五轮对决", () => menu.NewEveMode()),
            ("Balance", "平衡开关", () => menu.Balance()),
            ("ChangeMap", "切换地图", () => Eve?.ChangeMap()),
            ("PlantLibrary", "植物图鉴", () => Eve?.ShowPlantCards()));
        menu.eveModeButton = Group("EveControls", bar, false,
            ("StartEveGame", "开始/暂停", () => Eve?.StartEveGame()),
            ("Balance", "平衡开关", () => menu.Balance()));
        menu.customModeButton = Group("CustomControls", bar, false,
            ("StartEveGame", "开始/暂停", () => Eve?.StartEveGame()),
            ("SaveCustomIZ", "导出关卡", () => Eve?.SaveCustomIZ()));
        var teams = Enumerable.Range(0, NewEveData.Rows)
            .Select(r => ($"Team{r}", string.Format(CultureInfo.InvariantCulture, "第{0}路", r + 1), (Action)(() => Eve?.SelectTeam(r))))
            .Append(("Confirm", "确认", () => Eve?.SelectConfirm()))
            .ToArray();
        menu.newEveModeButton = Group("NewEveControls", bar, false, teams);
        var looks = Enumerable.Range(0, NewEveData.Rows)
            .Select(r => ($"Look{r}", string.Format(CultureInfo.InvariantCulture, "第{0}路词条", r + 1), (Action)(() => Eve?.LookBuff(r))))
            .ToArray();
        menu.lookBuffButton = Group("LookBuffs", bar, false, looks);

        var library = MenuLook.SlicedImage("PlantLibrary", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1200, 700));
        var hint = UIFactory.CreateText("Text", library, "队伍植物：\n" + string.Join("、", EveManager.TeamPool.Select(p => p.ToString())),
            30f, TextAlignment.Center, MenuLook.Ink, new Vector2(1100, 600));
        hint.raycastTarget = false;
        AbyssPages.Button("Close", library, "关闭", new Vector2(200, 70), new Vector2(0, -300), () => Eve?.ShowPlantCards());
        library.gameObject.SetActive(false);
        menu.plantLibrary = library.gameObject;
        return root.gameObject;

        GameObject Group(string groupName, UIImage parent, bool shown, params (string name, string caption, Action action)[] buttons)
        {
            var group = UIFactory.CreateRect(groupName, parent, new Vector2(1400, 84));
            group.anchoredPosition = new Vector2(230, 0);
            float step = size.X + 14;
            float left = -(buttons.Length - 1) * step / 2f;
            for (int i = 0; i < buttons.Length; i++)
            {
                var (button, caption, action) = buttons[i];
                AbyssPages.Button(button, group, caption, size, new Vector2(left + i * step, 0), action);
            }
            group.gameObject.SetActive(shown);
            return group.gameObject;
        }
    }
}
