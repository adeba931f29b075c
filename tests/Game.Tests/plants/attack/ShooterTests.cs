/*
 * Pins down when a peashooter fires, what makes it fire, and what one shot creates. The timing and
 * target tests plant it, let the world run and read the recorded moments from ShotTimes; the last
 * two call AnimShoot directly, so they need neither a zombie nor a countdown. Many bounds build on
 * the 1.5 s attack interval, with five percent of spread and a few frames of slack. Each test has
 * its own world.
 */
namespace Lawnguard.Tests.Plants.Attack;

public sealed class ShooterTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>Time from the "shoot" trigger to the clip's shot event: the event sits at 0.3 of a 0.55 s clip.</summary>
    const float LeadMin = 0.1f, LeadMax = 0.25f;

    [Fact]
    public void The_first_shot_comes_from_the_clip_after_a_fifth_to_four_fifths_of_an_interval()
    {
        var shooters = new List<(PeaShooter plant, float countdown, float planted)>();
        for (int row = 0; row < 5; row++)
        {
            world.Zombie(row, 6f, still: true);
            var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, row);
            shooters.Add((plant, plant.thePlantAttackCountDown, Time.time));
        }
        var statesAtShot = new List<string>();
        // The state name is taken inside the event, at the moment of the shot; after the run the
        // animator may be in another state.
        EventManager.AddListener(GameEvent.OnPlantShoot,
            data => statesAtShot.Add(((Shooter)data).anim!.GetCurrentAnimatorStateInfo(0).name), true);

        // Two seconds cover the slowest case: a countdown of 0.8 × 1.5 = 1.2 plus a lead of 0.25
        // ends at 1.45.
        world.Run(2f);

        Assert.All(statesAtShot, state => Assert.Equal("shoot", state));
        foreach (var (plant, countdown, planted) in shooters)
        {
            float interval = plant.thePlantAttackInterval;
            Assert.Equal(1.5f, interval);
            Assert.InRange(countdown / interval, 0.2f, 0.8f);
            // Indexing the first shot also demands that each plant fired, since an empty list
            // throws here.
            float first = world.ShotTimes(plant)[0] - planted;
            // The clip's event comes 0.3 × 0.55 = 0.165 s after the trigger. With a countdown of
            // 0.6 the shot must fall between 0.7 and 0.85.
            Assert.InRange(first, countdown + LeadMin, countdown + LeadMax);
        }
        // Five seeds of the countdown really differ.
        Assert.Equal(5, shooters.Select(s => s.countdown).Distinct().Count());
    }

    [Fact]
    public void Later_shots_come_one_interval_apart_within_five_percent()
    {
        world.Zombie(2, 7f, still: true);
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);

        world.Run(12f);

        var times = world.ShotTimes(plant);
        // The first shot falls between 0.4 and 1.45 s. The rest of the 12 s holds six more at the
        // slowest gap of 1.575 and eight more at the quickest of 1.425, hence 7 to 9.
        Assert.InRange(times.Count, 7, 9);
        for (int i = 1; i < times.Count; i++)
        {
            // Five percent around 1.5 gives 1.425 to 1.575, widened by one frame at each end
            // because shots land on whole frames.
            Assert.InRange(times[i] - times[i - 1], 1.5f * 0.95f - GameWorld.Frame, 1.5f * 1.05f + GameWorld.Frame);
        }
    }

    /// <summary>
    /// The columns are the failure text, the row offset from the plant's row 2, the zombie's x,
    /// whether it is charmed, and whether shots are expected. Only the first row expects them.
    /// </summary>
    public static TheoryData<string, int, float, bool, bool> Targets => new()
    {
        { "ahead in its row", 0, 6f, false, true },
        { "in the next row", 1, 6f, false, false },
        { "behind it", 0, -4.5f, false, false },
        { "beyond its sight", 0, 10.5f, false, false },
        { "charmed", 0, 6f, true, false },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void Only_a_zombie_ahead_in_its_row_within_sight_makes_it_shoot(string where, int rowOffset, float x,
        bool charmed, bool shoots)
    {
        var zombie = world.Zombie(2 + rowOffset, x, still: true);
        if (charmed)
        {
            zombie.SetMindControl(0);
            // Speed is zeroed after the charm to keep the zombie at its x, so the charm is all
            // that sets this case apart from the first.
            zombie.theOriginSpeed = 0f;
        }
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);

        world.Run(4f);

        // The comparison with zero binds tighter than ==, so this checks that shoots equals "there
        // was at least one shot".
        Assert.True(shoots == world.ShotTimes(plant).Count > 0, where);
    }

    [Fact]
    public void A_pulling_gold_magnet_in_the_next_row_makes_a_shooter_fire_at_nothing()
    {
        var magnet = world.Plant<Lawnguard.Plant>(PlantType.WallNut, 6, 1);
        // The plant is a wall-nut given the pulling status, so it is the status that draws the
        // fire. No zombie is on the board to explain the shots.
        magnet.theStatus = PlantStatus.GoldMagnet_attrack;
        var beside = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
        var twoAway = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 3);

        world.Run(3f);

        Assert.NotEmpty(world.ShotTimes(beside));
        Assert.Empty(world.ShotTimes(twoAway));
    }

    [Fact]
    public void A_shooter_that_finds_no_target_looks_again_only_an_interval_later()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
        float countdown = plant.thePlantAttackCountDown;
        // Two frames past the countdown the empty search has happened and a new interval has
        // begun, which the next check confirms.
        world.Run(countdown + 2 * GameWorld.Frame);
        Assert.InRange(plant.thePlantAttackCountDown, 1.5f * 0.95f - 3 * GameWorld.Frame, 1.5f * 1.05f);

        world.Zombie(2, 6f, still: true);
        float next = plant.thePlantAttackCountDown;
        // Stops two frames short of the next search. A shot by now would mean the plant had
        // noticed the zombie early.
        world.Run(next - 2 * GameWorld.Frame);
        Assert.Empty(world.ShotTimes(plant));
        // Four frames carry the clock past the end of the countdown, and LeadMax lets the clip
        // reach its shot event. A second shot is still an interval away.
        world.Run(4 * GameWorld.Frame + LeadMax);
        Assert.Single(world.ShotTimes(plant));
    }

    [Fact]
    public void A_frozen_shooter_keeps_its_countdown_and_makes_no_shot()
    {
        world.Zombie(2, 6f, still: true);
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
        // Animator speed zero is the freeze. Both timers are noted or set first, so the run can
        // show that neither moved.
        plant.anim!.speed = 0f;
        float countdown = plant.thePlantAttackCountDown;
        plant.dreamTime = 0.1f;

        world.Run(3f);

        Assert.Equal(countdown, plant.thePlantAttackCountDown);
        Assert.Equal(0.1f, plant.dreamTime);
        Assert.Empty(world.ShotTimes(plant));

        plant.anim.speed = 1f;
        world.Run(3f);
        Assert.NotEmpty(world.ShotTimes(plant));
    }

    [Fact]
    public void On_a_scaredy_dream_board_a_peashooter_runs_no_countdown_of_its_own()
    {
        // The flag is set before planting, so the plant never runs a step on an ordinary board.
        board.SetFlags(f => f with { isScaredyDream = true });
        world.Zombie(2, 6f, still: true);
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
        float countdown = plant.thePlantAttackCountDown;

        world.Run(3f);

        Assert.Equal(countdown, plant.thePlantAttackCountDown);
        Assert.Empty(world.ShotTimes(plant));
        // Its relay cooldown runs out over five physics steps.
        Assert.Equal(0f, plant.dreamTime);
    }

    [Fact]
    public void A_shot_makes_a_pea_at_the_muzzle_in_its_row_with_its_damage_and_credit()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 2, 3);
        world.Step();

        // The return value is the pea itself, so its row, damage and position are read before it
        // has moved.
        var bullet = plant.AnimShoot();

        Assert.NotNull(bullet);
        Assert.Equal(BulletType.Bullet_pea, bullet.theBulletType);
        Assert.Equal(BulletMoveWay.MoveRight, bullet.moveWay);
        Assert.Equal(3, bullet.theBulletRow);
        Assert.Equal(20, bullet.Damage);
        Assert.Equal(PlantType.Peashooter, bullet.fromType);
        Assert.False(bullet.fromEnermy);
        Assert.Equal(plant.shoot!.position, bullet.transform.position);
        Assert.Single(world.ShotTimes(plant));
    }

    [Fact]
    public void Without_bullets_of_its_kind_a_shot_makes_nothing_but_is_still_counted()
    {
        var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 2, 3);
        // With the pool gone AnimShoot returns null, yet onShootTimes still rises to 1: the count
        // follows shots tried, not bullets made.
        BulletPoolManager.Instance!.pools.Remove(BulletType.Bullet_pea);

        Assert.Null(plant.AnimShoot());
        Assert.Empty(world.Bullets);
        Assert.Equal(1, plant.onShootTimes);
    }
}
