namespace Lawnguard;

// The allowed set of a challenge level without a level definition: its recipe's pools in order, its own kinds,
// then its removals.
public static partial class InitZombieList
{
    /// <summary>Fills the allowed set of a challenge level from its recipe (the default recipe when it has none).</summary>
    public static void ChallengeSpawner(int theLevelNumber)
    {
        var recipe = ChallengePools.For(theLevelNumber);
        foreach (var pool in recipe.Pools)
        {
            switch (pool)
            {
                case ChallengePools.Pool.Day:
                    AllowDay();
                    break;
                case ChallengePools.Pool.Night:
                    AllowNight();
                    break;
                case ChallengePools.Pool.NightNormal:
                    AllowNightNormal();
                    break;
                case ChallengePools.Pool.EliteNight:
                    AllowEliteNight();
                    break;
                case ChallengePools.Pool.PlantZombie:
                    AllowPlantZombie();
                    break;
                case ChallengePools.Pool.LandHard:
                    LandHard();
                    break;
                case ChallengePools.Pool.PoolHard:
                    PoolHard();
                    break;
                case ChallengePools.Pool.RoofHard:
                    RoofHard();
                    break;
                case ChallengePools.Pool.AllTravel:
                    AllowAllTravel();
                    break;
                case ChallengePools.Pool.Treasure:
                    AllowZombies(TreasureData.GetZombieType());
                    break;
            }
        }
        foreach (int kind in recipe.Allowed)
        {
            Allow((ZombieType)kind);
        }
        foreach (int kind in recipe.Removed)
        {
            Forbid((ZombieType)kind);
        }
    }
}
