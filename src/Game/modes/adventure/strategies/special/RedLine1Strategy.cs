/*
 * Describes a 20-wave day level with an added way to lose. SetupBoard draws the red line,
 * OnBoardStart places a free tall-nut on its column, and the mission's target serves as a repeated
 * check that opens the lose menu when a zombie has crossed.
 */
namespace Lawnguard;

/// <summary>The level is lost as soon as an enemy zombie steps past the red line after column 4.</summary>
public class RedLine1Strategy : BaseLevelStrategy
{
    public const string LoseReason = "有僵尸越过了红线";

    public override AdvantureLevel GetLevel() => AdvantureLevel.RedLine1;

    public override void SetupBoard(Board board) => board.boardMap.SetRedLine(4);

    public override void OnBoardStart(Board board)
    {
        // Takes the column from the board's config instead of repeating the 4. Without a plant
        // factory nothing is placed.
        board.PlantFactory?.SetPlant(board.config.redLineColumn, 2, PlantType.TallNut, isFreeSet: true);
    }

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = new AdvantureMission { board = board, level = GetLevel(), single = true };
        mission.target = () =>
        {
            // The status is tested first, so outside InGame the zombies are not checked and the
            // menu is not opened.
            if (board.Services.Status == GameStatus.InGame && ZombiePastRedLine(board))
            {
                UIMgr.EnterLoseMenu(LoseReason);
            }
            // The target never reports a goal as met; its only effect is the loss.
            return MissionResult.Nothing;
        };
        AdvantureConfig.SetMissionDescription(mission, (int)GetLevel());
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.SuperPolevaulter, ZombieType.PogoZombie,
    };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉挑战：别踩红线";

    public override string GetMissionDescription(MissionResult result) =>
        result == MissionResult.First ? "不让僵尸越过红线" : "";
}
