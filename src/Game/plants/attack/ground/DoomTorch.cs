namespace Lawnguard;

/// <summary>
/// A torch of doom. Idle it converts like the torch stump and counts its conversions; past 60 it charges for 60 s
/// (doom blasts, ember explosions and doom lanterns charge it too, up to 600 s). Charged, it turns peas and fire
/// peas into purple fire peas 30 stronger and doom shots into burning doom shots, each doom shot costing 10 s.
/// </summary>
[PlantKind(PlantType.DoomTorch)]
[MixRecipe(PlantType.DoomTorch, PlantType.DoomShroom, PlantType.TorchWood, 61370)]
public partial class DoomTorch : TorchWood, IDoomCharged
{
    /// <summary>The most charge it holds.</summary>
    public const float MaxCharge = 600f;

    /// <summary>The charge of its first frame and of a full count.</summary>
    public const float FullCharge = 60f;

    /// <summary>Conversions past which an idle torch charges.</summary>
    public const int ChargeCount = 60;

    /// <summary>Seconds of charge a doom conversion costs.</summary>
    public const float DoomCost = 10f;

    /// <summary>Template entry of the charge particle.</summary>
    public const int AttackEnergyParticle = 103;

    static readonly int ChargeTrigger = Animator.StringToHash("charge");
    static readonly int ActiveBool = Animator.StringToHash("active");

    public override void Start()
    {
        base.Start();
        Charge(FullCharge);
    }

    /// <summary>Adds seconds of charge, starting the charge when idle; never above 600 s.</summary>
    public void Charge(float timer)
    {
        if (theStatus == PlantStatus.Defalut)
        {
            theStatus = PlantStatus.DoomTorch_active;
            anim?.SetTrigger(ChargeTrigger);
            anim?.SetBool(ActiveBool, true);
        }
        attributeCountdown = MathF.Min(attributeCountdown + timer, MaxCharge);
        CreateParticle.SetParticle(AttackEnergyParticle, FootPoint + new Vector3(0f, 0.5f, 0f), thePlantRow);
    }

    /// <summary>The charge runs out.</summary>
    public override void AttributeEvent()
    {
        attributeCountdown = 0f;
        theStatus = PlantStatus.Defalut;
        anim?.SetBool(ActiveBool, false);
    }

    protected override void Convert(Bullet bullet)
    {
        if (theStatus == PlantStatus.DoomTorch_active)
        {
            ConvertCharged(bullet);
            return;
        }
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea:
                Fire(bullet, 20, BulletType.Bullet_firePea_yellow);
                attributeCount++;
                break;
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                attributeCount++;
                break;
        }
        if (attributeCount > ChargeCount)
        {
            Charge(FullCharge);
            attributeCount = 0;
        }
    }

    void ConvertCharged(Bullet bullet)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea or BulletType.Bullet_firePea_yellow or BulletType.Bullet_firePea_orange
                or BulletType.Bullet_firePea_red:
                Fire(bullet, 30, BulletType.Bullet_firePea_purple);
                attributeCount++;
                break;
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                break;
            case BulletType.Bullet_doom when bullet.theStatus == BulletStatus.Default:
                DoomShot(bullet, 5 * bullet.damage, BulletType.Bullet_doom_fire);
                break;
            case BulletType.Bullet_pea_doom when bullet.theStatus == BulletStatus.Default:
                DoomShot(bullet, bullet.damage, BulletType.Bullet_pea_doom_fire);
                break;
        }
    }

    // A burning doom shot, paid for with ten seconds of charge (all that is left when no more than that).
    void DoomShot(Bullet bullet, int added, BulletType into)
    {
        if (Fire(bullet, added, into) is { } fired)
        {
            fired.theStatus = BulletStatus.Doom_big;
        }
        if (attributeCountdown > DoomCost)
        {
            attributeCountdown -= DoomCost;
        }
        else
        {
            AttributeEvent();
        }
    }
}
