namespace Lawnguard;

/// <summary>
/// The start menu of the Travel mode: a preset page and a custom page on which the player picks a route, a
/// difficulty and a process. The choice lives in <see cref="config"/> for the whole program.
/// </summary>
public partial class TravelMenu : BaseMenu
{
    /// <summary>What the custom page chose.</summary>
    public sealed class TravelConfig
    {
        public ZombieType routeBossType;
        public TravelDifficulty travelDifficulty;
        public TravelProcess travelProcess;
    }

    public static TravelConfig config = new();
}

// Reading the custom page: each group's name is a member name, or a plain number, of its enumeration.
public partial class TravelMenu
{
    public const string InvalidText = "输入不合法";

    /// <summary>True when the last reading met a choice that did not read: the run may not start.</summary>
    public bool inputVaild;

    /// <summary>
    /// Reads the three chosen names into <see cref="config"/>; a name that does not read leaves its field and
    /// marks the input invalid. A route is read only for a boss that has a route.
    /// </summary>
    public void SetUp(string? route, string? difficulty, string? process)
    {
        inputVaild = false;
        if (TryRead<ZombieType>(route, out var boss) && TravelDictionary.travelPackages.ContainsKey(boss))
        {
            config.routeBossType = boss;
        }
        else
        {
            inputVaild = true;
        }
        if (TryRead<TravelDifficulty>(difficulty, out var kind))
        {
            config.travelDifficulty = kind;
        }
        else
        {
            inputVaild = true;
        }
        if (TryRead<TravelProcess>(process, out var pace))
        {
            config.travelProcess = pace;
        }
        else
        {
            inputVaild = true;
        }
    }

    static bool TryRead<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }
        if (int.TryParse(name, System.Globalization.NumberStyles.None, null, out int number))
        {
            value = (T)(object)number;
            return true;
        }
        return Enum.GetNames<T>().Contains(name) && Enum.TryParse(name, false, out value);
    }
}
