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
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 19, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        void Set(int column, int row, PlantType kind) => plants.SetPlant(column, row, kind, null, default, true, false);
        Set(1, 0, PlantType.StarFruit);
        Set(0, 0, PlantType.SniperPea);
        Set(2, 1, PlantType.UltimateStar);
        Set(0, 1, PlantType.UltimateBigSniper);
        Set(1, 4, PlantType.UltimateCactus);
        Set(0, 4, PlantType.Cactus);
        Set(2, 4, PlantType.SuperGatling);
        Set(0, 2, PlantType.LilyPad);
        Set(0, 2, PlantType.SeaStarfruit);
        Set(3, 0, PlantType.BigGatling);
        var factory = CreateZombie.Instance!;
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

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "stars.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
