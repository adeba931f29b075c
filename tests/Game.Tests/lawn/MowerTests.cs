using Lawnguard.Tests.Zombies;

namespace Lawnguard.Tests.Lawn;

/// <summary>Mowers made by the mower factory from a template with a body, a trigger box and a move animation.</summary>
public sealed class MowerTests : IDisposable
{
    readonly GameWorld world = ZombiesByHand.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public MowerTests()
    {
        board.boardMaxX = 5.5f;
        board.rowNum = 5;
        board.columnNum = 10;
        Resources.RegisterTemplate("Mower/lawn/LawnMowerPrefab", MowerObject);
    }

    static readonly AnimatorController s_mower = AnimatorController.Create("TestMower")
        .Trigger("move").Bool("inWater").State("idle", new AnimationClip("idle", 1f, loop: true)).Build();

    static GameObject MowerObject()
    {
        var go = new GameObject("LawnMowerPrefab");
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1, 1);
        box.offset = new Vector2(0, 0.5f);
        go.AddComponent<Animator>().controller = s_mower;
        return go;
    }

    Mower Place(int row) => CreateMower.Instance.SetMower(MowerType.LawnMower, CreateMower.MowerX, row)!;

    void StepUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds && !done(); t += ZombiesByHand.Frame)
        {
            world.Host.Step();
        }
    }

    [Fact]
    public void A_zombie_of_its_row_starts_the_mower_which_kills_the_row_once_counted_and_leaves()
    {
        var mower = Place(2);
        var first = world.MakeZombie(CreateMower.MowerX + 0.2f, 2);
        var second = world.MakeZombie(0f, 2);
        var other = world.MakeZombie(CreateMower.MowerX + 0.2f, 1);
        var boss = world.MakeZombie(2f, 2, ZombieType.ZombieBoss);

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

    [Fact]
    public void A_mower_waits_for_zombies_it_must_not_start_for()
    {
        var mower = Place(2);
        var charmed = world.MakeZombie(CreateMower.MowerX + 0.2f, 2);
        charmed.isMindControlled = true;
        var bungee = world.MakeZombie(CreateMower.MowerX + 0.2f, 2, ZombieType.BungiZombie);

        world.Host.Step(10);

        Assert.False(mower.started);
        Assert.Equal(0, board.boardStatistics.mowerUsedCount);
        Assert.NotEqual(ZombieStatus.Dying, charmed.theStatus);
        Assert.NotEqual(ZombieStatus.Dying, bungee.theStatus);

        // Once moving, it takes the bungee zombie too, but never the charmed one.
        mower.StartMove();
        world.Host.Step(3);
        Assert.Equal(ZombieStatus.Dying, bungee.theStatus);
        Assert.NotEqual(ZombieStatus.Dying, charmed.theStatus);
    }

    [Fact]
    public void On_a_roof_a_moving_mower_climbs_the_slope_then_runs_level()
    {
        board.boardTag.isRoof = true;
        var mower = Place(2);
        float y0 = mower.axis!.position.Y;

        mower.StartMove();
        world.Host.Step(5);
        float y1 = mower.axis.position.Y;
        world.Host.Step(10);
        Assert.True(y1 > y0);
        Assert.Equal(0.22f * 5f * 10 * ZombiesByHand.Frame, mower.axis.position.Y - y1, 3);

        StepUntil(() => mower.axis.position.X > 1.7f, 3);
        float level = mower.axis.position.Y;
        world.Host.Step(10);
        Assert.Equal(level, mower.axis.position.Y, 3);
        Assert.True(mower.axis.position.X > 2.5f);
    }
}
