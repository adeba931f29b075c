namespace Lawnguard.Tests.Lawn;

/// <summary>Mowers made by the mower factory on an entered level, against zombies from the zombie factory.</summary>
public sealed class MowerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public MowerTests()
    {
        // The level's own mowers go: each test sets down the one it watches.
        foreach (var mower in board.mowerArray.Where(m => m.Exists()).ToList())
        {
            EngineObject.DestroyImmediate(mower!.gameObject);
        }
        board.mowerArray.Clear();
    }

    Mower Place(int row) => CreateMower.Instance.SetMower(Board.Instance, MowerType.LawnMower, CreateMower.MowerX, row)!;

    void StepUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds && !done(); t += GameWorld.Frame)
        {
            world.Host.Step();
        }
    }

    [Fact]
    public void A_zombie_of_its_row_starts_the_mower_which_kills_the_row_once_counted_and_leaves()
    {
        var mower = Place(2);
        var first = world.Zombie(2, CreateMower.MowerX + 0.2f, still: true);
        var second = world.Zombie(2, 0f, still: true);
        var other = world.Zombie(1, CreateMower.MowerX + 0.2f, still: true);
        var boss = world.Zombie(2, 2f, still: true, ZombieType.ZombieBoss);

        world.Host.Step(2);
        Assert.True(mower.started);
        Assert.Equal(1, board.boardStatistics.mowerUsedCount);

        StepUntil(() => !mower.Exists(), 6);

        Assert.False(mower.Exists());
        Assert.DoesNotContain(mower, board.mowerArray);
        Assert.Equal(1, board.boardStatistics.mowerUsedCount);
        Assert.Equal(ZombieStatus.Dying, first.theStatus);
        Assert.Equal(ZombieStatus.Dying, second.theStatus);
        Assert.NotEqual(ZombieStatus.Dying, other.theStatus);
        Assert.NotEqual(ZombieStatus.Dying, boss.theStatus);
    }

    [Theory]
    [InlineData(ZombieType.NormalZombie, true)]
    [InlineData(ZombieType.BungiZombie, false)]
    public void A_mower_waits_for_zombies_it_must_not_start_for(ZombieType kind, bool charmed)
    {
        // One zombie at a time: a charmed zombie fights the zombie beside it. A bungee comes down only for a
        // plant it can take, and the mower stands where it has come down.
        world.Plant(PlantType.Peashooter, 0, 2);
        var zombie = world.Zombie(2, CreateMower.MowerX + 0.2f, still: charmed, kind);
        if (charmed)
        {
            zombie.SetMindControl(1);
        }
        else
        {
            world.RunUntil(() => zombie.theStatus == ZombieStatus.Default, 6, "the bungee down");
        }
        var mower = Place(2);
        var at = mower.transform.position;
        mower.transform.position = new Vector3(at.X + zombie.FootPoint.X - mower.axis!.position.X, at.Y, at.Z);

        world.Host.Step(10);

        Assert.False(mower.started);
        Assert.Equal(0, board.boardStatistics.mowerUsedCount);
        Assert.NotEqual(ZombieStatus.Dying, zombie.theStatus);

        // Once moving, it takes the bungee zombie too, but never the charmed one.
        mower.StartMove();
        world.Host.Step(3);
        Assert.Equal(!charmed, zombie.theStatus == ZombieStatus.Dying);
    }

    [Fact]
    public void On_a_roof_a_moving_mower_climbs_the_slope_then_runs_level()
    {
        board.SetFlags(f => f with { isRoof = true });
        var mower = Place(2);
        float y0 = mower.axis!.position.Y;

        mower.StartMove();
        world.Host.Step(5);
        float y1 = mower.axis.position.Y;
        world.Host.Step(10);
        Assert.True(y1 > y0);
        Assert.Equal(0.22f * 5f * 10 * GameWorld.Frame, mower.axis.position.Y - y1, 3);

        StepUntil(() => mower.axis.position.X > 1.7f, 3);
        float level = mower.axis.position.Y;
        world.Host.Step(10);
        Assert.Equal(level, mower.axis.position.Y, 3);
        Assert.True(mower.axis.position.X > 2.5f);
    }
}
