/*
 * Connects the game's events to the event graph of a level. RegisterGraph prepares the graph and
 * sorts its event sources into lists; Initialize must follow it, since it subscribes the handlers
 * and at once runs the board-start nodes. A handler gives its nodes the event's data and starts a
 * chain from each through EventRun. Flow nodes come back here for delays: a wait is a coroutine
 * that fires once, a cycle an async task that repeats until it is cancelled or the run's
 * generation changes. Both count toward one limit, and Unregister ends the waits and empties the
 * lists.
 */
using System.Collections;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard;

/// <summary>
/// Runs the event graph of the custom level being played: holds the one registered graph, sorts its event-source
/// nodes by kind, hands each of seven game events to the matching nodes, and runs the waits and periodic firings
/// of the flow nodes in scaled game time. Every chain it starts ends on its own when a node in it fails.
/// </summary>
public class EventNodeManager : Behaviour
{
    /// <summary>
    /// May still refer to a destroyed object, so it is tested with Exists and not against null
    /// alone.
    /// </summary>
    static EventNodeManager? s_instance;

    /// <summary>
    /// Read again whenever a wait ends or a node fires through TriggerConnectedNodes, so replacing
    /// it redirects those lookups at once.
    /// </summary>
    public EventNodeGraph? currentGraph;
    /// <summary>
    /// This list and those below are filled by RegisterGraph in the order of the graph's nodes,
    /// which is also the order in which they run.
    /// </summary>
    public readonly List<WaveEventNode> waveEventNodes = new();
    public readonly List<OnBoardStartNode> boardStartNodes = new();
    public readonly List<OnPlantCreateNode> plantCreateNodes = new();
    public readonly List<OnMouseClickNode> mouseClickNodes = new();
    public readonly List<OnZombieDieNode> zombieDieNodes = new();
    public readonly List<OnZombieSpawnNode> zombieSpawnNodes = new();
    public readonly List<OnPlantDieNode> plantDieNodes = new();
    public readonly List<OnPlantClickNode> plantClickNodes = new();
    /// <summary>
    /// Initialize subscribes no listener for these; they run when OnKeyDown is called.
    /// </summary>
    public readonly List<OnKeyPressNode> keyPressNodes = new();

    // Listeners made once, so subscribing allocates no new delegate per level.
    Action? _onWaveAdd;
    Action<object>? _onPlantCreate, _onMouseClick, _onZombieDeath, _onZombieSpawn, _onPlantDeath, _onPlantClick;

    /// <summary>The single manager, made on first use (and again if its object was destroyed).</summary>
    public static EventNodeManager Instance
    {
        get
        {
            if (!s_instance.Exists())
            {
                s_instance = new GameObject("EventNodeManager").AddComponent<EventNodeManager>();
            }
            return s_instance;
        }
    }

    /// <summary>The manager if one has been made and lives, without making one.</summary>
    public static EventNodeManager? Existing => s_instance.Exists() ? s_instance : null;

    /// <summary>
    /// The order inside matters: caches first, then each node's connections, then the lists. A null
    /// graph only clears currentGraph; Unregister is the call that also empties the lists and stops
    /// the waits.
    /// </summary>
    public void RegisterGraph(EventNodeGraph? graph)
    {
        currentGraph = graph;
        if (graph == null)
        {
            return;
        }
        // InitializeConnections looks up sources and targets through the caches; without them each
        // lookup would scan all wires and log a warning.
        graph.BuildCache();
        foreach (var node in graph.nodes)
        {
            node?.InitializeConnections(graph);
        }
        EventNodeDebug.Log($"[EventNodeManager] 已初始化 {graph.nodes.Count} 个节点的连接引用");
        ClearLists();
        foreach (var node in graph.nodes)
        {
            // An empty place matches no case, and neither does a node that is not an event source:
            // such a node joins no list and runs only when a trigger reaches it.
            switch (node)
            {
                case WaveEventNode n: waveEventNodes.Add(n); break;
                case OnBoardStartNode n: boardStartNodes.Add(n); break;
                case OnPlantCreateNode n: plantCreateNodes.Add(n); break;
                case OnMouseClickNode n: mouseClickNodes.Add(n); break;
                case OnZombieDieNode n: zombieDieNodes.Add(n); break;
                case OnZombieSpawnNode n: zombieSpawnNodes.Add(n); break;
                case OnPlantDieNode n: plantDieNodes.Add(n); break;
                case OnPlantClickNode n: plantClickNodes.Add(n); break;
                case OnKeyPressNode n: keyPressNodes.Add(n); break;
            }
        }
        EventNodeDebug.Log($"[EventNodeManager] 节点图已注册，共 {graph.nodes.Count} 个节点，其中 {waveEventNodes.Count} 个波次事件节点，{boardStartNodes.Count} 个关卡开始事件节点，{plantCreateNodes.Count} 个植物种植事件节点，{mouseClickNodes.Count} 个鼠标点击事件节点，{plantClickNodes.Count} 个植物点击事件节点，{zombieDieNodes.Count} 个僵尸死亡事件节点，{zombieSpawnNodes.Count} 个僵尸生成事件节点，{plantDieNodes.Count} 个植物死亡事件节点，{keyPressNodes.Count} 个键盘按键事件节点");
    }

