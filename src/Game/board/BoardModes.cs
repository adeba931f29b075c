namespace Lawnguard;

/// <summary>
/// What the modes bring to a board being made, filled by the boot from what each mode declares: the rules every
/// board stacks, in the order of their keys, and the set-up and scenes of each level family a mode owns. The
/// board stacks and hands on what stands here, so it names no mode itself.
/// </summary>
public static class BoardModes
{
    /// <summary>One mode's rules in the stack: its place, its class's name and how it is made over the rules below.</summary>
    public readonly record struct Layer(int Order, string Name, Func<Board, BoardRules, BoardRules> Make);

    static Layer[] s_layers = [];
    static Dictionary<LevelType, Action<BoardSetUp, int>> s_setUps = new();
    static Dictionary<LevelType, Func<int, SceneType>> s_scenes = new();

    /// <summary>The rules stacked on every board, lowest first.</summary>
    public static IReadOnlyList<Layer> Layers => s_layers;

    /// <summary>
    /// The modes' rules, family set-ups and family scenes. Two rules at one place would stack in no fixed order, so that is an
    /// error that names both.
    /// </summary>
    public static void Declare(IEnumerable<Layer> layers, IReadOnlyDictionary<LevelType, Action<BoardSetUp, int>> setUps,
        IReadOnlyDictionary<LevelType, Func<int, SceneType>> scenes)
    {
        var sorted = layers.OrderBy(l => l.Order).ToArray();
        for (int i = 1; i < sorted.Length; i++)
        {
            if (sorted[i].Order == sorted[i - 1].Order)
            {
                throw new InvalidOperationException(
                    $"The rules {sorted[i - 1].Name} and {sorted[i].Name} both stand at {sorted[i].Order} in the board's stack");
            }
        }
        s_layers = sorted;
        s_setUps = new Dictionary<LevelType, Action<BoardSetUp, int>>(setUps);
        s_scenes = new Dictionary<LevelType, Func<int, SceneType>>(scenes);
    }

    /// <summary>Every mode's rules on the board, lowest first; each holds only on its own levels.</summary>
    public static void StackOn(Board board)
    {
        foreach (var layer in s_layers)
        {
            board.AddRules(layer.Make);
        }
    }

    /// <summary>Sets a level up by its family's own set-up; a family no mode owns keeps its scene's settings.</summary>
    public static void SetUp(LevelType family, BoardSetUp setUp, int number)
    {
        if (s_setUps.TryGetValue(family, out var familySetUp))
        {
            familySetUp(setUp, number);
        }
    }

    /// <summary>The scene of a level by its family's owner; null when no one declares the family's scenes.</summary>
    public static SceneType? Scene(LevelType family, int number) =>
        s_scenes.TryGetValue(family, out var sceneOf) ? sceneOf(number) : null;
}
