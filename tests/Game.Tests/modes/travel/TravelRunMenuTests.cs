/*
 * Plays the warning, investment and paired-choice menus of an Invest run by clicking them, then
 * checks the run's data, the board and the game status. EnterInvest sets the static
 * TravelMenu.config, enters the level and stops at the warning; that must be answered before the
 * other menus are opened. Run reads the live record from TravelMgr, which the menus change, so
 * tests note values such as difficulty before the click and compare afterwards. HideActiveTests
 * follows the same entry path to check the rescue when a zombie reaches the house.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The menus of a running Travel level other than the choice between rounds: the Invest run's warning and
/// investment menus, and the paired choice after a huge wave. Each is opened the way the game opens it.
/// </summary>
public sealed class TravelRunMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    static TravelData Run => TravelMgr.Instance.data;

    /// <summary>An Invest run from its start: the warning menu comes when the opening banner ends.</summary>
    WarningMenu EnterInvest()
    {
        // The config has to be in place before EnterGame, as it carries the route and difficulty
        // chosen for the level.
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = ZombieType.UltimateGargantuar,
            travelDifficulty = TravelDifficulty.Invest,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        world.StartFromChooser(() => MenuWorld.Top is WarningMenu, PlantType.Peashooter);
        return (WarningMenu)MenuWorld.Top;
    }

    [Fact]
    public void The_challenge_variant_takes_a_second_press_and_then_costs_and_pays_more()
    {
        var menu = EnterInvest();
        var board = Board.Instance!;
        // Costs are noted by plant type before the challenge changes them. ToDictionary throws on
        // a repeated key, so the hand must not hold two cards of one type.
        var costs = Board.Instance.Hud!.Cards.ToDictionary(c => c.thePlantType, c => c.theSeedCost);
        int difficulty = Run.difficulty;

        // The first press only asks for confirmation: the text appears, the button stays and the
        // run is unchanged.
        world.Click(menu, "Panel/Challenge");
        Assert.False(Run.invest_challenge);
        Assert.Equal(WarningMenu.AgainText, InGameText.OnScreen.textMesh!.text);
        Assert.True(menu.challenge!.activeSelf);
        // Points are read between the two presses, so the exact gain of 7000 belongs to the second
        // one.
        float points = board.boardPurse.thePoints;

        world.Click(menu, "Panel/Challenge");

        Assert.True(Run.invest_challenge);
        Assert.Equal(difficulty + 1, Run.difficulty);
        Assert.Equal(points + 7000, board.boardPurse.thePoints);
        Assert.Contains((TravelDebuff)1009, Run.travelDebuffs);
        Assert.Contains((TravelDebuff)1008, Run.travelDebuffs);
        Assert.All(Board.Instance.Hud!.Cards, c => Assert.Equal(WarningMenu.ChallengeCost(costs[c.thePlantType]), c.theSeedCost));
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.DoesNotContain(GameAPP.UIManager!.Peak(), m => m is WarningMenu);
    }

    /// <summary>
    /// 75 × 2.5 is 187.5, which goes up to 190. 150 and 100 give 375 and 250, already multiples of
    /// five, and a free card stays free.
    /// </summary>
    [Theory]
    [InlineData(75, 190)]
    [InlineData(150, 375)]
    [InlineData(100, 250)]
    [InlineData(0, 0)]
    public void A_challenge_card_costs_two_and_a_half_times_up_to_a_multiple_of_five(int cost, int challenge) =>
        Assert.Equal(challenge, WarningMenu.ChallengeCost(cost));

    [Fact]
    public void Continuing_closes_the_warning_and_changes_nothing()
    {
        var menu = EnterInvest();
        int difficulty = Run.difficulty;
        world.Click(menu, "Panel/Continue");
        Assert.False(Run.invest_challenge);
        Assert.Equal(difficulty, Run.difficulty);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    /// <summary>
    /// Opens the investment menu with a chosen set of stored offers. The warning is answered first,
    /// and the list is cleared before filling, so offers left by the run's start cannot mix in.
    /// With no arguments the list stays empty and the menu has to draw its own.
    /// </summary>
    TravelInvestMenu OpenInvest(params InvestBuff[] stored)
    {
        EnterInvest();
        world.Click(MenuWorld.Top, "Panel/Continue");
        Run.investBuffs.Clear();
        Run.investBuffs.AddRange(stored);
        world.Step();
        GameAPP.UIManager!.Push(UIType.TravelInvestMenu, GameAPP.canvasUp, false);
        world.Step();
        return Assert.IsType<TravelInvestMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// The first three fill the options and the last three are their spares, so option i swaps to
    /// Six[i + 3].
    /// </summary>
    static readonly InvestBuff[] Six = Enum.GetValues<InvestBuff>().Take(6).ToArray();

    [Fact]
    public void The_investment_menu_shows_three_offers_and_a_swap_brings_the_spare()
    {
        var menu = OpenInvest(Six);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(Six[..3], menu.options.Select(o => (InvestBuff)o.buff!));

        // Option 1 changes from Six[1] to Six[4], and its swap button goes away, so the spare can
        // be fetched once.
        world.Click(menu, "Swap1");
        Assert.Equal(Six[4], menu.options[1].buff);
        Assert.False(menu.refreshButton[1].activeSelf);
        int difficulty = Run.difficulty;

        world.Click(menu.options[1]);

        Assert.Contains(Six[4], Run.investmentBuffs);
        // An investment raises the difficulty by its level less one: level 1 adds nothing and
        // level 3 adds 2.
        Assert.Equal(difficulty + TravelMgr.GetInvestLevel(Six[4]) - 1, Run.difficulty);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void An_option_without_an_offer_buys_nothing_and_the_menu_closes()
    {
        // One stored offer is not topped up with drawn ones, so option 2 stays unset. Clicking it
        // still closes the menu, leaving the player a way out.
        var menu = OpenInvest(Six[0]);
        Assert.False(menu.options[2].set);
        world.Click(menu.options[2]);
        Assert.Empty(Run.investmentBuffs);
        Assert.DoesNotContain(GameAPP.UIManager!.Peak(), m => m is TravelInvestMenu);
    }

    [Fact]
    public void Without_stored_offers_the_menu_draws_six_different_unowned_investments()
    {
        var menu = OpenInvest();
        // Three shown and three spare entries are counted together. OfType drops nulls and
        // Distinct drops repeats, so 6 is reached only when all are filled and different.
        var shown = menu.options.Select(o => o.buff).Concat(menu.options.Select(o => o.refreshedbuffIndex)).ToList();
        Assert.Equal(6, shown.OfType<InvestBuff>().Distinct().Count());
    }

    [Fact]
    public void The_paired_choice_offers_two_disjoint_pairs_of_drawable_entries_and_grants_only_the_one_taken()
    {
        var board = EnterInvestAndContinue();
        // Entry 0 is granted beforehand so that the check below can show that a debuff already
        // held is not offered again.
        GameWorld.GiveTravelEntries((TravelDebuff)0);
        board.SetFlags(f => f with { oppsiteBuff = true });
        // The tenth wave is due: its banner plays, and at its end the paired choice opens.
        board.AtWave(9);
        // The wave is made due at once, so the menu opens through the board's own sequence and not
        // by a direct push.
        board.NextWaveIn(0);
        world.RunUntil(() => MenuWorld.Top is OppositeBuffManager, 30, "the paired choice");
        var menu = (OppositeBuffManager)MenuWorld.Top;
        Assert.Equal(GameStatus.Wating, Services.App.Status);

        // The bad halves are read before the click, to compare both with the run's list
        // afterwards. Cast throws if either is not a TravelDebuff.
        var entries = new[] { menu.buffA.badBuff, menu.buffB.badBuff }.Cast<TravelDebuff>().ToList();
        Assert.NotEqual(entries[0], entries[1]);
        Assert.NotEqual(menu.buffA.goodBuff, menu.buffB.goodBuff);
        Assert.All(entries, e =>
        {
            Assert.NotEqual((TravelDebuff)0, e);
            Assert.DoesNotContain(e, TravelHelper.LeaderArmor);
            Assert.DoesNotContain(e, TravelHelper.LeaderAppear);
        });
        Assert.StartsWith("但", menu.textB_bad[0].text);

        // PairB stands for buffB, entries[1]; the bad half of the other pair must stay out of the
        // run.
        world.Click(menu, "PairB");

        Assert.Contains(entries[1], Run.travelDebuffs);
        Assert.DoesNotContain(entries[0], Run.travelDebuffs);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    /// <summary>
    /// Answers the warning by going on, for tests that need the board in play without the
    /// challenge's changes.
    /// </summary>
    Board EnterInvestAndContinue()
    {
        EnterInvest();
        world.Click(MenuWorld.Top, "Panel/Continue");
        return Board.Instance!;
    }
}

/// <summary>藏一手 on a real Invest board: the first zombie into the house wins the round; the next one loses.</summary>
public sealed class HideActiveTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_first_zombie_in_the_house_of_the_run_wins_the_round_with_its_points_and_the_flag_is_kept()
    {
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = ZombieType.UltimateGargantuar,
            travelDifficulty = TravelDifficulty.Invest,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        var board = world.StartFromChooser(() => MenuWorld.Top is WarningMenu, PlantType.Peashooter);
        world.Click(MenuWorld.Top, "Panel/Continue");
        // The investment is granted directly, without its menu, once the warning is closed. Waves
        // are then put off so that the zombie placed below is the one to reach the house.
        TravelMgr.Instance.GetInvestBuff(InvestBuff.藏一手);
        board.NextWaveIn(1e6f);
        // Single throws unless the board has exactly one house trigger. Its position is needed to
        // place the zombie, and the reference is kept to check later that it is gone.
        var house = EngineObject.FindObjectsOfType<GameLose>().Single();
        float points = board.boardPurse.thePoints;

        Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie, house.transform.position.X + 0.5f);
        // The flag marks the moment of the rescue; two more steps let its consequences settle
        // before they are checked.
        world.RunUntil(() => TravelMgr.Instance.data.hideActive, 10, "the rescue");
        world.Step(2);

        Assert.DoesNotContain(GameAPP.UIManager!.Peak(), m => m is LoseMenu);
        // The reward is checked as a minimum, so other points gained meanwhile do not fail the
        // test.
        Assert.True(board.boardPurse.thePoints >= points + GameLose.HideActiveReward);
        Assert.True(board.over);
        Assert.True(board.boardTag.disableSummonZombie);
        Assert.False(house.Exists());
    }
}
