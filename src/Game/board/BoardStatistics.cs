namespace Lawnguard;

/// <summary>How a level ended.</summary>
public enum GameResult
{
    None = 0,
    Victory = 1,
    Defeat = 2,
    Surrender = 3,
    Timeout = 4,
}

/// <summary>How many plants of one kind were made in a level.</summary>
public struct PlantStatisticsDetail
{
    public PlantType plantType;
    public int plantedCount;
}

/// <summary>
/// What happened in one level, for the result page: time, sun and money flows, kills, damage, plants, waves and
/// mowers. It rides with a saved survival board; the two maps are not saved and come back empty.
/// </summary>
public partial class BoardStatistics
{
    public Board? board;
    public GameResult gameResult;

    /// <summary>Whole seconds since 1970 UTC when the account was opened.</summary>
    public long startTimeTicks;

    /// <summary>The same when the level ended.</summary>
    public long endTimeTicks;

    /// <summary>Seconds of play: frame time while the game runs, pauses not counted.</summary>
    public float gameDuration;

    public int finalSun;
    public int sunProduced;
    public int sunConsumed;
    public int finalMoney;
    public int moneyEarned;
    public int moneyConsumed;
    public int zombiesKilled;
    public int zombiesMindControlled;
    public Dictionary<ZombieType, int> zombiesKilledByType = new();
    public float totalZombieDamage;
    public int plantsPlanted;
    public int plantsDeath;
    public int plantsShoveled;
    public Dictionary<PlantType, PlantStatisticsDetail> plantDetails = new();
    public int currentWave;
    public int maxWave;
    public int mowerUsedCount;

    /// <summary>For reading a saved board; <see cref="Repair"/> binds it afterwards.</summary>
    public BoardStatistics()
    {
    }

    public BoardStatistics(Board board)
    {
        this.board = board;
        Reset();
    }

    /// <summary>Opens a fresh account: every count 0, both clocks at now, empty maps.</summary>
    public void Reset()
    {
        gameResult = GameResult.None;
        startTimeTicks = endTimeTicks = GameAPP.GetTime();
        gameDuration = 0;
        finalSun = sunProduced = sunConsumed = 0;
        finalMoney = moneyEarned = moneyConsumed = 0;
        zombiesKilled = zombiesMindControlled = 0;
        zombiesKilledByType = new Dictionary<ZombieType, int>();
        totalZombieDamage = 0;
        plantsPlanted = plantsDeath = plantsShoveled = 0;
        plantDetails = new Dictionary<PlantType, PlantStatisticsDetail>();
        currentWave = maxWave = 0;
        mowerUsedCount = 0;
    }

    /// <summary>Binds an account read with a saved board; its maps were not saved and start empty.</summary>
    public void Repair(Board board)
    {
        this.board = board;
        zombiesKilledByType = new Dictionary<ZombieType, int>();
        plantDetails = new Dictionary<PlantType, PlantStatisticsDetail>();
    }

    /// <summary>Closes the account with the level's result and its final numbers.</summary>
    public void GameOver(GameResult result)
    {
        endTimeTicks = GameAPP.GetTime();
        gameResult = result;
        if (board != null)
        {
            currentWave = board.boardWaves.theWave;
            maxWave = board.boardWaves.theMaxWave;
        }
        foreach (var detail in (plantDetails ??= new()).Values)
        {
            plantsPlanted += detail.plantedCount;
        }
        if (board != null)
        {
            finalSun = board.boardPurse.theSun;
            finalMoney = board.boardPurse.theMoney;
        }
        LevelResultMenu.boardStatistics = this;
    }
}
