namespace Lawnguard;

/// <summary>
/// A burning nut that pays for its big nuts with its own health (500, 200 under 无关痛痒) and buys off bites with
/// sun: while the board has 16 sun or more, a hit costs 15 sun and heals it 50 instead. Heals may lift it above its
/// maximum; the overheal melts by a tenth every 3 s. Fire lines heal it.
/// </summary>
[PlantFacts(PlantType.SuperJalaNut, Bite = PlantBite.Fire, Click = PlantClick.SummonsAndRecovers)]
[PlantKind(PlantType.SuperJalaNut)]
[MixRecipe(PlantType.SuperJalaNut, PlantType.SuperSunNut, PlantType.Jalapeno, 80590, InOrder = true)]
public partial class SuperJalaNut : WallNut
{
    // Its own strengthening: a summon costs 200 health instead of 500.
    const int CheapSummon = 1;

    /// <summary>Seconds between two meltings of the overheal.</summary>
    public const float MeltSeconds = 3f;

    /// <summary>The least sun with which a hit is bought off.</summary>
    public const int BuyOffSun = 16;

    /// <summary>Health a fire line gives it.</summary>
    public const int FireHeal = 3000;

    /// <summary>The health a summon costs.</summary>
    public static int Cost => KindUpgrades.UpgradedNow(PlantType.SuperJalaNut, CheapSummon) ? 200 : 500;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = MeltSeconds;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = MeltSeconds;
        if (thePlantHealth > thePlantMaxHealth)
        {
            thePlantHealth = Math.Max(thePlantMaxHealth, (int)(thePlantHealth * 0.9f));
        }
        UpdateText();
    }

    public override void LimHealth() => thePlantHealth = Math.Min(thePlantHealth, 1_000_000_000);

    public override void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true) =>
        base.Recover(PlantRules.HealFactor(this) is not 1f and var factor ? amount * factor : amount, damageType, particle);

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (Lawn is not { } lawn || lawn.Purse.theSun < BuyOffSun)
        {
            base.TakeDamage(damage, damageType);
            return;
        }
        Recover(50);
        lawn.Purse.UseSun(15);
    }

    /// <summary>A fire line through its row heals it.</summary>
    public override bool OnFireLine()
    {
        Recover(FireHeal);
        return true;
    }

    /// <summary>The summon of an empty-hand click: paid with health, which must stay above the cost.</summary>
    public virtual void SummonAndRecover()
    {
        if (Pay())
        {
            BigSunNut.Feed(this, false, true);
        }
    }

    protected bool Pay()
    {
        int cost = Cost;
        if (cost >= thePlantHealth)
        {
            return false;
        }
        OnPaying();
        thePlantHealth -= cost;
        UpdateText();
        ReplaceSprite();
        return true;
    }

    /// <summary>What a kind does the moment a summon is paid for.</summary>
    protected virtual void OnPaying() { }
}
