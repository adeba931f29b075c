namespace Lawnguard;

/// <summary>
/// A corn umbrella that is also a lantern and carries an energy shield of 2000: every 5 energy soak a point of a
/// hit on it, and while the shield holds energy it stops the straight zombie shots of its row and the rows beside
/// it, paying their damage (1000 for a super cherry). Light refills it every second; once empty, the first refill
/// comes 5 s later.
/// </summary>
[PlantKind(PlantType.LanternUmbrella)]
[MixRecipe(PlantType.LanternUmbrella, PlantType.Umbrellaleaf, PlantType.Plantern, 40280)]
public partial class LanternUmbrella : CornUmbrella
{
    // Its own strengthening: light fills its energy twenty times as fast.
    const int HungryForLight = 1;

    /// <summary>Seconds to the next refill step.</summary>
    public float recoverEnergyTimer = 1f;

    /// <summary>The shield's capacity.</summary>
    public int maxEnergy = 2000;

    /// <summary>The glow, shown while the shield holds energy.</summary>
    public GameObject? lanternLight;

    /// <summary>Half a unit above the foot, taken on the first frame.</summary>
    public Vector3 lightPos;

    /// <summary>The glow's particles, tinted by the energy.</summary>
    public ParticleSystem? par;

    /// <summary>The shield object that stops shots beside it.</summary>
    public LanternUmbrellaEffect? shieldEffect;

    public override void Awake()
    {
        base.Awake();
        attributeCount = maxEnergy;
    }

    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.Pattern, 0.5f);
        lightPos = GlowPoint;
        lanternLight = MakeLanternGlow();
        if (lanternLight != null)
        {
            lanternLight.transform.localScale = new Vector3(4f, 4f, 4f);
            par = lanternLight.GetComponent<ParticleSystem>() ?? lanternLight.GetComponentInChildren<ParticleSystem>();
        }
        shieldEffect = LanternUmbrellaEffect.Make(this);
        AdjustEnergy(0);
    }

    public override void Update()
    {
        base.Update();
        FollowGlow(lanternLight);
        if (services.Status == GameStatus.InGame)
        {
            RecoverEnergyUpdate();
        }
    }

    public override GameObject InitText()
    {
        var head = base.InitText();
        energyCounter = EnergyTexts.Under(this, head);
        UpdateEnergyText();
        return head;
    }

    /// <summary>The shield's energy now.</summary>
    public bool ShieldOn => attributeCount >= 1;

    /// <summary>Spends energy (a negative cost adds); at 0 the light goes out and the refill waits 5 s.</summary>
    public void AdjustEnergy(int cost)
    {
        if (lanternLight == null && shieldEffect == null)
        {
            return;
        }
        attributeCount -= cost;
        if (attributeCount < 1)
        {
            attributeCount = 0;
            lanternLight?.SetActive(false);
            recoverEnergyTimer = 5f;
        }
        else
        {
            lanternLight?.SetActive(true);
        }
        attributeCount = Math.Min(attributeCount, maxEnergy);
        if (par != null)
        {
            float share = Math.Clamp(attributeCount / (float)maxEnergy, 0f, 1f);
            par.main.startColor = new Color(1f, 1f, 1f, 0.1f * share);
        }
        if (cost > 0)
        {
            FlashOnce();
        }
        UpdateEnergyText();
    }

    public void UpdateEnergyText() => energyCounter?.Show(attributeCount, maxEnergy);

    // The gauge is written when the shield's energy changes, not by every refresh of the plant's texts.
    protected override void ShowEnergy() { }

    /// <summary>Every 5 energy soak one point; the rest of the hit gets through.</summary>
    public override int GetDamage(int damage)
    {
        int d = base.GetDamage(damage);
        int before = attributeCount;
        AdjustEnergy(5 * d);
        return Math.Max(0, d - before / 5);
    }

    /// <summary>Each second on a lit cell the shield regains 25 per light level and umbrella level.</summary>
    public virtual void RecoverEnergyUpdate()
    {
        recoverEnergyTimer -= Time.deltaTime;
        if (recoverEnergyTimer > 0f)
        {
            return;
        }
        recoverEnergyTimer = 1f;
        int light = currentLightLevel;
        if (light > 0)
        {
            int per = KindUpgrades.UpgradedNow(PlantType.LanternUmbrella, HungryForLight) ? 500 : 25;
            AdjustEnergy(-(per * light * (theLevel + 1)));
        }
    }

    /// <summary>Its slap: 40 and a push, no butter.</summary>
    public override void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }

    public override int LightLevel => 1;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        DropGlow(ref lanternLight);
    }
}
