using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>
/// Graphs that grow without end, written into a level file and played as the level list loads and enters a custom
/// level: each is stopped at its limit with an error line and a message on screen, leaves nothing pending, and the
/// level goes on with its file as it was. The limits keep these tests short and small: nothing here builds more
/// than twice a limit.
/// </summary>
public class RunawayGraphTests
{
    /// <summary>A level file carrying a graph, loaded from the level folder of the test's own data folder and entered.</summary>
    internal sealed class FileLevel : IDisposable
    {
        const int Number = 902;
        readonly string _root = Path.Combine(Path.GetTempPath(), "lawnguard-runaway-" + Guid.NewGuid().ToString("N"));
        public readonly GameWorld World = GameWorld.PlainBoard();
        public readonly string FilePath;
        public readonly string Text;

        public FileLevel(EventNodeGraph graph)
            : this(new SerializedLevelData { name = "失控", eventNodeGraph = graph })
        {
        }

        /// <param name="record">The level, written under its name with the number this level is entered by.</param>
        public FileLevel(SerializedLevelData record)
        {
            Storage.DataFolder = _root;
            Directory.CreateDirectory(LevelConstants.LevelFolderPath);
            FilePath = Path.Combine(LevelConstants.LevelFolderPath, record.name + ".json");
            record.levelNumber = Number;
            Text = record.ToJson(pretty: true);
            File.WriteAllText(FilePath, Text);
            LevelManager.ReLoad();
            Assert.Empty(LevelManager.loader.SkippedFiles);
            World.Enter(LevelType.CustomLevel, Number);
            World.Quiet().Play();
            World.Step();
        }

        public string Shown => InGameText.OnScreen.textMesh?.text ?? "";

        public void Dispose()
        {
            LevelManager.Clear();
            Storage.Configure(null);
            World.Dispose();
            try
            {
                Directory.Delete(_root, true);
            }
            catch (IOException)
            {
            }
        }
    }

    static EventNodeGraph StartedBy<T>(out T start) where T : EventNodeBase, new()
    {
        var graph = new EventNodeGraph();
        start = graph.Add<T>();
        return graph;
    }

