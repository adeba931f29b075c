using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A pool level in play in the window with lobbing pults, a torch lighting peas, spikes, a gift box and a cob
/// cannon's shell on its way down, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PultsWindowTests
{
    readonly WindowFixture _window;

    public PultsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_pool_lawn_of_pults_a_torch_spikes_a_gift_and_a_falling_cannon_shell_draws()
    {
        using var game = new GameInWindow(_window.Require(), 2222, "pults");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 19, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        void Set(int column, int row, PlantType kind) => plants.SetPlant(column, row, kind, null, default, true, false);
        Set(0, 0, PlantType.Cabbagepult);
        Set(1, 0, PlantType.WinterMelon);
        Set(0, 1, PlantType.Cornpult);
        Set(1, 1, PlantType.Peashooter);
        Set(2, 1, PlantType.TorchWood);
        Set(0, 4, PlantType.Melonpult);
        Set(1, 4, PlantType.MelonFume);
        Set(3, 4, PlantType.CobCannon);
        Set(5, 4, PlantType.SpikeRock);
        Set(6, 0, PlantType.Present);
        var factory = CreateZombie.Instance!;
        factory.SetZombie(0, ZombieType.ConeZombie, 8f);
        factory.SetZombie(1, ZombieType.BucketZombie, 7.5f);
        factory.SetZombie(4, ZombieType.NormalZombie, 8.5f);
        factory.SetZombie(4, ZombieType.ConeZombie, 6f);
        var cannon = Lawnf.GetPlants(PlantType.CobCannon, board, true).OfType<CobCannon>().Single();
        game.RunUntil(() => cannon.avaliable, 6000, "the cannon's load");
        cannon.cannonTarget = new Vector3(5f, Board.Instance!.transform.position.Y, 0f);
        cannon.StartShoot();
        float until = Time.time + 2.3f;
        game.RunUntil(() => Time.time >= until, 6000, "the shell's flight");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "pults.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
