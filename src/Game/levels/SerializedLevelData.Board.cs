namespace Lawnguard;

// The record's own board steps, bound to its definition by BuildLevel. The flags and what they switch on are
// the custom-level rules' business; here: buffs, starting sun, vases, preset plants, win rule and event graph.
public partial class SerializedLevelData
{
    /// <summary>
    /// The record's step while the board is created, before the map's scene settings: the record's buffs are
    /// granted through the Travel run, then its flags replace the board's.
    /// </summary>
    public void OnBoardAwake(Board board)
    {
        var travel = TravelMgr.Instance;
        foreach (var buff in advBuffs)
        {
            travel.GetNormalBuff(buff);
        }
        foreach (var buff in ultiBuffs)
        {
            travel.GetUltiBuff(buff, false);
        }
        foreach (var buff in ultiBuffs2)
        {
            travel.GetUltiBuff(buff, true);
        }
        foreach (var debuff in travelDebuffs)
        {
            travel.GetDebuff(debuff);
        }
        CustomLevelRules.Awake(board, this);
    }

    /// <summary>
    /// The record's step on the board's first frame: the starting sun, the preset plants in list order, the vases,
    /// the record's win rule (with no win action, so a won level drops its trophy), the flags' first-frame work,
    /// and a fresh copy of the event graph when it holds nodes (the level's own graph never changes in play),
    /// registered with the event node manager until the board dies.
    /// </summary>
    public void OnBoardStart(Board board)
    {
        CustomLevelRules.StartingSun(board, this);
        // The plants go first: a plant is put down regardless of what stands in its cell, while a vase is only made
        // in a cell without plants, so this order keeps a file's plant and vase from sharing one cell.
        foreach (var plant in plants)
        {
            plant.SetPlant(board);
        }
        if (scaryPots != null)
        {
            CustomLevelRules.PlaceVases(board, scaryPots);
        }
        switch (victoryType)
        {
            case VictoryType.IZVictory:
                board.boardVicotry = new IZVictory();
                break;
            case VictoryType.DefaultVictory:
                board.boardVicotry = new DefaultVictory();
                break;
        }
        CustomLevelRules.Start(board, this);
        StartEventGraph(board);
    }

    string? GraphProblem() => EventGraphStore.Check(eventNodeGraph);

    /// <summary>
    /// Why the record may not be written, or null: the counts the reading of a level file refuses, and a graph the
    /// reading would drop. A level file is never written that its next reading would refuse or cut.
    /// </summary>
    public string? SaveProblem() => CountProblem(NotSaved)
        ?? (GraphProblem() is { } tooLarge ? tooLarge.Replace("已忽略该节点图", NotSaved, StringComparison.Ordinal) : null);

    const string NotSaved = "关卡未保存";

    void StartEventGraph(Board board)
    {
        if (eventNodeGraph == null || eventNodeGraph.nodes.Count == 0)
        {
            return;
        }
        if (GraphProblem() is { } tooLarge)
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
        if (GraphProblem() is { } tooLarge)
        {
            notes.Add(tooLarge);
            eventNodeGraph = new EventNodeGraph();
        }
    }
}
