using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

using Plant = Lawnguard.Plant;

/// <summary>
/// The real game in the window: boot, the first adventure level, a peashooter chosen and started from the seed
/// chooser with the mouse, planted on the lawn, a zombie walking into its row, and the frame on screen.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlantingWindowTests
{
    const int Column = 2, Row = 2;
    readonly WindowFixture _window;

    public PlantingWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static Vector3 CellScreen(int column, int row) =>
        Camera.main!.WorldToScreenPoint(new Vector3(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0));

    [SkippableFact]
    public void A_peashooter_chosen_and_planted_with_the_mouse_shoots_the_zombie_in_its_row_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 2024, "planting");
        var host = game.Host;
        game.UseScriptedPointer();

        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var banked = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);

        var board = Board.Instance!;
        board.boardPurse.theSun = 500;
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(banked));
        game.Click(CellScreen(Column, Row));

        var zombie = Board.Instance!.createZombie.SetZombie(Row, ZombieType.NormalZombie, 6f);
        Assert.NotNull(zombie);
        float until = Time.time + 3f;
        game.RunUntil(() => Time.time >= until, 5000, "3 s of play");

        var plant = board.boardEntity.plantArray
            .FirstOrDefault(p => p.Exists() && p!.thePlantColumn == Column && p.thePlantRow == Row);
        Assert.NotNull(plant);
        Assert.Equal(PlantType.Peashooter, plant!.thePlantType);
        bool bulletAlive = board.boardEntity.bulletArray.Any(b => b.Exists());
        Assert.True(bulletAlive || !zombie!.Exists() || zombie.theHealth < zombie.theMaxHealth,
            "no bullet alive and the zombie is unhurt");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "planting-window.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));

        // The lawn's colour is read from an empty cell of the same row, behind the plant.
        var frame = new Pixels(pixels!, w, h);
        var lawnAt = CellScreen(0, Row);
        var lawn = frame[(int)lawnAt.X, h - 1 - (int)lawnAt.Y];
        frame.AssertDrawnOver(lawn, Camera.main!.WorldToScreenPoint(plant.transform.position), "plant");
        Assert.True(zombie.Exists(), "the zombie died before the frame was taken");
        frame.AssertDrawnOver(lawn, Camera.main!.WorldToScreenPoint(zombie!.transform.position), "zombie");
    }
}
