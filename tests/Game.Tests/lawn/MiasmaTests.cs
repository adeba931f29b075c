/*
 * Checks how garlic clouds appear, hurt, spread and expire, finding them through the static list
 * Miasma.miasmas. Because that list outlives any one world, it is emptied before and after each
 * test. Two tests work in the shared ShotWorld with still zombies; the sniper test enters a level
 * in a GameWorld of its own and lets the plant do the shooting.
 */
using Lawnguard.Tests.Bullets.Kinds;

namespace Lawnguard.Tests.Lawn;

/// <summary>Garlic clouds made by real garlic shots, and the sniper clouds' chain and limit.</summary>
public sealed class MiasmaTests : IDisposable
{
    const int Row = 2;
    readonly ShotWorld shots = new();

    /// <summary>
    /// The shots field is initialised before this body runs, so the list is empty when the test
    /// starts, whatever building the world did.
    /// </summary>
    public MiasmaTests() => Miasma.miasmas.Clear();

    public void Dispose()
    {
        // The world goes first and the list is cleared after it, so no entry of its clouds reaches
        // the next test.
        shots.Dispose();
        Miasma.miasmas.Clear();
    }

    [Fact]
    public void A_fire_garlic_pea_leaves_one_row_cloud_that_burns_harder_with_garlic_shooters_in_the_row_and_ends_at_six_seconds()
    {
        shots.World.Plant(PlantType.GarlicRepeater, 0, Row);
        var zombie = shots.Still(Row, ShotWorld.X(5));
        var beside = shots.Still(Row + 1, ShotWorld.X(5));
        // Two shots land on the same spot, yet one cloud must result; each shot is seen dying
        // before the next is fired.
        for (int i = 0; i < 2; i++)
        {
            var shot = shots.Fire(BulletType.Bullet_firePea_garlic, ShotWorld.X(3), Row, 10);
            shots.World.StepUntil(() => shot.dying, 2f);
        }
        var cloud = Assert.Single(Miasma.miasmas);
        Assert.False(cloud.sniper);
        Assert.Equal(Row, cloud.theRow);
        int before = zombie.CurrentAllHealth;
        shots.World.Run(1.01f);
        Assert.True(before - zombie.CurrentAllHealth >= 2 * 20 * 2, $"lost {before - zombie.CurrentAllHealth}");
        Assert.Equal(100000, beside.CurrentAllHealth);
        // With the 1.01 seconds above this makes 6.21, just past the cloud's six.
        shots.World.Run(5.2f);
        Assert.False(cloud.Exists());
        Assert.DoesNotContain(cloud, Miasma.miasmas);
        Assert.Empty(shots.World.Log.Errors);
    }

    [Fact]
    public void A_garlic_sniper_leaves_a_sniper_cloud_on_each_zombie_it_hits_and_a_big_one_after_its_kill_shot()
    {
        using var world = new GameWorld(1329).Tables().Art().Kinds();
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(90000);
        var sniper = Assert.IsType<GarlicSniper>(world.MakeAsPlayer(PlantType.GarlicSniper, 1, Row));
        // The target stands in row 0 and the sniper in row 2, so the row check below proves that
        // the cloud takes the zombie's row.
        var target = world.Tough(0, sniper.FootPoint.X + 4f, 50_000_000);

        world.RunUntil(() => sniper.attackCount >= 1, 20f, "the first shot");
        var cloud = Assert.Single(Miasma.miasmas, m => m.Exists());
        Assert.True(cloud.sniper);
        Assert.False(cloud.big);
        Assert.Equal(0, cloud.theRow);
        Assert.Equal(target.transform.position.X, cloud.transform.position.X, 1);

        world.RunUntil(() => sniper.attackCount >= 6, 40f, "the kill shot");
        Assert.Contains(Miasma.miasmas, m => m.Exists() && m.big && m.range == 2f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_dying_in_a_sniper_cloud_raises_another_and_past_thirty_clouds_the_nearest_grows_instead()
    {
        var weak = shots.Still(Row, ShotWorld.X(5), health: 1);
        var at = GameWorld.Foot(weak);
        var first = Miasma.SetMiasma(at.X, at.Y + 0.3f, Row, shots.Board, true, false)!;
        // Zeroed before time runs, so that chance does not decide whether the cloud stays on the
        // zombie.
        first.randomVector = Vector3.Zero;
        shots.World.RunUntil(() => GameWorld.Gone(weak), 3f, "the poisoned zombie's death");
        Assert.Equal(2, Miasma.miasmas.Count(m => m.Exists() && m.sniper));

        // Fills the list to one past the limit. The fillers lie far off at -20, which leaves the
        // clouds by the dead zombie as the nearest to the next request.
        while (Miasma.miasmas.Count <= Miasma.MostClouds)
        {
            Miasma.SetMiasma(-20f, -20f, 0, shots.Board, true, false);
        }
        int count = Miasma.miasmas.Count;
        // Null tells the caller that no cloud was made; the unchanged count and a range above 1
        // show that an existing one grew.
        Assert.Null(Miasma.SetMiasma(at.X, at.Y + 0.3f, Row, shots.Board, true, false));
        Assert.Equal(count, Miasma.miasmas.Count);
        Assert.True(Miasma.miasmas.Any(m => m.range > 1f), "no cloud grew");
    }
}
