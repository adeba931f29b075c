namespace Lawnguard;

/// <summary>
/// The store between Travel rounds: unlocks of top-tier plants and advanced and ultimate buffs sold for the run's
/// points. The first stocking and a few restockings are free; beyond them each takes an extra refresh. Leaving
/// starts the next round, or on hell runs the zombie-entry choice first. Play stands still while it is open.
/// </summary>
public class TravelStore : BaseMenu
{
    public const string PointLabel = "剩余积分：{0}点", RefreshLabel = "刷新({0})(+{1})", NoRefreshText = "刷新次数已用完",
        TooDearText = "过于昂贵", SoldTwiceText = "请勿重复购买", NoPointsText = "积分不足", BoughtToast = "购买成功";

    public const int UnlockWindowCount = 2, BuffWindowCount = 2;

    /// <summary>The investment that pays points for every restocking.</summary>
    const InvestBuff PaidDraws = (InvestBuff)2011;

    /// <summary>The investment that may give an extra refresh on a restocking.</summary>
    const InvestBuff ChanceEvent = (InvestBuff)2008;

    /// <summary>The investment that pays extra refreshes for a visit without a purchase.</summary>
    const InvestBuff SavingsReturn = (InvestBuff)12;

    public readonly List<TravelStoreWindow> buyPlantWindows = new();
    public readonly List<TravelStoreWindow> buyBuffWindows = new();
    public readonly List<UIText> pointText = new();
    public readonly List<UIText> refreshText = new();
    public GameObject? investTextContainer;
    public UIText? investText, investTextshadow;
    public RectTransform? textContent;

    public int refreshCount;
    public bool buy;
    public readonly List<TravelUnlocks> unlockPool = new();
    public readonly List<object> pool = new();

    static TravelData Run => TravelMgr.Instance.data;

    int Round => LawnBoards.LevelOnShow?.boardWaves.theCurrentSurvivalRound ?? 0;

    public override void Awake()
    {
        base.Awake();
        TravelMenuLook.Stop();
    }

    public override void Start()
    {
        InitBuffPool();
        RefreshBuff();
        Run.usePoint = false;
        investTextContainer?.SetActive(Run.Invest);
        UpdateInvestText();
    }

    public override void Update()
    {
        string points = string.Format(PointLabel, (int)(LawnBoards.LevelOnShow?.boardPurse.thePoints ?? 0));
        foreach (var label in pointText)
        {
            label.text = points;
        }
    }

    public void InitUnlockPool()
    {
        unlockPool.Clear();
        unlockPool.AddRange(TravelMgr.Instance.GetUnlocksPool());
    }

    public void InitBuffPoolForStore()
    {
        pool.Clear();
        foreach (var buff in TravelMgr.Instance.GetAdvancedBuffPool(true))
        {
            pool.Add(buff);
        }
        foreach (var buff in TravelMgr.Instance.GetUltiBuffPool())
        {
            pool.Add(buff);
        }
    }

    public void InitBuffPool()
    {
        InitUnlockPool();
        InitBuffPoolForStore();
    }

    /// <summary>The free restockings of a visit beyond the first stocking.</summary>
    public static int RefreshLimit()
    {
        if (GameAPP.developerMode)
        {
            return 1_000_000;
        }
        int limit = Lawnf.TravelAdvanced(AdvBuff.合理投资) ? 5 : 3;
        if (Run.travelProcess == TravelProcess.Fast)
        {
            limit *= 3;
        }
        if (Lawnf.TravelCurse())
        {
            limit *= 2;
        }
        return limit;
    }

