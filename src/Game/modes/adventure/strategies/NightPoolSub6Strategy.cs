/*
 * Defines a fog level whose pressure comes from pace: short gaps between waves and faster zombies.
 */
namespace Lawnguard;

/// <summary>Night pool side level 6: the final battle, zombies twice as fast.</summary>
public class NightPoolSub6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool_sub6;

    public override void SetupBoard(Board board)
    {
        // The first countdown and the interval are separate settings. With 5 before the first wave
        // and 10 between waves, a timer alone would bring the thirtieth at 5 + 29 * 10 = 295.
        board.boardWaves.timeUntilNextWave = 5f;
        board.config.waveInterval = 10f;
        board.config.zombieSpeedMultiplier = 2f;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BucketZombie, ZombieType.JackboxZombie, ZombieType.SuperJackboxZombie, ZombieType.KirovZombie, ZombieType.MinerZombie, ZombieType.SnowDolphinrider, ZombieType.PogoZombie, ZombieType.FlagFootball, ZombieType.BalloonZombie, ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2 };

    public override PlantType GetBasePlant() => PlantType.StarFruit;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉支线：最终决战";

    public override string GetLevelTip() => "精英预警：强化闪电战";
}