    public void Initialize()
    {
        // The same delegate objects are passed on each call. Unregister leaves the subscriptions
        // in place; with the lists emptied, the handlers return at their first check.
        EventManager.AddListener(GameEvent.BoardWaveAdd, _onWaveAdd ??= OnWaveAdd);
        EventManager.AddListener(GameEvent.OnPlantCreate, _onPlantCreate ??= OnPlantCreate);
        EventManager.AddListener(GameEvent.OnMouseClick, _onMouseClick ??= OnMouseClick);
        EventManager.AddListener(GameEvent.ZombieDeath, _onZombieDeath ??= OnZombieDeath);
        EventManager.AddListener(GameEvent.OnZombieSpawn, _onZombieSpawn ??= OnZombieSpawn);
        EventManager.AddListener(GameEvent.PlantZeroHealth, _onPlantDeath ??= OnPlantDeath);
        EventManager.AddListener(GameEvent.OnPlantClick, _onPlantClick ??= OnPlantClick);
        EventNodeDebug.Log("[EventNodeManager] 已注册BoardWaveAdd、OnPlantCreate、OnMouseClick、OnPlantClick、ZombieDeath、OnZombieSpawn和PlantZeroHealth事件监听");
        // Runs after the subscriptions, so that events raised by a board-start chain already find
        // their handlers listening.
        for (int i = 0; i < boardStartNodes.Count; i++)
        {
            EventRun.RunChain(boardStartNodes[i]);
        }
    }

    /// <summary>Drops the graph and its lists and every pending wait; periodic firings end with their own token.</summary>
    public void Unregister()
    {
        ClearLists();
        currentGraph = null;
        // A stopped wait never reaches the line that lowers _pendingWaits, so the count is set to
        // zero by hand below; otherwise dead waits would use up the limit for the next graph.
        // _runningCycles is left alone because each cycle lowers it itself when it ends.
        StopAllCoroutines();
        _pendingWaits = 0;
        EventNodeDebug.Log("[EventNodeManager] 已停止所有协程");
        EventNodeDebug.Log("[EventNodeManager] 已取消注册");
    }

    void ClearLists()
    {
        waveEventNodes.Clear();
        boardStartNodes.Clear();
        plantCreateNodes.Clear();
        mouseClickNodes.Clear();
        zombieDieNodes.Clear();
        zombieSpawnNodes.Clear();
        plantDieNodes.Clear();
        plantClickNodes.Clear();
        keyPressNodes.Clear();
    }

    // ---- event handlers ----

    public void OnWaveAdd()
    {
        if (waveEventNodes.Count == 0)
        {
            return;
        }
        EventNodeDebug.Log($"[EventNodeManager] 触发 {waveEventNodes.Count} 个波次事件节点，当前波次: {(LawnBoards.LevelOnShow is { } board && board.Exists() ? board.boardWaves.theWave : 0)}");
        // The count is read again on each pass, so if a chain empties the list the loop simply
        // ends, where a foreach would throw.
        for (int i = 0; i < waveEventNodes.Count; i++)
        {
            EventRun.RunChain(waveEventNodes[i]);
        }
    }

