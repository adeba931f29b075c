namespace Lawnguard;

// What the HUD needs of the kind tables until the almanac texts are loaded.
public static partial class Lawnf
{
    /// <summary>The display name of a plant kind; "未命名" when the kind has none.</summary>
    public static string GetName(PlantType plantType) => "未命名";

    /// <summary>The glove cooldown of the running level, as its rules set it from the board's glove speed.</summary>
    public static float GetGloveCD()
    {
        var board = Board.Instance;
        return board == null ? 10f : board.rules.GloveCooldown(board.config.gloveSpeed);
    }
}
