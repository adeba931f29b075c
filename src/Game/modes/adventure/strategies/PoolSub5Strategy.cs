/*
 * Configures a pool level of vehicles whose pressure comes from timing: SetupBoard shortens the
 * waves and speeds the zombies up.
 */
namespace Lawnguard;

/// <summary>Pool side level 5: a lightning attack of vehicles.</summary>
public class PoolSub5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool_sub5;

    public override void SetupBoard(Board board)
    {
        // This sets only the countdown already running; waveInterval is the separate setting for
        // the spacing of waves.
        board.boardWaves.timeUntilNextWave = 10f;
        board.config.waveInterval = 15f;
        board.config.zombieSpeedMultiplier = 1.5f;
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.SubmarineZombie };

    public override PlantType GetBasePlant() => PlantType.Caltrop;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉支线：泳池激斗";

    public override string GetLevelTip() => "精英预警：闪电战";
}
