/*
 * Puts black holes on a drawn board and steps the world to check how long they live, how they slow
 * and hurt a zombie, and how a golden one stores the shots it swallows. A hole first turns dying
 * and only later ceases to exist, so the tests wait on the two separately.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>Black holes on a real board: their lives, the slowing, the golden hole's feeding and the burst.</summary>
public class BlackHoleTests
{
    static BlackHole Hole(GameWorld world, bool gold, bool main, Vector2 at, int row, int damage)
    {
        var template = Resources.Load<ObjectTemplate>(gold ? BlackHole.GoldTemplatePath : BlackHole.TemplatePath)!;
        var hole = EngineObject.Instantiate(template, new Vector3(at.X, at.Y, 0), Quaternion.Identity, world.Board.transform)
            .GetComponent<BlackHole>()!;
        hole.main = main;
        hole.theDamage = damage;
        hole.Row = row;
        return hole;
    }

    static Vector2 At(Zombie zombie) => new(zombie.transform.position.X, zombie.transform.position.Y + 0.3f);

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(false, true, 2f)]
    [InlineData(true, true, 3f)]
    public void An_unfed_hole_collapses_after_its_base_time_and_leaves_the_board_s_list(bool gold, bool main, float life)
    {
        using var world = GameWorld.DrawnBoard();
        var hole = Hole(world, gold, main, new Vector2(0, 0), 2, 100);
        world.Step();
        Assert.Contains(hole, world.Board.blackHoles);
        // Stops just short of the life and then passes it: for a life of 2, the hole is checked at
        // about 1.9 and 2.1 seconds.
        world.Run(life - 0.1f);
        Assert.False(hole.dying);
        world.Run(0.2f);
        Assert.True(hole.dying);
        world.RunUntil(() => !hole.Exists(), 1f, "the burst");
        Assert.DoesNotContain(hole, world.Board.blackHoles);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_at_an_ordinary_hole_s_centre_slows_to_a_third_and_walks_on_after_the_burst_which_hurts_it()
    {
        using var world = GameWorld.DrawnBoard();
        var zombie = world.Tough(2, 3f);
        world.Step();
        var hole = Hole(world, false, true, At(zombie), 2, 500);
        world.Step(3);
        Assert.InRange(zombie.holeSpeed, 0.33f, 0.36f);
        world.RunUntil(() => !hole.Exists(), 3f, "the burst");
        // The hole is already gone here; one more step lets the zombie's speed return to 1.
        world.Step();
        Assert.Equal(1f, zombie.holeSpeed);
        Assert.Equal(100000 - 500, zombie.CurrentAllHealth);
    }

    [Fact]
    public void A_golden_main_hole_swallows_a_1000_shot_for_600_and_never_lives_past_seven_and_a_half_seconds()
    {
        using var world = GameWorld.DrawnBoard();
        var hole = Hole(world, true, true, new Vector2(0, 0), 2, 0);
        world.Step();
        float fed = 0f;
        // Each pass counts as a full second even if the hole dies sooner, so a hole that never
        // died would still end the loop after nine shots.
        while (hole.Exists() && !hole.dying && fed < 9f)
        {
            var shot = Board.Instance!.createBullet.SetBullet(0.2f, 0f, 2, BulletType.Bullet_kernal_ultimate, BulletMoveWay.Free)!;
            shot.damage = 1000;
            world.StepUntil(() => hole.dying, 1f);
            fed += 1f;
        }
        Assert.True(hole.dying);
        Assert.InRange(hole.existTime, 7.4f, 7.6f);
        Assert.True(hole.theDamage >= 600 * 6, $"stored {hole.theDamage}");
        // The hole began with 0 damage, so a total such as 3600 after six shots divides by 600
        // only if shots of 1000 are stored as 600.
        Assert.Equal(0, hole.theDamage % 600);
        Assert.Empty(world.Log.Errors);
    }
}
