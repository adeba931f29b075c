/*
 * Puts kelps straight onto a water row, without cards, and checks whom they seize, how many, and
 * what their death does. Each test gets its own world, which the constructor brings into a running
 * level before the test plants anything. Most grabs are awaited through the kelp's status or its
 * disappearance, while deaths by shovel are forced with Die and read one step later.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The tangle kelps on a pool level seize the zombies that wade into them and drag them under.</summary>
public sealed class KelpTests : IDisposable
{
    readonly GameWorld world = new GameWorld(77).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The field initialiser runs before this body, so the level is entered on a world that already
    /// has its tables, art and kinds.
    /// </summary>
    public KelpTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Pool = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    Zombie Wader(float x) => world.Zombie(Pool, x, kind: ZombieType.ZombieDuck);

    [Fact]
    public void The_level_has_water_in_its_pool_rows()
    {
        Assert.Equal(BoxType.Water, board.GetBoxType(5, Pool));
    }

    [Fact]
    public void A_tangle_kelp_drags_the_first_zombie_of_its_water_row_under_and_dies()
    {
        var kelp = world.Plant<Tanglekelp>(PlantType.Tanglekelp, 4, Pool);
        var zombie = Wader(X(6));

        world.RunUntil(() => kelp.theStatus == PlantStatus.Kelp_grab, 20f, "the grab");
        world.RunUntil(() => !kelp.Exists(), 3f, "the drag");

        Assert.True(GameWorld.Gone(zombie));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Killing_a_kelp_mid_grab_takes_its_zombie_with_it()
    {
        var kelp = world.Plant<Tanglekelp>(PlantType.Tanglekelp, 4, Pool);
        // Starts half a unit from the kelp, so the grab comes within 3 s and the shovel can strike
        // while it is still going on.
        var zombie = Wader(X(4) + 0.5f);
        world.RunUntil(() => kelp.theStatus == PlantStatus.Kelp_grab, 3f, "the grab");

        kelp.Die(Plant.DieReason.ByShovel);
        world.Step();

        Assert.True(GameWorld.Gone(zombie));
    }

    [Fact]
    public void A_squash_kelp_drags_exactly_three_zombies()
    {
        var kelp = world.Plant<SquashKelp>(PlantType.Squashkelp, 4, Pool);
        // Four waders 1.5 apart, the last 4.5 behind the first, come one after another; the fourth
        // shows that the kelp stops at three.
        var zombies = Enumerable.Range(0, 4).Select(i => Wader(X(6) + i * 1.5f)).ToList();

        world.RunUntil(() => !kelp.Exists(), 60f, "three drags");
        world.Step(2);

        Assert.Equal(3, kelp.attributeCount);
        Assert.Equal(3, zombies.Count(z => !z.Exists() || z.theStatus == ZombieStatus.Dying));
    }

    [Fact]
    public void A_jalapeno_kelp_burns_its_row_when_it_dies()
    {
        var kelp = world.Plant(PlantType.Jalakelp, 1, Pool);
        // Seven columns away in the same row, so the loss shows fire along the row and not a blast
        // around the kelp.
        var far = world.Tough(Pool, X(8));
        world.Step();

        kelp.Die(Plant.DieReason.ByShovel);
        world.Step();

        Assert.Equal(100000 - Jalakelp.FireDamage, far.theHealth);
    }

    [Fact]
    public void A_kelp_never_grabs_a_flyer()
    {
        var kelp = world.Plant<Tanglekelp>(PlantType.Tanglekelp, 4, Pool);
        var balloon = world.Zombie(Pool, X(4) + 0.4f, still: true, kind: ZombieType.BalloonZombie);
        // Set after spawning and within reach of a grab, so only the flying status can keep the
        // kelp idle for the second that follows.
        balloon.theStatus = ZombieStatus.Flying;
        world.Run(1f);
        Assert.Equal(PlantStatus.Defalut, kelp.theStatus);
    }

    [Fact]
    public void A_kelp_mine_s_warning_light_flashes_and_flashes_faster_as_a_zombie_comes_near()
    {
        var mine = world.Plant<KelpMine_water>(PlantType.KelpMine_water, 3, Pool);
        var light = mine.transform.Find("Light")!.gameObject;
        Assert.False(light.activeSelf);
        float calm = mine.flashSpeed;
        int lit = 0;
        // The light blinks, so a single look could miss it; 600 steps are sampled and one lit step
        // is enough.
        for (int i = 0; i < 600; i++)
        {
            world.Step();
            lit += light.activeSelf ? 1 : 0;
        }
        Assert.True(lit > 0, "the light never flashed");

        world.Zombie(Pool, X(5), still: true, kind: ZombieType.ZombieDuck);
        world.Step(3);

        Assert.True(mine.flashSpeed > calm, $"{mine.flashSpeed} after {calm}");
    }
}
