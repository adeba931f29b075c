/*
 * Defines a fog level against special zombies, with their number, health and damage all doubled in
 * SetupBoard.
 */
namespace Lawnguard;

/// <summary>Night pool side level 5: zombies twice as many and as strong.</summary>
public class NightPoolSub5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.NightPool_sub5;

    public override void SetupBoard(Board board)
    {
        // Number and health multiply each other, so clearing a wave takes about four times the
        // damage. The level tip announces the factor 2 and has to follow any change here.
        board.config.zombieCountMultiplier = 2f;
        board.config.zombieHealthMultiplier = 2f;
        board.config.zombieDamageMultiplier = 2f;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.SubmarineZombie, ZombieType.SnorkleZombie, ZombieType.JackboxZombie, ZombieType.SuperJackboxZombie, ZombieType.KirovZombie, ZombieType.CherryPaperZombie, ZombieType.SuperCherryShooterZombie };

    public override PlantType GetBasePlant() => PlantType.Magnetshroom;

    public override SceneType GetSceneType() => SceneType.NightPool;

    public override string GetLevelName() => "星辉支线：危机四伏";

    public override string GetLevelTip() => "精英预警：僵尸强化2倍";
}
