/*
 * Describes a 20-wave night pool level that starts with its land cells cratered. SetupBoard tries
 * each cell once and stretches the timer of each crater it obtains, which takes those cells out of
 * use for the level.
 */
namespace Lawnguard;

/// <summary>Craters that outlast the level on every cell that is not water.</summary>
public class PitChallengeStrategy : BaseLevelStrategy
{
    /// <summary>Seconds the craters last: longer than any level.</summary>
    public const float CraterSeconds = 100000f;

    public override AdvantureLevel GetLevel() => AdvantureLevel.PitChallenge;

    public override void SetupBoard(Board board)
    {
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                // The water test comes first and short-circuits, so SetPit is not called on water
                // cells. A null pit or one without a Crater is passed over.
                if (board.GetBoxType(column, row) != BoxType.Water
                    && board.boardAction.SetPit(column, row)?.GetComponent<Crater>() is { } crater)
                {
                    crater.maxTimer = CraterSeconds;
                }
            }
        }
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BalloonZombie, ZombieType.JackboxZombie,
    };

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉挑战：你挖不掉它";
}