    /// <summary>A zero-second wait whose output starts it twice: the waits double every frame.</summary>
    static EventNodeGraph DoublingWait()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        var wait = graph.Add<WaitNode>();
        var zero = graph.Add<FloatValueNode>();
        zero.value = 0;
        graph.Link(start, "触发", wait, "触发");
        graph.Link(zero, "值", wait, "等待时间");
        graph.Link(wait, "触发", wait, "触发");
        graph.Link(wait, "触发", wait, "触发");
        return graph;
    }

    /// <summary>Twenty thousand long waits started at once, from two loops.</summary>
    static EventNodeGraph ManyLongWaits()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        var outer = graph.Add<ForLoopNode>();
        var inner = graph.Add<ForLoopNode>();
        var two = graph.Add<IntValueNode>();
        two.value = 2;
        var many = graph.Add<IntValueNode>();
        many.value = EventRun.MaxLoopPasses;
        var wait = graph.Add<WaitNode>();
        var long_ = graph.Add<FloatValueNode>();
        long_.value = 1000;
        graph.Link(start, "触发", outer, "触发");
        graph.Link(two, "值", outer, "循环次数");
        graph.Link(outer, "循环体", inner, "触发");
        graph.Link(many, "值", inner, "循环次数");
        graph.Link(inner, "循环体", wait, "触发");
        graph.Link(long_, "值", wait, "等待时间");
        return graph;
    }

    /// <summary>Two text joins feeding each other, one of them twice: the text doubles at every other pull.</summary>
    static EventNodeGraph DoublingTextCycle()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        var twice = graph.Add<StringConcatNode>();
        var once = graph.Add<StringConcatNode>();
        var text = graph.Add<StringValueNode>();
        text.value = new string('长', EventGraphStore.MaxTextLength);
        var show = graph.Add<ShowTextNode>();
        graph.Link(once, "结果", twice, "A");
        graph.Link(once, "结果", twice, "B");
        graph.Link(twice, "结果", once, "A");
        graph.Link(text, "值", once, "B");
        graph.Link(start, "触发", show, "触发");
        graph.Link(twice, "结果", show, "文本");
        return graph;
    }

    /// <summary>A row of text joins, each taking the one before as both halves: no cycle, but 2^30 times the text.</summary>
    static EventNodeGraph DoublingTextRow()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        EventNodeBase last = graph.Add<StringValueNode>();
        ((StringValueNode)last).value = new string('长', EventGraphStore.MaxTextLength);
        string port = "值";
        for (int i = 0; i < 30; i++)
        {
            var join = graph.Add<StringConcatNode>();
            graph.Link(last, port, join, "A");
            graph.Link(last, port, join, "B");
            (last, port) = (join, "结果");
        }
        var show = graph.Add<ShowTextNode>();
        graph.Link(start, "触发", show, "触发");
        graph.Link(last, port, show, "文本");
        return graph;
    }

    /// <summary>A stored list set, pass after pass of a loop, to itself twice and one kind more.</summary>
    static EventNodeGraph DoublingStoredList()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        var loop = graph.Add<ForLoopNode>();
        var passes = graph.Add<IntValueNode>();
        passes.value = 30;
        var store = graph.Add<PlantTypeListStorageNode>();
        var twice = graph.Add<MergePlantTypeListsNode>();
        var oneMore = graph.Add<MergePlantTypeListsNode>();
        var single = graph.Add<SinglePlantTypeListNode>();
        single.plantType = PlantType.Peashooter;
        graph.Link(start, "触发", loop, "触发");
        graph.Link(passes, "值", loop, "循环次数");
        graph.Link(loop, "循环体", store, "触发");
        graph.Link(twice, "合并列表", store, "列表");
        graph.Link(store, "当前列表", twice, "列表A");
        graph.Link(oneMore, "合并列表", twice, "列表B");
        graph.Link(store, "当前列表", oneMore, "列表A");
        graph.Link(single, "植物类型列表", oneMore, "列表B");
        return graph;
    }

    /// <summary>A planted plant whose chain runs itself again: re-entry without end.</summary>
    static EventNodeGraph SelfTrigger()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        var counter = graph.Add<CounterNode>();
        graph.Link(start, "触发", counter, "触发");
        graph.Link(counter, "计数完成", counter, "触发");
        return graph;
    }

    public static TheoryData<string, Func<EventNodeGraph>, string> Runaways() => new()
    {
        { "zero-second wait doubling", DoublingWait, "同时等待的计时超过 10000 个" },
        { "long waits by the thousand", ManyLongWaits, "同时等待的计时超过 10000 个" },
        { "text doubling in a data cycle", DoublingTextCycle, "取值嵌套超过 64 层（数据连接成环？）" },
        { "text doubling along a row", DoublingTextRow, "文本值有 16000 个字符，超过上限 10000" },
        { "a stored list doubling", DoublingStoredList, "列表值有 16383 项，超过上限 10000" },
        { "a trigger into itself", SelfTrigger, "触发嵌套超过 64 层" },
    };

    [Theory]
    [MemberData(nameof(Runaways))]
    public void A_runaway_graph_from_a_level_file_is_stopped_told_and_the_level_goes_on(
        string what, Func<EventNodeGraph> make, string limit)
    {
        using var level = new FileLevel(make());
        level.World.Step(20);

        var stopped = Assert.Single(level.World.Log.Errors);
        Assert.StartsWith("[EventNodeManager] 事件节点图超出运行限制，已停止: " + limit, stopped);
        Assert.StartsWith("关卡事件超出运行限制，已停止：" + limit, level.Shown);
        Assert.EndsWith("关卡继续进行", level.Shown);
        Assert.True(EventRun.Stopped, what);
        Assert.Null(EventNodeManager.Instance.currentGraph);
        Assert.Equal(0, EventNodeManager.Instance.PendingTimers);

        // Nothing of the graph runs any more, and the level plays on.
        int messages = level.World.Log.Messages.Count();
        level.World.Step(10);
        Assert.NotNull(level.World.TryPlant(PlantType.Peashooter, 5, 3));
        Assert.True(level.World.Board.Exists());
        Assert.Equal(messages, level.World.Log.Messages.Count());
        Assert.Equal(level.Text, File.ReadAllText(level.FilePath));
    }

    [Fact]
    public void A_stopped_graph_ends_its_cycles_and_the_level_entered_again_runs_its_graph_afresh()
    {
        var graph = StartedBy<OnBoardStartNode>(out var start);
        var cycle = graph.Add<ToggleCycleNode>();
        var counter = graph.Add<CounterNode>();
        var planted = graph.Add<OnPlantCreateNode>();
        var selfish = graph.Add<CounterNode>();
        graph.Link(start, "触发", cycle, "触发");
        graph.Link(cycle, "周期事件", counter, "触发");
        graph.Link(planted, "触发", selfish, "触发");
        graph.Link(selfish, "计数完成", selfish, "触发");
        using var level = new FileLevel(graph);
        var running = Graphs.Running(counter);
        level.World.Run(1.05f);
        Assert.Equal(1, running.currentCount);

        level.World.Plant(PlantType.Peashooter, 1, 1);
        level.World.Run(3f);

        Assert.True(EventRun.Stopped);
        Assert.Equal(1, running.currentCount);
        Assert.Equal(0, EventNodeManager.Instance.PendingTimers);
        Assert.Single(level.World.Log.Errors);

        level.World.Enter(LevelType.CustomLevel, 902);
        level.World.Play();
        level.World.Step();
        Assert.False(EventRun.Stopped);
        level.World.Run(1.05f);
        Assert.Equal(1, Graphs.Running(counter).currentCount);
    }
}
