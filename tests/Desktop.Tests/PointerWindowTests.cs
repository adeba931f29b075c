/*
 * Drives one game in the window from the seed chooser to a planted cannon, using scripted mouse
 * clicks and saving two pictures on the way. The saved groups go into the config before the level
 * is entered, and each later step waits for the state its click depends on: the group buttons,
 * play, then the loaded cannon. Shoot takes each picture, and GameWorldPoint turns a lawn cell
 * into the world position the pointer is aimed at.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The real game in the window: the seed chooser with the player's stored card groups beside it, and a cob cannon's
/// reticle on the pointer after a click on the loaded cannon.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PointerWindowTests
{
    readonly WindowFixture _window;

    public PointerWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Runs one more frame and captures it. The picture is written before the colour check, so a
    /// frame with 200 or fewer distinct colours fails the test but can still be looked at.
    /// </summary>
    static void Shoot(RaylibHost host, string name)
    {
        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        var path = Path.Combine(AppContext.BaseDirectory, $"pointer-{name}.png");
        host.SaveScreenshotOf(data!, w, h, path);
        Assert.True(new Pixels(data!, w, h).DistinctColours(0, 0, w, h) > 200, $"the {name} looks blank");
    }

    [SkippableFact]
    public void The_chooser_shows_the_stored_groups_and_a_loaded_cannon_takes_the_reticle()
    {
        using var game = new GameInWindow(_window.Require(), 27, "pointer");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        GameAPP.config.savedCardGroups.Add(new SavedCardGroup { name = SeedLibrary.NewGroupName, savedCards = { new SavedCard { plantType = PlantType.Peashooter } } });
        GameAPP.config.savedCardGroups.Add(new SavedCardGroup { name = SeedLibrary.NewGroupName, savedCards = { new SavedCard { plantType = PlantType.SunFlower } } });
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 8, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 3000, "seed chooser");
        var column = Board.Instance.Hud!.selectCardGroupLayout!;
        // Three children are awaited though two groups were added, so a child's index need not
        // match its group's place in the list; the click on child 1 must bank the peashooter.
        game.RunUntil(() => column.childCount == 3, 200, "the group buttons");
        game.Run(60);
        game.Click(GameInWindow.ScreenOf(column.GetChild(1)));
        game.Run(30);
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.Peashooter);
        Shoot(host, "chooser-groups");

        var button = SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!;
        game.Click(GameInWindow.ScreenOf(button));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var cannon = (CobCannon)Board.Instance!.GetComponent<CreatePlant>()!.SetPlant(1, 2, PlantType.CobCannon, null, default, true, false)!;
        // The reticle is expected only from a loaded cannon, so the click waits for avaliable.
        game.RunUntil(() => cannon.avaliable, 1200, "the load");
        game.Click(Camera.main!.WorldToScreenPoint(cannon.transform.position + new Vector3(0, 0.4f, 0)));
        Assert.Equal(Mouse.ReticleName, Mouse.Instance!.theItemOnMouse!.name);
        // Aims at column 7 of row 2, the cannon's own row, then lets five frames pass before the
        // picture.
        game.Pointer.MoveMouse(Camera.main!.WorldToScreenPoint(GameWorldPoint(7, 2)).X, Camera.main!.WorldToScreenPoint(GameWorldPoint(7, 2)).Y);
        for (int i = 0; i < 5; i++)
        {
            host.RunFrame();
        }
        Shoot(host, "aim-reticle");
    }

    static Vector3 GameWorldPoint(int column, int row) => new(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0);
}
