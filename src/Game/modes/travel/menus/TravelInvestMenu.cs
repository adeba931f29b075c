namespace Lawnguard;

/// <summary>
/// The investment purchase of an Invest run: three of the round's offers, each swappable once for its spare,
/// one bought for free (it raises the run's difficulty by its level). Play stands still while it is open.
/// </summary>
public class TravelInvestMenu : BaseMenu
{
    public const int OfferCount = 3;

    /// <summary>The money investment that stays out of the menu's own draw nine times in ten.</summary>
    const InvestBuff Ambassador = (InvestBuff)2006;

    public readonly List<TravelBuffOptionButton> options = new();
    public readonly List<GameObject> refreshButton = new();

    public override void Awake()
    {
        base.Awake();
        Services.App.Status = GameStatus.Pause;
        Time.timeScale = 0;
    }

    public override void Start() => RefreshOptions();

    public void RefreshOptions()
    {
        foreach (var option in options)
        {
            option.set = false;
        }
        var stored = TravelMgr.Instance.data.investBuffs;
        if (stored.Count > 0)
        {
            for (int i = 0; i < Math.Min(options.Count, stored.Count); i++)
            {
                options[i].SetBuff(stored[i], true);
            }
            for (int i = 0; i + options.Count < stored.Count && i < options.Count; i++)
            {
                options[i].refreshedbuffIndex = stored[i + options.Count];
            }
            return;
        }
        // No offers were kept for the round: the menu draws its own, weighted 3, 2, 1 by level, and keeps none.
        var owned = Enum.GetValues<InvestBuff>().Where(b => !Lawnf.TravelInvest(b)).ToList();
        var pool = new List<InvestBuff>(owned);
        foreach (var buff in owned)
        {
            int extra = TravelMgr.GetInvestLevel(buff) switch { 1 => 2, 2 => 1, _ => 0 };
            for (int i = 0; i < extra; i++)
            {
                pool.Add(buff);
            }
        }
        if (Random.Range(0, 10) != 0)
        {
            pool.RemoveAll(b => b == Ambassador);
        }
        foreach (var option in options)
        {
            if (pool.Count == 0)
            {
                break;
            }
            option.SetBuff(Take(pool), true);
        }
        foreach (var option in options)
        {
            if (pool.Count == 0)
            {
                break;
            }
            option.refreshedbuffIndex = Take(pool);
        }
    }

    static InvestBuff Take(List<InvestBuff> pool)
    {
        var buff = pool[Random.Range(0, pool.Count)];
        pool.RemoveAll(b => b == buff);
        return buff;
    }

    /// <summary>Swaps an offer for its spare, once per option; an option without a spare keeps its offer.</summary>
    public void RefreshBuff(TravelBuffOptionButton option)
    {
        int index = options.IndexOf(option);
        if (index >= 0 && index < refreshButton.Count)
        {
            refreshButton[index].SetActive(false);
        }
        if (option.refreshedbuffIndex != null)
        {
            option.SetBuff(option.refreshedbuffIndex, true);
        }
        CursorChange.SetDefaultCursor();
    }

    /// <summary>Buys the option's offer, if it has one, and closes.</summary>
    public void SelectBuff(TravelBuffOptionButton option)
    {
        var travel = TravelMgr.Instance;
        if (option.set && option.buff is InvestBuff buff)
        {
            string text = travel.GetText(buff);
            travel.GetInvestBuff(buff);
            InGameText.OnScreen.ShowText(text, 3, false);
        }
        Quit();
    }

    public void Quit()
    {
        Services.App.Status = GameStatus.InGame;
        Time.timeScale = GameAPP.config.gameSpeed;
        PopMenu();
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelInvestMenu>("TravelInvestMenu");
        MenuPages.Shade(root);
        var title = MenuLook.ShadowedText("Title", root, "选择一项投资", 64f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 420);
        for (int i = 0; i < OfferCount; i++)
        {
            float x = TravelMenuLook.Column(i, OfferCount);
            var option = TravelMenuLook.Option("Option" + i, root, new Vector2(x, 60));
            option.clickEvent.AddListener(() => menu.SelectBuff(option));
            menu.options.Add(option);
            var swap = TravelMenuLook.Caption("Swap" + i, root, "换一个", new Vector2(x, -290), () => menu.RefreshBuff(option), 240);
            menu.refreshButton.Add(swap.gameObject);
        }
        TravelMenuLook.Caption("Quit", root, "不投资", new Vector2(0, -410), menu.Quit);
        return root.gameObject;
    }
}
