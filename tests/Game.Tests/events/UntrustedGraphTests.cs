/*
 * Builds small event graphs that exceed a limit or carry a wrongly typed link, and checks what the
 * player is left with. The runtime tests hand a graph to `EventLevel`, whose constructor has
 * already run the board-start chains when it returns, so the assertions follow at once; chains
 * hung on planting need a `World.Plant` first. Counts are read from the running copy of a node,
 * not from the node the test added. The size tests go through `SerializedLevelData.TryRead`
 * instead, where an oversized graph is emptied before any level exists. The tests that play a
 * level end in `AssertPlayable`.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>
/// Graphs from level files are untrusted: a loop over its passes is cut short, a runaway stops the graph with its
/// error line, the frame goes on and the level stays playable; a failing node ends only its own chain.
/// </summary>
public class UntrustedGraphTests
{
    /// <summary>
    /// Steps three frames, then plants on column 5, row 3, so a test must leave that cell free. It
    /// changes the board and belongs after a test's own counts and log checks.
    /// </summary>
    static void AssertPlayable(EventLevel level)
    {
        level.World.Step(3);
        Assert.NotNull(level.World.TryPlant(PlantType.Peashooter, 5, 3));
        Assert.True(level.Board.Exists());
    }

    [Fact]
    public void A_loop_of_two_billion_passes_stops_at_ten_thousand_with_an_error_line()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var loop = graph.Add<ForLoopNode>();
        var count = graph.Add<IntValueNode>();
        // Far above the cap, so the skipped remainder is easy to check: 2,000,000,000 − 10,000 =
        // 1,999,990,000, the figure in the expected error line.
        count.value = 2_000_000_000;
        var counter = graph.Add<CounterNode>();
        graph.Link(start, "触发", loop, "触发");
        graph.Link(count, "值", loop, "循环次数");
        graph.Link(loop, "循环体", counter, "触发");
        using var level = new EventLevel(graph);

        Assert.Equal(EventRun.MaxLoopPasses, EventLevel.Running(counter).currentCount);
        Assert.Contains("[ForLoopNode] 循环次数 2000000000 超过上限 10000，其余 1999990000 次已跳过", level.Log.Errors);
        // The closing line reports the passes that ran, not the passes asked for. The loop ends
        // normally after the cut, unlike a runaway, which takes the whole graph down.
        Assert.Contains("[ForLoopNode] 循环结束，共执行 10000 次", level.Lines);
        AssertPlayable(level);
    }

    [Fact]
    public void A_trigger_that_leads_back_to_itself_stops_the_graph_at_64_levels_and_the_next_event_runs_nothing()
    {
        var graph = new EventNodeGraph();
        var planted = graph.Add<OnPlantCreateNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(planted, "触发", counter, "触发");
        graph.Link(counter, "计数完成", counter, "触发");
        using var level = new EventLevel(graph);
        // Taken while the graph still runs, so its count can be read after the stop has removed
        // the graph.
        var running = EventLevel.Running(counter);

        level.World.Plant(PlantType.Peashooter, 1, 1);
        // The source node is the first level, so the counter runs 63 times before the stop.
        Assert.Equal(EventRun.MaxTriggerDepth - 1, running.currentCount);
        // Comparing the whole list proves the stop is reported once, although 64 nested calls
        // unwind through it.
        Assert.Equal(["[EventNodeManager] 事件节点图超出运行限制，已停止: 触发嵌套超过 64 层: CounterNode"], level.Log.Errors);
        // The depth is static and outlives the chain. A value left above zero would eat into the
        // 64 levels of whatever chain runs next.
        Assert.Equal(0, EventRun.Depth);
        // A second planting would start the same chain again if the graph were still listening;
        // the count staying at 63 shows that it is not.
        level.World.Plant(PlantType.Peashooter, 2, 1);
        Assert.Equal(EventRun.MaxTriggerDepth - 1, running.currentCount);
        AssertPlayable(level);
    }

    [Fact]
    public void A_data_cycle_stops_the_graph_at_64_pulls_before_its_chain_goes_on()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var a = graph.Add<AddNode>();
        var b = graph.Add<AddNode>();
        var compare = graph.Add<CompareFloatNode>();
        var branch = graph.Add<BranchNode>();
        var counter = graph.Add<CounterNode>();
        // The two sums feed each other's A input, so neither can ever be computed. Nothing happens
        // until the branch asks for its condition, which pulls compare, then a, b, a and so on
        // until the nesting limit.
        graph.Link(b, "结果", a, "A");
        graph.Link(a, "结果", b, "A");
        graph.Link(a, "结果", compare, "值A");
        graph.Link(compare, "等于", branch, "条件");
        graph.Link(start, "触发", branch, "触发");
        graph.Link(branch, "真（触发）", counter, "触发");
        using var level = new EventLevel(graph);

        var cut = Assert.Single(level.Log.Errors);
        Assert.StartsWith("[EventNodeManager] 事件节点图超出运行限制，已停止: 取值嵌套超过 64 层（数据连接成环？）: AddNode.结果", cut);
        // The branch never got its condition, so nothing after it ran; the graph is gone for the rest of the level.
        Assert.True(EventRun.Stopped);
        Assert.Null(EventLevel.Manager.currentGraph);
        AssertPlayable(level);
    }

    [Fact]
    public void More_than_100_000_node_runs_in_a_frame_stop_the_graph_and_the_next_frame_runs_none()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var outer = graph.Add<ForLoopNode>();
        var inner = graph.Add<ForLoopNode>();
        var count = graph.Add<IntValueNode>();
        // Exactly the loop cap, so neither loop is cut short by it. Together they ask for 10,000 ×
        // 10,000 = 100 million counter runs, which leaves the per-frame limit to end them.
        count.value = 10_000;
        var counter = graph.Add<CounterNode>();
        var planted = graph.Add<OnPlantCreateNode>();
        var afterwards = graph.Add<CounterNode>();
        graph.Link(start, "触发", outer, "触发");
        graph.Link(count, "值", outer, "循环次数");
        graph.Link(count, "值", inner, "循环次数");
        graph.Link(outer, "循环体", inner, "触发");
        graph.Link(inner, "循环体", counter, "触发");
        graph.Link(planted, "触发", afterwards, "触发");
        using var level = new EventLevel(graph);

        Assert.Equal(["[EventNodeManager] 事件节点图超出运行限制，已停止: 本帧节点运行超过 100000 次: CounterNode"], level.Log.Errors);
        // Counted from the log, one line per increment, because the graph is already gone when the
        // constructor returns.
        int counted = level.Lines.Count(l => l.StartsWith("[CounterNode] 计数器递增", StringComparison.Ordinal));
        // The frame's budget is shared with the other nodes that run, such as the inner loop once
        // per outer pass, so the counter gets somewhat less than 100,000. The range avoids tying
        // the test to the exact split.
        Assert.InRange(counted, 90_000, EventRun.MaxRunsPerFrame);
        level.World.Step();
        level.World.Plant(PlantType.Peashooter, 1, 1);
        Assert.Null(EventLevel.Manager.currentGraph);
        // The list that planting looks through must be emptied too; clearing only the current
        // graph would leave `planted` there to be fired.
        Assert.Empty(EventLevel.Manager.plantCreateNodes);
        AssertPlayable(level);
    }

    /// <summary>
    /// Each case goes one past a single limit and stays under the others: 2001 nodes without
    /// connections, 8001 connections between two nodes, 1001 characters in a graph of two nodes.
    /// The expected note therefore names the limit that was meant.
    /// </summary>
    public static TheoryData<string, Func<EventNodeGraph>, string> Oversized() => new()
    {
        { "nodes", () => Many(EventGraphStore.MaxNodes + 1, 0), "事件节点图有 2001 个节点，超过上限 2000，已忽略该节点图" },
        { "connections", () => Many(2, EventGraphStore.MaxConnections + 1), "事件节点图有 8001 条连接，超过上限 8000，已忽略该节点图" },
        { "text", LongText, "事件节点 StringValueNode 的文本 value 有 1001 个字符，超过上限 1000，已忽略该节点图" },
    };

    /// <summary>
    /// With any connections at all, `nodes` must be at least 2, since each one joins the first node
    /// to the second. The repeated links are identical and still count one by one towards the
    /// limit.
    /// </summary>
    static EventNodeGraph Many(int nodes, int connections)
    {
        var graph = new EventNodeGraph();
        for (int i = 0; i < nodes; i++)
        {
            graph.Add<OnBoardStartNode>();
        }
        for (int i = 0; i < connections; i++)
        {
            graph.Link(graph.nodes[0]!, "触发", graph.nodes[1]!, "触发");
        }
        return graph;
    }

    static EventNodeGraph LongText()
    {
        var graph = Many(1, 0);
        // The limit counts characters, not bytes: this one takes three bytes in UTF-8, yet the
        // note says 1001.
        graph.Add<StringValueNode>().value = new string('长', EventGraphStore.MaxTextLength + 1);
        return graph;
    }

    [Theory]
    [MemberData(nameof(Oversized))]
    public void An_oversized_graph_in_a_level_file_is_dropped_with_a_clear_note_and_the_level_plays_without_it(
        string what, Func<EventNodeGraph> make, string note)
    {
        var file = new SerializedLevelData { name = what, levelNumber = EventLevel.Number, eventNodeGraph = make() }.ToJson(pretty: true);
        // Reading succeeds even though the graph is refused; the refusal arrives in `notes`, while
        // `error` only serves as the failure message here.
        Assert.True(SerializedLevelData.TryRead(file, out var record, out var error, out var notes), error);
        Assert.Contains(note, notes);
        Assert.Empty(record.eventNodeGraph.nodes);

        using var level = new EventLevel(record.eventNodeGraph);
        // The emptied graph must not even bring a manager into being.
        Assert.Null(EventNodeManager.Existing);
        AssertPlayable(level);
    }

    [Fact]
    public void A_file_of_100_000_nodes_loads_as_a_level_without_its_graph()
    {
        // The JSON is put together by hand, at fifty times the node limit. The note has to give
        // the full 100,000, and the level's other fields, such as its name, must survive.
        var nodes = string.Join(",", Enumerable.Repeat("""{"kind":"OnBoardStartNode","record":{}}""", 100_000));
        var file = """{"name":"巨图","levelNumber":3,"eventNodeGraph":{"nodes":[""" + nodes + """],"connections":[]}}""";
        Assert.True(SerializedLevelData.TryRead(file, out var record, out var error, out var notes), error);
        Assert.Contains("事件节点图有 100000 个节点，超过上限 2000，已忽略该节点图", notes);
        Assert.Empty(record.eventNodeGraph.nodes);
        Assert.Equal("巨图", record.name);
    }

    [Fact]
    public void An_int_asked_as_a_float_fails_only_its_own_chain_and_never_leaves_the_plant_factory_half_done()
    {
        var graph = new EventNodeGraph();
        var first = graph.Add<OnBoardStartNode>();
        var second = graph.Add<OnBoardStartNode>();
        var wait = graph.Add<WaitNode>();
        var seconds = graph.Add<IntValueNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(first, "触发", wait, "触发");
        // An int constant goes into an input read as a float, which throws `InvalidCastException`
        // instead of converting. Further down the same constant feeds the branch's bool condition,
        // giving a second failing chain that starts from planting.
        graph.Link(seconds, "值", wait, "等待时间");
        graph.Link(second, "触发", counter, "触发");
        var planted = graph.Add<OnPlantCreateNode>();
        var plantedToo = graph.Add<OnPlantCreateNode>();
        var branch = graph.Add<BranchNode>();
        graph.Link(planted, "触发", branch, "触发");
        graph.Link(seconds, "值", branch, "条件");
        graph.Link(plantedToo, "触发", counter, "触发");
        using var level = new EventLevel(graph);

        // The second start node still reached the counter, so the failure in the first start
        // node's chain did not spread.
        Assert.Equal(1, EventLevel.Running(counter).currentCount);
        // The error names the node at the head of the chain, not the wait whose input failed.
        Assert.Contains(level.Log.Errors, e => e.StartsWith("[EventNodeManager] 节点 OnBoardStartNode 运行失败，本次触发链已停止: InvalidCastException"));

        var plant = level.World.Plant(PlantType.Peashooter, 3, 2);
        Assert.Equal(2, EventLevel.Running(counter).currentCount);
        // The planting event fires while the plant is being created. An exception escaping from
        // the branch chain could leave the plant unregistered, so both the board's array and the
        // cell lookup must give this same plant.
        Assert.Contains(plant, level.Board.boardEntity.plantArray);
        Assert.Same(plant, level.World.PlantOn(3, 2));
        // One error for each failing chain: the wait at board start and the branch at planting.
        Assert.Equal(2, level.Log.Errors.Count());
        AssertPlayable(level);
    }
}
