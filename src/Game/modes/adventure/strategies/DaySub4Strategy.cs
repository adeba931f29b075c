/*
 * Runs a day level where both sides come from random picks. SetupBoard closes card selection, and
 * GetZombieTypes puts only the two random kinds into the waves. The two GetRandom lists name the
 * plants and zombies those picks are limited to.
 */
namespace Lawnguard;

/// <summary>Day side level 4: random day plants against random day zombies.</summary>
public class DaySub4Strategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.Day_sub4;

    public override void SetupBoard(Board board)
    {
        board.boardTag.disableSelectCard = true;
    }

    public override int GetMaxWave() => 30;

    public override List<ZombieType> GetZombieTypes() =>
        new() { ZombieType.RandomZombie, ZombieType.RandomPlusZombie };

    public override PlantType GetBasePlant() => PlantType.WallNut;

    // The same six day plants whatever the player has unlocked.
    public override List<PlantType> GetRandomPlantTypes() =>
        new() { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.WallNut, PlantType.Chomper };

    /// <summary>
    /// Kept apart from GetZombieTypes: a kind added there would join the waves as itself, while one
    /// added here joins the random pool.
    /// </summary>
    public override List<ZombieType> GetRandomZombieTypes() =>
        new() { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie, ZombieType.BucketZombie, ZombieType.CherryPaperZombie };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉支线：随机植物VS随机僵尸";

    public override string GetLevelTip() => "只会随机出白天的植物和僵尸";
}
