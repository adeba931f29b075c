/*
 * Configures a 40-wave roof level by constants alone. Its difficulty rests on the number of waves
 * and on a list of 23 zombie types, since there is no SetupBoard override to change multipliers or
 * timing.
 */
namespace Lawnguard;

/// <summary>Roof side level 6: the widest zombie list of the roof.</summary>
public class RoofSub6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Roof_sub6;

    public override int GetMaxWave() => 40;

    /// <summary>
    /// Each type is listed once. The list is built anew on every call, so a caller that changes it
    /// does not affect later calls.
    /// </summary>
    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.CherryPaperZombie, ZombieType.JacksonZombie, ZombieType.ElitePaperZombie, ZombieType.SuperJackboxZombie, ZombieType.IronBalloonZombie, ZombieType.MinerZombie, ZombieType.DriverZombie, ZombieType.SuperPogoZombie, ZombieType.BungiZombie, ZombieType.GoldBungiZombie, ZombieType.SuperHorse, ZombieType.MachineNutZombie, ZombieType.PickaxeZombie, ZombieType.LadderZombie, ZombieType.SuperLadderZombie, ZombieType.KirovZombie, ZombieType.IronPeaDoorZombie, ZombieType.TallIceNutZombie, ZombieType.TallFireNutZombie, ZombieType.SunNutZombie, ZombieType.WallNutZombie };

    public override PlantType GetBasePlant() => PlantType.Umbrellaleaf;

    public override SceneType GetSceneType() => SceneType.Roof;

    public override string GetLevelName() => "星辉支线：终末之诗";

    public override string GetLevelTip() => "危机预警：全军出击";
}
