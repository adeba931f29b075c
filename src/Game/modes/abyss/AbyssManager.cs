using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnguard;

/// <summary>
/// The spine of the Abyss run: it owns the run's record, the held buffs and what they add up to, sets every Abyss
/// level up when its board is made, runs the level's timers, ends long levels by their time limit and books a
/// won level. It lives for the whole run; boards ask it only through their <see cref="AbyssRules"/>.
/// </summary>
[LevelFamilySetUp(LevelType.AbyssLevel, nameof(SetUpLevel))]
[LevelScene(LevelType.AbyssLevel, nameof(GetSceneType))]
public partial class AbyssManager : Behaviour
{
    static AbyssManager? s_instance;

    /// <summary>The Abyss manager; asking makes one when none is alive.</summary>
    [AllowNull]
    public static AbyssManager Instance
    {
        get
        {
            if (!s_instance.Exists())
            {
                s_instance = new GameObject("AbyssManager").AddComponent<AbyssManager>();
                s_instance.abyssData = s_pending ?? new AbyssData();
                s_pending = null;
            }
            return s_instance;
        }
        set => s_instance = value;
    }

    // A record read before the manager lives, and the read document whose unknown keys are written back.
    static AbyssData? s_pending;
    static JsonObject? s_readRecord;
    static JsonElement? s_unreadable;

    /// <summary>A repeating action of the level being played.</summary>
    public sealed class Timer
    {
        public float Interval;
        public float RemainingTime;
        public Action<Board>? Action;
    }

    /// <summary>The run's record, replaced whole by a loaded save, a reset and a checkpoint return.</summary>
    public AbyssData abyssData = new();

    /// <summary>The held buffs with their whole value and their fraction.</summary>
    public readonly Dictionary<AbyssBuff, (int whole, float fraction)> currentBuffs = new();

    /// <summary>The category favoured when buffs are offered; not saved.</summary>
    public AbyssBuffType favoriteType = AbyssBuffType.无;

    public int hardLevel = 1;

    /// <summary>The time left once the last wave has come.</summary>
    public float levelTime = LevelTimeLimit;

    public int superPlantCount, ultiPlantCount, maxPlantCount;
    public int extraSun, cardLessCost;
    public float damage, strikeRate, strikeDmg, attackSpeed, gloveSpeed, cardSpeed, hammerSpeed;
    public float zombieSlowMultiplyer = 1f, hypnoZombieMultiplyer = 1f;
    public int count_live, count_cold, count_hypno, count_fire, count_poison;

    /// <summary>The current lawn's counts, refreshed by the board's rules.</summary>
    public AbyssStatistic abyssStatistic = new();

    public readonly List<Timer> timers = new();

    public const float LevelTimeLimit = 120f;
    public const int BaseExtraSun = 3500, ChlorophyllPerWin = 1500;

    /// <summary>Chlorophyll, the shop's currency.</summary>
    public int Money
    {
        get => abyssData.money;
        set => abyssData.money = value;
    }

    /// <summary>The manager when one lives; asking makes none.</summary>
    public static AbyssManager? Running => s_instance.Exists() ? s_instance : null;

    /// <summary>Back to a fresh process: no manager, no record waiting.</summary>
    public static void Reset()
    {
        s_instance = null;
        s_pending = null;
        s_readRecord = null;
        s_unreadable = null;
        AbyssBuffData.buffDatas = new();
    }

    // ---- the record in the player file ----

