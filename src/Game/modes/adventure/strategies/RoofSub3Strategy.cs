/*
 * Sets up a roof level with column planting, a quick first wave and one card chosen beforehand.
 * SetupBoard prepares the board, and InitCard handles the card.
 */
namespace Lawnguard;

/// <summary>Roof side level 3: column planting with a melon-pult chosen.</summary>
public class RoofSub3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof_sub3;

    public override void SetupBoard(Board board)
    {
        board.boardTag.isColumn = true;
        // The first countdown, 6, is shorter than the interval of 15 set next.
        board.boardWaves.timeUntilNextWave = 6f;
        board.config.waveInterval = 15f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.FootballZombie, ZombieType.BucketZombie, ZombieType.ConeZombie, ZombieType.LadderZombie, ZombieType.JackboxZombie, ZombieType.Gargantuar };

    public override PlantType GetBasePlant() => PlantType.Umbrellaleaf;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉支线：你看，他们像柱子一样";

    /// <summary>
    /// Only the melon-pult is preselected; this class does not disable card choice.
    /// </summary>
    public override void InitCard(InitBoard initBoard) => initBoard.PreSelect(PlantType.Melonpult);
}
