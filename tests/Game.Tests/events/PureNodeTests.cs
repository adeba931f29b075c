/*
 * Pulls single value nodes with constant inputs and checks results, warnings and information
 * lines, without opening a level. Pull builds a graph, wires the constants by port order,
 * registers it with the node manager and reads one output. The table covers results at the edges
 * of each operation, and the remaining tests cover log wording, random ranges, wrong ports or
 * types, and the debug switch. The manager, scene and random state are shared, so the constructor
 * and Dispose reset them around each case.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>The pure value nodes: arithmetic, comparison, conversion and boolean nodes pulled with constant inputs.</summary>
public class PureNodeTests : IDisposable
{
    readonly LogCapture _log = new();

    /// <summary>
    /// xUnit makes a new instance for each test and each table row, so every case starts from the
    /// same seed and an empty log. The seed makes the random tests repeatable.
    /// </summary>
    public PureNodeTests()
    {
        Scene.Reset();
        Random.InitState(7);
    }

    /// <summary>
    /// Existing is used with a null check, so a case that registered no graph has nothing to
    /// unregister.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        EventNodeManager.Existing?.Unregister();
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    static EventNodeBase Constant(object value) => value switch
    {
        int i => new IntValueNode { value = i },
        float f => new FloatValueNode { value = f },
        bool b => new BoolValueNode { value = b },
        string s => new StringValueNode { value = s },
        _ => throw new ArgumentException("no constant node for " + value),
    };

    /// <summary>
    /// A node of class <typeparamref name="TNode"/> whose inputs, in port order, are fed by constants (null leaves an
    /// input unconnected), registered as play registers it, and pulled through <paramref name="output"/>.
    /// </summary>
    static T Pull<TNode, T>(string output, T fallback, params object?[] inputs) where TNode : EventNodeBase, new()
    {
        var graph = new EventNodeGraph();
        var node = graph.Add<TNode>();
        var ports = node.GetInputPorts();
        // A null, or an input left off the end, leaves its port unconnected. A lone null would be
        // taken by C# as the whole array, so rows that want empty inputs pass two nulls or
        // nothing.
        for (int i = 0; i < inputs.Length; i++)
        {
            if (inputs[i] is { } value)
            {
                var source = Constant(value);
                graph.nodes.Add(source);
                graph.Link(source, "值", node, ports[i].portName);
            }
        }
        // Registration hands the nodes their wires, so it must follow the last link and come
        // before the pull.
        graph.Registered();
        return node.GetPortValue(output, fallback);
    }

    /// <summary>
    /// Each pull is wrapped in a function so that it runs inside the test, after the log and seed
    /// are set up. Fallbacks such as 99 differ from the expected result, except where the fallback
    /// itself is expected. Integers truncate toward zero (7 ÷ −2 is −3) and wrap (65536 × 65536 is
    /// 2^32, so 0). A divisor of 0.00005 counts as zero, while −0.0001 still divides. Float
    /// equality widens with size: 1,000,001 equals 1,000,000 yet is also greater, but 0 does not
    /// equal 10⁻⁶. Decimal places are held between 0 and 6.
    /// </summary>
    public static TheoryData<string, Func<object>, object> Cases() => new()
    {
        { "7 ÷ −2", () => Pull<IntDivideNode, int>("商", 99, 7, -2), -3 },
        { "−7 ÷ 2", () => Pull<IntDivideNode, int>("商", 99, -7, 2), -3 },
        { "lowest ÷ −1", () => Pull<IntDivideNode, int>("商", 99, int.MinValue, -1), int.MinValue },
        { "7 ÷ unconnected", () => Pull<IntDivideNode, int>("商", 99, 7, null), 0 },
        { "−7 % 3", () => Pull<IntModuloNode, int>("余数", 99, -7, 3), -1 },
        { "7 % −3", () => Pull<IntModuloNode, int>("余数", 99, 7, -3), 1 },
        { "lowest % −1", () => Pull<IntModuloNode, int>("余数", 99, int.MinValue, -1), 0 },
        { "7 % 0", () => Pull<IntModuloNode, int>("余数", 99, 7, 0), 0 },
        { "largest + 1 wraps", () => Pull<IntAddNode, int>("和", 99, int.MaxValue, 1), int.MinValue },
        { "lowest − 1 wraps", () => Pull<IntSubtractNode, int>("差", 99, int.MinValue, 1), int.MaxValue },
        { "65536 × 65536 wraps", () => Pull<IntMultiplyNode, int>("积", 99, 65536, 65536), 0 },
        { "unconnected float sum", () => Pull<AddNode, float>("结果", 99f, null, null), 0f },
        { "2.5 − 4", () => Pull<SubtractNode, float>("差", 99f, 2.5f, 4f), -1.5f },
        { "1.5 × 4", () => Pull<MultiplyNode, float>("积", 99f, 1.5f, 4f), 6f },
        { "1 ÷ 0.00005", () => Pull<DivideNode, float>("商", 99f, 1f, 0.00005f), 0f },
        { "1 ÷ −0.0001", () => Pull<DivideNode, float>("商", 99f, 1f, -0.0001f), 1f / -0.0001f },
        { "only B given", () => Pull<StringConcatNode, string>("结果", "?", null, "x"), "x" },
        { "A then B", () => Pull<StringConcatNode, string>("结果", "?", "僵尸", "来了"), "僵尸来了" },
        { "1,000,001 > 1,000,000", () => Pull<CompareFloatNode, bool>("大于", false, 1_000_001f, 1_000_000f), true },
        { "1,000,001 = 1,000,000", () => Pull<CompareFloatNode, bool>("等于", false, 1_000_001f, 1_000_000f), true },
        { "0 = 10⁻⁶", () => Pull<CompareFloatNode, bool>("等于", true, 0f, 1e-6f), false },
        { "3 < 5", () => Pull<CompareIntNode, bool>("小于", false, 3, 5), true },
        { "3 > 5", () => Pull<CompareIntNode, bool>("大于", true, 3, 5), false },
        { "unconnected ints equal", () => Pull<CompareIntNode, bool>("等于", false), true },
        { "comparison asked as an int", () => Pull<CompareIntNode, int>("大于", 42, 5, 3), 42 },
        { "both objects none", () => Pull<CompareGameObjectNode, bool>("相同", false), true },
        { "(3.14159, 2)", () => Pull<FloatToStringNode, string>("字符串", "?", 3.14159f, 2), "3.14" },
        { "(1.5, 10)", () => Pull<FloatToStringNode, string>("字符串", "?", 1.5f, 10), "1.500000" },
        { "(2.25, unconnected)", () => Pull<FloatToStringNode, string>("字符串", "?", 2.25f, null), "2" },
        { "(−1.5, −1)", () => Pull<FloatToStringNode, string>("字符串", "?", -1.5f, -1), "-2" },
        { "16,777,217 as float", () => Pull<IntToFloatNode, float>("浮点数", 0f, 16_777_217), 16_777_216f },
        { "3.99 as int", () => Pull<FloatToIntNode, int>("整数", 99, 3.99f), 3 },
        { "−3.99 as int", () => Pull<FloatToIntNode, int>("整数", 99, -3.99f), -3 },
        { "1e10 as int", () => Pull<FloatToIntNode, int>("整数", 99, 1e10f), int.MaxValue },
        { "NaN as int", () => Pull<FloatToIntNode, int>("整数", 99, float.NaN), 0 },
        { "float asked as an enumeration", () => Pull<FloatToIntNode, PlantType>("整数", PlantType.WallNut, 1f), PlantType.WallNut },
        { "not unconnected", () => Pull<NotNode, bool>("输出", false), true },
        { "true and false", () => Pull<AndNode, bool>("结果", true, true, false), false },
        { "true and true", () => Pull<AndNode, bool>("结果", false, true, true), true },
        { "or unconnected", () => Pull<OrNode, bool>("结果", true), false },
        { "false or true", () => Pull<OrNode, bool>("结果", false, false, true), true },
        { "random 5 to 5", () => Pull<RandomIntNode, int>("随机整数", 99, 5, 5), 5 },
        { "random largest to largest", () => Pull<RandomIntNode, int>("随机整数", 99, int.MaxValue, int.MaxValue), int.MaxValue },
        { "random 10 to 3", () => Pull<RandomIntNode, int>("随机整数", 99, 10, 3), 10 },
        { "random float 2 to 2", () => Pull<RandomFloatNode, float>("随机浮点数", 99f, 2f, 2f), 2f },
    };

    /// <summary>
    /// The error check applies to every row, so even overflow, division by zero and NaN must end in
    /// a value and not in an error line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pure_node_gives_its_result_and_never_fails(string what, Func<object> compute, object expected)
    {
        Assert.True(Equals(expected, compute()), what);
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// Compares complete lines in order, so a change to a node's wording or number format has to be
    /// repeated here.
    /// </summary>
    [Fact]
    public void Guarded_paths_and_pulls_log_the_lines_a_level_author_reads()
    {
        Pull<DivideNode, float>("商", 9f, 1f, 0.00005f);
        Pull<IntDivideNode, int>("商", 9, 1, 0);
        Pull<IntModuloNode, int>("余数", 9, 1, 0);
        Assert.Equal(["[DivideNode] 除数为零！返回0", "[IntDivideNode] 除数为零！返回0", "[IntModuloNode] 除数为零！返回0"], _log.Warnings);

        // Clears what the three divisions logged, so that the next list holds only the six pulls
        // below.
        _log.Messages.Clear();
        Pull<AddNode, float>("结果", 9f);
        Pull<StringConcatNode, string>("结果", "?", "a", null);
        Pull<FloatToStringNode, string>("字符串", "?", 3.14159f, 2);
        Pull<RandomFloatNode, float>("随机浮点数", 9f, 1f, 1f);
        Pull<CompareGameObjectNode, bool>("相同", false);
        Pull<NotNode, bool>("输出", false);
        // Drops lines starting with [EventNode, leaving those the pulled nodes write themselves. A
        // node whose class name began that way would be dropped too.
        var lines = _log.Messages.Where(m => m.type == LogType.Log).Select(m => m.message).Where(m => !m.StartsWith("[EventNode")).ToList();
        Assert.Equal(
        [
            "[AddNode] 0 + 0 = 0", "[StringConcatNode] \"a\" + \"\" = \"a\"", "[FloatToStringNode] 3.14159 → \"3.14\" (保留2位小数)",
            "[RandomFloatNode] 生成随机浮点数: 1.00 (范围: 1.00-1.00)", "[CompareGameObjectNode] null == null → True", "[NotNode] False → True",
        ], lines);
    }

    /// <summary>
    /// The upper bound is inclusive: 400 draws from 0 to 3 must yield all four values. The full int
    /// range is drawn only to show that it does not throw, as its width does not fit in an int. The
    /// range ending at int.MaxValue checks that including the top value does not overflow.
    /// </summary>
    [Fact]
    public void Random_integers_cover_both_bounds_and_the_whole_range_draws_without_failing()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            seen.Add(Pull<RandomIntNode, int>("随机整数", -1, 0, 3));
        }
        Assert.Equal([0, 1, 2, 3], seen.Order());
        for (int i = 0; i < 50; i++)
        {
            Pull<RandomIntNode, int>("随机整数", 0, int.MinValue, int.MaxValue);
            Assert.InRange(Pull<RandomIntNode, int>("随机整数", 0, int.MaxValue - 1, int.MaxValue), int.MaxValue - 1, int.MaxValue);
        }
    }

    /// <summary>
    /// A port that the node does not compute gives the caller's fallback, here −5, with a warning.
    /// Asking for the float sum as an int throws instead, unlike the integer comparison in the
    /// table, which gives its fallback of 42.
    /// </summary>
    [Fact]
    public void A_pure_node_asked_for_another_port_warns_and_gives_the_default()
    {
        Assert.Equal(-5f, Pull<AddNode, float>("A", -5f, 1f, 2f));
        Assert.Contains("[AddNode] 端口 A 未实现 GetPortValue，返回默认值", _log.Warnings);
        Assert.Throws<InvalidCastException>(() => Pull<AddNode, int>("结果", 0, 1f, 2f));
    }

    /// <summary>
    /// The switch is static, so the finally block must turn it back on or later tests that read
    /// information lines would fail. The final check covers all messages, registration's included,
    /// and leaves only the division warning.
    /// </summary>
    [Fact]
    public void With_information_lines_switched_off_a_pull_writes_nothing_but_warnings_still_come()
    {
        EventNodeDebug.EnableDebug = false;
        try
        {
            Assert.Equal(3f, Pull<AddNode, float>("结果", 0f, 1f, 2f));
            Assert.Equal(0f, Pull<DivideNode, float>("商", 9f, 1f, 0f));
        }
        finally
        {
            EventNodeDebug.EnableDebug = true;
        }
        Assert.Equal(["[DivideNode] 除数为零！返回0"], _log.Messages.Select(m => m.message));
    }
}
