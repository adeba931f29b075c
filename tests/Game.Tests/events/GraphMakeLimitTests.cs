/*
 * Builds event graphs that make things in a loop and checks how many of them the game accepts.
 * Looping wires the board's start to a loop whose body is one maker node, Kind pairs each maker
 * with a way to count its output, and Bounds gives the limit and the reason told to the player.
 * The tests run a level at and past its per-frame bounds, refill the lawn frame after frame up to
 * its total, and take nested loops through the online list and the plant chooser.
 */
using Lawnguard.GameLevel.EventNodes;
using Lawnguard.Tests.Editor.Online;

namespace Lawnguard.Tests.Events;

/// <summary>
/// Graphs that ask the lawn for more than a level ever needs, from a level file in the test's own data folder and
/// from a level server: at each bound they make all they ask for and nobody is told; one past it they make no more,
/// the player is told once, one line is logged, and the graph and the level go on.
/// </summary>
public class GraphMakeLimitTests
{
    /// <summary>A graph that runs <paramref name="maker"/> <paramref name="passes"/> times as the board starts.</summary>
    static EventNodeGraph Looping(int passes, Func<EventNodeGraph, EventNodeBase> maker)
    {
        // The start fires the loop once, so the node returned by maker is triggered as many times
        // as passes says. The maker may add further nodes of its own to the same graph.
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var loop = graph.Add<ForLoopNode>();
        var count = graph.Add<IntValueNode>();
        count.value = passes;
        graph.Link(start, "触发", loop, "触发");
        graph.Link(count, "值", loop, "循环次数");
        graph.Link(loop, "循环体", maker(graph), "触发");
        return graph;
    }

    static EventNodeBase ForcedPlant(EventNodeGraph graph)
    {
        // One constant feeds both row and column, so each pass aims at cell (2, 2) and the plants
        // pile up there until the cell's own limit of three refuses the next.
        var plant = graph.Add<SetPlantNode>();
        var force = graph.Add<BoolValueNode>();
        force.value = true;
        var two = graph.Add<IntValueNode>();
        two.value = 2;
        graph.Link(force, "值", plant, "强制种植");
        graph.Link(two, "值", plant, "行");
        graph.Link(two, "值", plant, "列");
        return plant;
    }

    static int Lines(GameWorld world, string start) => world.Log.Messages.Count(m => m.message.StartsWith(start, StringComparison.Ordinal));

    static int LiveZombies(GameWorld world) => world.Board.zombieArray.Count(z => z.Exists());

    /// <summary>
    /// The bounds are read from constants, but the reasons spell the numbers out (50, 20, 100 and
    /// 3), so changing a constant also means changing its text here.
    /// </summary>
    public static TheoryData<string, int, string> Bounds() => new()
    {
        { "zombies", EventMakeLimits.MaxPerFrame, "本帧已创建 50 个僵尸" },
        { "cards", EventMakeLimits.MaxPerFrame, "本帧已创建 50 个卡牌" },
        { "graves", EventMakeLimits.MaxPerFrame, "本帧已创建 50 个草坪物品" },
        { "blasts", EventMakeLimits.MaxBlastsPerFrame, "本帧已创建 20 个爆炸" },
        { "sun", EventMakeLimits.MaxSunPerFrame, "本帧已创建 100 个阳光或金币" },
        { "forced plants", SerializedLevelData.MaxPlantsPerCell, "格子 (2, 2) 已有 3 株植物" },
    };

