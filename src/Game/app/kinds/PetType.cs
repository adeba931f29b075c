/*
 * Numbers the companion pets from 0 with no empty member, so an unset value reads as
 * PetGargantuar.
 */
namespace Lawnguard;

/// <summary>Companion pets.</summary>
public enum PetType
{
    PetGargantuar = 0,
    PetFootball = 1,
    PetSnowBoss = 2,
    PetJackbox = 3,
    PetDrown = 4,
}
