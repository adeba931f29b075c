namespace Lawnguard;

/// <summary>
/// The hypno emperor summons a hypnotised zombie into its row every 30 s (faster with its level), and a zombie
/// that bites it is turned at once without doing damage; the fifth turned biter uses it up. An emperor that dies
/// makes every hypno queen around it summon at once.
/// </summary>
[PlantKind(PlantType.HypnoEmperor)]
[PlantFacts(PlantType.HypnoEmperor, Clips = PlantClips.Summoner, Mods = PlantMods.Ultimate,
    Bite = PlantBite.HypnoLasting, Skins = new[] { "Plants/Travel/HyponoT/HypnoEmperor1" })]
[MixRecipe(PlantType.HypnoEmperor, PlantType.HypnoShroom, PlantType.HypnoShroom, 10010)]
[MixRecipe(PlantType.HypnoEmperor, PlantType.HypnoQueen, PlantType.HypnoShroom, 80010, InOrder = true)]
public partial class HyponoEmperor : Plant
{
    /// <summary>Seconds between summons on an ordinary board.</summary>
    public const float SummonSeconds = 30f;

    /// <summary>Seconds between summons with the quick-summon buff or on shooting boards.</summary>
    public const float QuickSummonSeconds = 10f;

    /// <summary>Biters it may still turn; it dies when this falls below 1.</summary>
    public int restHealth = 5;

    /// <summary>Seconds to the next summon; the timer stops at 0 or less.</summary>
    public float summonZombieTime = SummonSeconds;

    protected static readonly int SummonHash = Animator.StringToHash("summon");

    static readonly ZombieType[] s_normalLand =
        { ZombieType.ElitePaperZombie, ZombieType.GatlingFootballZombie, ZombieType.SuperDriver, ZombieType.CherryPaperZombie };

    static readonly ZombieType[] s_strongLand =
        { ZombieType.SuperKirov, ZombieType.GatlingBlackFootball, ZombieType.JacksonDriver, ZombieType.CherryPaperZ95 };

    // The emperor's own strengthenings: it summons every 10 s; it summons from the stronger list.
    const int QuickSummons = 1, StrongerList = 2;

    public override void Start()
    {
        base.Start();
        if (Lawn.Upgraded(PlantType.HypnoEmperor, QuickSummons))
        {
            summonZombieTime = QuickSummonSeconds;
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            SummonUpdate();
        }
        if (restHealth < 1 && this.Exists())
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>The summon timer: faster at higher levels; at its end the summoning clip starts.</summary>
    public virtual void SummonUpdate()
    {
        if (summonZombieTime <= 0f)
        {
            return;
        }
        float pace = theLevel >= 2 ? 3f : theLevel == 1 ? 2f : 1f;
        summonZombieTime -= Time.deltaTime * pace;
        if (summonZombieTime <= 0f)
        {
            StartSummon();
            bool quick = Lawn.Upgraded(PlantType.HypnoEmperor, QuickSummons) || BoardRules.Of(Lawn).Lawn.ShootingRange;
            summonZombieTime = quick ? QuickSummonSeconds : SummonSeconds;
        }
    }

    /// <summary>The summoning clip with its sound; the clip's event makes the zombie.</summary>
    public void StartSummon()
    {
        anim?.SetTrigger(SummonHash);
        services.PlaySound(SoundType.MagnetShroom, 0.5f, 1f);
    }

    /// <summary>True when the stronger summon list applies.</summary>
    protected bool StrongList => Lawn.Upgraded(PlantType.HypnoEmperor, StrongerList) || theLevel >= 3;

    /// <summary>True when the plant stands on a water cell.</summary>
    protected bool OnWater => Lawn?.GetBoxType(thePlantColumn, thePlantRow) == BoxType.Water;

    /// <summary>The summon itself, raised by the summoning clip: one hypnotised zombie of its list.</summary>
    public virtual void Summon()
    {
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        ZombieType kind;
        if (Lawnf.EveBalaced(Lawn))
        {
            kind = ZombieType.RandomZombie;
        }
        else if (OnWater)
        {
            kind = StrongList ? ZombieType.SuperSubmarine : ZombieType.SubmarineZombie;
        }
        else
        {
            kind = (StrongList ? s_strongLand : s_normalLand)[Random.Range(0, 4)];
        }
        SummonKind(kind);
    }

    /// <summary>The summon of the skin's clip: the zombie and a cloud half a unit above the plant.</summary>
    public void Summon_skin()
    {
        Summon();
        var p = transform.position;
        Lawn.Particles?.SetParticle(ParticleType.HypnoEmperorSkinCloud, new Vector2(p.X, p.Y + 0.5f), thePlantRow);
    }

    /// <summary>
    /// A hypnotised zombie of the kind at the plant in its row; a cherry paper zombie loses its cherry paper at once.
    /// </summary>
    protected Zombie? SummonKind(ZombieType kind)
    {
        var zombie = Lawn?.GetComponent<CreateZombie>()?.SetZombieWithMindControl(thePlantRow, kind, transform.position.X, true);
        if (zombie != null && kind is ZombieType.CherryPaperZombie or ZombieType.CherryPaperZ95)
        {
            zombie.TakeDamage(DmgType.Normal, zombie.theSecondArmorMaxHealth, PlantType.Nothing);
        }
        return zombie;
    }

    /// <summary>The biter is turned (the kind's bite answer) and costs one of its turns; the bite does no damage.</summary>
    public override bool OnEat(Zombie zombie)
    {
        bool answered = base.OnEat(zombie);
        if (answered)
        {
            restHealth--;
        }
        return answered;
    }

    /// <summary>The partner kind that avenges this one.</summary>
    protected virtual PlantType Partner => PlantType.HypnoQueen;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (plant.Exists() && plant.thePlantType == Partner && plant is HyponoEmperor partner)
            {
                partner.StartSummon();
            }
        }
    }
}