    /// <summary>
    /// Zombies and forced plants are counted on the board, the rest by the line their node logs for
    /// each thing made. Those prefixes rest on unwired inputs, such as cell (0, 0) for a grave, and
    /// must match the nodes' wording exactly.
    /// </summary>
    static (Func<EventNodeGraph, EventNodeBase> maker, Func<GameWorld, int> made) Kind(string what) => what switch
    {
        "zombies" => (g => g.Add<CreateZombieNode>(), LiveZombies),
        "cards" => (g => g.Add<AddPlantCardNode>(), w => Lines(w, "[AddPlantCardNode] 添加植物卡牌: ")),
        "graves" => (g => g.Add<CreateGraveNode>(), w => Lines(w, "[CreateGraveNode] 在 (0, 0) 创建了墓碑")),
        "blasts" => (g => g.Add<CreateCherryExplodeNode>(), w => Lines(w, "[CreateCherryExplodeNode] 创建樱桃爆炸")),
        "sun" => (g => g.Add<GetSunNode>(), w => Lines(w, "[GetSunNode] 获得了 50 阳光")),
        "forced plants" => (ForcedPlant, _ => GameWorld.Cell(2, 2).Count),
        _ => throw new ArgumentException(what),
    };

    /// <summary>
    /// Runs each kind twice. For zombies, 50 passes make 50 without a warning, then 500 passes must
    /// still make 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bounds))]
    public void A_graph_from_a_level_file_makes_up_to_each_bound_and_past_it_is_stopped_told_once_and_plays_on(
        string what, int bound, string told)
    {
        var (maker, made) = Kind(what);
        // This level is disposed before the next is built, because the checks below read state
        // through the statics EventRun and EventNodeManager.Instance.
        using (var at = new RunawayGraphTests.FileLevel(Looping(bound, maker)))
        {
            Assert.Equal(bound, made(at.World));
            Assert.DoesNotContain(at.World.Log.Warnings, w => w.Contains("上限", StringComparison.Ordinal));
            Assert.Empty(at.World.Log.Errors);
        }

        using var past = new RunawayGraphTests.FileLevel(Looping(10 * bound, maker));
        Assert.Equal(bound, made(past.World));
        // Single fails on two matches as well as on none, so the 450 refused zombies must share
        // one warning.
        var line = Assert.Single(past.World.Log.Warnings, w => w.Contains("上限", StringComparison.Ordinal));
        Assert.EndsWith("超过上限，已停止: " + told, line);
        Assert.Equal(string.Format(EventMakeLimits.Notice, told), past.Shown);
        Assert.Empty(past.World.Log.Errors);
        // The graph still runs, and the level plays on with its file as it was.
        Assert.False(EventRun.Stopped);
        Assert.NotNull(EventNodeManager.Instance.currentGraph);
        past.World.Step(10);
        Assert.NotNull(past.World.TryPlant(PlantType.Peashooter, 5, 3));
        Assert.True(past.World.Board.Exists());
        Assert.Equal(past.Text, File.ReadAllText(past.FilePath));
    }

    /// <summary>A zero-second wait that starts itself again, each time making the frame's fill of zombies.</summary>
    static EventNodeGraph ZombiesEveryFrame()
    {
        var graph = Looping(EventMakeLimits.MaxPerFrame, g => g.Add<CreateZombieNode>());
        var start = graph.nodes.OfType<OnBoardStartNode>().Single();
        var loop = graph.nodes.OfType<ForLoopNode>().Single();
        var wait = graph.Add<WaitNode>();
        var zero = graph.Add<FloatValueNode>();
        zero.value = 0;
        // Cuts the start's direct wire to the loop. It has to come before the links below, since
        // it removes every connection that leaves the start.
        graph.connections.RemoveAll(c => c.sourceNodeId == start.nodeId);
        graph.Link(start, "触发", wait, "触发");
        graph.Link(zero, "值", wait, "等待时间");
        graph.Link(wait, "触发", wait, "触发");
        graph.Link(wait, "触发", loop, "触发");
        return graph;
    }

