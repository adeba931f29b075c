namespace Lawnguard;

// Names of kinds from the almanac texts, and the HUD's glove cooldown.
public static partial class Lawnf
{
    /// <summary>The display name of a plant kind; "未命名" when the kind has none.</summary>
    public static string GetName(PlantType plantType) =>
        AlmanacData.AlmanacDataLoader.GetPlantData(plantType)?.name is { Length: > 0 } name ? name : Unnamed;

    /// <summary>The display name of a zombie kind; "未命名" when the kind has none.</summary>
    public static string GetName(ZombieType zombieType) =>
        AlmanacData.AlmanacDataLoader.GetZombieData(zombieType)?.name is { Length: > 0 } name ? name : Unnamed;

    public const string Unnamed = "未命名";

    /// <summary>The glove cooldown of the running level, as its rules set it from the board's glove speed.</summary>
    public static float GetGloveCD(Board? board) => IHandRules.GloveCooldownOn(board);
}
