/*
 * Gives the ScaryPotLevel base the grid, the special vases and the contents of a puzzle heavy with
 * gargantuars, then shows a notice about the hypnotic vase once the base start has run. It keeps
 * no state of its own.
 */
namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>Full firepower: five gargantuars among the vases, and one hypnotic vase whose zombie fights for the player.</summary>
public sealed class ScaryPot5 : ScaryPotLevel
{
    public const string StartText = "魅惑罐子一定开出魅惑僵尸";

    public override int Level => (int)ChallengeLevel.ScaryPot5;

    public ScaryPot5()
    {
        Name = "绝对火力";
    }

    public override int EmptyColumns => 2;

    public override int NumberOfColumns => 8;

    public override int NumberOfRows => 5;

    public override int GreenCount => 3;

    /// <summary>
    /// StartText promises what this vase holds; at a count of 0 the notice would describe a vase
    /// that is not there.
    /// </summary>
    public override int HypnoCount => 1;

    /// <summary>
    /// The counts come to 20 plants, the other half of the 40 cells being zombies.
    /// </summary>
    public override List<PlantType> Plants => Many((P.JalaSquash, 2), (P.FireMelon, 3), (P.Plantern, 2), (P.FireSpikeRock, 5), (P.BigGatling, 3), (P.CherryJalapeno, 2), (P.HypnoSquash, 1), (P.HypnoMine, 1), (P.GoldMagnet, 1));

    /// <summary>
    /// Five gargantuar kinds come once each and the other six kinds make up 15, giving 20.
    /// </summary>
    public override List<ZombieType> Zombies => Many((Z.Gargantuar, 1), (Z.GreenGargantuar, 1), (Z.BlueGargantuar, 1), (Z.YellowGargantuar, 1), (Z.RedGargantuar, 1), (Z.NormalZombie, 2), (Z.ConeZombie, 3), (Z.DollDiamond, 2), (Z.BucketZombie, 3), (Z.DoorZombie, 3), (Z.LadderZombie, 2));

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        board.Texts.ShowText(StartText, 5f, false);
    }
}
