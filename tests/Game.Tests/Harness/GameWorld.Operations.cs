namespace Lawnguard.Tests.Harness;

/// <summary>
/// Named set-ups of the player's progress and options and of the running board, for what tests wrote field by
/// field: each names where the game keeps the thing once, so a field that moves changes one operation here.
/// </summary>
public partial class GameWorld
{
    // ---- the player's progress ----

    /// <summary>The player has won (or, false, not won) this adventure level.</summary>
    public static void AdventureWon(int level, bool won = true) => GameAPP.advLevelCompleted[level] = won;

    /// <summary>The player has won (or not) this challenge level.</summary>
    public static void ChallengeWon(int level, bool won = true) => GameAPP.clgLevelCompleted[level] = won;

    /// <summary>The player has won (or not) this survival level.</summary>
    public static void SurvivalWon(int level, bool won = true) => GameAPP.survivalLevelCompleted[level] = won;

    /// <summary>The player has won (or not) this mini-game.</summary>
    public static void MiniGameWon(int level, bool won = true) => GameAPP.gameLevelCompleted[level] = won;

    /// <summary>The adventure level the player's progress has reached.</summary>
    public static void AdventureAt(int level) => GameAPP.advantureLevel = level;

    /// <summary>The furthest adventure level the player has arrived at, which opens the plants it brings.</summary>
    public static void AdventureArrivedAt(int level) => GameAPP.newAdvArrivedLevel = level;

    /// <summary>The playthrough of the adventure the player is on (1: the first).</summary>
    public static void PlaythroughIs(int playthrough) => GameAPP.advantureZhouMu = playthrough;

    /// <summary>The tower floor the player's progress has reached.</summary>
    public static void TowerAt(int floor) => GameAPP.towerLevel = floor;

    /// <summary>The money the player has saved, outside any level.</summary>
    public static void PlayerMoneyIs(long money) => GameAPP.theMoneyCount = money;

    // ---- the player's options ----

    /// <summary>The player's option that skips the statistics page at the end of a level.</summary>
    public static void SkipStatistics(bool skip = true) => GameAPP.config.disableBoardStatistics = skip;

    /// <summary>The player's game speed option.</summary>
    public static void GameSpeedIs(float speed) => GameAPP.config.gameSpeed = speed;

    /// <summary>The player's option that plays an endless level's next round on the same board instead of entering it anew.</summary>
    public static void RealEndless(bool on = true) => GameAPP.config.realEndless = on;

    /// <summary>The player's option that makes Travel runs easier.</summary>
    public static void EasyTravel(bool on = true) => GameAPP.config.easyTravel = on;

    /// <summary>The player's option that shows the bosses' health bars.</summary>
    public static void BossHealthBars(bool on = true) => GameAPP.config.enableBossHealthSlider = on;

    /// <summary>The player's option that skips the menus' animations.</summary>
    public static void SkipMenuAnimations(bool skip = true) => GameAPP.config.disableMenuAnim = skip;

    /// <summary>The debug option, which the cheat key turns on and off: errors are then shown as they happen.</summary>
    public static void DebugOn(bool on = true) => GameAPP.config.debug = on;

    /// <summary>The player's music volume option (0 to 1).</summary>
    public static void MusicVolumeIs(float volume) => GameAPP.config.gameMusicVolume = volume;

    /// <summary>The player's sound volume option (0 to 1).</summary>
    public static void SoundVolumeIs(float volume) => GameAPP.config.gameSoundVolume = volume;

    /// <summary>The player's option that takes the flash off explosions.</summary>
    public static void ExplosionFlashOff(bool off = true) => GameAPP.config.distablexplodeFlash = off;

    /// <summary>Any other of the player's options, changed as the option menu changes it.</summary>
    public static void Options(Action<GameConfig> change) => change(GameAPP.config);

    /// <summary>The game runs (or not) in developer mode, which opens what the player has not earned.</summary>
    public static void DeveloperMode(bool on = true) => GameAPP.developerMode = on;

    /// <summary>The name of the player whose save is in use.</summary>
    public static void PlayerNameIs(string name) => GameAPP.playerName = name;

    // ---- the services ----

    /// <summary>
    /// The game tells the time by this clock; <paramref name="readNow"/>: and reads the real time from it at once,
    /// as it does when it starts.
    /// </summary>
    public static void ClockIs(TimeProvider clock, bool readNow = false)
    {
        GameAPP.Clock = clock;
        if (readNow)
        {
            GameAPP.RealTime = GameAPP.GetTime();
        }
    }

    /// <summary>The delayed-action service the game runs its timed removals and pooled returns on (null: none).</summary>
    public static void UseDelayedActions(DelayAction? service) => GameAPP.delayAction = service;

    /// <summary>The menu stack the game pushes its menus on (null: none).</summary>
    public static void UseMenus(UIResourcesLoader? menus) => GameAPP.UIManager = menus;

    // ---- templates ----

    /// <summary>The item slot (sun, coin, dropped card …) makes its objects from this template (null: none).</summary>
    public static void ItemTemplate(int slot, ObjectTemplate? template) => GameAPP.itemPrefab[slot] = template;

    /// <summary>The particle slot makes its effects from this template.</summary>
    public static void ParticleTemplate(int slot, ObjectTemplate template) => GameAPP.particlePrefab[slot] = template;

    /// <summary>Plant cards dropped on the lawn are made from the game's own template.</summary>
    public static void GameDroppedCards() =>
        GameAPP.itemPrefab[CreateItem.DroppedCardKind] = HeldItemTemplates.Resolve(HeldItemTemplates.DroppedCardPath);

