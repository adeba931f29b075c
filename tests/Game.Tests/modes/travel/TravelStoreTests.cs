/*
 * Opens the store on a running Travel board and checks its restocks, purchases, prices and ways
 * out. Enter starts a run and Store shows a round's choice on it; the price cases push the store
 * themselves, and the fast run reaches it through its buff pick. Counts of extra refreshes and
 * unlocked plants are read from the run's data, points from the board's purse, and refusals from
 * the toast on screen.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The store between rounds, opened as a won round or a fast run's pick opens it, clicked as a player clicks.</summary>
public sealed class TravelStoreTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The run must already be in play, since the store is opened over a round and not over the
    /// entry menus.
    /// </summary>
    Board Enter(TravelDifficulty difficulty, TravelProcess process = TravelProcess.Normal)
    {
        var board = TravelRuns.Enter(world, difficulty, process);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        return board;
    }

    TravelStore Store(Board board, int round = 5)
    {
        board.boardWaves.ShowChoice(round);
        world.Step();
        return Assert.IsType<TravelStore>(MenuWorld.Top);
    }

    /// <summary>
    /// Read through the manager at each use, so it follows the run entered last.
    /// </summary>
    static TravelData Run => TravelMgr.Instance.data;

    static string Toast => InGameText.OnScreen.textMesh!.text;

    /// <summary>
    /// The array is a snapshot, plant windows first, so offers taken before a click can be compared
    /// with those after it.
    /// </summary>
    static object?[] Offers(TravelStore store) =>
        store.buyPlantWindows.Concat(store.buyBuffWindows).Select(w => w.buff).ToArray();

    [Fact]
    public void The_chance_event_wins_an_extra_refresh_at_about_every_other_restock()
    {
        var board = Enter(TravelDifficulty.Normal);
        GameWorld.GiveInvestments(InvestBuff.概率事件);
        var store = Store(board);
        var refresh = store.transform.Find("Refresh")!;
        int won = 0;
        for (int i = 0; i < 40; i++)
        {
            // The free restocks are kept at 3 and the extra ones at none, so each click costs a free one.
            store.refreshCount = 0;
            Run.extraRefreshCount = 0;
            world.Click(refresh);
            // The extra count was set to zero before the click, so what it holds now was won by
            // this restock alone.
            won += Run.extraRefreshCount;
        }
        // An even chance gives about 20 wins in 40. The bounds lie 12 to either side, nearly four
        // standard deviations, so luck hardly fails the test while a chance near none or near
        // certain does.
        Assert.InRange(won, 8, 32);
    }

    [Fact]
    public void The_first_stocking_and_three_restocks_are_free_then_extra_refreshes_then_none()
    {
        var board = Enter(TravelDifficulty.Normal);
        var store = Store(board);
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        Assert.Equal(0, Time.timeScale);
        Assert.All(store.buyPlantWindows, w => Assert.IsType<TravelUnlocks>(w.buff));
        Assert.All(store.buyBuffWindows, w => Assert.True(w.buff is AdvBuff or UltiBuff));
        Assert.Equal(string.Format(TravelStore.PointLabel, (int)board.boardPurse.thePoints), store.pointText[0].text);
        var refresh = store.transform.Find("Refresh")!;
        // The first label is taken before any click: it still reads 3, which shows that the
        // opening stock used up no free restock.
        var labels = new List<string> { store.refreshText[0].text };
        for (int i = 0; i < 3; i++)
        {
            world.Click(refresh);
            labels.Add(store.refreshText[0].text);
        }
        Assert.Equal(new[] { "刷新(3)(+0)", "刷新(2)(+0)", "刷新(1)(+0)", "刷新(0)(+0)" }, labels);

        // The extra refresh is handed over once the free ones are gone, so the next click has only
        // that one to spend.
        Run.extraRefreshCount = 1;
        world.Click(refresh);
        Assert.Equal(0, Run.extraRefreshCount);
        Assert.Equal("刷新(0)(+0)", store.refreshText[0].text);

        var offers = Offers(store);
        world.Click(refresh);
        Assert.Equal(TravelStore.NoRefreshText, Toast);
        // A refused restock must leave the windows as they were, besides showing its toast.
        Assert.Equal(offers, Offers(store));
    }

    [Fact]
    public void Buying_takes_the_price_once_and_refuses_a_second_purchase_and_short_points()
    {
        var board = Enter(TravelDifficulty.Normal);
        var store = Store(board);
        var window = store.buyPlantWindows[0];
        var unlock = Assert.IsType<TravelUnlocks>(window.buff);
        Assert.Equal(2000, window.cost);
        Assert.Equal("2000分", window.buttonText.Last().text);

        // One point short of the price is refused and unlocks nothing; exactly 2000 is enough and
        // leaves the purse at 0.
        board.SetPoints(1999);
        world.Click(window);
        Assert.Equal(TravelStore.NoPointsText, Toast);
        Assert.DoesNotContain(unlock, Run.unlockedPlants);

        board.SetPoints(2000);
        world.Click(window);
        Assert.Equal(0, board.boardPurse.thePoints);
        Assert.Contains(unlock, Run.unlockedPlants);
        Assert.Equal(TravelStoreWindow.BoughtText, window.buttonText.Last().text);
        Assert.True(Run.usePoint);

        // With 5000 points in hand the second purchase can't be refused for want of points, so the
        // toast and the untouched purse come from the window being sold.
        board.SetPoints(5000);
        world.Click(window);
        Assert.Equal(TravelStore.SoldTwiceText, Toast);
        Assert.Equal(5000, board.boardPurse.thePoints);
    }

    /// <summary>
    /// The columns are difficulty, process, discount, offer and price. Buff 1000 costs 5000, a
    /// quarter of that in a fast run (1250). The discounted prices are seven tenths and one point
    /// more: 3501 from 5000, 876 from 1250, 1401 from an unlock's 2000. A price of -1 marks an
    /// offer that can't be bought, not a cost.
    /// </summary>
    public static TheoryData<TravelDifficulty, TravelProcess, bool, object, int> Prices => new()
    {
        { TravelDifficulty.Normal, TravelProcess.Normal, false, (AdvBuff)1000, 5000 },
        { TravelDifficulty.Normal, TravelProcess.Fast, false, (AdvBuff)1000, 1250 },
        { TravelDifficulty.Normal, TravelProcess.Fast, true, (AdvBuff)1000, 876 },
        { TravelDifficulty.Normal, TravelProcess.Normal, true, (AdvBuff)1000, 3501 },
        { TravelDifficulty.Normal, TravelProcess.Normal, true, TravelUnlocks.UltimateGatling, 1401 },
        { TravelDifficulty.Normal, TravelProcess.Fast, false, (AdvBuff)2006, 5000 },
        { TravelDifficulty.Curse, TravelProcess.Normal, false, (AdvBuff)2006, -1 },
        { TravelDifficulty.Curse, TravelProcess.Normal, false, (AdvBuff)3001, 15000 },
        { TravelDifficulty.Normal, TravelProcess.Normal, false, (UltiBuff)29, 8000 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Prices_follow_the_run_the_discount_and_the_curse(TravelDifficulty difficulty, TravelProcess process,
        bool discount, object offer, int price)
    {
        Enter(difficulty, process);
        // The discount is held before the store is pushed, so it is in force when the windows are
        // priced.
        if (discount)
        {
            TravelMgr.Instance.GetUltiBuff((UltiBuff)TravelStoreWindow.DiscountBuff, false);
        }
        // The store as the won round or the fast run's pick pushes it.
        GameAPP.UIManager!.Push(UIType.TravelStore, GameAPP.canvasUp, false);
        world.Step();
        var window = Assert.IsType<TravelStore>(MenuWorld.Top).buyBuffWindows[0];
        // Replaces whatever the first buff window drew with the case's offer, a plant unlock
        // included; the price is worked out afterwards because it depends on the offer.
        window.SetType(offer);
        window.SetCost();
        if (price < 0)
        {
            Assert.False(window.canBuy);
            Assert.Equal(TravelStore.TooDearText, window.buttonText.Last().text);
            world.Click(window);
            Assert.Equal(TravelStore.TooDearText, Toast);
            return;
        }
        Assert.True(window.canBuy);
        Assert.Equal(price, window.cost);
    }

    [Fact]
    public void A_fast_run_goes_from_its_pick_to_the_store_and_leaving_starts_the_next_round()
    {
        var board = Enter(TravelDifficulty.Normal, TravelProcess.Fast);
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        world.Step();
        var pick = Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
        world.Click(pick.options[0]);
        world.Step();
        var store = Assert.IsType<TravelStore>(MenuWorld.Top);
        // A fast run's limit is 9 restocks, where the Normal run above shows 3 free ones.
        Assert.Equal(9, TravelStore.RefreshLimit());

        GameWorld.GiveInvestments((InvestBuff)12);
        // Read after the investment is given, so the 6 checked below is what leaving the store
        // adds, not anything the gift itself brought.
        int extra = Run.extraRefreshCount;
        world.Click(store, "Leave");

        Assert.DoesNotContain(GameAPP.UIManager!.Peak(), m => m is TravelStore);
        Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
        Assert.Equal(extra + 6, Run.extraRefreshCount);
    }

    /// <summary>
    /// The Leave button at round 5 leads a Hell run to the same debuff menu for leaders that the
    /// Close mark opens at round 14.
    /// </summary>
    [Fact]
    public void A_hell_run_leaves_the_store_for_a_leader_entry()
    {
        var board = Enter(TravelDifficulty.Hell);
        var store = Store(board);
        world.Click(store, "Leave");
        world.Step();
        var entries = Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
        Assert.True(entries.isDebuff);
        Assert.True(entries.leader);
    }
}
