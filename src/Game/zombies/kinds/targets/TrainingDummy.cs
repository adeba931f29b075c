using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A target for measuring damage: it never loses health, counts every hit and shows above itself the last hit,
/// the mean damage per second over the last ten seconds and the total since it was made (or last left alone for
/// ten seconds). It never bites, is never pushed, portalled or hypnotised; hypnosis or any death removes it.
/// </summary>
[ZombieKind(ZombieType.TrainingDummy)]
public class TrainingDummy : Zombie
{
    /// <summary>Seconds without a hit after which the total starts again.</summary>
    public const float ResetAfter = 10f;

    long lastDamage;
    long currentSecondDamage;
    readonly Queue<float> last10SecondDamages = new();
    float dpsUpdateTimer;
    long totalDamage;

    /// <summary>The last second's damage sum.</summary>
    public float CurrentDPS { get; set; }

    /// <summary>The mean of the per-second sums of the last ten seconds.</summary>
    public float Average10SecDPS { get; set; }

    /// <summary>The damage of the last hit, after the multipliers.</summary>
    public long LastDamage => lastDamage;

    /// <summary>The damage summed since it was made or last reset.</summary>
    public long TotalDamage => totalDamage;

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing,
        bool fix = false)
    {
        flashTime = HitFlashSeconds;
        int a = GetDamage(theDamage, theDamageType, fix, reportType);
        lastDamage = theDamageType == DmgType.MaxDamage ? UltimateRules.MaxDamageCap : a;
        if (theDamageType is DmgType.Ice or DmgType.IceAll or DmgType.IceShieldless)
        {
            SetCold(10f, 0, false);
        }
        lastTakeDamageDuring = 0f;
        currentSecondDamage += lastDamage;
        totalDamage += lastDamage;
        takeDamageTimes++;
        UpdateHealthText();
    }

    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(DmgType.Explode, damage, PlantType.Nothing, fix);

    public override void Die(int reason = 0) => base.Die(2);

    public override void SetMindControl(int controlLevel) => Die(2);

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void SetPortaled(float timer)
    {
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void Start()
    {
        base.Start();
        if (!healthText.Exists())
        {
            InitHealth();
        }
        ShowText();
        UpdateHealthText();
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        dpsUpdateTimer += Time.deltaTime;
        if (dpsUpdateTimer >= 1f)
        {
            if (lastTakeDamageDuring > ResetAfter)
            {
                totalDamage = 0;
            }
            UpdateDPSRecords();
            UpdateHealthText();
            dpsUpdateTimer = 0f;
        }
        ShowText();
    }

    void ShowText()
    {
        if (healthText.Exists() && !healthText!.gameObject.activeSelf)
        {
            healthText.gameObject.SetActive(true);
        }
    }

    /// <summary>The once-a-second record: the last second's sum joins the ten-second window.</summary>
    public void UpdateDPSRecords()
    {
        CurrentDPS = currentSecondDamage;
        last10SecondDamages.Enqueue(CurrentDPS);
        if (last10SecondDamages.Count > 10)
        {
            last10SecondDamages.Dequeue();
        }
        float sum = 0f;
        foreach (var v in last10SecondDamages)
        {
            sum += v;
        }
        Average10SecDPS = sum / last10SecondDamages.Count;
        currentSecondDamage = 0;
    }

    public override void UpdateHealthText()
    {
        if (!healthText.Exists())
        {
            return;
        }
        string text = Text(lastDamage, Average10SecDPS, totalDamage);
        healthText!.text = text;
        if (healthTextShadow.Exists())
        {
            healthTextShadow!.text = text;
        }
    }

    /// <summary>The three lines above the dummy: last hit, ten-second DPS and total, large values in 万 and 亿.</summary>
    public static string Text(long last, float average, long total)
    {
        var c = CultureInfo.InvariantCulture;
        string dps = average > 100000000f ? string.Format(c, "DPS：{0:F2}亿\n", average / 100000000f)
            : average > 10000f ? string.Format(c, "DPS：{0:F2}万\n", average / 10000f)
            : string.Format(c, "DPS：{0}\n", average);
        string sum = total > 100000000 ? string.Format(c, "总伤害：{0:F2}亿\n", total / 100000000.0)
            : total > 10000 ? string.Format(c, "总伤害：{0:F2}万", total / 10000.0)
            : string.Format(c, "总伤害：{0}", total);
        return string.Format(c, "最后一击：{0}\n", last) + dps + sum;
    }
}
