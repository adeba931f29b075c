namespace Lawnguard;

/// <summary>
/// Which behaviour class a plant kind runs. The art templates carry looks only; the plant factory gives a new
/// plant object the class of its kind, and kinds without a class of their own run the plain <see cref="Plant"/>.
/// Plant kinds register their class here.
/// </summary>
public static partial class PlantClassTable
{
    static readonly Dictionary<PlantType, Type> s_classes = new();

    /// <summary>The class of the kind; <see cref="Plant"/> when none is registered.</summary>
    public static Type Get(PlantType thePlantType) =>
        s_classes.TryGetValue(thePlantType, out var type) ? type : typeof(Plant);

    /// <summary>Registers the class of a kind, replacing an earlier one.</summary>
    public static void Register(PlantType thePlantType, Type plantClass)
    {
        if (!typeof(Plant).IsAssignableFrom(plantClass) || plantClass.IsAbstract)
        {
            throw new ArgumentException($"{plantClass} is not a concrete plant class", nameof(plantClass));
        }
        s_classes[thePlantType] = plantClass;
    }

    /// <summary>Registers the class of a kind.</summary>
    public static void Register<T>(PlantType thePlantType) where T : Plant, new() => s_classes[thePlantType] = typeof(T);

    /// <summary>Forgets a registration, so that the kind runs the plain class again.</summary>
    public static bool Unregister(PlantType thePlantType) => s_classes.Remove(thePlantType);
}
