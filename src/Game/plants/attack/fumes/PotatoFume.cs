namespace Lawnguard;

/// <summary>
/// The potato fume charges for fifteen seconds, flashing faster as the charge nears; its next shot turns each hit
/// into a small potato blast of ten times its damage at the zombie, then the charge starts again.
/// </summary>
[PlantKind(PlantType.PotatoFume)]
[MixRecipe(PlantType.PotatoFume, PlantType.FumeShroom, PlantType.PotatoMine, 62560)]
public partial class PotatoFume : FumeShroom
{
    /// <summary>Length of one charge.</summary>
    public const float ChargeSeconds = 15f;

    /// <summary>Damage of a charged blast, in shots.</summary>
    public const int BlastFactor = 10;

    static readonly int FlashTrigger = Animator.StringToHash("flash");

    /// <summary>Seconds until the next flash.</summary>
    public float flashTimer;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = ChargeSeconds;
    }

    public override void AttributeEvent() => theStatus = PlantStatus.Raised;

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active)
        {
            return;
        }
        flashTimer -= Time.fixedDeltaTime;
        if (flashTimer < 0f)
        {
            anim?.SetTrigger(FlashTrigger);
            flashTimer = MathF.Max(attributeCountdown / 5f, 0.5f);
        }
    }

    public override Bullet? Shoot1()
    {
        ShowPooledFume(ParticleType.Fume_potato);
        AttackZombie();
        if (theStatus == PlantStatus.Raised)
        {
            theStatus = PlantStatus.Defalut;
            attributeCountdown = ChargeSeconds;
        }
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        return null;
    }

    public override void Attack(Zombie zombie)
    {
        if (theStatus != PlantStatus.Raised)
        {
            base.Attack(zombie);
            return;
        }
        services.PlaySound(SoundType.PotatoMine, 0.5f, 1f);
        var at = zombie.transform.position;
        var point = new Vector3(at.X, at.Y + 0.5f, at.Z);
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(point.X, point.Y), zombie.theZombieRow);
        AoeDamage.SmallBombPotato(point, 0f, zombieLayer, zombie.theZombieRow, attackDamage * BlastFactor, null, thePlantType);
    }
}