    public void OnPlantCreate(object data)
    {
        if (plantCreateNodes.Count == 0)
        {
            return;
        }
        // Checked only after the empty-list test, so data of another type is logged only when some
        // node was waiting for the event.
        if (data is not Plant plant)
        {
            Refuse("OnPlantCreate事件收到的数据不是Plant对象，而是: ", data);
            return;
        }
        EventNodeDebug.Log($"[EventNodeManager] 触发 {plantCreateNodes.Count} 个植物种植事件节点，植物类型: {plant.thePlantType}");
        for (int i = 0; i < plantCreateNodes.Count; i++)
        {
            // Set right before this node's own chain, not for all nodes in a pass beforehand: if a
            // chain plants something and this handler is entered again, the nested call sets its
            // own plant on the nodes, and the ones still to run here must get this plant back.
            plantCreateNodes[i].SetPlant(plant);
            EventRun.RunChain(plantCreateNodes[i]);
        }
    }

    public void OnMouseClick(object data)
    {
        if (mouseClickNodes.Count == 0)
        {
            return;
        }
        if (data is not MouseClickData click)
        {
            Refuse("OnMouseClick事件收到的数据不是MouseClickData对象，而是: ", data);
            return;
        }
        // Used only in the log line. The arm for a destroyed object must stand before the one that
        // reads name, so that such an object is reported as nothing held.
        string held = click.itemOnMouse switch
        {
            null => "无",
            EngineObject o when !o.Exists() => "无",
            EngineObject o => o.name,
            var o => o.ToString() ?? "无",
        };
        EventNodeDebug.Log($"[EventNodeManager] 触发 {mouseClickNodes.Count} 个鼠标点击事件节点，位置: 行{click.row}, 列{click.column}, 手上物品: {held}, 按键: {(click.isLeftButton ? "左键" : "右键")}");
        for (int i = 0; i < mouseClickNodes.Count; i++)
        {
            // All the click nodes share the one click object; as in the other handlers, it is set
            // just before the chain that reads it.
            mouseClickNodes[i].SetClickData(click);
            EventRun.RunChain(mouseClickNodes[i]);
        }
    }

    public void OnZombieDeath(object data)
    {
        if (zombieDieNodes.Count == 0)
        {
            return;
        }
        if (data is not Zombie zombie)
        {
            Refuse("OnZombieDeath事件收到的数据不是Zombie对象，而是: ", data);
            return;
        }
        EventNodeDebug.Log($"[EventNodeManager] 触发 {zombieDieNodes.Count} 个僵尸死亡事件节点，僵尸类型: {zombie.theZombieType}");
        for (int i = 0; i < zombieDieNodes.Count; i++)
        {
            // As with plants, set per node inside the loop, so a death caused by an earlier chain
            // cannot leave its zombie on a node still to run.
            zombieDieNodes[i].SetZombie(zombie);
            EventRun.RunChain(zombieDieNodes[i]);
        }
    }

    public void OnZombieSpawn(object data)
    {
        if (zombieSpawnNodes.Count == 0)
        {
            return;
        }
        if (data is not Zombie zombie)
        {
            Refuse("OnZombieSpawn事件收到的数据不是Zombie对象，而是: ", data);
            return;
        }
        EventNodeDebug.Log($"[EventNodeManager] 触发 {zombieSpawnNodes.Count} 个僵尸生成事件节点，僵尸类型: {zombie.theZombieType}");
        for (int i = 0; i < zombieSpawnNodes.Count; i++)
        {
            zombieSpawnNodes[i].SetZombie(zombie);
            EventRun.RunChain(zombieSpawnNodes[i]);
        }
    }

