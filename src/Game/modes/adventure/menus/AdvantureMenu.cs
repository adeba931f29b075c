namespace Lawnguard;

/// <summary>
/// The star adventure's level select: the day scene's six main levels and six side levels, each button
/// starting its level and showing a trophy once it is won. Opened over the level-select screen, to which its
/// back button returns.
/// </summary>
public class AdvantureMenu : BaseMenu
{
    public const string EntryName = "StarAdventure", EntryCaption = "星辉冒险";

    /// <summary>The scene rows of the page: the main levels, then the side levels.</summary>
    public static readonly (string caption, AdvantureLevel first)[] Rows =
    {
        ("星辉白天", AdvantureLevel.Day1),
        ("星辉支线", AdvantureLevel.Day_sub1),
    };

    const int LevelsPerRow = 6;

    static readonly Color s_mainTint = new(1f, 0.95f, 0.55f, 1f);
    static readonly Color s_sideTint = new(0.7f, 0.9f, 1f, 1f);

    /// <summary>The level buttons, by level.</summary>
    public readonly Dictionary<AdvantureLevel, Advanture_Btn> levelButtons = new();

    public override void Start() => ShowTrophies();

    /// <summary>Shows the trophy (child 1) of every won level.</summary>
    public void ShowTrophies()
    {
        foreach (var (level, button) in levelButtons)
        {
            if (button.Exists() && button.transform.childCount > 1)
            {
                button.transform.GetChild(1).gameObject.SetActive(AdvantureConfig.data.levelCompleted.Contains(level));
            }
        }
    }

    /// <summary>Back to the level-select screen below.</summary>
    public void Back() => GameAPP.UIManager?.Pop();

    /// <summary>Opens the menu over the level-select screen, on the upper canvas as every page over a mode menu.</summary>
    public static void Open() => GameAPP.UIManager?.Push(UIType.AdvantureMenu, GameAPP.canvasUp, false);

    /// <summary>The button on the level-select screen that opens the star adventure.</summary>
    public static void AddEntry(RectTransform levelSelect) =>
        AdvantureButton.Create(EntryName, levelSelect, EntryCaption, new Vector2(320, 90), 42f, new Vector2(-160, -480), Open);

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AdvantureMenu>("AdvantureMenu");
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        UIFactory.Stretch(backdrop.rectTransform);

        var board = MenuLook.SlicedImage("Board", root, MenuLook.Panel, new Color(0.95f, 0.93f, 1f, 0.96f), new Vector2(1500, 760));
        board.rectTransform.anchoredPosition = new Vector2(0, 40);
        var title = MenuLook.ShadowedText("Title", board, "星辉冒险", 72f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 300);

        var cell = new Vector2(170, 130);
        for (int row = 0; row < Rows.Length; row++)
        {
            var (caption, first) = Rows[row];
            float y = 110 - row * 220;
            var rowName = UIFactory.CreateText("Row" + row, board, caption, 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(220, 60));
            rowName.bold = true;
            rowName.raycastTarget = false;
            rowName.rectTransform.anchoredPosition = new Vector2(-590, y);
            for (int i = 0; i < LevelsPerRow; i++)
            {
                var level = first + i;
                var pos = new Vector2(-360 + i * 200, y);
                menu.levelButtons[level] = LevelButton(board.rectTransform, level, $"{row + 1}-{i + 1}", pos, cell, row == 0 ? s_mainTint : s_sideTint);
            }
        }

        AdvantureButton.Create("Back", root, "返回", new Vector2(280, 90), 42f, new Vector2(-700, -480), menu.Back);
        return root.gameObject;
    }

    // A level button whose child 1 is its trophy, like the buttons of the level-select screen.
    static Advanture_Btn LevelButton(RectTransform parent, AdvantureLevel level, string caption, Vector2 pos, Vector2 size, Color tint)
    {
        var holder = UIFactory.CreateRect("Level" + (int)level, parent, size);
        holder.anchoredPosition = pos;
        var shadow = MenuLook.SlicedImage("Shadow", holder, MenuLook.Panel, new Color(0, 0, 0, 0.25f), size);
        shadow.raycastTarget = false;
        shadow.rectTransform.anchoredPosition = new Vector2(4, -5);

        var face = MenuPages.Face("Button", holder, caption, size - new Vector2(8, 8), 44f, tint);
        var button = face.gameObject.AddComponent<Advanture_Btn>();
        button.levelType = LevelType.StarAdvanture;
        button.buttonNumber = (int)level;
        var trophy = UIFactory.CreateImage("Trophy", face, Color.white, LevelSelectPages.Trophy, new Vector2(44, 44));
        trophy.raycastTarget = false;
        trophy.rectTransform.anchorMin = trophy.rectTransform.anchorMax = new Vector2(1, 1);
        trophy.rectTransform.anchoredPosition = new Vector2(-14, -14);
        trophy.gameObject.SetActive(false);
        return button;
    }
}
