namespace Lawnguard.Tests.Plants.Defence;

/// <summary>
/// The ultimate sea-shroom's tentacle, sent out early by a shroom card played on it: it drags the zombie it takes to
/// the water cell nearest to it and drowns it there (on a lawn without water, just ahead of the sea-shroom); the
/// hypno tentacle takes a hypnotised zombie under and sends up a hypnotised cherry submarine in its place; a zombie
/// under the lawn, on a bungee cord or in a boss's own phase is left alone.
/// </summary>
public sealed class TentacleTests : IDisposable
{
    const int PoolLevel = 21, DayLevel = 1;

    // The sea-shroom's cell: a water cell on the pool lawn.
    const int ShroomColumn = 1, ShroomRow = 2;

    GameWorld world = null!;

    public void Dispose() => world?.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    UltimateSeaShroom Shroom(int level, PlantType card = PlantType.IceShroom)
    {
        world = new GameWorld(1176).Screen().Tables().Art().Kinds();
        world.Enter(LevelType.Advanture, level);
        world.Quiet().Play();
        world.Step();
        var shroom = Assert.IsType<UltimateSeaShroom>(world.Plant(PlantType.UltimateSeaShroom, ShroomColumn, ShroomRow));
        world.Step();
        // A fed shroom card brings the tentacle within a second and a half.
        world.PlayCard(card, ShroomColumn, ShroomRow);
        return shroom;
    }

    // The zombie is gone within the time, and the splash it went under with: where it shows and in which row.
    static (Vector3 at, string layer) Drowned(GameWorld w, Zombie zombie, float seconds)
    {
        var before = Splashes(w).ToHashSet();
        w.RunUntil(() => !zombie.Exists(), seconds, "the drowning");
        var splash = Assert.Single(Splashes(w), s => !before.Contains(s));
        return (splash.transform.position, splash.GetComponent<SortingGroup>()!.sortingLayerName);
    }

    static IEnumerable<WaterSplashCtrl> Splashes(GameWorld w) =>
        w.Board.GetComponentsInChildren<WaterSplashCtrl>().Where(s => s.gameObject.activeInHierarchy);

    public static TheoryData<int, int, int, int, int> Drownings => new()
    {
        // level, the zombie's column and row, the column and row where it drowns
        { PoolLevel, 6, 0, 6, 2 },
        { PoolLevel, 8, 4, 8, 3 },
        // Already swimming: it goes under where it is.
        { PoolLevel, 4, 3, 4, 3 },
        // No water on the lawn: just ahead of the sea-shroom, in its row.
        { DayLevel, 6, 0, -1, ShroomRow },
    };

    [Theory]
    [MemberData(nameof(Drownings))]
    public void The_tentacle_drags_the_zombie_to_the_nearest_water_cell_and_drowns_it_there(int level, int column, int row, int waterColumn, int waterRow)
    {
        var shroom = Shroom(level);
        var zombie = world.Tough(row, X(column));
        world.Step();
        var (at, layer) = Drowned(world, zombie, 10f);

        float x = waterColumn >= 0 ? X(waterColumn) : shroom.transform.position.X + 2f;
        float y = waterColumn >= 0 ? Mouse.GetLandY(x, waterRow) : shroom.transform.position.Y;
        Assert.True(MathF.Abs(at.X - x) < 0.15f && MathF.Abs(at.Y - y) < 0.15f, $"drowned at {at}, not at ({x}, {y})");
        Assert.Equal(ParticleManager.LayerName(waterRow), layer);
        // Drowned, not killed by the spores: all its health was still there.
        Assert.Equal(100000, zombie.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_hypno_tentacle_leaves_enemies_alone_and_sends_up_a_hypnotised_submarine_for_the_zombie_it_drowns()
    {
        Shroom(PoolLevel, PlantType.HypnoShroom);
        Assert.Equal(UltimateSeaShroom.Status.Hypno, world.Board.GetComponentInChildren<UltimateSeaShroom>()!.status);
        var enemy = world.Tough(0, X(3));
        var friend = world.Board.GetComponent<CreateZombie>()!.SetZombieWithMindControl(4, ZombieType.NormalZombie, X(6));
        Assert.NotNull(friend);
        friend.theOriginSpeed = 0f;
        world.Step();
        var (at, layer) = Drowned(world, friend, 10f);
        world.Step();

        Assert.Equal(ParticleManager.LayerName(3), layer);
        Assert.True(MathF.Abs(at.X - X(6)) < 0.15f, $"drowned at {at}");
        var sub = Assert.Single(world.Board.zombieArray, z => z.Exists() && z.theZombieType == ZombieType.CherrySubmarine)!;
        Assert.True(sub.isMindControlled);
        Assert.Equal(3, sub.theZombieRow);
        Assert.True(MathF.Abs(sub.FootPoint.X - X(6)) < 0.5f, $"the submarine rose at {sub.FootPoint}");
        // Half the factory's pace of 1 to 1.4, then a cherry submarine's third of it.
        Assert.InRange(sub.theOriginSpeed, 0.5f / 3f, 0.7f / 3f);
        Assert.True(enemy.Exists() && enemy.theZombieRow == 0 && enemy.theHealth == 100000);
        Assert.Empty(world.Log.Errors);
    }

    public static TheoryData<ZombieType> OutOfReach => new() { ZombieType.MinerZombie, ZombieType.BungiZombie };

    [Theory]
    [MemberData(nameof(OutOfReach))]
    public void A_digging_or_bungee_zombie_is_never_taken_while_the_tentacle_waits_for_another(ZombieType kind)
    {
        Shroom(PoolLevel);
        // Out with nothing else to take.
        world.RunUntil(() => world.Board.GetComponentInChildren<Tentacle>() != null, 3f, "the tentacle");
        var zombie = world.Zombie(0, X(5), still: kind == ZombieType.MinerZombie, kind);
        if (zombie is BungiZombie bungee)
        {
            // A carrier: it hangs, comes down, sets a zombie down and goes, all on its cord.
            bungee.SetZombie(ZombieType.NormalZombie);
        }
        world.Step();
        var status = zombie.theStatus;
        world.Run(6f);

        var killed = world.Board.boardStatistics.zombiesKilledByType;
        Assert.Equal(0, killed.GetValueOrDefault(kind));
        if (kind == ZombieType.MinerZombie)
        {
            Assert.True(zombie.Exists() && zombie.theZombieRow == 0, "the digger was taken");
            Assert.Equal(status, zombie.theStatus);
        }
        else
        {
            // The zombie it set down is what the tentacle took instead.
            Assert.Equal(1, killed.GetValueOrDefault(ZombieType.NormalZombie));
        }
        Assert.Empty(world.Log.Errors);
    }
}
