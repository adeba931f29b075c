/*
 * Configures one night level through constant-returning overrides. SetupBoard alone changes state,
 * scaling zombie count, health and damage in the board's config.
 */
namespace Lawnguard;

/// <summary>Night side level 5: a party of zombies half again as many and as strong.</summary>
public class NightSub5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Night_sub5;

    public override void SetupBoard(Board board)
    {
        // All three factors are equal because GetLevelTip quotes a single figure, 1.5, for them;
        // that text is a separate literal and has to be edited together with these.
        board.config.zombieCountMultiplier = 1.5f;
        board.config.zombieHealthMultiplier = 1.5f;
        board.config.zombieDamageMultiplier = 1.5f;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.JacksonZombie };

    public override PlantType GetBasePlant() => PlantType.HypnoShroom;

    public override SceneType GetSceneType() => SceneType.Night;

    public override string GetLevelName() => "星辉支线：狂欢派对";

    public override string GetLevelTip() => "精英预警：僵尸强化1.5倍";
}
