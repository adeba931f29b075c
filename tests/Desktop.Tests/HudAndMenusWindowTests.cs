/*
 * Plays one real level through a fixed scenario and saves a picture at three stops: the HUD in
 * play, the second option page and the older almanac. Each stage needs the state left by the one
 * before, so the clicks and frame runs cannot be reordered. No picture is compared with a stored
 * one; the test rests on a colour count, the boss bar being active and the type of the top screen.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The real game in the window, one level entered: the HUD in play with its buttons, star meters and a leader's
/// health bar; the option menu's second page; the older almanac over the level.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HudAndMenusWindowTests
{
    readonly WindowFixture _window;

    public HudAndMenusWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Saves the picture before counting its colours, so a frame that fails as blank can still be
    /// looked at. Exactly 200 distinct colours fails; 201 passes.
    /// </summary>
    static void Shoot(RaylibHost host, string name)
    {
        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        host.SaveScreenshotOf(data!, w, h, Path.Combine(AppContext.BaseDirectory, $"hud-{name}.png"));
        Assert.True(new Pixels(data!, w, h).DistinctColours(0, 0, w, h) > 200, $"the {name} looks blank");
    }

    static void Frames(RaylibHost host, int n)
    {
        for (int i = 0; i < n; i++)
        {
            host.RunFrame();
        }
    }

    [SkippableFact]
    public void The_hud_in_play_the_second_option_page_and_the_old_almanac()
    {
        using var game = new GameInWindow(_window.Require(), 28, "hud");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        GameAPP.config.enableBossHealthSlider = true;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 8, -1, null);
        // Both conditions are needed: the click below reads SeedLibrary.Instance, which the status
        // alone does not guarantee.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 3000, "seed chooser");
        Frames(host, 60);
        game.Click(GameInWindow.ScreenOf(SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var hud = Board.Instance.Hud!;
        var board = Board.Instance!;
        // Keeps the wave timer from running out during the hundred or so frames that follow.
        board.boardWaves.timeUntilNextWave = 1e6f;
        board.GetComponent<CreateZombie>()!.SetZombie(2, ZombieType.UltimateGargantuar, 8f);
        hud.Stars!.SetActive(true);
        hud.ShowCardBank!.SetActive(true);
        hud.CameraCtrl!.SetActive(true);
        board.boardSky.bigStarActiveCountDown = board.boardSky.bigStarActiveMaxTime / 2;
        Frames(host, 60);
        Assert.True(hud.bossHealth.Exists() && hud.bossHealth!.activeInHierarchy, "no boss bars");
        Shoot(host, "play");

        UIMgr.EnterPauseMenu();
        Frames(host, 5);
        UIMgr.EnterOptionMenu();
        Frames(host, 5);
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Panel/Index/MoreOptions")));
        Frames(host, 10);
        Shoot(host, "options-more");
        GameAPP.UIManager!.Pop();
        Frames(host, 5);

        UIMgr.EnterAlmanac();
        Frames(host, 10);
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Panel/OldAlmanac")));
        Frames(host, 10);
        // Checked before the shot, because the colour count would also pass on a picture of the
        // wrong screen.
        Assert.IsType<OldAlmanacMenu>(Screens.Top);
        Shoot(host, "old-almanac");
    }
}
