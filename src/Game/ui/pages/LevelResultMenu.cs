using System.Globalization;
using Lawnguard.RhythmGame;

namespace Lawnguard;

/// <summary>
/// The result page of a finished level: how it ended, how long it took, the waves, the fighting, the plants and
/// the sun and money, with a button to the damage of each plant kind. Closing it runs <see cref="endAction"/>,
/// which carries the game on to the next menu.
/// </summary>
public partial class LevelResultMenu : BaseMenu
{
    /// <summary>The statistics of the last finished level; the page always shows this record.</summary>
    public static BoardStatistics? boardStatistics;

    /// <summary>The level's damage account, given by the opener; the damage page reads it.</summary>
    public DamageReporter? damageReporter;

    /// <summary>Run when the page is closed.</summary>
    public Action? endAction;

    public RectTransform? sampleParent;
    public UIText? sampleTitle;
    public UIText? sampleText;
    public GameObject? sampleLine;

    public UIText? resultText;
    public UIText? durationText;
    public UIText? realdurationText;
    public UIText? waveText;
    public UIText? zombiesKilledText;
    public UIText? zombiesMindControlledText;
    public UIText? zombieDamageText;
    public UIText? plantsPlantedText;
    public UIText? plantsDeathText;
    public UIText? plantsShoveledText;
    public UIText? finalSunText;
    public UIText? sunProducedText;
    public UIText? sunConsumedText;
    public UIText? finalMoneyText;
    public UIText? moneyEarnedText;
    public UIText? moneyConsumedText;
    public UIText? mowerUsedText;

    public static readonly Color VictoryColor = new(255 / 255f, 235 / 255f, 4 / 255f, 1f);
    public static readonly Color DefeatColor = new(1f, 0f, 0f, 1f);
    public static readonly Color SurrenderColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Title of the extra section that rhythm levels add.</summary>
    public const string ExtraTitle = "【其他统计】";

    // The whole page stays on screen whatever the window's shape.
    public override void Awake()
    {
        base.Awake();
        SetUpperScaling(CanvasScaler.ScreenMatchMode.Expand);
    }

    public override void OnDestroy() => SetUpperScaling(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight);

    static void SetUpperScaling(CanvasScaler.ScreenMatchMode mode)
    {
        if (GameAPP.canvasUp.Exists() && GameAPP.canvasUp!.gameObject.GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.screenMatchMode = mode;
        }
    }

    public override void Start() => ShowResult(boardStatistics);

    /// <summary>Keeps <paramref name="stats"/> as the record to show and fills every label the page has.</summary>
    public void ShowResult(BoardStatistics? stats)
    {
        if (stats == null)
        {
            return;
        }
        boardStatistics = stats;
        if (resultText != null)
        {
            (resultText.text, resultText.color) = ResultLine(stats.gameResult);
        }
        Set(durationText, "游戏时长：" + Clock(stats.gameDuration));
        Set(realdurationText, "现实游戏时长：" + Clock(stats.endTimeTicks - stats.startTimeTicks));
        Set(waveText, F("波次：{0}/{1}", stats.currentWave, stats.maxWave));
        Set(zombiesKilledText, F("击杀僵尸：{0}", stats.zombiesKilled));
        Set(zombiesMindControlledText, F("魅惑僵尸：{0}", stats.zombiesMindControlled));
        Set(zombieDamageText, F("总伤害：{0:F0}", stats.totalZombieDamage));
        Set(plantsPlantedText, F("种植植物：{0}", stats.plantsPlanted));
        Set(plantsDeathText, F("死亡植物：{0}", stats.plantsDeath));
        Set(plantsShoveledText, F("铲除植物：{0}", stats.plantsShoveled));
        Set(finalSunText, F("剩余阳光：{0}", stats.finalSun));
        Set(sunProducedText, F("产生阳光：{0}", stats.sunProduced));
        Set(sunConsumedText, F("消耗阳光：{0}", stats.sunConsumed));
        Set(finalMoneyText, F("剩余金币：{0}", stats.finalMoney));
        Set(moneyEarnedText, F("获得金币：{0}", stats.moneyEarned));
        Set(moneyConsumedText, F("消耗金币：{0}", stats.moneyConsumed));
        Set(mowerUsedText, F("小推车使用：{0}", stats.mowerUsedCount));
        if (stats.comboManager is { } combo)
        {
            AddExtraSection(combo);
        }
    }

    /// <summary>The result's words and colour; an unknown result shows nothing.</summary>
    public static (string text, Color color) ResultLine(GameResult result) => result switch
    {
        GameResult.Victory => ("关卡胜利", VictoryColor),
        GameResult.Defeat => ("失败", DefeatColor),
        GameResult.Surrender => ("放弃", SurrenderColor),
        GameResult.Timeout => ("超时", DefeatColor),
        _ => ("", Color.white),
    };

    /// <summary>Whole minutes and the seconds left over, "mm:ss"; a fraction of a second is dropped.</summary>
    public static string Clock(double seconds)
    {
        long whole = (long)Math.Floor(Math.Max(0, seconds));
        return F("{0:D2}:{1:D2}", whole / 60, whole % 60);
    }

    void AddExtraSection(ComboManager combo)
    {
        if (sampleParent == null)
        {
            return;
        }
        sampleParent.gameObject.SetActive(true);
        if (sampleLine != null)
        {
            Copy(sampleLine);
        }
        if (sampleTitle != null)
        {
            Copy(sampleTitle.gameObject).GetComponent<UIText>()!.text = ExtraTitle;
        }
        if (sampleText != null)
        {
            foreach (var line in new[]
            {
                F("连击数：{0}", combo.currentCombo), F("最大连击数：{0}", combo.maxCombo),
                F("Perfect：{0}", combo.perfectCount), F("Great：{0}", combo.greatCount),
                F("Good：{0}", combo.goodCount), F("Miss：{0}", combo.missCount),
            })
            {
                Copy(sampleText.gameObject).GetComponent<UIText>()!.text = line;
            }
        }
        LayoutRebuilder.ForceRebuildLayoutImmediate(sampleParent);
    }

    GameObject Copy(GameObject sample)
    {
        var copy = EngineObject.Instantiate(sample, sampleParent!.transform);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Opens the damage page over this one, reading this page's damage account.</summary>
    public void LookDamage()
    {
        if (GameAPP.UIManager?.Push(UIType.PlantDamageMenu, GameAPP.canvasUp, false) is PlantDamageMenu menu)
        {
            menu.damageReporter = damageReporter;
        }
    }

    public override void OnExit() => endAction?.Invoke();

    static void Set(UIText? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }

    static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