    /// <summary>Restocks every window; the opening stocking counts as one.</summary>
    public void RefreshBuff()
    {
        int limit = RefreshLimit();
        if (refreshCount > limit)
        {
            if (Run.extraRefreshCount < 1)
            {
                TravelMenuLook.Refuse(NoRefreshText, 3);
                return;
            }
            Run.extraRefreshCount--;
        }
        else
        {
            refreshCount += GameAPP.developerMode ? -1 : 1;
        }
        if (Lawnf.TravelInvest(ChanceEvent) && Random.Range(0, 100) <= 44)
        {
            Run.extraRefreshCount++;
        }
        if (Lawnf.TravelInvest(PaidDraws))
        {
            LawnBoards.LevelOnShow?.boardPurse.GetPoint(500, false);
        }
        if (!(Run.invest_challenge && Round < 4))
        {
            Stock(buyPlantWindows, unlockPool, InitUnlockPool);
        }
        Stock(buyBuffWindows, pool, InitBuffPoolForStore);
        string label = string.Format(RefreshLabel, limit + 1 - refreshCount, Run.extraRefreshCount);
        foreach (var text in refreshText)
        {
            text.text = label;
        }
    }

    static void Stock<T>(List<TravelStoreWindow> windows, List<T> from, Action refill)
    {
        if (from.Count < windows.Count)
        {
            refill();
        }
        foreach (var window in windows)
        {
            if (from.Count == 0)
            {
                window.Clear();
                continue;
            }
            int index = Random.Range(0, from.Count);
            object? offer = from[index];
            from.RemoveAt(index);
            window.SetType(offer);
            window.SetCost();
        }
    }

    /// <summary>Buys a window's offer when it may be bought and the points suffice.</summary>
    public void SelectBuff(TravelStoreWindow window)
    {
        var board = LawnBoards.LevelOnShow;
        if (!window.canBuy)
        {
            TravelMenuLook.Refuse(TooDearText, 3);
            return;
        }
        if (window.sold)
        {
            TravelMenuLook.Refuse(SoldTwiceText, 3);
            return;
        }
        if (board == null || board.boardPurse.thePoints < window.cost)
        {
            TravelMenuLook.Refuse(NoPointsText, 3);
            return;
        }
        board.boardPurse.thePoints -= window.cost;
        var travel = TravelMgr.Instance;
        travel.Grant(window.buff);
        window.sold = true;
        window.UpdateButtonText(TravelStoreWindow.BoughtText, TravelStoreWindow.Green);
        InGameText.OnScreen.ShowText(BoughtToast, 3, false);
        board.Services.PlaySound(SoundType.Diamond, 0.5f, 1f);
        buy = true;
        Run.usePoint = true;
        UpdateInvestText();
    }

    /// <summary>The synergy summary of the run in black, with a plain copy behind it.</summary>
    public void UpdateInvestText()
    {
        TravelMgr.Instance.UpdateSynergies();
        string text = SynergyDisplay.GetText("black");
        if (investText != null)
        {
            investText.text = text;
        }
        if (investTextshadow != null)
        {
            investTextshadow.text = InGameText.RemoveRichTextTags(text);
        }
        UpdateInvestTextHeight();
    }

    /// <summary>The scrolled area grows to the summary's height, with room to spare below it.</summary>
    public void UpdateInvestTextHeight()
    {
        if (textContent != null && investText != null)
        {
            textContent.sizeDelta = new Vector2(0, investText.preferredHeight + 100);
        }
    }

