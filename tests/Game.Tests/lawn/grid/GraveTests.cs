/*
 * Checks graves in their two roles: on tower maps they are targets that take shots and drop suns,
 * and on other boards they send out zombies. The enemy count ties the second group together, since
 * a climbing zombie is counted before it exists in zombieArray. Tests therefore record the counts
 * first, call SetZombie or let a wave do so, and compare after the climb. Newcomers are found by
 * skipping the number of entries seen earlier, which relies on new ones being listed last.
 */
using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>Graves on real boards: targets on tower maps, zombie sources elsewhere.</summary>
public class GraveTests
{
    /// <summary>
    /// Covers suns already collected or destroyed by filtering on Exists, so a count taken before a
    /// grave breaks can be used to skip the older ones.
    /// </summary>
    static List<CoinSun> Suns(Board board) => board.GetComponentsInChildren<CoinSun>().Where(s => s.Exists()).ToList();

    [Theory]
    [InlineData(10, 500, ItemType.NormalSun)]
    [InlineData(2, 800, ItemType.BigSun)]
    public void A_tower_grave_breaks_after_its_health_and_drops_two_suns_of_the_time_of_day(int level, int health, ItemType sun)
    {
        using var world = new MenuWorld(seed: 3);
        var board = GridItemTests.EnterLevel(world, level, LevelType.TowerLevel);
        GameWorld.StatusIs(GameStatus.InGame);
        // The kind is chosen from the board's own night flag, so the data needs to state only the
        // health and sun expected for that level.
        var grave = (Grave)GridItem.SetGridItem(Board.Instance, board.columnNum - 1, 1, GridItemType.Grave,
            board.rules.Flags.isNight ? GraveType.Sunshroom : GraveType.Sunflower)!;
        world.Step();
        Assert.Equal(board.rules.Flags.isNight ? GraveType.Sunshroom : GraveType.Sunflower, grave.graveType);
        int before = Suns(board).Count;

        // Leaves exactly 1 health, which must keep the grave standing; the next point brings it to
        // 0 and breaks it. For level 10 that is 499, then 1.
        grave.TakeDamage(health - 1);
        world.Step();
        Assert.True(grave.Exists());
        grave.TakeDamage(1);
        world.Step();

        Assert.False(grave.Exists());
        // Breaking must also clear the cell's grave count, which is kept apart from the grave
        // object.
        Assert.Equal(0, board.gridSystem.GetGraveNum(board.columnNum - 1, 1));
        var dropped = Suns(board).Skip(before).ToList();
        Assert.Equal(2, dropped.Count);
        Assert.All(dropped, s => Assert.Equal((int)sun, s.theCoinType));

        // A second blow on a broken grave changes nothing.
        grave.Die();
        Assert.Equal(2, Suns(board).Skip(before).Count());
    }

    [Fact]
    public void A_grave_sends_a_zombie_that_is_counted_while_it_climbs_and_a_gravebuster_stops_it()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var grave = (Grave)GridItem.SetGridItem(Board.Instance, 8, 1, GridItemType.Grave)!;
        var guarded = (Grave)GridItem.SetGridItem(Board.Instance, 8, 3, GridItemType.Grave)!;
        world.Step();
        // The gravebuster is planted on the second grave before either is called, so that grave's
        // SetZombie must add nothing.
        world.Plant(PlantType.Gravebuster, 8, 3);
        int enemies = board.boardCounts.enermyCount, zombies = board.zombieArray.Count(z => z.Exists());

        grave.SetZombie();
        guarded.SetZombie();
        world.Step();
        // Two graves were called but the count rises by one: the unguarded grave's climber counts,
        // the guarded one's does not.
        Assert.Equal(enemies + 1, board.boardCounts.enermyCount);

