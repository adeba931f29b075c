namespace Lawnguard;

/// <summary>
/// The ultimate cabbage: lobs sun cabbages with a short 1 s flight, every 2 s (1.5 s in a cabbage pot) on every
/// board. Where the board grants it, it turns the sun above 15,000 into shot damage (20 a shot per 200 sun, one
/// sun each). Its super skill calls the solar strike: it renews a strike already up, or brings the next one within
/// half a second. On rogue-shooting boards its ability drops sun bombs every 10 s.
/// </summary>
[PlantKind(PlantType.UltimateCabbage)]
[PlantFacts(PlantType.UltimateCabbage, SuperSkillCost = 1000, Clips = PlantClips.SkyCabbage, CallsSolarStrike = true)]
[MixRecipe(PlantType.UltimateCabbage, PlantType.GoldCabbage, PlantType.SunCabbage, 10310)]
[MixRecipe(PlantType.UltimateCabbage, PlantType.UltimateLunarCabbage, PlantType.SunFlower, 80300, InOrder = true)]
public partial class SolarCabbage : Thrower
{
    /// <summary>Flight time of its lobs, seconds between its ability's bombs.</summary>
    public const float SkyFlight = 1f, BombSeconds = 10f;

    /// <summary>Sun the board keeps before the surplus becomes damage, sun per damage step, damage per step.</summary>
    public const int SunKept = 15000, SunPerStep = 200, DamagePerStep = 20;

    /// <summary>The solar strike comes at most this long after a super skill with no strike up.</summary>
    public const float SuperWait = 0.5f;

    static readonly int SuperHash = Animator.StringToHash("super");

    /// <summary>The sorting group drawn behind the plant, raised while the super clip plays.</summary>
    public SortingGroup? back;

    /// <summary>The template of the sun bomb it drops on rogue-shooting boards.</summary>
    public string sunBombPrefab = SolarBomb.TemplatePath;

    public override void Awake()
    {
        base.Awake();
        flightTime = SkyFlight;
        back = transform.FindDeep("back")?.GetComponent<SortingGroup>();
        attributeCountdown = BombSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_sunCabbage;

    protected override void PotHooks(int column, int row) => PotEffects.CabbagePotEffect(this, column, row, 2f, 1.5f);

    /// <summary>On rogue-shooting boards: one sun bomb per point of the ability count, then again 10 s later.</summary>
    public override void AttributeEvent()
    {
        if (Lawn is not { } board || !board.rules.Shooting.RogueShooting)
        {
            return;
        }
        for (int i = 0; i < attributeCount; i++)
        {
            var go = Resources.Load<ObjectTemplate>(sunBombPrefab) is { } template
                ? Instantiate(template, board.transform) : new GameObject("SolarBomb");
            go.transform.SetParent(board.transform, true);
            var bomb = go.GetComponent<SolarBomb>() ?? go.AddComponent<SolarBomb>();
            bomb.board = board;
            bomb.dmg = 2 * attackDamage;
            bomb.count = attributeCount;
        }
        attributeCountdown = BombSeconds / (1f + attackSpeedAdder);
    }

    // The solar cabbage's own strengthening: the sun above 15,000 becomes the damage of its shots.
    const int GoldenSun = 1;

    /// <summary>Where the board grants it, the sun above 15,000 becomes damage: 20 per 200 sun, one a step.</summary>
    public override void UniqueEffect(Bullet bullet)
    {
        if (Lawn is not { } board || !KindUpgrades.UpgradedNow(PlantType.UltimateCabbage, GoldenSun)
            || board.Purse.theSun <= SunKept)
        {
            return;
        }
        int n = (board.Purse.theSun - SunKept) / SunPerStep;
        bullet.damage += DamagePerStep * n;
        board.Purse.UseSun(n);
    }

    /// <summary>The heal and glow of every super skill, without its clip; false while the glow runs.</summary>
    protected bool SuperHeal()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth, DamageType.Default, true);
        services.PlaySound(SoundType.Prize, 0.5f, 1f);
        flashCountDown = SuperSkillSeconds;
        return true;
    }

    /// <summary>Renews the solar strike that is up, or brings the next one within half a second.</summary>
    public override bool SuperSkill()
    {
        if (!SuperHeal())
        {
            return false;
        }
        if (Solar.Instance is { } solar && solar.Exists() && solar.deathTime >= 0f)
        {
            anim?.SetTrigger(SuperHash);
            solar.SetDamage();
        }
        else if (Lawn is { } board)
        {
            board.boardSky.solarCountDown = Math.Min(board.boardSky.solarCountDown, SuperWait);
        }
        return true;
    }

    /// <summary>The super clip starts: the plant is busy and its back is drawn over its neighbours.</summary>
    public void SuperStart()
    {
        theStatus = PlantStatus.Solar_super;
        if (back != null)
        {
            back.sortingOrder = 30;
        }
    }

    /// <summary>The super clip ends: the plant is free again and its back goes behind.</summary>
    public void SuperEnd()
    {
        theStatus = PlantStatus.Defalut;
        if (back != null)
        {
            back.sortingOrder = 1;
        }
    }
}
