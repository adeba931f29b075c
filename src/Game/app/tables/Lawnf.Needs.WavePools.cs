namespace Lawnguard;

// The Travel debuff test the wave pools ask, in its least form until the Travel run is written.
public static partial class Lawnf
{
    /// <summary>True while the running Travel run holds the debuff; false outside a Travel run.</summary>
    public static bool TravelDebuff(global::Lawnguard.TravelDebuff debuff) =>
        Board.Instance.Exists() && Board.Instance!.boardTag.isTravel && TravelMgr.Instance.data.travelDebuffs.Contains(debuff);
}
