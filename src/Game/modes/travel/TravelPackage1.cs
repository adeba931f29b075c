/*
 * Holds the fixed data of one land route: its boss, 21 rows of zombie kinds and three zombie
 * entries of its own, which the base class's Init extends with the universal entries and the
 * traits of the kinds in the rows.
 */
namespace Lawnguard;

/// <summary>The route of UltimateGargantuar.</summary>
public sealed class TravelPackage1 : TravelPackage
{
    /// <summary>
    /// A row's position gives its key, since MakeSpawns numbers the rows from 1, so dropping an
    /// empty row would shift every later one. SpawnKey turns round 5 into key 5, kind 207, and a
    /// fast round 5 into key 15, kinds 233, 225 and 216.
    /// </summary>
    readonly Dictionary<int, List<ZombieType>> _spawns = MakeSpawns(
    [
        [],
        [(ZombieType)204],
        [(ZombieType)204, (ZombieType)203],
        [],
        [(ZombieType)207],
        [(ZombieType)207, (ZombieType)226],
        [],
        [(ZombieType)201],
        [(ZombieType)201, (ZombieType)204],
        [],
        [(ZombieType)205],
        [(ZombieType)205, (ZombieType)209],
        [(ZombieType)216],
        [(ZombieType)233, (ZombieType)225],
        [(ZombieType)233, (ZombieType)225, (ZombieType)216],
        [(ZombieType)204, (ZombieType)226],
        [(ZombieType)204, (ZombieType)226, (ZombieType)203],
        [(ZombieType)204, (ZombieType)226, (ZombieType)203, (ZombieType)233, (ZombieType)216, (ZombieType)225],
        [(ZombieType)207, (ZombieType)201],
        [(ZombieType)207, (ZombieType)201, (ZombieType)205, (ZombieType)209],
        [(ZombieType)207, (ZombieType)201, (ZombieType)205, (ZombieType)209, (ZombieType)204, (ZombieType)226, (ZombieType)203, (ZombieType)233, (ZombieType)216, (ZombieType)225],
    ]);

    readonly List<TravelDebuff> _debuffs = [(TravelDebuff)2000, (TravelDebuff)3001, (TravelDebuff)5002];

    public override ZombieType RouteBossType => ZombieType.UltimateGargantuar;

    public override bool LandRoute => true;

    public override Dictionary<int, List<ZombieType>> Spawns => _spawns;

    public override List<TravelDebuff> Debuffs => _debuffs;
}
