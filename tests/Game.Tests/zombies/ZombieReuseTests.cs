namespace Lawnguard.Tests.Zombies;

/// <summary>
/// A zombie that died or was removed is parked by its factory and handed out again for the next of its kind: it must
/// come back whole, indistinguishable from one the factory builds new, and while parked it must be gone for the game.
/// </summary>
public sealed class ZombieReuseTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    ReusePool pool => world.Zombies.reuse;

    public ZombieReuseTests() => pool.minParkedSeconds = 1f;

    public void Dispose() => world.Dispose();

    /// <summary>What a zombie goes through before it dies or is taken away.</summary>
    public enum Life
    {
        Hit,
        ArmourOff,
        Slowed,
        Frozen,
        Charmed,
        Removed,
        Portaled,
        Buttered,
        ButterEnded,
        ArmourLent,
        Burning,
        Tinted,
    }

    public static readonly TheoryData<ZombieType, Life> Lives = new()
    {
        { ZombieType.NormalZombie, Life.Hit },
        { ZombieType.ConeZombie, Life.ArmourOff },
        { ZombieType.BucketZombie, Life.Frozen },
        { ZombieType.DoorZombie, Life.ArmourOff },
        { ZombieType.PaperZombie, Life.Slowed },
        { ZombieType.FootballZombie, Life.Charmed },
        { ZombieType.PolevaulterZombie, Life.Hit },
        { ZombieType.BalloonZombie, Life.Hit },
        { ZombieType.ZombieDuck, Life.Slowed },
        { ZombieType.Dolphinrider, Life.Removed },
        { ZombieType.HorseZombie, Life.Frozen },
        { ZombieType.ImpZombie, Life.Charmed },
        { ZombieType.Gargantuar, Life.Frozen },
        { ZombieType.JacksonZombie, Life.Removed },
        { ZombieType.PogoZombie, Life.Slowed },
        { ZombieType.SnowZombie, Life.Hit },
        { ZombieType.SummonedHorse, Life.Removed },
        { ZombieType.UltimateFootballZombie, Life.ArmourOff },
        { ZombieType.ConeZombie, Life.Portaled },
        { ZombieType.NormalZombie, Life.Buttered },
        { ZombieType.BucketZombie, Life.ButterEnded },
        { ZombieType.ConeZombie, Life.ArmourLent },
        { ZombieType.JackboxZombie, Life.Hit },
        { ZombieType.ConeZombie, Life.Burning },
        { ZombieType.BucketZombie, Life.Tinted },
    };

    [Theory]
    [MemberData(nameof(Lives))]
    public void A_reused_zombie_is_in_every_field_a_new_one(ZombieType kind, Life life)
    {
        var first = Spawn(kind);
        var firstObject = first.gameObject;
        var parts = firstObject.GetComponentsInChildren<Transform>(true);
        Live(first, life);
        // The parts a death throws on the lawn (head, arm, armour) go or fall still in their own time.
        world.RunUntil(() => parts.All(p => !p.Exists() || !p.gameObject.activeInHierarchy), 30f, "every part of the zombie gone or still");
        world.Run(pool.minParkedSeconds + 0.5f);
        Assert.Equal(1, pool.ParkedCount(Template(kind)));
        Assert.Null(pool.RefusalOf(Template(kind)));

        // The reused one, and in the same frame from the same seed a new one, once the reused one is gone again (so
        // that neither meets the other: zombies of a kind link up with the last one living).
        Random.InitState(77);
        var reused = Spawn(kind);
        Assert.Same(firstObject, reused.gameObject);
        var reusedDump = TreeDump.Of(reused.gameObject);
        EngineObject.DestroyImmediate(reused.gameObject);
        Random.InitState(77);
        var fresh = Spawn(kind);
        Assert.NotSame(firstObject, fresh.gameObject);
        TreeDump.AssertSame(TreeDump.Of(fresh.gameObject), reusedDump);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.NormalZombie)]
    [InlineData(ZombieType.DoorZombie)]
    [InlineData(ZombieType.ImpZombie)]
    [InlineData(ZombieType.PogoZombie)]
    [InlineData(ZombieType.JackboxZombie)]
    [InlineData(ZombieType.Gargantuar)]
    public void A_zombie_from_a_tree_built_ahead_is_in_every_field_a_new_one(ZombieType kind)
    {
        var first = Spawn(kind);
        // Asked again while the first walks, the factory builds a new one, and trees ahead with it; the new one,
        // gone at once, waits out its parking, so the next comes from a tree built ahead, in the same frame.
        Random.InitState(77);
        var fresh = Spawn(kind);
        var freshDump = TreeDump.Of(fresh.gameObject);
        EngineObject.DestroyImmediate(fresh.gameObject);
        int built = pool.AheadCount(Template(kind));
        Assert.True(built > 0, "no tree built ahead");
        Random.InitState(77);
        var ahead = Spawn(kind);
        Assert.Equal(built - 1, pool.AheadCount(Template(kind)));
        Assert.NotSame(first, ahead);
        Assert.NotSame(fresh, ahead);
        Assert.Equal(1, pool.ParkedCount(Template(kind)));
        TreeDump.AssertSame(freshDump, TreeDump.Of(ahead.gameObject));
        Assert.Equal(2, EngineObject.FindObjectsOfType<Zombie>().Count(z => z.theZombieType == kind));

        // It lives as a new one does: hit, it loses health and dies in its own time.
        world.Run(0.5f);
        ahead.TakeDamage(DmgType.Normal, 1000000);
        world.RunUntil(() => !ahead.Exists(), 20f, "the zombie gone");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_parked_zombie_is_not_listed_counted_hit_drawn_or_found()
    {
        var zombie = Spawn(ZombieType.ConeZombie);
        var go = zombie.gameObject;
        int counted = board.boardCounts.enermyCount;
        zombie.Die(2);
        world.Step();
        Assert.Equal(1, pool.ParkedCount(Template(ZombieType.ConeZombie)));

        Assert.False(zombie.Exists());
        Assert.False(go.Exists());
        Assert.Equal(counted - 1, board.boardCounts.enermyCount);
        Assert.DoesNotContain(zombie, board.zombieArray.Where(z => z.Exists()));
        Assert.DoesNotContain(go, Scene.AllInHierarchyOrder());
        Assert.Null(EngineObject.FindObjectsOfType<Zombie>().FirstOrDefault(z => z == zombie));
        Assert.DoesNotContain(go.GetComponentsInChildren<Renderer>(true), r => r.gameObject.activeInHierarchy);

        // A pea down its row flies through where it stood.
        int health = zombie.theHealth;
        world.Shoot(go.transform.position.X - 2f, 2);
        world.Run(1f);
        Assert.Equal(health, zombie.theHealth);
        Assert.Equal(counted - 1, board.boardCounts.enermyCount);
    }

    [Fact]
    public void The_boards_zombie_list_gives_the_slots_of_gone_zombies_to_the_next_ones()
    {
        var gone = new List<Zombie>();
        for (int i = 0; i < 6; i++)
        {
            gone.Add(Spawn(ZombieType.NormalZombie));
        }
        var stays = Spawn(ZombieType.BucketZombie);
        foreach (var zombie in gone)
        {
            zombie.Die(2);
        }
        world.Run(pool.minParkedSeconds + 0.5f);
        int slots = board.zombieArray.Count;

        // New kinds and reused ones alike fill the slots the dead left, and each is listed once.
        var next = new List<Zombie>();
        for (int i = 0; i < 3; i++)
        {
            next.Add(Spawn(ZombieType.ConeZombie));
            next.Add(Spawn(ZombieType.NormalZombie));
        }

        Assert.Equal(slots, board.zombieArray.Count);
        Assert.Contains(next, z => gone.Contains(z));
        Assert.All(next, z => Assert.Single(board.zombieArray, held => ReferenceEquals(held, z)));
        Assert.Single(board.zombieArray, held => ReferenceEquals(held, stays));
        Assert.Equal(7, board.zombieArray.Count(z => z.Exists()));
    }

    [Fact]
    public void Waves_of_one_kind_coming_again_and_again_keep_the_boards_zombie_list_at_its_crowd()
    {
        // Each round a crowd of the one kind dies and the next crowd is handed the same trees: the slots their
        // last lives left (stand-ins of the kind now) are the next crowd's, all but each zombie's own.
        const int Crowd = 5;
        int slots = 0;
        for (int round = 0; round < 6; round++)
        {
            var crowd = new List<Zombie>();
            for (int i = 0; i < Crowd; i++)
            {
                crowd.Add(Spawn(ZombieType.NormalZombie));
            }
            Assert.Equal(Crowd, board.zombieArray.Count(z => z.Exists()));
            if (round == 1)
            {
                slots = board.zombieArray.Count;
            }
            Assert.True(round < 2 || board.zombieArray.Count == slots, $"round {round}: {board.zombieArray.Count} slots, {slots} after the second");
            foreach (var zombie in crowd)
            {
                zombie.Die(2);
            }
            world.Run(pool.minParkedSeconds + 0.5f);
        }
        Assert.InRange(slots, Crowd, 2 * Crowd);
    }

    [Fact]
    public void A_holder_of_a_gone_zombie_sees_it_gone_after_it_walks_again()
    {
        var zombie = Spawn(ZombieType.NormalZombie);
        int slot = board.zombieArray.IndexOf(zombie);
        zombie.Die(2);
        world.Run(pool.minParkedSeconds + 0.5f);

        var again = Spawn(ZombieType.NormalZombie);
        Assert.Same(zombie, again);
        // The board's list keeps something gone where the zombie was, and holds it once, where it was added anew.
        Assert.False(board.zombieArray[slot].Exists());
        Assert.Single(board.zombieArray, z => ReferenceEquals(z, again));
        Assert.Equal(board.zombieArray.Count - 1, board.zombieArray.IndexOf(again));
    }

    [Fact]
    public void A_zombie_taken_away_without_dying_is_not_linked_again_from_its_chain_when_it_walks_again()
    {
        var head = Spawn(ZombieType.ConeZombie);
        var taken = Spawn(ZombieType.ConeZombie);
        world.Step();
        Assert.Same(taken, head.next);
        EngineObject.Destroy(taken.gameObject);
        world.Run(pool.minParkedSeconds + 0.5f);

        var again = Spawn(ZombieType.ConeZombie);
        Assert.Same(taken, again);
        Assert.False(head.next.Exists());
        Assert.DoesNotContain(again, board.zombieHeads[ZombieType.ConeZombie]);
        world.Step();
        Assert.Same(again, head.next);
        Assert.Same(head, again.pre);
        Assert.Single(board.zombieHeads[ZombieType.ConeZombie], z => ReferenceEquals(z, again));
    }

    [Fact]
    public void A_zombie_is_handed_out_only_after_it_was_parked_long_enough_and_oldest_first()
    {
        pool.minParkedSeconds = 3f;
        var a = Spawn(ZombieType.NormalZombie);
        a.Die(2);
        world.Run(1f);
        var b = Spawn(ZombieType.NormalZombie);
        b.Die(2);
        world.Run(1f);
        Assert.NotSame(a, Spawn(ZombieType.NormalZombie));
        world.Run(1.5f);
        Assert.Same(a, Spawn(ZombieType.NormalZombie));
        Assert.NotSame(b, Spawn(ZombieType.NormalZombie));
        world.Run(1f);
        Assert.Same(b, Spawn(ZombieType.NormalZombie));
    }

    [Fact]
    public void What_play_added_or_took_off_is_set_back_and_a_part_still_in_play_holds_its_zombie_back()
    {
        var zombie = Spawn(ZombieType.ConeZombie);
        var go = zombie.gameObject;
        var cone = zombie.theFirstArmor!;
        var added = go.AddComponent<SpriteRenderer>();
        var extra = new GameObject("extra");
        extra.transform.SetParent(go.transform, false);
        // The cone leaves the zombie and stays on the lawn after the zombie is gone.
        cone.transform.SetParent(board.transform, true);
        zombie.Die(2);
        world.Run(pool.minParkedSeconds + 0.5f);
        Assert.True(cone.Exists());
        Assert.NotSame(zombie, Spawn(ZombieType.ConeZombie));

        EngineObject.Destroy(cone);
        world.Step();
        var again = Spawn(ZombieType.ConeZombie);
        Assert.Same(zombie, again);
        Assert.True(cone.Exists());
        Assert.Contains(go.transform, Ancestors(cone.transform));
        Assert.Same(cone, again.theFirstArmor);
        Assert.DoesNotContain(added, go.GetComponents<SpriteRenderer>());
        Assert.Null(go.transform.Find("extra"));
        Assert.False(added.Exists());
        Assert.False(extra.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_arm_and_head_come_to_rest_where_they_land_on_a_new_and_on_a_reused_zombie(bool reused)
    {
        var zombie = Spawn(ZombieType.NormalZombie);
        if (reused)
        {
            var first = zombie;
            Live(zombie, Life.Hit);
            world.Run(pool.minParkedSeconds + 0.5f);
            zombie = Spawn(ZombieType.NormalZombie);
            Assert.Same(first, zombie);
        }
        var falling = new[] { zombie.transform.FindDeep("LoseArm")!, zombie.transform.FindDeep("LoseHead")! };

        world.Run(0.5f);
        zombie.TakeDamage(DmgType.Normal, zombie.theHealth - zombie.theMaxHealth / 4);
        var particles = falling.Select(p => p.GetComponent<ParticleSystem>()!).ToArray();
        world.RunUntil(() => particles.All(ps => !ps.rotationOverLifetime.enabled), 3f, "both parts on the ground");

        foreach (var (part, ps) in falling.Zip(particles))
        {
            Assert.Single(part.GetComponents<ZombieHead>());
            Assert.Equal(0f, ps.collision.bounce);
            Assert.False(ps.emission.enabled);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(Obstacle.ObstacleType.FireBall, true)]
    [InlineData(Obstacle.ObstacleType.IceBall, false)]
    public void A_broken_ball_rolls_again_as_a_new_one_listed_once(Obstacle.ObstacleType kind, bool boss)
    {
        var template = GameAPP.itemPrefab[kind == Obstacle.ObstacleType.FireBall ? ZombieBall.FireBallItem : ZombieBall.IceBallItem]!;
        var first = Ball(kind, boss);
        var firstObject = first.gameObject;
        world.Run(1.5f);
        first.Die();
        world.Run(pool.minParkedSeconds + 1.5f);
        Assert.Null(pool.RefusalOf(template));
        Assert.Equal(1, pool.ParkedCount(template));
        Assert.DoesNotContain(first, board.zombieBalls);

        // Each is looked at after its first physics step: the physics places a reused tree's body and shape where
        // it comes back only at that step, a new one's at its making.
        Random.InitState(77);
        var reused = Ball(kind, boss);
        Assert.Same(firstObject, reused.gameObject);
        Assert.Single(board.zombieBalls, o => ReferenceEquals(o, reused));
        world.Step();
        var reusedDump = TreeDump.Of(reused.gameObject);
        EngineObject.DestroyImmediate(reused.gameObject);
        Random.InitState(77);
        var fresh = Ball(kind, boss);
        Assert.NotSame(firstObject, fresh.gameObject);
        world.Step();
        TreeDump.AssertSame(TreeDump.Of(fresh.gameObject), reusedDump);

        // It rolls as a new one does.
        float x = fresh.transform.position.X;
        world.Run(1f);
        Assert.True(fresh.transform.position.X < x);
        Assert.Empty(world.Log.Errors);
    }

    // A ball as the giant boss puts one down (growing as it leaves the head), else as a zombie-side ball.
    ZombieBall Ball(Obstacle.ObstacleType kind, bool boss)
    {
        float x = Mouse.GetBoxXFromColumn(7);
        var ball = ZombieBall.Make(board, kind, new Vector3(x, Mouse.GetLandY(x, 2), 0f), 2, board.transform)!;
        Assert.NotNull(ball);
        if (boss)
        {
            ball.boss = true;
            ball.StartBigger();
        }
        return ball;
    }

    static IEnumerable<Transform> Ancestors(Transform t)
    {
        for (var p = t.parent; p != null; p = p.parent)
        {
            yield return p;
        }
    }

    Zombie Spawn(ZombieType kind)
    {
        var zombie = world.Zombies.SetZombie(2, kind, 8f);
        Assert.NotNull(zombie);
        return zombie;
    }

    static ObjectTemplate Template(ZombieType kind) => Services.App.Resources!.zombiePrefabs[kind];

    void Live(Zombie zombie, Life life)
    {
        world.Run(0.5f);
        switch (life)
        {
            case Life.Hit:
                zombie.TakeDamage(DmgType.Normal, 20);
                break;
            case Life.ArmourOff:
                zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth + zombie.theSecondArmorHealth + 10);
                break;
            case Life.Slowed:
                zombie.SetCold(10f, 0, false);
                break;
            case Life.Frozen:
                zombie.SetFreeze(4f, 0);
                break;
            case Life.Charmed:
                zombie.SetMindControl(1);
                break;
            case Life.Portaled:
                // Held through its death: the hold's glow must not stay on the zombie.
                GameAPP.particlePrefab[PortalEffect.GlowSlot] ??= new ObjectTemplate("PortalGlow", () => new GameObject("PortalGlow"));
                zombie.SetPortaled(10f);
                Assert.True(zombie.TryGetEffect<PortalEffect>(EffectType.Portal, out var hold) && hold.portalGlow.Exists(), "no glow");
                break;
            case Life.Buttered:
            case Life.ButterEnded:
                // The zombie's own butter, held through its death or ended before it, must come back as a new one's.
                zombie.Buttered(life == Life.Buttered ? 10f : 0.6f, true);
                Assert.True(zombie.HasBuff(EffectType.Butter), "not buttered");
                break;
            case Life.ArmourLent:
                // Armour lent and taken (a leader's, a pumpkin fly's hit): the next life starts with none of it.
                zombie.ModifyArmor(ArmorBonus.UltimateGargantuar, Zombie.GargantuarArmorBonus);
                zombie.ModifyArmor(ArmorBonus.UlimatePumpkin, -200f);
                break;
            case Life.Burning:
                // It falls burning: the burning still runs as its tree goes.
                zombie.SetJalaed();
                break;
            case Life.Tinted:
                // Poisoned and chilled at once, its sprites tinted by the two mixed: the next life holds no effect and
                // no tint of them.
                zombie.SetPoison(10f);
                zombie.SetCold(10f, 0, false);
                Assert.True(zombie.HasBuff(EffectType.Poison) && zombie.HasBuff(EffectType.Cold), "not poisoned and chilled");
                break;
        }
        world.Run(1f);
        if (life == Life.Removed)
        {
            EngineObject.Destroy(zombie.gameObject);
        }
        else
        {
            zombie.TakeDamage(DmgType.Normal, 1000000);
        }
        world.RunUntil(() => !zombie.Exists(), 20f, "the zombie gone");
    }
}
