namespace Lawnguard;

// The leader debuffs that the wave pools read, empty until the Travel tables are written.
public static partial class TravelHelper
{
    /// <summary>The debuffs whose paired zombie kind joins the waves.</summary>
    public static readonly HashSet<TravelDebuff> LeaderAppear = new();
}
