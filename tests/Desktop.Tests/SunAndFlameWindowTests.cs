/*
 * Builds a crowded lawn, speeds it up, and checks one captured frame. The test starts a level
 * through ScreensWindowAuditTests.ChooseAndStart, sets plants straight onto the board, shortens
 * their production countdowns, adds zombies, and lets game time pass before the capture. The order
 * matters: the countdown loop reaches just the plants already set, and the wait is sized to
 * outlast those countdowns.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A day level in play in the window with sun and coins falling from the sun and coin plants, a caltrop torch
/// lighting puff peas, bamboos, a three-way spike and the endo flames, saved as a picture that must show more than
/// a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SunAndFlameWindowTests
{
    readonly WindowFixture _window;

    public SunAndFlameWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_lawn_of_sun_and_coin_plants_torches_bamboos_and_flames_draws()
    {
        using var game = new GameInWindow(_window.Require(), 2424, "sunflame");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // Switched off before anything is planted, so the zombies in the picture are the four
        // placed by hand below.
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        Plant? Set(int column, int row, PlantType kind) => plants.SetPlant(column, row, kind, null, default, true, false);
        Set(0, 0, PlantType.GoldSunflower);
        Set(1, 0, PlantType.UltimateSunflower);
        Set(2, 0, PlantType.BigSunShroom);
        Set(0, 1, PlantType.Marigold);
        Set(1, 1, PlantType.TwinMarigold);
        Set(2, 1, PlantType.SolarSunflower);
        Set(0, 2, PlantType.SmallPuff);
        Set(1, 2, PlantType.SmallPuff);
        Set(2, 2, PlantType.TorchSpike);
        Set(0, 3, PlantType.SunMagnet);
        Set(1, 3, PlantType.FireSunshroom_c);
        Set(3, 3, PlantType.ThreeSpike);
        Set(5, 3, PlantType.Bamboo);
        Set(0, 4, PlantType.EndoFlameGirl);
        Set(1, 4, PlantType.PeaSunFlower);
        Set(3, 4, PlantType.UltimateBamboo);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            // Staggers production by column: column 0 gets 0.5 and column 5, the furthest planted
            // here, gets 0.5 + 0.5 = 1.0. Planting further right needs a longer wait below, since
            // column 6 would already reach 1.1.
            plant.thePlantProduceCountDown = 0.5f + 0.1f * plant.thePlantColumn;
            if (plant is GoldSunflower gold)
            {
                gold.attributeCount = 12;
                gold.SuperSkill();
            }
        }
        var factory = Board.Instance!.createZombie;
        factory.SetZombie(2, ZombieType.ConeZombie, 7.5f);
        factory.SetZombie(3, ZombieType.BucketZombie, 8f);
        factory.SetZombie(4, ZombieType.NormalZombie, 6.5f);
        factory.SetZombie(1, ZombieType.NormalZombie, 8.5f);
        float until = Time.time + 1.1f;
        game.RunUntil(() => Time.time >= until, 6000, "the productions");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        // The picture is written before the colour count is asserted, so a failing run still
        // leaves it on disk to look at.
        var shot = Path.Combine(AppContext.BaseDirectory, "sunflame.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
