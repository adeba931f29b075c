/*
 * Turns event graphs into JSON with EventGraphStore.Write and back with TryRead, then compares the
 * two sides field by field. The graphs come from code or from hand-written JSON holding unknown
 * kinds, null nodes and missing or extra members. Some tests go further and register the read
 * graph with EventNodeManager, load it inside a level record, or check the class table against
 * NodeTypeRegistry. The manager and the scene are shared state, so the constructor resets the
 * scene and Dispose unregisters any graph before resetting again.
 */
using System.Text.Json;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>The stored form of event graphs: one envelope per node, read back only through the declared classes.</summary>
public class EventGraphStoreTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so capture has already begun when the
    /// scene is reset.
    /// </summary>
    readonly LogCapture _log = new();

    public EventGraphStoreTests() => Scene.Reset();

    public void Dispose()
    {
        _log.Dispose();
        // Existing is null when a test never needed the manager; asking Instance here would create
        // one just to unregister it.
        EventNodeManager.Existing?.Unregister();
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_round_trip_keeps_ids_classes_positions_names_port_names_settings_and_link_order_but_no_running_state()
    {
        var graph = new EventNodeGraph();
        var key = graph.Add<OnKeyPressNode>(12.5f, -3f);
        key.targetKey = KeyCode.Space;
        // Links name ports by their current text, so the link from this node has to use the new
        // name, and both must come back alike.
        key.trigger_PortName = "改名的触发";
        var wave = graph.Add<WaveEventNode>(1, 2);
        wave.waveValue = 4;
        var counter = graph.Add<CounterNode>(3, 4);
        counter.startValue = 7;
        counter.nodeName = "我的计数器";
        var text = graph.Add<StringValueNode>();
        text.value = "你好";
        var planted = graph.Add<OnPlantCreateNode>();
        graph.Link(key, "改名的触发", counter, "触发");
        // The same link is added twice on purpose: equal links are separate entries and must
        // survive in number and order.
        graph.Link(wave, "触发", counter, "触发");
        graph.Link(wave, "触发", counter, "触发");
        graph.Registered();
        // Running the counter gives it state to lose; currentCount must read 0 in the graph that
        // comes back, while startValue stays 7.
        Running(counter).Execute();

        string written = EventGraphStore.Write(graph, pretty: true);
        Assert.True(EventGraphStore.TryRead(written, out var again, out var error), error);

        // Equal text after a second write shows that nothing written was lost in reading. It
        // cannot reveal a field that was never written, so the checks below compare against the
        // source graph.
        Assert.Equal(written, EventGraphStore.Write(again, pretty: true));
        // Reading does not build the lookup cache, even though the written graph had been
        // registered.
        Assert.Null(again.connectionCache);
        Assert.Equal(graph.nodes.Select(n => (n!.GetType(), n.nodeId, n.nodeType, n.nodeName, n.position)),
            again.nodes.Select(n => (n!.GetType(), n.nodeId, n.nodeType, n.nodeName, n.position)));
        var keyAgain = (OnKeyPressNode)again.nodes[0]!;
        Assert.Equal((KeyCode.Space, "改名的触发"), (keyAgain.targetKey, keyAgain.trigger_PortName));
        Assert.Equal(7, ((CounterNode)again.nodes[2]!).startValue);
        Assert.Equal(0, ((CounterNode)again.nodes[2]!).currentCount);
        Assert.Equal("你好", ((StringValueNode)again.nodes[3]!).value);
        Assert.Equal(graph.connections.Select(c => (c.sourceNodeId, c.sourcePortName, c.targetNodeId, c.targetPortName)),
            again.connections.Select(c => (c.sourceNodeId, c.sourcePortName, c.targetNodeId, c.targetPortName)));
        // The fallback -1 differs from the stored 4, so the answer must come from the node's own
        // setting.
        Assert.Equal(4, again.nodes[1]!.GetPortValue("波次", -1));
        Assert.Null(again.nodes[4]!.GetPortValue<Plant?>("植物", null));

        // The envelope and the values as a level file holds them.
        var first = JsonDocument.Parse(written).RootElement.GetProperty("nodes")[0];
        Assert.Equal("OnKeyPressNode", first.GetProperty("kind").GetString());
        var record = first.GetProperty("record");
        Assert.Equal(["nodeId", "nodeType", "position", "nodeName", "targetKey", "trigger_PortName"], record.EnumerateObject().Select(m => m.Name));
        // Enumerations are stored as numbers: KeyCode.Space is 32.
        Assert.Equal(32, record.GetProperty("targetKey").GetInt32());
    }

    /// <summary>
    /// A row is a node class followed by its own members as "name:value" in stored order. Strings
    /// are compared unquoted and other values as raw JSON, which is why the counter's number
    /// appears as "startValue:0". Adding, renaming or reordering a stored field, or changing a
    /// default port name, fails the row.
    /// </summary>
    [Theory]
    [InlineData("IntDivideNode", "a_PortName:被除数", "b_PortName:除数", "result_PortName:商")]
    [InlineData("RandomIntNode", "min_PortName:最小值", "max_PortName:最大值", "result_PortName:随机整数")]
    [InlineData("CompareFloatNode", "valueA_PortName:值A", "valueB_PortName:值B", "greater_PortName:大于", "less_PortName:小于", "equal_PortName:等于")]
    [InlineData("OnZombieSpawnNode", "trigger_PortName:触发", "zombie_PortName:僵尸")]
    [InlineData("OrNode", "a_PortName:条件A", "b_PortName:条件B", "output_PortName:结果")]
    [InlineData("CounterNode", "trigger_PortName:触发", "shouldReset_PortName:是否重置", "count_PortName:计数", "onCount_PortName:计数完成", "startValue:0")]
    public void A_node_record_holds_the_base_fields_then_its_own_stored_fields_in_order(string kind, params string[] fields)
    {
        var record = JsonDocument.Parse(EventGraphStore.Write(new EventNodeGraph { nodes = { NodeTypeRegistry.CreateNode(kind) } }, pretty: false))
            .RootElement.GetProperty("nodes")[0].GetProperty("record");
        var members = record.EnumerateObject().Select(m => m.Name + ":" + (m.Value.ValueKind == JsonValueKind.String ? m.Value.GetString() : m.Value.GetRawText())).ToList();
        // For the four base fields just the names are compared, cut at the first colon, because
        // values such as the id differ from node to node.
        Assert.Equal(["nodeId", "nodeType", "position", "nodeName"], members.Take(4).Select(m => m[..m.IndexOf(':')]));
        Assert.Equal(fields, members.Skip(4));
    }

    static T Running<T>(T node) where T : EventNodeBase => Graphs.Running(node);

    [Fact]
    public void A_node_of_a_class_the_game_does_not_have_reads_as_an_empty_place_every_pass_skips()
    {
        // Board is a game class but not a declared node class, so its kind is refused. Its place
        // in the list becomes null, which keeps the later nodes at their indexes. The counter's
        // record leaves out its port names and still gets the class defaults.
        const string file = """
            {"nodes": [
               {"kind": "Board", "record": {"nodeId": "x", "nodeType": "Board"}},
               {"kind": "OnBoardStartNode", "record": {"nodeId": "s", "nodeType": "OnBoardStartNode", "position": {"x": 0, "y": 0}, "nodeName": "开始", "trigger_PortName": "触发"}},
               {"kind": "CounterNode", "record": {"nodeId": "c", "nodeName": "计数"}}],
             "connections": [
               {"sourceNodeId": "s", "sourcePortName": "触发", "targetNodeId": "x", "targetPortName": "触发"},
               {"sourceNodeId": "s", "sourcePortName": "触发", "targetNodeId": "c", "targetPortName": "触发"}]}
            """;
        Assert.True(EventGraphStore.TryRead(file, out var graph, out var error), error);
        Assert.Null(graph.nodes[0]);
        Assert.Contains(_log.Warnings, w => w.Contains("\"Board\""));
        var counter = Assert.IsType<CounterNode>(graph.nodes[2]);
        Assert.Equal("计数完成", counter.onCount_PortName);

        EventNodeManager.Instance.RegisterGraph(graph);
        // Two links leave this port, but the one to "x" leads to the null place and drops out,
        // leaving the counter alone.
        Assert.Equal([counter], graph.GetConnectedNodes("s", "触发"));
        Assert.Single(EventNodeManager.Instance.boardStartNodes);
        // The logged 3 is the length of the node list, with the null place counted.
        Assert.Contains("[EventNodeManager] 已初始化 3 个节点的连接引用", _log.Messages.Select(m => m.message));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_level_file_written_before_keeps_loading_its_graph()
    {
        // The unknown member "extra" and the null node must neither fail the load nor produce a
        // note.
        const string file = """
            {"name": "旧关卡", "levelNumber": 2, "eventNodeGraph": {
              "nodes": [{"kind": "IntValueNode", "record": {"nodeId": "v", "nodeType": "IntValueNode", "position": {"x": 1, "y": 2},
                "nodeName": "IntValueNode", "value": 12, "value_PortName": "值", "extra": [1, 2]}}, null],
              "connections": []}}
            """;
        Assert.True(SerializedLevelData.TryRead(file, out var record, out var error, out var notes), error);
        Assert.Empty(notes);
        Assert.Equal(12, Assert.IsType<IntValueNode>(record.eventNodeGraph.nodes[0]).value);
        Assert.Null(record.eventNodeGraph.nodes[1]);
        var copy = EventGraphStore.Copy(record.eventNodeGraph);
        // The copy has its own node objects but keeps the ids, which is how a node is matched to
        // its counterpart in another copy.
        Assert.NotSame(record.eventNodeGraph.nodes[0], copy.nodes[0]);
        Assert.Equal("v", copy.nodes[0]!.nodeId);
    }

    [Fact]
    public void The_stored_class_table_holds_exactly_the_declared_node_classes_under_their_class_names()
    {
        var table = JsonRecords.GetKinds<EventNodeBase>()!;
        // Both sides are sorted, so the order of declaration does not matter, but a missing or
        // surplus class fails.
        Assert.Equal(NodeTypeRegistry.Declarations.Select(d => d.type.Name).Order(), table.kinds.Order());
        foreach (var (type, _) in NodeTypeRegistry.Declarations)
        {
            Assert.True(table.TryGetKind(type, out var kind));
            Assert.Equal(type.Name, kind);
            var node = NodeTypeRegistry.CreateNode(type.Name)!;
            // CopyNode must give back the concrete class, not just some EventNodeBase.
            Assert.Equal(type, EventGraphStore.CopyNode(node).GetType());
        }
    }
}
