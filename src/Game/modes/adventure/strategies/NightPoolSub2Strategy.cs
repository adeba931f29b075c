/*
 * Defines a fog level as plain data, with four flying zombie kinds; it overrides no board setup or
 * mission, so those stay as the base class has them.
 */
namespace Lawnguard;

/// <summary>Night pool side level 2: an air raid.</summary>
public class NightPoolSub2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool_sub2;

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.BalloonZombie, ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2, ZombieType.KirovZombie };

    public override PlantType GetBasePlant() => PlantType.Cactus;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉支线：空袭";
}
