namespace Lawnguard;

// The record's own board steps, bound to its definition by BuildLevel. What a custom level does on the board
// (buffs, flags, starting sun, vases, preset plants, win rule, event graph) comes with the custom-level board rules.
public partial class SerializedLevelData
{
    /// <summary>The record's step while the board is created, before the map's scene settings.</summary>
    public void OnBoardAwake(Board board)
    {
        // A shooting level that carries routes plays them in god mode, its own routes in place of the built-in ones.
        if (boardTag.isShooting && GodShootingConfig?.plants is { Count: > 0 })
        {
            GodEvolution.LoadDynamicFromConfig(GodShootingConfig);
            var manager = board.GetComponent<GodManager>() ?? board.gameObject.AddComponent<GodManager>();
            manager.custom = true;
        }
    }

    /// <summary>
    /// The record's step on the board's first frame. A level whose graph holds nodes runs a fresh copy of it (the
    /// level's own graph never changes in play), registered with the event node manager until the board dies.
    /// </summary>
    public void OnBoardStart(Board board)
    {
        StartEventGraph(board);
    }

    void StartEventGraph(Board board)
    {
        if (eventNodeGraph == null || eventNodeGraph.nodes.Count == 0)
        {
            return;
        }
        if (EventGraphStore.Check(eventNodeGraph) is { } tooLarge)
        {
            EventNodeDebug.LogError("[EventNodeManager] " + tooLarge);
            return;
        }
        var copy = EventGraphStore.Copy(eventNodeGraph);
        var manager = EventNodeManager.Instance;
        EventRun.Reset();
        manager.RegisterGraph(copy);
        board.DieEvent += manager.Unregister;
        manager.Initialize();
    }

    /// <summary>An event graph too large for a level is dropped whole, with a note; the level plays without it.</summary>
    public void DropOversizedGraph(List<string> notes)
    {
        if (EventGraphStore.Check(eventNodeGraph) is { } tooLarge)
        {
            notes.Add(tooLarge);
            eventNodeGraph = new EventNodeGraph();
        }
    }
}