    /// <summary>
    /// Subscribed to PlantZeroHealth, so the chains run at the moment that event is raised.
    /// </summary>
    public void OnPlantDeath(object data)
    {
        if (plantDieNodes.Count == 0)
        {
            return;
        }
        if (data is not Plant plant)
        {
            Refuse("OnPlantDeath事件收到的数据不是Plant对象，而是: ", data);
            return;
        }
        EventNodeDebug.Log($"[EventNodeManager] 触发 {plantDieNodes.Count} 个植物死亡事件节点，植物类型: {plant.thePlantType}");
        for (int i = 0; i < plantDieNodes.Count; i++)
        {
            plantDieNodes[i].SetPlant(plant);
            EventRun.RunChain(plantDieNodes[i]);
        }
    }

    public void OnPlantClick(object data)
    {
        if (plantClickNodes.Count == 0)
        {
            return;
        }
        if (data is not Plant plant)
        {
            Refuse("OnPlantClick事件收到的数据不是Plant对象，而是: ", data);
            return;
        }
        EventNodeDebug.Log($"[EventNodeManager] 触发 {plantClickNodes.Count} 个植物点击事件节点，植物类型: {plant.thePlantType}");
        for (int i = 0; i < plantClickNodes.Count; i++)
        {
            plantClickNodes[i].SetPlant(plant);
            EventRun.RunChain(plantClickNodes[i]);
        }
    }

    /// <summary>
    /// Appends the type name of what came instead, for example String for a text, or nothing for
    /// null.
    /// </summary>
    static void Refuse(string line, object? data) => EventNodeDebug.LogWarning("[EventNodeManager] " + line + (data?.GetType().Name ?? ""));

    /// <summary>A key went down this frame: every key-press node waiting for it runs, in list order, while a board exists.</summary>
    public void OnKeyDown(KeyCode code)
    {
        // The board is checked once, before the first chain, and not again between chains.
        if (keyPressNodes.Count == 0 || !LawnBoards.LevelOnShow.Exists())
        {
            return;
        }
        for (int i = 0; i < keyPressNodes.Count; i++)
        {
            // Several nodes may wait for the same key; all that match run.
            if (keyPressNodes[i].targetKey == code)
            {
                EventRun.RunChain(keyPressNodes[i]);
            }
        }
    }

    // ---- delayed firings ----

    /// <summary>After <paramref name="duration"/> seconds of game time, fires what the output port then feeds.</summary>
    public void StartWaitCoroutine(string nodeId, string outputPortName, float duration)
    {
        // Must come before the count is raised: it throws at the limit, and a refused wait raised
        // first would never be taken off again.
        CountTimer(nodeId);
        _pendingWaits++;
        StartCoroutine(Wait(nodeId, outputPortName, duration));
    }

    // Waits started and not yet ended, and cycles running: a graph may keep only so many at once.
    int _pendingWaits;
    /// <summary>
    /// Kept apart from the waits because Unregister can zero those at once, while a cycle still
    /// sleeping in its delay is counted until it leaves Cycle.
    /// </summary>
    int _runningCycles;

    /// <summary>How many waits and cycles the graph has pending now.</summary>
    public int PendingTimers => _pendingWaits + _runningCycles;

    void CountTimer(string nodeId)
    {
        // With exactly MaxPendingTimers already pending, the next start is refused, so the total
        // never passes the limit. The message names the node, or gives its id if the graph does
        // not know it.
        if (PendingTimers >= EventRun.MaxPendingTimers)
        {
            throw EventRun.Stop($"同时等待的计时超过 {EventRun.MaxPendingTimers} 个: " + (currentGraph?.GetNodeById(nodeId)?.nodeName ?? nodeId));
        }
    }

    IEnumerator Wait(string nodeId, string outputPortName, float duration)
    {
        EventNodeDebug.Log($"[EventNodeManager] 开始协程等待 {duration} 秒，节点: {nodeId}");
        yield return new WaitForSeconds(duration);
        // Lowered before firing, so a chain that loops back into a new wait finds this place free
        // instead of counting itself twice.
        _pendingWaits--;
        EventNodeDebug.Log($"[EventNodeManager] 等待结束，触发节点: {nodeId}.{outputPortName}");
        // Looked up only now, in whichever graph is current; with no graph the targets are null
        // and FireTargets just logs that nothing is connected.
        FireTargets(currentGraph?.GetConnectedNodes(nodeId, outputPortName), outputPortName);
    }

