namespace Lawnguard;

/// <summary>A sea of zombies: a thousand times the count, red gargantuars only.</summary>
public class HordeZombieStrategy : BaseLevelStrategy
{
    public override AdvantureLevel GetLevel() => AdvantureLevel.HordeZombie;

    public override void SetupBoard(Board board) => board.config.zombieCountMultiplier = 1000f;

    public override int GetMaxWave() => 10;

    public override List<ZombieType> GetZombieTypes() => new() { ZombieType.RedGargantuar };

    public override SceneType GetSceneType() => SceneType.Day;

    public override string GetLevelName() => "星辉挑战：僵尸海";
}
