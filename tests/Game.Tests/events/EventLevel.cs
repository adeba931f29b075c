namespace Lawnguard.Tests.Events;

/// <summary>
/// A custom level carrying an event graph, registered as the level list registers a level file and entered as
/// the menus enter it, on plain templates: the board's first frame has run (so the graph has started), the level
/// is in play, and the sky and the clock send nothing on their own.
/// </summary>
public sealed class EventLevel : IDisposable
{
    public const int Number = 901;

    public readonly GameWorld World;
    public readonly SerializedLevelData Record;

    /// <param name="pointer">A screen, scripted pointer and keys, and the keyboard reader; plants have bodies a click finds.</param>
    public EventLevel(EventNodeGraph graph, Action<SerializedLevelData>? setUp = null, int seed = 5150, bool pointer = false)
    {
        World = pointer
            ? new GameWorld(seed).Tables().PlainTemplates(PlainLook.DrawnShadow | PlainLook.PlantBody)
                .PlainItem((int)ItemType.NormalSun, "Sun").Screen()
            : GameWorld.PlainBoard(seed);
        if (pointer)
        {
            GameWorld.SkipLevelTutor();
            new GameObject("keys").AddComponent<CheatKey>();
        }
        Record = new SerializedLevelData { name = "事件测试", levelNumber = Number, eventNodeGraph = graph };
        setUp?.Invoke(Record);
        LevelManager.registry.RegisterDynamicLevel(Record.BuildLevel(), false);
        World.Enter(LevelType.CustomLevel, Number);
        World.Quiet().Play();
        World.Step();
    }

    public Board Board => World.Board;

    public LogCapture Log => World.Log;

    public static EventNodeManager Manager => EventNodeManager.Instance;

    /// <summary>The running copy's node with the id of <paramref name="node"/> from the level's own graph.</summary>
    public static T Running<T>(T node) where T : EventNodeBase => Graphs.Running(node);

    public IEnumerable<string> Lines => Log.Messages.Select(m => m.message);

    public void Dispose()
    {
        LevelManager.Clear();
        World.Dispose();
    }
}
