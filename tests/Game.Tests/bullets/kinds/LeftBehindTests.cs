/*
 * Checks the things that outlive a shot: the fire patch, the garlic cloud and the golden black
 * hole, and how such a hole treats pooled shots. Each test fires or lobs a shot at a still zombie,
 * steps until the hit or the new object shows, then inspects it through Live. Where an effect
 * works over time, health or poison is read first and compared after a further run.
 */
namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>What some shots leave on the lawn after their hit: fire patches, garlic clouds, golden black holes.</summary>
public sealed class LeftBehindTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    const int Tough = 100000;

    /// <summary>
    /// Leaves out objects that no longer exist, so an empty list means that the effect has ended.
    /// </summary>
    static List<T> Live<T>() where T : Behaviour => EngineObject.FindObjectsOfType<T>().Where(o => o.Exists()).ToList();

    [Fact]
    public void A_spring_melon_s_direct_hit_leaves_a_fire_patch_that_keeps_burning_its_zombie_for_a_while()
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        shots.Still(Row + 2, ShotWorld.X(5));
        shots.Lob(BulletType.Bullet_springMelon, ShotWorld.X(1), Row, 1000, ShotWorld.X(5));

        shots.World.StepUntil(() => zombie.theHealth < Tough, 2f);
        var patch = Assert.Single(Live<FireOcean>());
        Assert.Equal((80, Row), (patch.theDamage, patch.theRow));
        // Read after the direct hit, so that burnt holds only what the patch adds.
        int afterHit = zombie.theHealth;
        shots.World.Run(1f);
        int burnt = afterHit - zombie.theHealth;
        shots.World.Run(3f);

        Assert.True(burnt >= 80, $"the patch burnt {burnt}");
        Assert.Empty(Live<FireOcean>());
        Assert.Equal(0, zombie.poisonLevel);
    }

    [Fact]
    public void A_garlic_pea_hangs_one_cloud_over_a_poisoned_zombie_s_row_that_poisons_the_row_s_zombies_in_reach()
    {
        var first = shots.Still(Row, ShotWorld.X(5));
        // A row cloud reaches one unit about itself.
        var neighbour = shots.Still(Row, ShotWorld.X(5) + 0.6f);
        var otherRow = shots.Still(Row + 1, ShotWorld.X(5));
        // Poisoned before the first pea lands, because the plain garlic pea hangs its cloud over a
        // zombie already poisoned.
        first.SetPoison(10f);
        // Two peas hit, yet one cloud is expected: the second hit adds no other.
        for (int i = 0; i < 2; i++)
        {
            var next = shots.Fire(BulletType.Bullet_pea_garlic, ShotWorld.X(2), Row, 10);
            shots.World.StepUntil(() => next.dying, 2f);
        }
        var cloud = Assert.Single(Live<Miasma>());
        int before = neighbour.poisonLevel;
        shots.World.Run(1.5f);

        Assert.Equal(Row, cloud.theRow);
        Assert.True(neighbour.poisonLevel > before, "the neighbour was not poisoned");
        Assert.Equal(0, otherRow.poisonLevel);
        shots.World.Run(6f);
        Assert.Empty(Live<Miasma>());
    }

    [Fact]
    public void A_garlic_fire_pea_hangs_a_cloud_at_every_hit()
    {
        // Left unpoisoned on purpose: unlike the plain garlic pea, this one needs no earlier
        // poison.
        shots.Still(Row, ShotWorld.X(5));
        var pea = shots.Fire(BulletType.Bullet_firePea_garlic, ShotWorld.X(2), Row, 10);

        shots.World.StepUntil(() => pea.dying, 2f);

        Assert.Equal(Row, Assert.Single(Live<Miasma>()).theRow);
    }

    [Fact]
    public void A_golden_vortex_lob_opens_a_golden_main_hole_holding_its_damage()
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        shots.Lob(BulletType.Bullet_BlackHole_gold, ShotWorld.X(1), Row, 300, ShotWorld.X(5));

        shots.World.StepUntil(() => Live<BlackHole>().Count > 0, 2f);

        var hole = Assert.Single(Live<BlackHole>());
        Assert.True(hole.gold && hole.main);
        Assert.Equal(300, hole.theDamage);
        shots.World.Run(8f);
        Assert.True(zombie.theHealth <= Tough - 300, $"took {Tough - zombie.theHealth}");
    }

    [Fact]
    public void A_shot_taken_again_from_its_pool_is_not_pulled_by_a_golden_hole_where_its_last_flight_ended()
    {
        // With this buff a golden hole pulls every shot within its reach.
        TravelMgr.Instance.GetUltiBuff(UltiBuff.无尽贪婪, false);
        shots.Still(Row, ShotWorld.X(6));
        shots.Lob(BulletType.Bullet_BlackHole_gold, ShotWorld.X(2), Row, 300, ShotWorld.X(6));
        shots.World.StepUntil(() => Live<BlackHole>().Count > 0, 2f);
        var hole = Assert.Single(Live<BlackHole>());
        var pool = GameWorld.Pools.pools[BulletType.Bullet_pea];
        var fed = shots.Fire(BulletType.Bullet_pea, hole.transform.position.X, Row, 20, lift: 0.75f);
        // An inactive entry shows that the fed pea has gone back to its pool.
        shots.World.StepUntil(() => pool.CountInactive > 0, 1f);

        // Fired at the lawn's left edge, far beyond the hole's reach.
        var pea = shots.Fire(BulletType.Bullet_pea, ShotWorld.X(0), Row, 20, lift: 0.75f);
        // The test rests on this: a newly made pea would carry nothing over from an earlier flight
        // and prove nothing.
        Assert.Same(fed, pea);
        shots.World.Step(3);

        // The hole must still be open, or the pea would go unpulled for want of a hole.
        Assert.True(hole.Exists() && !hole.dying);
        Assert.Null(pea.blackHole);
        Assert.Equal(BulletMoveWay.MoveRight, pea.MoveWay);
        Assert.InRange(pea.transform.position.X, ShotWorld.X(0), ShotWorld.X(1));
    }
}
