namespace Lawnguard.GameLevel;

/// <summary>New-adventure level 10 on the night snow: ten waves of snow zombies, with the legion's allies.</summary>
public sealed class NightSnow1 : NightSnowLevelData
{
    public override int LevelNumber => 10;

    public NightSnow1()
    {
        Name = "雪原：回忆";
        MaxWave = 10;
    }

    public override List<ZombieType> SpawnZombies => new() { ZombieType.SnowNormalZombie, ZombieType.SnowConeZombie, ZombieType.SnowBucketZombie };
}
