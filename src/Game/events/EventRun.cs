namespace Lawnguard;

/// <summary>
/// Runs nodes and pulls values with the limits that keep an untrusted graph from stalling the game or filling its
/// memory: triggers nest at most <see cref="MaxTriggerDepth"/> deep and pulls <see cref="MaxPullDepth"/> deep, at
/// most <see cref="MaxRunsPerFrame"/> node runs and pulls happen in one frame, a text value holds at most
/// <see cref="MaxTextValue"/> characters and a list value <see cref="MaxListValue"/> items, and at most
/// <see cref="MaxPendingTimers"/> waits and cycles are pending at once. A graph over any of them is stopped for
/// the rest of the level: its error line is logged, the player is told on the message line, its pending waits and
/// cycles end, and the level goes on without it. A failure of any node ends its own chain, caught where the chain
/// started, so the game code that raised the event is never left half done.
/// </summary>
public static class EventRun
{
    public const int MaxTriggerDepth = 64;
    public const int MaxPullDepth = 64;
    public const int MaxRunsPerFrame = 100_000;

    /// <summary>The most passes a looping node makes in one run.</summary>
    public const int MaxLoopPasses = 10_000;

    /// <summary>The longest text a value may grow to: ten times the longest text a level file may carry.</summary>
    public const int MaxTextValue = 10 * EventGraphStore.MaxTextLength;

    /// <summary>The most items a list value may hold: far more plants or kinds than a lawn or a catalogue has.</summary>
    public const int MaxListValue = 10_000;

    /// <summary>The most waits and cycles one graph may have pending at once.</summary>
    public const int MaxPendingTimers = 10_000;

    /// <summary>What the player is told when the level's graph is stopped; {0} is the limit it went over.</summary>
    public const string StoppedNotice = "关卡事件超出运行限制，已停止：{0}。关卡继续进行";

    static int s_depth;
    static int s_pullDepth;
    static int s_frame = -1;
    static int s_runs;
    static bool s_stopped;
    static int s_generation;

    /// <summary>Ends the chain it is thrown in; its line has been logged already.</summary>
    sealed class ChainCut : Exception
    {
    }

    /// <summary>How deep triggers nest right now (0 outside any chain).</summary>
    public static int Depth => s_depth;

    /// <summary>Whether the running graph went over a limit and was stopped for the rest of the level.</summary>
    public static bool Stopped => s_stopped;

    /// <summary>Changes when a graph is stopped or a new one starts: a cycle started before ends at its next step.</summary>
    public static int Generation => s_generation;

    /// <summary>Runs <paramref name="node"/> inside the current chain, counting it against the limits.</summary>
    public static void Run(EventNodeBase node)
    {
        Count(node.nodeName);
        if (s_depth >= MaxTriggerDepth)
        {
            throw Stop($"触发嵌套超过 {MaxTriggerDepth} 层: " + node.nodeName);
        }
        s_depth++;
        try
        {
            node.Execute();
        }
        finally
        {
            s_depth--;
        }
    }

    /// <summary>Asks <paramref name="node"/> for its output <paramref name="port"/>, counting it against the limits.</summary>
    public static T Pull<T>(EventNodeBase node, string port, T fallback)
    {
        Count(node.nodeName);
        if (s_pullDepth >= MaxPullDepth)
        {
            throw Stop($"取值嵌套超过 {MaxPullDepth} 层（数据连接成环？）: " + node.nodeName + "." + port);
        }
        s_pullDepth++;
        T value;
        try
        {
            value = node.GetPortValue(port, fallback);
        }
        finally
        {
            s_pullDepth--;
        }
        // Texts and lists are the values a graph can make grow: each is checked as it crosses a connection, so
        // nothing larger than twice a limit is ever built.
        if (!typeof(T).IsValueType)
        {
            if (value is string { Length: > MaxTextValue } text)
            {
                throw Stop($"文本值有 {text.Length} 个字符，超过上限 {MaxTextValue}: " + node.nodeName + "." + port);
            }
            if (value is System.Collections.ICollection { Count: > MaxListValue } list)
            {
                throw Stop($"列表值有 {list.Count} 项，超过上限 {MaxListValue}: " + node.nodeName + "." + port);
            }
        }
        return value;
    }

    /// <summary>
    /// Starts a chain at <paramref name="node"/> (an event source, a wait's or a cycle's target). A failure or a
    /// cut inside ends this chain alone; a failure is logged with the node's name.
    /// </summary>
    public static void RunChain(EventNodeBase node)
    {
        if (s_stopped)
        {
            return;
        }
        try
        {
            Run(node);
        }
        catch (ChainCut)
        {
        }
        catch (Exception e)
        {
            EventNodeDebug.LogError($"[EventNodeManager] 节点 {node.nodeName} 运行失败，本次触发链已停止: {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>Cuts the running chain when a looping node reaches its pass limit; the caller logs its own line.</summary>
    public static Exception Cut() => new ChainCut();

    /// <summary>
    /// Stops the running graph for the rest of the level because it went over <paramref name="limit"/>: the error
    /// line, the player's notice, and the manager drops the graph with its pending waits. Gives the cut to throw,
    /// which ends the chain under way.
    /// </summary>
    public static Exception Stop(string limit)
    {
        if (!s_stopped)
        {
            s_stopped = true;
            s_generation++;
            EventNodeDebug.LogError("[EventNodeManager] 事件节点图超出运行限制，已停止: " + limit);
            EventNodeManager.Existing?.Unregister();
            InGameText.OnScreen.ShowText(string.Format(StoppedNotice, limit), 6f, false);
        }
        return new ChainCut();
    }

    static void Count(string nodeName)
    {
        if (s_stopped)
        {
            throw new ChainCut();
        }
        int frame = Time.frameCount;
        if (frame != s_frame)
        {
            s_frame = frame;
            s_runs = 0;
        }
        if (++s_runs > MaxRunsPerFrame)
        {
            throw Stop($"本帧节点运行超过 {MaxRunsPerFrame} 次: " + nodeName);
        }
    }

    /// <summary>Puts the counters back to rest for a graph about to start (between levels and tests).</summary>
    public static void Reset()
    {
        s_depth = 0;
        s_pullDepth = 0;
        s_frame = -1;
        s_runs = 0;
        s_stopped = false;
        s_generation++;
        EventMakeLimits.Reset();
    }
}
