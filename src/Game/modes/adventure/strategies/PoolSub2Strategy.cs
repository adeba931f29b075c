/*
 * Configures a 20-wave pool level by constants alone; with no SetupBoard override, its character
 * comes from the zombie list, where three of the four types are dolphin variants.
 */
namespace Lawnguard;

/// <summary>Pool side level 2: a dolphin raid.</summary>
public class PoolSub2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Pool_sub2;

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.Dolphinrider, ZombieType.DolphinPaper, ZombieType.FootballDolphin };

    public override PlantType GetBasePlant() => PlantType.Squash;

    public override SceneType GetSceneType() => SceneType.Pool;

    public override string GetLevelName() => "星辉支线：海豚入侵";
}
