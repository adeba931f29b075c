/*
 * Describes a vase puzzle through overridden values, and adds one step at board start that tells
 * the player about the obsidian vase. The ScaryPotLevel base does the rest.
 */
namespace Lawnguard;

using P = PlantType;
using Z = ZombieType;

/// <summary>Off the beaten path: diggers and flyers, three green vases and one obsidian vase.</summary>
public sealed class ScaryPot4 : ScaryPotLevel
{
    public const string StartText = "黑曜石罐子一定开出植物\n开出的植物获得无敌时间以及更多血量";

    public override int Level => (int)ChallengeLevel.ScaryPot4;

    public ScaryPot4()
    {
        Name = "不走寻常路";
    }

    public override int EmptyColumns => 2;

    public override int NumberOfColumns => 8;

    public override int NumberOfRows => 5;

    public override int GreenCount => 3;

    /// <summary>
    /// StartText speaks of this vase, so the count and the text must change together.
    /// </summary>
    public override int ObsidianCount => 1;

    /// <summary>
    /// 3 + 2 + 2 + 3 + 5 + 5 = 20 plants, matched by 20 zombies for the 40 cells.
    /// </summary>
    public override List<PlantType> Plants => Many((P.CactusNut, 3), (P.CacstusStar, 2), (P.Plantern, 2), (P.IceSpikeRock, 3), (P.CherryGatling, 5), (P.SnowSplit, 5));

    public override List<ZombieType> Zombies => Many((Z.MinerZombie, 3), (Z.HypnoJalapenoPickaxeZombie, 2), (Z.BalloonZombie, 3), (Z.IronBalloonZombie, 2), (Z.PaperZombie, 3), (Z.DolphinPaper, 2), (Z.FootballDolphin, 5));

    public override void OnBoardStart(Board board)
    {
        base.OnBoardStart(board);
        // Shown for 5 seconds, after the base class has done its own start.
        board.Texts.ShowText(StartText, 5f, false);
    }
}
