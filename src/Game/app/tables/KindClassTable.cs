namespace Lawnguard;

/// <summary>
/// Which behaviour class a kind runs. The art templates carry looks only; a factory gives a new object the class of
/// its kind, and kinds without a class of their own run the plain <typeparamref name="TBase"/>. The declared classes
/// come from the kind attributes, read once at boot; a test may put a stand-in over one kind and take it away again.
/// </summary>
public static class KindClassTable<TKind, TBase> where TKind : struct, Enum where TBase : class
{
    static readonly Dictionary<TKind, Type> s_declared = new();
    static readonly Dictionary<TKind, Type> s_standIns = new();

    /// <summary>The class of the kind: a stand-in, else the declared class, else <typeparamref name="TBase"/>.</summary>
    public static Type Get(TKind kind) =>
        s_standIns.TryGetValue(kind, out var type) || s_declared.TryGetValue(kind, out type) ? type : typeof(TBase);

    /// <summary>The declared kinds and their classes.</summary>
    public static IReadOnlyDictionary<TKind, Type> Declared => s_declared;

    /// <summary>Puts the declared classes in place of the ones before.</summary>
    public static void Declare(IReadOnlyDictionary<TKind, Type> classes)
    {
        foreach (var type in classes.Values)
        {
            CheckClass(type);
        }
        s_declared.Clear();
        foreach (var (kind, type) in classes)
        {
            s_declared[kind] = type;
        }
    }

    /// <summary>Puts a stand-in class over one kind, replacing an earlier stand-in.</summary>
    public static void Register(TKind kind, Type standIn)
    {
        CheckClass(standIn);
        s_standIns[kind] = standIn;
    }

    /// <summary>Puts a stand-in class over one kind.</summary>
    public static void Register<T>(TKind kind) where T : TBase, new() => s_standIns[kind] = typeof(T);

    /// <summary>Takes a stand-in away, so that the kind runs its declared class again.</summary>
    public static bool Unregister(TKind kind) => s_standIns.Remove(kind);

    static void CheckClass(Type type)
    {
        if (!typeof(TBase).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type} is not a concrete {typeof(TBase).Name} class", nameof(type));
        }
    }
}
