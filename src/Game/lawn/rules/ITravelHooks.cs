namespace Lawnguard;

/// <summary>
/// What the running Travel run does to the lawn by what it holds: its last say on hits, dodges, wounds and shields,
/// the armour its leaders lend, the sun cap and the points, and the plants of its table. With no run every answer is
/// the plain lawn's; plants, zombies and shots ask it through <see cref="BoardRules.TravelHooks"/>.
/// </summary>
public interface ITravelHooks
{
    /// <summary>The answers of a board with no Travel run.</summary>
    public static readonly ITravelHooks Neutral = new NeutralPart();

    private sealed class NeutralPart : ITravelHooks
    {
    }

    /// <summary>A hypnotising doom's blast has won a zombie over.</summary>
    void OnDoomCharmed(Zombie zombie) { }

    /// <summary>
    /// A hit on a zombie as it enters, before any factor: the part of it that counts, or 0 when the hit is ignored
    /// altogether.
    /// </summary>
    int ZombieHitIn(Zombie zombie, int damage) => damage;

    /// <summary>The leader kinds whose presence lends every zombie the leaders' armour.</summary>
    IReadOnlyList<ZombieType> ArmourLeaders => [];

    /// <summary>The plant dodges the hit: it takes 1 and nothing else of the chain applies.</summary>
    bool PlantDodges(Plant plant) => false;

    /// <summary>The hit on a plant after every factor of its own: the mode's last factors, caps and reductions.</summary>
    float PlantHitLast(Plant plant, float damage) => damage;

    /// <summary>A plant has lost <paramref name="value"/> health; the loss the bus hears of, which a mode may raise.</summary>
    int PlantWounded(Plant plant, int value) => value;

    /// <summary>The factor on every shield a plant gains.</summary>
    float ShieldScale => 1f;

    /// <summary>A plant kind took the lead of the damage statistics from <paramref name="former"/> (Nothing for none).</summary>
    void OnDamageLeadChanged(PlantType former, PlantType leader) { }

    /// <summary>No plant ever freezes (a Travel run holding the ice-land synergy).</summary>
    bool PlantsNeverFreeze => false;

    /// <summary>The plants of the Travel plant table, each followed by its paired kind, added to <paramref name="into"/>.</summary>
    void AddTravelTablePlants(List<PlantType> into) { }

    /// <summary>The most sun the purse holds, from the board's own cap.</summary>
    int SunCap(int cap) => cap;

    /// <summary>The points a gain of <paramref name="count"/> really brings; <paramref name="killZombie"/>: a kill's reward.</summary>
    float PointsGained(float count, bool killZombie) => count;

    /// <summary>The first round's intro waits on the menu of a Hell run, which may curse the run before it starts.</summary>
    bool HoldsIntro => false;

    // @@members
}
