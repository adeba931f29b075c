using System.Collections;

namespace Lawnguard;

public partial class Board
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

    /// <summary>
    /// One step of the wave clock: counts down to the next wave, hastens it once the current wave has run a while
    /// and lost most of its health, announces every tenth wave 5 s ahead and the last wave when it comes, and then
    /// sends the wave.
    /// </summary>
    public void NewZombieUpdate()
    {
        if (theWave >= theMaxWave)
        {
            if (rules.ThisLevel.LingeringZombiesPunished && enermyCount >= 1)
            {
                SurvivalPunish();
            }
            return;
        }
        if ((rules.Flags.isBejeweled || rules.Flags.isLookStar) && theMaxWave >= 13 && theWave >= theMaxWave - 1)
        {
            theWave = theMaxWave - 12;
        }
        punishTime = 180;
        float dt = Time.deltaTime;
        timeUntilNextWave -= dt;
        holdOnTime += dt;
        if (theWave >= 1 && holdOnTime > HoldOnSeconds && zombieCurrentWaveHealth <= zombieSpawnHealth)
        {
            holdOnTime = 0;
            timeUntilNextWave = Math.Min(timeUntilNextWave, HastenedWait);
            if (rules.Flags.isHammerZombie && theWave % 5 == 0)
            {
                SupplyGrave();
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
        if (theWave == 0 && rules.Flags.isObsidianImp)
        {
            for (int row = 0; row < rowNum; row++)
            {
                CreateZombie.Instance?.SetZombie(row, ZombieType.UltimateGargantuar, SpawnX, false);
            }
        }
        if ((theWave + 1) % 10 == 0)
        {
            if (!isHugeWave)
            {
                isHugeWave = true;
                Services.PlaySound(SoundType.HugeWave, 0.5f, 1f);
                PlaceBanner(HugeWavePrefabPath, "hugeWavePrefab预制体加载错误");
                HugeWaveEvent(theWave);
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
            Services.PlaySound(SoundType.Awooga, 0.5f, 1f);
        }
        if (theWave == theMaxWave)
        {
            FinalWave();
        }
        if (theWave % 10 == 0)
        {
            Services.PlaySound(SoundType.Siren, 0.5f, 1f);
        }
        if (rules.Flags.isHammerZombie)
        {
            HammerSummonZombie();
        }
        else if (!rules.Tower.SummonsOwnWave(theWave))
        {
            boardSpawner.SummonZombies();
            EventManager.TriggerEvent(GameEvent.SpawnOver);
        }
        zombieCurrentWaveHealth += zombieTotalHealth;
        timeUntilNextWave = config.waveInterval;
        if (rules.Flags.isIndestructible && theWave % 10 == 0 && theWave != theMaxWave)
        {
            boardTag.disableSummonZombie = true;
            StartCoroutine(CheckZombieNum());
        }
    }

    // Play has begun: the HUD trades the level's title for its progress bar.
    void ShowWaveProgress()
    {
        var hud = InGameUI.Instance;
        if (!hud.Exists())
        {
            return;
        }
        var progress = rules.ThisLevel.WaveProgress;
        if (progress != BoardRules.ProgressBar.None)
        {
            var bar = progress == BoardRules.ProgressBar.Second ? hud.progress2 : hud.LevProgress;
            bar?.SetActive(true);
        }
        hud.LevelName2?.SetActive(false);
        hud.LevelName3?.SetActive(true);
    }

    void FinalWave()
    {
        Services.PlaySound(SoundType.FinalWave, 0.5f, 1f);
        foreach (var grave in Lawnf.GetGraves(this))
        {
            grave.SetZombie();
        }
        PlaceBanner(FinalWavePrefabPath, "finalWavePrefab预制体加载错误");
        if (GameAPP.config.difficulty != 5 || theMaxWave < 40 || rules.Flags.isUltimateSuperRandom || rules.Flags.isTreasure)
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
        var banner = BoardReuse.MakeOneUnder(this, template, transform);
        banner.name = template.name;
    }

    /// <summary>
    /// The pause of the indestructible mode: waits until no enemy is left, then drops 60 suns, shows the start
    /// button, sounds the horn and says that more zombies are coming. The clock stays stopped until the start
    /// button is pressed.
    /// </summary>
    public IEnumerator CheckZombieNum()
    {
        while (enermyCount > 0)
        {
            yield return null;
        }
        int sun = rules.Flags.isTravel ? (int)ItemType.BigSun : (int)ItemType.NormalSun;
        for (int i = 0; i < 60; i++)
        {
            CreateItem.Instance?.SetCoin(9, 2, sun, 0, Vector3.Zero, true);
        }
        if (InGameUI.Instance.Exists())
        {
            InGameUI.Instance.StartBattle?.SetActive(true);
        }
        Services.PlaySound(SoundType.HugeWave, 0.5f, 1f);
        InGameText.Instance.ShowText("更多的僵尸要来了", 3, false);
    }
}
