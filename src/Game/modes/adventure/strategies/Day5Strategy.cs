/*
 * Sets up a twenty-wave level whose first goal can be met only while one particular wave is
 * current, with handed-in potato mines as the other.
 */
namespace Lawnguard;

/// <summary>Day 5: only short plants on the lawn at the first huge wave, or hand in sixteen potato mines.</summary>
public class Day5Strategy : BaseLevelStrategy
{
    public const int JudgedWave = 10;

    public override AdvantureLevel GetLevel() => AdvantureLevel.Day5;

    public override AdvantureMission? CreateMission(Board board) => MakeMission(board, _ => () =>
    {
        // Only wave 10 itself counts: with wave 9 or 11 current the lawn is not even looked at.
        if (board.boardWaves.theWave != JudgedWave)
        {
            return MissionResult.Nothing;
        }
        var plants = Lawnf.GetAllPlants();
        // An empty lawn must be ruled out separately, because All is true for an empty list. A
        // single plant that is not short spoils the result.
        return plants.Count > 0 && plants.All(static p => p.isShort) ? MissionResult.First : MissionResult.Nothing;
    }, PlantType.PotatoMine, 16);

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.CherryPaperZombie };

    public override PlantType GetBasePlant() => PlantType.PotatoMine;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉白天：第5关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "绝对低矮：第10波（第一大波僵尸）时，场上全部都是低矮植物",
        "炸土豆：提交16个土豆雷");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "种植低矮植物时返还5点阳光",
        "土豆雷出土时间大幅降低");
}
