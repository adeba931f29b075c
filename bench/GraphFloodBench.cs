/*
 * Builds an oversized level record in memory, plays it frame by frame on a real board and prints
 * what the lawn holds at the end and how long its frames took. Run takes each case through the
 * same path: start the game, build the record with the case's factory, register it, enter it, time
 * the frames, count, then stop the game. Three factories wire an event graph from small shared
 * helpers, while the fourth fills the record's wave list and has no graph. The record has to be
 * registered before the level is entered, and the counts have to be taken before the game stops.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench flood CASE [SECONDS]</c>: a custom level that asks the lawn for as much as it can hold, played headless
/// for a minute of game time with its waves coming (zombies that reach the house are put back at the far edge, so
/// the level is never lost), and then the live zombies and plants, the objects of the scene and the longest frame.
/// The cases: <c>zombieloop</c>, a graph that makes 40 × 1,000 zombies when the board starts; <c>zombiewait</c>, a
/// zero-second wait that starts itself again and makes a zombie each time; <c>forceplant</c>, a graph that plants
/// 5,000 forced peashooters on one cell; <c>fullwaves</c>, 100 fixed waves of 500 zombies, a wave a second.
/// </summary>
public static class GraphFlood
{
    /// <summary>
    /// The record is registered under this number and LevelEntry.Enter looks for the same one, so
    /// the two uses must agree.
    /// </summary>
    const int Level = 960;

    /// <summary>
    /// Holds factories rather than finished records, so each pass of Run gets a fresh record that
    /// it can number and register. The keys are also the case names accepted on the command line
    /// and the order of a run of all cases.
    /// </summary>
    static readonly Dictionary<string, Func<SerializedLevelData>> s_cases = new()
    {
        ["zombieloop"] = ZombieLoop,
        ["zombiewait"] = ZombieWait,
        ["forceplant"] = ForcePlant,
        ["fullwaves"] = FullWaves,
    };

    public static void Run(string[] args)
    {
        var cases = args.Length > 0 && args[0] != "all" ? [args[0]] : s_cases.Keys.ToArray();
        // The seconds are read by position, so a case or "all" must come before them. The
        // invariant culture makes "2.5" mean the same on every machine, and text that does not
        // parse gives 60.
        double seconds = args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 60;
        foreach (var name in cases)
        {
            EventNodeDebug.EnableDebug = false;
            string dataDir = BenchGame.Start(960);
            var record = s_cases[name]();
            record.levelNumber = Level;
            LevelManager.registry.RegisterDynamicLevel(record.BuildLevel(), false);
            var board = LevelEntry.Enter(LevelType.CustomLevel, Level);
            board.boardMap.ChangeMap(MapData_cs.GetMap(board.sceneType, board) ?? throw new InvalidOperationException("no map"));
            board.boardPurse.fallSun = false;
            Services.App.Status = GameStatus.InGame;
            // The two x positions handed to every frame for putting zombies back: the first
            // column, and half a unit inside the board's right limit.
            float near = Mouse.GetBoxXFromColumn(0), far = board.zombieMaxX - 0.5f;
            // Counts game time, not wall time: at 1/60 s a frame, 60 seconds come to about 3,600
            // frames, however long they take to compute.
            int frames = (int)(seconds / BenchGame.FrameSeconds);
            // The first frame builds the level (templates, pools), whatever it holds; a full collection of the heap is
            // the runtime's, not the frame's own work: both are reported apart.
            double longest = 0, total = 0, longestPlay = 0, longestUncollected = 0;
            int longestAt = 0;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int frame = 0; frame < frames; frame++)
            {
                // Pause time, collection count and wave are read before the timestamp, so reading
                // them is not timed and their later differences belong to this frame.
                var pause0 = GC.GetTotalPauseDuration();
                int gen2 = GC.CollectionCount(2), wave = board.boardWaves.theWave;
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                BenchGame.FrameKeepingZombies(board.zombieArray, near, far);
                double ms = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                // Setting FLOOD_SLOW to any value lists the frames over 30 ms. The line is printed
                // after the time is taken, so it does not lengthen the frame it reports.
                if (ms > 30 && Environment.GetEnvironmentVariable("FLOOD_SLOW") != null)
                {
                    Console.WriteLine($"  frame {frame}: {ms:F0} ms, gen2 {GC.CollectionCount(2) - gen2} (paused {(GC.GetTotalPauseDuration() - pause0).TotalMilliseconds:F0} ms), wave {wave}->{board.boardWaves.theWave}, zombies {board.zombieArray.Count}");
                }
                total += ms;
                if (ms > longest)
                {
                    (longest, longestAt) = (ms, frame);
                }
                if (frame > 0)
                {
                    longestPlay = Math.Max(longestPlay, ms);
                    // An unchanged count means no generation 2 collection ran during the frame. An
                    // 80 ms frame with one can raise longestPlay to 80 but leaves
                    // longestUncollected as it was.
                    if (GC.CollectionCount(2) == gen2)
                    {
                        longestUncollected = Math.Max(longestUncollected, ms);
                    }
                }
                // Ends the run early when the board is gone or ten minutes of wall time have
                // passed, since a flooded frame may take far longer than the game time it covers.
                // The frame count is cut to those played, so stopping at index 599 reports 600
                // frames.
                if (!board.Exists() || clock.Elapsed.TotalMinutes > 10)
                {
                    frames = frame + 1;
                    break;
                }
            }
            // A count of -1 says the board was gone, which 0 could not tell from an empty lawn.
            // Entries that no longer exist are left out.
            int zombies = board.Exists() ? board.zombieArray.Count(z => z.Exists()) : -1;
            int plants = board.Exists() ? board.boardEntity.plantArray.Count(p => p.Exists()) : -1;
            int objects = Scene.AllInHierarchyOrder().Count();
            // Collects first, so the figure is what is still reachable while the level is up. It
            // comes after the loop, so this collection is in none of the frame times.
            long memory = GC.GetTotalMemory(forceFullCollection: true);
            Console.WriteLine($"{name,-11} after {frames * BenchGame.FrameSeconds:F1} s of game time ({frames} frames, {total / 1000:F1} s of frames): "
                + $"{zombies} zombies, {plants} plants, {objects} objects, longest frame {longest:F1} ms (frame {longestAt}), "
                + $"after the first {longestPlay:F1} ms, without a full collection {longestUncollected:F1} ms, "
                + $"wave {(board.Exists() ? board.boardWaves.theWave : -1)}, {memory / (1 << 20)} MiB held; graph stopped: {EventRun.Stopped}");
            BenchGame.Stop(dataDir);
        }
    }

    static SerializedLevelData WithGraph(EventNodeGraph graph) => new() { name = "满草坪", eventNodeGraph = graph };

    /// <summary>
    /// Adds a zombie node with its column fixed at 9 and its row at 2, and leaves its trigger for
    /// the caller to connect. Ports are found by their text, so the strings must match the nodes'
    /// own port names exactly.
    /// </summary>
    static CreateZombieNode Zombie(EventNodeGraph graph)
    {
        var zombie = graph.AddNode<CreateZombieNode>(Vector2.Zero);
        var column = graph.AddNode<IntValueNode>(Vector2.Zero);
        column.value = 9;
        var row = graph.AddNode<IntValueNode>(Vector2.Zero);
        row.value = 2;
        graph.Connect(column.nodeId, "值", zombie.nodeId, "列");
        graph.Connect(row.nodeId, "值", zombie.nodeId, "行");
        return zombie;
    }

    /// <summary>
    /// Adds a loop whose pass count comes from a value node. The caller connects its trigger and
    /// its body, which is how loops are nested.
    /// </summary>
    static ForLoopNode Loop(EventNodeGraph graph, int passes)
    {
        var loop = graph.AddNode<ForLoopNode>(Vector2.Zero);
        var count = graph.AddNode<IntValueNode>(Vector2.Zero);
        count.value = passes;
        graph.Connect(count.nodeId, "值", loop.nodeId, "循环次数");
        return loop;
    }

    /// <summary>
    /// The inner loop hangs on the outer one's body, so one board start fires the zombie node 40 ×
    /// 1,000 = 40,000 times.
    /// </summary>
    static SerializedLevelData ZombieLoop()
    {
        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var outer = Loop(graph, 40);
        var inner = Loop(graph, 1000);
        var zombie = Zombie(graph);
        graph.Connect(start.nodeId, "触发", outer.nodeId, "触发");
        graph.Connect(outer.nodeId, "循环体", inner.nodeId, "触发");
        graph.Connect(inner.nodeId, "循环体", zombie.nodeId, "触发");
        return WithGraph(graph);
    }

    static SerializedLevelData ZombieWait()
    {
        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var wait = graph.AddNode<WaitNode>(Vector2.Zero);
        var zero = graph.AddNode<FloatValueNode>(Vector2.Zero);
        zero.value = 0;
        var zombie = Zombie(graph);
        graph.Connect(start.nodeId, "触发", wait.nodeId, "触发");
        graph.Connect(zero.nodeId, "值", wait.nodeId, "等待时间");
        // The wait's output feeds its own trigger, so each finished wait begins the next, and the
        // same output also fires the zombie node. Nothing in the graph ends this cycle.
        graph.Connect(wait.nodeId, "触发", wait.nodeId, "触发");
        graph.Connect(wait.nodeId, "触发", zombie.nodeId, "触发");
        return WithGraph(graph);
    }

    /// <summary>
    /// One value node of 2 feeds both row and column, so all 5,000 passes aim at the same cell. The
    /// forced flag is wired in as well, because the cell is taken after the first plant.
    /// </summary>
    static SerializedLevelData ForcePlant()
    {
        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var loop = Loop(graph, 5000);
        var plant = graph.AddNode<SetPlantNode>(Vector2.Zero);
        var force = graph.AddNode<BoolValueNode>(Vector2.Zero);
        force.value = true;
        var cell = graph.AddNode<IntValueNode>(Vector2.Zero);
        cell.value = 2;
        graph.Connect(start.nodeId, "触发", loop.nodeId, "触发");
        graph.Connect(loop.nodeId, "循环体", plant.nodeId, "触发");
        graph.Connect(force.nodeId, "值", plant.nodeId, "强制种植");
        graph.Connect(cell.nodeId, "值", plant.nodeId, "行");
        graph.Connect(cell.nodeId, "值", plant.nodeId, "列");
        return WithGraph(graph);
    }

    /// <summary>
    /// Fills the level through its spawn list alone. Waves are numbered from 1 up to and including
    /// the maximum, each with its own full list of zombies, and maxWave is set to the same limit so
    /// that the level runs to the last of them.
    /// </summary>
    static SerializedLevelData FullWaves()
    {
        var record = new SerializedLevelData { name = "满波次", maxWave = SerializedLevelData.MaxWaves };
        record.boardConfig.waveInterval = 1;
        record.boardConfig.firstWaveArrivedTimer = 1;
        for (int wave = 1; wave <= SerializedLevelData.MaxWaves; wave++)
        {
            var spawn = new OrderedSpawn { wave = wave };
            for (int i = 0; i < SerializedLevelData.MaxZombiesPerWave; i++)
            {
                spawn.zombiesWithRow.Add(new ZombieSpawnData(ZombieType.NormalZombie));
            }
            record.orderedSpawns.Add(spawn);
        }
        return record;
    }
}
