using System.Collections;

namespace Lawnguard;

/// <summary>
/// The level's waves: the wave clock, which hastens the next wave once the current one has lost most of its
/// health, the huge and final waves with their banners, the counted health of the current wave, and the rounds of
/// survival levels and Travel runs.
/// </summary>
public partial class BoardWaves
{
    /// <summary>How long a wave runs before a low remaining health may hasten the next one.</summary>
    public const float HoldOnSeconds = 4.2f;

    /// <summary>The longest wait once the next wave is hastened.</summary>
    public const float HastenedWait = 1.8f;

    /// <summary>How long the huge-wave announcement runs before the wave comes.</summary>
    public const float HugeWaveAnnouncement = 5f;

    /// <summary>The x of the spawn edge right of the lawn.</summary>
    public const float SpawnX = 9.9f;

    public const string HugeWavePrefabPath = "Board/RSP/HugeWavePrefab";
    public const string FinalWavePrefabPath = "Board/RSP/FinalWavePrefab";

    const float HealthRefreshSeconds = 1f;

    readonly Board board;

    public BoardWaves(Board board)
    {
        this.board = board;
    }

    /// <summary>The current wave; 0 before the first.</summary>
    public int theWave;

    /// <summary>The number of waves of the level.</summary>
    public int theMaxWave;

    /// <summary>Rounds of a survival or Travel run.</summary>
    public int theSurvivalMaxRound;

    /// <summary>The current round: 0 on a level without rounds.</summary>
    public int theCurrentSurvivalRound;

    /// <summary>Seconds until the next wave.</summary>
    public float timeUntilNextWave = 15f;

    /// <summary>Time spent in the huge-wave announcement.</summary>
    public float hugeWaveCountDown;

    /// <summary>A huge-wave announcement is running.</summary>
    public bool isHugeWave;

    /// <summary>Countdown after the last wave of a survival level.</summary>
    public float punishTime = 180f;

    /// <summary>Seconds since the wave clock last hastened or the wave started.</summary>
    public float holdOnTime;

    /// <summary>Health of the wave just spawned.</summary>
    public float zombieTotalHealth;

    /// <summary>Remaining health of the current wave, refreshed once a second.</summary>
    public float zombieCurrentWaveHealth;

    /// <summary>Remaining health at or below which the next wave is hastened.</summary>
    public float zombieSpawnHealth;

    /// <summary>Timer of the once-a-second health refresh.</summary>
    public float zombieHealthUpdater;

    /// <summary>How far the level has come: the current wave over the last, and 1 once a level without a count has begun.</summary>
    public float Progress => theMaxWave != 0 ? (float)theWave / theMaxWave : theWave > 0 ? 1f : 0f;

