/*
 * Works in two stages linked by theStatus. While that is Defalut, the physics step looks for a
 * zombie at the foot, sets the crush trigger and switches to Raised, which stops further searches.
 * AnimSquash then deals the damage after a search of its own, so a zombie that has left is spared
 * and one that has just arrived is hit.
 */
namespace Lawnguard;

/// <summary>A clover that squashes the zombies that step on it, and stays; its squash look rests it again to squash the next.</summary>
[PlantKind(PlantType.SquashBlover)]
[MixRecipe(PlantType.SquashBlover, PlantType.Blover, PlantType.Squash, 62650)]
public partial class SquashBlover : Plant
{
    bool Squashable(Zombie zombie) => zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
        && Lawnf.ThrowLandStatus(zombie.theStatus) && !zombie.beforeDying && zombie.theStatus != ZombieStatus.Dying;

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus != PlantStatus.Defalut)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 0.6f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Squashable(zombie))
            {
                anim?.SetTrigger("crush");
                theStatus = PlantStatus.Raised;
                return;
            }
        }
    }

    public void AnimSquash()
    {
        var foot = FootPoint;
        // A zombie with several colliders in the circle is found once for each; Distinct keeps it
        // from being hit more than once, and OfType drops colliders that have no Zombie.
        foreach (var zombie in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 0.7f, zombieLayer)
            .Select(h => h.GetComponent<Zombie>()).OfType<Zombie>().Distinct().ToList())
        {
            if (Squashable(zombie))
            {
                zombie.TakeDamage(DmgType.Squash, attackDamage, thePlantType, false);
            }
        }
        // The splash or the thump and shake come even when the search hit nobody.
        if (BoxType == BoxType.Water)
        {
            Lawnf.SetWaterSplat(Lawn, new Vector2(foot.X, foot.Y - 0.2f), new Vector2(0.4f, 0.4f), thePlantRow);
            services.PlaySound(SoundType.ZombieSplash, 0.5f);
        }
        else
        {
            services.PlaySound(SoundType.GargantuarThump, 0.5f);
            ScreenShake.TriggerShake(0.05f);
        }
    }
}
