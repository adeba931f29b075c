/*
 * Drives the store's Close mark, its summary panel and the return from a won adventure level
 * through clicks and wheel input on a MenuWorld. Store brings a run of the asked difficulty to an
 * open store, and the first two tests start from it. The third goes through the title's menus
 * instead and wins its level by clicking a trophy.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The store's close mark, its scrolling synergy summary, and the way back from a won travel-adventure level.</summary>
public sealed class TravelStoreBtnTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no run or menu carries over from one case
    /// to the next.
    /// </summary>
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Enters the run, clears the menus lying over it, then has the round's choice shown.
    /// AtSurvivalRound is called once the store is up, before the caller clicks anything in it.
    /// </summary>
    TravelStore Store(TravelDifficulty difficulty, int round)
    {
        var board = TravelRuns.Enter(world, difficulty, TravelProcess.Normal);
        // An Invest run opens with its warning; the store comes after a won round.
        if (difficulty == TravelDifficulty.Invest)
        {
            world.RunUntil(() => MenuWorld.Top is WarningMenu, 10, "the warning");
        }
        // Pops one menu a step until neither kind is on top, as one may lie under another; the
        // store must come up on a cleared stack.
        while (MenuWorld.Top is WarningMenu or TravelInvestMenu)
        {
            GameAPP.UIManager!.Pop();
            world.Step();
        }
        board.boardWaves.ShowChoice(round);
        world.Step();
        board.AtSurvivalRound(round);
        return Assert.IsType<TravelStore>(MenuWorld.Top);
    }

    /// <summary>
    /// The Hell cases put the change between rounds 14 and 17: at 14 closing leads to a leader
    /// entry, at 17 straight to play, as it does in a Normal run at 5.
    /// </summary>
    [Theory]
    [InlineData(TravelDifficulty.Normal, 5, false)]
    [InlineData(TravelDifficulty.Hell, 14, true)]
    [InlineData(TravelDifficulty.Hell, 17, false)]
    public void The_close_mark_starts_the_next_round_or_in_an_early_hell_round_asks_for_a_leader_entry(
        TravelDifficulty difficulty, int round, bool leaderEntry)
    {
        var store = Store(difficulty, round);
        world.Click(store, "Close");
        world.Step();
        // Looks through the whole stack, so a store left lying under another menu fails too.
        Assert.DoesNotContain(GameAPP.UIManager!.Peak(), m => m is TravelStore);
        if (leaderEntry)
        {
            var entries = Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
            Assert.True(entries.isDebuff && entries.leader);
        }
        else
        {
            Assert.DoesNotContain(GameAPP.UIManager!.Peak(), m => m is TravelBuffMenu);
            Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_long_synergy_summary_scrolls_inside_its_panel()
    {
        var store = Store(TravelDifficulty.Invest, 5);
        Assert.True(store.investTextContainer!.activeSelf);
        // Thirty lines are written straight into the text, so the height has to be worked out
        // again by the call below before the content is measured.
        store.investText!.text = string.Join("\n", Enumerable.Range(1, 30).Select(i => "【羁绊" + i + "】"));
        store.UpdateInvestTextHeight();
        var content = store.textContent!;
        var scroll = content.transform.parent!.GetComponent<ScrollRect>()!;
        Assert.Same(content, scroll.content);
        // Content no taller than its panel would have nothing to scroll, and the wheel check below
        // would mean nothing.
        Assert.True(content.sizeDelta.Y > RectTransform.Of(scroll.gameObject).rect.height);
        float before = content.anchoredPosition.Y;
        var centre = RectTransform.Of(scroll.gameObject).worldBounds.center;
        // The wheel acts where the mouse is, so the panel's world centre is turned into screen
        // coordinates and the mouse gets a step there before it scrolls.
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(centre.X, centre.Y, 0));
        world.Input.MoveMouse(screen.X, screen.Y);
        world.Step();
        world.Input.Scroll(-3);
        world.Step(3);
        Assert.True(content.anchoredPosition.Y > before, $"{before} -> {content.anchoredPosition.Y}");
    }

    [Fact]
    public void A_won_travel_adventure_level_goes_back_to_its_menu_from_the_travel_title()
    {
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        GameWorld.SkipStatistics();
        world.Click(MenuWorld.Top, "Buttons/SwitchTravelMode");
        world.Click(MenuWorld.Top, "Buttons/EnterTravelAdv");
        var menu = Assert.IsType<TravelAdvantureMenu>(MenuWorld.Top);
        world.Click(menu.levelButtons[1]);
        var board = world.StartFromChooser();
        // The trophy is set directly instead of playing the level out, and is clicked after the
        // wait for it to land.
        var trophy = Lawnf.SetAward(board, Vector2.Zero, false, false)!;
        world.StepUntil(() => trophy.isLand, 5);
        trophy.Clicked();
        world.RunUntil(() => !board.Exists(), 10, "the board closes");
        world.Step(2);
        Assert.IsType<TravelAdvantureMenu>(MenuWorld.Top);
        Assert.Empty(world.Log.Errors);
    }
}
