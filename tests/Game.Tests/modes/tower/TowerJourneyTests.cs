/*
 * Plays tower mode through its menus: the tests click buttons by their path in the menu tree, step
 * or run the game, and check the top menu, the board and static state such as GameAPP.
 * Journeys.Start supplies the game, which is disposed at the end of each test, and
 * GameWorld.TowerAt sets the saved progress before a level or the tower menu is opened.
 * AbyssMenuTests.EnterPlay then carries a test from seed choice into play and hands back the
 * board. Waits are RunUntil calls with a condition, a time limit and a label for what is awaited.
 */
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Tower;

/// <summary>The tower mode walked as a player walks it: from the title through a level and back, and the endless maps.</summary>
public class TowerJourneyTests
{
    /// <summary>
    /// Looked up again on each use, so an assertion sees the line on screen at that moment; check
    /// it before a later action replaces it.
    /// </summary>
    static string Message => InGameText.OnScreen.textMesh!.text;

    /// <summary>
    /// Needs the title menu on top, and asserts the menu type after one step, so a failed click
    /// shows up here and not in the caller.
    /// </summary>
    static TowerMenu OpenFromTitle(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterTowerMenu");
        game.Step();
        return Assert.IsType<TowerMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// Levels up to 12 sit on Page0 and higher ones on Page1, while slot numbers run on across
    /// pages: 12 gives Page0/Slot12 and 13 gives Page1/Slot13. The lookup fails on a null if the
    /// slot is not there.
    /// </summary>
    static GameObject Slot(TowerMenu menu, int level) =>
        menu.transform.Find($"Board/Pages/Page{(level <= 12 ? 0 : 1)}/Slot{level}")!.gameObject;

    /// <summary>
    /// Progress is the next level to win. For level 5, progress 4 hides the slot, 5 shows it
    /// without a trophy, and 6 means it has been won, so the trophy is on.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    public void A_level_button_shows_once_progress_reaches_it_and_is_marked_once_won(int progress, bool shown, bool marked)
    {
        using var game = Journeys.Start();
        GameWorld.TowerAt(progress);
        var menu = OpenFromTitle(game);
        var slot = Slot(menu, 5);
        Assert.Equal(shown, slot.activeSelf);
        Assert.Equal(marked, slot.transform.Find("Level5/Button/Trophy")!.gameObject.activeSelf);
        // Level 1 is the control: it stays visible whatever the progress.
        Assert.True(Slot(menu, 1).activeSelf);
    }

    [Fact]
    public void Title_to_level_one_with_its_lesson_won_back_at_the_tower_menu_with_level_two_shown_then_the_title()
    {
        using var game = Journeys.Start(resultPage: false);
        // The lesson has to run here, because the test later waits for isTutor to go from true to
        // false.
        GameWorld.SkipLevelTutor(false);
        GameWorld.TowerAt(1);
        var menu = OpenFromTitle(game);
        Assert.False(Slot(menu, 2).activeSelf);
        game.Click(menu, "Board/Pages/Page0/Slot1/Level1/Button");
        Assert.Equal((LevelType.TowerLevel, 1), (GameAPP.theBoardType, GameAPP.theBoardLevel));

        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        Assert.True(board.boardTag.isTowerDefence);
        Assert.False(board.rules.ThisLevel.HasMowers);
        Assert.Equal(200, board.boardPurse.theSun);
        Assert.NotNull(TowerManager.Instance);
        // The lesson talks while the player plants beside the road; its last line opens the waves.
        Assert.True(board.boardTag.isTutor);
        // Column 2, row 1. Planting the card is what the lesson waits for before it can finish.
        game.PlantCard(PlantType.Tower_peasunflower, 2, 1);
        game.RunUntil(() => !board.boardTag.isTutor, 35, "the end of the lesson");
        Assert.Equal(TutorManager.TowerGoodLuckText, Message);

        // Jumps to one wave before the last and makes the next one due almost at once, so the
        // final wave comes without playing the earlier ones.
        board.AtWave(board.boardWaves.theMaxWave - 1);
        board.NextWaveIn(0.1f);
        game.RunUntil(() => board.boardWaves.theWave == board.boardWaves.theMaxWave && board.zombieArray.Any(z => z.Exists()), 15, "last wave");
        // Tower waves enter on the level's entry row.
        Assert.All(board.zombieArray.Where(z => z.Exists()), z => Assert.Equal(0, z!.theZombieRow));
        // ToList takes a snapshot, so the loop holds even if a death changes zombieArray.
        foreach (var zombie in board.zombieArray.Where(z => z.Exists()).ToList())
        {
            zombie!.Die(2);
        }
        game.RunUntil(() => board.GetComponentsInChildren<PrizeMgr>(true).Any(), 10, "trophy");
        var trophy = board.GetComponentsInChildren<PrizeMgr>(true).First();
        // The trophy is clicked after it has landed, at the position it has come to rest in.
        game.RunUntil(() => trophy.isLand, 10, "trophy landed");
        game.ClickWorld(trophy.transform.position);
        // Leaving the level destroys the board, so the board no longer existing is the sign that
        // the way back has begun.
        game.RunUntil(() => !board.Exists(), 10, "the way back");
        game.Step(3);

        Assert.True(GameAPP.towerLevel >= 2);
        var back = Assert.IsType<TowerMenu>(MenuWorld.Top);
        Assert.True(Slot(back, 2).activeSelf);
        Assert.True(Slot(back, 1).transform.Find("Level1/Button/Trophy")!.gameObject.activeSelf);
        game.Click(back, "Back");
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }

    /// <summary>
    /// The two maps differ in size, 5 by 10 for day and 6 by 11 for night, and the same size must
    /// hold again in the second round.
    /// </summary>
    [Theory]
    [InlineData(SurvivalLevel.TowerDayEndless, 5, 10)]
    [InlineData(SurvivalLevel.TowerNightEndless, 6, 11)]
    public void An_endless_tower_level_from_the_survival_menu_plays_its_map_round_by_round_and_leads_back(SurvivalLevel level, int rows, int columns)
    {
        using var game = Journeys.Start();
        game.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        var survival = Assert.IsType<SurvivalMenu>(MenuWorld.Top);
        game.Click(survival, "Next");
        // Slot and level names carry the numeric value of the enum, so renumbering SurvivalLevel
        // breaks this path. The Next click before it turns to Page1.
        game.Click(survival, "Board/Pages/Page1/Slot" + (int)level + "/Level" + (int)level + "/Button");
        var saves = Assert.IsType<SaveMenu>(MenuWorld.Top);
        game.Click(saves, "Panel/NewGame");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        Assert.Equal((rows, columns), (board.rowNum, board.columnNum));
        Assert.True(board.boardTag.isTowerDefence);

        board.NextWaveIn(0.1f);
        game.RunUntil(() => board.zombieArray.Any(z => z.Exists()), 15, "the first wave");
        // The day map lets zombies in on rows 2 and 4, the night map on rows 0 and 5. A wave may
        // use just one of the two and still pass.
        int[] entries = level == SurvivalLevel.TowerDayEndless ? [2, 4] : [0, 5];
        Assert.All(board.zombieArray.Where(z => z.Exists()), z => Assert.Contains(z!.theZombieRow, entries));

        // The round's last wave is cleared: the next round begins on the same map, its zombies at least twice as strong.
        board.AtWave(board.boardWaves.theMaxWave - 1);
        board.NextWaveIn(0.1f);
        game.RunUntil(() => board.boardWaves.theWave == board.boardWaves.theMaxWave, 15, "the round's last wave");
        foreach (var zombie in board.zombieArray.Where(z => z.Exists()).ToList())
        {
            zombie!.Die(2);
        }
        game.RunUntil(() => board.boardWaves.theCurrentSurvivalRound == 2, 30, "the second round");
        Assert.True(TowerManager.Instance!.HealthFactor(1) >= 2f);
        // A new round starts with its own seed choice; the bank keeps the cards.
        board = AbyssMenuTests.EnterPlay(game);
        Assert.Equal((rows, columns), (board.rowNum, board.columnNum));

        game.Tap(KeyCode.Escape);
        Assert.IsType<PauseMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "Panel/Quit");
        // Quitting takes two clicks, Quit and then Confirm, and both are made on whichever menu is
        // on top at that moment.
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step();
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        // The manager goes with the level, so a stale instance cannot leak into the next board.
        Assert.Null(TowerManager.Instance);
    }

