/*
 * Configures a 20-wave roof level by constants alone. It has no SetupBoard override and so adds no
 * multipliers or timing of its own; the eight zombie types, largely vehicles and iron gargantuars,
 * make the difficulty.
 */
namespace Lawnguard;

/// <summary>Roof side level 2: an armoured horde.</summary>
public class RoofSub2Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof_sub2;

    public override int GetMaxWave() => 20;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.CatapultZombie, ZombieType.CherryCatapultZombie, ZombieType.KirovZombie, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie };

    public override PlantType GetBasePlant() => PlantType.Umbrellaleaf;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉支线：钢铁洪流";
}
