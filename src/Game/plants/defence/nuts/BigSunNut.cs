namespace Lawnguard;

/// <summary>
/// The big nut a sun- or jala-nut launches into the cell to its right: it waits a second before it rolls, and
/// each <see cref="Larger"/> of its summoner makes it bigger and harder-hitting and restarts the wait. Its look
/// shows which summoner's flags it carries.
/// </summary>
[PlantFacts(PlantType.BigSunNut, Skins = new[] { "Plants/Travel/SuperSunNut/BigSunNut1" },
    Pieces = PlantPieces.FlagLooks)]
[PlantKind(PlantType.BigSunNut)]
public partial class BigSunNut : BigWallNut
{
    /// <summary>Seconds a fresh or enlarged nut waits before it rolls.</summary>
    public const float WaitSeconds = 1f;

    static readonly int SpeedHash = Animator.StringToHash("Speed");

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = WaitSeconds;
        anim?.SetFloat(SpeedHash, RollSpeed(attributeCount));
        theStatus = PlantStatus.Defalut;
    }

    public override void Start()
    {
        base.Start();
        ShowFlagLook();
    }

    /// <summary>The roll pace after <paramref name="enlargements"/> calls of <see cref="Larger"/>: 2, falling by 0.1 to 1.</summary>
    public static float RollSpeed(int enlargements) => MathF.Max(2f - 0.1f * enlargements, 1f);

    /// <summary>The damage the next enlargement adds after <paramref name="enlargements"/> earlier ones.</summary>
    public static int EnlargeDamage(int enlargements) => (int)MathF.Max(600f * MathF.Exp(-0.3f * enlargements), 60f);

    // Look 0 carries the ultimate flag, 1 the jala flag, 2 both; a plain nut keeps the first child's own picture.
    void ShowFlagLook()
    {
        if (!ulti && !jala || transform.childCount == 0)
        {
            return;
        }
        var first = transform.GetChild(0);
        int index = jala ? (ulti ? 2 : 1) : 0;
        if (index >= first.childCount)
        {
            return;
        }
        first.GetChild(index).gameObject.SetActive(true);
        if (first.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = false;
        }
    }

    /// <summary>The wait is over: it rolls and hits as any big nut.</summary>
    public override void AttributeEvent()
    {
        PlayRound();
        theStatus = PlantStatus.BigSunNut_round;
    }

    /// <summary>It rolls only when its wait ends.</summary>
    public override void Round() { }

    /// <summary>
    /// Grows the waiting nut: the wait starts again, the scale grows by 0.1·e^(−2·scale), the nut stands back on
    /// its cell's ground, and the damage grows by a share that shrinks with every call down to 60.
    /// </summary>
    public void Larger()
    {
        attributeCountdown = WaitSeconds;
        var scale = transform.localScale;
        float grow = 0.1f * MathF.Exp(-2f * scale.X);
        transform.localScale = new Vector3(scale.X + grow, scale.Y + grow, scale.Z + grow);
        if (Lawn is { } lawn)
        {
            var ground = Lawnf.GetPlantPosition(lawn, thePlantColumn, thePlantRow, thePlantType);
            var at = transform.position;
            transform.position = new Vector3(at.X, ground.Y, at.Z);
        }
        int n = attributeCount;
        attackDamage += EnlargeDamage(n);
        attributeCount = n + 1;
        anim?.SetFloat(SpeedHash, RollSpeed(n + 1));
    }

    /// <summary>
    /// Launches a big nut into the cell right of <paramref name="summoner"/>, whatever stands there, with the
    /// summoner's flags; the summoner keeps it when <paramref name="remember"/>. None when no nut could be made.
    /// </summary>
    public static BigSunNut? Launch(Plant summoner, bool ulti, bool jala, bool remember = true)
    {
        if (summoner.Lawn.PlantFactory?.SetPlant(summoner.thePlantColumn + 1, summoner.thePlantRow, PlantType.BigSunNut, null,
            default, true, true) is not BigSunNut nut)
        {
            return null;
        }
        if (remember)
        {
            summoner.targetPlant = nut;
        }
        nut.ulti = ulti;
        nut.jala = jala;
        var at = nut.transform.position;
        summoner.Lawn.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(at.X, at.Y + 0.5f), nut.thePlantRow);
        return nut;
    }

    /// <summary>Grows the summoner's waiting big nut, or launches a new one when it has none waiting.</summary>
    public static void Feed(Plant summoner, bool ulti, bool jala)
    {
        if (summoner.targetPlant is BigSunNut waiting && waiting.Exists() && waiting.theStatus == PlantStatus.Defalut)
        {
            waiting.Larger();
            return;
        }
        Launch(summoner, ulti, jala);
    }

    /// <summary>The nut a full energy bar launches: not kept by the summoner, enlarged five times.</summary>
    public static void LaunchFull(Plant summoner, bool ulti, bool jala)
    {
        var nut = Launch(summoner, ulti, jala, remember: false);
        for (int i = 0; nut != null && i < 5; i++)
        {
            nut.Larger();
        }
    }
}
