namespace Lawnguard;

/// <summary>
/// Runs nodes and pulls values with the limits that keep an untrusted graph from stalling the game: triggers nest
/// at most <see cref="MaxTriggerDepth"/> deep, pulls at most <see cref="MaxPullDepth"/> deep (deeper, as in a
/// data cycle, a pull gives its default), and at most <see cref="MaxRunsPerFrame"/> node runs and pulls happen in
/// one frame. A cut logs its error line and ends the chain it is in; a failure of any node ends its own chain,
/// caught where the chain started, so the game code that raised the event is never left half done.
/// </summary>
public static class EventRun
{
    public const int MaxTriggerDepth = 64;
    public const int MaxPullDepth = 64;
    public const int MaxRunsPerFrame = 100_000;

    /// <summary>The most passes a looping node makes in one run.</summary>
    public const int MaxLoopPasses = 10_000;

    static int s_depth;
    static int s_pullDepth;
    static int s_frame = -1;
    static int s_runs;
    static bool s_budgetReported;

    /// <summary>Ends the chain it is thrown in; its line has been logged already.</summary>
    sealed class ChainCut : Exception
    {
    }

    /// <summary>How deep triggers nest right now (0 outside any chain).</summary>
    public static int Depth => s_depth;

    /// <summary>Runs <paramref name="node"/> inside the current chain, counting it against the limits.</summary>
    public static void Run(EventNodeBase node)
    {
        Count(node.nodeName);
        if (s_depth >= MaxTriggerDepth)
        {
            EventNodeDebug.LogError($"[EventNodeManager] 触发嵌套超过 {MaxTriggerDepth} 层，已中断: " + node.nodeName);
            throw new ChainCut();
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
            EventNodeDebug.LogError(
                $"[EventNodeManager] 取值嵌套超过 {MaxPullDepth} 层（数据连接成环？），返回默认值: " + node.nodeName + "." + port);
            return fallback;
        }
        s_pullDepth++;
        try
        {
            return node.GetPortValue(port, fallback);
        }
        finally
        {
            s_pullDepth--;
        }
    }

    /// <summary>
    /// Starts a chain at <paramref name="node"/> (an event source, a wait's or a cycle's target). A failure or a
    /// cut inside ends this chain alone; a failure is logged with the node's name.
    /// </summary>
    public static void RunChain(EventNodeBase node)
    {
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

    static void Count(string nodeName)
    {
        int frame = Time.frameCount;
        if (frame != s_frame)
        {
            s_frame = frame;
            s_runs = 0;
            s_budgetReported = false;
        }
        if (++s_runs > MaxRunsPerFrame)
        {
            if (!s_budgetReported)
            {
                s_budgetReported = true;
                EventNodeDebug.LogError($"[EventNodeManager] 本帧节点运行超过 {MaxRunsPerFrame} 次，已中断: " + nodeName);
            }
            throw new ChainCut();
        }
    }

    /// <summary>Puts the counters back to rest (between tests and levels).</summary>
    public static void Reset()
    {
        s_depth = 0;
        s_pullDepth = 0;
        s_frame = -1;
        s_runs = 0;
        s_budgetReported = false;
    }
}
