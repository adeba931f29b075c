using System.Reflection;

namespace Lawnguard.Engine;

/// <summary>
/// Calls a behaviour's method by name. Each (type, name, argument kind) is bound once to a delegate; the call
/// follows overrides because the delegate is made from the most derived declaration.
/// </summary>
public static class MessageBinder
{
    static readonly Dictionary<(Type, string, Type?), Delegate?> s_cache = new();
    static readonly Dictionary<(Type, string), bool> s_named = new();
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the parameterless method; false when the type has none of that name.</summary>
    public static bool Call(Behaviour target, string method)
    {
        if (Get(target.GetType(), method, null) is not Action<Behaviour> d)
        {
            return false;
        }
        d(target);
        return true;
    }

    /// <summary>Calls a method taking one argument of type <typeparamref name="TArg"/>, or else a parameterless one.</summary>
    public static bool Call<TArg>(Behaviour target, string method, TArg arg)
    {
        if (Get(target.GetType(), method, typeof(TArg)) is Action<Behaviour, TArg> d)
        {
            d(target, arg);
            return true;
        }
        return Call(target, method);
    }

    /// <summary>
    /// What <see cref="Call{TArg}"/> (or, without <paramref name="arg"/>, <see cref="Call(Behaviour, string)"/>) calls
    /// on a <paramref name="type"/>: an <c>Action&lt;Behaviour, TArg&gt;</c>, an <c>Action&lt;Behaviour&gt;</c>, or null.
    /// </summary>
    internal static Delegate? Resolve(Type type, string method, Type? arg) =>
        (arg != null ? Get(type, method, arg) : null) ?? Get(type, method, null);

    public static bool Has(Type type, string method)
    {
        if (Get(type, method, null) != null)
        {
            return true;
        }
        // A method of that name that takes arguments: looked up once per type, since the lookup makes the type's
        // whole method list anew each time and some calls are scheduled many times a second.
        var key = (type, method);
        lock (s_named)
        {
            if (!s_named.TryGetValue(key, out bool found))
            {
                found = FindMethod(type, method, null, anyArity: true) != null;
                s_named[key] = found;
            }
            return found;
        }
    }

    static Delegate? Get(Type type, string method, Type? arg)
    {
        var key = (type, method, arg);
        lock (s_cache)
        {
            if (s_cache.TryGetValue(key, out var d))
            {
                return d;
            }
            var m = FindMethod(type, method, arg, anyArity: false);
            d = m == null ? null : Bind(m, arg);
            s_cache[key] = d;
            return d;
        }
    }

    static MethodInfo? FindMethod(Type type, string name, Type? arg, bool anyArity)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in DeclaredMethods(t))
            {
                if (m.Name != name || m.IsGenericMethodDefinition)
                {
                    continue;
                }
                var ps = m.GetParameters();
                if (anyArity || (arg == null ? ps.Length == 0 : ps.Length == 1 && ps[0].ParameterType == arg))
                {
                    return m;
                }
            }
        }
        return null;
    }

    // Each type's own methods, listed once: the list is made anew at every ask, and a zombie kind first made in the
    // middle of play binds a dozen names at once, each walking the methods of every class it derives from.
    static readonly Dictionary<Type, MethodInfo[]> s_declared = new();

    static MethodInfo[] DeclaredMethods(Type type)
    {
        lock (s_declared)
        {
            if (!s_declared.TryGetValue(type, out var methods))
            {
                methods = type.GetMethods(Flags | BindingFlags.DeclaredOnly);
                s_declared[type] = methods;
            }
            return methods;
        }
    }

    static Delegate Bind(MethodInfo m, Type? arg)
    {
        var declaring = m.DeclaringType!;
        var helper = arg == null
            ? typeof(MessageBinder).GetMethod(nameof(Bind0), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(declaring)
            : typeof(MessageBinder).GetMethod(nameof(Bind1), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(declaring, arg);
        return (Delegate)helper.Invoke(null, new object[] { m })!;
    }

    static Action<Behaviour> Bind0<T>(MethodInfo m) where T : class
    {
        var d = m.CreateDelegate<Action<T>>();
        return b => d((T)(object)b);
    }

    static Action<Behaviour, TArg> Bind1<T, TArg>(MethodInfo m) where T : class
    {
        var d = m.CreateDelegate<Action<T, TArg>>();
        return (b, a) => d((T)(object)b, a);
    }
}
