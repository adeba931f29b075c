using System.Collections;

namespace Lawnguard;

/// <summary>The top-tier kelp: gold squash-kelp volleys, and it drags zombies under without ever being spent.</summary>
[PlantKind(PlantType.UltimateKelp)]
[MixRecipe(PlantType.UltimateKelp, PlantType.SuperKelp, PlantType.TwinMarigold, 10360, InOrder = true)]
public partial class UltimateKelp : SuperKelp
{
    protected override BulletType Shot => BulletType.Bullet_goldSquashKelp;

    /// <summary>The drag with no catch limit: the zombie goes, the kelp rests and looks for the next.</summary>
    public override IEnumerator Moving()
    {
        yield return Drag();
        RemoveHeld(false);
        theStatus = PlantStatus.Defalut;
        anim?.Play("idle");
        if (grab != null && main != null)
        {
            grab.localPosition = Vector3.Zero;
        }
    }
}
