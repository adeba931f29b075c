/*
 * Supplies fixed data only: 20 waves on the Snow_6 scene, five snow monster and penguin zombie
 * types, and the spruce shooter as base plant. Setup, board start and mission are left to the base
 * class.
 */
namespace Lawnguard;

/// <summary>Snow side level 3: the snow monsters' land.</summary>
public class SnowSub3Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Snow_sub3;

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.MiniSnowMonster, ZombieType.SnowMonsterZombie, ZombieType.SuperSnowMonsterZombie, ZombieType.PenguinZombie, ZombieType.SuperPenguinZombie };

    public override PlantType GetBasePlant() => PlantType.SpruceShooter;

    public override SceneType GetSceneType() => SceneType.Snow_6;

    public override string GetLevelName() => "星辉支线：无僵尸之地";
}
