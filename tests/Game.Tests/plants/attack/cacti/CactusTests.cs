/*
 * Sets one cactus per test, puts zombies at measured distances from its foot and reads the attack
 * from the bullets' movement and type or from the health lost. Each test case gets its own world
 * through the constructor, since xUnit creates the class again per case. Waiting is done with
 * RunUntil, whose condition stops the world in the step of interest, so that the values read next
 * belong to that moment.
 */
namespace Lawnguard.Tests.Plants.Attack.Cacti;

/// <summary>
/// The cacti on a day lawn, made as a player makes them: a flyer is answered before a nearer walker with the
/// rising spike, the lantern cactus's beam hurts the whole row at once in bright light, and the ultimate cactus's
/// sweep fans its spikes and leaves it unhurt.
/// </summary>
public sealed class CactusTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2121).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public CactusTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(9000);
    }

    [Fact]
    public void A_flyer_in_the_row_is_shot_with_the_rising_spike_before_a_nearer_walker()
    {
        var cactus = Assert.IsType<Cactus>(world.MakeAsPlayer(PlantType.Cactus, 1, 2));
        // The walker stands two away and the flyer six, so choosing by distance alone would pick
        // the walker.
        world.ZombieAt(cactus, 2, 2f).theHealth = 100000;
        var balloon = world.Zombie(2, cactus.FootPoint.X + 6f, still: true, ZombieType.BalloonZombie);
        balloon.theHealth = 100000;

        Bullet? spike = null;
        // The condition also stores the first bullet fired by the cactus, so the checks below look
        // at that very shot.
        world.RunUntil(() => (spike = world.Bullets.FirstOrDefault(b => b.fromType == PlantType.Cactus)) != null, 6f, "a spike");
        Assert.Equal(BulletMoveWay.Fly2, spike!.moveWay);
        Assert.Equal(BulletType.Bullet_cactus, spike.theBulletType);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Light 2 costs a walker one attackDamage and light 3 costs it two.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_lantern_cactus_in_bright_light_hurts_every_walker_of_its_row_at_once(int light, int times)
    {
        var cactus = Assert.IsType<LanternCactus>(world.MakeAsPlayer(PlantType.LanternCactus, 1, 2));
        world.Board.gridSystem.GetGrid(1, 2).lightLevel = light;
        var near = world.Tough(2, cactus.FootPoint.X + 2f);
        var far = world.Tough(2, cactus.FootPoint.X + 7f);
        world.RunUntil(() => near.theHealth < 100000, 6f, "the beam");
        Assert.Equal(100000 - times * cactus.attackDamage, near.theHealth);
        // Both were untouched at the start, so equal health in the step of the first hit means the
        // beam reached both at once.
        Assert.Equal(near.theHealth, far.theHealth);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_lanternCactus_dark));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_ultimate_cactus_sweeps_on_setting_fanning_its_spikes_and_takes_no_harm_meanwhile()
    {
        var cactus = Assert.IsType<UltimateCactus>(world.MakeAsPlayer(PlantType.UltimateCactus, 1, 2));
        world.RunUntil(() => cactus.theStatus == PlantStatus.UltimateCactus_superskill, 3f, "the sweep");
        int health = cactus.thePlantHealth;
        // Struck while the sweep's status is on, when the health must not move.
        cactus.TakeDamage(100);
        Assert.Equal(health, cactus.thePlantHealth);
        world.Run(1f);
        var spikes = world.BulletsOf(BulletType.Bullet_ultimateCactus);
        Assert.InRange(spikes.Count, 45, 52);
        // The two bands mirror each other about zero: 360 - 46 = 314 and 360 - 20 = 340. A spike
        // in each shows that the fan opens to both sides.
        Assert.Contains(spikes, s => Turn(s) is > 20f and < 46f);
        Assert.Contains(spikes, s => Turn(s) is > 314f and < 340f);
        world.RunUntil(() => cactus.theStatus == PlantStatus.Defalut, 5f, "the sweep's end");
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Brings an angle into 0 up to 360 whatever its sign: -30 becomes 330, which lands in the
    /// upper band.
    /// </summary>
    static float Turn(Bullet b) => ((b.transform.eulerAngles.Z % 360f) + 360f) % 360f;
}
