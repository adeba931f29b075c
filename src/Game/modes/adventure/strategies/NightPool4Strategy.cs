/*
 * Defines a fog level whose mission is met by a count of zombies blown away or by a hand-in.
 */
namespace Lawnguard;

/// <summary>Night pool 4: ten flyers blown away, or hand in four cactus blovers.</summary>
public class NightPool4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool4;

    public override AdvantureMission? CreateMission(Board board)
    {
        // The mission is kept in a local because the onLook message needs it after it is built.
        // Nine gives Nothing, ten gives First.
        var mission = MakeMission(board, static m => () => m.Count > 9 ? MissionResult.First : MissionResult.Nothing,
            PlantType.CactusBlover, 4);
        // Shows what is left, so a count of 7 reads as 3. The 10 here, the 9 in the check and the
        // 10 in the description belong together.
        mission.onLook = () => Toast(string.Format("还需吹跑{0}只僵尸", 10 - mission.Count));
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DriverZombie, ZombieType.KirovZombie, ZombieType.BalloonZombie };

    public override PlantType GetBasePlant() => PlantType.Cactus;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉迷雾：第4关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "强风吹拂：使用三叶草吹跑10个气球僵尸",
        "飞行植物研究：提交4株浮空仙人球");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "三叶草的风力效果提高20%，并且可动铁气球",
        "飞行植物获得30%伤害加成");
}
