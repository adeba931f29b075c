namespace Lawnguard;

/// <summary>A caltrop whose spikes also entangle: every zombie it strikes is kelped for 2 s on land.</summary>
[PlantKind(PlantType.CaltropKelp_land)]
[MixRecipe(PlantType.CaltropKelp_land, PlantType.Caltrop, PlantType.Tanglekelp, 61640, InOrder = true)]
public partial class CaltropKelp_land : Caltrop
{
    protected override void Strike(Zombie zombie)
    {
        base.Strike(zombie);
        zombie.SetKelped(2f, true);
    }
}
