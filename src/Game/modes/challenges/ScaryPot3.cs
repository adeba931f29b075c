/*
 * Sets the grid and contents of a vase puzzle built around explosions, leaving all the running of
 * it to the ScaryPotLevel base. Only overridden values differ from its sister levels, and the two
 * lists together hold one entry for each grid cell.
 */
namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>Chain reaction: ten jack-in-the-box zombies among the vases, whose blasts break the vases beside them.</summary>
public sealed class ScaryPot3 : ScaryPotLevel
{
    public override int Level => (int)ChallengeLevel.ScaryPot3;

    public ScaryPot3()
    {
        Name = "连锁反应";
    }

    public override int EmptyColumns => 2;

    public override int NumberOfColumns => 8;

    public override int NumberOfRows => 5;

    public override int GreenCount => 2;

    /// <summary>
    /// The counts add up to 20 plants, half of the 8 × 5 = 40 cells.
    /// </summary>
    public override List<PlantType> Plants => Many((P.JackboxPumpkin, 2), (P.JackboxStar, 2), (P.IronStar, 1), (P.ObsidianJalapeno, 1), (P.Squash, 2), (P.WinterMelon, 2), (P.FireMelon, 1), (P.CherrySplit, 2), (P.GarlicUmbrella, 1), (P.SnowSplit, 1), (P.Twinshulk, 2), (P.Hamburger, 1), (P.Cactus, 1), (P.Melonpult, 1));

    /// <summary>
    /// The first two kinds give 5 + 5 = 10 of the 20 zombies, so one in four of the 40 contents is
    /// a jack-in-the-box.
    /// </summary>
    public override List<ZombieType> Zombies => Many((Z.JackboxZombie, 5), (Z.SuperJackboxZombie, 5), (Z.TallNutFootballZombie, 2), (Z.TallIceNutZombie, 2), (Z.MinerZombie, 2), (Z.JacksonZombie, 1), (Z.DriverZombie, 1), (Z.CherryCatapultZombie, 1), (Z.CatapultZombie, 1));
}
