/*
 * Describes a 30-wave boss level with scarce resources. SetupBoard raises the boss and shortage
 * flags on the board and cuts the purse, while the other overrides return fixed data.
 */
namespace Lawnguard;

/// <summary>Snow side level 5: the snow boss with half the sun and money.</summary>
public class SnowSub5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow_sub5;

    public override void SetupBoard(Board board)
    {
        board.boardTag.snowBoss = true;
        board.boardTag.lessSun = true;
        board.boardTag.lessMoney = true;
        // Halves whatever the purse holds at this moment, so starting amounts must be in place
        // beforehand. Running setup twice would halve twice: 200, 100, 50.
        board.boardPurse.theSun /= 2;
        board.boardPurse.theMoney /= 2;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie, ZombieType.SnowNormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowBucketZombie };

    public override PlantType GetBasePlant() => PlantType.PineFurnace;

    public override SceneType GetSceneType() => SceneType.Snow_6;

    public override string GetLevelName() => "星辉支线：雪皇之怒";

    public override string GetLevelTip() => "危机预警：资源短缺";
}
