using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The zombie library of a zombie-placing board: one zombie card per kind the level offers, on pages of 63, each
/// at its kind's cost. A card pressed while the library is open moves into the bank, and back.
/// </summary>
public class IZZombieLibrary : Behaviour
{
    /// <summary>Cards on one page.</summary>
    public const int PageSize = 63;

    const int PageColumns = 9;

    /// <summary>The first page as the template lays it out: the pattern of every page, destroyed once filled.</summary>
    public GameObject? page1;

    /// <summary>The pages made, in order.</summary>
    public readonly List<GameObject> pages = new();

    /// <summary>The page shown.</summary>
    public int current;

    /// <summary>The zombie kinds the level offers, in order.</summary>
    public static List<ZombieType> GetZombieTypes() => GameAPP.theBoardLevel switch
    {
        1 => AllKinds(ZombieType.VoodooDollZombie),
        >= 2 and <= 12 => new()
        {
            ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie,
            ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.CherryPaperZombie,
        },
        >= 13 and <= 18 => new()
        {
            ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie,
            ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.CherryPaperZombie,
            ZombieType.DriverZombie, ZombieType.SubmarineZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider,
        },
        >= 19 and <= 24 => new()
        {
            ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie,
            ZombieType.FootballZombie, ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.BalloonZombie,
            ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.SnowDolphinrider,
            ZombieType.KirovZombie, ZombieType.MinerZombie,
        },
        25 => new()
        {
            ZombieType.NormalZombie, ZombieType.PolevaulterZombie, ZombieType.Gargantuar, ZombieType.MinerZombie,
            ZombieType.LadderZombie, ZombieType.CherryCatapultZombie,
        },
        26 => new()
        {
            ZombieType.NormalZombie, ZombieType.PolevaulterZombie, ZombieType.IronGargantuar,
            ZombieType.MachineNutZombie, ZombieType.SuperPogoZombie, ZombieType.CherryCatapultZombie,
        },
        IZData.CustomLevel => new(InGameUI_IZ.Instance?.customCards ?? new List<ZombieType>()),
        _ => AllKinds(null),
    };

    static List<ZombieType> AllKinds(ZombieType? except)
    {
        var kinds = new List<ZombieType>();
        foreach (var kind in Services.App.Resources?.allZombieTypes ?? new List<ZombieType>())
        {
            if (kind != except)
            {
                kinds.Add(kind);
            }
        }
        return kinds;
    }

    /// <summary>Fills the pages from the pattern page, shows the first and drops the pattern.</summary>
    public void InitCards()
    {
        if (page1 == null)
        {
            return;
        }
        var kinds = GetZombieTypes();
        int pageCount = (kinds.Count + PageSize - 1) / PageSize;
        var parent = page1.transform.parent;
        for (int p = 0; p < pageCount; p++)
        {
            var page = Instantiate(page1, parent);
            page.name = string.Format(CultureInfo.InvariantCulture, "ZombieCardPage_{0}", p + 1);
            pages.Add(page);
            for (int i = p * PageSize; i < Math.Min(kinds.Count, (p + 1) * PageSize); i++)
            {
                if (Lawnf.SetZombieCardPackage(kinds[i]) is not { } package)
                {
                    continue;
                }
                package.transform.SetParent(page.transform, false);
                package.transform.localScale = Vector3.One;
                if (package.card is { } card)
                {
                    card.theSeedCost = ZombieDataManager.zombieDataDic.TryGetValue(kinds[i], out var data) ? data.cost : 0;
                    card.parent = package.transform;
                    InGameUI_IZ.Instance?.zombieCards.Add(card);
                }
            }
            page.SetActive(p == 0);
        }
        Destroy(page1);
        page1 = null;
        current = 0;
    }

    /// <summary>Turns to the next or the previous page, round the ends.</summary>
    public void Turn(int step) => current = TurnPage(pages, current, step);

    /// <summary>Hides the shown page and shows the one <paramref name="step"/> away, round the ends; the new index.</summary>
    public static int TurnPage(List<GameObject> pages, int current, int step)
    {
        if (pages.Count == 0)
        {
            return current;
        }
        pages[current].SetActive(false);
        current = ((current + step) % pages.Count + pages.Count) % pages.Count;
        pages[current].SetActive(true);
        return current;
    }

    /// <summary>The library panel of the bottom bar: the pages under its first child, the page turns, Select all and close.</summary>
    public static GameObject BuildPanel(RectTransform root, IZBottomMenu menu)
    {
        var panel = MenuLook.SlicedImage("ZombieLibrary", root, MenuLook.Panel, MenuLook.Cream, new Vector2(1000, 900));
        panel.rectTransform.anchoredPosition = new Vector2(0, 60);
        var holder = UIFactory.CreateRect("Pages", panel, new Vector2(900, 720));
        holder.anchoredPosition = new Vector2(0, 50);
        var cell = CardLook.CardSize;
        var spacing = new Vector2(8, 6);
        var pageSize = new Vector2(PageColumns * cell.X + (PageColumns - 1) * spacing.X, 7 * cell.Y + 6 * spacing.Y);
        var page = UIFactory.CreateRect("Page", holder, pageSize);
        page.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var layout = page.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = cell;
        layout.spacing = spacing;
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = PageColumns;
        var library = panel.gameObject.AddComponent<IZZombieLibrary>();
        library.page1 = page.gameObject;
        var y = -390f;
        AbyssPages.Button("Previous", panel, "上一页", new Vector2(170, 64), new Vector2(-380, y), () => library.Turn(-1));
        AbyssPages.Button("SelectAll", panel, "全选", new Vector2(170, 64), new Vector2(-120, y), menu.SelectAll);
        AbyssPages.Button("Close", panel, "关闭", new Vector2(170, 64), new Vector2(120, y), () => InGameUI_IZ.Instance?.ShowZombieCard());
        AbyssPages.Button("Next", panel, "下一页", new Vector2(170, 64), new Vector2(380, y), () => library.Turn(1));
        // The panel starts hidden, so it is filled as it is made, for the level being entered.
        library.InitCards();
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
