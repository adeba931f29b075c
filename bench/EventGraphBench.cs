using BenchmarkDotNet.Attributes;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Bench;

/// <summary>
/// A custom level whose event graph hears every zombie spawn and runs a chain of 50 nodes for it: 46 counters, a
/// branch whose condition pulls a comparison of a sum and the count of the first counter, and a toggle and a
/// pulse. Five spawn events a frame (300 a second at 60 frames) are raised the way the zombie factory raises them,
/// for the 60 zombies walking the lawn, so the frame measures the graph's work and not zombie creation. The
/// "events" case keeps the graph's information lines on (as the game ships them); "eventsquiet" switches them off.
/// </summary>
[MemoryDiagnoser]
public class EventGraphBench : LevelBench
{
    public const int Level = 950;
    public const int ChainLength = 50;
    public const int SpawnsPerFrame = 5;

    public static LevelBoard Make() => Build(infoLines: true);

    public static LevelBoard MakeQuiet() => Build(infoLines: false);

    static LevelBoard Build(bool infoLines)
    {
        EventNodeDebug.EnableDebug = infoLines;
        var lawn = new LevelBoard(LevelType.CustomLevel, Level, 950, Register);
        var board = lawn.board;
        var walkers = new List<Zombie>();
        for (int i = 0; i < 60; i++)
        {
            walkers.Add(lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(5f, lawn.far)));
        }
        int next = 0;
        lawn.keep = () =>
        {
            for (int i = 0; i < SpawnsPerFrame; i++)
            {
                EventManager.TriggerEvent(GameEvent.OnZombieSpawn, walkers[next]);
                next = (next + 1) % walkers.Count;
            }
        };
        lawn.describe = () => $"{ChainLength}-node chain per spawn, {SpawnsPerFrame} spawns a frame, information lines {(infoLines ? "on" : "off")}";
        lawn.WarmUp(600);
        return lawn;
    }

    static void Register()
    {
        var graph = new EventNodeGraph();
        var spawn = graph.AddNode<OnZombieSpawnNode>(Vector2.Zero);
        var toggle = graph.AddNode<ToggleNode>(Vector2.Zero);
        var pulse = graph.AddNode<PulseNode>(Vector2.Zero);
        var branch = graph.AddNode<BranchNode>(Vector2.Zero);
        var compare = graph.AddNode<CompareIntNode>(Vector2.Zero);
        var sum = graph.AddNode<IntAddNode>(Vector2.Zero);
        graph.Connect(spawn.nodeId, "触发", toggle.nodeId, "触发");
        graph.Connect(toggle.nodeId, "状态改变时", pulse.nodeId, "触发");
        graph.Connect(pulse.nodeId, "脉冲触发时", branch.nodeId, "触发");
        graph.Connect(compare.nodeId, "等于", branch.nodeId, "条件");
        graph.Connect(sum.nodeId, "和", compare.nodeId, "值A");
        EventNodeBase last = branch;
        string port = "真（触发）";
        CounterNode? first = null;
        while (graph.nodes.Count < ChainLength)
        {
            var counter = graph.AddNode<CounterNode>(Vector2.Zero);
            first ??= counter;
            graph.Connect(last.nodeId, port, counter.nodeId, "触发");
            last = counter;
            port = "计数完成";
        }
        graph.Connect(first!.nodeId, "计数", compare.nodeId, "值B");
        graph.Connect(first.nodeId, "计数", sum.nodeId, "A");
        graph.Connect(first.nodeId, "计数", sum.nodeId, "A");
        var record = new SerializedLevelData { name = "事件基准", levelNumber = Level, eventNodeGraph = graph };
        LevelManager.registry.RegisterDynamicLevel(record.BuildLevel(), false);
    }

    protected override LevelBoard Build() => Make();
}

/// <summary>
/// A custom level whose graph runs away: a zero-second wait whose output starts it twice, so the pending waits
/// double every frame until the graph is stopped at its limit. Each time it is stopped the level's graph is started
/// again, so the run measures, over and over, the frames of a graph growing to its limit and the stop: the frame
/// time and the bytes they take stay bounded by the limits, however long the run.
/// </summary>
public static class RunawayGraphBench
{
    public const int Level = 951;

    static EventNodeGraph? s_graph;

    public static LevelBoard Make()
    {
        EventNodeDebug.EnableDebug = false;
        var lawn = new LevelBoard(LevelType.CustomLevel, Level, 951, Register);
        int stops = 0;
        lawn.keep = () =>
        {
            if (EventRun.Stopped)
            {
                // As the board's start does: a fresh copy of the level's graph, registered and started.
                stops++;
                EventRun.Reset();
                var manager = EventNodeManager.Instance;
                manager.RegisterGraph(EventGraphStore.Copy(s_graph!));
                foreach (var begin in manager.boardStartNodes)
                {
                    EventRun.RunChain(begin);
                }
            }
        };
        lawn.describe = () => $"a doubling zero-second wait, stopped at {EventRun.MaxPendingTimers} pending and started again ({stops} stops)";
        lawn.WarmUp(120);
        return lawn;
    }

    static void Register()
    {
        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var wait = graph.AddNode<WaitNode>(Vector2.Zero);
        var zero = graph.AddNode<FloatValueNode>(Vector2.Zero);
        zero.value = 0;
        graph.Connect(start.nodeId, "触发", wait.nodeId, "触发");
        graph.Connect(zero.nodeId, "值", wait.nodeId, "等待时间");
        graph.Connect(wait.nodeId, "触发", wait.nodeId, "触发");
        graph.Connect(wait.nodeId, "触发", wait.nodeId, "触发");
        s_graph = graph;
        var record = new SerializedLevelData { name = "失控基准", levelNumber = Level, eventNodeGraph = graph };
        LevelManager.registry.RegisterDynamicLevel(record.BuildLevel(), false);
    }
}
