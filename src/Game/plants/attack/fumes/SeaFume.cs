namespace Lawnguard;

/// <summary>
/// The sea fume: fed a sea-shroom, it reaches twice as far for ten seconds (a second feed restarts the ten);
/// its hit also knocks back a zombie that a super sea-shroom has marked.
/// </summary>
[PlantKind(PlantType.SeaFume)]
[MixRecipe(PlantType.SeaFume, PlantType.SeaShroom, PlantType.FumeShroom, 30290, InOrder = true)]
public partial class SeaFume : FumeShroom, IFedSeaShroom
{
    /// <summary>The reach while fed.</summary>
    public const float FedRange = 14f;

    /// <summary>How long one feed lasts.</summary>
    public const float FedSeconds = 10f;

    static readonly int EatTrigger = Animator.StringToHash("eat");

    public void Eat()
    {
        range = FedRange;
        attributeCountdown = FedSeconds;
        anim?.SetTrigger(EatTrigger);
        theStatus = PlantStatus.Raised;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        theStatus = PlantStatus.Defalut;
        range = BaseRange;
    }

    public override Bullet? Shoot1()
    {
        if (theStatus != PlantStatus.Defalut)
        {
            ShowPooledFume(ParticleType.Fume_long);
        }
        else
        {
            ShowFume(FumeParticle, ShootPosition);
        }
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
        return null;
    }

    public override void Attack(Zombie zombie)
    {
        base.Attack(zombie);
        if (zombie.GetTimer(ZombieTimer.SuperSeashroom) > 0f)
        {
            zombie.KnockBack(1f, Zombie.KnockBackReason.ByTangleKelp);
        }
    }
}
