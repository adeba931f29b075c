/*
 * Two things run side by side here: shooting on the attack interval, and a healing phase fed by
 * charges. Timed events and outside calls to Charge both end in OneCharge, which switches
 * theStatus to Raised at the fifth charge. While Raised, Update calls Recover once a second, and
 * each heal uses up one charge until the last one sets the status back to Defalut.
 */
namespace Lawnguard;

/// <summary>A spruce lotus that shoots the zombies ahead of it; with five charges it heals the plants around it once a second until its charges are spent.</summary>
[PlantKind(PlantType.LotusSpruce)]
[MixRecipe(PlantType.LotusSpruce, PlantType.SpruceShooter, PlantType.IceLotus, 61530)]
public partial class LotusSpruce : Plant
{
    /// <summary>
    /// Seconds to the next heal. It runs only while Raised, so the first phase heals in its first
    /// frame, and a later one waits out the full second left by the last heal.
    /// </summary>
    public float recoverTimer;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 10f;
    }

    public override void AttributeEvent()
    {
        // The base event is not called; OneCharge alone adds the charge, so each event counts
        // once.
        OneCharge();
        attributeCountdown = 10f;
    }

    public override void Charge() => OneCharge();

    void OneCharge()
    {
        attributeCount++;
        // The status test keeps the trigger from firing again during a phase. Charges gained while
        // Raised still count, and each lengthens the phase by one heal.
        if (attributeCount > 4 && theStatus == PlantStatus.Defalut)
        {
            anim?.SetTrigger("recover");
            theStatus = PlantStatus.Raised;
        }
        UpdateText();
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        // It shoots at the zombies ahead of it on its attack interval, healing or not; nothing else starts its shot.
        PlantShootUpdate();
        if (theStatus != PlantStatus.Raised)
        {
            return;
        }
        recoverTimer -= Time.deltaTime;
        if (recoverTimer <= 0f)
        {
            recoverTimer = 1f;
            Recover();
        }
    }

    public void Recover()
    {
        foreach (var p in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            p.Recover(50, DamageType.Default, true);
        }
        var at = transform.position;
        CreateParticle.SetParticle(ParticleType.IceBallExplode, new Vector3(at.X, at.Y + 0.5f, 0f), thePlantRow, true);
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f);
        int before = attributeCount;
        attributeCount--;
        // Tested on the count before the decrement: five charges give five heals, and the one that
        // starts at 1 ends the phase. The reset to 0 keeps a count that was already 0 from going
        // negative.
        if (before <= 1)
        {
            anim?.SetTrigger("fade");
            theStatus = PlantStatus.Defalut;
            attributeCount = 0;
        }
        UpdateText();
    }

    public void AnimShoot()
    {
        var at = shoot != null ? shoot.position : transform.position + new Vector3(0.3f, 0.6f, 0f);
        var shot = Lawn.BulletFactory?.SetBullet(at.X, at.Y, thePlantRow, BulletType.Bullet_lotusSpruce, BulletMoveWay.MoveRight);
        if (shot != null)
        {
            shot.Damage = attackDamage;
            shot.normalSpeed *= 2f;
            shot.fromType = thePlantType;
        }
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f);
    }

    protected override bool ShowsEnergy => true;
}
