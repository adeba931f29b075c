/*
 * Numbers the objects of a lawn cell; an unset field reads CraterDay.
 */
namespace Lawnguard;

/// <summary>Objects lying in a lawn cell.</summary>
public enum GridItemType
{
    CraterDay = 0,
    CraterNight = 1,
    /// <summary>
    /// 2 is skipped, so casting it gives an unnamed value.
    /// </summary>
    Ladder = 3,
    ScaryPot = 4,
    ScaryPot_plant = 5,
    ScaryPot_zombie = 6,
    Grave = 7,
    IceBlock = 8,
    ScaryPot_hypnoZombie = 9,
    ScaryPot_obsidian = 10,
    ScaryPot_gold = 11,
}
