namespace Lawnguard;

/// <summary>The counters collected suns and coins fly to; the HUD provides them while it is up.</summary>
public interface ICoinCounters
{
    /// <summary>The sun counter, or none.</summary>
    Transform? SunCounter { get; }

    /// <summary>Shows the hidden money bank; false when there is none to show.</summary>
    bool ShowMoneyBank();
}

/// <summary>The counters of the HUD that is up, or none.</summary>
public static class CoinCounters
{
    static ICoinCounters? s_current;

    /// <summary>The counters of the HUD that is up; none once that HUD is gone.</summary>
    public static ICoinCounters? Current => s_current is EngineObject counters && counters.Exists() ? s_current : null;

    /// <summary>A HUD comes up and takes the coins.</summary>
    public static void Provide(ICoinCounters counters) => s_current = counters;

    /// <summary>A HUD goes; the coins lose their counters unless a newer HUD holds them.</summary>
    public static void Withdraw(ICoinCounters counters)
    {
        if (ReferenceEquals(s_current, counters))
        {
            s_current = null;
        }
    }
}
