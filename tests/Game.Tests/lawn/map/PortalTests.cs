/*
 * Tests of three map features, each played on a board with its own set-up. The portal test links
 * two portals by hand and follows a walker from one row to another. The other two enter challenge
 * levels, quiet them, put them in play and step once before looking, so that the level's manager
 * or puzzle is there. After that they check what changes with time, or with planting and killing.
 */
namespace Lawnguard.Tests.Lawn.Map;

/// <summary>Portals, the day-night switch and the pattern puzzle on real boards.</summary>
public class PortalTests
{
    [Theory]
    [InlineData(Towards.Left, -1f)]
    [InlineData(Towards.Right, 0f)]
    public void A_zombie_entering_a_portal_in_row_1_leaves_from_its_linked_portal_in_row_3(Towards towards, float offset)
    {
        using var world = GameWorld.DrawnBoard();
        var entry = Portal.CreatePortal(Board.Instance, 5, 1)!;
        var exit = Portal.CreatePortal(Board.Instance, 3, 3)!;
        Assert.NotNull(entry);
        // The link is made from both ends: next on the entry names the way out, and pre on the
        // exit names the way back.
        entry.next = exit;
        exit.pre = entry;
        entry.Towards = towards;
        // Both zombies start at column 7, right of the entry in column 5, and walk left. The one
        // in row 2 is the control: it passes the same column without a portal and must keep its
        // row.
        var walker = world.Zombie(1, Mouse.GetBoxXFromColumn(7));
        var other = world.Zombie(2, Mouse.GetBoxXFromColumn(7));

        world.RunUntil(() => walker.theZombieRow == 3, 20f, "the crossing");
        var foot = GameWorld.Foot(walker);
        // The entry's direction decides the landing point: facing left the foot comes out one unit
        // left of the exit's axis, facing right it comes out on the axis itself.
        Assert.InRange(foot.X, exit.axis!.position.X + offset - 0.1f, exit.axis.position.X + offset + 0.1f);
        Assert.InRange(foot.Y, Mouse.GetLandY(foot.X, 3) - 0.05f, Mouse.GetLandY(foot.X, 3) + 0.05f);
        Assert.Equal(towards == Towards.Right ? Towards.Right : Towards.Left, walker.towards);
        // The crossing changes the row at a stroke, so no corner is left for the zombie to walk
        // to.
        Assert.Null(walker.targetCorner);

        world.Run(6f);
        Assert.Equal(2, other.theZombieRow);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void On_the_day_and_night_level_the_scene_flips_every_thirty_seconds_of_play()
    {
        var world = new GameWorld(17);
        using var _ = world;
        SceneArt.Install();
        world.Tables().Art().Kinds();
        var board = world.Enter(LevelType.Challenge, (int)ChallengeLevel.LightShadow);
        board.boardMap.ChangeMap(MapData_cs.GetMap(board.sceneType, board)!);
        world.Quiet().Play();
        world.Step();
        var start = board.sceneType;
        Assert.NotNull(board.GetComponent<LightShadowManager>());
        // One step has been played already, so this stops just short of 30 s, and the next second
        // carries the clock to about 30.5 s, past a single flip.
        world.Run(29.5f);
        Assert.Equal(start, board.sceneType);
        world.Run(1f);
        Assert.NotEqual(start, board.sceneType);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_star_pattern_shows_its_previews_and_planting_the_last_star_wins_the_level()
    {
        var world = new GameWorld(23).Tables().Art().Kinds();
        using var _ = world;
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.LookStar);
        world.Quiet().Play();
        world.Step();
        var puzzle = LookingStar.Instance!;
        Assert.NotNull(puzzle);
        Assert.Equal(14, puzzle.preStars.Count);
        Assert.All(puzzle.preStars, s => Assert.True(s.preview!.activeSelf));

        // A copy keeps the order fixed, so stars[0] and stars[1] stay the same cells throughout
        // the test.
        var stars = puzzle.preStars.ToList();
        // The first star is held back, because filling all 14 cells would end the puzzle before
        // the previews could be checked.
        foreach (var star in stars.Skip(1))
        {
            Assert.NotNull(world.TryPlant(star.thePlantType, star.theColumn, star.theRow));
        }
        world.Step();
        Assert.False(stars[1].preview!.activeSelf);
        Assert.False(puzzle.over);
        // Killing the plant must bring its preview back, so the puzzle follows what stands in the
        // cell now and not what was once planted there.
        world.Kill(GameWorld.Cell(stars[1].theColumn, stars[1].theRow).Single());
        world.Step(2);
        Assert.True(stars[1].preview!.activeSelf);

        // Two cells are empty at this point, so both must be filled before the puzzle is over.
        world.TryPlant(stars[1].thePlantType, stars[1].theColumn, stars[1].theRow);
        world.TryPlant(stars[0].thePlantType, stars[0].theColumn, stars[0].theRow);
        world.Step();
        Assert.True(puzzle.over);
        Assert.True(world.Board.boardTag.disableSummonZombie);
    }
}
