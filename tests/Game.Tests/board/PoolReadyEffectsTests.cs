namespace Lawnguard.Tests.Boards;

public sealed class PoolReadyEffectsTests
{
    const int OneAtATime = PoolGrowth.OneAtATime;

    static ParticleManager Manager(GameWorld world) => world.Board.GetComponent<ParticleManager>()!;

    [Fact]
    public void The_first_effect_of_a_kind_readies_those_its_pool_would_make_up_to_its_first_crowd_and_they_come_back_as_new_ones()
    {
        using var world = GameWorld.PlainFactories();
        var manager = Manager(world);
        var pool = manager.pools[ParticleType.PeaSplat];
        int firstCrowd = OneAtATime + 1 + PoolGrowth.Spares(OneAtATime);

        var first = manager.SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0)!;
        world.Step();
        Assert.Equal((1, firstCrowd - 1), (pool.CountAll, manager.ReadyCount(ParticleType.PeaSplat)));
        Assert.Equal(0, manager.ReadyCount(ParticleType.Dirt));

        var madeBefore = new GameObject("made before");
        var taken = new List<Particle>();
        for (int i = 1; i < OneAtATime; i++)
        {
            taken.Add(manager.SetParticle(ParticleType.PeaSplat, new Vector2(i, 0), 2)!);
        }

        Assert.Equal((OneAtATime, OneAtATime, firstCrowd - OneAtATime),
            (pool.CountAll, pool.CountActive, manager.ReadyCount(ParticleType.PeaSplat)));
        Assert.Equal(OneAtATime, taken.Append(first).Distinct().Count());
        var children = manager.transform.children;
        for (int i = 0; i < taken.Count; i++)
        {
            var effect = taken[i];
            // As if made when taken: newer than anything made before, the last ones among the effects, awake.
            Assert.True(effect.instanceId > madeBefore.instanceId, $"effect {i}");
            Assert.Same(effect.transform, children[children.Count - taken.Count + i]);
            Assert.True(effect.gameObject.activeInHierarchy);
            Assert.Equal((ParticleType.PeaSplat, new Vector3(i + 1, 0, 0), "particle2"),
                (effect.theParticleType, effect.transform.position, effect.GetComponent<SortingGroup>()!.sortingLayerName));
        }
        // They live and go back as new ones do; the first crowd's new one and the pool's spares made with it are the
        // rest of the ready copies, every one of them, and the crowd plays as new effects do.
        world.Host.RunFor(1.1f);
        Assert.Equal((0, OneAtATime), (pool.CountActive, pool.CountInactive));
        var crowd = new List<Particle>();
        for (int i = 0; i <= OneAtATime; i++)
        {
            crowd.Add(manager.SetParticle(ParticleType.PeaSplat, new Vector2(i, 1), 1)!);
        }
        Assert.Equal((firstCrowd, 0), (pool.CountAll, manager.ReadyCount(ParticleType.PeaSplat)));
        Assert.Equal(firstCrowd - OneAtATime - 1, pool.CountInactive);
        Assert.All(crowd, effect => Assert.True(effect.gameObject.activeInHierarchy));
        world.Host.RunFor(1.1f);
        Assert.Equal((0, firstCrowd), (pool.CountActive, pool.CountInactive));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_kinds_first_crowd_readies_its_copies_up_to_the_limit_and_later_crowds_up_to_it_build_none()
    {
        using var world = GameWorld.DayLevelInPlay(5150);
        var manager = Manager(world);
        var pool = manager.pools[ParticleType.PeaSplat];
        // The board's first splat, then its first crowd: more splats at once than the copies the first one readied.
        manager.SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0);
        world.Step();
        for (int i = 0; i < ParticleManager.WarmCount; i++)
        {
            manager.SetParticle(ParticleType.PeaSplat, new Vector2(i * 0.1f, 0), 0);
        }
        world.Step();
        world.Host.RunFor(1.1f);
        Assert.Equal(0, pool.CountActive);
        // Those its pool would make on its way to the limit are ready (more when the crowd grew on in its own frame,
        // before the readied ones could be taken).
        int held = pool.CountAll + manager.ReadyCount(ParticleType.PeaSplat);
        Assert.True(held >= ParticleManager.AtTheLimit(pool.CountAll), $"{pool.CountAll} splats and {held - pool.CountAll} ready");

        // Later, crowds climbing to the most the limit lets play at once, each a new high.
        int built = manager.builtInPlay;
        for (int crowd = 40; crowd <= ParticleManager.ActiveLimit + 1; crowd += 30)
        {
            for (int i = 0; i < crowd; i++)
            {
                manager.SetParticle(ParticleType.PeaSplat, new Vector2(i * 0.05f, 0), 0);
            }
            world.Step();
            world.Host.RunFor(1.1f);
        }

