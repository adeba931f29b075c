/*
 * Checks how the ladder zombie hands damage on to the plant under its red ladder. Every test
 * starts from Placed(), which waits until the ladder is on a wall-nut at column 5, row 2. A hit on
 * the zombie then leaves its health alone and queues a share in the DelayAction component, so the
 * nut loses health only once frames have run. Tests therefore compare health both before and after
 * world.Step().
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The red-ladder carrier made by the factory on a level board.</summary>
public sealed class SuperLadderTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    // The game's frame queue, as the application host keeps it, so the shares land a frame later as in play.
    public SuperLadderTests() => GameWorld.UseDelayedActions(world.Board.gameObject.AddComponent<DelayAction>());

    public void Dispose()
    {
        // The queue is set through a static call but lives on this board's object, so it is unset
        // before the world goes; otherwise the next test could be left with a queue from a
        // disposed board.
        GameWorld.UseDelayedActions(null);
        world.Dispose();
    }

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    (Zombie zombie, Plant nut, GridLadder ladder) Placed()
    {
        // Plants are placed by column then row, zombies by row then x, so both of these are on row
        // 2.
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        var zombie = world.Zombie(2, X(7), kind: ZombieType.SuperLadderZombie);
        world.RunUntil(() => LawnLadders.At(world.Board, 5, 2) != null, 30f, "the red ladder goes on the wall-nut");
        return (zombie, nut, LawnLadders.At(world.Board, 5, 2)!);
    }

    [Fact]
    public void While_its_red_ladder_stands_a_hit_lands_on_the_nut_a_frame_later_and_the_zombie_loses_nothing()
    {
        var (zombie, nut, ladder) = Placed();
        Assert.IsType<SuperLadderZombie>(zombie);
        Assert.True(ladder.red);
        // With a single plant on the cell the share is not split, so the nut must lose the full
        // 500.
        Assert.Single(Lawnf.Get1x1Plants(5, 2));
        int body = zombie.theHealth, nutBefore = nut.thePlantHealth;

        zombie.TakeDamage(DmgType.Normal, 500, PlantType.Nothing, true);
        // No frame has run since the hit: the zombie is already spared and the nut not yet hurt.
        Assert.Equal(body, zombie.theHealth);
        Assert.Equal(nutBefore, nut.thePlantHealth);
        world.Step();
        world.Step();
        Assert.Equal(nutBefore - 500, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Hits_of_one_frame_each_land_their_own_share_and_later_hits_land_again()
    {
        var (zombie, nut, _) = Placed();
        int nutBefore = nut.thePlantHealth;

        zombie.TakeDamage(DmgType.Normal, 300, PlantType.Nothing, true);
        zombie.TakeDamage(DmgType.Normal, 200, PlantType.Nothing, true);
        world.Step();
        world.Step();
        // 300 and 200 must add up to 500; a queue that kept one share per frame would give only
        // 300 or 200.
        Assert.Equal(nutBefore - 500, nut.thePlantHealth);

        zombie.TakeDamage(DmgType.Normal, 100, PlantType.Nothing, true);
        world.Step();
        world.Step();
        Assert.Equal(nutBefore - 600, nut.thePlantHealth);
    }

    [Fact]
    public void After_8000_passed_on_the_ladder_breaks_and_the_zombie_takes_hits_again()
    {
        var (zombie, nut, ladder) = Placed();
        // The nut must outlive a share of 8001, or the ladder could vanish with its plant and not
        // from its own limit.
        nut.SetFullHealth(1_000_000);
        zombie.TakeDamage(DmgType.Normal, 8001, PlantType.Nothing, true);
        world.Step();
        // A broken ladder may be destroyed or only switched off, and either one passes.
        Assert.False(ladder.Exists() && ladder.gameObject.activeSelf);
        // Read after the ladder is gone, so only the next 100 is measured.
        int body = zombie.theHealth;
        zombie.TakeDamage(DmgType.Normal, 100, PlantType.Nothing, true);
        Assert.Equal(body - 100, zombie.theHealth);
    }

    [Fact]
    public void A_plant_that_dies_before_its_share_lands_is_not_hit_after_death()
    {
        var (zombie, nut, _) = Placed();
        zombie.TakeDamage(DmgType.Normal, 300, PlantType.Nothing, true);
        // Read after the hit but before any frame, so the queued 300 is not in it yet; the dead
        // nut must keep this value.
        int left = nut.thePlantHealth;
        nut.Die();
        world.Step();
        world.Step();
        Assert.Equal(left, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }
}