    /// <summary>Leaves the store: the next round, or on hell runs the zombie-entry choice first.</summary>
    public void Exit()
    {
        PopMenu();
        CursorChange.SetDefaultCursor();
        if (Lawnf.TravelInvest(SavingsReturn) && !buy)
        {
            Run.extraRefreshCount += 6;
        }
        if (!Lawnf.TravelHell())
        {
            NextRound(LawnBoards.LevelOnShow);
            return;
        }
        if (GameAPP.UIManager?.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false) is not TravelBuffMenu entries)
        {
            return;
        }
        entries.isDebuff = true;
        if (!Run.Invest)
        {
            entries.leader = true;
            return;
        }
        entries.withDebuff = true;
        entries.debuffNeedCount = 1;
        int roundLimit = 15;
        if (Run.invest_challenge)
        {
            entries.debuffNeedCount = 2;
            roundLimit = 21;
        }
        if (Round - 1 < roundLimit && (Round - 1) % 3 == 0)
        {
            entries.leader = true;
            entries.debuffNeedCount = 1;
        }
    }

    internal static void NextRound(Board? board)
    {
        Time.timeScale = GameAPP.config.gameSpeed;
        board?.boardWaves.TravelNextRound().Forget();
    }

    public override void OnHide()
    {
        base.OnHide();
        ShowFigures(false);
    }

    public override void OnBackEnter()
    {
        base.OnBackEnter();
        ShowFigures(true);
    }

    void ShowFigures(bool visible)
    {
        foreach (var window in buyPlantWindows)
        {
            window.ShowFigure(visible);
        }
        foreach (var window in buyBuffWindows)
        {
            window.ShowFigure(visible);
        }
    }

    /// <summary>
    /// The look: a veil, the points on top, two unlock and two buff windows side by side with their prices
    /// under them, the refresh and leave buttons, and in Invest runs the synergy summary at the lower left.
    /// </summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<TravelStore>("TravelStore");
        MenuPages.Shade(root);
        var title = MenuLook.ShadowedText("Title", root, "旅行商店", 64f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 440);
        var points = MenuLook.ShadowedText("Points", root, "", 40f, MenuLook.Cream, new Vector2(1000, 60), 3f);
        RectTransform.Of(points.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 360);
        menu.pointText.Add(points);
        int count = UnlockWindowCount + BuffWindowCount;
        for (int i = 0; i < count; i++)
        {
            float x = TravelMenuLook.Column(i, count);
            var window = TravelMenuLook.Option<TravelStoreWindow>("Window" + i, root, new Vector2(x, 40));
            window.clickEvent.AddListener(() => menu.SelectBuff(window));
            var price = MenuLook.ShadowedText("Price", window, "", 40f, MenuLook.Sun, new Vector2(380, 60), 3f);
            RectTransform.Of(price.transform.parent!.gameObject).anchoredPosition = new Vector2(0, -TravelMenuLook.WindowSize.Y / 2 - 40);
            window.buttonText.AddRange(price.transform.parent!.GetComponentsInChildren<UIText>());
            (i < UnlockWindowCount ? menu.buyPlantWindows : menu.buyBuffWindows).Add(window);
        }
        var refresh = TravelMenuLook.Caption("Refresh", root, "", new Vector2(-220, -420), menu.RefreshBuff, 360);
        menu.refreshText.AddRange(refresh.GetComponentsInChildren<UIText>());
        TravelMenuLook.Caption("Leave", root, "离开", new Vector2(220, -420), menu.Exit, 360);
        TravelStoreBtn.Build(root, new Vector2(860, 440));

        // The synergy summary grows with the run: it scrolls inside its panel.
        var panel = MenuLook.SlicedImage("Invest", root, MenuLook.Panel, MenuLook.Cream, new Vector2(340, 230));
        panel.rectTransform.anchoredPosition = new Vector2(-760, -410);
        var view = UIFactory.CreateRect("View", panel, new Vector2(310, 200));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        var content = UIFactory.CreateRect("Content", view, new Vector2(300, 200));
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        scroll.viewport = view;
        menu.textContent = content;
        menu.investTextshadow = UIFactory.CreateText("Shadow", content, "", 22f, TextAlignment.TopLeft, new Color(0, 0, 0, 0.25f), new Vector2(300, 200));
        var shadowRect = menu.investTextshadow.rectTransform;
        shadowRect.anchorMin = shadowRect.anchorMax = shadowRect.pivot = new Vector2(0.5f, 1);
        shadowRect.anchoredPosition = new Vector2(2, -2);
        menu.investText = UIFactory.CreateText("Text", content, "", 22f, TextAlignment.TopLeft, MenuLook.Ink, new Vector2(300, 200));
        var textRect = menu.investText.rectTransform;
        textRect.anchorMin = textRect.anchorMax = textRect.pivot = new Vector2(0.5f, 1);
        menu.investTextContainer = panel.gameObject;
        return root.gameObject;
    }
}

