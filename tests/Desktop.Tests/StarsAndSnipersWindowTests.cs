using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A pool level in play in the window with starfruit volleys, cacti, a sniper's aim marker, a big sniper's beam,
/// an ultimate cactus's sweep and the heavy gatlings, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StarsAndSnipersWindowTests
{
    readonly WindowFixture _window;

    public StarsAndSnipersWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_pool_lawn_of_starfruits_cacti_snipers_and_heavy_gatlings_in_action_draws()
    {
        using var game = new GameInWindow(_window.Require(), 2323, "stars");
        var host = game.Host;
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 19);
        var board = Board.Instance!;
        plant(1, 0, PlantType.StarFruit);
        plant(0, 0, PlantType.SniperPea);
        plant(2, 1, PlantType.UltimateStar);
        plant(0, 1, PlantType.UltimateBigSniper);
        plant(1, 4, PlantType.UltimateCactus);
        plant(0, 4, PlantType.Cactus);
        plant(2, 4, PlantType.SuperGatling);
        plant(0, 2, PlantType.LilyPad);
        plant(0, 2, PlantType.SeaStarfruit);
        plant(3, 0, PlantType.BigGatling);
        var factory = Board.Instance!.createZombie;
        factory.SetZombie(0, ZombieType.ConeZombie, 6.5f);
        factory.SetZombie(1, ZombieType.BucketZombie, 5f);
        factory.SetZombie(2, ZombieType.NormalZombie, 7f);
        factory.SetZombie(4, ZombieType.BalloonZombie, 7.5f);
        factory.SetZombie(4, ZombieType.ConeZombie, 5.5f);
        foreach (var zombie in board.zombieArray)
        {
            if (zombie != null)
            {
                zombie.theHealth = zombie.theMaxHealth = 200000;
            }
        }
        float until = Time.time + 3.2f;
        game.RunUntil(() => Time.time >= until, 9000, "the volleys");

        ScreensWindowAuditTests.SaveLawnPicture(host, "stars.png");
    }
}
