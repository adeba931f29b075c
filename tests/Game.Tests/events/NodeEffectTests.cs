/*
 * Checks event nodes one at a time on a running level through a table of cases. Each case first
 * builds its graph and returns an observer; the test then opens a level on that graph and compares
 * what the observer sees with the expected value. Trigger nodes are measured by a CounterNode
 * wired behind them, through Source or Started, while value nodes are fed constants and read by
 * Pulled. A second test compares the table's keys with the declared node classes, so a new class
 * in a covered family needs a row.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>
/// Every node class of the runtime's families, each in a small graph on a custom level's board, triggered the way
/// play triggers it (a plant placed, a zombie spawned, a click, a key) or pulled by the node downstream, showing its
/// own effect without an error line.
/// </summary>
public class NodeEffectTests
{
    /// <summary>A graph, what the test does on the running level, and what it then observes there.</summary>
    public sealed record Case(Func<EventNodeGraph, Func<EventLevel, object?>> Build, object? Expected, bool Pointer = false);

    /// <summary>
    /// The counter turns a trigger, which leaves no value to read, into a number the test can
    /// compare.
    /// </summary>
    static CounterNode CountAfter(EventNodeGraph graph, EventNodeBase from, string port)
    {
        var counter = graph.Add<CounterNode>();
        graph.Link(from, port, counter, "触发");
        return counter;
    }

    /// <summary>
    /// Returns a function because the graph is built before any level exists. The act runs first,
    /// and the count is then read from the node that EventLevel.Running gives for the counter, not
    /// from the one built here.
    /// </summary>
    static Func<EventLevel, object?> Count(CounterNode counter, Action<EventLevel>? act = null) => level =>
    {
        act?.Invoke(level);
        return EventLevel.Running(counter).currentCount;
    };

    /// <summary>A source node whose trigger is counted.</summary>
    static Case Source<T>(Action<EventLevel> act, bool pointer = false, Action<T>? setUp = null) where T : EventNodeBase, new() =>
        new(graph =>
        {
            // The expected count is 1, so a source that fires twice for one act fails just as one
            // that stays silent does.
            var node = graph.Add<T>();
            setUp?.Invoke(node);
            return Count(CountAfter(graph, node, "触发"), act);
        }, 1, pointer);

    /// <summary>A node started by the level's start, with one more node behind the given output, counted.</summary>
    static Case Started<T>(string output, object expected, Action<EventNodeGraph, T>? setUp = null, float wait = 0) where T : EventNodeBase, new() =>
        new(graph =>
        {
            // The level's start triggers the node under test, and the observer lets the world run
            // for wait before reading the counter. With the default of 0, the output has to fire
            // without any added running time.
            var start = graph.Add<OnBoardStartNode>();
            var node = graph.Add<T>();
            setUp?.Invoke(graph, node);
            graph.Link(start, "触发", node, "触发");
            return Count(CountAfter(graph, node, output), level => level.World.Run(wait));
        }, expected);

    /// <summary>A value node fed by constants, pulled through its output on the running board.</summary>
    static Case Pulled<T>(string output, object expected, params object?[] inputs) where T : EventNodeBase, new() =>
        new(graph =>
        {
            // Inputs are matched to ports by position, so a row lists its constants in the order
            // GetInputPorts returns them. With no inputs the node is read with its own defaults,
            // as in the IntValueNode row that expects 1.
            var node = graph.Add<T>();
            var ports = node.GetInputPorts();
            for (int i = 0; i < inputs.Length; i++)
            {
                // The constant's C# type picks the node, so 2 and 2f in a row feed different kinds
                // of source.
                EventNodeBase source = inputs[i] switch
                {
                    int v => new IntValueNode { value = v },
                    float v => new FloatValueNode { value = v },
                    bool v => new BoolValueNode { value = v },
                    string v => new StringValueNode { value = v },
                    _ => throw new ArgumentException("no constant for " + inputs[i]),
                };
                graph.nodes.Add(source);
                graph.Link(source, "值", node, ports[i].portName);
            }
            // Asked as the type the consumer of such a port asks for.
            return _ => expected switch
            {
                bool => EventLevel.Running(node).GetPortValue(output, !(bool)expected),
                int => EventLevel.Running(node).GetPortValue(output, int.MinValue),
                float => EventLevel.Running(node).GetPortValue(output, float.NaN),
                _ => EventLevel.Running(node).GetPortValue<string?>(output, null),
            };
        }, expected);

    static EventNodeBase Float(EventNodeGraph graph, float value) => Constant(graph, new FloatValueNode { value = value });

    static EventNodeBase Constant(EventNodeGraph graph, EventNodeBase node)
    {
        graph.nodes.Add(node);
        return node;
    }

    /// <summary>
    /// Waves need the no-summon flag cleared first. The next wave is then brought forward to 0.01,
    /// and the run goes on until the wave number reaches 1, or fails at the limit of 2.
    /// </summary>
    static void RaiseWave(EventLevel level)
    {
        level.Board.SetFlags(f => f with { disableSummonZombie = false });
        level.Board.NextWaveIn(0.01f);
        level.World.RunUntil(() => level.Board.boardWaves.theWave == 1, 2, "the first wave");
    }

    /// <summary>
    /// Expected values are compared boxed, so their type counts: 7f and 7 are not equal. Timed rows
    /// leave a margin: the cycle of 0.5 run for 1.2 fires at about 0.5 and 1.0, giving 2, and the
    /// wait of 0.2 is given 0.3. Integer rows show truncation, as 9 / 4 gives 2 with remainder 1
    /// and -7.9 becomes -7. The random rows use equal bounds, so that only one result is possible.
    /// </summary>
    public static TheoryData<string, Case> Cases() => new()
    {
        { nameof(OnBoardStartNode), Source<OnBoardStartNode>(_ => { }) },
        { nameof(WaveEventNode), Source<WaveEventNode>(RaiseWave) },
        { nameof(OnMouseClickNode), Source<OnMouseClickNode>(l => l.World.ClickCell(4, 2), pointer: true) },
        { nameof(OnKeyPressNode), Source<OnKeyPressNode>(l => l.World.Tap(KeyCode.G), pointer: true, setUp: n => n.targetKey = KeyCode.G) },
        { nameof(OnPlantCreateNode), Source<OnPlantCreateNode>(l => l.World.Plant(PlantType.WallNut, 3, 1)) },
        { nameof(OnPlantClickNode), Source<OnPlantClickNode>(l => { l.World.Plant(PlantType.WallNut, 3, 1); l.World.ClickCell(3, 1); }, pointer: true) },
        { nameof(OnPlantDieNode), Source<OnPlantDieNode>(l => { l.World.Plant(PlantType.WallNut, 3, 1).thePlantHealth = 0; l.World.Step(2); }) },
        { nameof(OnZombieDieNode), Source<OnZombieDieNode>(l => l.World.Zombie(1, 7f).Die()) },
        { nameof(OnZombieSpawnNode), Source<OnZombieSpawnNode>(l => l.World.Zombie(1, 7f)) },
        { nameof(BranchNode), Started<BranchNode>("真（触发）", 1, (g, n) => g.Link(Constant(g, new BoolValueNode { value = true }), "值", n, "条件")) },
        { nameof(WaitNode), Started<WaitNode>("触发", 1, (g, n) => g.Link(Float(g, 0.2f), "值", n, "等待时间"), wait: 0.3f) },
        { nameof(ForLoopNode), Started<ForLoopNode>("循环体", 4, (g, n) => g.Link(Constant(g, new IntValueNode { value = 4 }), "值", n, "循环次数")) },
        { nameof(ToggleCycleNode), Started<ToggleCycleNode>("周期事件", 2, (g, n) => g.Link(Float(g, 0.5f), "值", n, "周期间隔"), wait: 1.2f) },
        { nameof(ToggleNode), Started<ToggleNode>("状态改变时", 1) },
        { nameof(PulseNode), Started<PulseNode>("脉冲触发时", 1) },
        { nameof(CounterNode), Started<CounterNode>("计数完成", 1) },
        { nameof(NotNode), Pulled<NotNode>("输出", false, true) },
        { nameof(AndNode), Pulled<AndNode>("结果", true, true, true) },
        { nameof(OrNode), Pulled<OrNode>("结果", true, false, true) },
        { nameof(CompareIntNode), Pulled<CompareIntNode>("大于", true, 5, 3) },
        { nameof(CompareFloatNode), Pulled<CompareFloatNode>("小于", true, 0.5f, 3f) },
        { nameof(CompareGameObjectNode), Pulled<CompareGameObjectNode>("相同", true) },
        { nameof(AddNode), Pulled<AddNode>("结果", 3.5f, 1f, 2.5f) },
        { nameof(SubtractNode), Pulled<SubtractNode>("差", -1.5f, 1f, 2.5f) },
        { nameof(MultiplyNode), Pulled<MultiplyNode>("积", 2.5f, 1f, 2.5f) },
        { nameof(DivideNode), Pulled<DivideNode>("商", 0.4f, 1f, 2.5f) },
        { nameof(IntAddNode), Pulled<IntAddNode>("和", 9, 4, 5) },
        { nameof(IntSubtractNode), Pulled<IntSubtractNode>("差", -1, 4, 5) },
        { nameof(IntMultiplyNode), Pulled<IntMultiplyNode>("积", 20, 4, 5) },
        { nameof(IntDivideNode), Pulled<IntDivideNode>("商", 2, 9, 4) },
        { nameof(IntModuloNode), Pulled<IntModuloNode>("余数", 1, 9, 4) },
        { nameof(StringConcatNode), Pulled<StringConcatNode>("结果", "阳光+50", "阳光", "+50") },
        { nameof(RandomIntNode), Pulled<RandomIntNode>("随机整数", 8, 8, 8) },
        { nameof(RandomFloatNode), Pulled<RandomFloatNode>("随机浮点数", 1.25f, 1.25f, 1.25f) },
        { nameof(IntToFloatNode), Pulled<IntToFloatNode>("浮点数", 7f, 7) },
        { nameof(FloatToIntNode), Pulled<FloatToIntNode>("整数", -7, -7.9f) },
        { nameof(FloatToStringNode), Pulled<FloatToStringNode>("字符串", "2.50", 2.5f, 2) },
        { nameof(IntValueNode), Pulled<IntValueNode>("值", 1) },
        { nameof(FloatValueNode), Pulled<FloatValueNode>("值", 3f) },
        { nameof(BoolValueNode), Pulled<BoolValueNode>("值", false) },
        { nameof(StringValueNode), Pulled<StringValueNode>("值", "默认文本") },
        { nameof(GetSunAmountNode), Pulled<GetSunAmountNode>("阳光数量", 500) },
    };

    /// <summary>
    /// Build must come before the level is opened, because the level takes the finished graph.
    /// Expected and observed values are compared with Equals, which also copes with null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_node_shows_its_effect_on_a_custom_level_board(string node, Case test)
    {
        var graph = new EventNodeGraph();
        var observe = test.Build(graph);
        using var level = new EventLevel(graph, pointer: test.Pointer);
        // Both arguments are evaluated even when the check passes, so observe runs twice and a
        // row's act has to bear being repeated. Only the first result is compared.
        Assert.True(Equals(test.Expected, observe(level)), $"{node}: {observe(level)}");
        Assert.Empty(level.Log.Errors);
    }

    /// <summary>The families this table covers; every declared class of theirs has a row.</summary>
    static readonly HashSet<string> Families =
    [
        NodeCategories.Events, NodeCategories.Tools, NodeCategories.Values, NodeCategories.Logic,
        NodeCategories.Comparison, NodeCategories.Arithmetic, NodeCategories.Conversion,
    ];

    /// <summary>
    /// Keeps the table complete: it takes the declarations whose category is in Families and lists
    /// those without a row. Keys are matched against the type's Name, which is why the rows use
    /// nameof. A class in a category outside Families is not asked for.
    /// </summary>
    [Fact]
    public void Every_declared_class_of_these_families_has_a_row()
    {
        var rows = Cases().Select(row => (string)row[0]).ToHashSet();
        var missing = NodeTypeRegistry.Declarations.Where(d => Families.Contains(d.row.Category) && !rows.Contains(d.type.Name))
            .Select(d => d.type.Name).ToList();
        Assert.Empty(missing);
    }
}