    /// <summary>
    /// One step of the wave clock: counts down to the next wave, hastens it once the current wave has run a while
    /// and lost most of its health, announces every tenth wave 5 s ahead and the last wave when it comes, and then
    /// sends the wave.
    /// </summary>
    public void NewZombieUpdate()
    {
        if (theWave >= theMaxWave)
        {
            if (board.rules.ThisLevel.LingeringZombiesPunished && board.boardCounts.enermyCount >= 1)
            {
                SurvivalPunish();
            }
            return;
        }
        if ((board.rules.Flags.isBejeweled || board.rules.Flags.isLookStar) && theMaxWave >= 13 && theWave >= theMaxWave - 1)
        {
            theWave = theMaxWave - 12;
        }
        punishTime = 180;
        if (board.boardSpawner.WaitsForRoom)
        {
            // The lawn is full and a wave still waits to come: the next one waits behind it.
            return;
        }
        float dt = Time.deltaTime;
        timeUntilNextWave -= dt;
        holdOnTime += dt;
        if (theWave >= 1 && holdOnTime > HoldOnSeconds && zombieCurrentWaveHealth <= zombieSpawnHealth)
        {
            holdOnTime = 0;
            timeUntilNextWave = Math.Min(timeUntilNextWave, HastenedWait);
            if (board.rules.Flags.isHammerZombie && theWave % 5 == 0)
            {
                board.boardMap.SupplyGrave();
            }
        }
        if (timeUntilNextWave >= 0)
        {
            return;
        }
        if (theWave == 0)
        {
            ShowWaveProgress();
        }
        if (theWave == 0 && board.rules.Flags.isObsidianImp)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                board.ZombieFactory?.SetZombie(row, ZombieType.UltimateGargantuar, SpawnX, false);
            }
        }
        if ((theWave + 1) % 10 == 0)
        {
            if (!isHugeWave)
            {
                isHugeWave = true;
                board.Services.PlaySound(SoundType.HugeWave, 0.5f, 1f);
                PlaceBanner(HugeWavePrefabPath, "hugeWavePrefab预制体加载错误");
                board.boardMap.HugeWaveEvent(theWave);
            }
            hugeWaveCountDown += dt;
            if (hugeWaveCountDown <= HugeWaveAnnouncement)
            {
                return;
            }
            hugeWaveCountDown = 0;
        }
        else if (hugeWaveCountDown != 0)
        {
            return;
        }
        isHugeWave = false;
        theWave++;
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
        if (theWave == 1)
        {
            board.Services.PlaySound(SoundType.Awooga, 0.5f, 1f);
        }
        if (theWave == theMaxWave)
        {
            FinalWave();
        }
        if (theWave % 10 == 0)
        {
            board.Services.PlaySound(SoundType.Siren, 0.5f, 1f);
        }
        if (board.rules.Flags.isHammerZombie)
        {
            board.boardMap.HammerSummonZombie();
        }
        else if (!board.rules.Tower.SummonsOwnWave(theWave))
        {
            if (board.boardSpawner.SummonZombies())
            {
                WaveIsOut();
            }
        }
        zombieCurrentWaveHealth += zombieTotalHealth;
        timeUntilNextWave = board.config.waveInterval;
        if (board.rules.Flags.isIndestructible && theWave % 10 == 0 && theWave != theMaxWave)
        {
            board.boardTag.disableSummonZombie = true;
            board.StartCoroutine(CheckZombieNum());
        }
    }

    /// <summary>Makes the next zombies of a wave too large for one frame; its end is told as a wave made at once.</summary>
    public void SpawnRestOfWave()
    {
        if (board.boardSpawner.SpawnPending())
        {
            WaveIsOut();
        }
    }

    static void WaveIsOut() => EventManager.TriggerEvent(GameEvent.SpawnOver);

    // Play has begun: the HUD trades the level's title for its progress bar.
    void ShowWaveProgress()
    {
        var hud = board.Hud;
        if (!hud.Exists())
        {
            return;
        }
        var progress = board.rules.ThisLevel.WaveProgress;
        if (progress != BoardRules.ProgressBar.None)
        {
            var bar = progress == BoardRules.ProgressBar.Second ? hud.progress2 : hud.LevProgress;
            bar?.SetActive(true);
        }
        hud.LevelName2?.SetActive(false);
        hud.LevelName3?.SetActive(true);
    }

    // The graves the final wave wakes, listed before any wakes (a grave's zombie may change the grid items); the
    // list is kept, so a final wave that comes round again makes none.
    readonly List<Grave> _finalGraves = new();

    void FinalWave()
    {
        board.Services.PlaySound(SoundType.FinalWave, 0.5f, 1f);
        foreach (var grave in Lawnf.GetGraves(board, _finalGraves))
        {
            grave.SetZombie();
        }
        _finalGraves.Clear();
        PlaceBanner(FinalWavePrefabPath, "finalWavePrefab预制体加载错误");
        if (GameAPP.config.difficulty != 5 || theMaxWave < 40 || board.rules.Flags.isUltimateSuperRandom || board.rules.Flags.isTreasure)
        {
            return;
        }
        var waves = InitZombieList.zombieList;
        if (theWave >= waves.Count)
        {
            return;
        }
        var last = waves[theWave];
        if (GameAPP.advantureZhouMu >= 2)
        {
            last.Add(new ZombieSpawnData(ZombieType.CherryPaperZ95));
            last.Add(new ZombieSpawnData(ZombieType.JacksonDriver));
            last.Add(new ZombieSpawnData(ZombieType.BlackFootball));
        }
        else
        {
            last.Add(new ZombieSpawnData(ZombieType.SuperGargantuar));
        }
    }

    // A wave's banner under the board; a missing template is logged and the wave still comes.
    void PlaceBanner(string path, string missing)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        if (template == null)
        {
            Debug.LogError(missing);
            return;
        }
        // A level shows its banners again every few waves: the board keeps a gone one and sets it back as new.
        var banner = BoardReuse.MakeOneUnder(board, template, board.transform);
        banner.name = template.name;
    }

    /// <summary>
    /// The pause of the indestructible mode: waits until no enemy is left, then drops 60 suns, shows the start
    /// button, sounds the horn and says that more zombies are coming. The clock stays stopped until the start
    /// button is pressed.
    /// </summary>
    public IEnumerator CheckZombieNum()
    {
        while (board.boardCounts.enermyCount > 0)
        {
            yield return null;
        }
        int sun = board.rules.Flags.isTravel ? (int)ItemType.BigSun : (int)ItemType.NormalSun;
        for (int i = 0; i < 60; i++)
        {
            board.ItemFactory?.SetCoin(9, 2, sun, 0, Vector3.Zero, true);
        }
        if (board.Hud.Exists())
        {
            board.Hud!.StartBattle?.SetActive(true);
        }
        board.Services.PlaySound(SoundType.HugeWave, 0.5f, 1f);
        board.Texts.ShowText("更多的僵尸要来了", 3, false);
    }

    /// <summary>The once-a-second refresh of the current wave's remaining health.</summary>
    public void HealthUpdate(float dt)
    {
        zombieHealthUpdater += dt;
        if (zombieHealthUpdater > HealthRefreshSeconds)
        {
            zombieHealthUpdater = 0;
            UpdateZombieHealth();
        }
    }

    /// <summary>
    /// The remaining health of the current wave: body plus first armour plus a fifth of the second armour, over
    /// every zombie on survival levels and over the zombies of the current wave elsewhere; destroyed and
    /// mind-controlled zombies never count.
    /// </summary>
    public void UpdateZombieHealth()
    {
        float sum = 0;
        if (board.rules.ThisLevel.EveryZombieInWaveHealth)
        {
            foreach (var zombie in board.zombieArray)
            {
                sum += CountedHealth(zombie);
            }
        }
        else if (board.boardEntity.waveZombies.TryGetValue(theWave, out var wave))
        {
            foreach (var zombie in wave)
            {
                sum += CountedHealth(zombie);
            }
        }
        zombieCurrentWaveHealth = sum;
    }

    static float CountedHealth(Zombie? zombie) =>
        zombie.Exists() && !zombie.isMindControlled ? WaveHealth(zombie) : 0f;

    /// <summary>What one zombie weighs in a wave's health: body and first armour, and a fifth of the second armour.</summary>
    internal static float WaveHealth(Zombie zombie) => zombie.CurrentFirstHealth + 0.2f * zombie.theSecondArmorHealth;
}
