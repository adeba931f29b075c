namespace Lawnguard;

/// <summary>
/// What the running Travel run holds, which lasts over every board: its buffs, ultimate-plant buffs and their
/// levels, the zombie entries it took and its investments. With no run it holds nothing; the game asks it through
/// <see cref="BoardRules.Travel"/>.
/// </summary>
public interface ITravelRecord
{
    /// <summary>The answers of a board with no Travel run.</summary>
    public static readonly ITravelRecord Neutral = new NeutralPart();

    private sealed class NeutralPart : ITravelRecord
    {
    }

    /// <summary>The running Travel run holds the advanced buff.</summary>
    bool HasBuff(AdvBuff buff) => false;

    /// <summary>The running Travel run gives up the advanced buff: a buff that works once is spent.</summary>
    void SpendBuff(AdvBuff buff)
    {
    }

    /// <summary>The running Travel run holds the ultimate-plant buff.</summary>
    bool HasUltiBuff(UltiBuff buff) => false;

    /// <summary>How far the running Travel run holds the ultimate-plant buff: 0 not held, 1 held, 2 upgraded.</summary>
    int UltiBuffLevel(UltiBuff buff) => 0;

    /// <summary>The running Travel run took the zombie entry.</summary>
    bool HasDebuff(TravelDebuff debuff) => false;

    /// <summary>
    /// The running Travel run took the entry that strengthens the zombies of <paramref name="kind"/> by their entry
    /// number <paramref name="entry"/> (each kind numbers its own strengthenings from 1, as its code asks them).
    /// </summary>
    bool HasKindEntry(ZombieType kind, int entry) => TravelKindEntries.Of(kind, entry) is { } debuff && HasDebuff(debuff);

    /// <summary>The running Travel run owns the investment.</summary>
    bool HasInvest(InvestBuff investment) => false;

    /// <summary>The running Travel run is an investment challenge.</summary>
    bool InvestChallenge => false;
}
