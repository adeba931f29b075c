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
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 19);
        var board = Board.Instance!;
        plant(0, 0, PlantType.Cabbagepult);
        plant(1, 0, PlantType.WinterMelon);
        plant(0, 1, PlantType.Cornpult);
        plant(1, 1, PlantType.Peashooter);
        plant(2, 1, PlantType.TorchWood);
        plant(0, 4, PlantType.Melonpult);
        plant(1, 4, PlantType.MelonFume);
        plant(3, 4, PlantType.CobCannon);
        plant(5, 4, PlantType.SpikeRock);
        plant(6, 0, PlantType.Present);
        var factory = Board.Instance!.createZombie;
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

        ScreensWindowAuditTests.SaveLawnPicture(host, "pults.png");
    }
}
