/*
 * Turns a countdown into spike attacks on the pot's own cell. Update, or a driver zombie entering
 * the trigger, only starts the attack animation; the harm is dealt in AnimAttack, which wrecks
 * vehicles through KillCar before it hurts what else stands there. An obsidian nut on the cell
 * keeps the pot alive after a wreck and makes it ignore being crushed.
 */
namespace Lawnguard;

/// <summary>A pot with spikes that hurt the zombies on its cell and wreck vehicles, which wreck it too unless an obsidian nut stands there.</summary>
[PlantKind(PlantType.CaltropPot)]
[MixRecipe(PlantType.CaltropPot, PlantType.Pot, PlantType.Caltrop, 40410, InOrder = true)]
public partial class CaltropPot : Pot
{
    static readonly Vector2 Box = new(1f, 1f);

    bool ObsidianHere => Lawnf.Get1x1Plants(thePlantColumn, thePlantRow).Any(p => p.thePlantType == PlantType.ObsidianWallNut);

    public override void Update()
    {
        base.Update();
        if (!Active || thePlantAttackCountDown <= 0f)
        {
            return;
        }
        UpdateAttackCountDown();
        if (thePlantAttackCountDown <= 0f)
        {
            ReadyToAttack();
            // Rearmed whether or not a target was found, so an empty cell is looked at again one
            // interval later; an interval of 2 gives 1.9 to 2.1.
            thePlantAttackCountDown = thePlantAttackInterval + Random.Range(-0.1f, 0.1f);
        }
    }

    /// <summary>
    /// Distinct keeps a zombie with several colliders from being hit twice in one swing, and the
    /// row test drops neighbours the box overlaps.
    /// </summary>
    IEnumerable<Zombie> OnCell()
    {
        var foot = FootPoint;
        return Physics2D.OverlapBoxAll(new Vector2(foot.X, foot.Y), Box, 0f, zombieLayer)
            .Select(h => h.GetComponent<Zombie>()).OfType<Zombie>().Distinct().Where(z => z.theZombieRow == thePlantRow).ToList();
    }

    public virtual void ReadyToAttack()
    {
        if (OnCell().Any(SearchUniqueZombie))
        {
            anim?.SetTrigger("attack");
        }
    }

    public override void OnTriggerEnter2D(Collider2D collision)
    {
        if (collision.TryGetComponent<Zombie>(out var zombie) && zombie.theStatus != ZombieStatus.Dying
            && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled && TypeMgr.IsDriverZombie(zombie.theZombieType))
        {
            anim?.SetTrigger("attack");
        }
    }

    public void AnimAttack()
    {
        KillCar();
        bool hit = false;
        foreach (var zombie in OnCell())
        {
            if (SearchUniqueZombie(zombie))
            {
                zombie.TakeDamage(DmgType.Shieldless, attackDamage, thePlantType, false);
                hit = true;
            }
        }
        if (hit)
        {
            services.PlaySplat();
        }
    }

    public void KillCar()
    {
        bool wrecked = false;
        foreach (var zombie in OnCell())
        {
            if (TypeMgr.IsDriverZombie(zombie.theZombieType) && zombie.theStatus != ZombieStatus.Dying)
            {
                zombie.KillByCaltrop();
                services.PlaySound(SoundType.BalloonPop, 0.5f);
                wrecked = true;
            }
        }
        // Tested after the loop, so one swing wrecks each vehicle on the cell before the pot
        // itself dies.
        if (wrecked && !ObsidianHere)
        {
            Die(DieReason.Default);
        }
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (ObsidianHere)
        {
            return;
        }
        base.Crashed(level, soundID, zombie);
    }
}
