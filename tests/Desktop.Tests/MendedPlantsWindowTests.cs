using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A night lawn in the window with plants that act as they should: a squash cabbage's little squashes crushing
/// their row, split peas firing back from their back heads, a magnet nut with peas circling it, and a star
/// scaredy-shroom hiding from a zombie on its star line and firing from there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MendedPlantsWindowTests
{
    readonly WindowFixture _window;

    public MendedPlantsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Little_squashes_back_heads_orbiting_peas_and_a_hiding_star_scaredy_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 1378, "mended");
        var board = ScreensWindowAuditTests.EnterCalmLevel(game, 12);
        var plants = Board.Instance!.createPlant;
        foreach (var (c, r, kind) in new[]
        {
            (1, 0, PlantType.CabbageSquash), (4, 1, PlantType.SplitPea), (3, 2, PlantType.MagnetNut),
            (0, 2, PlantType.Peashooter), (0, 2, PlantType.Peashooter), (4, 3, PlantType.ScaredyStar), (4, 4, PlantType.SplitPuff),
        })
        {
            plants.SetPlant(c, r, kind, isFreeSet: true);
        }
        var zombies = board.GetComponent<CreateZombie>()!;
        foreach (var (r, c) in new[] { (0, 5), (1, 1), (1, 8), (2, 8), (3, 1), (4, 1), (4, 8) })
        {
            var z = zombies.SetZombie(r, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(c))!;
            z.theHealth = z.theMaxHealth = 100000;
            z.theOriginSpeed = 0f;
        }
        float until = Time.time + 6f;
        game.RunUntil(() => Time.time >= until, 20000, "6 s of play");

        var magnet = board.boardEntity.plantArray.OfType<MagnetNut>().First();
        Assert.NotEmpty(magnet.bullets);

        var pixels = game.Host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "mended-plants-window.png");
        game.Host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
