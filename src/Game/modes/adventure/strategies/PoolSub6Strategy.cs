/*
 * Configures a 30-wave pool level that combines eleven zombie types with fast waves and fast
 * zombies. SetupBoard supplies the timing and speed, and the remaining overrides return constants.
 */
namespace Lawnguard;

/// <summary>Pool side level 6: the final battle, zombies twice as fast.</summary>
public class PoolSub6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool_sub6;

    public override void SetupBoard(Board board)
    {
        // The opening countdown is half the wave interval, 5 against 10.
        board.boardWaves.timeUntilNextWave = 5f;
        board.config.waveInterval = 10f;
        // Only speed is scaled; zombie health, damage and count are not touched here.
        board.config.zombieSpeedMultiplier = 2f;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.DrownZombie, ZombieType.SnorkleZombie, ZombieType.SubmarineZombie, ZombieType.Dolphinrider, ZombieType.SnowDolphinrider, ZombieType.BoatImp, ZombieType.DrownGargantuar, ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.DolphinPaper, ZombieType.FootballDolphin };

    public override PlantType GetBasePlant() => PlantType.ThreePeater;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉支线：最终决战";

    public override string GetLevelTip() => "精英预警：强化闪电战";
}
