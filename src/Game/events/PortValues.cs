using System.Runtime.CompilerServices;

namespace Lawnguard;

/// <summary>
/// How a value crosses a connection: unconverted. A number, truth value or enumeration is handed over only as its
/// own type, where an enumeration and a 32-bit integer count as one; an object as its class or a base of it; any
/// value as the universal object type. Anything else is an invalid cast, which abandons the asking chain.
/// </summary>
public static class PortValues
{
    /// <summary>The value computed as <typeparamref name="TValue"/>, handed over as <typeparamref name="T"/>.</summary>
    public static T Hand<TValue, T>(TValue value)
    {
        if (typeof(TValue) == typeof(T))
        {
            return Unsafe.As<TValue, T>(ref value);
        }
        if (typeof(TValue).IsValueType && typeof(T).IsValueType)
        {
            if (IsIntLike(typeof(TValue)) && IsIntLike(typeof(T)))
            {
                return Unsafe.As<TValue, T>(ref value);
            }
            throw Refused(typeof(TValue), typeof(T));
        }
        if (typeof(T) == typeof(object))
        {
            return (T)(object)value!;
        }
        if (value is null)
        {
            return default!;
        }
        if (value is T handed)
        {
            return handed;
        }
        throw Refused(value.GetType(), typeof(T));
    }

    /// <summary>An integer or an enumeration stored as a 32-bit integer.</summary>
    static bool IsIntLike(Type t) => t == typeof(int) || (t.IsEnum && Enum.GetUnderlyingType(t) == typeof(int));

    static InvalidCastException Refused(Type from, Type to) =>
        new($"a {from.Name} value cannot be handed over as {to.Name}");
}
