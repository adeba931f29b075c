namespace Lawnguard;

/// <summary>
/// The tower board's service: it turns each wave into zombies on the level's entry rows, stronger as the waves
/// go on, holds the first levels at a gentler difficulty for a new player, and keeps the level's music.
/// </summary>
public class TowerManager : Behaviour
{
    /// <summary>The manager of the running tower board; none when no tower board runs.</summary>
    public static TowerManager? Instance => s_instance.Exists() ? s_instance : null;

    static TowerManager? s_instance;

    public Board? board;

    /// <summary>The level's music; the endless levels keep the first track.</summary>
    public MusicType musicType;

    /// <summary>The difficulty the first three levels play at while a player has not passed them.</summary>
    public const int GentleDifficulty = 4;

    public override void Awake() => s_instance = this;

    public override void OnDestroy()
    {
        if (s_instance == this)
        {
            s_instance = null;
        }
    }

    /// <summary>Joins <paramref name="lawn"/>; the difficulty is held at once, so the waves are built at it.</summary>
    public void Attach(Board lawn)
    {
        board = lawn;
        CapDifficulty();
    }

    public override void Update() => CapDifficulty();

    // The board holds the lower value for as long as it runs; the player's own setting is kept and comes back after.
    void CapDifficulty()
    {
        if (board != null && GameAPP.theBoardType == LevelType.TowerLevel && GameAPP.theBoardLevel <= 3
            && GameAPP.towerLevel <= 3 && GameAPP.config.difficulty >= BoardSetUp.HardestDifficulty)
        {
            board.setUp.LockDifficulty(GentleDifficulty);
        }
    }

    /// <summary>The zombies of wave <paramref name="theWave"/>, each on its level's entry row, stronger from wave 20.</summary>
    public void SummonZombies(int theWave)
    {
        if (board == null)
        {
            return;
        }
        var waves = board.boardEntity.waveZombies;
        if (!waves.TryGetValue(theWave, out var list))
        {
            list = new List<Zombie>();
            waves[theWave] = list;
        }
        var table = InitZombieList.zombieList;
        if (theWave < 0 || theWave >= table.Count || board.ZombieFactory is not { } factory)
        {
            return;
        }
        int level = GameAPP.theBoardLevel;
        float factor = HealthFactor(theWave);
        foreach (var entry in table[theWave])
        {
            int row = TowerData.GetRow(level, theWave, (int)entry.zombieType);
            var kind = TowerData.GetZombieTypeInRow(level, row, entry.zombieType);
            var zombie = factory.SetZombie(row, kind, EntryX, false);
            if (zombie == null)
            {
                continue;
            }
            Lawnf.SetZombieHealth(zombie, factor);
            list.Add(zombie);
            board.boardWaves.zombieTotalHealth += zombie.CurrentAllHealth;
        }
    }

    /// <summary>Where tower zombies enter: at the right edge of the ten-column lawn.</summary>
    public const float EntryX = 9.9f;

    /// <summary>1 + wave / 20, from the endless round instead of 1 from round 2 on, never above 3.</summary>
    public float HealthFactor(int theWave)
    {
        float basis = 1f;
        if (GameAPP.theBoardType == LevelType.Survival && board != null && board.boardWaves.theCurrentSurvivalRound >= 2)
        {
            basis = board.boardWaves.theCurrentSurvivalRound;
        }
        return MathF.Min(theWave / 20f + basis, 3f);
    }
}
