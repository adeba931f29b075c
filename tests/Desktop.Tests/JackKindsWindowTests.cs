using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A level in play in the window with the graded jack-in-the-box pogos, the graded and sand dance leaders, a
/// plant-headed shooter biting a nut and an angry doom reader, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class JackKindsWindowTests
{
    readonly WindowFixture _window;

    public JackKindsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_lawn_of_box_pogos_dance_leaders_and_shooting_zombies_draws()
    {
        using var game = new GameInWindow(_window.Require(), 6161, "jack-kinds");
        GameAPP.config.disablelevelTutor = true;
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < 5; row++)
        {
            plants.SetPlant(0, row, PlantType.Peashooter, null, default, true, false);
        }
        // A nut just ahead of the pea-headed zombie: it bites it and shoots on.
        plants.SetPlant(Lawnf.GetColumnFromX(2.6f), 4, PlantType.WallNut, null, default, true, false);
        var factory = Board.Instance!.createZombie;
        var made = new[]
        {
            factory.SetZombie(0, ZombieType.Jackson_b, 9.4f),
            factory.SetZombie(1, ZombieType.Jackbox_a, 4.2f), factory.SetZombie(1, ZombieType.Jackbox_b, 6.2f),
            factory.SetZombie(1, ZombieType.Jackbox_c, 8.4f),
            factory.SetZombie(2, ZombieType.Jackson_a, 6.5f), factory.SetZombie(3, ZombieType.SandJackson, 7.5f),
            factory.SetZombie(3, ZombieType.Jackson_c, 9.6f),
            factory.SetZombie(4, ZombieType.PeaShooterZombie, 3.2f), factory.SetZombie(4, ZombieType.DoomPaper, 7.4f),
        };
        Assert.All(made, z => Assert.NotNull(z));
        var doom = made[^1]!;
        doom.TakeDamage(DmgType.Normal, 5000, PlantType.Nothing, true);
        float until = Time.time + 4.6f;
        game.RunUntil(() => Time.time >= until, 6000, "2.6 s of play");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "jack-kinds.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
        Assert.Equal(ZombieStatus.Paper_angry, doom.theStatus);
    }
}
