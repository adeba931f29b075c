/*
 * Describes a twenty-wave day level through simple overrides: its zombies are only the peashooter
 * and wall-nut kinds, and it adds no board setup or mission.
 */
namespace Lawnguard;

/// <summary>Day side level 2: plant-zombies.</summary>
public class DaySub2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day_sub2;

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.PeaShooterZombie, ZombieType.WallNutZombie };

    public override PlantType GetBasePlant() => PlantType.SunFlower;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉支线：植物僵尸";
}
