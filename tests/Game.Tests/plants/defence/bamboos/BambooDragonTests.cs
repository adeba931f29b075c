/*
 * Plants a bamboo dragon on a real board, steps frames until its status turns to Raised, which
 * marks a breath, and then reads zombie health, the dragon's counters or the flying dragon that
 * follows. Every test case runs on its own GameWorld, because xUnit makes a new instance of the
 * class for it and Dispose ends that world. Zombies in the breath's way get a million health, so
 * that they outlive it and any loss shows a hit.
 */
namespace Lawnguard.Tests.Plants.Defence.Bamboos;

/// <summary>The bamboo dragon's fire breath and the flying dragon each breath sends, on a real board.</summary>
public sealed class BambooDragonTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    BambooDragon Dragon(int column = 1) => Assert.IsType<BambooDragon>(world.MakeAsPlayer(PlantType.BambooDragon, column, Row));

    static List<FlyingDragon> Flyers() => EngineObject.FindObjectsOfType<FlyingDragon>().Where(f => f.Exists()).ToList();

    [Theory]
    [InlineData(3f, true)]
    [InlineData(7.5f, true)]
    [InlineData(8.2f, false)]
    [InlineData(-0.6f, false)]
    public void Only_a_zombie_less_than_eight_units_ahead_starts_a_breath_and_is_burned(float distance, bool burned)
    {
        var dragon = Dragon();
        var zombie = world.ZombieAt(dragon, Row, distance);
        zombie.SetFullHealth(1_000_000);

        // The result is kept rather than demanded, since two of the cases expect that no breath
        // starts within the 5 seconds.
        bool breathed = world.StepUntil(() => dragon.theStatus == PlantStatus.Raised, 5f);
        // The status turns before the damage has to show, so the blasts get half a second to land.
        world.Run(0.5f);

        Assert.Equal(burned, breathed);
        Assert.Equal(burned, zombie.theHealth < 1_000_000);
    }

    [Fact]
    public void A_breath_ends_with_a_flying_dragon_that_sweeps_the_row_beyond_the_breath_and_then_leaves()
    {
        var dragon = Dragon(0);
        var near = world.ZombieAt(dragon, Row, 2f);
        near.SetFullHealth(1_000_000);
        // Starts beyond the breath's reach, as the next check confirms, so its first lost health
        // is put down to the sweep.
        var far = world.Tough(Row, Mouse.GetBoxXFromColumn(9) + 0.3f, 1_000_000);
        Assert.True(far.FootPoint.X > dragon.FootPoint.X + BambooDragon.Reach);

        world.RunUntil(() => Flyers().Count > 0, 8f, "a flying dragon");
        Assert.Equal(PlantStatus.Defalut, dragon.theStatus);
        world.RunUntil(() => far.theHealth < 1_000_000, 8f, "the sweep reaching the far zombie");
        // Held by reference, because a later breath may send another flyer and the wait is for
        // this one alone.
        var first = Flyers()[0];
        world.RunUntil(() => !first.Exists(), 8f, "the flying dragon leaving past the last column");
        Assert.True(dragon.Exists());
    }

    [Fact]
    public void Removing_the_dragon_makes_its_flying_dragon_vanish_on_the_next_frame()
    {
        var dragon = Dragon();
        var flyer = dragon.SummonFlying();
        Assert.NotNull(flyer);
        world.Step(3);
        Assert.True(flyer.Exists());

        world.Kill(dragon);
        world.Step(2);

        Assert.False(flyer.Exists());
    }

    [Theory]
    [InlineData(false, BambooDragon.BlastSteps)]
    [InlineData(true, BambooDragon.QuickBlastSteps)]
    public void The_breath_blasts_every_twentieth_step_or_every_tenth_with_chain_blasts(bool chain, int steps)
    {
        if (chain)
        {
            // Granted before the dragon exists, so that the first breath already runs at the quick
            // pace.
            TravelMgr.Instance!.GetNormalBuff(AdvBuff.爆裂连珠);
        }
        var dragon = Dragon();
        world.Tough(Row, dragon.FootPoint.X + 2f, 1_000_000);
        int most = 0;
        world.RunUntil(() => dragon.theStatus == PlantStatus.Raised, 5f, "a breath");
        world.StepUntil(() =>
        {
            // The peak is taken before the status is tested, so the last frame counts too. The
            // counter starts again on reaching the step count: with twenty steps it peaks at 19.
            most = Math.Max(most, dragon.attributeCount);
            return dragon.theStatus != PlantStatus.Raised;
        }, 5f);
        Assert.Equal(steps - 1, most);
    }

    [Fact]
    public void With_blazing_edge_the_breath_grows_with_each_hit_and_starts_again_from_the_base_with_every_breath()
    {
        TravelMgr.Instance!.GetNormalBuff(AdvBuff.烈火锋芒);
        var dragon = Dragon();
        world.Tough(Row, dragon.FootPoint.X + 2f, 1_000_000);
        world.Tough(Row, dragon.FootPoint.X + 3f, 1_000_000);
        world.RunUntil(() => dragon.theStatus == PlantStatus.Raised, 5f, "a breath");
        world.RunUntil(() => dragon.theStatus != PlantStatus.Raised, 5f, "the breath's end");
        Assert.True(dragon.hitCount > 20, dragon.hitCount.ToString(System.Globalization.CultureInfo.InvariantCulture));

        world.RunUntil(() => dragon.theStatus == PlantStatus.Raised, 6f, "the next breath");
        // Not zero, because by the frame the new breath is seen its first blast may have struck
        // both zombies.
        Assert.True(dragon.hitCount <= 2);
    }
}
