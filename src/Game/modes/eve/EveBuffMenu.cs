using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The row-buff choice before every round of the five-round game: the player picks for the team of the bet row,
/// the other teams pick after, fewest points first, and 3 s later the round starts. Opened in look mode it shows the
/// buffs one row has gained, until it is closed.
/// </summary>
public class EveBuffMenu : BaseMenu
{
    public const int WindowCount = 5;
    public const string TakenText = "这个词条已经被其他路选择";

    public readonly List<EveOptionWindow> windows = new();
    public bool look;
    public int lookRow;
    public GameObject? quitButton;

    // The first pick closes the choice; later clicks change nothing and start no second round.
    bool _picked;
    bool _over;

    public static EveBuffMenu? Current { get; private set; }

    static NewEveData? Data => EveManager.Instance?.newEveData;

    public override void Start()
    {
        Current = this;
        if (look)
        {
            LookWindow();
        }
        else
        {
            InitWindows();
        }
    }

    public override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
        base.OnDestroy();
    }

    /// <summary>Deals distinct buffs no row holds yet; with too few left the round starts without new buffs.</summary>
    public void InitWindows()
    {
        quitButton?.SetActive(false);
        var data = Data;
        var candidates = Enum.GetValues<EveBuff>().ToList();
        if (data != null)
        {
            candidates.RemoveAll(b => data.eveBuffs.Any(row => row.Contains(b)));
        }
        if (candidates.Count < windows.Count)
        {
            BuffOver();
            return;
        }
        foreach (var window in windows)
        {
            int at = Random.Range(0, candidates.Count);
            window.SetType(candidates[at]);
            candidates.RemoveAt(at);
        }
    }

    /// <summary>Shows the buffs of <see cref="lookRow"/>; windows beyond them say "暂无".</summary>
    public void LookWindow()
    {
        var held = Data is { } data && lookRow >= 0 && lookRow < data.eveBuffs.Count ? data.eveBuffs[lookRow] : new List<EveBuff>();
        for (int i = 0; i < held.Count && i < windows.Count; i++)
        {
            windows[i].SetType(held[i]);
            windows[i].SelectedByRow(lookRow);
        }
        quitButton?.SetActive(true);
    }

    /// <summary>The player's pick for the bet row, then every other team's; the round starts 3 s later.</summary>
    public void SelectOption(EveOptionWindow window)
    {
        if (look || Data is not { } data)
        {
            return;
        }
        // A taken window says so even once the player has picked, when every window has gone to some row.
        if (window.selected || window.buffType == null)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            LawnBoards.LevelOnShow.Texts.ShowText(TakenText, 3f, false);
            return;
        }
        if (_picked)
        {
            return;
        }
        _picked = true;
        SelectOptionGiveRow(window, data.selectedRow);
        PerformSelectionsAfterPlayer();
        Invoke(nameof(BuffOver), 3f);
    }

    public void SelectOptionGiveRow(EveOptionWindow window, int row)
    {
        if (Data is { } data && window.buffType is { } buff)
        {
            data.GetBuff(buff, row);
            window.SelectedByRow(row);
        }
    }

    /// <summary>The other teams pick, fewest points first, lower rows first on equal points.</summary>
    public void PerformSelectionsAfterPlayer()
    {
        if (Data is not { } data)
        {
            return;
        }
        var rows = Enumerable.Range(0, NewEveData.Rows).Where(r => r != data.selectedRow).OrderBy(r => data.points[r]).ToList();
        foreach (var row in rows)
        {
            PerformAISelection(row);
        }
    }

    public void PerformAISelection(int row)
    {
        var free = windows.Where(w => !w.selected && w.buffType != null).ToList();
        if (free.Count == 0)
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "没有可用的选项供队伍{0}选择", row));
            return;
        }
        SelectOptionGiveRow(free[Random.Range(0, free.Count)], row);
    }

    /// <summary>The choice closes and the round starts; once only.</summary>
    public void BuffOver()
    {
        if (_over)
        {
            return;
        }
        _over = true;
        PopMenu();
        EveManager.Instance?.GameStart();
    }

    public override void OnExit()
    {
        base.OnExit();
        Time.timeScale = GameAPP.config.gameSpeed;
        Services.App.Status = GameStatus.InGame;
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<EveBuffMenu>(nameof(UIType.EveBuffMenu));
        MenuPages.Shade(root, 0.6f);
        var title = MenuLook.ShadowedText("Title", root, "为你的队伍挑选词条", 64f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 400);
        for (int i = 0; i < WindowCount; i++)
        {
            menu.windows.Add(EveOptionWindow.Create(root, i, menu));
        }
        menu.quitButton = AbyssPages.Button("Quit", root, "关闭", new Vector2(260, 90), new Vector2(0, -420), menu.PopMenu).gameObject;
        menu.quitButton.SetActive(false);
        return root.gameObject;
    }
}

/// <summary>One offered row buff: its name and text, and which row took it.</summary>
public class EveOptionWindow : Behaviour
{
    public const string Nothing = "暂无";

    public readonly List<UIText> buttonText = new();
    public UIText? introduce;
    public bool selected;
    public EveBuff? buffType;

    public override void Awake() => SetDescription(Nothing);

    public void SetDescription(string text)
    {
        if (introduce != null)
        {
            introduce.text = text;
        }
    }

    public void SetType(EveBuff eveBuff)
    {
        buffType = eveBuff;
        SetDescription(eveBuff + "：" + EveBuffData.GetDescription(eveBuff));
    }

    public void SelectedByRow(int row)
    {
        selected = true;
        foreach (var label in buttonText)
        {
            label.text = string.Format(CultureInfo.InvariantCulture, "第{0}路", row + 1);
        }
    }

    internal static EveOptionWindow Create(RectTransform root, int index, EveBuffMenu menu)
    {
        var size = new Vector2(330, 560);
        var face = MenuLook.MenuButton("Window" + index, root, "", size, 30f);
        RectTransform.Of(face.gameObject).anchoredPosition = new Vector2((index - 2) * 360, 20);
        var text = UIFactory.CreateText("Introduce", face, Nothing, 30f, TextAlignment.Center, MenuLook.Cream, new Vector2(290, 380));
        text.raycastTarget = false;
        text.rectTransform.anchoredPosition = new Vector2(0, 50);
        var taken = UIFactory.CreateText("Taken", face, "", 40f, TextAlignment.Center, MenuLook.Sun, new Vector2(290, 60));
        taken.bold = true;
        taken.raycastTarget = false;
        taken.rectTransform.anchoredPosition = new Vector2(0, -220);
        var window = face.gameObject.AddComponent<EveOptionWindow>();
        window.introduce = text;
        window.buttonText.Add(taken);
        window.SetDescription(Nothing);
        face.onClick.AddListener(() => menu.SelectOption(window));
        return window;
    }
}
