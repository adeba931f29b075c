/*
 * Enters a pool level, holds back its next wave and places the plants with one tough, motionless
 * zombie in each of five rows as lasting targets. After a second of play the plantern's charge and
 * the nut's fire mode are triggered by hand, because waiting for them would take longer. Four more
 * seconds let the effects build up; the objects behind them are checked before the frame is
 * captured and saved.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A pool lawn in the window: a laser umbrella pair with its light ball beaming, an ultimate plantern's
/// super-charge sphere, a machine nut in fire mode, a magnet nut spinning peas and a sea nut growing.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GuardNutsAndBeamsWindowTests
{
    readonly WindowFixture _window;

    public GuardNutsAndBeamsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Laser_umbrellas_a_charged_plantern_and_the_guard_nuts_on_a_pool_lawn_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 29, "guard-nuts-beams");
        var host = game.Host;
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        UIMgr.EnterGame(LevelType.Advanture, 21, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game);

        var board = Board.Instance!;
        // A million seconds puts the next wave far beyond the end of the test.
        board.boardWaves.timeUntilNextWave = 1e6f;
        var plants = Board.Instance!.createPlant;
        // This umbrella and the one placed in the next row of the same column form the pair. The
        // test expects this one to be the main one, which holds the light ball.
        var upper = (LaserUmbrella)plants.SetPlant(3, 0, PlantType.LaserUmbrella, isFreeSet: true)!;
        plants.SetPlant(3, 1, PlantType.LaserUmbrella, isFreeSet: true);
        var lantern = (UltimatePlantern)plants.SetPlant(1, 4, PlantType.UltimatePlantern, isFreeSet: true)!;
        var nut = (MachineNut)plants.SetPlant(4, 4, PlantType.MachineNut, isFreeSet: true)!;
        var magnet = (MagnetNut)plants.SetPlant(5, 3, PlantType.MagnetNut, isFreeSet: true)!;
        plants.SetPlant(2, 3, PlantType.Peashooter, isFreeSet: true);
        plants.SetPlant(1, 2, PlantType.SeaNut, isFreeSet: true);
        var zombies = Board.Instance!.createZombie;
        foreach (var (row, x) in new[] { (0, 6f), (1, 6.5f), (4, 7f), (3, 8f), (2, 8.5f) })
        {
            var z = zombies.SetZombie(row, ZombieType.ConeZombie, x)!;
            // With this much health and no speed of their own, the zombies outlast the beams and
            // peas and do not walk out of them.
            z.theHealth = z.theMaxHealth = 1_000_000;
            z.theOriginSpeed = 0f;
        }
        float settle = Time.time + 1f;
        game.RunUntil(() => Time.time >= settle, 3000, "the first second");
        // The count must be in place before OnSuperCharge is called on the next line.
        lantern.attributeCount = 60000;
        lantern.OnSuperCharge();
        nut.TurnStatus(2);
        float until = Time.time + 4f;
        game.RunUntil(() => Time.time >= until, 6000, "4 s of play");

        // Checking the objects first makes a failure name the missing effect, which a picture
        // alone would not do.
        Assert.True(upper.main && upper.lightBall.Exists(), "the pair's ball");
        Assert.True(lantern.ultimateLight!.activeSelf, "the sphere");
        Assert.NotEmpty(magnet.bullets);

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "guard-nuts-beams-window.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
