namespace Lawnguard;

// The debuff table that the wave pools read, empty until the Travel tables are written.
public static partial class TravelDictionary
{
    /// <summary>Each debuff's description and the zombie kind it brings or changes.</summary>
    public static readonly Dictionary<TravelDebuff, (string text, ZombieType zombieType)> debuffData = new();
}
