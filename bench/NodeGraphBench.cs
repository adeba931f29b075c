using BenchmarkDotNet.Attributes;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Bench;

/// <summary>
/// The level editor's event page open over the title with a graph of 200 nodes and 300 links: 100 counters chained
/// trigger to trigger (the last back to the first) and 100 sums, each adding the counts of two neighbouring
/// counters, laid out on a grid of the page. Each frame is the page's own frame with the draw list built: every
/// node widget and every link's strip of quads.
/// </summary>
public sealed class NodeGraphBoard : IBenchBoard
{
    public const int Counters = 100, Sums = 100;

    readonly string _dataDir;
    readonly CustomMenuPage_event _page;

    public NodeGraphBoard()
    {
        _dataDir = BenchGame.Start(40, drawing: true);
        var graph = new EventNodeGraph();
        var counters = new List<CounterNode>();
        var sums = new List<IntAddNode>();
        for (int i = 0; i < Counters; i++)
        {
            counters.Add(graph.AddNode<CounterNode>(Place(i)));
        }
        for (int i = 0; i < Sums; i++)
        {
            sums.Add(graph.AddNode<IntAddNode>(Place(Counters + i)));
        }
        for (int i = 0; i < Counters; i++)
        {
            graph.Connect(counters[i].nodeId, "计数完成", counters[(i + 1) % Counters].nodeId, "触发");
        }
        for (int i = 0; i < Sums; i++)
        {
            graph.Connect(counters[i].nodeId, "计数", sums[i].nodeId, "A");
            graph.Connect(counters[(i + 1) % Counters].nodeId, "计数", sums[i].nodeId, "B");
        }
        var level = new SerializedLevelData { name = "节点图基准", eventNodeGraph = graph };
        _page = CustomMenuPage_event.Open(GameAPP.canvasUp ?? throw new InvalidOperationException("no canvas"), () => level);
        for (int i = 0; i < 600; i++)
        {
            Frame();
        }
        var editor = _page.nodeEditor ?? throw new InvalidOperationException("no editor");
        if (editor.nodeUIs.Count != Counters + Sums || editor.connectionLines.Count != Counters + 2 * Sums)
        {
            throw new InvalidOperationException($"the page shows {Describe()}");
        }
    }

    /// <summary>Twenty nodes to a row, 90 by 160 apart, from the top left of the node container.</summary>
    static Vector2 Place(int i) => new(-900 + i % 20 * 90, 800 - i / 20 * 160);

    public void Frame() => Scene.Frame(BenchGame.FrameSeconds);

    public string Describe() =>
        $"{_page.nodeEditor?.nodeUIs.Count} node widgets, {_page.nodeEditor?.connectionLines.Count} links, "
        + $"{DrawingSystem.current.list.items.Count} draw entries, {DrawingSystem.current.list.vertices.Count} mesh vertices";

    public void Dispose() => BenchGame.Stop(_dataDir);
}

/// <summary>A frame of the event page above, drawn; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class NodeGraphBench
{
    NodeGraphBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _board = new NodeGraphBoard();
        Console.WriteLine($"// {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}
