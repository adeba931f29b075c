/*
 * Builds a paged level chooser and starts the level picked in it. Build lays out two pages in the
 * same place, the tabs, the arrows and the way back. Awake fills both pages through Fill, which
 * makes one sheet per 28 levels, then shows the weak list. The tabs go through Look, which swaps
 * the visible page and points the two shared arrows at it. The page fields must be set before
 * Awake runs, since Fill adds nothing for a null page.
 */
using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// The travel-adventure levels in two paged lists: the weak plants' levels and the strong plants' levels. Each
/// button shows its level's plant and name, a trophy once won; a click starts the level. Built anew at each
/// opening, so the trophies show the latest wins.
/// </summary>
public class TravelAdvantureMenu : BaseMenu
{
    /// <summary>
    /// Seven columns make four rows: with 16 between buttons that takes 1496 by 808 of a 1540 by
    /// 820 sheet, so a larger page or button needs a new layout.
    /// </summary>
    public const int PageSize = 28, Columns = 7;
    public const string Trophy = "Trophy";
    static readonly Vector2 ButtonSize = new(200, 190);

    public Page? weakPage, strongPage;
    public Button? lastPage, nextPage;

    /// <summary>The level buttons by level number, for the lists built.</summary>
    public readonly Dictionary<int, Button> levelButtons = new();

    public override void Awake()
    {
        base.Awake();
        InitWeakUltis();
        InitStrongUltis();
        LookWeak();
    }

    /// <summary>
    /// Fill clears nothing, so a second call would add further sheets and buttons to the same page.
    /// </summary>
    public void InitWeakUltis() => Fill(weakPage, strong: false);

    public void InitStrongUltis() => Fill(strongPage, strong: true);

    /// <summary>
    /// One list, 28 to a page: a weak level gets a button only with a definition; a strong level always gets one,
    /// numbered by its definition when it has one, else by its own value.
    /// </summary>
    void Fill(Page? page, bool strong)
    {
        if (page == null)
        {
            return;
        }
        var sheet = NewSheet(page, true);
        int onSheet = 0;
        foreach (var value in Enum.GetValues<TravelAdvanture>())
        {
            bool defined = LevelManager.TryGetLevelData(LevelType.TravelAdvanture, (int)value, out var level);
            int number = defined ? level!.LevelNumber : (int)value;
            // The lists split at 1000, so they never share a key in levelButtons. An undefined
            // value of 1005 still lands in the strong list as 1005; an undefined 5 lands in
            // neither.
            if (strong ? number < 1000 : !defined || number > 999)
            {
                continue;
            }
            // A new sheet starts only when another button needs it, so exactly 28 levels leave no
            // empty second sheet.
            if (onSheet == PageSize)
            {
                sheet = NewSheet(page, false);
                onSheet = 0;
            }
            // Columns centre on x = 0 and rows go down from y = 300. The tenth button (onSheet 9)
            // is in column 2, row 1: x = (2 - 3) * 216 = -216, y = 300 - 206 = 94.
            var at = new Vector2((onSheet % Columns - (Columns - 1) / 2f) * (ButtonSize.X + 16), 300 - onSheet / Columns * (ButtonSize.Y + 16));
            levelButtons[number] = LevelButton(sheet, value, number, at);
            onSheet++;
        }
    }

    static RectTransform NewSheet(Page page, bool shown)
    {
        var sheet = UIFactory.CreateRect("Page" + page.transform.childCount, page, new Vector2(1540, 820));
        sheet.gameObject.SetActive(shown);
        return sheet;
    }

    static Button LevelButton(RectTransform sheet, TravelAdvanture value, int number, Vector2 at)
    {
        var face = MenuLook.SlicedImage(value.ToString(), sheet, MenuLook.Panel, MenuLook.Cream, ButtonSize);
        face.rectTransform.anchoredPosition = at;
        var plant = TravelAdvantureLevelData.PlantOf(value);
        var picture = UIFactory.CreateImage("Plant", face, Color.white, CardPicture.Of(plant), new Vector2(130, 120));
        picture.preserveAspect = true;
        // The picture and name let clicks through to the face, which is the button's target.
        picture.raycastTarget = false;
        picture.rectTransform.anchoredPosition = new Vector2(0, 22);
        var name = UIFactory.CreateText("Name", face, Lawnf.GetName(plant), 24f, TextAlignment.Center, MenuLook.Ink, new Vector2(190, 40));
        name.raycastTarget = false;
        name.rectTransform.anchoredPosition = new Vector2(0, -68);
        var trophy = MenuLook.ShadowedText(Trophy, face, "★", 44f, MenuLook.Sun, new Vector2(50, 50), 3f);
        var trophyRect = RectTransform.Of(trophy.transform.parent!.gameObject);
        trophyRect.anchoredPosition = new Vector2(70, 66);
        // Wins are looked up by enum value, not level number. The text's parent is switched, so
        // everything under it shows or hides together.
        trophy.transform.parent!.gameObject.SetActive(GameAPP.config.travelLevelCompleted_runTime.Contains(value));
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(() =>
        {
            UIMgr.EnterGame(LevelType.TravelAdvanture, number, -1, null);
            CursorChange.SetDefaultCursor();
        });
        return button;
    }

    public void LookWeak() => Look(weakPage, strongPage);

    public void LookUlti() => Look(strongPage, weakPage);

    /// <summary>Shows one list and binds the arrows to it; each list keeps the page it showed.</summary>
    void Look(Page? shown, Page? hidden)
    {
        hidden?.gameObject.SetActive(false);
        shown?.gameObject.SetActive(true);
        foreach (var arrow in new[] { lastPage, nextPage })
        {
            arrow?.onClick.RemoveAllListeners();
        }
        if (shown != null)
        {
            lastPage?.onClick.AddListener(shown.LastPage);
            nextPage?.onClick.AddListener(shown.NextPage);
        }
    }

    public void Back() => UIMgr.EnterMainMenu();

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelAdvantureMenu>("TravelAdvantureMenu");
        var backdrop = UIFactory.CreateImage("Background", root, Color.white, MenuLook.Backdrop);
        backdrop.raycastTarget = false;
        UIFactory.Stretch(backdrop.rectTransform);
        var title = MenuLook.ShadowedText("Title", root, "旅行冒险", 64f, MenuLook.Sun, new Vector2(1000, 90), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 480);
        var weak = UIFactory.CreateRect("Weak", root, new Vector2(1540, 820));
        weak.anchoredPosition = new Vector2(0, -10);
        menu.weakPage = weak.gameObject.AddComponent<Page>();
        var strong = UIFactory.CreateRect("Strong", root, new Vector2(1540, 820));
        strong.anchoredPosition = new Vector2(0, -10);
        menu.strongPage = strong.gameObject.AddComponent<Page>();
        TravelMenuLook.Caption("WeakTab", root, "究极植物", new Vector2(-560, 480), menu.LookWeak, 260);
        TravelMenuLook.Caption("StrongTab", root, "至尊植物", new Vector2(560, 480), menu.LookUlti, 260);
        // The arrows start with empty handlers because Look supplies the real ones for whichever
        // list is showing.
        menu.lastPage = TravelMenuLook.Caption("LastPage", root, "上一页", new Vector2(-360, -480), () => { }, 240);
        menu.nextPage = TravelMenuLook.Caption("NextPage", root, "下一页", new Vector2(360, -480), () => { }, 240);
        TravelMenuLook.Caption("Back", root, "返回", new Vector2(0, -480), menu.Back, 240);
        return root.gameObject;
    }
}