    /// <summary>
    /// Takes the record of a loaded player file: none gives a fresh record; one that cannot be read gives a
    /// fresh record for the session and is written back as it was read, so nothing of the player's is lost.
    /// </summary>
    public static void LoadSaved(JsonElement? saved)
    {
        s_readRecord = null;
        s_unreadable = null;
        var record = new AbyssData();
        if (StoredValue.Saved(saved, out var element, out var tooLong))
        {
            string text = element.GetRawText();
            string? refused = tooLong != null ? "深渊记录" + tooLong : null;
            AbyssData? read = null;
            if (refused == null && !JsonRecords.TryFromJson(text, out read, out var error))
            {
                refused = "深渊记录无法读取：" + error;
            }
            refused ??= read!.PlantCountProblem();
            if (refused == null)
            {
                s_readRecord = JsonNode.Parse(text) as JsonObject;
                record = read!.Complete();
            }
            else
            {
                SaveInfo.TellUnreadable("AbyssManager", refused + "；本次使用新的记录，原记录原样保留");
                s_unreadable = element.Clone();
            }
        }
        if (s_instance.Exists())
        {
            s_instance!.abyssData = record;
        }
        else
        {
            s_pending = record;
        }
    }

    /// <summary>The record to write into the player file; keys this game does not know are kept.</summary>
    public static JsonElement SavedRecord()
    {
        if (s_unreadable is { } kept)
        {
            return kept;
        }
        var data = s_instance.Exists() ? s_instance!.abyssData : s_pending ?? new AbyssData();
        var written = JsonNode.Parse(JsonRecords.ToJson(data, pretty: false))!.AsObject();
        if (s_readRecord != null)
        {
            JsonMerge.KeepUnknown(s_readRecord, written);
        }
        return JsonSerializer.SerializeToElement(written);
    }

    /// <summary>The run changed under the player's hand (reset, checkpoint): the old unreadable file is replaced.</summary>
    public void ReplaceRecord(AbyssData record)
    {
        abyssData = record;
        s_unreadable = null;
    }

    // ---- one level ----

    // The run's own difficulty sets the level; the player's setting waits until the board dies.
    static void SetUpLevel(BoardSetUp setUp, int number)
    {
        setUp.LockDifficulty(BoardSetUp.HardestDifficulty);
        Instance.LevelSettings(setUp.board, number);
    }

    /// <summary>Sets an Abyss level up on a board being made.</summary>
    public void LevelSettings(Board board, int level)
    {
        timers.Clear();
        UpdateStatistics();
        abyssStatistic = new AbyssStatistic();
        hardLevel = (level - 1) / 10 + 1;
        int d = abyssData.difficulty;
        float x = d switch { 1 => 0f, 3 => 0.4f, _ => 0.2f };
        board.config.zombieHealthMultiplier = MathF.Pow(1 + x, hardLevel);
        board.combat.zombieDefenseMultiplier = MathF.Pow(1 - x, hardLevel);
        EnvironmentSettings(board, level);
        board.boardTag.enableAllTravelPlant = true;
        board.boardTag.disableNormalSun = true;

        int p = (level - 1) % 10;
        float a = p <= 4 ? (p + 1) * 0.5f : p + 1;
        board.config.zombieCountMultiplier = Math.Max(1f, board.config.zombieCountMultiplier + a);
        if (p != 0)
        {
            board.boardPurse.theSun = abyssData.theSun;
            board.boardPurse.theMoney = abyssData.theMoney;
            GameAPP.delayAction?.SetAction(LoadPlant, 0f);
        }
        else
        {
            board.boardPurse.theSun = 0;
        }
        extraSun += (500 * d + 500) * (hardLevel - 1);
        board.boardPurse.theSun += p == 0 ? extraSun : extraSun / 2;
        levelTime = LevelTimeLimit;
    }

    /// <summary>Registers the buff timers, then applies the level's environments.</summary>
    public void EnvironmentSettings(Board board, int level)
    {
        AddBuffTimers(board);
        foreach (var environment in EnvironmentsOf(level))
        {
            AbyssEnvironment.Apply(board, environment, abyssData.difficulty);
        }
    }

    /// <summary>Appends a timer; one that fires at once fires on the next step.</summary>
    public void AddTimer(float interval, Action<Board> action, bool fireAtOnce) =>
        timers.Add(new Timer { Interval = interval, RemainingTime = fireAtOnce ? 0f : interval, Action = action });

