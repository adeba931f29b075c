/*
 * Drives mines, bombs, chompers and squashes against standing zombies placed at exact offsets from
 * the plant. Most tests skip the slow lead-in: they set countdowns, flags or start times by hand,
 * or call the event method (Bomb, BiteEvent, AttackZombie, Crashed) directly, and then compare
 * health. MakePlant fixes the damage so that the expected numbers stand in the test itself, and
 * Run steps the host frame by frame. The adventure data is static, so the constructor loads an
 * empty set before each test.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// Mines, bombs, chompers and squashes from the plant factory on an entered level, against zombies from the zombie
/// factory; the frame loop stepped.
/// </summary>
public sealed class BombsAndBitersTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public BombsAndBitersTests()
    {
        board.boardAction = new BoardAction(board);
        // Mission results live in static data and raise the squash's damage; fresh data keeps an
        // award won in one test out of the next.
        AdvantureConfig.LoadData(new AdvantureData());
    }

    /// <summary>A plant of the kind from the plant factory, dealing the given damage.</summary>
    T MakePlant<T>(PlantType kind, int column, int row, int damage) where T : Plant
    {
        var plant = world.Plant<T>(kind, column, row);
        // Set after planting, so it replaces the value the factory gave and the sums below do not
        // depend on the plant tables.
        plant.attackDamage = damage;
        return plant;
    }

    /// <summary>
    /// Steps whole frames until their sum reaches the time asked for, so a part of a frame is
    /// rounded up: the shortest positive time still gives one step, and zero gives none.
    /// </summary>
    void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += GameWorld.Frame)
        {
            world.Host.Step();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    [InlineData(4242)]
    public void A_potato_mine_arms_between_14_and_16_seconds(int seed)
    {
        // The countdown is drawn while the mine is planted, so the seed has to be set before that.
        Random.InitState(seed);
        var mine = MakePlant<PotatoMine>(PlantType.PotatoMine, 3, 2, 1800);

        // The upper bound sits just under 16, so a draw of 16 itself is refused.
        Assert.InRange(mine.attributeCountdown, 14f, 15.9999f);
        Assert.False(mine.isAready);
    }

    [Fact]
    public void A_mine_rises_when_its_countdown_runs_out_and_is_armed_after_the_rise()
    {
        var mine = MakePlant<PotatoMine>(PlantType.PotatoMine, 3, 2, 1800);
        // Cuts the wait of 14 s or more down to a few frames. By 0.3 s the mine is in its rise and
        // invincible; the further 1.5 s covers the rest of the rise.
        mine.attributeCountdown = 0.1f;

        Run(0.3f);
        Assert.True(mine.invincible);
        Run(1.5f);

        Assert.True(mine.isAready);
    }

    [Fact]
    public void An_unarmed_mine_run_over_is_flattened_without_a_blast()
    {
        var mine = MakePlant<PotatoMine>(PlantType.PotatoMine, 3, 2, 1800);
        var zombie = world.StandingZombie(mine.transform.position.X + 0.2f, 2);
        world.Host.Step();

        mine.Crashed(1, 0, zombie);
        world.Host.Step();

        Assert.False(mine.Exists());
        // 270 is the health a standing zombie starts with here, so an equal value means no blast
        // touched it.
        Assert.Equal(270, zombie.theHealth);
    }

    [Fact]
    public void An_armed_mine_blasts_the_zombies_of_its_row_only()
    {
        var mine = MakePlant<PotatoMine>(PlantType.PotatoMine, 3, 2, 1800);
        // A long countdown keeps the ordinary rise from starting during the run, so the mine acts
        // on the flag set below alone.
        mine.attributeCountdown = 100f;
        mine.isAready = true;
        float x = mine.transform.position.X;
        // One target per limit: 0.3 to the right in the mine's row is hit, the same spot one row
        // on is not, and 2.5 to the right in the same row is out of reach.
        var near = world.StandingZombie(x + 0.3f, 2);
        var beside = world.StandingZombie(x + 0.3f, 3);
        var far = world.StandingZombie(x + 2.5f, 2);

        Run(0.1f);

        Assert.False(mine.Exists());
        // A killed zombie may be at zero health, playing its death or already removed, depending
        // on the frame, so each of the three counts.
        Assert.True(near.theHealth <= 0 || near.theStatus == ZombieStatus.Dying || !near.Exists());
        Assert.Equal(270, beside.theHealth);
        Assert.Equal(270, far.theHealth);
    }

    [Fact]
    public void A_cherry_bomb_burns_its_three_by_three_and_nothing_beyond()
    {
        var bomb = MakePlant<CherryBomb>(PlantType.CherryBomb, 4, 2, 1800);
        float x = bomb.transform.position.X;
        // The inner three stand in rows 1 to 3 within one unit of the bomb in row 2. The outer
        // three break one limit each: three units away in its own row, or two rows up or down.
        var inside = new[] { world.StandingZombie(x + 1f, 1), world.StandingZombie(x, 2), world.StandingZombie(x - 1f, 3) };
        var outside = new[] { world.StandingZombie(x + 3f, 2), world.StandingZombie(x, 0), world.StandingZombie(x, 4) };
        world.Host.Step();

        // Called directly, so the test does not depend on the length of the fuse.
        bomb.Bomb();
        world.Host.Step();

        Assert.All(inside, z => Assert.True(!z.Exists() || z.theHealth <= 0 || z.theStatus == ZombieStatus.Dying));
        Assert.All(outside, z => Assert.Equal(270, z.theHealth));
        Assert.False(bomb.Exists());
    }

    [Fact]
    public void A_chomper_bites_a_gargantuar_for_40_shieldless_and_pulls_back()
    {
        var chomper = MakePlant<Chomper>(PlantType.Chomper, 2, 2, 40);
        var giant = world.StandingZombie(chomper.transform.position.X + 1.5f, 2, type: ZombieType.Gargantuar);
        giant.SetFullHealth(3000);
        // Long enough for the chomper to pick its target and begin the bite, but short of the bite
        // landing, which the test then triggers itself: 3000 - 40 = 2960.
        Run(0.06f);
        Assert.Equal(PlantStatus.Chomper_bite, chomper.theStatus);
        Assert.Same(giant, chomper.targetZombie);

        chomper.BiteEvent();

        Assert.Equal(2960, giant.theHealth);
        Assert.Null(chomper.targetZombie);
        // A giant is bitten and not swallowed, so there is nothing to chew and the target is let
        // go at once.
        Assert.False(chomper.canToChew);
    }

    [Fact]
    public void A_chomper_swallows_a_normal_zombie_and_chews_for_its_interval()
    {
        var chomper = MakePlant<Chomper>(PlantType.Chomper, 2, 2, 40);
        var zombie = world.StandingZombie(chomper.transform.position.X + 1.5f, 2);
        Run(0.06f);
        Assert.Same(zombie, chomper.targetZombie);

        Run(0.6f);

        Assert.False(zombie.Exists());
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        // The swallow falls somewhere within the 0.6 s run, so under a second of the 40 has
        // passed. After 38 s more, between 1 and 2 s remain and it still chews; the last 3 s take
        // it past the end.
        Assert.InRange(chomper.attributeCountdown, 39f, 40f);
        Run(38f);
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        Assert.True(chomper.attributeCountdown > 0f);
        Run(3f);
        Assert.Equal(0f, chomper.attributeCountdown);
        Assert.Equal(PlantStatus.Defalut, chomper.theStatus);
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 1300)]
    public void A_squash_over_three_zombies_deals_its_damage_raised_by_the_pool2_first_result(bool reward, int expected)
    {
        // Both cases run in the same level type, so the award is the only difference between 1000
        // and 1300.
        GameWorld.LevelIs(LevelType.StarAdvanture);
        if (reward)
        {
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Pool2, MissionResult.First);
        }
        var squash = MakePlant<Squash>(PlantType.Squash, 4, 2, 1000);
        float x = squash.transform.position.X;
        var zombies = new[] { world.StandingZombie(x, 2), world.StandingZombie(x + 0.1f, 2), world.StandingZombie(x - 0.1f, 2) };
        foreach (var z in zombies)
        {
            z.SetFullHealth(5000);
        }
        world.Host.Step();

        squash.AttackZombie();

        // Each of the three loses the full amount, 5000 - 1300 = 3700 with the award; the damage
        // is not split among them.
        Assert.All(zombies, z => Assert.Equal(5000 - expected, z.theHealth));
        Assert.Equal(expected, squash.attackDamage);
    }

    [Fact]
    public void A_squash_taking_off_on_the_frame_it_committed_aims_where_the_zombie_stands()
    {
        var squash = MakePlant<Squash>(PlantType.Squash, 4, 2, 1000);
        // With the start time equal to now, no time has passed since the squash committed. A speed
        // worked out as distance over time would divide by zero, so the answer has to be 0.
        squash.startTime = Time.time;
        squash.startJumpPos = new Vector2(3f, 0f);

        float speed = squash.PredictedSpeed(5f);

        Assert.Equal(0f, speed);
        Assert.True(float.IsFinite(speed));
    }

    [Fact]
    public void A_squash_leaps_onto_a_walking_zombie_and_crushes_it()
    {
        var squash = MakePlant<Squash>(PlantType.Squash, 4, 2, 1800);
        var zombie = world.StandingZombie(squash.transform.position.X + 1f, 2);

        Run(2f);

        Assert.True(squash.isJump);
        Assert.True(!zombie.Exists() || zombie.theHealth <= 0 || zombie.theStatus == ZombieStatus.Dying);
    }

    [Fact]
    public void A_chomper_bite_at_an_iron_gargantuar_reaches_the_body_lessened_by_its_iron()
    {
        var chomper = MakePlant<Chomper>(PlantType.Chomper, 2, 2, 40);
        var giant = world.StandingZombie(chomper.transform.position.X + 1.5f, 2, type: ZombieType.IronGargantuar);
        // Read from the factory's zombie and not set by the test, since the check is on the loss
        // alone: more than nothing, but less than the full 40.
        int health = giant.theHealth;
        Run(0.06f);
        Assert.Same(giant, chomper.targetZombie);

        chomper.BiteEvent();

        // No giant the factory makes carries a door: the iron one's plating lessens the bite, which still lands.
        Assert.InRange(health - giant.theHealth, 1, 39);
        Assert.Null(chomper.targetZombie);
    }

    [Fact]
    public void A_squash_leaping_on_the_frame_it_committed_lands_above_where_the_zombie_stands()
    {
        var squash = MakePlant<Squash>(PlantType.Squash, 4, 2, 1000);
        var zombie = world.StandingZombie(squash.transform.position.X + 1f, 2);
        world.Host.Step();
        var foot = zombie.FootPoint;
        // Puts the squash by hand in the state of having committed this very frame: target chosen,
        // start time now, and the zombie's foot as the start point. No movement can be measured
        // yet, so the leap must end over the foot itself.
        squash.targetZombie = zombie;
        squash.startTime = Time.time;
        squash.startJumpPos = new Vector2(foot.X, foot.Y);

        squash.AnimMove();
        Run(0.6f);

        var landed = squash.FootPoint;
        Assert.True(float.IsFinite(landed.X) && float.IsFinite(landed.Y), $"the squash flew to {landed}");
        Assert.Equal(foot.X, landed.X, 0.01f);
        // The squash comes to rest 1.75 above the zombie's foot at this moment, not on it.
        Assert.Equal(foot.Y + 1.75f, landed.Y, 0.01f);
    }
}
