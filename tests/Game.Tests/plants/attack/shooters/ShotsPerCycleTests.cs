namespace Lawnguard.Tests.Plants.Attack.Shooters;

/// <summary>
/// One shooting cycle of each pea shooter, run through the real loop: the clip started by the countdown fires
/// the shooter's world.Shots, two for a repeater and four for a gatling, each counted and announced, each one bullet
/// (five for the ice peach's fan).
/// </summary>
public sealed class ShotsPerCycleTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public static TheoryData<PlantType, int, int> Kinds => new()
    {
        { PlantType.Peashooter, 1, 1 },
        { PlantType.GarlicPea, 1, 1 },
        { PlantType.SnowPeaShooter, 1, 1 },
        { PlantType.IronPea, 1, 1 },
        { PlantType.SuperHypno, 1, 1 },
        { PlantType.DoomPeashooter, 1, 1 },
        { PlantType.Cherryshooter, 1, 1 },
        { PlantType.HypnoPeashooter, 1, 1 },
        { PlantType.JalaPeashooter, 1, 1 },
        { PlantType.PortalPea, 1, 1 },
        { PlantType.PassionFruit, 1, 1 },
        { PlantType.IcePeach, 1, 5 },
        { PlantType.DoubleShooter, 2, 2 },
        { PlantType.DoubleCherry, 2, 2 },
        { PlantType.DoubleSnow, 2, 2 },
        { PlantType.HypnoRepeater, 2, 2 },
        { PlantType.JalaDoubleshooter, 2, 2 },
        { PlantType.GarlicRepeater, 2, 2 },
        { PlantType.GatlingPea, 4, 4 },
        { PlantType.HelmetGatling, 4, 4 },
        { PlantType.CherryGatling, 4, 4 },
        { PlantType.HypnoGatling, 4, 4 },
        { PlantType.JalaGatling, 4, 4 },
        { PlantType.GarlicGatling, 4, 4 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_cycle_of_the_clip_fires_the_kinds_number_of_shots_one_after_another(PlantType kind, int shotCount,
        int bulletCount)
    {
        // The zombie stands far enough that no bullet of the cycle reaches it before the count.
        world.Zombie(2, 6f, still: true);
        var plant = world.Plant<Shooter>(kind, 0, 2);
        // The next frame starts the clip, and no second cycle starts within the test.
        plant.thePlantAttackInterval = 100f;
        plant.thePlantAttackCountDown = 0f;
        float started = Time.time;

        world.Run(1.3f);

        Assert.Equal("idle", plant.anim!.GetCurrentAnimatorStateInfo(0).name);
        var times = world.ShotTimes(plant);
        Assert.Equal(shotCount, times.Count);
        // Each shot leaves at its own moment of the clip, not all at once.
        Assert.Equal(times.OrderBy(t => t).ToList(), times);
        Assert.Equal(shotCount, times.Distinct().Count());
        Assert.All(times, t => Assert.InRange(t - started, 0f, 1.1f));
        var bullets = world.Bullets.Where(b => b.fromType == kind).ToList();
        Assert.Equal(bulletCount, bullets.Count);
        Assert.All(bullets, b => Assert.Equal(2, b.theBulletRow));
        Assert.Equal(shotCount, plant.onShootTimes);
    }

    [Fact]
    public void A_gatling_keeps_four_shots_a_cycle_over_many_cycles_and_a_peashooter_one()
    {
        foreach (int row in new[] { 1, 3 })
        {
            var target = world.Zombie(row, 8f, still: true);
            target.SetFullHealth(1_000_000);
        }
        var gatling = world.Plant<Shooter>(PlantType.GatlingPea, 0, 1);
        var pea = world.Plant<Shooter>(PlantType.Peashooter, 0, 3);
        foreach (var plant in new[] { gatling, pea })
        {
            plant.thePlantAttackInterval = 1.5f;
            plant.thePlantAttackCountDown = 0f;
        }

        // Cycles begin at once, after 1.425 to 1.575 s and after 2.85 to 3.15 s; the fourth not before 4.27 s.
        world.Run(4.1f);

        Assert.Equal(12, world.ShotTimes(gatling).Count);
        Assert.Equal(3, world.ShotTimes(pea).Count);
    }
}
