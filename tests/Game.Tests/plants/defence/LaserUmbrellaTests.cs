/*
 * Drives the two umbrellas through their targeting, healing, pairing and power-up, reading their
 * target slots and counters directly. Targets sit in fixed slots where null means free, and a beam
 * has the same index as its target, so a test finds a zombie's beam through its slot. Most tests
 * let time pass for beams to find targets, while blasts and shots that need an exact count are
 * triggered by calling the method itself. The attributeCount field serves both plants differently:
 * it is the shield's energy on the laser umbrella and the shot counter on the ice one.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The laser and ice laser umbrellas on a drawn board in play: beams held on zombies within reach, heal beams,
/// the pair's shared light ball, the cold beams' shards and their power-up.
/// </summary>
public sealed class LaserUmbrellaTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The step after planting lets the umbrella take up its light, and its partner where there is
    /// one, before a test reads them.
    /// </summary>
    LaserUmbrella Laser(int column = 2, int row = Row)
    {
        var umbrella = world.Plant<LaserUmbrella>(PlantType.LaserUmbrella, column, row);
        world.Step();
        return umbrella;
    }

    [Fact]
    public void A_lone_laser_umbrella_beams_at_zombies_within_its_lights_rows_and_hurts_them()
    {
        var umbrella = Laser();
        int reach = umbrella.currentLightLevel;
        Assert.True(reach >= 1, "it lights its own cell");
        // The reach in rows is the light level: with level 1 the near zombie stands in row 3, the
        // last one reached, and the far one in row 0, the first one missed. A level of 2 would put
        // the far one in row -1, off the board.
        var near = world.Tough(Row + reach, X(6));
        var far = world.Tough(Row - reach - 1, X(6));

        world.Run(3f);

        Assert.Contains(near, umbrella.targetZombies);
        Assert.DoesNotContain(far, umbrella.targetZombies);
        Assert.True(near.theHealth < 100000);
        Assert.Equal(100000, far.theHealth);
        Assert.True(umbrella.theLight[Array.IndexOf(umbrella.targetZombies, near)]!.gameObject.activeSelf, "its beam shows");
    }

    [Fact]
    public void A_lone_laser_umbrella_holds_four_zombies_at_most_and_never_a_digging_miner()
    {
        var umbrella = Laser();
        var zombies = Enumerable.Range(0, 5).Select(i => world.Tough(Row, X(5) + 0.3f * i)).ToList();
        // Closer than the five others, so it would be among the first chosen if digging did not
        // rule it out.
        var miner = world.Tough(Row, X(4));
        miner.theStatus = ZombieStatus.Miner_digging;
        world.Run(3f);

        Assert.Equal(4, umbrella.targetZombies.Count(z => z != null));
        Assert.DoesNotContain(miner, umbrella.targetZombies);
    }

    [Fact]
    public void Its_heal_beams_mend_hurt_neighbours_only_while_its_shield_holds_energy()
    {
        var umbrella = Laser();
        var nut = world.Plant(PlantType.WallNut, 3, Row);
        nut.thePlantHealth = 100;
        world.Run(4.5f);
        Assert.True(nut.thePlantHealth > 100, "healed");

        // Emptied, the shield waits 5 s before its light refills it.
        umbrella.AdjustEnergy(umbrella.attributeCount);
        int now = nut.thePlantHealth;
        world.Run(4.2f);
        Assert.Equal(now, nut.thePlantHealth);
        Assert.All(umbrella.targetPlants, p => Assert.Null(p));
    }

    [Fact]
    public void Two_stacked_laser_umbrellas_share_a_light_ball_the_upper_one_drives_at_any_row_and_unpairing_clears_it()
    {
        var upper = Laser(2, 1);
        var lower = Laser(2, 2);
        Assert.True(upper.isConnected && lower.isConnected);
        Assert.True(upper.main && !lower.main);
        Assert.NotNull(upper.lightBall);
        Assert.Same(upper.lightBall, lower.lightBall);

        // Row 4 is two rows below the lower umbrella, so a target there shows that the pair is not
        // bound by the row limit of a lone one.
        var far = world.Tough(4, X(7));
        world.Run(3f);
        Assert.Contains(far, upper.targetZombies);

        // Kept in a local because the umbrellas' own references may change when the pair breaks,
        // and the ball itself must be seen to be gone.
        var ball = upper.lightBall!;
        lower.Die(Plant.DieReason.ByShovel);
        world.Step(2);
        Assert.False(upper.isConnected);
        Assert.False(upper.main);
        Assert.False(ball.Exists());
    }

    [Fact]
    public void A_pairs_crowd_blast_shows_the_blue_blast_cloud_from_the_boards_pool_and_hurts_the_crowd()
    {
        var upper = Laser(2, 1);
        Laser(2, 2);
        var near = world.Tough(2, X(6));
        world.Step();
        var pool = world.Board.GetComponent<ParticleManager>()!.pools[ParticleType.BombCloud_blue];
        // Compared with the count after the blast, so clouds already active do not matter.
        int before = pool.CountActive;

        var foot = near.transform.position;
        upper.Explode(foot.X, foot.Y, near.theZombieRow);

        Assert.Equal(before + 1, pool.CountActive);
        Assert.True(near.theHealth < 100000);
    }

    [Fact]
    public void Its_energy_counter_shows_the_energy_again_after_anything_else_wrote_on_it()
    {
        var umbrella = Laser();
        var counter = umbrella.GetComponentsInChildren<TextRenderer>(true).Single(t => t.gameObject.name == "energy");
        string full = $"{umbrella.attributeCount}/{umbrella.maxEnergy}";
        Assert.Equal(full, counter.text);

        // The energy does not change between this write and the refresh, so the refresh must write
        // even when the number is the same as before.
        counter.text = "?";
        world.Step();
        umbrella.UpdateEnergyText();
        Assert.Equal(full, counter.text);

        umbrella.AdjustEnergy(100);
        Assert.Equal($"{umbrella.attributeCount}/{umbrella.maxEnergy}", counter.text);
        Assert.NotEqual(full, counter.text);
    }

    [Fact]
    public void An_ice_laser_umbrella_beams_the_six_nearest_and_chills_them_with_its_shards()
    {
        var umbrella = world.Plant<IceLaserUmbrella>(PlantType.IceLaserUmbrella, 1, Row);
        world.Step();
        // The rows run 1, 2, 3, 1, 2, 3, 1 and each zombie stands 0.5 further right, so the
        // seventh is the farthest and must be the one left out.
        var zombies = Enumerable.Range(0, 7).Select(i => world.Tough(Row + (i % 3) - 1, X(3) + 0.5f * i)).ToList();
        world.Step();
        Assert.Equal(6, umbrella.GetZombies().Count);
        Assert.DoesNotContain(zombies[6], umbrella.GetZombies());

        world.RunUntil(() => umbrella.attributeCount >= 1, 4f, "a shot");
        world.Run(1.5f);
        Assert.True(zombies[0].HasBuff(EffectType.Cold));
        Assert.True(zombies[0].theHealth < 100000);
        Assert.Equal(100000, zombies[6].theHealth);
    }

    [Fact]
    public void An_ice_laser_umbrella_powers_up_at_forty_shots_to_one_thick_beam_and_big_shards()
    {
        var umbrella = world.Plant<IceLaserUmbrella>(PlantType.IceLaserUmbrella, 1, Row);
        world.Step();
        world.Tough(Row, X(4));
        world.Tough(Row, X(5));
        // One short of the forty needed, so the next shot reaches the threshold without waiting
        // for all the others.
        umbrella.attributeCount = 39;
        umbrella.AnimShoot();
        Assert.True(umbrella.Powered);
        Assert.Single(umbrella.GetZombies());

        umbrella.AnimShoot();
        // The first call brings the count to 40, and the powered shot takes 2 off instead of
        // adding one.
        Assert.Equal(38, umbrella.attributeCount);
        Assert.NotEmpty(world.BulletsOf(BulletType.Bullet_iceTrack_big));
        // The beam's width is read only after a step has let the umbrella redraw it.
        world.Step();
        var beam = umbrella.lineRenderers[0];
        Assert.Equal(0.3f, beam.startWidth, 3);
    }
}
