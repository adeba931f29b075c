/*
 * Starts an adventure level, turns off its own zombies and sets out plants and zombies by hand, so
 * the picture has a known cast. The readers lose their second armour at once, which makes them
 * rage without waiting for the peas. After four seconds of game time one frame is captured, saved
 * and checked for colour variety and for a raging reader.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A level in play in the window with gargantuars, vaulters, dancers and raging readers on the lawn, saved as a
/// picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GroundZombiesWindowTests
{
    readonly WindowFixture _window;

    public GroundZombiesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_lawn_of_gargantuars_vaulters_dancers_and_raging_readers_draws()
    {
        using var game = new GameInWindow(_window.Require(), 1818, "ground-zombies");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // Set before the lawn is filled, so that zombies summoned by the level do not mix with the
        // ones placed below.
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < 5; row++)
        {
            plants.SetPlant(1, row, PlantType.Peashooter, null, default, true, false);
            plants.SetPlant(3, row, PlantType.WallNut, null, default, true, false);
        }
        var factory = Board.Instance!.createZombie;
        factory.SetZombie(0, ZombieType.Gargantuar, 7.5f);
        factory.SetZombie(4, ZombieType.BlueGargantuar, 8f);
        factory.SetZombie(1, ZombieType.PolevaulterZombie, 6.5f);
        factory.SetZombie(3, ZombieType.PolevaulterZombie, 7.2f);
        factory.SetZombie(2, ZombieType.JacksonZombie, 6f);
        var readers = new[]
        {
            factory.SetZombie(1, ZombieType.PaperZombie, 8.2f), factory.SetZombie(3, ZombieType.BucketPaper, 5.8f),
            factory.SetZombie(4, ZombieType.ElitePaperZombie, 6.2f),
        };
        // Damage equal to the second armour's whole health uses it up in one hit, whatever that
        // health is for the kind.
        foreach (var reader in readers)
        {
            reader!.TakeDamage(DmgType.Normal, reader.theSecondArmorHealth, PlantType.Nothing, true);
        }
        float until = Time.time + 4f;
        // The limit of 6000 frames is 100 s at the fixed clock, far above the 4 s awaited, so it
        // ends the test only if game time hardly moves.
        game.RunUntil(() => Time.time >= until, 6000, "4 s of play");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "ground-zombies.png");
        host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
        // One raging reader is enough, since the plants may have killed others by now; Exists is
        // asked first so that the status of a destroyed one is not read.
        Assert.Contains(readers, r => r.Exists() && r!.theStatus == ZombieStatus.Paper_angry);
    }
}
