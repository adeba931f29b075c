namespace Lawnguard;

// The Travel membership tests, asked at the points where the ids act. The running board's rules answer them, so
// they hold on every board while the run's record has the id.
public static partial class Lawnf
{
    /// <summary>True while the Travel run holds the ultimate-plant buff.</summary>
    public static bool TravelUltimate(UltiBuff buff) => BoardRules.Current.Travel.HasUltiBuff(buff);

    /// <summary>True while the Travel run holds the zombie entry.</summary>
    public static bool TravelDebuff(global::Lawnguard.TravelDebuff debuff) => BoardRules.Current.Travel.HasDebuff(debuff);

    /// <summary>True while the Travel run strengthens the zombies of the kind by their entry of that number.</summary>
    public static bool KindEntry(ZombieType kind, int entry) => BoardRules.Current.Travel.HasKindEntry(kind, entry);

    /// <summary>True while the Travel run holds the investment.</summary>
    public static bool TravelInvest(InvestBuff investmentBuff) => BoardRules.Current.Travel.HasInvest(investmentBuff);
}
