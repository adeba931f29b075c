namespace Lawnguard;

// What the HUD needs of the kind tables until the almanac texts are loaded.
public static partial class Lawnf
{
    /// <summary>The display name of a plant kind; "未命名" when the kind has none.</summary>
    public static string GetName(PlantType plantType) => "未命名";

    /// <summary>The glove cooldown of the running level: none with free cooldowns, else the board's setting.</summary>
    public static float GetGloveCD()
    {
        var board = Board.Instance;
        if (board == null)
        {
            return 10f;
        }
        return board.freeCD ? 0f : board.config.gloveSpeed;
    }
}
