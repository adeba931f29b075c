using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The level-save menu of a round-based level: its numbered saves, row 0 the automatic one. Outside a level a row
/// loads its save; from the pause menu a row takes a copy of the round just played.
/// </summary>
public class SaveMenu : BaseMenu
{
    public static SaveMenu? Instance;

    /// <summary>The rows to show; row i shows save i of the level.</summary>
    public readonly List<SaveMenuBtn> levels = new();
    public bool inGame;
    public UIText? title, title_shadow;

    /// <summary>The controls hidden when opened over a level.</summary>
    public readonly List<GameObject> close = new();
    public UIEvent? actionOnCreateNewLevel;
    public SurvivalLevel theLevel;

    public const int RowCount = 6;

    public override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    public override void Start() => ShowRows();

    /// <summary>Opens the level-save menu of the level on the upper canvas.</summary>
    public static SaveMenu? InitSaveMenu(int level)
    {
        if (GameAPP.UIManager?.Push(UIType.LevelSaveMenu, GameAPP.canvasUp) is not SaveMenu menu)
        {
            return null;
        }
        menu.theLevel = (SurvivalLevel)level;
        return menu;
    }

    /// <summary>Fills in the rows from the level's saves; over a level the automatic save's row is left alone.</summary>
    public void ShowRows()
    {
        if (inGame)
        {
            foreach (var label in new[] { title, title_shadow })
            {
                if (label != null)
                {
                    label.text = "请选择覆盖的存档";
                }
            }
            foreach (var go in close)
            {
                go.SetActive(false);
            }
        }
        if (SaveInfo.Instance is not { } save)
        {
            return;
        }
        for (int i = inGame ? 1 : 0; i < levels.Count; i++)
        {
            var data = save.GetSurvivalData((int)theLevel, i);
            var row = levels[i];
            row.id = i;
            if (row.theName == null)
            {
                continue;
            }
            row.theName.text = data?.boardData is { isBoardSaved: true } board
                ? string.Format(CultureInfo.InvariantCulture, i == 0 ? "上一次自动保存第{0}轮" : "第{0}轮", board.theCurrentSurvivalRound)
                : "无记录";
        }
    }

    /// <summary>What a click on one of the menu's buttons does.</summary>
    public void Clicked(SaveMenuBtn button)
    {
        int level = (int)theLevel;
        switch (button.buttonNumber)
        {
            case SaveMenuBtn.Close:
                PopMenu();
                break;
            case SaveMenuBtn.NewGame when !inGame:
                SaveMgr.ClearBoard(level);
                actionOnCreateNewLevel?.Invoke();
                UIMgr.EnterGame(LevelType.Survival, level, -1, null);
                break;
            case SaveMenuBtn.Continue when !inGame:
                UIMgr.EnterGame(LevelType.Survival, level, -1, null);
                break;
            case SaveMenuBtn.Row when inGame:
                CopyCurrentInto(level, button.id);
                break;
            case SaveMenuBtn.Row:
                LoadSave(level, button.id);
                break;
        }
    }

    void CopyCurrentInto(int level, int id)
    {
        var save = SaveInfo.Instance;
        var current = save?.GetSurvivalData(level, -1);
        bool copied = current?.boardData is { isBoardSaved: true } && save!.SaveSurvivalData(current, level, id);
        InGameText.OnScreen.ShowText(copied ? "保存成功" : "没有找到关卡数据，请完成这一轮再尝试", 5f, true);
        UIMgr.BackToGame();
    }

    // The save becomes the level's current one first, so the next rounds' saves continue from it.
    void LoadSave(int level, int id)
    {
        var save = SaveInfo.Instance;
        if (id >= 0 && save?.GetSurvivalData(level, id) is { boardData.isBoardSaved: true } data && save.SaveSurvivalData(data, level, -1))
        {
            UIMgr.EnterGame(LevelType.Survival, level, id, null);
        }
    }

    /// <summary>The look of the level-save menu, built as its template.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<SaveMenu>("SaveMenu");
        MenuPages.Shade(root);
        var panel = MenuPages.Panel(root, "存档", new Vector2(900, 900));
        var labels = panel.GetComponentsInChildren<UIText>();
        menu.title = labels.LastOrDefault();
        menu.title_shadow = labels.Length > 1 ? labels[0] : null;

        var rowSize = new Vector2(560, 80);
        for (int i = 0; i < RowCount; i++)
        {
            var face = MenuPages.Face("Row" + i, panel, "无记录", rowSize, 36f);
            face.rectTransform.anchoredPosition = new Vector2(-120, 250 - i * 100);
            var row = face.gameObject.AddComponent<SaveMenuBtn>();
            row.buttonNumber = SaveMenuBtn.Row;
            row.theName = face.GetComponentsInChildren<UIText>().LastOrDefault();
            menu.levels.Add(row);
        }
        var size = new Vector2(220, 86);
        (string name, string caption, int number)[] buttons =
        {
            ("NewGame", "新游戏", SaveMenuBtn.NewGame), ("Continue", "继续", SaveMenuBtn.Continue), ("Close", "返回", SaveMenuBtn.Close),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var face = MenuPages.Face(buttons[i].name, panel, buttons[i].caption, size, 40f);
            face.rectTransform.anchoredPosition = new Vector2(300, 200 - i * 120);
            face.gameObject.AddComponent<SaveMenuBtn>().buttonNumber = buttons[i].number;
            if (buttons[i].number != SaveMenuBtn.Close)
            {
                menu.close.Add(face.gameObject);
            }
        }
        return root.gameObject;
    }
}

/// <summary>A button of the level-save menu: close, new game, continue or one save row.</summary>
public class SaveMenuBtn : UIButton
{
    public const int Close = 0, NewGame = 1, Continue = 2, Row = 3;

    public UIText? theName;

    /// <summary>The save number of a row.</summary>
    public int id = -1;
    public int buttonNumber;

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        GetComponentInParent<SaveMenu>()?.Clicked(this);
    }
}
