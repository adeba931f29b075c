/*
 * Labels handed along with a health change (TakeDamage, Recover) or a death (Die), telling the
 * receiver its cause.
 */
namespace Lawnguard;

public partial class Plant
{
    /// <summary>The source of a hit or a heal.</summary>
    public enum DamageType
    {
        Default = 0,
        /// <summary>
        /// Also marks a heal: FeedOnCherryBlast passes it to Recover.
        /// </summary>
        CherryExplode = 1,
        JackboxExplode = 2,
        UltimateTallNutAll = 3,
        EndlessFire = 4,
        DoomExplode = 5,
        NormalExplode = 6,
        UltimateBamboo = 7,
    }

    /// <summary>Why a plant dies.</summary>
    public enum DieReason
    {
        Default = 0,
        /// <summary>
        /// WheatUpdate passes this to Die before it plants the successor in the same cell.
        /// </summary>
        ByWheat = 1,
        ByMix = 2,
        ByDisMix = 3,
        ByLevelUp = 4,
        BySteal = 5,
        ByBejeweled = 6,
        ByShovel = 7,
        BySelf = 8,
        ByFreeze = 9,
        Hid = 10,
        CrashInWater = 11,
        Crash = 12,
    }
}
