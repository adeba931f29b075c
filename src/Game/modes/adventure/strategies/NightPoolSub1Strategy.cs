/*
 * Defines a fog level where plants fall as seed rain.
 */
namespace Lawnguard;

/// <summary>Night pool side level 1: seed rain of the unlocked basic plants.</summary>
public class NightPoolSub1Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool_sub1;

    public override void SetupBoard(Board board)
    {
        board.boardTag.isSeedRain = true;
        // GetRandomPlantTypes is inherited and not overridden here, so the pool is the base
        // class's list; an override in this class would change what rains down.
        board.setUp.seedPool = GetRandomPlantTypes();
    }

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.MinerZombie, ZombieType.BalloonZombie, ZombieType.JackboxZombie, ZombieType.PogoZombie };

    public override PlantType GetBasePlant() => PlantType.Plantern;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉支线：种子雨";
}
