/*
 * Counts charges in attributeCount, from its own countdown and from outside calls to Charge, both
 * through OneCharge. A full count only triggers the "recover" animation; the healing itself is
 * done in AnimRecover.
 */
namespace Lawnguard;

/// <summary>A lotus that gains a charge every 10 s (and from every freeze); at five it heals the plants around it.</summary>
[PlantKind(PlantType.IceLotus)]
public partial class IceLotus : Plant
{
    public const float ChargeSeconds = 10f;


    public override void Awake()
    {
        base.Awake();
        attributeCountdown = ChargeSeconds;
    }

    public override void Start()
    {
        base.Start();
        // The pattern tests and names the bonus in one go, so a bonus of 0 leaves attributeSpeed
        // alone.
        if (PlantRules.StartSpeedBonus(this) is not 0f and var bonus)
        {
            attributeSpeed += bonus;
        }
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        // Set again on each pulse to keep the charges coming; Charge leaves the countdown
        // untouched.
        attributeCountdown = ChargeSeconds;
        OneCharge();
    }

    public override void Charge() => OneCharge();

    void OneCharge()
    {
        attributeCount++;
        // The fifth charge takes the count from 4 to 5, then back to 0, so the shown number stays
        // between 0 and 4.
        if (attributeCount > 4)
        {
            attributeCount -= 5;
            anim?.SetTrigger("recover");
        }
        UpdateText();
    }

    protected List<Plant> Around() => PlantRules.ReachesFarther(this)
        ? Lawnf.GetRangePlants(thePlantColumn, thePlantRow, 2) : Lawnf.Get3x3Plants(thePlantColumn, thePlantRow);

    public virtual void AnimRecover()
    {
        LawnFeats.Count(Lawn, LawnFeat.LotusHealed);
        foreach (var p in Around())
        {
            p.Recover(50, DamageType.Default, true);
        }
        Sparkle();
    }

    protected void Sparkle()
    {
        var at = transform.position;
        CreateParticle.SetParticle(ParticleType.IceBallExplode, new Vector3(at.X, at.Y + 0.5f, 0f), thePlantRow, true);
        services.PlaySound(SoundType.WakeUp, 0.5f);
    }

    protected override bool ShowsEnergy => true;
}