        // Every splat of them was a ready copy or one waiting: none was built from its template in the middle of play.
        Assert.True(pool.CountAll > ParticleManager.ActiveLimit, $"{pool.CountAll} splats");
        Assert.Equal(built, manager.builtInPlay);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Effects_a_pool_made_ahead_play_all_at_once_much_later_without_room_made_then()
    {
        using var world = GameWorld.DayLevelInPlay(5150);
        var manager = Manager(world);
        var pool = manager.pools[ParticleType.PeaSplat];
        // A first pile of splats: the pool makes spares beside them, which do not play yet.
        for (int i = 0; i < 20; i++)
        {
            manager.SetParticle(ParticleType.PeaSplat, new Vector2(i * 0.1f, 0), 0);
        }
        world.Step();
        world.Host.RunFor(1.1f);
        Assert.Equal(0, pool.CountActive);
        int all = pool.CountAll;
        Assert.True(all > 20);
        int made = ParticleSystem.roomMade;

        // Later every one of them at once, the spares playing for the first time.
        var shown = new List<Particle>();
        for (int i = 0; i < all; i++)
        {
            shown.Add(manager.SetParticle(ParticleType.PeaSplat, new Vector2(i * 0.1f, 0), 0, lim: false)!);
        }
        world.Step();

        Assert.Equal(all, pool.CountAll);
        var systems = shown.SelectMany(effect => effect.GetComponentsInChildren<ParticleSystem>()).ToList();
        Assert.Equal(2 * all, systems.Count);
        Assert.All(systems, ps => Assert.True(ps.particleCount > 0 && ps.roomReserved));
        Assert.Equal(made, ParticleSystem.roomMade);
    }

    // More splats holding room at once than any board before: reserving past them is a new high of room.
    const int Heap = 2000;

    /// <summary>
    /// A board's first splat, which readies the rest of the kind's first crowd; then a heap of splats made beside the
    /// pool, all holding room at once, and with them still held the whole readied crowd taken at once. Answers the
    /// room for particles made by the heap and by the crowd.
    /// </summary>
    static (int byHeap, int byCrowd) ReadiedCrowdOnAHeap()
    {
        using var world = GameWorld.DayLevelInPlay(5150);
        var manager = Manager(world);
        manager.SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0);
        world.Step();
        world.Host.RunFor(1.1f);
        int ready = manager.ReadyCount(ParticleType.PeaSplat);
        Assert.True(ready > 0);

        int made = ParticleSystem.roomMade;
        var template = Services.App.Resources!.particlePrefabs[ParticleType.PeaSplat];
        for (int i = 0; i < Heap; i++)
        {
            foreach (var ps in EngineObject.Instantiate(template, manager.transform).GetComponentsInChildren<ParticleSystem>())
            {
                ps.ReserveRoom();
            }
        }
        int byHeap = ParticleSystem.roomMade - made;

        made = ParticleSystem.roomMade;
        var crowd = new List<Particle>();
        for (int i = 0; i <= ready; i++)
        {
            crowd.Add(manager.SetParticle(ParticleType.PeaSplat, new Vector2(i * 0.1f, 0), 0, lim: false)!);
        }
        world.Step();
        Assert.Equal(0, manager.ReadyCount(ParticleType.PeaSplat));
        Assert.All(crowd.SelectMany(effect => effect.GetComponentsInChildren<ParticleSystem>()),
            ps => Assert.True(ps.particleCount > 0 && ps.roomReserved));
        Assert.Empty(world.Log.Errors);
        return (byHeap, ParticleSystem.roomMade - made);
    }

    [Fact]
    public void Ready_copies_hold_room_from_when_they_are_made_and_give_it_back_with_their_board()
    {
        // Copies readied and never woken, all taken at once on a new high of room: theirs was made with them.
        Assert.Equal(0, ReadiedCrowdOnAHeap().byCrowd);
        // A board that ends with its copies still unwoken gives their room back: the same heap and crowd again
        // make none.
        using (var world = GameWorld.DayLevelInPlay(5150))
        {
            Manager(world).SetParticle(ParticleType.PeaSplat, Vector2.Zero, 0);
            world.Step();
        }
        Assert.Equal((0, 0), ReadiedCrowdOnAHeap());
    }

    /// <summary>
    /// A day level where a gatling pea's peas splash on a zombie, with the splats' copies readied ahead or not: the
    /// health the zombie is left with and the next random number after the fight.
    /// </summary>
    static (int health, int next) Fight(int readied)
    {
        using var world = GameWorld.DayLevelInPlay(5150);
        if (readied > 0)
        {
            Manager(world).MakeReady(ParticleType.PeaSplat, readied);
        }
        world.Plant(PlantType.GatlingPea, 0, 2);
        var zombie = world.Zombie(2, 2f, still: true);
        zombie.theHealth = 100_000;
        world.Host.RunFor(8f);
        return (zombie.theHealth, Random.Range(0, int.MaxValue));
    }

    [Fact]
    public void Copies_readied_ahead_wake_only_when_taken_so_the_game_draws_the_same_random_numbers()
    {
        var plain = Fight(0);
        Assert.True(plain.health < 100_000);
        Assert.Equal(plain, Fight(12));
    }
}