    /// <summary>
    /// Each round asks for just 50 zombies, which the frame bound allows, so the refusal checked
    /// here comes from the bound on living zombies.
    /// </summary>
    [Fact]
    public void A_graph_that_makes_zombies_every_frame_stops_at_the_lawns_bound_and_the_level_plays_on()
    {
        using var level = new RunawayGraphTests.FileLevel(ZombiesEveryFrame());
        // The division gives the frames needed to fill the lawn. The ten extra frames are refused
        // ones, and they show that the warning is not repeated.
        level.World.Step(EventMakeLimits.MaxZombiesOnLawn / EventMakeLimits.MaxPerFrame + 10);

        Assert.Equal(EventMakeLimits.MaxZombiesOnLawn, LiveZombies(level.World));
        var told = $"草坪上已有 {EventMakeLimits.MaxZombiesOnLawn} 个僵尸";
        Assert.Equal(string.Format(EventMakeLimits.Notice, told), level.Shown);
        // Refused every frame since, and told once.
        Assert.EndsWith(told, Assert.Single(level.World.Log.Warnings, w => w.Contains("上限", StringComparison.Ordinal)));

        // Zombies that die make room again; the graph is still running.
        foreach (var zombie in level.World.Board.zombieArray.Where(z => z.Exists()).Take(EventMakeLimits.MaxPerFrame).ToList())
        {
            // The walk is over a list copied before the first death, so whatever Die does to the
            // array cannot disturb it.
            zombie!.Die();
        }
        level.World.Step(10);
        Assert.Equal(EventMakeLimits.MaxZombiesOnLawn, LiveZombies(level.World));
        Assert.False(EventRun.Stopped);
        Assert.NotNull(level.World.TryPlant(PlantType.Peashooter, 5, 3));
    }

    /// <summary>
    /// The outer loop's 40 passes each start an inner loop of 1000, so the bound of 50 has to hold
    /// across both loops together.
    /// </summary>
    [Fact]
    public void A_downloaded_level_whose_graph_makes_forty_thousand_zombies_at_its_start_makes_fifty_and_plays_on()
    {
        using var online = new OnlineWorld();
        var world = online.Game;
        var outer = Looping(40, g =>
        {
            var inner = g.Add<ForLoopNode>();
            var thousand = g.Add<IntValueNode>();
            thousand.value = 1000;
            g.Link(thousand, "值", inner, "循环次数");
            var zombie = g.Add<CreateZombieNode>();
            var far = g.Add<IntValueNode>();
            far.value = 9;
            g.Link(far, "值", zombie, "列");
            g.Link(inner, "循环体", zombie, "触发");
            // The outer body must trigger the inner loop. Returning the zombie node instead would
            // run it only 40 times, below the bound.
            return inner;
        });
        var record = new SerializedLevelData { name = "僵尸洪水", levelNumber = 4, eventNodeGraph = outer, levelType = LevelType.CustomLevel };
        online.AddServerLevel("L1", "僵尸洪水", data: record.ToJson(pretty: false));

        var list = online.OpenList();
        online.Await(list.LoadOnlineFiles());
        online.Await(list.levels.Single().HandleClickAsync());
        var page = Assert.IsType<CustomOnlineMenu>(MenuWorld.Top);
        world.Step();
        world.Click(page, "Panel/Play");
        // The graph fires at the board's start, so the chooser has to be passed before there is
        // anything to count.
        world.RunUntil(() => Services.App.Status == GameStatus.Selecting, 30, "the chooser");
        var board = world.StartFromChooser(PlantType.Peashooter);

        // Column 9 comes from the wired constant, so this prefix also shows that the graph's links
        // survived the trip through JSON.
        Assert.Equal(EventMakeLimits.MaxPerFrame, Lines(world, "[CreateZombieNode] 在行 0，列 9 创建了僵尸"));
        Assert.Equal(string.Format(EventMakeLimits.Notice, "本帧已创建 50 个僵尸"), online.Shown);
        Assert.Single(world.Log.Warnings, w => w.Contains("上限", StringComparison.Ordinal));
        Assert.Empty(world.Log.Errors);
        var pea = world.PlantCard(PlantType.Peashooter, 2, 1);
        Assert.True(pea.Exists());
        world.RunFor(1f);
        Assert.True(board.Exists());
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }
}
