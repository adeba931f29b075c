/*
 * Checks four spike hybrids by the shots they throw, the plants they leave and the zombies they
 * hold. Shots are gathered by NewShotsWithWays, which steps the world frame by frame and keeps
 * each bullet that was not there a frame earlier, together with its way of flying at that moment;
 * NewShots drops the way. The torch test sends its own peas through the board's CreateBullet,
 * while the corn caltrop test moves a zombie off the plant by hand.
 */
namespace Lawnguard.Tests.Plants.Attack.Ground;

using Plant = Lawnguard.Plant;

/// <summary>
/// The three-way spike's volleys, the corn caltrop's hold, the caltrop torch's fire and fire caltrops and the
/// thorns' ring, each made as a player makes it on a real board.
/// </summary>
public sealed class SpikeHybridTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    CreateBullet Bullets => world.Board.GetComponent<CreateBullet>()!;

    /// <summary>Shots of a kind that are new since the frame before, over a run.</summary>
    List<Bullet> NewShots(BulletType kind, float seconds) => NewShotsWithWays(kind, seconds).Select(s => s.shot).ToList();

    /// <summary>New shots with the way each flew when it was fired (a bending spike flies straight once it arrives).</summary>
    List<(Bullet shot, BulletMoveWay way)> NewShotsWithWays(BulletType kind, float seconds)
    {
        var found = new List<(Bullet, BulletMoveWay)>();
        var before = world.BulletsOf(kind).ToHashSet();
        // Rounded and not cut, so a quotient that falls just under a whole number does not lose a
        // frame.
        int frames = (int)MathF.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            var now = world.BulletsOf(kind).ToHashSet();
            // The way is copied in the frame the shot is first seen, because moveWay can change
            // later in its flight.
            found.AddRange(now.Where(b => !before.Contains(b)).Select(b => (b, b.moveWay)));
            before = now;
        }
        return found;
    }

    /// <summary>
    /// Three spikes leave in each case. At the top and bottom rows the one with no neighbouring row
    /// to enter flies straight instead: row 0 gives two straight and one down, row 4 two straight
    /// and one up.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 1)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(4, 2, 1, 0)]
    public void A_three_way_spike_throws_straight_and_into_each_neighbouring_row(int row, int straight, int up, int down)
    {
        // The target must stand before the spike is made, because the first check comes on the
        // spike's first frame.
        world.Tough(row, Mouse.GetBoxXFromColumn(8));
        var spike = (ThreeSpike)world.MakeAsPlayer(PlantType.ThreeSpike, 1, row);

        // The first check comes on its first frame; the next no sooner than 1.4 s on.
        var shots = NewShotsWithWays(BulletType.Bullet_threeSpike, 1.3f);

        Assert.Equal(straight, shots.Count(s => s.way == BulletMoveWay.MoveRight && s.shot.theBulletRow == row));
        Assert.Equal(up, shots.Count(s => s.way == BulletMoveWay.Three_up));
        Assert.Equal(down, shots.Count(s => s.way == BulletMoveWay.Three_down));
        Assert.All(shots, s => Assert.Equal(5, s.shot.Damage));
        Assert.True(spike.shootTime > 0f);
    }

    [Fact]
    public void A_caltrop_torch_lights_puff_peas_and_its_hundred_and_first_plants_a_fire_caltrop_in_the_first_free_cell()
    {
        var torch = (CaltropTorch)world.MakeAsPlayer(PlantType.TorchSpike, 2, 2);
        world.Plant(PlantType.Peashooter, 3, 2);
        // Starting at 99 needs only two peas: the first brings the count to 100, and the second
        // passes it, sets it back to 0 and earns the fire caltrop.
        torch.count = 99;
        var at = torch.FootPoint;

        foreach (int n in new[] { 100, 0 })
        {
            var pea = Bullets.SetBullet(at.X - 1.5f, at.Y + 0.5f, 2, BulletType.Bullet_puffPea, BulletMoveWay.MoveRight)!;
            pea.Damage = 20;
            world.RunUntil(() => torch.count == n, 3f, $"the torch counts {n}");
        }

        var lit = world.BulletsOf(BulletType.Bullet_firePea_small);
        Assert.NotEmpty(lit);
        Assert.All(lit, b => Assert.Equal(40, b.Damage));
        // The peashooter fills the cell next to the torch, so the fire caltrop has to skip column
        // 3 and appear in column 4.
        Assert.Equal(PlantType.Peashooter, world.PlantOn(3, 2)!.thePlantType);
        world.Step();
        Assert.Equal(PlantType.FireCaltrop, world.PlantOn(4, 2)!.thePlantType);
    }

    [Fact]
    public void A_corn_caltrop_halves_the_pace_of_a_zombie_on_it_butters_it_and_lets_it_go()
    {
        var caltrop = (CornCaltrop)world.MakeAsPlayer(PlantType.CornCaltrop, 3, 2);
        var zombie = world.ZombieAt(caltrop, 2, 0f);
        world.Run(0.2f);
        Assert.Equal(0.5f, zombie.butterSpeed);

        world.Run(3.2f);
        Assert.True(zombie.HasBuff(EffectType.Butter), "buttered on the caltrop");

        var p = zombie.transform.position;
        // Three units to the right takes the zombie off the caltrop. It must then leave the
        // zombies list and lose the halved pace.
        zombie.transform.position = new Vector3(p.X + 3f, p.Y, p.Z);
        world.Run(1.5f);
        Assert.DoesNotContain(zombie, caltrop.zombies);
        Assert.NotEqual(0.5f, zombie.butterSpeed);
    }

    [Fact]
    public void Thorns_burst_into_seven_freezing_snowballs_ahead_and_five_harmless_ones_back()
    {
        // No zombie is placed, so the thorns burst on their own.
        world.MakeAsPlayer(PlantType.Thorns, 3, 2);

        var balls = NewShots(BulletType.Bullet_snowBall, 1.5f);

        Assert.Null(world.PlantOn(3, 2));
        Assert.Equal(12, balls.Count);
        // Seven and five add up to the twelve, so each ball belongs to one of the two groups:
        // seven that deal damage, and five marked fromEnermy that deal none.
        Assert.Equal(7, balls.Count(b => !b.fromEnermy && b.Damage > 0));
        Assert.Equal(5, balls.Count(b => b.fromEnermy && b.Damage == 0));
    }
}
