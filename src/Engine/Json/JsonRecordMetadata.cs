/*
 * Rewrites the serializer's metadata for record types by reflection, so that the JSON follows this
 * project's own rules. Control enters at Modify, which drops members that IsStored rejects, passes
 * the rest to Shape for converters and null replacement, and puts them back sorted by OrderOf.
 * Shape depends on two groups of helpers: one builds element converters from the attributes, the
 * other decides what a null list or nested record is written as. The latter consults a cached walk
 * of the type graph, because default records that contain themselves would expand without end.
 * ElementOf and IsSetOrDictionary supply the shared notion of what counts as a list.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lawnguard.Engine;

/// <summary>
/// Shapes the serializer's metadata of every record type once: which members are stored, in what order, with
/// which converters, and what an absent member is written as.
/// </summary>
internal static class JsonRecordMetadata
{
    const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Answers of OnCycle by type. Two threads may compute the same entry at once, which is
    /// harmless because the answer depends on the type alone.
    /// </summary>
    static readonly ConcurrentDictionary<Type, bool> s_onCycle = new();

    public static void Modify(JsonTypeInfo info)
    {
        // Lists, dictionaries and plain values have no member list to shape.
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }
        var kept = new List<(long order, int index, JsonPropertyInfo property)>(info.Properties.Count);
        for (int i = 0; i < info.Properties.Count; i++)
        {
            var p = info.Properties[i];
            // A property that is not backed by a reflected member cannot be filtered or ordered by
            // declaration, so it is kept as it is and sorts last.
            if (p.AttributeProvider is not MemberInfo member)
            {
                kept.Add((long.MaxValue, i, p));
                continue;
            }
            if (!IsStored(member, p.PropertyType))
            {
                continue;
            }
            Shape(p, member);
            kept.Add((OrderOf(member), i, p));
        }
        // List.Sort is not stable, so the original index breaks ties, as between the entries that
        // share long.MaxValue.
        kept.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.index.CompareTo(b.index));
        info.Properties.Clear();
        foreach (var k in kept)
        {
            info.Properties.Add(k.property);
        }
    }

    /// <summary>Public fields and public settable properties, except runtime-only members and sets and dictionaries.</summary>
    static bool IsStored(MemberInfo member, Type type)
    {
        // Fields pass this test; a property needs a public setter, and an init accessor counts as
        // one.
        if (member is PropertyInfo prop && prop.SetMethod is not { IsPublic: true })
        {
            return false;
        }
        if (member.IsDefined(typeof(NotSavedAttribute), true) || member.IsDefined(typeof(NonSerializedAttribute), false)
            || member.IsDefined(typeof(JsonIgnoreAttribute), true))
        {
            return false;
        }
        if (IsSetOrDictionary(type))
        {
            return false;
        }
        // Scene objects and callbacks (or lists of them) are never part of a stored record.
        var element = ElementOf(type) ?? type;
        return !typeof(Delegate).IsAssignableFrom(element) && !typeof(EngineObject).IsAssignableFrom(element);
    }

    /// <summary>
    /// Decides by interface, so custom collections are caught as well as the library ones.
    /// </summary>
    internal static bool IsSetOrDictionary(Type type)
    {
        if (typeof(IDictionary).IsAssignableFrom(type))
        {
            return true;
        }
        // GetInterfaces leaves out the type itself, so a member declared as IDictionary<K, V> is
        // found only because the type is put in front.
        foreach (var i in type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces())
        {
            if (i.IsGenericType)
            {
                var d = i.GetGenericTypeDefinition();
                if (d == typeof(ISet<>) || d == typeof(IReadOnlySet<>) || d == typeof(IDictionary<,>)
                    || d == typeof(IReadOnlyDictionary<,>))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Base class members first; inside a class, declaration order (auto-properties by their backing field).</summary>
    static long OrderOf(MemberInfo member)
    {
        // Depth counts the base classes: a class directly under object has depth 1, its subclass
        // 2.
        var declaring = member.DeclaringType!;
        int depth = 0;
        for (var t = declaring.BaseType; t != null; t = t.BaseType)
        {
            depth++;
        }
        // Reflection promises no order for fields, so they are sorted by metadata token, which
        // stands for declaration order here.
        var fields = declaring.GetFields(DeclaredInstance);
        Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        string fieldName = member is PropertyInfo ? $"<{member.Name}>k__BackingField" : member.Name;
        int position = Array.FindIndex(fields, f => f.Name == fieldName);
        if (position < 0)
        {
            // A property with hand-written accessors: after the fields, in declaration order.
            var props = declaring.GetProperties(DeclaredInstance);
            Array.Sort(props, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            position = fields.Length + Array.FindIndex(props, p => p.MetadataToken == member.MetadataToken);
        }
        // Depth fills the high 32 bits and position the low ones, so depth always decides first.
        // The third field of a class at depth 1 gets 4294967298, still below 8589934592, the first
        // field of its subclass.
        return ((long)depth << 32) | (uint)position;
    }

    static void Shape(JsonPropertyInfo p, MemberInfo member)
    {
        var type = p.PropertyType;
        // An attribute on a member type it cannot serve throws while the metadata is being shaped,
        // before any value is read or written.
        if (member.IsDefined(typeof(JsonEnumAsNameAttribute), true))
        {
            p.CustomConverter = NameConverterFor(type)
                ?? throw new InvalidOperationException(
                    $"[JsonEnumAsName] on {member.DeclaringType!.Name}.{member.Name}: {type.Name} is no enumeration or list of one");
        }
        if (member.IsDefined(typeof(JsonKindsAttribute), true))
        {
            p.CustomConverter = KindConverterFor(type)
                ?? throw new InvalidOperationException(
                    $"[JsonKinds] on {member.DeclaringType!.Name}.{member.Name}: {type.Name} is no class, list or array of one");
        }
        // Wraps the getter, so the replacement appears only in the output and the record itself
        // keeps its null. Strings are left out and stay null.
        if (p.Get is { } get && !type.IsValueType && type != typeof(string))
        {
            var make = MakerOfAbsent(type);
            if (make != null)
            {
                p.Get = o => get(o) ?? make();
            }
        }
    }

    /// <summary>What an absent list or nested record is written as: an empty list, a default record; null if nothing fits.</summary>
    static Func<object>? MakerOfAbsent(Type type)
    {
        if (type.IsArray)
        {
            // One empty array serves all writes, since it has no elements to change.
            var empty = Array.CreateInstance(type.GetElementType()!, 0);
            return () => empty;
        }
        var element = ElementOf(type);
        if (element != null)
        {
            // A concrete list type is made as itself; an interface such as IReadOnlyList<T> falls
            // through to a List<T> where that can be assigned.
            if (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
            {
                return () => Activator.CreateInstance(type)!;
            }
            var list = typeof(List<>).MakeGenericType(element);
            if (type.IsAssignableFrom(list))
            {
                return () => Activator.CreateInstance(list)!;
            }
            return null;
        }
        if (type.IsAbstract || type.IsInterface || type.GetConstructor(Type.EmptyTypes) == null || OnCycle(type))
        {
            return null;
        }
        return () => Activator.CreateInstance(type)!;
    }

    /// <summary>
    /// Whether a record type can hold itself through stored members: writing a default one for an absent member
    /// would then never end, so such members stay null.
    /// </summary>
    static bool OnCycle(Type type) => s_onCycle.GetOrAdd(type, static t =>
    {
        // The start type is not put in seen, so meeting it again is what proves the cycle. With A
        // holding B and B holding B, A gives false and B gives true: an absent B inside A is
        // written as a default B whose own B stays null.
        var seen = new HashSet<Type>();
        var stack = new Stack<Type>();
        Push(t, stack);
        while (stack.Count > 0)
        {
            var cur = stack.Pop();
            if (cur == t)
            {
                return true;
            }
            if (seen.Add(cur))
            {
                Push(cur, stack);
            }
        }
        return false;
    });

    static void Push(Type owner, Stack<Type> stack)
    {
        // Inherited members count too, so a link declared in a base class is found.
        for (var t = owner; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                PushType(f.FieldType, stack);
            }
            foreach (var p in t.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                if (p.SetMethod is { IsPublic: true })
                {
                    PushType(p.PropertyType, stack);
                }
            }
        }
    }

    static void PushType(Type type, Stack<Type> stack)
    {
        // Lists and nullables are unwrapped one level, so a Node with a List<Node> counts as
        // holding itself.
        var t = ElementOf(type) ?? Nullable.GetUnderlyingType(type) ?? type;
        if (!t.IsPrimitive && !t.IsEnum && t != typeof(string) && !t.IsPointer && !t.ContainsGenericParameters
            && !IsSetOrDictionary(t))
        {
            stack.Push(t);
        }
    }

    /// <summary>The element type of an array or list-like type; null for other types (strings included).</summary>
    internal static Type? ElementOf(Type type)
    {
        // A string is an IEnumerable<char> and would otherwise pass for a list of characters.
        if (type == typeof(string))
        {
            return null;
        }
        if (type.IsArray)
        {
            return type.GetElementType();
        }
        // Dictionaries also enumerate, as key and value pairs, and must not be taken for lists.
        if (!typeof(IEnumerable).IsAssignableFrom(type) || IsSetOrDictionary(type))
        {
            return null;
        }
        foreach (var i in type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces())
        {
            if (i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            {
                return i.GetGenericArguments()[0];
            }
        }
        return null;
    }

    /// <summary>
    /// Covers an enumeration, its nullable form, an array and exactly List&lt;T&gt;; null for other
    /// types makes Shape throw.
    /// </summary>
    static JsonConverter? NameConverterFor(Type type)
    {
        var nullable = Nullable.GetUnderlyingType(type);
        if (type.IsEnum)
        {
            return Names(type);
        }
        if (nullable is { IsEnum: true })
        {
            return (JsonConverter)Activator.CreateInstance(typeof(NullableConverter<>).MakeGenericType(nullable), Names(nullable))!;
        }
        if (type.IsArray && type.GetElementType()!.IsEnum)
        {
            return Wrap(typeof(ArrayConverter<>), type.GetElementType()!, Names(type.GetElementType()!));
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && type.GetGenericArguments()[0].IsEnum)
        {
            return Wrap(typeof(ListConverter<>), type.GetGenericArguments()[0], Names(type.GetGenericArguments()[0]));
        }
        return null;
    }

    /// <summary>
    /// DayOfWeek only lets nameof compile; the field is read from the converter closed over
    /// enumType.
    /// </summary>
    static JsonConverter Names(Type enumType) =>
        (JsonConverter)typeof(EnumConverter<>).MakeGenericType(enumType)
            .GetField(nameof(EnumConverter<DayOfWeek>.Names))!.GetValue(null)!;

    static JsonConverter? KindConverterFor(Type type)
    {
        // Arrays and List<T> are classes themselves, so they are tested before the plain class
        // case, which would take the list for the base class. Interfaces and structs give null.
        if (type.IsArray)
        {
            var e = type.GetElementType()!;
            return e.IsClass ? Wrap(typeof(ArrayConverter<>), e, Kind(e)) : null;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var e = type.GetGenericArguments()[0];
            return e.IsClass ? Wrap(typeof(ListConverter<>), e, Kind(e)) : null;
        }
        return type.IsClass && type != typeof(string) ? Kind(type) : null;
    }

    /// <summary>
    /// Needs no kind table yet: the converter looks it up on each read or write.
    /// </summary>
    static JsonConverter Kind(Type baseType) =>
        (JsonConverter)Activator.CreateInstance(typeof(KindElementConverter<>).MakeGenericType(baseType))!;

    /// <summary>
    /// The element converter must be a JsonConverter of exactly this element type, or no
    /// constructor matches and the activator throws.
    /// </summary>
    static JsonConverter Wrap(Type generic, Type element, JsonConverter elementConverter) =>
        (JsonConverter)Activator.CreateInstance(generic.MakeGenericType(element), elementConverter)!;
}
