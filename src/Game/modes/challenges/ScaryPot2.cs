/*
 * Supplies the figures and the two contents lists from which the ScaryPotLevel base makes one vase
 * puzzle. It holds no state and adds no steps of its own. The plant and zombie counts together
 * equal the grid's cells, so changing a list or the grid calls for a matching change in the other.
 */
namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>The second vasebreaker: columns 2 to 9 full of fusion plants and tough zombies.</summary>
public sealed class ScaryPot2 : ScaryPotLevel
{
    public override int Level => (int)ChallengeLevel.ScaryPot2;

    public ScaryPot2()
    {
        Name = "砸罐子2";
    }

    /// <summary>
    /// Columns count from 0, so columns 0 and 1 stay free of vases.
    /// </summary>
    public override int EmptyColumns => 2;

    public override int NumberOfColumns => 8;

    public override int NumberOfRows => 5;

    public override int GreenCount => 2;

    /// <summary>
    /// Three kinds come twice and fourteen once, 20 plants in all.
    /// </summary>
    public override List<PlantType> Plants => Many((P.CherrySplit, 2), (P.JalaTorch, 1), (P.SquashSpike, 1), (P.IronPuff, 1), (P.IceScaredyShroom, 1), (P.CornUmbrella, 1), (P.CornCabbage, 1), (P.IceFumeShroom, 1), (P.Magnetshroom, 1), (P.IceHypno, 1), (P.CherryPumpkin, 1), (P.FireSniper, 1), (P.SnowSplit, 2), (P.TallIceNut, 2), (P.TallFireNut, 1), (P.IceSpikeRock, 1), (P.SuperGatling, 1));

    /// <summary>
    /// Four kinds come twice and twelve once, 20 zombies; with the plants that makes 40, the 8 × 5
    /// grid.
    /// </summary>
    public override List<ZombieType> Zombies => Many((Z.TallNutFootballZombie, 1), (Z.Gargantuar, 1), (Z.BucketZombie, 2), (Z.JacksonZombie, 1), (Z.ElitePaperZombie, 2), (Z.CherryPaperZombie, 1), (Z.NormalZombie, 2), (Z.SuperPogoZombie, 1), (Z.PogoZombie, 1), (Z.MinerZombie, 2), (Z.JackboxZombie, 1), (Z.SuperJackboxZombie, 1), (Z.DollDiamond, 1), (Z.DoorZombie, 1), (Z.IronPeaDoorZombie, 1), (Z.TallIceNutZombie, 1));
}
