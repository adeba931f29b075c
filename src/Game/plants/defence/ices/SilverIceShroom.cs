/*
 * Lengthens the inherited board freeze, which reads FreezeSeconds, and lets a crash set it off
 * without waiting for the countdown.
 */
namespace Lawnguard;

/// <summary>An ice-shroom bought with silver: its freeze holds 5 s.</summary>
[PlantKind(PlantType.SilverIceShroom)]
[PlantFacts(PlantType.SilverIceShroom, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.SilverIceShroom, PlantType.IceShroom, PlantType.Marigold, 62610)]
public partial class SilverIceShroom : IceShroom
{
    public override float FreezeSeconds => 5f;

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        // Set before Explode, so a repeated call returns above instead of freezing again.
        isCrashed = true;
        Explode();
    }
}
