/*
 * Calls AnimShoot by hand to drive a shooter's count, onShootTimes, up to the burst threshold, and
 * sets the burst fields directly to watch one run out. A burst needs both the talent and a star
 * adventure level. The shot that starts it sets fastShoot, puts one second on fastShootTimer and
 * returns the count to zero.
 */
namespace Lawnguard.Tests.Plants.Attack;

/// <summary>The rapid-fire burst of the adventure talent: counted world.Shots, the threshold and one shot per physics step.</summary>
public sealed class BurstTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    void GrantTalent()
    {
        GameWorld.LevelIs(LevelType.StarAdvanture);
        AdvantureConfig.data.GetTalent(TalentType.爽快射击);
    }

    Shooter Shooter(bool thrower)
    {
        if (!thrower)
        {
            return world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
        }
        // A lobbing shooter, whose count is shorter.
        return world.Plant<Cabbage>(PlantType.Cabbagepult, 1, 2);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 25)]
    public void With_the_talent_the_shot_past_the_count_starts_a_burst(bool thrower, int count)
    {
        GrantTalent();
        var shooter = Shooter(thrower);
        // The clip's own world.Shots stay out of the way.
        shooter.thePlantAttackCountDown = 1000f;

        // The first 50 shots (25 for the lobber) only raise the count. The 51st (26th) finds it
        // full and starts the burst.
        for (int i = 0; i < count; i++)
        {
            shooter.AnimShoot();
        }
        Assert.False(shooter.fastShoot);
        Assert.Equal(count, shooter.onShootTimes);

        shooter.AnimShoot();
        Assert.True(shooter.fastShoot);
        Assert.Equal(0, shooter.onShootTimes);
        Assert.Equal(1f, shooter.fastShootTimer);
        Assert.Equal(count + 1, world.ShotTimes(shooter).Count);
    }

    [Fact]
    public void Without_the_talent_the_count_only_grows()
    {
        var shooter = Shooter(false);
        // 120 shots are more than twice the pea shooter's threshold of 50, so a burst would have
        // reset the count on the way.
        for (int i = 0; i < 120; i++)
        {
            shooter.AnimShoot();
        }
        Assert.False(shooter.fastShoot);
        Assert.Equal(120, shooter.onShootTimes);
    }

    [Fact]
    public void A_talent_outside_the_star_adventure_starts_nothing()
    {
        // Takes the talent without setting the level type. The 51 shots below would start a burst
        // if both conditions held.
        AdvantureConfig.data.GetTalent(TalentType.爽快射击);
        var shooter = Shooter(false);
        for (int i = 0; i < 51; i++)
        {
            shooter.AnimShoot();
        }
        Assert.False(shooter.fastShoot);
    }

    [Fact]
    public void A_burst_fires_every_physics_step_for_a_second_and_only_its_last_shot_is_announced()
    {
        GrantTalent();
        var shooter = Shooter(false);
        shooter.thePlantAttackCountDown = 1000f;
        shooter.fastShoot = true;
        shooter.fastShootTimer = 1f;
        int before = world.Bullets.Count;

        // Runs 0.2 s past the burst's end, so shots that failed to stop with it would push the
        // bullet count out of range.
        world.Run(1.2f);

        Assert.False(shooter.fastShoot);
        // 1 s of 0.02 s steps: 50 world.Shots, the last one on the step that ends the burst.
        Assert.InRange(world.Bullets.Count - before, 49, 51);
        // The bullets of the burst do not each add a shot time or raise the count. Just the
        // closing shot does, which takes onShootTimes from 0 to 1.
        var announced = world.ShotTimes(shooter);
        Assert.Single(announced);
        Assert.Equal(1, shooter.onShootTimes);
    }
}
