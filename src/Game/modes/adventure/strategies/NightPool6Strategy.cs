namespace Lawnguard;

/// <summary>Night pool 6: the jack-in-the-box king explodes at most once (held to the end), or hand in six plain pumpkins.</summary>
public class NightPool6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool6;

    // The king's explosions are counted; the second one breaks the first goal.
    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = MakeMission(board, static m => () =>
        {
            if (m.Count >= 2)
            {
                m.endResult = MissionResult.Nothing;
            }
            return MissionResult.Nothing;
        }, PlantType.Pumpkin, 6);
        mission.endResult = MissionResult.First;
        return mission;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.ElitePaperZombie, ZombieType.SuperJackboxZombie };

    public override PlantType GetBasePlant() => PlantType.Cactus;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉迷雾：第6关";

    public override string GetMissionDescription(MissionResult result) => ByResult(result,
        "爆炸保护：小丑王爆炸次数不能超过1次",
        "保护IV：提交6个原版南瓜头");

    public override string GetMissionAwardDescription(MissionResult result) => ByResult(result,
        "小丑爆炸伤害降低至5000，且不再伤害南瓜里的植物",
        "南瓜植物获得30%伤害减免");
}
