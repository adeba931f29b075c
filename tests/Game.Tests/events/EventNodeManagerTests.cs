/*
 * Runs EventNodeManager on a board built by EventLevel and checks which source nodes hear which
 * game event and what data they receive. Entering the level registers a copy of its graph, so
 * results are read from the running nodes through EventLevel.Running, while the nodes built in the
 * test stay untouched. Counters behind the sources show how often they fired. Events come from
 * real play, such as planting, clicking and tapping keys, or are raised by hand through
 * EventManager. Board death or Unregister empties the manager, so a running node needed later must
 * be fetched before that.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>The manager on a custom level's board: the graph's start, the seven game events, key presses and the end.</summary>
public class EventNodeManagerTests
{
    [Fact]
    public void The_board_start_runs_a_copy_of_the_level_graph_and_the_board_death_unregisters_it()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(start, "触发", counter, "触发");
        // The constructor already steps the first frame, so the start event has fired once when it
        // returns.
        using var level = new EventLevel(graph);

        var running = EventLevel.Running(counter);
        Assert.NotSame(counter, running);
        Assert.Equal(1, running.currentCount);
        // The level's own counter stays at 0, so a second play would not begin with counts left
        // from this one.
        Assert.Equal(0, counter.currentCount);
        Assert.Contains("[EventNodeManager] 节点图已注册，共 2 个节点，其中 0 个波次事件节点，1 个关卡开始事件节点，0 个植物种植事件节点，0 个鼠标点击事件节点，0 个植物点击事件节点，0 个僵尸死亡事件节点，0 个僵尸生成事件节点，0 个植物死亡事件节点，0 个键盘按键事件节点", level.Lines);
        Assert.Contains("[OnBoardStartNode] 触发关卡开始事件", level.Lines);

        level.Board.Die();
        Assert.Null(EventLevel.Manager.currentGraph);
        Assert.Empty(EventLevel.Manager.boardStartNodes);
        Assert.Contains("[EventNodeManager] 已取消注册", level.Lines);
    }

    [Fact]
    public void A_level_whose_graph_has_no_nodes_never_makes_the_manager()
    {
        using var level = new EventLevel(new EventNodeGraph());
        // Existing looks without creating; Instance would make the manager and spoil the check.
        Assert.Null(EventNodeManager.Existing);
    }

    [Fact]
    public void Game_events_hand_their_data_to_every_source_node_of_their_kind_in_graph_order()
    {
        var graph = new EventNodeGraph();
        var planted = graph.Add<OnPlantCreateNode>();
        var plantedToo = graph.Add<OnPlantCreateNode>();
        var spawned = graph.Add<OnZombieSpawnNode>();
        var died = graph.Add<OnZombieDieNode>();
        var wave = graph.Add<WaveEventNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(planted, "触发", counter, "触发");
        // Both planting nodes feed one counter, so a single plant must raise it by 2.
        graph.Link(plantedToo, "触发", counter, "触发");
        graph.Link(wave, "触发", counter, "触发");
        using var level = new EventLevel(graph);

        var plant = level.World.Plant(PlantType.Peashooter, 2, 1);
        Assert.Equal(2, EventLevel.Running(counter).currentCount);
        Assert.Same(plant, EventLevel.Running(planted).GetPortValue<Plant?>("植物", null));
        Assert.Same(plant, EventLevel.Running(plantedToo).GetPortValue<Plant?>("植物", null));
        Assert.Contains("[EventNodeManager] 触发 2 个植物种植事件节点，植物类型: Peashooter", level.Lines);

        var zombie = level.World.Zombie(2, 8f);
        Assert.Same(zombie, EventLevel.Running(spawned).GetPortValue<Zombie?>("僵尸", null));
        Assert.Contains("[OnZombieSpawnNode] 触发僵尸生成事件: NormalZombie", level.Lines);
        zombie.Die();
        // The node keeps its reference to the zombie after the death, so targets can still read
        // it.
        Assert.Same(zombie, EventLevel.Running(died).currentZombie);

        // Before any wave event the port answers 0 rather than the fallback -1.
        Assert.Equal(0, EventLevel.Running(wave).GetPortValue("波次", -1));
        level.Board.AtWave(2);
        // The event carries no data; the node takes the number from the board, so the wave has to
        // be set first.
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
        Assert.Equal(2, EventLevel.Running(wave).GetPortValue("波次", -1));
        // Two counts from the plant and one from the wave. The spawn and death nodes have no links
        // and add nothing.
        Assert.Equal(3, EventLevel.Running(counter).currentCount);
    }

    [Fact]
    public void Wrong_event_data_is_refused_with_its_class_and_runs_nothing()
    {
        var graph = new EventNodeGraph();
        var planted = graph.Add<OnPlantCreateNode>();
        var clicked = graph.Add<OnMouseClickNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(planted, "触发", counter, "触发");
        graph.Link(clicked, "触发", counter, "触发");
        using var level = new EventLevel(graph);

        EventManager.TriggerEvent(GameEvent.OnPlantCreate, "不是植物");
        EventManager.TriggerEvent(GameEvent.OnMouseClick, 12);
        // Compares the complete warning list, so any further warning fails the test too. The text
        // names the runtime class of the data, Int32 for the number 12.
        Assert.Equal(
            ["[EventNodeManager] OnPlantCreate事件收到的数据不是Plant对象，而是: String", "[EventNodeManager] OnMouseClick事件收到的数据不是MouseClickData对象，而是: Int32"],
            level.Log.Warnings);
        Assert.Equal(0, EventLevel.Running(counter).currentCount);

        // The arguments are row, column, held item and whether it was the left button; false is
        // reported as the right button.
        EventManager.TriggerEvent(GameEvent.OnMouseClick, new MouseClickData(3, 4, null, false));
        Assert.Contains("[EventNodeManager] 触发 1 个鼠标点击事件节点，位置: 行3, 列4, 手上物品: 无, 按键: 右键", level.Lines);
        var click = EventLevel.Running(clicked);
        // The fallbacks (-1, -1, true) all differ from the expected values, so a port that gave no
        // answer could not pass.
        Assert.Equal((3, 4, false), (click.GetPortValue("行", -1), click.GetPortValue("列", -1), click.GetPortValue("是左键", true)));
        Assert.Null(click.GetPortValue<GameObject?>("手上的物品", null));
    }

    [Fact]
    public void Key_presses_run_the_nodes_of_their_key_while_the_board_lives()
    {
        var graph = new EventNodeGraph();
        var keyA = graph.Add<OnKeyPressNode>();
        keyA.targetKey = KeyCode.A;
        // This node keeps its default key, and tapping B must not run it. The expected count of 2
        // comes from the two taps of A alone.
        var noKey = graph.Add<OnKeyPressNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(keyA, "触发", counter, "触发");
        graph.Link(noKey, "触发", counter, "触发");
        // Key events need the keyboard reader, which EventLevel adds only when pointer is true.
        using var level = new EventLevel(graph, pointer: true);

        level.World.Tap(KeyCode.A);
        level.World.Step();
        level.World.Tap(KeyCode.B);
        level.World.Step();
        level.World.Tap(KeyCode.A);
        Assert.Equal(2, EventLevel.Running(counter).currentCount);
        Assert.Contains("[OnKeyPressNode] 触发按键事件: A", level.Lines);

        var manager = EventLevel.Manager;
        level.Board.Die();
        level.World.Step();
        // Board death has cleared the manager, so a fresh copy is registered by hand. The key's
        // node is then present again, and a count of 0 can be put down to the missing board, not
        // to a missing graph.
        manager.RegisterGraph(EventGraphStore.Copy(graph));
        level.World.Tap(KeyCode.A);
        Assert.Equal(0, Graphs.Running(counter).currentCount);
    }

    [Fact]
    public void A_click_on_the_lawn_hands_the_cell_and_the_left_button_to_the_mouse_click_nodes()
    {
        var graph = new EventNodeGraph();
        var clicked = graph.Add<OnMouseClickNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(clicked, "触发", counter, "触发");
        using var level = new EventLevel(graph, pointer: true);

        // ClickCell takes the column first, so (6, 3) arrives as row 3, column 6.
        level.World.ClickCell(6, 3);
        var click = EventLevel.Running(clicked);
        Assert.Equal(1, EventLevel.Running(counter).currentCount);
        Assert.Equal((3, 6, true), (click.GetPortValue("行", -1), click.GetPortValue("列", -1), click.GetPortValue("是左键", false)));
        Assert.Contains("[EventNodeManager] 触发 1 个鼠标点击事件节点，位置: 行3, 列6, 手上物品: 无, 按键: 左键", level.Lines);
    }

    [Fact]
    public void Events_without_nodes_of_their_kind_log_nothing_and_after_unregistering_a_wave_reaches_nobody()
    {
        var graph = new EventNodeGraph();
        // The graph has a wave source and no planting or spawning source, which makes those two
        // events the ones that must stay silent.
        var wave = graph.Add<WaveEventNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(wave, "触发", counter, "触发");
        using var level = new EventLevel(graph);
        var running = EventLevel.Running(counter);

        // Drops the lines of entering the level, among them the registration message, which would
        // match the prefix checked below.
        level.Log.Messages.Clear();
        level.World.Plant(PlantType.Peashooter, 1, 1);
        level.World.Zombie(1, 8f);
        Assert.DoesNotContain(level.Lines, l => l.StartsWith("[EventNodeManager]") || l.StartsWith("[On"));

        // Unregisters while the board is still alive, so the silence that follows is due to the
        // manager alone.
        EventLevel.Manager.Unregister();
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
        Assert.Equal(0, running.currentCount);
        Assert.Empty(EventLevel.Manager.waveEventNodes);
    }
}
