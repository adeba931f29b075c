namespace Lawnguard;

/// <summary>What the random-event buffs share.</summary>
static class RandomEvents
{
    /// <summary>1 + the plant buffs the run owns, read as the event is granted.</summary>
    public static int Draws()
    {
        var data = TravelMgr.Instance.data;
        return 1 + data.advBuffs.Count + data.ultiBuffs.Count;
    }
}
