/*
 * Plays the buff choice that opens between rounds of a travel run and checks what it leaves in the
 * run's data, the purse and the menu itself. A test enters a run, opens the choice through Choice,
 * then clicks options or the refresh, or calls the menu's own methods, and reads the outcome back.
 * Run, the purse and the on-screen text belong to the entered board or to static instances, so a
 * board must be entered before any of them is read. xUnit builds a new instance for each test,
 * which gives each its own MenuWorld, disposed at the end.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The choice between rounds, opened the way a won round opens it and clicked as a player clicks it.</summary>
public sealed class TravelBuffMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The status check makes a run that never reached play fail here instead of later as a missing
    /// menu.
    /// </summary>
    Board Enter(TravelDifficulty difficulty, TravelProcess process = TravelProcess.Normal)
    {
        var board = TravelRuns.Enter(world, difficulty, process);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        return board;
    }

    /// <summary>
    /// Opens the choice for the round the board is in and lets one step pass before reading the top
    /// of the stack. IsType wants the exact type, so any other menu on top fails the test here.
    /// </summary>
    TravelBuffMenu Choice(Board board)
    {
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        world.Step();
        return Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
    }

    static TravelData Run => TravelMgr.Instance.data;

    /// <summary>
    /// Options that are not set are left out, so the length counts real offers. ToArray takes a
    /// snapshot that a later redraw of the same option objects cannot change.
    /// </summary>
    static object?[] Offers(TravelBuffMenu menu) => menu.options.Where(o => o.set).Select(o => o.buff).ToArray();

    /// <summary>
    /// Searches the whole stack, so a choice covered by another menu still counts as open.
    /// </summary>
    bool Open => GameAPP.UIManager!.Peak().Any(m => m is TravelBuffMenu);

    [Fact]
    public void A_normal_run_takes_one_buff_and_the_menu_closes_into_the_next_round()
    {
        var board = Enter(TravelDifficulty.Normal);
        var menu = Choice(board);
        var offers = Offers(menu);
        Assert.Equal(TravelBuffMenu.OfferCount, offers.Length);
        // Boxed enums are equal only when both type and value match, so an AdvBuff and an UltiBuff
        // with the same number still count as two offers.
        Assert.Equal(offers.Length, offers.Distinct().Count());

        world.Click(menu.options[0]);

        Assert.False(Open);
        // Each kind of buff is held in its own list, so the offer's enum type decides where the
        // grant is looked for.
        Assert.True(offers[0] switch
        {
            AdvBuff a => Run.advBuffs.Contains(a),
            UltiBuff u => Run.ultiBuffs.Contains(u),
            _ => false,
        }, $"{offers[0]} granted");
        // Taking a buff on a Normal run must add no entry; only entries numbered below 4000 are
        // checked.
        Assert.DoesNotContain(Run.travelDebuffs, e => (int)e < 4000);
    }

    [Fact]
    public void A_curse_run_takes_two_buffs_then_two_entries_of_its_route()
    {
        var board = Enter(TravelDifficulty.Curse);
        var menu = Choice(board);
        Assert.True(menu.withDebuff);
        // A copy, because Run.travelDebuffs is the live list; the Except at the end then counts
        // just the entries these clicks added.
        var before = Run.travelDebuffs.ToList();

        // Four clicks in all: two take buffs, the second of them turns the menu to entries, and
        // the next two take entries. The menu stays open after the third and closes on the fourth.
        world.Click(menu.options[0]);
        Assert.False(menu.isDebuff);
        world.Click(menu.options[1]);
        Assert.True(menu.isDebuff);
        var entries = Offers(menu).Cast<TravelDebuff>().ToList();
        // Holds only while Enter gives the run the UltimateGargantuar route, whose package is the
        // expected set.
        Assert.All(entries, e => Assert.Contains(e, TravelDictionary.travelPackages[ZombieType.UltimateGargantuar].Debuffs));
        world.Click(menu.options[0]);
        Assert.True(Open);
        world.Click(menu.options[0]);

        Assert.False(Open);
        // Four picks were made but the count is 2, so picked entries do not add to it.
        Assert.Equal(2, menu.selectBuffCount);
        Assert.Equal(2, Run.travelDebuffs.Except(before).Count());
    }

    [Fact]
    public void Giving_up_pays_points_unless_an_entry_is_owed_and_an_entry_cannot_be_given_up()
    {
        var hell = Enter(TravelDifficulty.Hell);
        var menu = Choice(hell);
        float points = hell.boardPurse.thePoints;
        menu.GiveUpBuff();
        Assert.False(Open);
        Assert.Equal(points + 1000, hell.boardPurse.thePoints);

        // Under Curse the second buff given up still owes the entry of the first.
        Run.travelDifficulty = TravelDifficulty.Curse;
        // The difficulty was changed on the running board, so a new choice has to be opened for
        // the menu to work under Curse.
        menu = Choice(hell);
        world.Click(menu.options[0]);
        menu.GiveUpBuff();
        Assert.True(menu.isDebuff);
        // The first give-up skipped the second buff and moved on to the owed entry; this one is
        // refused, leaving the message and the open menu.
        menu.GiveUpBuff();
        Assert.Equal(TravelBuffMenu.NoGiveUpText, InGameText.OnScreen.textMesh!.text);
        Assert.True(Open);
    }

    [Fact]
    public void The_refresh_redraws_four_times_then_refuses()
    {
        var menu = Choice(Enter(TravelDifficulty.Normal));
        var refresh = menu.refresh!;
        Assert.Equal("刷新(4)", refresh.text!.text);
        for (int i = 0; i < 4; i++)
        {
            world.Click(refresh);
        }
        Assert.Equal(0, refresh.refreshTimes);
        // Taken after the fourth redraw, as the baseline that the refused fifth click must leave
        // unchanged, order included.
        var offers = Offers(menu);

        world.Click(refresh);

        Assert.Equal(TravelRefresh.NoneLeftText, InGameText.OnScreen.textMesh!.text);
        Assert.Equal(offers, Offers(menu));
    }

    [Fact]
    public void A_fast_run_with_the_refresh_buff_starts_with_eighteen_refreshes()
    {
        var board = Enter(TravelDifficulty.Normal, TravelProcess.Fast);
        // Granted before the choice opens, because the test reads the count the menu starts with.
        TravelMgr.Instance.GetNormalBuff(AdvBuff.合理投资);
        var menu = Choice(board);
        Assert.Equal(18, menu.refresh!.refreshTimes);
    }

    [Theory]
    [InlineData(CampType.Land, 4)]
    [InlineData(CampType.Water, 6)]
    public void A_rogue_choice_of_the_water_camp_has_two_refreshes_more(CampType camp, int refreshes)
    {
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.TravelRogue);
        // The camp is set after the level is entered and before play begins, so it is in place
        // when the choice opens.
        RogueManager.Instance.campType = camp;
        world.Play();

        board.boardWaves.ShowChoice(2);
        world.Step();

        var menu = Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
        Assert.Equal(refreshes, menu.refresh!.refreshTimes);
        Assert.Equal($"刷新({refreshes})", menu.refresh.text!.text);
    }

    [Fact]
    public void The_paying_investment_pays_on_every_draw()
    {
        var board = Enter(TravelDifficulty.Normal);
        GameWorld.GiveInvestments((InvestBuff)2011);
        // Read after the investment is given and before the menu opens, so both sums below count
        // from the same start. Opening the choice is itself a draw: 500 after it, 1000 after one
        // refresh.
        float points = board.boardPurse.thePoints;
        var menu = Choice(board);
        Assert.Equal(points + 500, board.boardPurse.thePoints);
        world.Click(menu.refresh!);
        Assert.Equal(points + 1000, board.boardPurse.thePoints);
    }

    [Fact]
    public void Pools_smaller_than_the_options_are_rebuilt_and_a_dry_pool_leaves_options_empty()
    {
        var menu = Choice(Enter(TravelDifficulty.Normal));
        // Two buffs are too few to fill the options, so the redraw can reach OfferCount only by
        // rebuilding the pool.
        menu.pool.RemoveRange(2, menu.pool.Count - 2);
        menu.RefeshOptions(true);
        Assert.Equal(TravelBuffMenu.OfferCount, Offers(menu).Length);

        // Turns the menu to entries by hand. Clearing the pool alone would only cause a rebuild,
        // so the run is also given each entry of the route's package, which leaves the rebuild
        // nothing to offer.
        menu.isDebuff = true;
        menu.debuffPool.Clear();
        foreach (var entry in TravelDictionary.travelPackages[ZombieType.UltimateGargantuar].Debuffs)
        {
            GameWorld.GiveTravelEntries(entry);
        }
        menu.RefeshOptions(true);
        Assert.All(menu.options, o => Assert.Equal(TravelBuffMenu.EmptyText, o.introduce!.text));
    }
}
