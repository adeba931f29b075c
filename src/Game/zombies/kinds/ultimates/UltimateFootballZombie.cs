namespace Lawnguard;

/// <summary>
/// The ultimate footballer: every few seconds its bite doubles, its pace rises towards 3 and its helmet mends by
/// 6000; every plant it bites, nuts excepted, turns into a black footballer. Hypnosis and pushes do not move it.
/// </summary>
[ZombieKind(ZombieType.UltimateFootballZombie)]
[ZombieFacts(ZombieType.UltimateFootballZombie, Worn = Zombie.FirstArmorType.FootballHelmet, KeepsItselfUnderHypnosis = true)]
public class UltimateFootballZombie : BlackFootballZombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo => StatusImmunity.KnockBack;

    /// <summary>The bite never grows past this.</summary>
    public const int MaxBite = 1_000_000;

    /// <summary>Banner parts that show the helmet's wear in two looks (child 0 is the worn look).</summary>
    public readonly List<GameObject> flags = new();

    /// <summary>The banners its look flies from its back.</summary>
    public static readonly string[] FlagNames = ["flag1", "flag2"];

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = 3f;
        if (flags.Count == 0)
        {
            foreach (var name in FlagNames)
            {
                if (transform.FindDeep(name) is { } flag)
                {
                    flags.Add(flag.gameObject);
                }
            }
        }
    }

    public override void Start()
    {
        base.Start();
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override void AttributeEvent()
    {
        attributeCountDown = Lawnf.KindEntry(ZombieType.UltimateFootballZombie, 1) ? 1.5f : 3f;
        theAttackDamage = (int)Math.Min((long)theAttackDamage * 2, MaxBite);
        // Below 3 the pace steps by 0.3 and may end a little above 3; the next step brings it back to 3.
        theOriginSpeed = theOriginSpeed < 3f ? theOriginSpeed + 0.3f : 3f;
        if (theFirstArmor != null)
        {
            theFirstArmorHealth = Math.Min(theFirstArmorHealth + 6000, theFirstArmorMaxHealth);
            FirstArmorBroken();
        }
        var lawn = Lawn;
        if (isMindControlled && lawn != null)
        {
            foreach (var plant in lawn.boardEntity.plantArray)
            {
                if (plant.Exists())
                {
                    plant!.Recover(plant.thePlantMaxHealth / 5, Plant.DamageType.Default, true);
                }
            }
        }
    }

    public override void FirstArmorBroken()
    {
        if (!theFirstArmor.Exists())
        {
            return;
        }
        ArmourLooks.ThreeFirst(this);
        int h = theFirstArmorHealth, m = theFirstArmorMaxHealth;
        bool whole = !(h <= 2 * m / 3 && h > m / 3) && !(h < m / 3);
        foreach (var flag in flags)
        {
            if (!flag.Exists())
            {
                continue;
            }
            if (flag.TryGetComponent<SpriteRenderer>(out var own))
            {
                own.enabled = whole;
            }
            if (flag.transform.childCount > 0)
            {
                flag.transform.GetChild(0).gameObject.SetActive(!whole);
            }
        }
    }

    public override void AttackEffect(Plant plant)
    {
        base.AttackEffect(plant);
        if (plant.plantTag.nutPlant)
        {
            return;
        }
        var at = plant.transform.position;
        CreateParticle.ShowParticle(ParticleType.RandomCloud, at + new Vector3(0f, 0.5f, 0f), plant.thePlantRow);
        Lawn.ZombieFactory?.SetZombie(plant.thePlantRow, ZombieType.BlackFootball, at.X);
        plant.Die(Plant.DieReason.Default);
    }
}
