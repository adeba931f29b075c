/*
 * Plays the travel-adventure mode through its menus and checks the level list, the start of a
 * board, zombie health, card recharge and pre-placed pots. OpenMenu unlocks the mode and clicks
 * through to its menu; Play goes on through a level button and the chooser to a running board.
 * Wins are written to GameAPP.config before the menu is opened, so that the menu and the levels
 * see them.
 */
using Lawnguard.GameLevel;

namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The travel-adventure levels, reached from the Travel title and played on their real boards.</summary>
public sealed class TravelAdventureTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    TravelAdvantureMenu OpenMenu()
    {
        // The win on the unlock level has to be recorded before the clicks that lead into the
        // mode.
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        world.Click(MenuWorld.Top, "Buttons/SwitchTravelMode");
        world.Click(MenuWorld.Top, "Buttons/EnterTravelAdv");
        return Assert.IsType<TravelAdvantureMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// The level is a key of levelButtons: 1 to 19 for the weak list, 1000 to 1025 for the strong
    /// one.
    /// </summary>
    Board Play(int level)
    {
        var menu = OpenMenu();
        world.Click(menu.levelButtons[level]);
        return world.StartFromChooser();
    }

    [Fact]
    public void The_menu_lists_the_nineteen_weak_levels_and_the_twenty_six_strong_ones_each_on_one_page()
    {
        GameAPP.config.travelLevelCompleted_runTime.Add(TravelAdvanture.SolarPot);
        GameAPP.config.travelLevelCompleted_runTime.Add(TravelAdvanture.UltimateTorch);
        var menu = OpenMenu();
        // The keys are sorted because a dictionary promises no order.
        Assert.Equal(Enumerable.Range(1, 19).Concat(Enumerable.Range(1000, 26)), menu.levelButtons.Keys.Order());
        Assert.Equal(1, menu.weakPage!.transform.childCount);
        Assert.Equal(19, menu.weakPage.transform.GetChild(0).childCount);
        Assert.Equal(1, menu.strongPage!.transform.childCount);
        Assert.Equal(26, menu.strongPage.transform.GetChild(0).childCount);
        Assert.False(menu.strongPage.gameObject.activeSelf);
        Assert.Equal(Lawnf.GetName(PlantType.UltimateGatling), menu.levelButtons[1000].transform.Find("Name")!.GetComponent<UIText>()!.text);
        // Reads activeSelf, the trophy's own flag, so a win on the strong page shows even though
        // that page is hidden at this point.
        bool Won(int level) => menu.levelButtons[level].transform.Find(TravelAdvantureMenu.Trophy)!.gameObject.activeSelf;
        Assert.True(Won(15));
        Assert.False(Won(1));
        Assert.True(Won(1001));
        Assert.False(Won(1000));
    }

    [Fact]
    public void A_strong_level_starts_from_its_button_on_the_strong_list()
    {
        var menu = OpenMenu();
        // The strong page starts hidden, so its tab is opened before a button on it is clicked.
        world.Click(menu, "StrongTab");
        Assert.True(menu.strongPage!.gameObject.activeSelf);
        world.Click(menu.levelButtons[1000]);
        world.StartFromChooser();
        Assert.Equal((LevelType.TravelAdvanture, 1000), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Title_to_level_one_then_pause_and_back_to_the_title()
    {
        var board = Play(1);
        Assert.Equal(LevelType.TravelAdvanture, GameAPP.theBoardType);
        Assert.Equal(2500, board.boardPurse.theSun);
        Assert.Equal(5, board.config.zombieCountMultiplier);

        UIMgr.EnterPauseMenu();
        // One step lets the pause menu come up, so that it is the top menu when Quit is clicked.
        world.Step();
        world.Click(MenuWorld.Top, "Panel/Quit");
        world.Click(MenuWorld.Top, "Panel/Confirm");
        world.Step();
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
    }

    [Fact]
    public void Zombies_below_the_ultimate_kinds_come_four_times_as_tough()
    {
        var board = Play(3);
        var normal = Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie, 9f)!;
        var ultimate = Board.Instance!.createZombie.SetZombie(2, ZombieType.UltimateGargantuar, 9f)!;
        // 1080 is four times 270. The ultimate kind is compared with its own table entry instead,
        // so it must come through unmultiplied.
        Assert.Equal(1080, normal.theMaxHealth);
        int table = ZombieDataManager.GetZombieData(ZombieType.UltimateGargantuar).theMaxHealth;
        Assert.Equal(table, ultimate.theMaxHealth);
    }

    [Fact]
    public void The_ultimate_cards_follow_the_wins_and_the_slow_ones_recharge_ninety_seconds()
    {
        GameAPP.config.travelLevelCompleted_runTime.Add(TravelAdvanture.SnowGatlingPuff);
        var menu = OpenMenu();
        // Clicks the button itself instead of calling Play, which would run past the chooser onto
        // the board, while this test needs the cards still on offer.
        world.Click(menu.levelButtons[3]);
        // Waits for the seed library as well as the status, because the cards are read from it.
        world.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "chooser");
        world.Step();
        var level = (TravelAdvantureLevelData)LevelManager.registry.PredefinedLevels[(LevelType.TravelAdvanture, 3)];
        // The comparison is ordered: the plant of the level just won comes first, ahead of the
        // other three.
        Assert.Equal(new[] { PlantType.SnowGatlingPuff, PlantType.SunGatlingPuff, PlantType.NuclearDoomCherry, PlantType.NuclearSquash },
            level.plants);
        // Passing true includes inactive cards, so one on a hidden page of the library is found as
        // well.
        var cards = SeedLibrary.Instance!.GetComponentsInChildren<CardUI>(true);
        var squash = cards.First(c => c.thePlantType == PlantType.NuclearSquash);
        Assert.Equal(90f, squash.fullCD);
        Assert.True(cards.First(c => c.thePlantType == PlantType.SunGatlingPuff).fullCD <= 7.5f);
    }

    [Fact]
    public void The_roof_pool_levels_start_with_eighteen_pots_in_the_first_three_columns()
    {
        var board = Play(15);
        Assert.Equal(600, board.boardPurse.theSun);
        var pots = Lawnf.GetAllPlants().Where(p => p.thePlantType == PlantType.Pot).ToList();
        Assert.Equal(18, pots.Count);
        // InRange includes both ends, so columns 0, 1 and 2 pass. At one pot to a cell, 18 pots
        // fill those columns over six rows.
        Assert.All(pots, p => Assert.InRange(p.thePlantColumn, 0, 2));
    }
}
