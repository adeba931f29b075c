/*
 * Clicks a mission button once under the pause menu and once after it is closed, and tells from
 * the in-game text head whether the mission answered.
 */
namespace Lawnguard.Tests.Ui.Hud;

/// <summary>The mission buttons of a star-adventure level while the pause menu lies over the HUD.</summary>
public class PausedHudTests
{
    [Theory]
    [InlineData("Mission")]
    [InlineData("Submit")]
    public void A_mission_button_does_nothing_under_the_pause_menu_and_works_again_after_it(string button)
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.StarAdvanture, (int)AdvantureLevel.Day1, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        scene.Step();
        var hud = Board.Instance.Hud!;
        var buttons = MissionButtons.Show(AdvantureManager.Instance!.mission!)!;
        scene.Step();
        var widget = buttons.transform.Find(button)!;
        // Any text already showing is ended first, so that an active text head later can only come
        // from a click on the button.
        InGameText.OnScreen.TimeOver();

        UIMgr.EnterPauseMenu();
        scene.Step();
        scene.Click(widget);
        Assert.False(InGameText.OnScreen.textHead!.activeInHierarchy, "the mission answered through the pause menu");

        scene.Click(MenuWorld.Top, "Panel/BackToGame");
        // Closing the menu must make the HUD interactable again, or the second click would be
        // swallowed like the first.
        Assert.True(hud.Interactable);
        scene.Click(widget);
        Assert.True(InGameText.OnScreen.textHead!.activeInHierarchy, "the mission did not answer after the pause");
    }
}
