using Lawnguard.Engine.Raylib;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests;

/// <summary>A custom level with an event graph in the window: its graph hears the start, a cycle and the first wave.</summary>
[Collection(WindowCollection.Name)]
public sealed class EventLevelWindowTests
{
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

        var graph = new EventNodeGraph();
        var start = graph.AddNode<OnBoardStartNode>(Vector2.Zero);
        var cycle = graph.AddNode<ToggleCycleNode>(Vector2.Zero);
        var ticks = graph.AddNode<CounterNode>(Vector2.Zero);
        var spawn = graph.AddNode<OnZombieSpawnNode>(Vector2.Zero);
        var spawns = graph.AddNode<CounterNode>(Vector2.Zero);
        graph.Connect(start.nodeId, "触发", cycle.nodeId, "触发");
        graph.Connect(cycle.nodeId, "周期事件", ticks.nodeId, "触发");
        graph.Connect(spawn.nodeId, "触发", spawns.nodeId, "触发");
        var record = new SerializedLevelData { name = "窗口事件关卡", levelNumber = 3, eventNodeGraph = graph };
        record.boardConfig.firstWaveArrivedTimer = 2;
        Directory.CreateDirectory(LevelConstants.LevelFolderPath);
        File.WriteAllText(Path.Combine(LevelConstants.LevelFolderPath, "窗口事件关卡.json"), record.ToJson(pretty: true));
        LevelManager.ReLoad();

        UIMgr.EnterGame(LevelType.CustomLevel, 3, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        CreatePlant.Instance!.SetPlant(1, 2, PlantType.Peashooter, isFreeSet: true);
        var graphNow = EventNodeManager.Instance.currentGraph!;
        game.RunUntil(() => board.theWave >= 1 && ((CounterNode)graphNow.GetNodeById(spawns.nodeId)!).currentCount > 0, 3000, "the first wave");
        float until = Time.time + 4f;
        game.RunUntil(() => Time.time >= until, 5000, "4 s of the wave");

        Assert.True(((CounterNode)graphNow.GetNodeById(ticks.nodeId)!).currentCount >= 5);
        ScreensWindowAuditTests.SaveLawnPicture(host, "event-level-window.png");
    }
}
