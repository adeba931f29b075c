/*
 * Describes a 20-wave night level whose lawn is filled before play. SetupBoard walks the cells and
 * alternates graves with long-lasting craters, and InitCard then adjusts the preselected
 * gravebuster card.
 */
namespace Lawnguard;

/// <summary>A checkerboard of graves and craters, a gravebuster chosen.</summary>
public class GraveChallengeStrategy : BaseLevelStrategy
{
    /// <summary>Seconds the craters of this lawn last.</summary>
    public const float CraterSeconds = 360f;

    public override AdvantureLevel GetLevel() => AdvantureLevel.GraveChallenge;

    // The top-left cell is a crater: even sums get craters, odd sums graves.
    public override void SetupBoard(Board board)
    {
        // Bounds come from the board, so the pattern fits any lawn size.
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                // Column 2, row 3 sums to 5, which is odd, and gets a grave. Its direct neighbours
                // sum to 4 or 6 and take the crater branch.
                if ((column + row) % 2 == 1)
                {
                    GridItem.SetGridItem(board, column, row, GridItemType.Grave);
                }
                else if (board.boardAction.SetPit(column, row)?.GetComponent<Crater>() is { } crater)
                {
                    // Reached only when SetPit gave an object with a Crater component; otherwise
                    // the cell gets no timer change.
                    crater.maxTimer = CraterSeconds;
                }
            }
        }
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie, ZombieType.BucketZombie, ZombieType.DoorZombie,
        ZombieType.JacksonZombie, ZombieType.ElitePaperZombie, ZombieType.TallNutFootballZombie, ZombieType.IronPeaDoorZombie,
        ZombieType.FootballZombie,
    };

    public override SceneType GetSceneType() => SceneType.Night_6;

    public override string GetLevelName() => "星辉挑战：你能挖掉它吗";

    public override void InitCard(InitBoard initBoard)
    {
        // When PreSelect returns null, no cooldown is changed.
        if (initBoard.PreSelect(PlantType.Gravebuster) is { } card)
        {
            card.fullCD = 15f;
        }
    }
}
