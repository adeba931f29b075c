/*
 * Holds the fixed data of a land route, built once with the object and handed to the base class
 * through the overrides, where Init combines the spawn rows with the two entries here into the
 * route's entry pool.
 */
namespace Lawnguard;

/// <summary>The route of UltimateFootballZombie.</summary>
public sealed class TravelPackage4 : TravelPackage
{
    /// <summary>
    /// Init goes through the keys in rising order, so a trait of kind 202, first seen at key 2,
    /// joins the pool before one of kind 204, first seen at key 5. Changing a row can therefore
    /// change the entries offered as well.
    /// </summary>
    readonly Dictionary<int, List<ZombieType>> _spawns = MakeSpawns(
    [
        [],
        [(ZombieType)202],
        [(ZombieType)202, (ZombieType)203],
        [],
        [(ZombieType)204],
        [(ZombieType)204, (ZombieType)226],
        [],
        [(ZombieType)201],
        [(ZombieType)201, (ZombieType)202],
        [],
        [(ZombieType)205],
        [(ZombieType)205, (ZombieType)209],
        [(ZombieType)216],
        [(ZombieType)208, (ZombieType)225],
        [(ZombieType)208, (ZombieType)225, (ZombieType)204, (ZombieType)216],
        [(ZombieType)204, (ZombieType)203],
        [(ZombieType)204, (ZombieType)203, (ZombieType)202],
        [(ZombieType)204, (ZombieType)203, (ZombieType)202, (ZombieType)208, (ZombieType)216, (ZombieType)225],
        [(ZombieType)201, (ZombieType)226],
        [(ZombieType)201, (ZombieType)226, (ZombieType)205, (ZombieType)209],
        [(ZombieType)201, (ZombieType)226, (ZombieType)205, (ZombieType)209, (ZombieType)204, (ZombieType)203, (ZombieType)202, (ZombieType)208, (ZombieType)216, (ZombieType)225],
    ]);

    readonly List<TravelDebuff> _debuffs = [(TravelDebuff)3007, (TravelDebuff)5001];

    public override ZombieType RouteBossType => ZombieType.UltimateFootballZombie;

    public override bool LandRoute => true;

    public override Dictionary<int, List<ZombieType>> Spawns => _spawns;

    /// <summary>
    /// Returns the same list at each call; Init adds through this property, so a new list per call
    /// would lose the additions.
    /// </summary>
    public override List<TravelDebuff> Debuffs => _debuffs;
}