    [Fact]
    public void The_facing_toggle_turns_the_carried_plant_and_the_plant_set_down_faces_left()
    {
        using var game = Journeys.Start();
        GameWorld.TowerAt(2);
        // Enters level 2 directly, since the menu path is covered by the other journeys.
        UIMgr.EnterGame(LevelType.TowerLevel, 2, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        game.Calm(10);
        var toggle = Board.Instance.Hud!.changeTowards!;
        game.RunUntil(() => toggle.activeInHierarchy, 10, "the facing toggle");
        // The facing is followed through its stages: the toggle sets it on the Hud, picking the
        // card copies it to the mouse, and setting the plant down passes it to the plant.
        game.Click(toggle.transform);
        Assert.Equal(Towards.Left, Board.Instance.Hud!.towards);
        Assert.Equal("向左", toggle.transform.Find("Caption/Text")!.GetComponent<UIText>()!.text);
        game.Click(Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Tower_peasunflower));
        game.Step(2);
        var mouse = Mouse.Instance!;
        Assert.Equal(Towards.Left, mouse.plantTowards);
        // Facing left is a half turn about the Y axis, compared to one decimal place.
        Assert.Equal(180f, mouse.theItemOnMouse!.transform.eulerAngles.Y, 1);
        game.TapCell(9, 4);
        var plant = Assert.IsType<Tower_peasunflower>(board.boardEntity.plantArray.First(p => p.Exists() && p!.thePlantColumn == 9));
        Assert.Equal(Towards.Left, plant.towards);
    }
}
