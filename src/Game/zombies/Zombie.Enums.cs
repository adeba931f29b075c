/*
 * Names the states a zombie's armour, carried metal item, tint and knock-back take, each enum
 * numbered from 0 on its own, so a bare 1 is Cone, Door, Jackbox, Cold or Normal depending on its
 * type.
 */
namespace Lawnguard;

public partial class Zombie
{
    /// <summary>The worn armour.</summary>
    public enum FirstArmorType
    {
        /// <summary>
        /// Zero, so a field left unassigned reads as no armour.
        /// </summary>
        Nothing = 0,
        Cone = 1,
        Bucket = 2,
        Doll = 3,
        FootballHelmet = 4,
        WallNut = 5,
        TallNut = 6,
        TallNutFootball = 7,
        BucketNut = 8,
        Balloon = 9,
        IronBalloon = 10,
        Box = 11,
        PortalHeart = 12,
    }

    /// <summary>The carried armour.</summary>
    public enum SecondArmorType
    {
        Nothing = 0,
        Door = 1,
        Paper = 2,
        Ladder = 3,
        SnowShield = 4,
        Protal = 5,
        RedLadder = 6,
        Horse = 7,
    }

    /// <summary>The metal item a zombie carries.</summary>
    public enum UniqueItemType
    {
        Nothing = 0,
        Jackbox = 1,
        Jumper = 2,
        Pickaxe = 3,
        IronHead = 4,
        RedIronHead = 5,
    }

    /// <summary>Tints of a zombie's sprites.</summary>
    public enum ZombieColor
    {
        Default = 0,
        Cold = 1,
        MindConrolled = 2,
        Jalaed = 3,
        Doom = 4,
        Poison = 5,
        /// <summary>
        /// A mix needs its own value because these are not bit flags: Poison | Cold is 5 | 1 = 5,
        /// plain Poison again.
        /// </summary>
        Poison_with_cold = 6,
        Ember = 7,
        Jala_with_ember = 8,
        Gold = 9,
        Lunar = 10,
    }

    /// <summary>Why a zombie is knocked back.</summary>
    public enum KnockBackReason
    {
        /// <summary>
        /// Zero is a real cause here, so a default value reads as ByUmbrella, not Normal.
        /// </summary>
        ByUmbrella = 0,
        Normal = 1,
        ByJalapeno = 2,
        ByTangleKelp = 3,
    }
}
