/*
 * Fills a scrolled grid with zombie cards and shows the selected kind in a detail window beside
 * it. Build creates the layout and fills the fields that Start needs; Start then makes the cards
 * and selects the first. SelectCard always refreshes the window, and edits the level's spawn list
 * only when custom is set and levelData is present. The filters hide or show existing cards and
 * never rebuild them. Set custom and levelData before Start, because the picked frames are first
 * drawn while the cards are made.
 */
namespace Lawnguard;

/// <summary>
/// The almanac's zombie page: every zombie kind as a card (bosses of scripted fights and dummies left out), four
/// filters and the detail window. In custom mode a press adds the kind to the edited level's spawn list or takes
/// it out.
/// </summary>
public class AlmanacZombieMenu : AlmanacSecondMenu
{
    /// <summary>Kinds the page never shows.</summary>
    public static readonly HashSet<ZombieType> Hidden = new()
    {
        ZombieType.ZombieBoss, ZombieType.ZombieBoss2, ZombieType.ProjectileZombie, ZombieType.TrainingDummy, ZombieType.VoodooDollZombie,
    };

    public const int CardsPerRow = 7;
    /// <summary>
    /// ContentHeight divides as integers, so RowHeight counts full rows only and ExtraHeight makes
    /// room for a started one: 15 kinds give 15 / 7 = 2, so 2 * 145 + 150 = 440.
    /// </summary>
    public const float RowHeight = 145f, ExtraHeight = 150f;

    public AlmanacZombieWindow window = null!;
    public bool custom;
    public SerializedLevelData? levelData;
    public Action<ZombieType>? onClickZombieCard;

    public override void Start()
    {
        InitCards();
        if (cards.Count > 0)
        {
            // Custom mode is off during this first selection, so it only fills the window;
            // otherwise opening the page would add the first kind to the spawn list or take it
            // out.
            bool was = custom;
            custom = false;
            SelectCard(cards[0]);
            custom = was;
        }
    }

    /// <summary>The grid height for <paramref name="kinds"/> cards.</summary>
    public static float ContentHeight(int kinds) => kinds / CardsPerRow * RowHeight + ExtraHeight;

    public void InitCards()
    {
        // Works on a copy, so removing the hidden kinds leaves the shared list of zombie types
        // intact. Without resources the list is empty, no card is made and Start selects nothing.
        var kinds = new List<ZombieType>(Services.App.Resources?.allZombieTypes ?? new List<ZombieType>());
        kinds.RemoveAll(Hidden.Contains);
        foreach (var kind in kinds)
        {
            SetCard(basicCardHead.transform, kind);
        }
        basicCardContent.sizeDelta = new Vector2(basicCardContent.sizeDelta.X, ContentHeight(kinds.Count));
    }

    public void SetCard(Transform parent, ZombieType kind)
    {
        var card = AlmanacCardUI.Create(parent, new Vector2(130, 140));
        card.menu = this;
        card.ZombieType = kind;
        if (custom && levelData != null)
        {
            // Marks kinds already in the level's list, so the frames match it before any press.
            ShowPicked(card, levelData.SpawnZombies.Contains(kind));
        }
        cards.Add(card);
    }

    /// <summary>A card of a kind in the spawn list wears the picked frame, any other its own.</summary>
    static void ShowPicked(AlmanacCardUI card, bool picked) =>
        card.background.sprite = picked && card.selectedSprite != null ? card.selectedSprite : card.originalSprite;

    public void SelectCard(AlmanacCardUI card)
    {
        window.InitWindow(card.ZombieType);
        if (!custom || levelData == null)
        {
            return;
        }
        // Remove both tests and edits: true means the kind was listed and is now out, false means
        // it was absent and gets added. The frame follows in either case.
        if (levelData.SpawnZombies.Remove(card.ZombieType))
        {
            ShowPicked(card, false);
        }
        else
        {
            levelData.SpawnZombies.Add(card.ZombieType);
            ShowPicked(card, true);
        }
    }

    public void ShowZombieCards(Func<ZombieType, bool> condition)
    {
        foreach (var card in cards)
        {
            card.gameObject.SetActive(condition(card.ZombieType));
        }
        if (cardScrollbar != null)
        {
            // Returns to the top of the list, since a filter may leave fewer cards than the old
            // scroll position expects.
            cardScrollbar.value = 1f;
        }
    }

    public void ShowAll() => ShowZombieCards(static _ => true);

    public void ShowUlti() => ShowZombieCards(TypeMgr.UltimateZombie);

    public void ShowBoss() => ShowZombieCards(TypeMgr.IsBossZombie);

    public void ShowLevel() => ShowZombieCards(TypeMgr.UltiZombie_level);

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<AlmanacZombieMenu>("AlmanacZombieMenu");
        var backdrop = UIFactory.CreateImage("Background", root, new Color(0.2f, 0.27f, 0.16f, 1f));
        UIFactory.Stretch(backdrop.rectTransform);
        var (content, bar) = Grid(root, new Vector2(980, 860), new Vector2(-420, -20), CardsPerRow, new Vector2(130, 140));
        menu.basicCardContent = content;
        menu.basicCardHead = content;
        menu.cardScrollbar = bar;
        menu.window = AlmanacZombieWindow.Create(root, new Vector2(520, 0));
        var filters = new (string name, string caption, Action action)[]
        {
            ("ShowAll", "全部", () => menu.ShowAll()), ("ShowUlti", "究极", () => menu.ShowUlti()),
            ("ShowBoss", "首领", () => menu.ShowBoss()), ("ShowLevel", "阶级", () => menu.ShowLevel()),
        };
        for (int i = 0; i < filters.Length; i++)
        {
            AdvantureButton.Create(filters[i].name, root, filters[i].caption, new Vector2(180, 70), 32f, new Vector2(-780 + i * 200, 470),
                filters[i].action);
        }
        AdvantureButton.Create("Back", root, "返回", new Vector2(200, 80), 40f, new Vector2(760, -480), static () => GameAPP.UIManager?.Pop());
        return root.gameObject;
    }
}
