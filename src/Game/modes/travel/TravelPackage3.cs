/*
 * Holds the fixed data of a route that is not on land, with spawn rows that serve twice: they give
 * the kinds for a spawn key, and they decide which zombie traits Init adds to the two entries
 * listed here.
 */
namespace Lawnguard;

/// <summary>The route of UltimateJacksonDriver.</summary>
public sealed class TravelPackage3 : TravelPackage
{
    /// <summary>
    /// The last row holds all eleven kinds of the rows before it. SpawnKey stops at 21, so round 30
    /// gives this row, as does a fast round 7, and a kind added to an earlier row has to be added
    /// here too to keep it complete.
    /// </summary>
    readonly Dictionary<int, List<ZombieType>> _spawns = MakeSpawns(
    [
        [],
        [(ZombieType)202],
        [(ZombieType)202, (ZombieType)225],
        [],
        [(ZombieType)207],
        [(ZombieType)207, (ZombieType)209],
        [],
        [(ZombieType)200],
        [(ZombieType)200, (ZombieType)236],
        [],
        [(ZombieType)237],
        [(ZombieType)237, (ZombieType)203],
        [(ZombieType)201],
        [(ZombieType)240, (ZombieType)208],
        [(ZombieType)240, (ZombieType)208, (ZombieType)201, (ZombieType)207],
        [(ZombieType)200, (ZombieType)202],
        [(ZombieType)200, (ZombieType)202, (ZombieType)237, (ZombieType)203],
        [(ZombieType)200, (ZombieType)202, (ZombieType)237, (ZombieType)203, (ZombieType)240, (ZombieType)208, (ZombieType)201, (ZombieType)207],
        [(ZombieType)208, (ZombieType)209],
        [(ZombieType)208, (ZombieType)209, (ZombieType)225, (ZombieType)236],
        [(ZombieType)208, (ZombieType)209, (ZombieType)225, (ZombieType)236, (ZombieType)200, (ZombieType)202, (ZombieType)237, (ZombieType)203, (ZombieType)240, (ZombieType)201, (ZombieType)207],
    ]);

    readonly List<TravelDebuff> _debuffs = [(TravelDebuff)3005, (TravelDebuff)5000];

    public override ZombieType RouteBossType => ZombieType.UltimateJacksonDriver;

    public override bool LandRoute => false;

    public override Dictionary<int, List<ZombieType>> Spawns => _spawns;

    public override List<TravelDebuff> Debuffs => _debuffs;
}
