/*
 * Builds two crowded lawns in a real window and checks that each frame drawn from them is more
 * than a blank. Each test opens its own GameInWindow on the fixture's host, enters a challenge
 * level, turns zombie summoning off and places its objects through the game's own factories. It
 * then lets a stretch of game time pass and captures one frame. The frame is written as a PNG
 * beside the test binaries before its colours are counted, so the picture is there to look at even
 * when the count fails.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The lava pool in play in the window with an eruption's warning glowing, the snowfall's blizzard on a snow
/// lawn, a pet, a portal pair, a portal network with its balls, a fire strip and a time bomb on a zombie: saved
/// as pictures that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LawnObjectsWindowTests
{
    readonly WindowFixture _window;

    public LawnObjectsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_lava_pool_with_its_warning_a_pet_portals_and_a_fire_strip_draws()
    {
        using var game = new GameInWindow(_window.Require(), 1717, "lawn-objects");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.LavaPool, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var lava = Assert.IsType<LavaEnvironment>(board.boardMap.boardEnvironment);
        // The target grid and a timer of only 0.05 are set by hand, so the warning is due well
        // inside the 1.2 s of game time waited for below.
        lava.explodeGrid = board.gridSystem.GetGrid(5, 2);
        lava.explodeTimer = 0.05f;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < board.rowNum; row++)
        {
            // In rows 2 and 3 the peashooter shares its cell with a lily pad, and the pad has to
            // be set first to carry it.
            if (row is 2 or 3)
            {
                plants.SetPlant(0, row, PlantType.LilyPad, null, default, true, false);
            }
            plants.SetPlant(0, row, PlantType.Peashooter, null, default, true, false);
        }
        var factory = Board.Instance!.createZombie;
        var walkers = new[] { factory.SetZombie(0, ZombieType.NormalZombie, 6f), factory.SetZombie(4, ZombieType.ConeZombie, 6.5f) };
        foreach (var z in walkers)
        {
            // The huge health and zero speed keep both walkers alive and near their places until
            // the picture is taken.
            z!.theHealth = z.theMaxHealth = 100000;
            z.theOriginSpeed = 0f;
        }
        TimeBomb.Stick(walkers[0]!, 300, PlantType.Peashooter);
        MiniPet.SetPet(board, Mouse.GetBoxXFromColumn(1), Mouse.GetLandY(Mouse.GetBoxXFromColumn(1), 1), PetType.PetSnowBoss);
        var a = Portal.CreatePortal(Board.Instance, 7, 1)!;
        var b = Portal.CreatePortal(Board.Instance, 3, 4)!;
        // The link is made by hand and in one direction here: a leads to b.
        a.next = b;
        ConnectPortal.CreatePortalGroups(Board.Instance, 3, 4, Mouse.GetBoxXFromColumn(4), 30f, 3600);
        var fire = FireOcean.Lay(Board.Instance, new Vector3(Mouse.GetBoxXFromColumn(6), Mouse.GetLandY(Mouse.GetBoxXFromColumn(6), 4), 0), 4, 5, PlantType.Nothing);
        Assert.NotNull(fire);
        float until = Time.time + 1.2f;
        game.RunUntil(() => Time.time >= until, 3000, "the warning glowing");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "lawn-objects.png"));
        // Counts distinct RGB values over the whole frame, alpha left out. It tells a drawn scene
        // from a blank one but does not identify single objects, which have to be looked for in
        // the saved picture.
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }

    [SkippableFact]
    public void A_snow_lawn_in_its_blizzard_draws()
    {
        using var game = new GameInWindow(_window.Require(), 1718, "blizzard");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Challenge, 146, -1, null);
        // The cards of this level come on a belt: no chooser, the level starts by itself.
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 6000, "the level in play");
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < board.rowNum; row++)
        {
            plants.SetPlant(1, row, PlantType.Peashooter, null, default, true, false);
        }
        Assert.NotNull(SnowMap.Instance);
        // Called directly so the blizzard does not have to wait for a wave; the 5.5 s that follow
        // are game time, read from Time.time.
        SnowMap.Instance!.HugeWave();
        float until = Time.time + 5.5f;
        game.RunUntil(() => Time.time >= until, 8000, "the blizzard and the freeze");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "blizzard.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
