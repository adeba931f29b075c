/*
 * Adds a squash hit to the kelp's grab and lets it be used three times. GrabPrepare triggers the
 * "down" animation, AnimSquash deals the area damage, and Moving drags the held zombie, then
 * either resets the kelp or finishes it.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>A tangle kelp that squashes as it grabs and drags three zombies under before it dies.</summary>
[PlantKind(PlantType.Squashkelp)]
[PlantFacts(PlantType.Squashkelp, Crush = PlantCrush.Under)]
[MixRecipe(PlantType.Squashkelp, PlantType.Tanglekelp, PlantType.Squash, 60550, InOrder = true)]
public partial class SquashKelp : Tanglekelp
{
    public const int SquashDamage = 600, Uses = 3;

    public override void GrabPrepare()
    {
        base.GrabPrepare();
        anim?.SetTrigger("down");
    }

    /// <summary>
    /// Hits hostile zombies within 1 unit, in its own row only.
    /// </summary>
    public void AnimSquash()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && zombie.theZombieRow == thePlantRow)
            {
                zombie.TakeDamage(DmgType.NormalAll, SquashDamage, thePlantType, false);
            }
        }
    }

    public override IEnumerator Moving()
    {
        yield return Drag();
        RemoveHeld(false);
        theStatus = PlantStatus.Defalut;
        // Counts finished drags: from 0, the first two return it to idle and the third calls Done.
        attributeCount++;
        if (attributeCount >= Uses)
        {
            services.PlaySound(SoundType.PlantWater, 0.5f);
            Done();
        }
        else
        {
            anim?.Play("idle");
            if (grab != null && main != null)
            {
                // Puts the grab part back at its parent's origin for the next use.
                grab.localPosition = Vector3.Zero;
            }
        }
    }
}
