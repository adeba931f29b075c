/*
 * Each test fires a pea kind along the row with `ShotWorld.Fire` and lets the real frame loop
 * carry it into zombies that stand still. Some tests run for a fixed time, others until the pea is
 * dying, and then compare body health, door health, buffs or position with the values before the
 * shot. Where a test depends on a state, such as a frozen zombie or a full door, it asserts that
 * state before firing, so a failure there points to the setup and not to the pea.
 */
namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>Pea kinds fired through the bullet factory at factory zombies on a real board.</summary>
public sealed class PeaShotTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    /// <summary>
    /// Matches the default health of `ShotWorld.Still`, from which every expected loss is
    /// subtracted.
    /// </summary>
    const int Tough = 100000;

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 80)]
    public void A_snow_pea_deals_four_times_to_a_frozen_zombie(bool frozen, int dealt)
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        if (frozen)
        {
            // The freeze has to be on the zombie before the pea arrives: the fourfold 80 instead
            // of 20 depends on it.
            zombie.SetFreeze(10f, 0);
            Assert.Equal(0f, zombie.freezeSpeed);
        }
        shots.Fire(BulletType.Bullet_snowPea, ShotWorld.X(2), Row, 20);

        shots.World.Run(1.5f);

        Assert.Equal(Tough - dealt, zombie.theHealth);
        // Either sign of cold will do: points on the freeze meter or the Freeze buff itself.
        Assert.True(zombie.freezeLevel > 0 || zombie.HasBuff(EffectType.Freeze));
    }

    [Theory]
    [InlineData(BulletMoveWay.MoveRight, true)]
    [InlineData(BulletMoveWay.Split_left, false)]
    public void A_snow_pea_flying_back_left_passes_the_door(BulletMoveWay way, bool doorTakesIt)
    {
        var zombie = shots.Still(Row, ShotWorld.X(5), ZombieType.DoorZombie);
        int door = zombie.theSecondArmorHealth;
        // A pea flying left must start beyond the zombie, at column 8 against its column 5, to
        // reach it from behind.
        float x = way == BulletMoveWay.Split_left ? ShotWorld.X(8) : ShotWorld.X(2);
        shots.Fire(BulletType.Bullet_snowPea, x, Row, 20, way);

        shots.World.Run(1.5f);

        // The 20 lands in one place only: on the door from the front, leaving the body whole, or
        // on the body from behind, leaving the door whole.
        Assert.Equal(doorTakesIt ? door - 20 : door, zombie.theSecondArmorHealth);
        Assert.Equal(doorTakesIt ? Tough : Tough - 20, zombie.theHealth);
    }

    /// <summary>
    /// A charmed zombie walks the other way, so the same push of 0.2 changes sign.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, -0.2f)]
    public void An_iron_pea_breaks_a_full_door_at_once_and_pushes_away_from_where_the_zombie_walks(bool charmed, float push)
    {
        var zombie = shots.Still(Row, ShotWorld.X(5), ZombieType.DoorZombie);
        Assert.Equal(1100, zombie.theSecondArmorHealth);
        if (charmed)
        {
            zombie.SetMindControl(0);
        }
        float x0 = zombie.transform.position.X;
        // A charmed zombie is shot by the other side, so the pea is fired as an enemy's and flies
        // left.
        var pea = shots.Fire(BulletType.Bullet_ironPea, ShotWorld.X(2), Row, 20, enemy: charmed,
            way: charmed ? BulletMoveWay.Left : BulletMoveWay.MoveRight);
        if (charmed)
        {
            // Moves the pea to the far side of the zombie. Transform and rigidbody each hold a
            // position, so both are set, or the physics would go on from the old place.
            pea.transform.position = new Vector3(ShotWorld.X(8), pea.transform.position.Y, 0);
            pea.rb!.position = new Vector2(ShotWorld.X(8), pea.transform.position.Y);
        }

        shots.World.Step();
        shots.World.StepUntil(() => pea.dying, 2f);

        Assert.True(pea.dying);
        // The door's whole 1100 plus the pea's 20 in one blow: the door goes and the body takes the 20.
        Assert.True(zombie.theSecondArmorHealth <= 0);
        Assert.Equal(Tough - 20, zombie.theHealth);
        Assert.Equal(push, zombie.transform.position.X - x0, 2);
    }

    [Theory]
    [InlineData(BulletType.Bullet_smallSun, true)]
    [InlineData(BulletType.Bullet_normalSun, true)]
    [InlineData(BulletType.Bullet_pea, false)]
    [InlineData(BulletType.Bullet_snowPea, false)]
    public void Only_the_sun_peas_pulse_in_flight(BulletType kind, bool pulses)
    {
        var pea = shots.Fire(kind, ShotWorld.X(1), Row, 20);
        var picture = pea.transform.Find("Sprite")!;
        // The largest departure from scale 1 over all the frames is kept, because a pulsing
        // picture passes through its normal size and a single reading could miss the pulse.
        float furthest = 0f;
        for (int frame = 0; frame < 50; frame++)
        {
            shots.World.Step();
            furthest = MathF.Max(furthest, MathF.Abs(picture.localScale.X - 1f));
        }

        // The row is empty, so the pea must still be in flight; otherwise the readings would not
        // all be of a flying pea.
        Assert.False(pea.dying);
        Assert.Equal(pulses, furthest > 0.02f);
    }

    [Fact]
    public void A_purple_fire_pea_of_40_deals_26_and_a_potato_blast_of_13_that_leaves_its_zombies_smouldering()
    {
        var hit = shots.Still(Row, ShotWorld.X(5));
        var near = shots.Still(Row, ShotWorld.X(5) + 0.6f);
        var pea = shots.Fire(BulletType.Bullet_firePea_purple, ShotWorld.X(2), Row, 40);

        shots.World.StepUntil(() => pea.dying, 2f);

        // Of the pea's 40, two thirds go to the hit (26.67, cut to 26) and one third to the blast
        // (13.33, cut to 13). The zombie that is hit takes both, 39 in all; its neighbour takes
        // only the 13.
        Assert.Equal(Tough - 26 - 13, hit.theHealth);
        Assert.Equal(Tough - 13, near.theHealth);
        Assert.True(near.HasBuff(EffectType.Ember));
    }

    [Fact]
    public void A_portal_pea_holds_its_zombie_without_hurting_it()
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        shots.Fire(BulletType.Bullet_portalPea, ShotWorld.X(2), Row, 50);

        shots.World.Run(1.2f);

        // The damage of 50 given to the pea must not show at all: the hold replaces the hit.
        Assert.Equal(Tough, zombie.theHealth);
        Assert.True(zombie.HasBuff(EffectType.Portal));
    }

    [Fact]
    public void A_fatal_hypno_pea_raises_a_charmed_pea_shooter_zombie()
    {
        // A body of 10 is less than the pea's 20, so the hit is sure to kill.
        var zombie = shots.Still(Row, ShotWorld.X(5), health: 10);
        shots.Fire(BulletType.Bullet_hypnoPea, ShotWorld.X(2), Row, 20);

        shots.World.Run(1.2f);

        Assert.True(GameWorld.Gone(zombie));
        // The dead zombie is gone, so the board's list is searched for a living one that is both
        // of the pea-shooter kind and charmed.
        Assert.Contains(shots.Board.zombieArray, z => z.Exists() && z.theZombieType == ZombieType.PeaShooterZombie && z.isMindControlled);
    }

    [Fact]
    public void A_three_cherry_pea_sticks_a_bomb_the_next_charges_and_six_seconds_on_it_blasts_the_zombies_around()
    {
        var carrier = shots.Still(Row, ShotWorld.X(5));
        var near = shots.Still(Row, ShotWorld.X(5) + 0.8f);
        var first = shots.Fire(BulletType.Bullet_pea_threeCherry, ShotWorld.X(2), Row, 40);
        shots.World.StepUntil(() => first.dying, 2f);
        // The first pea only plants the bomb; its 40 is not dealt.
        Assert.Equal(Tough, carrier.theHealth);
        Assert.NotNull(carrier.GetComponentInChildren<TimeBomb>());

        var second = shots.Fire(BulletType.Bullet_pea_threeCherry, ShotWorld.X(2), Row, 40);
        shots.World.StepUntil(() => second.dying, 2f);
        // With a bomb already in place the second pea does deal its 40, which is taken off before
        // the blast is reckoned.
        Assert.Equal(Tough - 40, carrier.theHealth);
        shots.World.Run(6f);

        // The blast deals 50 to each: the carrier ends at 100000 - 40 - 50 = 99910 and its
        // neighbour, never hit by a pea, at 99950.
        Assert.Equal(Tough - 40 - 50, carrier.theHealth);
        Assert.Equal(Tough - 50, near.theHealth);
        Assert.Null(carrier.GetComponentInChildren<TimeBomb>());
    }
}
