/*
 * Enters treasure levels through the mode's main menu and checks what the entry costs, which board
 * it builds and when it can be repeated. Enter sets the money, banks one Peashooter card, clicks
 * map and difficulty and confirms; AbyssMenuTests.EnterPlay then usually takes the open chooser
 * into play. Money, banked cards and difficulty live in the static TreasureData, so tests read
 * them there before and after each step. Once a level starts, its cards are held by the board's
 * TreasureManager instead.
 */
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>
/// The ways into a treasure level and back, walked from the mode's main menu: the map the level is played on,
/// the Fate level, the Travel buffs a player takes in and pays for, and the retry a paid level refuses.
/// </summary>
public class TreasureEntryTests
{
    /// <summary>
    /// The message now on screen; the null-forgiving mark checks nothing at run time, so reading
    /// this while textMesh is null throws.
    /// </summary>
    static string Message => InGameText.OnScreen.textMesh!.text;

    /// <summary>The main menu's map, then the difficulty's button, confirmed; the chooser is open.</summary>
    static void Enter(MenuWorld game, string map, string difficulty, int money = 20_000)
    {
        // The menu is opened first, then money and card are set, and all of it before the confirm.
        // The card has to be a Peashooter, the plant the tests pick in the chooser, and starts
        // unworn at 40 of 40.
        var menu = TreasureRunTests.OpenFromTitle(game);
        TreasureData.treasureMoney = money;
        TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));
        game.Click(menu, "Board/" + map);
        game.Click(menu, "Board/" + difficulty);
        game.Click(MenuWorld.Top, "Panel/Confirm");
    }

    /// <summary>
    /// The scene follows the map and the level number follows the difficulty, from 152 for Normal
    /// to 155 for Upgrade. Each row pairs one map with one difficulty, so other pairs are not
    /// covered.
    /// </summary>
    [Theory]
    [InlineData("MapPool", SceneType.Pool, "Normal", 152)]
    [InlineData("MapRoof", SceneType.Roof, "Hard", 153)]
    [InlineData("MapNight", SceneType.Night, "Hell", 154)]
    [InlineData("MapNightPool", SceneType.NightPool, "Upgrade", 155)]
    public void The_chosen_map_is_the_lawn_the_treasure_level_is_played_on(string map, SceneType scene, string difficulty, int level)
    {
        using var game = Journeys.Start();
        Enter(game, map, difficulty);
        Assert.Equal(level, GameAPP.theBoardLevel);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        Assert.Equal(scene, board.sceneType);
        // A pool map's middle rows are water, where its water zombies swim.
        bool pool = scene is SceneType.Pool or SceneType.NightPool;
        // Comparing the two booleans tests both ways: the cell is water on the pool maps and must
        // not be water on the others.
        Assert.Equal(pool, board.GetBoxType(3, 2) == BoxType.Water);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_fate_entry_costs_nothing_and_plays_fifteen_hundred_seconds_on_the_chosen_map_without_wearing_cards()
    {
        using var game = Journeys.Start();
        Enter(game, "MapNight", "Fate", money: 777);
        // Fate is played as a Challenge level, number 182, outside the 152 to 155 of the other
        // difficulties.
        Assert.Equal((LevelType.Challenge, 182), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        Assert.Equal(777, TreasureData.treasureMoney);
        Assert.Equal(TreasureDifficulty.Fate, TreasureData.difficulty);

        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        Assert.Equal(SceneType.Night, board.sceneType);
        Assert.Equal(5, board.setUp.lockedDifficulty);
        // One manager runs the level, with Fate's time limit.
        var manager = Assert.Single(board.GetComponents<TreasureManager>());
        Assert.Equal(1500f, manager.maxTimer);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Peashooter);
        // Plenty of sun, so that the cost cannot stop the planting.
        board.SetSun(10_000);
        game.Click(card);
        game.TapCell(2, 2);
        // Checked before the durability: without a plant on the lawn, an unworn card would prove
        // nothing.
        Assert.NotNull(game.PlantOn(2, 2));
        // The durability is held twice, on the card in the hud and in the manager's data, and both
        // must still be 40.
        Assert.Equal((40, 40), (card.Durability, manager.cardData.Single().durability));
    }

    [Fact]
    public void Fate_entered_from_the_challenge_page_after_a_treasure_fate_run_plays_at_the_players_own_difficulty()
    {
        using var game = Journeys.Start();
        // The player's own setting, 2, differs from the 5 that the treasure Fate run forces, so a
        // leftover 5 would show in the second run.
        GameWorld.DifficultyIs(2);
        Enter(game, "MapNight", "Fate");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        Assert.Equal((5, 5), (board.setUp.lockedDifficulty, GameAPP.config.difficulty));
        game.QuitFromPauseMenu();

        // Leads to the same level 182 by another door, straight after the first run, so whatever
        // that run left behind would act here.
        game.Click(ChallengePagesTests.OpenButton(game, (int)ChallengeLevel.Treasure_fate));
        board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        Assert.Equal((LevelType.Challenge, 182), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        // Both values were 5 in the first run and must be back at 2, the board's and the player's
        // config alike.
        Assert.Equal((2, 2), (board.setUp.lockedDifficulty, GameAPP.config.difficulty));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_buffs_taken_into_a_treasure_level_are_shown_with_their_price_and_charged_at_the_start_or_refused_when_short()
    {
        using var game = Journeys.Start();
        Enter(game, "MapDay", "Hell", money: 5000);
        game.Step();
        // EnterPlay would carry on into play, so this test waits for the chooser itself and stays
        // in it.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 30, "the chooser");
        game.RunFor(3f);
        var hud = Board.Instance.Hud!;
        game.Click(hud.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == PlantType.Peashooter && !c.isSelected));

        // The chooser's buff button opens the overview, with the money and the price of what is taken.
        Assert.True(hud.lookBuff!.activeInHierarchy);
        game.Click(hud.lookBuff.transform);
        var look = Assert.IsType<TravelLookMenu>(MenuWorld.Top);
        game.Step();
        // Entering Hell has already taken 3000 of the 5000, which leaves 2000; no buff is taken
        // yet, so the price is 0.
        Assert.Equal(string.Format(TravelLookMenu.TreasureLabel, 2000, 0), look.treasureText!.text);
        game.Click(look, "UltimateBuff");
        game.Click(look, "Entries/Entry0");
        game.Step();
        Assert.Single(TravelMgr.Instance.data.ultiBuffs);
        // One ultimate buff raises the price to 40,000, but the money stays at 2000: taking a buff
        // charges nothing until the start.
        Assert.Equal(string.Format(TravelLookMenu.TreasureLabel, 2000, 40_000), look.treasureText.text);
        game.Click(look, "Back");

        // Short of the price: the start buzzes, tells why and leaves every card where it was.
        var start = hud.GetComponentInChildren<StartGameBtn>()!;
        game.Click(start);
        Assert.Equal(TreasureRules.BuffsTooDear, Message);
        game.RunFor(1f);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);
        Assert.Equal(2000, TreasureData.treasureMoney);
        Assert.Single(TreasureData.treasureCards);
        // The refused click must leave the button unclicked, because the same button is used again
        // below.
        Assert.False(start.clicked);

        // With the money, the start takes the price and the banked card into the level.
        TreasureData.treasureMoney = 45_000;
        game.Click(start);
        // 45,000 less the 40,000 for the buff leaves 5000.
        Assert.Equal(5000, TreasureData.treasureMoney);
        // The card leaves the bank only with the accepted start, and from then on the manager
        // holds it.
        Assert.Empty(TreasureData.treasureCards);
        Assert.Equal(PlantType.Peashooter, Assert.Single(TreasureManager.Instance!.cardData).thePlantType);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        game.Step();
        Assert.False(hud.lookBuff.activeSelf);
    }

    [Theory]
    [InlineData("Hell", "Panel/TryAgain", true)]
    [InlineData("Hell", "Panel/Restart", true)]
    [InlineData("Normal", "Panel/TryAgain", false)]
    public void A_lost_paid_treasure_level_is_entered_again_only_from_the_main_menu(string difficulty, string button, bool refused)
    {
        using var game = Journeys.Start();
        Enter(game, "MapDay", difficulty, money: 5000);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        // Noted after the entry was paid, so the last check shows that neither a refusal nor a new
        // try changes the money.
        int level = GameAPP.theBoardLevel, money = TreasureData.treasureMoney;
        game.Step();
        // One second past the time limit loses the level without any zombie having to get through.
        board.PlayedFor(TreasureManager.Instance!.maxTimer + 1f);
        game.Step(2);
        var lost = Assert.IsType<LoseMenu>(MenuWorld.Top);

        game.Click(lost, button);
        game.Step();
        if (refused)
        {
            Assert.Equal(TreasureRules.OnlyFromMainMenu, Message);
            // A refusal keeps the same lose menu and the same board, whereas the Normal row gets a
            // new board of the same level.
            Assert.Same(lost, MenuWorld.Top);
            Assert.Same(board, Board.Instance);
        }
        else
        {
            Assert.NotSame(board, Board.Instance);
            Assert.Equal(level, GameAPP.theBoardLevel);
        }
        Assert.Equal(money, TreasureData.treasureMoney);
    }

    [Theory]
    [InlineData("Upgrade", true)]
    [InlineData("Normal", false)]
    public void The_pause_menus_restart_of_a_paid_treasure_level_is_refused(string difficulty, bool refused)
    {
        using var game = Journeys.Start();
        Enter(game, "MapDay", difficulty, money: 20_000);
        AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        game.Click(Board.Instance.Hud!.IngameMenu!.transform);
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        // The restart button is shown in both rows; the refusal comes only when it is clicked.
        Assert.True(pause.btnRestart!.activeSelf);

        game.Click(pause, "Panel/Restart");
        if (refused)
        {
            Assert.Equal(TreasureRules.OnlyFromMainMenu, Message);
            Assert.Same(pause, MenuWorld.Top);
        }
        else
        {
            // An allowed restart is not carried out at once: a menu asking to confirm it opens
            // first.
            Assert.Equal(UIType.PauseMenu_checkRestart, MenuWorld.Top.uIType);
        }
    }
}
