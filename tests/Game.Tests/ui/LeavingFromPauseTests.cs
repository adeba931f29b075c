/*
 * Enters a level, opens the pause menu and leaves through Quit and Confirm, then checks which
 * menus are open. The theory compares the whole menu stack for each kind of level, and the fact
 * goes one step further by pressing Back on the page it lands on. Both skip the level's lesson and
 * need the game in play before the pause menu is opened.
 */
namespace Lawnguard.Tests.Ui;

/// <summary>Leaving a level through the pause menu's check dialog, clicked the way a player clicks it.</summary>
public class LeavingFromPauseTests
{
    public static TheoryData<LevelType, int, UIType[]> Levels => new()
    {
        // A plain level goes back to the title screen alone.
        { LevelType.Advanture, 1, new[] { UIType.MainMenu } },
        // A star-adventure level goes back to its own page over the level-select screen.
        { LevelType.StarAdvanture, (int)AdvantureLevel.Day1, new[] { UIType.AdvantureMenu, UIType.ChallengeMenu } },
        { LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub1, new[] { UIType.AdvantureMenu, UIType.ChallengeMenu } },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Confirming_the_quit_dialog_ends_the_level_and_opens_the_page_it_was_chosen_from(LevelType type, int level, UIType[] stackFromTop)
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(type, level, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        scene.Step();
        // The board is kept in a local because the check after leaving needs the old object,
        // whatever Board.Instance holds by then.
        var board = Board.Instance!;
        UIMgr.EnterPauseMenu();
        scene.Step();

        scene.Click(MenuWorld.Top, "Panel/Quit");
        // MenuWorld.Top is read again for this click, so it lands on whatever menu Quit has left
        // on top.
        scene.Click(MenuWorld.Top, "Panel/Confirm");
        scene.Step();

        Assert.False(board.Exists());
        Assert.Null(GameAPP.board);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        // Layers are listed from the top down, each by its first menu: for Day1 that gives
        // AdvantureMenu, then ChallengeMenu.
        Assert.Equal(stackFromTop, MenuWorld.Stack.menuStack.Select(layer => layer[0].uIType).ToArray());
        Assert.True(MenuWorld.Top.Interactable);
    }

    [Fact]
    public void The_adventure_page_reached_by_leaving_goes_back_to_the_level_select_screen()
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.StarAdvanture, (int)AdvantureLevel.Day1, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        scene.Step();
        UIMgr.EnterPauseMenu();
        scene.Step();
        scene.Click(MenuWorld.Top, "Panel/Quit");
        scene.Click(MenuWorld.Top, "Panel/Confirm");
        scene.Step();

        var page = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        scene.Click(page.transform.Find("Back")!);
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
    }
}
