namespace Lawnguard;

/// <summary>A tangle kelp that burns its row when it dies, however it dies; its fire, not the kelp, ends a held zombie.</summary>
[PlantKind(PlantType.Jalakelp)]
[PlantFacts(PlantType.Jalakelp, Crush = PlantCrush.Under)]
[MixRecipe(PlantType.Jalakelp, PlantType.Tanglekelp, PlantType.Jalapeno, 60540, InOrder = true)]
public partial class Jalakelp : Tanglekelp
{
    public const int FireDamage = 1800;

    public override void DieEvent(DieReason reason)
    {
        targetZombie = null;
        Lawn?.boardAction.CreateFireLine(thePlantRow, FireDamage, false, false, true, null, thePlantType);
    }
}
