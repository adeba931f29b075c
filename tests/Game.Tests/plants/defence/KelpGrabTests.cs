/*
 * Plays a fused kelp against a live zombie in a fresh world for each test case, since xUnit builds
 * a new instance of the class per case and disposes it afterwards. A test fuses the plant from two
 * cards, lets a zombie come to it, then steps the world until the status turns to Kelp_grab and
 * again until the kelp is gone. Only then does it read what became of the zombie and how much
 * health the bystanders lost.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>
/// The kelp kinds drawn as a torch or a mine, made from a player's cards on a pool level: each grabs a zombie that
/// comes to it, and the zombie is gone, so the level can end.
/// </summary>
public sealed class KelpGrabTests : IDisposable
{
    readonly GameWorld world = GameWorld.LevelWithCards(20, 1147);

    public void Dispose() => world.Dispose();

    const int Pool = 2, Land = 1;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Stands still with 100000 health, so it outlives a blast and its loss can be read as an exact
    /// difference.
    /// </summary>
    Zombie Tough(int row, float x, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = world.Zombie(row, x, still: true, kind);
        zombie.SetFullHealth(100000);
        return zombie;
    }

    public static TheoryData<PlantType, PlantType> WaterKelps => new()
    {
        { PlantType.TorchWood, PlantType.KelpTorch },
        { PlantType.PotatoMine, PlantType.KelpMine_water },
    };

    [Theory]
    [MemberData(nameof(WaterKelps))]
    public void A_water_kelp_kind_drags_the_zombie_that_wades_into_it_under_and_dies(PlantType card, PlantType kind)
    {
        var kelp = world.FuseByCards(PlantType.Tanglekelp, card, kind, 4, Pool);
        var zombie = world.Zombie(Pool, X(7), kind: ZombieType.ZombieDuck);

        world.RunUntil(() => kelp.theStatus == PlantStatus.Kelp_grab, 30f, "the grab");
        Assert.Same(zombie, kelp.targetZombie);
        world.RunUntil(() => !kelp.Exists(), 2f, "the drag");
        world.Step();

        Assert.False(zombie.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_water_kelp_mine_that_drags_its_zombie_under_blasts_the_rows_beside_it_for_its_damage()
    {
        var mine = world.FuseByCards(PlantType.Tanglekelp, PlantType.PotatoMine, PlantType.KelpMine_water, 4, Pool);
        // Row 3 borders the mine's row 2 and must end at 97300; row 0 is two rows off and must
        // lose nothing.
        var below = Tough(Pool + 1, X(4) + 0.5f);
        var far = Tough(Pool - 2, X(4) + 0.5f);
        world.Zombie(Pool, X(6), kind: ZombieType.ZombieDuck);

        world.RunUntil(() => !mine.Exists(), 30f, "the grab and the drag");
        world.Step();

        Assert.Equal(100000 - 2700, below.theHealth);
        Assert.Equal(100000, far.theHealth);
    }

    [Fact]
    public void A_land_kelp_mine_rises_free_grabs_the_zombie_that_comes_buries_it_a_second_later_and_blasts_1800()
    {
        var mine = Assert.IsType<KelpMine_land>(world.FuseByCards(PlantType.PotatoMine, PlantType.Tanglekelp, PlantType.KelpMine_land, 4, Land));
        world.RunUntil(() => mine.isAready, 20f, "the rise");
        // Risen but with no zombie sent yet, the mine must stay idle, so the grab that follows is
        // owed to the zombie added next.
        world.Step(30);
        Assert.Equal(PlantStatus.Defalut, mine.theStatus);
        var zombie = world.Zombie(Land, X(6));

        world.RunUntil(() => mine.theStatus == PlantStatus.Kelp_grab, 20f, "the grab");
        float grabbed = Time.time;
        Assert.Same(zombie, mine.targetZombie);
        // Added only after the grab, so it cannot become the mine's target and its loss comes from
        // the blast.
        var beside = Tough(Land, mine.FootPoint.X + 1.2f);
        world.RunUntil(() => !mine.Exists(), 1.5f, "the burial");

        Assert.InRange(Time.time - grabbed, 0.98f, 1.04f);
        Assert.True(GameWorld.Gone(zombie));
        Assert.Equal(100000 - KelpMine_land.GrabBlastDamage, beside.theHealth);
        Assert.Empty(world.Log.Errors);
    }
}
