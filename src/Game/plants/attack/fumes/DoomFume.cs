namespace Lawnguard;

/// <summary>
/// The doom fume fires only when clicked: one fume down its whole row, then it rests; 30 s later its clip returns
/// to idle, whose state script makes it ready again.
/// </summary>
[PlantKind(PlantType.DoomFume)]
[PlantFacts(PlantType.DoomFume, Clips = PlantClips.DoomFume)]
[MixRecipe(PlantType.DoomFume, PlantType.FumeShroom, PlantType.DoomShroom, 60470)]
public partial class DoomFume : Plant
{
    public const float RestSeconds = 30f;

    /// <summary>The doom fume's entry of the particle table.</summary>
    public const int DoomFumeParticle = 31;

    static readonly int ShootHash = Animator.StringToHash("shoot");
    static readonly int BackHash = Animator.StringToHash("backToIdle");

    public override bool OnClicked(Mouse mouse)
    {
        Shoot();
        return true;
    }

    /// <summary>A click: a ready plant fires and rests.</summary>
    public void Shoot()
    {
        if (theStatus != PlantStatus.Defalut)
        {
            return;
        }
        anim?.SetTrigger(ShootHash);
        theStatus = PlantStatus.Rest;
        attributeCountdown = RestSeconds;
    }

    /// <summary>The clip's fume, its sound and its hit.</summary>
    public void AnimShoot()
    {
        var at = shoot != null ? shoot.position : transform.position;
        FumeShroom.ShowFume(DoomFumeParticle, at, thePlantRow);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
    }

    /// <summary>Every targetable zombie of the row at or right of the plant takes one hit.</summary>
    public void AttackZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        bool hit = false;
        float x = FootPoint.X;
        var zombies = lawn.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            var zombie = zombies[i];
            if (zombie == null || !zombie.Exists() || zombie.FootPoint.X < x || !SearchUniqueZombie(zombie)
                || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
            hit = true;
        }
        if (hit)
        {
            services.PlaySplat();
        }
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        anim?.SetTrigger(BackHash);
    }
}
