namespace Lawnguard;

/// <summary>
/// Which behaviour class a bullet kind runs. The art templates carry looks only; the bullet pools give a new
/// bullet object the class of its kind, and kinds without a class of their own run the plain <see cref="Bullet"/>.
/// Bullet kinds register their class here.
/// </summary>
public static partial class BulletClassTable
{
    static readonly Dictionary<BulletType, Type> s_classes = new();

    /// <summary>The class of the kind; <see cref="Bullet"/> when none is registered.</summary>
    public static Type Get(BulletType theBulletType) =>
        s_classes.TryGetValue(theBulletType, out var type) ? type : typeof(Bullet);

    /// <summary>Registers the class of a kind, replacing an earlier one.</summary>
    public static void Register(BulletType theBulletType, Type bulletClass)
    {
        if (!typeof(Bullet).IsAssignableFrom(bulletClass) || bulletClass.IsAbstract)
        {
            throw new ArgumentException($"{bulletClass} is not a concrete bullet class", nameof(bulletClass));
        }
        s_classes[theBulletType] = bulletClass;
    }

    /// <summary>Registers the class of a kind.</summary>
    public static void Register<T>(BulletType theBulletType) where T : Bullet, new() => s_classes[theBulletType] = typeof(T);

    /// <summary>Forgets a registration, so that the kind runs the plain class again.</summary>
    public static bool Unregister(BulletType theBulletType) => s_classes.Remove(theBulletType);
}