    /// <summary>The frame of an Abyss level in play: the timers, then the time limit.</summary>
    public void AbyssUpdate(Board board)
    {
        if (GameAPP.theBoardType != LevelType.AbyssLevel || board.Services.Status != GameStatus.InGame || !board.Exists())
        {
            return;
        }
        float dt = Time.deltaTime;
        RunTimers(board, dt);
        if (!board.over && GameAPP.theBoardLevel % 10 != 0 && board.boardWaves.theWave == board.boardWaves.theMaxWave)
        {
            levelTime -= dt;
            if (levelTime <= 0f)
            {
                levelTime = 0f;
                board.over = true;
                Lawnf.SetAward(board, Vector2.Zero, true, false);
            }
        }
    }

    /// <summary>Steps the run's timers by <paramref name="dt"/>, firing those that ran out.</summary>
    public void RunTimers(Board board, float dt)
    {
        // A timer's action may add timers: only those there at the frame's start step now.
        for (int i = 0, n = timers.Count; i < n && i < timers.Count; i++)
        {
            var timer = timers[i];
            timer.RemainingTime -= dt;
            if (timer.RemainingTime <= 0f)
            {
                timer.RemainingTime = timer.Interval;
                timer.Action?.Invoke(board);
            }
        }
    }

    /// <summary>The lawn saved at the last frontier win, back on the board.</summary>
    public void LoadPlant()
    {
        SaveMgr.LoadPlant(new SurvivalData { plants = new List<SavePlantData>(abyssData.plants) });
        if (TryGetBuff(AbyssBuff.生存_警戒, out var watch) && LawnBoards.LevelOnShow is { } board)
        {
            foreach (var plant in board.boardEntity.plantArray)
            {
                if (plant.Exists())
                {
                    plant!.GetShield(watch.whole);
                }
            }
        }
    }

    /// <summary>
    /// The level-end award of a won Abyss level: at the frontier the lawn is saved, the buff choice opens while
    /// fewer than 50 buffs are held, the level is booked and the player is told.
    /// </summary>
    public void OnTrophy(Board board)
    {
        if (abyssData.arrivedLevel != GameAPP.theBoardLevel)
        {
            return;
        }
        abyssData.plants = board.boardEntity.plantArray
            .Where(static p => p.Exists() && p!.thePlantType != PlantType.PresentZombie)
            .Select(static p => new SavePlantData(p))
            .ToList();
        if (abyssData.buffs.Count <= 49)
        {
            AbyssSelectBuffMenu.Open();
        }
        LevelVictory(board);
        board.Texts.ShowText("已保存植物数据", 5f, false);
    }

    /// <summary>Books a won level when it is the frontier.</summary>
    public void LevelVictory(Board board)
    {
        int level = GameAPP.theBoardLevel;
        if (abyssData.arrivedLevel != level)
        {
            return;
        }
        abyssData.arrivedLevel = level + 1;
        abyssData.maxArrivedLevel = Math.Max(abyssData.maxArrivedLevel, level + 1);
        abyssData.theSun = board.boardPurse.theSun;
        abyssData.theMoney = board.boardPurse.theMoney;
        abyssData.money += ChlorophyllPerWin;
        if (level % 10 == 0)
        {
            var checkpoint = new TempAbyssData();
            checkpoint.Copy(abyssData);
            abyssData.tempAbyssData = checkpoint;
        }
    }

    /// <summary>Writes every held buff to the log.</summary>
    public void ShowDic()
    {
        foreach (var buff in currentBuffs.Keys)
        {
            Debug.Log(buff.ToString());
        }
    }
}

/// <summary>The counts of the current Abyss lawn against its three limits.</summary>
public class AbyssStatistic
{
    public int thePlantCount;
    public int theSuperCount;
    public int theUltiCount;
}
