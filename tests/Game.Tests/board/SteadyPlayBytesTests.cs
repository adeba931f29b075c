namespace Lawnguard.Tests.Boards;

/// <summary>
/// Steady play allocates nothing: once the first zombie of a kind has been made, killed and given back, and the first
/// pea has flown, the next zombies from the factory's pool, their deaths by the peas and the pooled peas themselves
/// make no object. Counted in bytes the game's thread allocates, on adventure level 1 with the game's own look.
/// </summary>
public sealed class SteadyPlayBytesTests : IDisposable
{
    readonly GameWorld world = new GameWorld(61).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    static long Bytes(Action play)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        play();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Three peashooters before a zombie made by the factory: frames until the peas have killed it and it is gone.</summary>
    /// <remarks>Stepped frame by frame, with no closure: the count takes in everything this makes.</remarks>
    void OneZombieShotDead(CreateZombie factory, int row)
    {
        var zombie = factory.SetZombie(row, ZombieType.NormalZombie)!;
        Assert.NotNull(zombie);
        int frames = 0;
        while (zombie.theHealth > 0 && frames++ < 3000)
        {
            world.Step();
        }
        Assert.True(zombie.theHealth <= 0, "the peas did not kill the zombie");
        // Its body falls and fades, and the pool hands a tree out again only once it has lain there five seconds:
        // six more, so that the next zombie is this one's tree again.
        world.Run(6f);
        Assert.False(zombie.gameObject.activeInHierarchy && zombie.board == factory.GetComponent<Board>() && zombie.theHealth > 0);
    }

    [Fact]
    public void A_zombie_made_from_the_pool_and_killed_by_the_peas_allocates_nothing()
    {
        world.EnterInPlay(LevelType.Advanture, 1);
        var factory = world.Zombies;
        const int row = 2;
        for (int column = 0; column < 3; column++)
        {
            world.Plant(PlantType.Peashooter, column, row);
        }
        // The first ones meet every one-off: the kind's first tree, its clips, the peas' pool, the splat's effect.
        for (int i = 0; i < 3; i++)
        {
            OneZombieShotDead(factory, row);
        }
        var counts = world.Board.boardCounts;
        int spawned = counts.theTotalNumOfZombie;
        int coroutinesMade = Coroutines.unkeptMade;

        long made = Bytes(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                OneZombieShotDead(factory, row);
            }
        });

        Assert.Equal(3, counts.theTotalNumOfZombie - spawned);
        // Each zombie's room for its death fade is given back when it goes: the next one takes the same room.
        Assert.Equal(coroutinesMade, Coroutines.unkeptMade);
        Assert.Equal(0, made);
    }

    [Fact]
    public void Pooled_peas_hitting_a_zombie_allocate_nothing()
    {
        world.EnterInPlay(LevelType.Advanture, 1);
        const int row = 1;
        var shooter = world.Plant(PlantType.Peashooter, 0, row);
        var zombie = world.Zombies.SetZombie(row, ZombieType.NormalZombie, 6f)!;
        // Too tough to die and held in place: it takes pea after pea for the whole count.
        zombie.theMaxHealth = zombie.theHealth = 1_000_000;
        zombie.theOriginSpeed = 0;
        world.Run(20f);
        int health = zombie.theHealth;

        long made = Bytes(() => world.Run(6f));

        Assert.True(zombie.Exists());
        // A pea takes 20: at least three hits in the six seconds.
        Assert.True(health - zombie.theHealth >= 60, $"{health - zombie.theHealth} damage in 6 s");
        Assert.True(shooter.Exists());
        Assert.Equal(0, made);
    }

    [Fact]
    public void Splats_of_a_lawn_of_gatling_peas_climbing_past_their_first_crowd_allocate_nothing()
    {
        world.EnterInPlay(LevelType.Advanture, 1);
        var board = world.Board;
        const int columns = 7;
        var zombies = new List<Zombie>();
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                world.Plant(PlantType.GatlingPea, column, row);
            }
            // Too tough to die and held in place: each row's peas splash on it for the whole count.
            var zombie = world.Zombie(row, 8.5f, still: true);
            zombie.theMaxHealth = zombie.theHealth = 100_000_000;
            zombies.Add(zombie);
        }
        var pool = board.GetComponent<ParticleManager>()!.pools[ParticleType.PeaSplat];
        // The peas' pool and the splats' first crowd come in the first seconds.
        world.Run(12f);
        Assert.True(pool.CountAll > ParticleManager.WarmCount, $"{pool.CountAll} splats at most, no crowd");

        long made = Bytes(() => world.Run(20f));

        Assert.All(zombies, zombie => Assert.True(zombie.Exists() && zombie.theHealth < 100_000_000));
        Assert.Equal(0, made);
    }
}
