namespace Lawnguard;

/// <summary>A caltrop of pepper: it strikes its own cell and sets each zombie struck on fire.</summary>
[PlantKind(PlantType.JalaSpike)]
[MixRecipe(PlantType.JalaSpike, PlantType.Caltrop, PlantType.Jalapeno, 60650)]
public partial class JalaSpike : Caltrop
{
    protected override (Vector2 size, int layers) StrikeBox => (Vector2.One, Physics2D.AllLayers);

    protected override void Strike(Zombie zombie)
    {
        base.Strike(zombie);
        zombie.SetJalaed();
    }
}
