/*
 * Exercises JSON storage of members whose class varies: fields marked JsonKinds hold GraphNode
 * subclasses, and a JsonKindTable maps a class to the kind name written beside its record. The
 * constructor registers two of the three subclasses, leaving StrayNode as the unregistered case,
 * and collects log messages so that warnings can be counted. The tests then write a graph and read
 * it back, or read hand-made text, and check the classes, list places, warnings and errors that
 * result.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lawnguard.Tests.Json;

public abstract class GraphNode
{
    public string nodeId = "";
    public Vector2 position;
    /// <summary>
    /// Kept out of the text by JsonIgnore, so the 3 that Sample sets reads back as 0.
    /// </summary>
    [JsonIgnore] public int visits;
}

public class WaitNode : GraphNode
{
    /// <summary>
    /// The non-zero default shows when a WaitNode was built by its constructor but given no record
    /// to read.
    /// </summary>
    public float seconds = 1;
}

public class BranchNode : GraphNode
{
    public bool condition;
    public Fruit fruit;
    [JsonKinds] public GraphNode? fallback;
}

/// <summary>A node class that was never put in the table.</summary>
public class StrayNode : GraphNode { }

public class NodeGraph
{
    [JsonKinds] public List<GraphNode?> nodes = new();
    [JsonKinds] public GraphNode[] pinned = [];
    public List<string> connections = new();
}

public class JsonKindTableTests : IDisposable
{
    readonly List<(string message, LogType type)> _logs = new();

    public JsonKindTableTests()
    {
        Scene.Reset();
        // xUnit builds a new instance for each test, so this static registration is repeated
        // within one process.
        JsonRecords.RegisterKinds(new JsonKindTable<GraphNode>()
            .Register<WaitNode>("WaitNode")
            .Register<BranchNode>("BranchNode"));
        Debug.logMessageReceived += OnLog;
    }

    void OnLog(string message, string trace, LogType type) => _logs.Add((message, type));

    /// <summary>
    /// The event is static: without this, a finished test's instance would stay referenced and go
    /// on receiving messages.
    /// </summary>
    public void Dispose() => Debug.logMessageReceived -= OnLog;

    static NodeGraph Sample() => new()
    {
        nodes =
        {
            new WaitNode { nodeId = "w", seconds = 2.5f, position = new Vector2(1, 2), visits = 3 },
            new BranchNode { nodeId = "b", condition = true, fruit = Fruit.Plum, fallback = new WaitNode { nodeId = "f" } },
            null,
        },
        pinned = [new BranchNode { nodeId = "p" }],
        connections = { "w->b" },
    };

    [Fact]
    public void Nodes_of_registered_kinds_round_trip_with_their_classes_and_places()
    {
        var json = JsonRecords.ToJson(Sample(), pretty: true);

        var back = JsonRecords.FromJson<NodeGraph>(json);

        Assert.Equal(3, back.nodes.Count);
        var wait = Assert.IsType<WaitNode>(back.nodes[0]);
        Assert.Equal(("w", 2.5f, new Vector2(1, 2), 0), (wait.nodeId, wait.seconds, wait.position, wait.visits));
        var branch = Assert.IsType<BranchNode>(back.nodes[1]);
        Assert.Equal(("b", true, Fruit.Plum), (branch.nodeId, branch.condition, branch.fruit));
        Assert.Equal("f", Assert.IsType<WaitNode>(branch.fallback).nodeId);
        // A null node keeps its index instead of being dropped, so the places of later nodes do
        // not shift.
        Assert.Null(back.nodes[2]);
        Assert.Equal("p", Assert.IsType<BranchNode>(Assert.Single(back.pinned)).nodeId);
        Assert.Equal(["w->b"], back.connections);
    }

    [Fact]
    public void Elements_carry_a_kind_name_and_no_type_name()
    {
        var json = JsonRecords.ToJson(Sample(), pretty: false);

        // The element is a wrapper with the kind first and the fields under "record", where the
        // base class's nodeId and position precede seconds.
        Assert.Contains(
            "{\"kind\":\"WaitNode\",\"record\":{\"nodeId\":\"w\",\"position\":{\"x\":1,\"y\":2},\"seconds\":2.5}}", json);
        Assert.DoesNotContain("Lawnguard", json);
        Assert.DoesNotContain("visits", json);
    }

    [Fact]
    public void Unknown_or_missing_kinds_leave_an_empty_place_with_a_warning()
    {
        // Index 1 has an unregistered kind and index 2 has none: both become null with one warning
        // each, hence the count of two. Index 3 puts the kind after the record, so the reader
        // cannot rely on order, and index 4 has no record and keeps the default seconds of 1.
        const string text = """
            { "nodes": [
                { "kind": "WaitNode", "record": { "seconds": 4 } },
                { "kind": "System.IO.File", "record": { "nodeId": "evil" } },
                { "record": { "nodeId": "no kind" } },
                { "record": { "nodeId": "late" }, "kind": "BranchNode", "extra": [1] },
                { "kind": "WaitNode" }
              ] }
            """;

        Assert.True(JsonRecords.TryFromJson<NodeGraph>(text, out var graph, out var error), error);

        Assert.Equal(5, graph.nodes.Count);
        Assert.Equal(4f, Assert.IsType<WaitNode>(graph.nodes[0]).seconds);
        Assert.Null(graph.nodes[1]);
        Assert.Null(graph.nodes[2]);
        Assert.Equal("late", Assert.IsType<BranchNode>(graph.nodes[3]).nodeId);
        Assert.Equal(1f, Assert.IsType<WaitNode>(graph.nodes[4]).seconds);
        Assert.Contains(_logs, l => l.type == LogType.Warning && l.message.Contains("System.IO.File"));
        Assert.Equal(2, _logs.Count(l => l.type == LogType.Warning));
    }

    /// <summary>
    /// Unlike an unknown kind, a wrong JSON shape fails the whole document: a number as element, a
    /// kind that is not a string, text for a float, an object in place of the list.
    /// </summary>
    [Theory]
    [InlineData("{\"nodes\": [5]}")]
    [InlineData("{\"nodes\": [{\"kind\": 3, \"record\": {}}]}")]
    [InlineData("{\"nodes\": [{\"kind\": \"WaitNode\", \"record\": {\"seconds\": \"slow\"}}]}")]
    [InlineData("{\"nodes\": {\"kind\": \"WaitNode\"}}")]
    public void Malformed_elements_are_document_errors(string text)
    {
        Assert.False(JsonRecords.TryFromJson<NodeGraph>(text, out _, out var error));
        Assert.Contains("$.nodes", error);
    }

    [Fact]
    public void Writing_a_class_missing_from_the_table_fails_loudly()
    {
        // StrayNode fits the list's type but has no kind name, so writing throws rather than
        // silently losing the node.
        var graph = new NodeGraph { nodes = { new StrayNode() } };

        var e = Assert.Throws<JsonException>(() => JsonRecords.ToJson(graph, pretty: false));
        Assert.Contains("StrayNode", e.Message);
    }

    [Fact]
    public void A_kind_or_class_registers_once()
    {
        // A local table, separate from the one the constructor registers, so BranchNode is unknown
        // here. Names and classes must both be unique, and the refused calls leave the first entry
        // usable.
        var table = new JsonKindTable<GraphNode>().Register<WaitNode>("WaitNode");

        Assert.Throws<ArgumentException>(() => table.Register<BranchNode>("WaitNode"));
        Assert.Throws<ArgumentException>(() => table.Register<WaitNode>("Other"));
        Assert.True(table.TryGetKind(typeof(WaitNode), out var kind));
        Assert.Equal("WaitNode", kind);
        Assert.False(table.TryGetType("BranchNode", out _));
    }
}
