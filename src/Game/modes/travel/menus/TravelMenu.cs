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
