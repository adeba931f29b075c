/*
 * Mixes the plain day zombies with the special kinds and doubles their health, damage and number
 * in SetupBoard. The zombie list has 14 entries for 13 kinds. An even pick therefore lands on the
 * repeated kind 2 times in 14.
 */
namespace Lawnguard;

/// <summary>Day side level 6: the final battle, zombies twice as strong.</summary>
public class DaySub6Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day_sub6;

    public override void SetupBoard(Board board)
    {
        // These assignments replace earlier factors and do not stack on them. Twice the zombies at
        // twice the health is about four times the health to shoot down.
        board.config.zombieHealthMultiplier = 2f;
        board.config.zombieDamageMultiplier = 2f;
        board.config.zombieCountMultiplier = 2f;
    }

    public override int GetMaxWave() => 30;

    // The paper zombie is listed twice, which doubles its share.
    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie, ZombieType.CherryPaperZombie, ZombieType.DollDiamond, ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie, ZombieType.SuperCherryShooterZombie, ZombieType.WallNutZombie, ZombieType.CherryPaperZombie, ZombieType.IronPeaZombie, ZombieType.BucketNutZombie, ZombieType.CherryNutZombie };

    public override PlantType GetBasePlant() => PlantType.Chomper;

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉支线：最终决战";

    public override string GetLevelTip() => "精英预警：僵尸强化2倍";
}