    /// <summary>
    /// Starts a separate chain for each target through RunChain, since a delayed firing has no
    /// running chain around it; EventNodeBase.RunTargets, used inside a chain, calls Run instead.
    /// </summary>
    void FireTargets(List<EventNodeBase>? targets, string outputPortName)
    {
        if (targets == null || targets.Count == 0)
        {
            EventNodeDebug.Log($"[EventNodeManager] 没有连接到'{outputPortName}'端口的节点");
            return;
        }
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { } target)
            {
                EventNodeDebug.Log($"[EventNodeManager] 触发节点: {target.nodeName}");
                EventRun.RunChain(target);
            }
        }
    }

    /// <summary>Every <paramref name="interval"/> seconds of game time runs <paramref name="targetNodes"/>, until the token is cancelled.</summary>
    public void StartCycleTask(string nodeId, string outputPortName, float interval, CancellationToken token, List<EventNodeBase>? targetNodes)
    {
        // Checked here and not inside Cycle, so that the exception reaches the calling node;
        // thrown within the task's try block it would only be logged.
        CountTimer(nodeId);
        // Nobody awaits the task, so Cycle catches and logs its own failures.
        Cycle(nodeId, outputPortName, interval, token, targetNodes).Forget();
    }

    /// <summary>
    /// Fires the target list it was handed at the start, unlike Wait, which looks its targets up
    /// when it ends.
    /// </summary>
    async Task Cycle(string nodeId, string outputPortName, float interval, CancellationToken token, List<EventNodeBase>? targetNodes)
    {
        // A graph stopped for going over a limit, or followed by another, ends the cycles it started.
        int generation = EventRun.Generation;
        // Runs before the first await, so the cycle is already counted when StartCycleTask returns
        // and a second start sees it.
        _runningCycles++;
        try
        {
            // An interval of 0.05 is raised to 0.1, and so is NaN, because its comparison is
            // false. An interval of 0.25 stays, becomes 250 whole milliseconds and gives a wait of
            // 0.2495 seconds; 0.1 gives 0.0995.
            float safeInterval = interval >= 0.1f ? interval : 0.1f;
            if (safeInterval != interval)
            {
                EventNodeDebug.LogWarning($"[EventNodeManager] 周期间隔过小 ({interval}秒)，已自动调整为 {safeInterval}秒，节点: {nodeId}");
            }
            EventNodeDebug.Log($"[EventNodeManager] 开始周期性触发，间隔: {safeInterval}秒，目标节点数: {targetNodes?.Count ?? 0}，节点: {nodeId}");
            // Whole milliseconds; the game clock adds up frame times in floats, so a step is due a little under its
            // millisecond rather than a frame late.
            float wait = (int)(safeInterval * 1000f) / 1000f - 0.0005f;
            // The delay comes first, so the first firing is one interval after the start, and each
            // new delay begins only after the previous firing has returned.
            while (!token.IsCancellationRequested)
            {
                try
                {
                    await Tasks.Delay(wait, token);
                }
                catch (OperationCanceledException)
                {
                    // Cancelling is the normal way to end a cycle; caught here, it does not reach
                    // the outer catch, which would log it as an error.
                    EventNodeDebug.Log("[EventNodeManager] 周期触发任务已取消: " + nodeId);
                    return;
                }
                // Tested again after the delay, since either may have changed meanwhile. The
                // generation is compared only here, so an outdated cycle sleeps out its current
                // delay, still counted, and then ends without firing.
                if (token.IsCancellationRequested || generation != EventRun.Generation)
                {
                    return;
                }
                EventNodeDebug.Log($"[EventNodeManager] 周期触发节点: {nodeId}.{outputPortName}");
                FireTargets(targetNodes, outputPortName);
            }
        }
        catch (Exception e)
        {
            // Stands outside the loop, so an exception that gets this far ends the cycle for good
            // and does not skip just one firing.
            EventNodeDebug.LogError("[EventNodeManager] 周期触发任务异常: " + nodeId + ", " + e.Message);
        }
        finally
        {
            // Reached on every way out, whether by return, cancellation or exception, so a
            // finished cycle always gives its place back.
            _runningCycles--;
        }
    }
}
