using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A day level in play in the window with the summoning and burning torches, the fly pumpkins with their little
/// flies, the hypno pumpkins and the magnets, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TorchesAndPumpkinsWindowTests
{
    readonly WindowFixture _window;

    public TorchesAndPumpkinsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_lawn_of_torches_fly_pumpkins_hypno_pumpkins_and_magnets_in_action_draws()
    {
        using var game = new GameInWindow(_window.Require(), 2424, "torches");
        var host = game.Host;
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 1);
        plant(0, 0, PlantType.Peashooter);
        plant(2, 0, PlantType.UltimateTorch);
        plant(0, 1, PlantType.Peashooter);
        plant(1, 1, PlantType.ThreeTorch);
        plant(3, 1, PlantType.GoldThreeTorch);
        plant(0, 2, PlantType.SuperPumpkin);
        plant(1, 2, PlantType.CherryUltimatePumpkin);
        plant(2, 2, PlantType.SuperTorch);
        plant(0, 3, PlantType.UltimateMagnet);
        plant(1, 3, PlantType.HypnoPumpkin);
        plant(0, 4, PlantType.Peashooter);
        plant(1, 4, PlantType.TorchFume);
        plant(3, 4, PlantType.ChomperPumpkin);
        var factory = Board.Instance!.createZombie;
        factory.SetZombie(0, ZombieType.ConeZombie, 8f);
        factory.SetZombie(1, ZombieType.NormalZombie, 7.5f);
        factory.SetZombie(2, ZombieType.BalloonZombie, 7f);
        factory.SetZombie(3, ZombieType.BucketZombie, 6.5f);
        factory.SetZombie(4, ZombieType.NormalZombie, 7f);
        float until = Time.time + 3.5f;
        game.RunUntil(() => Time.time >= until, 6000, "the lawn at work");

        ScreensWindowAuditTests.SaveLawnPicture(host, "torches.png");
    }
}
