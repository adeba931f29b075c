/*
 * Builds an event graph in code, writes it to the custom level folder as JSON, and plays that
 * level in a window until the first wave has run for four seconds. The graph reaches play through
 * the file, so saving and loading nodes, values and connections is tested along with what the
 * nodes do. The running graph is taken from EventNodeManager, and its counters are found by the
 * ids noted while building. The order is fixed: write the file, reload the levels, enter, start,
 * then read the running graph.
 */
using Lawnguard.Engine.Raylib;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests;

/// <summary>
/// A custom level with an event graph in the window: its graph greets the player, counts a cycle, sends a cone
/// zombie on the first wave and shields the planted peashooter.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EventLevelWindowTests
{
    /// <summary>
    /// Comes from the test collection. xUnit runs the tests of one collection one after another,
    /// which matters here because Board.Instance and GameAPP.config are static state.
    /// </summary>
    readonly WindowFixture _window;

    public EventLevelWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_custom_level_with_an_event_graph_plays_in_the_window()
    {
        using var game = new GameInWindow(_window.Require(), 39, "events");
        var host = game.Host;
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;

        // The level a player would make: a greeting at the start, a cone zombie on each wave, a shield on every
        // planted plant, and a cycle counting in the background.
        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var greet = graph.AddNode<ShowTextNode>(Vector2.Zero);
        greet.displayText = "守住草坪！按 W 键获胜";
        greet.duration = 30;
        var cycle = graph.AddNode<ToggleCycleNode>(Vector2.Zero);
        var ticks = graph.AddNode<CounterNode>(Vector2.Zero);
        var spawn = graph.AddNode<OnZombieSpawnNode>(Vector2.Zero);
        var spawns = graph.AddNode<CounterNode>(Vector2.Zero);
        var wave = graph.AddNode<WaveEventNode>(Vector2.Zero);
        var cone = graph.AddNode<CreateZombieNode>(Vector2.Zero);
        var row = graph.AddNode<IntValueNode>(Vector2.Zero);
        row.value = 2;
        var column = graph.AddNode<IntValueNode>(Vector2.Zero);
        column.value = 8;
        var kind = graph.AddNode<ZombieTypeValueNode>(Vector2.Zero);
        kind.value = ZombieType.ConeZombie;
        var planted = graph.AddNode<OnPlantCreateNode>(Vector2.Zero);
        var shield = graph.AddNode<GivePlantShieldNode>(Vector2.Zero);
        // Ports are matched by these name strings, so they must agree with the nodes' own port
        // names. One output may feed several inputs: the start trigger goes both to the greeting
        // and to the cycle.
        graph.Connect(start.nodeId, "触发", greet.nodeId, "触发");
        graph.Connect(start.nodeId, "触发", cycle.nodeId, "触发");
        graph.Connect(cycle.nodeId, "周期事件", ticks.nodeId, "触发");
        graph.Connect(spawn.nodeId, "触发", spawns.nodeId, "触发");
        graph.Connect(wave.nodeId, "触发", cone.nodeId, "触发");
        graph.Connect(row.nodeId, "值", cone.nodeId, "行");
        graph.Connect(column.nodeId, "值", cone.nodeId, "列");
        graph.Connect(kind.nodeId, "僵尸类型", cone.nodeId, "僵尸类型");
        graph.Connect(planted.nodeId, "触发", shield.nodeId, "触发");
        graph.Connect(planted.nodeId, "植物", shield.nodeId, "植物");
        var record = new SerializedLevelData { name = "窗口事件关卡", levelNumber = 3, eventNodeGraph = graph };
        record.boardConfig.firstWaveArrivedTimer = 2;
        Directory.CreateDirectory(LevelConstants.LevelFolderPath);
        File.WriteAllText(Path.Combine(LevelConstants.LevelFolderPath, "窗口事件关卡.json"), record.ToJson(pretty: true));
        LevelManager.ReLoad();

        // The 3 is the levelNumber written into the record above, and the two must stay equal.
        UIMgr.EnterGame(LevelType.CustomLevel, 3, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // Planted once play has begun, at column 1 of row 2, so that the running graph sees the
        // planting and can give the shield checked at the end.
        Board.Instance!.createPlant.SetPlant(1, 2, PlantType.Peashooter, isFreeSet: true);
        var graphNow = EventNodeManager.Instance.currentGraph!;
        // The counter is looked up by id in the running graph, because the local spawns node
        // belongs to the graph that was saved.
        game.RunUntil(() => board.boardWaves.theWave >= 1 && ((CounterNode)graphNow.GetNodeById(spawns.nodeId)!).currentCount > 0, 3000, "the first wave");
        float until = Time.time + 4f;
        game.RunUntil(() => Time.time >= until, 5000, "4 s of the wave");

        Assert.True(((CounterNode)graphNow.GetNodeById(ticks.nodeId)!).currentCount >= 5);
        // Row 2 and the cone kind come from value nodes, so a match also shows that values pass
        // along connections.
        Assert.Contains(board.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.ConeZombie && z.theZombieRow == 2);
        Assert.All(board.boardEntity.plantArray.Where(p => p.Exists()), p => Assert.True(p!.theShieldHealth > 0));
        ScreensWindowAuditTests.SaveLawnPicture(host, "event-level-window.png");
    }
}
