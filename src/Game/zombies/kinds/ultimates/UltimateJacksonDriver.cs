namespace Lawnguard;

/// <summary>
/// The ultimate dance van: its dancer turns in step with the van and at every ninth turn points, calling quick
/// dancers with vaulting partners around it. Spikes only scratch it, and it bursts into two dance vans and a
/// quick dancer when it is wrecked.
/// </summary>
[ZombieKind(ZombieType.UltimateJacksonDriver)]
[ZombieFacts(ZombieType.UltimateJacksonDriver, FigureShiftX = -0.3f, FigureScale = 0.7f)]
public class UltimateJacksonDriver : JacksonDriver
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo =>
        StatusImmunity.KnockBack | StatusImmunity.Poison | StatusImmunity.PoisonBuildUp | StatusImmunity.Jala;

    /// <summary>Seconds of one turn of the dancer at full speed, and turns to a summons.</summary>
    public const float TurnSeconds = 0.5f;
    public const int TurnsToSummon = 9;

    /// <summary>The dancer riding on the van, moving with it.</summary>
    public const string JacksonPath = "Rig/Body/Jackson";

    public Animator? jackson;

    float turn = TurnSeconds;

    public override void Start()
    {
        base.Start();
        jackson = transform.Find(JacksonPath)?.GetComponent<Animator>();
        services.PlaySound(SoundType.Dancer, 0.5f, 1f);
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override void Update()
    {
        base.Update();
        jackson?.SetFloat("Speed", theSpeed);
        if (services.Status != GameStatus.InGame || theSpeed <= 0f || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        turn -= Time.deltaTime * theSpeed;
        if (turn > 0f)
        {
            return;
        }
        turn = TurnSeconds;
        attributeCount++;
        if (attributeCount % TurnsToSummon == 0 && !isMindControlled)
        {
            Summon();
        }
    }

    /// <summary>Quick dancers with vaulting partners above, below, ahead and behind, skipping water.</summary>
    public void Summon()
    {
        var lawn = Lawn;
        var factory = lawn.ZombieFactory;
        if (lawn == null || factory == null)
        {
            return;
        }
        float x = FootPoint.X;
        Pair(lawn, factory, theZombieRow - 1, x);
        Pair(lawn, factory, theZombieRow + 1, x);
        Pair(lawn, factory, theZombieRow, x + 2f);
        Pair(lawn, factory, theZombieRow, x - 2f);
    }

    static void Pair(Board lawn, CreateZombie factory, int row, float x)
    {
        if (row < 0 || row >= lawn.rowNum || lawn.GetBoxType(Lawnf.GetColumnFromX(x), row) == BoxType.Water)
        {
            return;
        }
        factory.SetZombie(row, ZombieType.QuickJacksonZombie, x);
        factory.SetZombie(row, ZombieType.SuperDancePolZombie, x + 0.5f);
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        if (Lawnf.KindEntry(ZombieType.UltimateJacksonDriver, 1))
        {
            theDamage = Math.Max(1, theDamage / 2);
        }
        base.TakeDamage(theDamageType, theDamage, reportType, fix);
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < 1)
        {
            Die(2);
            return;
        }
        int m = theMaxHealth;
        int stage = theHealth > m / 3 && theHealth <= 2 * m / 3 ? 0 : theHealth < m / 3f ? 1 : -1;
        if (stage < 0)
        {
            return;
        }
        foreach (var part in changeSprites)
        {
            UltimateRules.ShowStage(part, stage);
        }
        var van = transform.Find("Rig/Van");
        for (int i = 1; van != null && i <= (stage == 0 ? 1 : 5) && i < van.childCount; i++)
        {
            van.GetChild(i).gameObject.SetActive(false);
        }
    }

    /// <summary>Spikes only scratch it: a hundredth of its health.</summary>
    public override void KillByCaltrop() => TakeDamage(DmgType.Normal, theMaxHealth / 100, PlantType.Nothing);

    public override void DieEvent(int reason)
    {
        Explode(ParticleType.MachineExplodeRed);
        if (isMindControlled)
        {
            return;
        }
        float x = FootPoint.X;
        var factory = Lawn.ZombieFactory;
        factory?.SetZombie(theZombieRow, ZombieType.JacksonDriver, x - 1f);
        factory?.SetZombie(theZombieRow, ZombieType.JacksonDriver, x + 1f);
        factory?.SetZombie(theZombieRow, ZombieType.QuickJacksonZombie, x);
    }
}
