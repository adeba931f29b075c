/*
 * Holds the fixed data of a route that is not on land; the base class reads the spawn rows and the
 * entry list through the overrides below, and Init writes the rest of the entry pool into that
 * same list.
 */
namespace Lawnguard;

/// <summary>The route of UltimateImpKing.</summary>
public sealed class TravelPackage2 : TravelPackage
{
    readonly Dictionary<int, List<ZombieType>> _spawns = MakeSpawns(
    [
        [],
        [(ZombieType)202],
        [(ZombieType)202, (ZombieType)203],
        [],
        [(ZombieType)207],
        [(ZombieType)207, (ZombieType)209],
        [],
        [(ZombieType)200],
        [(ZombieType)200, (ZombieType)238],
        [],
        [(ZombieType)201],
        [(ZombieType)201, (ZombieType)236],
        [(ZombieType)233],
        [(ZombieType)240, (ZombieType)214],
        [(ZombieType)240, (ZombieType)214, (ZombieType)200, (ZombieType)233],
        [(ZombieType)202, (ZombieType)203],
        [(ZombieType)202, (ZombieType)203, (ZombieType)238, (ZombieType)214],
        [(ZombieType)202, (ZombieType)203, (ZombieType)238, (ZombieType)214, (ZombieType)200],
        [(ZombieType)201, (ZombieType)207],
        [(ZombieType)201, (ZombieType)207, (ZombieType)209, (ZombieType)236],
        [(ZombieType)201, (ZombieType)207, (ZombieType)209, (ZombieType)236, (ZombieType)202, (ZombieType)203, (ZombieType)238, (ZombieType)214, (ZombieType)200, (ZombieType)240, (ZombieType)233],
    ]);

    /// <summary>
    /// These two stand first in the pool; Init appends 21 universal entries, making 23, and then
    /// the traits matched by zombie kind. The field is readonly, but the list itself must stay
    /// growable for that.
    /// </summary>
    readonly List<TravelDebuff> _debuffs = [(TravelDebuff)3003, (TravelDebuff)5003];

    public override ZombieType RouteBossType => ZombieType.UltimateImpKing;

    public override bool LandRoute => false;

    public override Dictionary<int, List<ZombieType>> Spawns => _spawns;

    public override List<TravelDebuff> Debuffs => _debuffs;
}
