/*
 * Stages beam, cloud and spray effects on one night lawn, checks two of them in the game's state
 * and saves a picture of the whole. Plants are set free of charge and some have their
 * attributeCount raised by hand, then sturdy zombies are placed around them. After a second of
 * play the winter melon is told to summon, and three more seconds pass before the checks. The
 * beams and the cloud are asserted on live objects, while the picture only has to be written.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A night lawn in the window: a lantern gatling holding four zombies with its beams, a lantern pea charging a
/// lantern split, the ultimate winter melon's cloud raining over the lawn, an ultimate fume spraying and a shulk
/// lashing.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class NightBeamsWindowTests
{
    readonly WindowFixture _window;

    public NightBeamsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Lantern_beams_a_winter_cloud_and_a_spraying_fume_on_a_night_lawn_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 23, "night-beams");
        var host = game.Host;
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        UIMgr.EnterGame(LevelType.Advanture, 12, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game);

        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        var plants = Board.Instance!.createPlant;
        var gatling = (LanternGatling)plants.SetPlant(1, 1, PlantType.LanternGatling, isFreeSet: true)!;
        gatling.attributeCount = 300;
        var pea = (LanternPea)plants.SetPlant(1, 3, PlantType.LanternPea, isFreeSet: true)!;
        pea.attributeCount = 400;
        plants.SetPlant(4, 3, PlantType.LanternSplit, isFreeSet: true);
        var melon = (UltimateWinterMelon)plants.SetPlant(0, 2, PlantType.UltimateWinterMelon, isFreeSet: true)!;
        // The count is in place before TrySummon is called below, so it need not be built up in
        // play.
        melon.attributeCount = 80;
        plants.SetPlant(1, 0, PlantType.UltimateFume, isFreeSet: true);
        plants.SetPlant(2, 4, PlantType.Shulkflower, isFreeSet: true);
        var zombies = Board.Instance!.createZombie;
        // All four stand in row 1, the gatling's own row, as targets for its beams.
        foreach (var x in new[] { 3.5f, 4.5f, 5.5f, 6.5f })
        {
            var z = zombies.SetZombie(1, ZombieType.NormalZombie, x)!;
            // A million health and no walking speed keep the targets there through the four
            // seconds of play.
            z.theHealth = z.theMaxHealth = 1_000_000;
            z.theOriginSpeed = 0f;
        }
        foreach (var (row, x) in new[] { (0, 4f), (2, 5f), (4, -2.2f), (3, 8f) })
        {
            var z = zombies.SetZombie(row, ZombieType.ConeZombie, x)!;
            z.theHealth = z.theMaxHealth = 1_000_000;
            z.theOriginSpeed = 0f;
        }
        float settle = Time.time + 1f;
        game.RunUntil(() => Time.time >= settle, 3000, "the first second");
        melon.TrySummon();
        float until = Time.time + 3f;
        game.RunUntil(() => Time.time >= until, 5000, "3 s of play");

        // A target counts only while its laser object is active, and three of the four zombies
        // held at this moment are enough.
        Assert.True(gatling.targets.Count(t => t.laser.gameObject.activeSelf) >= 3, "the gatling's beams");
        // The cloud must still be there three seconds after the summoning.
        Assert.NotNull(UltimateWinterCloud.Instance);

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "night-beams-window.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
