/*
 * Fills a night pool lawn with fused plants, sets off their special actions by direct calls and
 * lets them play for 2.4 seconds. The plants come from one table of column, row and kind, and the
 * board's plant list is then searched by type for those that must act. At the end a big sun-nut
 * must still be found under the board, and a captured frame is saved as a picture.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A night pool level in the window: big nuts rolling out of sun- and jala-nuts, the lantern and money umbrellas,
/// ultimate chompers, an ice mine and an aimed ultimate ice doom's portal network.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FusedDefenceWindowTests
{
    readonly WindowFixture _window;

    public FusedDefenceWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void Rolling_big_nuts_umbrellas_chompers_and_a_portal_network_on_a_night_pool_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 83, "fused-defence");
        var board = ScreensWindowAuditTests.EnterCalmLevel(game, 30);
        board.boardPurse.theSun = 9000;
        var plants = Board.Instance!.createPlant;
        // Planted in the order of the list, so a lily pad has to come before the plant that stands
        // on it, as at 2, 2 and 3, 3.
        foreach (var (c, r, kind) in new[]
        {
            (0, 0, PlantType.UltimateSunNut), (0, 1, PlantType.UltimateJalaNut), (1, 4, PlantType.SuperSunNut),
            (4, 0, PlantType.LanternUmbrella), (4, 1, PlantType.SuperUmbrella), (5, 4, PlantType.RedEmeraldUmbrella),
            (1, 5, PlantType.UltimateChomper), (2, 5, PlantType.BigChomper), (6, 5, PlantType.IceMine),
            (2, 2, PlantType.LilyPad), (2, 2, PlantType.UltimateIceDoom), (3, 3, PlantType.LilyPad),
            (3, 3, PlantType.UltimateJalapeno), (7, 0, PlantType.GoldScaryPot), (6, 1, PlantType.UltimateTallNut),
        })
        {
            plants.SetPlant(c, r, kind, isFreeSet: true);
        }
        var zombies = board.GetComponent<CreateZombie>()!;
        // The zombies are given by row and world x, so the column is converted first; the plants
        // take the column itself.
        zombies.SetZombie(0, ZombieType.ConeZombie, Mouse.GetBoxXFromColumn(8));
        zombies.SetZombie(1, ZombieType.BucketZombie, Mouse.GetBoxXFromColumn(8));
        zombies.SetZombie(4, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(7));
        game.RunUntil(() => true, 10, "a frame");
        // ToList takes a copy of the matches, so the loop does not break if summoning changes the
        // plant list. OfType also takes derived kinds and skips empty entries.
        foreach (var nut in board.boardEntity.plantArray.OfType<SuperSunNut>().ToList())
        {
            nut.SummonAndRecover();
            nut.SummonAndRecover();
        }
        board.boardEntity.plantArray.OfType<SuperJalaNut>().First().SummonAndRecover();
        // Aims the ice doom at column 7 of row 3 before the play time starts, so that its portals
        // can show in the picture. First throws if the plant was not placed.
        board.boardEntity.plantArray.OfType<UltimateIceDoom>().First().SetTarget(7, 3);
        float until = Time.time + 2.4f;
        game.RunUntil(() => Time.time >= until, 5000, "2 s of play");

        // Checked after the 2.4 seconds, so at least one of the summoned nuts has to exist still
        // at that point.
        Assert.NotEmpty(board.GetComponentsInChildren<BigSunNut>());
        var pixels = game.Host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        var shot = Path.Combine(AppContext.BaseDirectory, "fused-defence-window.png");
        game.Host.SaveScreenshotOf(pixels!, w, h, shot);
        Assert.True(File.Exists(shot));
    }
}
