namespace Lawnguard;

/// <summary>
/// The top-tier bamboo crushes zombies of up to ten times its health, and takes the damage it receives slowly: it
/// is stored and drained at 1 % of its maximum health per physics step. It heals and gathers shield every 1.5 s.
/// </summary>
[PlantKind(PlantType.UltimateBamboo)]
[MixRecipe(PlantType.UltimateBamboo, PlantType.UltimateSpruce, PlantType.Bamboo, 80700, InOrder = true)]
public partial class UltimateBamboo : Bamboo
{
    // A freeze of the lawn lets out the damage it stored.
    public override void OnLawnFrozen()
    {
        base.OnLawnFrozen();
        storedDamage = 0;
    }

    public const float Cycle = 1.5f;

    /// <summary>Damage received and not yet taken.</summary>
    public int storedDamage;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Cycle;
    }

    // The bamboo's own strengthenings: it starts raised; its blades last.
    const int RaisedAtOnce = 1, LastingBlades = 2;

    public override void Start()
    {
        base.Start();
        if (Lawn.Upgraded(PlantType.UltimateBamboo, RaisedAtOnce))
        {
            theStatus = PlantStatus.Raised;
        }
    }

    bool Lasting => Lawn.Upgraded(PlantType.UltimateBamboo, LastingBlades);

    public override void AttributeEvent()
    {
        if (thePlantHealth < thePlantMaxHealth)
        {
            Recover(thePlantMaxHealth * 0.1f, DamageType.Default, true);
        }
        if (theShieldHealth < thePlantMaxHealth)
        {
            GetShield(thePlantMaxHealth * 0.1f);
        }
        attributeCountdown = Cycle;
    }

    public override void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true) =>
        base.Recover(Lasting ? amount * 2f : amount, damageType, particle);

    public override void GetShield(float value) => base.GetShield(Lasting ? value * 2f : value);

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType == DamageType.UltimateBamboo)
        {
            base.TakeDamage(damage, damageType);
            return;
        }
        if (isGhost || Timers[(int)PlantTimer.IronCurtain] > 0f || (damageType == DamageType.JackboxExplode && CheckJackbox()))
        {
            return;
        }
        storedDamage = (int)Math.Min((long)storedDamage + damage, int.MaxValue);
        UpdateText();
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || storedDamage <= 0)
        {
            return;
        }
        int chunk = (int)(thePlantMaxHealth * 0.01f);
        if (storedDamage > 1_000_000)
        {
            chunk = Math.Max(chunk, (int)(chunk + MathF.Sqrt((storedDamage - 1_000_000) / 1_000_000f) * chunk * 0.2f));
        }
        if (theStatus == PlantStatus.Raised)
        {
            chunk /= 3;
        }
        chunk = Math.Max(chunk, 1);
        storedDamage -= chunk;
        TakeDamage(chunk, DamageType.UltimateBamboo);
        FlashOnce();
    }

    public override void CrashWithZombie(Zombie zombie, float x)
    {
        if (Ignores(zombie) || thePlantHealth * 10L < zombie.CurrentFirstHealth)
        {
            return;
        }
        services.PlaySplat();
        FlashOnce();
        TakeDamage(zombie.CurrentFirstHealth / 10, DamageType.Default);
        zombie.TakeDamage(DmgType.NormalAll, (int)Math.Min(thePlantHealth * 10L, int.MaxValue), thePlantType);
    }

    public override void Charge() => Recover(thePlantMaxHealth * 0.01f, DamageType.Default, true);
}
