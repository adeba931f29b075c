/*
 * Exercises plant-kind nodes on a bare event graph, without a level board. Each test wires nodes
 * into the shared graph, calls Registered, then either pulls ports directly or runs a chain from a
 * node with EventRun. Captured log lines serve as evidence of which path a node took. The main
 * distinction is between nodes that answer with a list of their own and the storage node, which
 * hands out and changes one live list.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>The plant-kind constants, comparisons and lists: pure pulls, which lists are shared, and the stored list.</summary>
public class PlantTypeNodeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the log is already capturing when the
    /// scene is reset. xUnit builds a new instance per test, so neither the log nor the graph
    /// carries over.
    /// </summary>
    readonly LogCapture _log = new();
    readonly EventNodeGraph _graph = new();

    public PlantTypeNodeTests()
    {
        Scene.Reset();
        // A fixed seed makes random draws repeat from run to run.
        Random.InitState(11);
    }

    public void Dispose()
    {
        _log.Dispose();
        // The manager may not exist, hence the null check. It is unregistered before the scene is
        // reset so the next test does not start with it.
        EventNodeManager.Existing?.Unregister();
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    PlantTypeValueNode Kind(PlantType kind)
    {
        var node = _graph.Add<PlantTypeValueNode>();
        node.value = kind;
        return node;
    }

    SinglePlantTypeListNode Single(PlantType kind)
    {
        var node = _graph.Add<SinglePlantTypeListNode>();
        node.plantType = kind;
        return node;
    }

    /// <summary>
    /// Built anew on each read, so a count taken earlier has to be compared with a fresh read.
    /// </summary>
    List<string> Lines => _log.Messages.Select(m => m.message).ToList();

    [Fact]
    public void Constants_and_comparisons_answer_only_their_own_types()
    {
        var fresh = _graph.Add<PlantTypeValueNode>();
        var compare = _graph.Add<ComparePlantTypeNode>();
        var single = Single(PlantType.Nothing);
        _graph.Registered();
        Assert.Equal(PlantType.Nothing, fresh.GetPortValue("植物类型", PlantType.SunFlower));
        // The unset kind is Nothing, which reads as -1 when asked for as a number; the caller's 5
        // is not used.
        Assert.Equal(-1, fresh.GetPortValue("植物类型", 5));
        // Both inputs are unconnected and fall back to Peashooter, so they compare equal.
        Assert.True(compare.GetPortValue("相同", false));
        Assert.Contains("[ComparePlantTypeNode] Peashooter == Peashooter → True", Lines);
        // The trailing P limits the count to comparison results, which begin with a kind's name.
        // The fallback warning from the next pull has the same node prefix but goes on
        // differently, so it is not counted.
        int lines = Lines.Count(l => l.StartsWith("[ComparePlantTypeNode] P", StringComparison.Ordinal));
        Assert.Equal(7, compare.GetPortValue("相同", 7));
        Assert.Equal(lines, Lines.Count(l => l.StartsWith("[ComparePlantTypeNode] P", StringComparison.Ordinal)));
        Assert.Contains("[ComparePlantTypeNode] 端口 相同 未实现 GetPortValue，返回默认值", _log.Warnings);
        // A list made from Nothing is empty, neither null nor a list holding Nothing.
        Assert.Empty(single.GetPortValue<List<PlantType>?>("植物类型列表", null)!);
        Assert.Contains("[SinglePlantTypeListNode] 创建植物类型列表，类型: Nothing", Lines);
        // Unlike the comparison node, which returns the default for a type it does not serve, this
        // one throws.
        Assert.Throws<InvalidCastException>(() => fresh.GetPortValue("植物类型", 1f));
    }

    [Fact]
    public void Merges_draws_and_removals_copy_and_count()
    {
        var pea = Single(PlantType.Peashooter);
        var merge = _graph.Add<MergePlantTypeListsNode>();
        // One source feeds both inputs, so the merge shows that duplicates are kept: [Peashooter]
        // and [Peashooter] give two entries.
        _graph.Link(pea, "植物类型列表", merge, "列表A");
        _graph.Link(pea, "植物类型列表", merge, "列表B");
        // Neither input is connected; the merge must still give an empty list and length 0 instead
        // of the caller's 9.
        var empty = _graph.Add<MergePlantTypeListsNode>();
        var remove = _graph.Add<RemovePlantTypeNode>();
        _graph.Link(merge, "合并列表", remove, "植物类型列表");
        _graph.Link(Kind(PlantType.Peashooter), "植物类型", remove, "要删除的类型");
        var removeAbsent = _graph.Add<RemovePlantTypeNode>();
        _graph.Link(merge, "合并列表", removeAbsent, "植物类型列表");
        _graph.Link(Kind(PlantType.SunFlower), "植物类型", removeAbsent, "要删除的类型");
        var drawEmpty = _graph.Add<GetRandomPlantTypeNode>();
        _graph.Link(empty, "合并列表", drawEmpty, "植物类型列表");
        var drawOne = _graph.Add<GetRandomPlantTypeNode>();
        _graph.Link(pea, "植物类型列表", drawOne, "植物类型列表");
        _graph.Registered();

        Assert.Equal([PlantType.Peashooter, PlantType.Peashooter], merge.GetPortValue<List<PlantType>?>("合并列表", null));
        Assert.Equal(2, merge.GetPortValue("列表长度", 0));
        Assert.Equal((0, 0), (empty.GetPortValue<List<PlantType>?>("合并列表", null)!.Count, empty.GetPortValue("列表长度", 9)));
        // Removal takes out one match, not all of them: two peashooters become one.
        Assert.Equal([PlantType.Peashooter], remove.GetPortValue<List<PlantType>?>("结果列表", null));
        Assert.True(remove.GetPortValue("是否成功", false));
        Assert.Contains("[RemovePlantTypeNode] 删除 Peashooter，成功，列表大小: 2 → 1", Lines);
        // The merged list still has two entries after the other node removed one, so that removal
        // did not reach back into its input.
        Assert.Equal(2, removeAbsent.GetPortValue<List<PlantType>?>("结果列表", null)!.Count);
        Assert.False(removeAbsent.GetPortValue("是否成功", true));
        // An empty list gives Nothing, not the default the caller passed.
        Assert.Equal(PlantType.Nothing, drawEmpty.GetPortValue("随机植物类型", PlantType.SunFlower));
        Assert.Contains("[GetRandomPlantTypeNode] 列表为空，返回默认值 Nothing", _log.Warnings);
        // With one entry every draw has the same answer, so this holds for any seed.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(PlantType.Peashooter, drawOne.GetPortValue("随机植物类型", PlantType.Nothing)));
    }

    [Fact]
    public void The_stored_list_grows_from_itself_and_other_stores_change_what_they_are_fed()
    {
        var store = _graph.Add<PlantTypeListStorageNode>();
        store.operation = ListStorageOperation.Add;
        // The store's output is its own input, so each run adds to what the last one left: 1, 2,
        // then 3 entries.
        _graph.Link(store, "当前列表", store, "列表");
        _graph.Link(Kind(PlantType.CherryBomb), "植物类型", store, "植物类型");
        var other = _graph.Add<PlantTypeListStorageNode>();
        other.operation = ListStorageOperation.Add;
        _graph.Link(store, "当前列表", other, "列表");
        _graph.Link(Kind(PlantType.Peashooter), "植物类型", other, "植物类型");
        var remover = _graph.Add<PlantTypeListStorageNode>();
        remover.operation = ListStorageOperation.Remove;
        _graph.Link(store, "当前列表", remover, "列表");
        _graph.Link(Kind(PlantType.Peashooter), "植物类型", remover, "植物类型");
        var idle = _graph.Add<PlantTypeListStorageNode>();
        var done = _graph.Add<CounterNode>();
        _graph.Link(idle, "完成", done, "触发");
        _graph.Registered();

        for (int i = 0; i < 3; i++)
        {
            EventRun.RunChain(store);
        }
        Assert.Equal(3, store.GetPortValue("列表长度", 0));
        Assert.Contains("[PlantTypeListStorageNode] 添加植物类型: CherryBomb，当前大小: 3", Lines);

        // Holds the store's live list, not a snapshot. The other store appends two peashooters to
        // the list it is fed, so this reference grows from 3 to 5 without the first store running
        // again.
        var held = store.GetPortValue<List<PlantType>?>("当前列表", null)!;
        EventRun.RunChain(other);
        EventRun.RunChain(other);
        Assert.Equal(5, held.Count);
        EventRun.RunChain(remover);
        // Removal here drops all matches at once, 5 to 3, where RemovePlantTypeNode drops just
        // one.
        Assert.Contains("[PlantTypeListStorageNode] 删除植物类型: Peashooter，删除数量: 2，当前大小: 3", Lines);
        Assert.Equal(3, remover.GetPortValue("列表长度", 0));

        EventRun.RunChain(idle);
        // With no list connected the length is 0, and the completion output still fires once.
        Assert.Equal((0, 1), (idle.GetPortValue("列表长度", 9), done.currentCount));
    }

    [Fact]
    public void The_kind_loop_walks_what_its_body_appends_and_a_list_grown_every_pass_is_cut()
    {
        var seed = _graph.Add<PlantTypeListStorageNode>();
        seed.operation = ListStorageOperation.Add;
        _graph.Link(seed, "当前列表", seed, "列表");
        _graph.Link(Kind(PlantType.Peashooter), "植物类型", seed, "植物类型");
        var loop = _graph.Add<ForEachPlantTypeNode>();
        _graph.Link(seed, "当前列表", loop, "植物类型列表");
        var grow = _graph.Add<PlantTypeListStorageNode>();
        grow.operation = ListStorageOperation.Add;
        _graph.Link(loop, "循环体", grow, "触发");
        // The body appends to the same list the loop is walking, so a successful append gives the
        // loop one more entry to visit.
        _graph.Link(seed, "当前列表", grow, "列表");
        _graph.Link(Kind(PlantType.Nothing), "植物类型", grow, "植物类型");
        var passes = _graph.Add<CounterNode>();
        _graph.Link(loop, "循环体", passes, "触发");
        var finished = _graph.Add<CounterNode>();
        _graph.Link(loop, "循环完成", finished, "触发");
        _graph.Registered();

        // Appending Nothing changes nothing: one pass over [Peashooter].
        EventRun.RunChain(seed);
        EventRun.RunChain(loop);
        Assert.Equal((1, 1), (passes.currentCount, finished.currentCount));
        // The last kind stays readable after the loop completes.
        Assert.Equal(PlantType.Peashooter, loop.GetPortValue("当前类型", PlantType.SunFlower));

        // Appending a real kind every pass never ends by itself: the walk is cut at its limit.
        var repeat = Kind(PlantType.Peashooter);
        _graph.Rewire(repeat, "植物类型", grow, "植物类型");
        EventRun.Reset();
        EventRun.RunChain(loop);
        // The counter still holds the single pass of the first walk, hence the added 1.
        Assert.Equal(1 + EventRun.MaxLoopPasses, passes.currentCount);
        // Still 1 from the first walk: a walk cut at the limit logs an error and does not fire its
        // completion output.
        Assert.Equal(1, finished.currentCount);
        Assert.Single(_log.Errors, e => e.StartsWith("[ForEachPlantTypeNode] 遍历超过 10000 次", StringComparison.Ordinal));
    }
}
