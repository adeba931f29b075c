/*
 * Places plants and one zombie straight onto the board of a started level, waits until a flying
 * dragon is attacking and saves a picture of that moment. The wait is the main check, so the
 * plants and the target must all stand before it begins. Of the picture, only its capture and its
 * file are asserted.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A day lawn in the window: a bamboo dragon breathing at a zombie and sending its flying dragon, a hypno emperor,
/// a queen and a charged top-tier hypno shooter.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HypnoAndDragonWindowTests
{
    readonly WindowFixture _window;

    public HypnoAndDragonWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_breathing_dragon_its_flying_dragon_and_the_hypno_rulers_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 24, "dragon");
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game);

        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        var plants = Board.Instance!.createPlant;
        var dragon = (BambooDragon)plants.SetPlant(1, 2, PlantType.BambooDragon, isFreeSet: true)!;
        plants.SetPlant(2, 0, PlantType.HypnoEmperor, isFreeSet: true);
        plants.SetPlant(3, 0, PlantType.HypnoQueen, isFreeSet: true);
        var hypno = plants.SetPlant(1, 4, PlantType.UltimateHypno, isFreeSet: true)!;
        // The same item is used twice to bring the shooter to the charged state that the picture
        // shows.
        hypno.UseItem(BucketType.Bucket, null);
        hypno.UseItem(BucketType.Bucket, null);
        var zombies = board.GetComponent<CreateZombie>()!;
        var target = zombies.SetZombie(2, ZombieType.BucketZombie, Mouse.GetBoxXFromColumn(4))!;
        // Current and maximum health are raised together so that they stay equal, and high enough
        // for the target to outlast the wait.
        target.theHealth = target.theMaxHealth = 1_000_000;
        // A flying dragon merely being present is not enough: it must still exist and have its
        // attack flag set.
        game.RunUntil(() => EngineObject.FindObjectsOfType<FlyingDragon>().Any(f => f.Exists() && f.attack), 5000, "a sweeping flying dragon");
        Assert.True(dragon.Exists());

        var pixels = game.Host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "hypno-dragon-window.png");
        game.Host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
