/*
 * Plays one level file from disk to exit, so that storage, level loading, the board and the event
 * graph are tested together. The graph puts a counter behind the board start, the waves, the
 * zombie spawns and a repeating cycle, and a toggle behind a key, so that what reached the graph
 * can be read off afterwards. The file must be in the level folder before LevelManager.ReLoad, and
 * the level is then entered by its number.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>
/// A custom level file with an event graph in the player's level folder, loaded by the level store, entered as the
/// level page's play action enters it, played through its first wave and left from the pause menu.
/// </summary>
public class EventLevelPlayTests
{
    [Fact]
    public void A_level_file_graph_runs_on_the_real_board_hears_its_waves_keys_and_spawns_and_ends_with_the_level()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var started = graph.Add<CounterNode>();
        var wave = graph.Add<WaveEventNode>();
        var waves = graph.Add<CounterNode>();
        var spawn = graph.Add<OnZombieSpawnNode>();
        var spawns = graph.Add<CounterNode>();
        var key = graph.Add<OnKeyPressNode>();
        key.targetKey = KeyCode.W;
        var toggle = graph.Add<ToggleNode>();
        var cycle = graph.Add<ToggleCycleNode>();
        var ticks = graph.Add<CounterNode>();
        graph.Link(start, "触发", started, "触发");
        // The board start has two links, so it both counts once and switches the cycle on. The
        // cycle has no interval link and runs on its default.
        graph.Link(start, "触发", cycle, "触发");
        graph.Link(cycle, "周期事件", ticks, "触发");
        graph.Link(wave, "触发", waves, "触发");
        graph.Link(spawn, "触发", spawns, "触发");
        graph.Link(key, "触发", toggle, "触发");

        using var world = new MenuWorld(seed: 3);
        var record = new SerializedLevelData { name = "事件关卡", levelNumber = 7, eventNodeGraph = graph, maxWave = 10 };
        record.boardConfig.firstWaveArrivedTimer = 2;
        Directory.CreateDirectory(LevelConstants.LevelFolderPath);
        File.WriteAllText(Path.Combine(LevelConstants.LevelFolderPath, "事件关卡.json"), record.ToJson(pretty: true));
        LevelManager.ReLoad();

        UIMgr.EnterGame(LevelType.CustomLevel, 7, -1, null);
        var board = world.StartFromChooser(PlantType.Peashooter);
        Assert.Equal(1, Graphs.Running(started).currentCount);
        // Waits for both conditions, since the wave number can rise before a zombie has been
        // counted; 40 is the limit for the wait.
        world.RunUntil(() => board.boardWaves.theWave >= 1 && Graphs.Running(spawns).currentCount > 0, 40, "the first wave's zombies");
        // The wave event must arrive once per wave: at wave 1 the counter reads 1 and the wave
        // node holds 1.
        Assert.Equal(board.boardWaves.theWave, Graphs.Running(waves).currentCount);
        Assert.Equal(board.boardWaves.theWave, Graphs.Running(wave).waveValue);
        world.Tap(KeyCode.W);
        Assert.True(Graphs.Running(toggle).currentState);
        Assert.True(Graphs.Running(ticks).currentCount > 0);

        // The level's own graph was never touched by play.
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 7, out var level));
        // Looks at the graph kept in the level list; its counters must still be 0, because play
        // runs on a copy.
        var stored = ((CustomLevelData)level).SerializedLevelData!.eventNodeGraph;
        Assert.All(stored.nodes.OfType<CounterNode>(), c => Assert.Equal(0, c.currentCount));

        // Taken before leaving, because the manager's currentGraph is null afterwards.
        var runningTicks = Graphs.Running(ticks);
        PauseMenu_Btn.LeaveLevel();
        world.Step(2);
        int atLeave = runningTicks.currentCount;
        Assert.Null(EventNodeManager.Instance.currentGraph);
        // Three more seconds would let a cycle that was still alive tick again, so an unchanged
        // count shows it ended with the level.
        world.RunFor(3);
        Assert.Equal(atLeave, runningTicks.currentCount);
        // The prefix has no closing bracket, so it matches errors of both the manager and the
        // graph.
        Assert.DoesNotContain(world.Log.Errors, e => e.StartsWith("[EventNode"));
    }
}
