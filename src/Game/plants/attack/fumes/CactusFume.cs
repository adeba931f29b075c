namespace Lawnguard;

/// <summary>
/// The cactus fume: a click raises it to hit only flying zombies, for four times its damage; another click lowers
/// it to hit flying and land zombies alike. Raised, it still puffs at a land zombie in reach, hurting no one.
/// </summary>
[PlantKind(PlantType.CactusFume)]
[MixRecipe(PlantType.CactusFume, PlantType.FumeShroom, PlantType.Cactus, 62930)]
public partial class CactusFume : FumeShroom
{
    /// <summary>The damage on a flying zombie while raised, in hits.</summary>
    public const int RaisedFactor = 4;

    static readonly int RiseTrigger = Animator.StringToHash("rise");
    static readonly int UnriseTrigger = Animator.StringToHash("unrise");

    public override bool OnClicked(Mouse mouse)
    {
        if (theStatus == PlantStatus.Raised)
        {
            anim?.SetTrigger(UnriseTrigger);
            theStatus = PlantStatus.Defalut;
        }
        else
        {
            theStatus = PlantStatus.Raised;
            anim?.SetTrigger(RiseTrigger);
        }
        return true;
    }

    public override GameObject? SearchZombie()
    {
        if (theStatus == PlantStatus.Raised && FirstAhead(range, FlyingOnly) is { } flyer)
        {
            return flyer.gameObject;
        }
        return FirstAhead(range, FlyingOrLand)?.gameObject;
    }

    const int FlyingOrLand = 0, FlyingOnly = 1;

    protected override bool TakesAhead(Zombie zombie, int filter) => Hittable(zombie.theStatus, filter == FlyingOnly);

    static bool Hittable(ZombieStatus status, bool flyingOnly) =>
        status == ZombieStatus.Flying || (!flyingOnly && Lawnf.InLandStatus(status));

    public override Bullet? Shoot1()
    {
        ShowPooledFume(ParticleType.Fume_cactus);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
        return null;
    }

    public override void AttackZombie()
    {
        bool raised = theStatus == PlantStatus.Raised, hit = false;
        float x = FootPoint.X;
        // The hits can change the board's list, so they go over a snapshot of the row (a kept list).
        var targets = ZombieLists.Rent();
        Lawnf.GetZombiesByRow(thePlantRow, false, targets);
        foreach (var zombie in targets)
        {
            if (!InReach(zombie, x, range) || !Hittable(zombie.theStatus, raised))
            {
                continue;
            }
            zombie.TakeDamage(DmgType.NormalAll, raised ? RaisedFactor * attackDamage : attackDamage, thePlantType, false);
            hit = true;
        }
        ZombieLists.Return(targets);
        if (hit)
        {
            PlaySplat();
        }
    }
}