    // ---- the runs' records ----

    /// <summary>The Abyss run holds these buffs besides the ones it has, as if chosen on its way.</summary>
    public static void GiveAbyssBuffs(params AbyssBuff[] buffs) => AbyssManager.Instance.abyssData.buffs.AddRange(buffs);

    /// <summary>The Travel run holds these zombie entries besides the ones it has.</summary>
    public static void GiveTravelEntries(params TravelDebuff[] entries) => TravelMgr.Instance.data.travelDebuffs.AddRange(entries);

    /// <summary>The Travel run holds these investments besides the ones it has.</summary>
    public static void GiveInvestments(params InvestBuff[] investments) => TravelMgr.Instance.data.investmentBuffs.AddRange(investments);

    // ---- the running board ----

    /// <summary>No board is running: the last one is let go, as when the game is between levels.</summary>
    public static void NoBoard() => Board.Instance = null;
}

/// <summary>
/// The named set-ups of a board (its map, lawn, tuning, clocks, sun and accounts) and of a level record that the
/// other set-ups do not have.
/// </summary>
public static class BoardOperations
{
    /// <summary>The level's flags in this level record, changed as the editor sets them.</summary>
    public static SerializedLevelData SetFlags(this SerializedLevelData record, Func<BoardTag, BoardTag> change)
    {
        record.boardTag = change(record.boardTag);
        return record;
    }

    /// <summary>The zombies of the row-team game on this board have this buff besides the ones they have.</summary>
    public static Board GiveEveZombieBuff(this Board board, EveZombieBuff buff)
    {
        EveRules.On(board).eveZombieBuffs.Add(buff);
        return board;
    }

    /// <summary>The plants of the kind have dealt this much damage this level, as the damage account counts it.</summary>
    public static Board Dealt(this Board board, PlantType kind, long damage)
    {
        board.damageReporter.ReportDic[kind] = damage;
        return board;
    }

    /// <summary>The row has this terrain, which the spawner and the zombies read.</summary>
    public static Board RowIs(this Board board, int row, BoxType terrain)
    {
        board.roadType[row] = terrain;
        return board;
    }

    /// <summary>The board shows this map.</summary>
    public static Board OnMap(this Board board, SceneType scene)
    {
        board.sceneType = scene;
        return board;
    }

    /// <summary>Seed cards, glove and hammer have no cooldown on this board.</summary>
    public static Board FreeCooldowns(this Board board)
    {
        board.freeCD = true;
        return board;
    }

    /// <summary>The zombies' health texts are on.</summary>
    public static Board ZombieHealthShown(this Board board)
    {
        board.boardHealthLabels.showZombieHealth = true;
        return board;
    }

    /// <summary>The next random present comes in this many seconds.</summary>
    public static Board PresentIn(this Board board, float seconds)
    {
        board.boardExtras.randomPresentTime = seconds;
        return board;
    }

    /// <summary>The lawn has this many rows.</summary>
    public static Board WithRows(this Board board, int rows)
    {
        board.rowNum = rows;
        return board;
    }

    /// <summary>The lawn has this many columns.</summary>
    public static Board WithColumns(this Board board, int columns)
    {
        board.columnNum = columns;
        return board;
    }

    /// <summary>The board's copy of the level tuning, changed as a level file sets it.</summary>
    public static Board Tune(this Board board, Action<BoardConfig> change)
    {
        change(board.config);
        return board;
    }

    /// <summary>The player gains this much sun at once (negative: spends it), with no cap applied.</summary>
    public static Board AddSun(this Board board, int sun)
    {
        board.boardPurse.theSun += sun;
        return board;
    }

    /// <summary>The sky's next sun falls in this many seconds.</summary>
    public static Board SkySunIn(this Board board, float seconds)
    {
        board.boardPurse.theFallingSunCountDown = seconds;
        return board;
    }

    /// <summary>
    /// The meteorite that falls by itself comes in this many seconds; <paramref name="period"/>, when given, is the
    /// time between two of them from then on.
    /// </summary>
    public static Board PassiveStarIn(this Board board, float seconds, float? period = null)
    {
        if (period is { } p)
        {
            board.boardSky.bigStarPassiveMaxTime = p;
        }
        board.boardSky.bigStarPassiveCountDown = seconds;
        return board;
    }

    /// <summary>
    /// The meteorite the star plants call comes in this many seconds; <paramref name="period"/>, when given, is the
    /// time between two of them.
    /// </summary>
    public static Board ActiveStarIn(this Board board, float seconds, float? period = null)
    {
        if (period is { } p)
        {
            board.boardSky.bigStarActiveMaxTime = p;
        }
        board.boardSky.bigStarActiveCountDown = seconds;
        return board;
    }

    /// <summary>The ultimate stars' meteorite comes in this many seconds.</summary>
    public static Board UltimateStarIn(this Board board, float seconds)
    {
        board.boardSky.ultimateStarCountDown = seconds;
        return board;
    }

    /// <summary>The solar strike comes in this many seconds.</summary>
    public static Board SolarStrikeIn(this Board board, float seconds)
    {
        board.boardSky.solarCountDown = seconds;
        return board;
    }

    /// <summary>The level has been played this many seconds, as its statistics count them.</summary>
    public static Board PlayedFor(this Board board, float seconds)
    {
        board.boardStatistics.gameDuration = seconds;
        return board;
    }
}
