/*
 * Configures a 30-wave night level whose difficulty comes from two places: doubled multipliers
 * that SetupBoard writes into the board's config, and a list of eight zombie types. The other
 * overrides only return constants.
 */
namespace Lawnguard;

/// <summary>Night side level 6: the final battle, zombies twice as many and as strong.</summary>
public class NightSub6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night_sub6;

    public override void SetupBoard(Board board)
    {
        // These are plain assignments, so calling this twice still gives 2, not 4. GetLevelTip
        // repeats the factor as text.
        board.config.zombieHealthMultiplier = 2f;
        board.config.zombieDamageMultiplier = 2f;
        board.config.zombieCountMultiplier = 2f;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.PaperZombie, ZombieType.ElitePaperZombie, ZombieType.FootballZombie, ZombieType.TallNutFootballZombie, ZombieType.DancePolZombie, ZombieType.JacksonZombie, ZombieType.DoorZombie, ZombieType.IronPeaDoorZombie };

    public override PlantType GetBasePlant() => PlantType.HypnoShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉支线：最终决战";

    public override string GetLevelTip() => "精英预警：僵尸强化2倍";
}
