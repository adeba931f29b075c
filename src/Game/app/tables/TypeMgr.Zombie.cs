namespace Lawnguard;

// Kind tests the zombie base uses, declared here until the kind tables have their own.
public static partial class TypeMgr
{
    /// <summary>A plant that cannot be run over: by its kind, an uncrashable jigsaw piece or its own flag.</summary>
    public static bool UncrashablePlant(Plant plant) =>
        UncrashablePlants.Contains(plant.thePlantType) || plant.jigsawType.Contains(JigsawType.Uncrashable)
        || plant.uncrashable;
}
