using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>
/// A real custom level carrying a graph: the record is saved as the editor's export saves it, entered as the level
/// list enters it and played; the graph runs from its copy on the board.
/// </summary>
public sealed class CustomLevelBoard : IDisposable
{
    public readonly MenuWorld World = new();
    public readonly EventNodeGraph Graph = new();
    public readonly SerializedLevelData Record;
    public Board Board = null!;

    static int s_number = 700;

    public CustomLevelBoard(Action<SerializedLevelData>? setUp = null)
    {
        Record = new SerializedLevelData
        {
            name = "事件图测试" + s_number,
            levelNumber = s_number++,
            levelType = LevelType.CustomLevel,
            eventNodeGraph = Graph,
            maxWave = 3,
        };
        setUp?.Invoke(Record);
    }

    /// <summary>
    /// Saves the level, enters it as its level page does, takes the seeds and starts; play has begun and the
    /// graph's board-start chains have run.
    /// </summary>
    public Board Enter(params PlantType[] seeds)
    {
        LevelManager.SaveLevelData(Record);
        UIMgr.EnterGame(LevelType.CustomLevel, Record.levelNumber, -1, null);
        Board = World.StartFromChooser(seeds.Length > 0 ? seeds : [PlantType.Peashooter]);
        World.Calm(Record.maxWave);
        return Board;
    }

    /// <summary>The node of the running copy that has the id of <paramref name="node"/>.</summary>
    public static T Running<T>(T node) where T : EventNodeBase => Graphs.Running(node);

    /// <summary>Starts a chain at the running copy of <paramref name="node"/>, as an event source would.</summary>
    public static void Run(EventNodeBase node) => EventRun.RunChain(Running(node));

    public T Add<T>() where T : EventNodeBase, new() => Graph.Add<T>();

    /// <summary>Joins an output of one node to an input of another.</summary>
    public void Link(EventNodeBase from, string fromPort, EventNodeBase to, string toPort) => Graph.Link(from, fromPort, to, toPort);

    /// <summary>A constant feeding the input <paramref name="port"/> of <paramref name="to"/>.</summary>
    public void Feed(EventNodeBase to, string port, int value) => Link(Constant<IntValueNode>(n => n.value = value), "值", to, port);

    public void Feed(EventNodeBase to, string port, float value) => Link(Constant<FloatValueNode>(n => n.value = value), "值", to, port);

    public void Feed(EventNodeBase to, string port, bool value) => Link(Constant<BoolValueNode>(n => n.value = value), "值", to, port);

    public void Feed(EventNodeBase to, string port, string value) => Link(Constant<StringValueNode>(n => n.value = value), "值", to, port);

    public void Feed(EventNodeBase to, string port, PlantType value) =>
        Link(Constant<PlantTypeValueNode>(n => n.value = value), "植物类型", to, port);

    public void Feed(EventNodeBase to, string port, ZombieType value) =>
        Link(Constant<ZombieTypeValueNode>(n => n.value = value), "僵尸类型", to, port);

    T Constant<T>(Action<T> set) where T : EventNodeBase, new()
    {
        var node = Graph.Add<T>();
        set(node);
        return node;
    }

    /// <summary>A board-start node firing <paramref name="node"/>'s trigger.</summary>
    public void AtStart(EventNodeBase node) => Link(Graph.Add<OnBoardStartNode>(), "触发", node, "触发");

    /// <summary>Every line logged since the world was made.</summary>
    public List<string> Lines => World.Log.Messages.Select(m => m.message).ToList();

    public IEnumerable<string> Errors => World.Log.Errors;

    public void Dispose() => World.Dispose();
}
