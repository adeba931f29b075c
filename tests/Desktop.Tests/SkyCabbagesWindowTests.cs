using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A night level in play in the window with solar and lunar cabbages under their sun strike and lunar field, a
/// potato doom's seeds in flight after its blast, fused pumpkins and a snow gatling, saved as pictures that must
/// show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SkyCabbagesWindowTests
{
    readonly WindowFixture _window;

    public SkyCabbagesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_night_lawn_of_sky_cabbages_a_potato_doom_and_fused_pumpkins_draws()
    {
        using var game = new GameInWindow(_window.Require(), 934, "skycabbages");
        var host = game.Host;
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 12);
        var board = Board.Instance!;
        plant(0, 0, PlantType.UltimateCabbage);
        plant(1, 0, PlantType.UltimateCabbage);
        plant(0, 2, PlantType.UltimateLunarCabbage);
        plant(0, 4, PlantType.UltimateRedLunar);
        plant(1, 1, PlantType.SnowGatling);
        plant(2, 1, PlantType.Marigold);
        plant(2, 1, PlantType.FumePumpkin);
        plant(2, 3, PlantType.Garlic);
        plant(2, 3, PlantType.MagnetPumpkin);
        plant(1, 3, PlantType.DoublePuff);
        plant(1, 4, PlantType.SeaShroom);
        var doom = (PotatoDoom)board.GetComponent<CreatePlant>()!.SetPlant(4, 2, PlantType.PotatoDoom, null, default, true, false)!;
        var factory = Board.Instance!.createZombie;
        factory.SetZombie(0, ZombieType.ConeZombie, 8f);
        factory.SetZombie(1, ZombieType.BucketZombie, 7.5f);
        factory.SetZombie(3, ZombieType.BucketZombie, 6.5f);
        factory.SetZombie(4, ZombieType.NormalZombie, 8.5f);

        // The sky objects: the solar strike called by a cabbage's super, the lunar field by a lunar cabbage's.
        var lunar = Lawnf.GetPlants(PlantType.UltimateLunarCabbage, board, true)[0];
        lunar.SuperSkill();
        board.boardSky.solarCountDown = 0.1f;
        game.RunUntil(() => Solar.Instance != null && Solar.Instance.arrived, 6000, "the solar strike in place");
        ScreensWindowAuditTests.SaveLawnPicture(host, "skycabbages.png");

        // The potato doom risen and set off: a crater, and its seeds on their way to free cells.
        doom.attributeCountdown = 0.05f;
        game.RunUntil(() => doom.isAready, 6000, "the potato doom armed");
        factory.SetZombie(2, ZombieType.NormalZombie, doom.transform.position.X + 0.3f);
        game.RunUntil(() => !doom.Exists(), 6000, "the blast");
        float until = Time.time + 0.6f;
        game.RunUntil(() => Time.time >= until, 6000, "the seeds in flight");
        ScreensWindowAuditTests.SaveLawnPicture(host, "skycabbages_seeds.png");
    }
}
