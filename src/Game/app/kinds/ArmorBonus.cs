/*
 * Numbers the armour bonuses from 0 to 10 without a gap; a field left unset reads as Default.
 */
namespace Lawnguard;

/// <summary>Keys of a zombie's armour bonuses.</summary>
public enum ArmorBonus
{
    Default = 0,
    UltimateGargantuar = 1,
    MachineLevatation = 2,
    HypnoPot = 3,
    UlimatePumpkin = 4,
    Leader_UltimateGargantuar = 5,
    Leader_UltimateImpKing = 6,
    Leader_UltimateFootballZombie = 7,
    Leader_UltimateJacksonDriver = 8,
    Debuff_适应之力 = 9,
    BucketPaper = 10,
}
