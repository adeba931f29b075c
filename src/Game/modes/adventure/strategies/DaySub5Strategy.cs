/*
 * Defines a day level against eight special zombie kinds, with their health, damage and number all
 * raised in SetupBoard.
 */
namespace Lawnguard;

/// <summary>Day side level 5: elite plant-zombies, one and a half times as strong.</summary>
public class DaySub5Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day_sub5;

    public override void SetupBoard(Board board)
    {
        // The factors compound: 1.5 times the zombies, each with 1.5 times the health, is about
        // 2.25 times the health to shoot down. GetLevelTip quotes 1.5, so its text must change
        // along with these values.
        board.config.zombieHealthMultiplier = 1.5f;
        board.config.zombieDamageMultiplier = 1.5f;
        board.config.zombieCountMultiplier = 1.5f;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie, ZombieType.SuperCherryShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryPaperZombie, ZombieType.IronPeaZombie, ZombieType.BucketNutZombie, ZombieType.CherryNutZombie };

    public override PlantType GetBasePlant() => PlantType.Chomper;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉支线：植物僵尸2";

    public override string GetLevelTip() => "精英预警：僵尸强化1.5倍";
}
