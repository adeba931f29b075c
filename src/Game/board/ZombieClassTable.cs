namespace Lawnguard;

/// <summary>
/// Which behaviour class a zombie kind runs. The art templates carry looks only; the zombie factory gives a new
/// zombie object the class of its kind, and kinds without a class of their own run the plain <see cref="Zombie"/>.
/// Zombie kinds register their class here.
/// </summary>
public static partial class ZombieClassTable
{
    static readonly Dictionary<ZombieType, Type> s_classes = new();

    /// <summary>The class of the kind; <see cref="Zombie"/> when none is registered.</summary>
    public static Type Get(ZombieType theZombieType) =>
        s_classes.TryGetValue(theZombieType, out var type) ? type : typeof(Zombie);

    /// <summary>Registers the class of a kind, replacing an earlier one.</summary>
    public static void Register(ZombieType theZombieType, Type zombieClass)
    {
        if (!typeof(Zombie).IsAssignableFrom(zombieClass) || zombieClass.IsAbstract)
        {
            throw new ArgumentException($"{zombieClass} is not a concrete zombie class", nameof(zombieClass));
        }
        s_classes[theZombieType] = zombieClass;
    }

    /// <summary>Registers the class of a kind.</summary>
    public static void Register<T>(ZombieType theZombieType) where T : Zombie, new() => s_classes[theZombieType] = typeof(T);

    /// <summary>Forgets a registration, so that the kind runs the plain class again.</summary>
    public static bool Unregister(ZombieType theZombieType) => s_classes.Remove(theZombieType);
}
