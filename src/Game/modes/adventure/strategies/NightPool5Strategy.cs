namespace Lawnguard;

/// <summary>Night pool 5: three hundred shots strengthened by star blovers, or a kind's damage standing at exactly 1437.</summary>
public class NightPool5Strategy : BaseLevelStrategy
{
    /// <summary>A plant kind's damage total that must stand at exactly this figure.</summary>
    public const long ExactDamage = 1437;

    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool5;

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, static m => () => m.Count > 299 ? MissionResult.First
            : m.board.damageReporter.ReportDic.ContainsValue(ExactDamage) ? MissionResult.Second : MissionResult.Nothing);
        mission.onLook = () => Toast(string.Format("还需强化{0}发子弹", 300 - mission.Count));
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.IronBalloonZombie, ZombieType.SnowDolphinrider };

    public override PlantType GetBasePlant() => PlantType.Cactus;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉迷雾：第5关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "幸运五叶草：使用杨桃五叶草强化300发子弹",
        "精准数字：使用任意植物造成1437点伤害");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "杨桃五叶草额外为子弹提高20%伤害",
        "杨桃家族植物伤害增加20%");
}