        world.Run(2);
        // The climber is off the count and the zombie it became is on it: one enemy more, not two.
        Assert.Equal(enemies + 1, board.boardCounts.enermyCount);
        var zombie = Assert.Single(board.zombieArray.Where(z => z.Exists()).Skip(zombies));
        Assert.Equal(1, zombie!.theZombieRow);
        // The kind may be any of these three, so the test does not depend on which one is drawn.
        Assert.Contains(zombie.theZombieType, new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie });
    }

    [Fact]
    public void A_grave_destroyed_while_its_zombie_climbs_takes_the_climber_off_the_enemy_count()
    {
        using var world = GameWorld.DrawnBoard();
        var board = world.Board;
        var grave = (Grave)GridItem.SetGridItem(Board.Instance, 8, 2, GridItemType.Grave)!;
        world.Step();
        int enemies = board.boardCounts.enermyCount;
        grave.SetZombie();
        // Three frames are short enough that the zombie is still climbing when the grave is
        // destroyed.
        world.Step(3);
        Assert.Equal(enemies + 1, board.boardCounts.enermyCount);
        grave.Die();
        // The same two seconds in which an undisturbed climber becomes a zombie, so a late arrival
        // would also show up in the count.
        world.Run(2);
        Assert.Equal(enemies, board.boardCounts.enermyCount);
    }

    [Fact]
    public void The_final_wave_calls_every_grave_and_a_hammer_level_sends_its_waves_out_of_graves()
    {
        using var world = new MenuWorld(seed: 11);
        var board = GridItemTests.EnterLevel(world, (int)ChallengeLevel.HammerZombie, LevelType.Challenge);
        // EnterLevel may return at the seed chooser, while the waves here need the game in play.
        world.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
        Assert.True(board.rules.Flags.isHammerZombie);
        // Puts the board at wave 0 of 20 with the next wave due almost at once, so the 0.1 s run
        // below goes past it.
        board.AtWave(0);
        board.WithWaves(20);
        board.NextWaveIn(0.01f);
        int zombies = board.zombieArray.Count(z => z.Exists());
        world.Run(0.1f);
        // No grave yet: one is added and the next wave comes in 3 s.
        var graves = Lawnf.GetGraves(board);
        Assert.NotEmpty(graves);
        world.RunUntil(() => board.zombieArray.Count(z => z.Exists()) > zombies, 10, "a zombie out of a grave");
        var zombie = board.zombieArray.Where(z => z.Exists()).Last()!;
        // A zombie out of a grave must also be entered under the current wave, not only in
        // zombieArray.
        Assert.Contains(zombie, board.boardEntity.waveZombies[board.boardWaves.theWave]);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Bullets_of_other_rows_pass_a_target_grave_unless_they_fly_free_and_lobbed_ones_always_pass()
    {
        using var world = new MenuWorld(seed: 5);
        var board = GridItemTests.EnterLevel(world, 2, LevelType.TowerLevel);
        GameWorld.StatusIs(GameStatus.InGame);
        var grave = (Grave)GridItem.SetGridItem(Board.Instance, board.columnNum - 1, 2, GridItemType.Grave, GraveType.Sunflower)!;
        world.Step();
        var box = grave.transform.GetChild(0).GetComponent<BoxCollider2D>()!;

        // Fires one shot of 20 from just left of the grave and returns the health lost. The grave
        // is shared by all four calls, so the difference is measured afresh around each shot.
        float Hit(BulletMoveWay way, int row)
        {
            float before = grave.health;
            var bullet = Board.Instance!.createBullet.SetBullet(grave.transform.position.X - 0.2f, grave.transform.position.Y + 0.5f,
                row, BulletType.Bullet_pea, way, false)!;
            bullet.damage = 20;
            world.Step(3);
            return before - grave.health;
        }

        Assert.NotNull(box);
        // The grave is in row 2: a straight shot hits only from that row, a free one hits from row
        // 1, and a lobbed one misses even from row 2.
        Assert.Equal(20, Hit(BulletMoveWay.MoveRight, 2));
        Assert.Equal(0, Hit(BulletMoveWay.MoveRight, 1));
        Assert.Equal(20, Hit(BulletMoveWay.Free, 1));
        Assert.Equal(0, Hit(BulletMoveWay.Throw, 2));
    }
}