/// <summary>One offer of the store: the offer's picture and text, its price under it, and whether it sold.</summary>
public class TravelStoreWindow : TravelBuffOptionButton
{
    public const string PriceLabel = "{0}分", BoughtText = "已购买", SoldOutText = "已售罄";

    public static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f, 1f), Red = new(1f, 0f, 0f, 1f),
        Green = new(0f, 1f, 0f, 1f);

    public int cost;
    public bool sold;
    public bool canBuy;
    public readonly List<UIText> buttonText = new();

    /// <summary>Shows an offer and its text; in Invest runs the text names the synergies of the offer's plant.</summary>
    public void SetType(object? offer)
    {
        SetBuff(offer, true);
        sold = false;
        if (introduce == null || !TravelMgr.Instance.data.Invest)
        {
            return;
        }
        PlantType plant = offer switch
        {
            TravelUnlocks unlock when (int)unlock < TravelDictionary.allStrongUltimtePlant.Count =>
                TravelDictionary.allStrongUltimtePlant[(int)unlock],
            _ => TravelMgr.ToTravelBuff(offer) is { } value ? TravelHelper.GetPlantTypeFromBuff(value) : PlantType.Nothing,
        };
        var text = new System.Text.StringBuilder(introduce.text).Append("\n<color=red>");
        foreach (var synergy in SynergyManager.Instance.GetPlantSynergies(plant))
        {
            text.Append('【').Append(synergy).Append("】\n");
        }
        introduce.text = text.Append("</color>").ToString();
    }

    /// <summary>No offer: sold out, and a click is refused as too dear.</summary>
    public override void Clear()
    {
        base.Clear();
        buff = null;
        set = false;
        canBuy = false;
        if (introduce != null)
        {
            introduce.text = "";
        }
        UpdateButtonText(SoldOutText, Red);
    }

    /// <summary>Writes every price label; black shadow copies keep their colour.</summary>
    public void UpdateButtonText(string text, Color color)
    {
        foreach (var label in buttonText)
        {
            label.text = text;
            var c = label.color;
            float distance = c.r * c.r + c.g * c.g + c.b * c.b + (c.a - 1) * (c.a - 1);
            if (distance >= 1e-10f)
            {
                label.color = color;
            }
        }
    }

    /// <summary>The base price of an offer before the run's discounts.</summary>
    public static int BasePrice(object? offer, bool invest) => offer switch
    {
        TravelUnlocks => 2000,
        AdvBuff a when invest && (int)a < 1000 => 3000,
        AdvBuff a => (int)a switch
        {
            1015 or 2000 => 8000,
            2001 => 16000,
            >= 2002 and <= 2005 or 2008 => 10000,
            2006 or 2007 => 20000,
            3001 or 3002 or 3003 or 3004 or 3006 or 3008 => 15000,
            3000 or 3005 or 3007 => 20000,
            >= 4000 and <= 4004 => 15000,
            5000 or 5001 or 5003 or 5004 => 15000,
            _ => 5000,
        },
        UltiBuff u when (int)u == DiscountBuff => invest ? 7000 : 8000,
        UltiBuff => invest ? 4000 : 5000,
        _ => 0,
    };

    /// <summary>The ultimate buff that takes three tenths off every price.</summary>
    public const int DiscountBuff = 29;

    /// <summary>Prices the offer for this run: dear offers are not sold under curse or in invest challenges.</summary>
    public void SetCost()
    {
        var run = TravelMgr.Instance.data;
        int price = BasePrice(buff, run.Invest);
        if ((Lawnf.TravelCurse() || run.invest_challenge) && price > 15000)
        {
            UpdateButtonText(TravelStore.TooDearText, Red);
            canBuy = false;
            return;
        }
        if (run.travelProcess == TravelProcess.Fast)
        {
            price /= 4;
        }
        if (Lawnf.TravelUltimate((UltiBuff)DiscountBuff))
        {
            price = (int)(price * 0.7f) + 1;
        }
        cost = price;
        UpdateButtonText(string.Format(PriceLabel, price), Yellow);
        canBuy = true;
    }
}
