/*
 * Opens a level's seed chooser for a player with the needed wins, turns it to the colourful page
 * and picks a card there. The wins are written into the game's static state before the level is
 * entered, so the chooser is built with them in place. Clicks go to positions read from the live
 * layout, which is why the test first waits for the panel to stop moving.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The real game in the window: a day level's seed chooser turned to its colourful page for a player who has
/// won the adventure and the vase challenge that opens the hamburger, with a picture of the page.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ColourfulCardsWindowTests
{
    const int Level = 8;

    readonly WindowFixture _window;

    public ColourfulCardsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_colourful_page_shows_the_unlocked_special_plants_in_the_window()
    {
        using var game = new GameInWindow(_window.Require(), 91, "colourful");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        Array.Fill(GameAPP.advLevelCompleted, true);
        GameAPP.clgLevelCompleted[(int)ChallengeLevel.ScaryPot3] = true;
        game.UseScriptedPointer();

        UIMgr.EnterGame(LevelType.Advanture, Level, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 3000, "seed chooser");
        var chooser = SeedLibrary.Instance!;
        var start = chooser.GetComponentInChildren<StartGameBtn>()!;
        // NaN equals nothing, so the first comparison fails and two checks in a row must agree
        // before the chooser counts as at rest.
        var last = new Vector3(float.NaN);
        game.RunUntil(() =>
        {
            var now = GameInWindow.ScreenOf(start);
            // Standing still is not enough: a button at Y of zero or less is not yet inside the
            // window, so a panel waiting there must not pass.
            bool still = now == last && now.Y > 0;
            last = now;
            return still;
        }, 3000, "chooser at rest");

        game.Click(GameInWindow.ScreenOf(chooser.transform.Find("Panel/ShowCardLayout/ColorfulCards")!));
        host.RunFrame();
        var page = chooser.cardPagesContainer!.transform.Find("ColorfulCards")!;
        Assert.True(page.gameObject.activeInHierarchy, "the colourful page did not open");
        // The search can also return cards whose objects are switched off, so only those active on
        // the open page are kept.
        var shown = page.GetComponentsInChildren<CardUI>().Where(c => c.gameObject.activeInHierarchy).ToList();
        Assert.Contains(shown, c => c.thePlantType == PlantType.PassionFruit);
        Assert.Contains(shown, c => c.thePlantType == PlantType.Hamburger);
        // Every shown card lies inside the window.
        foreach (var card in shown)
        {
            var at = GameInWindow.ScreenOf(card);
            Assert.InRange(at.X, 0, GameInWindow.Width);
            Assert.InRange(at.Y, 0, GameInWindow.Height);
        }

        // Captured before any card is picked, so the first picture shows the page untouched.
        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        var path = Path.Combine(AppContext.BaseDirectory, "chooser-colourful-page.png");
        host.SaveScreenshotOf(data!, w, h, path);
        Assert.True(File.Exists(path));
        var frame = new Pixels(data!, w, h);
        Assert.True(frame.DistinctColours(0, 0, w, h) > 200, "the picture is blank");

        // Single also fails when the plant is shown twice, not just when it is missing.
        var peach = shown.Single(c => c.thePlantType == PlantType.IcePeach);
        game.Click(GameInWindow.ScreenOf(peach));
        // The card must be among the HUD's cards straight after the click, before the game runs on
        // for the second picture.
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.IcePeach);
        game.Run(40);
        host.SaveScreenshotOf(host.RunFrameAndCapture(out w, out h)!, w, h, Path.Combine(AppContext.BaseDirectory, "chooser-colourful-picked.png"));
    }
}
