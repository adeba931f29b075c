/*
 * Exercises EventNodeGraph mostly without a board: finding linked nodes by scan and by cache,
 * removing links and nodes, firing trigger ports and pulling typed values. Lookups work on an
 * unbuilt graph but warn that they are slow; BuildCache fills the maps and ClearCache drops them.
 * Firing a port goes through the graph registered with the shared EventNodeManager, so those tests
 * register first, and Dispose unregisters so that the next test starts without a graph.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>The graph model: lookups with and without caches, triggers, pulls and the hand-over of values.</summary>
public class EventNodeGraphTests : IDisposable
{
    readonly LogCapture _log = new();

    public EventNodeGraphTests() => Scene.Reset();

    public void Dispose()
    {
        // Capture ends first, so the messages of unregistering do not reach the log under test.
        _log.Dispose();
        EventNodeManager.Existing?.Unregister();
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Lookups_answer_without_caches_by_slow_scans_and_with_caches_from_the_maps()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var first = graph.Add<CounterNode>();
        var second = graph.Add<CounterNode>();
        graph.Link(start, "触发", first, "触发");
        graph.Link(start, "触发", second, "触发");
        graph.Link(start, "触发", second, "触发");
        graph.Link(second, "计数", first, "是否重置");
        graph.Link(start, "触发", first, "是否重置");

        // Four of the five links leave this port. Targets come in link order with the repeated
        // link counted twice, and the last entry is first again, reached through its reset input.
        Assert.Equal([first, second, second, first], graph.GetConnectedNodes(start.nodeId, "触发"));
        var slow = graph.GetSourceNodes(first.nodeId, "是否重置");
        // Two links end at this input, but the uncached lookup yields a single source, the one
        // linked first. With the cache built, the same question yields both, as checked below.
        Assert.Equal(second, Assert.Single(slow).sourceNode);
        Assert.Contains("[EventNodeGraph] 缓存未构建，使用慢速查询", _log.Warnings);
        Assert.Contains("[EventNodeGraph] 反向缓存未构建，使用慢速查询", _log.Warnings);

        graph.BuildCache();
        // The five links share two distinct outputs (start's trigger and second's count) and three
        // distinct inputs (both triggers and first's reset).
        Assert.Contains("[EventNodeGraph] 构建缓存完成: 3 个节点, 5 条连接, 2 个输出端口, 3 个输入端口", _log.Messages.Select(m => m.message));
        // The cached answer is the same list object on each call, so a caller that changed it
        // would change later answers too.
        Assert.Same(graph.GetConnectedNodes(start.nodeId, "触发"), graph.GetConnectedNodes(start.nodeId, "触发"));
        Assert.Equal([second, start], graph.GetSourceNodes(first.nodeId, "是否重置").Select(s => s.sourceNode));
        // A port without links answers with an empty list, not null.
        Assert.Empty(graph.GetConnectedNodes(first.nodeId, "计数完成"));
        Assert.Same(second, graph.GetNodeById(second.nodeId));

        graph.ClearCache();
        Assert.Contains("[EventNodeGraph] 清空缓存完成: 释放 3 个节点引用, 2 个输出端口, 3 个输入端口", _log.Messages.Select(m => m.message));
        Assert.Null(graph.connectionCache);
    }

    [Fact]
    public void Disconnect_removes_every_equal_link_and_remove_node_takes_its_links_with_it()
    {
        var graph = new EventNodeGraph();
        var a = graph.Add<OnBoardStartNode>();
        var b = graph.Add<ToggleNode>();
        var c = graph.Add<CounterNode>();
        graph.Link(a, "触发", b, "触发");
        graph.Link(a, "触发", b, "触发");
        graph.Link(b, "状态改变时", c, "触发");
        graph.Link(b, "状态", c, "是否重置");

        // Of four links two are equal, and one call removes both, leaving 2. Those two end at c,
        // so removing c empties the list.
        graph.Disconnect(a.nodeId, "触发", b.nodeId, "触发");
        Assert.Equal(2, graph.connections.Count);
        graph.RemoveNode(c.nodeId);
        Assert.Empty(graph.connections);
        Assert.Equal([a, b], graph.nodes);
    }

    [Fact]
    public void A_trigger_runs_targets_depth_first_in_link_order_and_an_unlinked_port_logs_that_nothing_is_connected()
    {
        var graph = new EventNodeGraph();
        var toggle = graph.Add<ToggleNode>();
        var counter = graph.Add<CounterNode>();
        var wave = graph.Add<WaveEventNode>();
        graph.Link(toggle, "状态改变时", counter, "触发");
        graph.Link(toggle, "状态改变时", counter, "触发");
        // Firing looks its targets up in the registered graph, so this has to come before Execute.
        graph.Registered();

        toggle.Execute();
        // Two equal links mean the counter runs twice for one change of the toggle.
        Assert.Equal(2, counter.currentCount);

        // A node with no board and no links: the event source refuses; the trigger port has nothing behind it.
        wave.Execute();
        Assert.Contains("[WaveEventNode] Board.Instance 为 null，无法触发波次事件", _log.Warnings);
        // A trigger port has no value to give: the caller gets its own fallback, here 0, together
        // with a warning.
        Assert.Equal(0, wave.GetPortValue("触发", 0));
        Assert.Contains("[WaveEventNode] 端口 触发 未实现 GetPortValue，返回默认值", _log.Warnings);
    }

    [Fact]
    public void Values_cross_unconverted_an_int_passes_as_an_enumeration_and_a_float_asked_as_an_int_fails()
    {
        var node = new IntValueNode { value = (int)PlantType.SunFlower };
        Assert.Equal(PlantType.SunFlower, node.GetPortValue("值", PlantType.Nothing));
        Assert.Equal((int)PlantType.SunFlower, new PlantTypeProbe(PlantType.SunFlower).Value<int>());
        // Asked for as object, the value arrives as a boxed int, not as a plant kind.
        Assert.Equal((object)(int)PlantType.SunFlower, node.GetPortValue<object>("值", null!));
        // There is no numeric conversion between ports, not even from int to float. An enumeration
        // and its underlying int do pass for each other.
        Assert.Throws<InvalidCastException>(() => node.GetPortValue("值", 0f));
        Assert.Throws<InvalidCastException>(() => new BoolValueNode().GetPortValue("值", 0));
        Assert.Throws<InvalidCastException>(() => new FloatValueNode().GetPortValue("值", 0));
        Assert.Equal("默认文本", new StringValueNode().GetPortValue<string?>("值", null));
    }

    /// <summary>A plant kind handed over as other types, the way a plant-kind output is.</summary>
    readonly struct PlantTypeProbe(PlantType kind)
    {
        public T Value<T>() => PortValues.Hand<PlantType, T>(kind);
    }

    [Fact]
    public void A_dangling_link_keeps_its_key_with_an_empty_list_and_firing_it_logs_that_nothing_is_connected()
    {
        const string file = """
            {"nodes": [{"kind": "ToggleNode", "record": {"nodeId": "t", "nodeType": "ToggleNode", "position": {"x": 0, "y": 0},
               "nodeName": "ToggleNode", "trigger_PortName": "触发", "state_PortName": "状态", "onChanged_PortName": "状态改变时"}}],
             "connections": [{"sourceNodeId": "t", "sourcePortName": "状态改变时", "targetNodeId": "gone", "targetPortName": "触发"}]}
            """;
        Assert.True(EventGraphStore.TryRead(file, out var graph, out var error), error);
        graph.BuildCache();
        // Cache keys are the node id and the port name joined by a colon.
        Assert.True(graph.connectionCache!.TryGetValue("t:状态改变时", out var list));
        Assert.Empty(list);

        // This node is not in the graph. It borrows the id "t", which is enough because targets
        // are found by id and port name.
        var toggle = new OnlyTriggerNode { nodeId = "t" };
        EventNodeManager.Instance.RegisterGraph(graph);
        toggle.Fire("状态改变时");
        Assert.Contains("[OnlyTriggerNode] 没有连接到'状态改变时'端口的节点", _log.Messages.Select(m => m.message));
    }

    /// <summary>A node that fires the named trigger port of its id; stands for any node class.</summary>
    sealed class OnlyTriggerNode : EventNodeBase
    {
        public override PortDefinition[] GetInputPorts() => [];

        public override PortDefinition[] GetOutputPorts() => [];

        /// <summary>
        /// Gives the test a way to fire a port by name, with no need for the port to be declared.
        /// </summary>
        public void Fire(string port) => TriggerConnectedNodes(port);
    }
}
