namespace Lawnguard;

/// <summary>A torch of nut: it lights peas like the squash torch and after more than fifty plants a torch fire nut.</summary>
[PlantKind(PlantType.NutTorch)]
[MixRecipe(PlantType.NutTorch, PlantType.WallNut, PlantType.TorchWood, 62020)]
public partial class NutTorch : SquashTorch
{
    protected override PlantType SummonKind => PlantType.TorchFireNut;
}
