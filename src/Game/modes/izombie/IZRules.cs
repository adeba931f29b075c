namespace Lawnguard;

/// <summary>
/// The rules of the zombie-placing boards: the player sends the zombies, so no wave clock runs and no sun falls;
/// a brain stands at the left end of every row and the level is won when the last is eaten. The rules keep the
/// board's <see cref="BrainManager"/>. On the sandbox (level 1) the rows start with random teams and plenty of sun,
/// and the row-team contest's zombie stream runs while it is switched on.
/// </summary>
[StackedRules(60)]
public sealed partial class IZRules : BoardRules, IHitRules, ILevelHooks, ILawnRules, IZombiePlacing, ILevelMenus
{
    /// <summary>The sun the sandbox starts with.</summary>
    public const int SandboxSun = 30000;

    BrainManager? _brains;

    // The row-team stream's clock: seconds to the next zombie, and how long the stream has run.
    float _eveCountDown;
    float _eveTime;

    public IZRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool On => Board is { } board && board.boardTag.isIZ;

    public bool PlayerSendsZombies => On || LawnBelow.PlayerSendsZombies;

    public BrainManager? Brains => On ? _brains ??= new BrainManager(Board!) : IZombiePlacing.Neutral.Brains;

    public bool WaveClockRuns => !On && LawnBelow.WaveClockRuns;

    public bool SkySunFalls => !On && LawnBelow.SkySunFalls;

    /// <summary>The bottom bar takes the pause keys: an Escape first closes an open library.</summary>
    public bool PauseKeysHeld => On || MenusBelow.PauseKeysHeld;

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        if (On)
        {
            InitIZSettings(Board!);
        }
    }

    public void OnFrame()
    {
        HooksBelow.OnFrame();
        if (On && Board!.rules.RowTeam.Running)
        {
            EveUpdate(Board);
        }
    }

    /// <summary>In the five-round game a row holding 事不过三 revives its fallen plants while it has revives left.</summary>
    public bool Revives(Plant plant)
    {
        if (On && EveManager.Instance is { newEve: true } eve && ReferenceEquals(eve.board, Board)
            && plant.thePlantRow >= 0 && plant.thePlantRow < eve.newEveData.recoverTimes.Count
            && eve.newEveData.recoverTimes[plant.thePlantRow] >= 1)
        {
            eve.newEveData.recoverTimes[plant.thePlantRow]--;
            return true;
        }
        return HitsBelow.Revives(plant);
    }

    // The five-round game's manager while it runs on this board.
    EveManager? Contest => On && EveManager.Instance is { newEve: true } eve && ReferenceEquals(eve.board, Board) ? eve : null;

    public void OnPlantHealed(Plant plant, float amount)
    {
        HitsBelow.OnPlantHealed(plant, amount);
        Contest?.OnPlantHealed(plant, amount);
    }

    public void OnPlantHurt(Plant plant, int damage)
    {
        HitsBelow.OnPlantHurt(plant, damage);
        Contest?.OnPlantHurt(plant, damage);
    }

    public void OnPlantDied(Plant plant, Plant.DieReason reason)
    {
        HooksBelow.OnPlantDied(plant, reason);
        Contest?.OnPlantDied(plant);
    }

    /// <summary>A new zombie carries the round's zombie buffs.</summary>
    public void OnZombieSpawned(Zombie zombie)
    {
        HooksBelow.OnZombieSpawned(zombie);
        zombie.eveBuffs.Clear();
        if (On)
        {
            zombie.eveBuffs.UnionWith(Board!.rules.RowTeam.ZombieBuffs);
        }
    }

    /// <summary>The starting sun of the built-in levels, and of the two roof levels.</summary>
    public const int LevelSun = 1000, Roof25Sun = 225, Roof26Sun = 150;

    /// <summary>The most sun a dying plant may drop on a custom level.</summary>
    public const int MaxDropSun = 64;

    // The brains stand on the first frame; the sandbox fills its team columns and its purse, the built-in levels
    // stand their plants and a custom level takes its record. A level with a definition of its own (a custom level
    // from the level list) brings its own lawn: no built-in level's plants or sun are put on it.
    void InitIZSettings(Board board)
    {
        _ = Brains;
        if (LevelManager.TryGetLevelData(out _))
        {
            return;
        }
        int level = GameAPP.theBoardLevel;
        if (level == IZData.CustomLevel)
        {
            CustomSettings(board);
            return;
        }
        if (level != EveManager.SandboxLevel)
        {
            board.boardPurse.theSun = level switch { 25 => Roof25Sun, 26 => Roof26Sun, _ => LevelSun };
            OldIZLevel.SetPlants(board, level);
            return;
        }
        if (!board.rules.RowTeam.PlaysItself)
        {
            for (int column = 0; column < EveManager.TeamColumns; column++)
            {
                for (int row = 0; row < board.rowNum; row++)
                {
                    if (board.GetBoxType(column, row) == BoxType.Grass)
                    {
                        EveManager.SetEvePlants(board, column, row);
                    }
                }
            }
        }
        board.boardPurse.theSun = SandboxSun;
    }

    /// <summary>
    /// A custom level's sun, drop, red line, tip and plants from its record; the numbers a file brings are held to
    /// what a lawn can use, and a level without a record is an empty lawn.
    /// </summary>
    static void CustomSettings(Board board)
    {
        if (InGameUI_IZ.LevelRecord() is not { } data)
        {
            return;
        }
        board.boardPurse.theSun = Math.Clamp(data.theSun, 0, Math.Max(board.boardPurse.maxSun, 0));
        board.config.izDropCount = Math.Clamp(data.dropSunPerPlant, 0, MaxDropSun);
        board.config.redLineColumn = Math.Clamp(data.redlineColumn, 0, Math.Max(board.columnNum, 0));
        if (!string.IsNullOrEmpty(data.tips))
        {
            board.Texts.ShowText(data.tips, 10f, false);
        }
        SaveMgr.LoadPlant(new SurvivalData { plants = new List<SavePlantData>(data.plants ?? new List<SavePlantData>()) });
    }

    /// <summary>
    /// The classic contest's zombie stream: at every expiry one zombie on every land row that still has its brain;
    /// the interval falls from 5 s to 1 s over twenty minutes.
    /// </summary>
    void EveUpdate(Board board)
    {
        float dt = Time.deltaTime;
        _eveCountDown -= dt;
        _eveTime += dt;
        if (_eveCountDown > 0f)
        {
            return;
        }
        _eveCountDown = 5f - 4f * Math.Clamp(_eveTime / 1200f, 0f, 1f);
        if (board.brainManager is not { } brains)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            if (brains.BrainOf(row) != null && board.roadType[row] != BoxType.Water)
            {
                EveManager.SetRowZombie(board, row);
            }
        }
    }
}
