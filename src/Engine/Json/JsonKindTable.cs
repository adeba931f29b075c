using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lawnguard.Engine;

/// <summary>
/// The fixed table of record classes that may stand where a <typeparamref name="TBase"/> is stored, each under a
/// kind name. An element is written as <c>{"kind": name, "record": {…the record…}}</c>; reading makes only
/// registered kinds (never a type looked up by name at run time). An element of an unknown kind, or without one,
/// reads as null with a warning, so a list keeps its places.
/// </summary>
public sealed class JsonKindTable<TBase> where TBase : class
{
    readonly object _gate = new();
    Dictionary<string, Type> _byKind = new(StringComparer.Ordinal);
    Dictionary<Type, string> _byType = new();
    Dictionary<Type, Func<TBase>> _factories = new();

    public JsonKindTable(string kindMember = "kind", string recordMember = "record")
    {
        ArgumentException.ThrowIfNullOrEmpty(kindMember);
        ArgumentException.ThrowIfNullOrEmpty(recordMember);
        if (kindMember == recordMember)
        {
            throw new ArgumentException("the kind and the record need different member names");
        }
        this.kindMember = kindMember;
        this.recordMember = recordMember;
    }

    /// <summary>Name of the member that holds the kind.</summary>
    public string kindMember { get; }

    /// <summary>Name of the member that holds the record.</summary>
    public string recordMember { get; }

    /// <summary>The registered kind names, in no particular order.</summary>
    public IReadOnlyCollection<string> kinds => _byKind.Keys;

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="kind"/>; a kind or class registers once.</summary>
    public JsonKindTable<TBase> Register<T>(string kind) where T : TBase, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(kind);
        lock (_gate)
        {
            if (_byKind.ContainsKey(kind))
            {
                throw new ArgumentException($"kind \"{kind}\" of {typeof(TBase).Name} is registered already");
            }
            if (_byType.ContainsKey(typeof(T)))
            {
                throw new ArgumentException($"{typeof(T).Name} is registered already as \"{_byType[typeof(T)]}\"");
            }
            // Readers never lock: each registration publishes fresh tables.
            _byKind = new(_byKind, StringComparer.Ordinal) { [kind] = typeof(T) };
            _byType = new(_byType) { [typeof(T)] = kind };
            _factories = new(_factories) { [typeof(T)] = static () => new T() };
        }
        return this;
    }

    public bool TryGetType(string kind, [NotNullWhen(true)] out Type? type) => _byKind.TryGetValue(kind, out type);

    public bool TryGetKind(Type type, [NotNullWhen(true)] out string? kind) => _byType.TryGetValue(type, out kind);

    internal TBase Create(Type type) => _factories[type]();
}

/// <summary>Where the table of each base class is registered.</summary>
internal static class KindTableSlot<TBase> where TBase : class
{
    public static volatile JsonKindTable<TBase>? table;

    public static JsonKindTable<TBase> Get() =>
        table ?? throw new JsonException($"no kind table is registered for {typeof(TBase).Name}");
}

/// <summary>Reads and writes one element through the registered kind table of <typeparamref name="TBase"/>.</summary>
internal sealed class KindElementConverter<TBase> : JsonConverter<TBase> where TBase : class
{
    public override TBase? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var table = KindTableSlot<TBase>.Get();
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException(
                $"a {typeof(TBase).Name} must be an object with \"{table.kindMember}\" and \"{table.recordMember}\"");
        }
        string? kind = null;
        Type? type = null;
        TBase? result = null;
        JsonElement? early = null;
        bool hasRecord = false;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            bool isKind = reader.ValueTextEquals(table.kindMember);
            bool isRecord = !isKind && reader.ValueTextEquals(table.recordMember);
            reader.Read();
            if (isKind)
            {
                if (reader.TokenType != JsonTokenType.String)
                {
                    throw new JsonException($"the \"{table.kindMember}\" of a {typeof(TBase).Name} must be a string");
                }
                kind = reader.GetString()!;
                table.TryGetType(kind, out type);
            }
            else if (isRecord)
            {
                hasRecord = true;
                if (kind == null)
                {
                    // The record came before its kind: keep it until the kind is known.
                    early = JsonElement.ParseValue(ref reader);
                }
                else if (type != null)
                {
                    try
                    {
                        result = (TBase?)JsonSerializer.Deserialize(ref reader, type, options);
                    }
                    catch (JsonException e)
                    {
                        throw Inside(kind, e);
                    }
                }
                else
                {
                    reader.Skip();
                }
            }
            else
            {
                reader.Skip();
            }
        }
        if (kind == null)
        {
            Debug.LogWarning($"a {typeof(TBase).Name} without \"{table.kindMember}\" was skipped");
            return null;
        }
        if (type == null)
        {
            Debug.LogWarning($"unknown {typeof(TBase).Name} kind \"{kind}\" was skipped");
            return null;
        }
        if (early is { } element)
        {
            try
            {
                return (TBase?)element.Deserialize(type, options);
            }
            catch (JsonException e)
            {
                throw Inside(kind, e);
            }
        }
        return hasRecord ? result : table.Create(type);
    }

    /// <summary>An error inside a record, told with the record's own path, for the outer reader to place.</summary>
    static JsonException Inside(string kind, JsonException e) =>
        new($"in the {kind} record{(e.Path is { Length: > 1 } p ? " at " + p : "")}: {JsonRecords.CoreMessage(e)}");

    public override void Write(Utf8JsonWriter writer, TBase value, JsonSerializerOptions options)
    {
        var table = KindTableSlot<TBase>.Get();
        var type = value.GetType();
        if (!table.TryGetKind(type, out var kind))
        {
            throw new JsonException($"{type.Name} is not a registered kind of {typeof(TBase).Name}");
        }
        writer.WriteStartObject();
        writer.WriteString(table.kindMember, kind);
        writer.WritePropertyName(table.recordMember);
        JsonSerializer.Serialize(writer, value, type, options);
        writer.WriteEndObject();
    }
}

/// <summary>A list whose elements go through a given converter; null elements stay null.</summary>
internal sealed class ListConverter<T>(JsonConverter<T> element) : JsonConverter<List<T?>>
{
    public override List<T?>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadElements(ref reader, element, options);

    public override void Write(Utf8JsonWriter writer, List<T?> value, JsonSerializerOptions options) =>
        WriteElements(writer, element, CollectionsMarshal.AsSpan(value), options);

    /// <summary>A JSON array read element by element through <paramref name="element"/>; null for a JSON null.</summary>
    internal static List<T?>? ReadElements(ref Utf8JsonReader reader, JsonConverter<T> element, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"expected an array of {typeof(T).Name}");
        }
        var list = new List<T?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(ReadElement(ref reader, element, options));
        }
        return list;
    }

    internal static void WriteElements(Utf8JsonWriter writer, JsonConverter<T> element, ReadOnlySpan<T?> items, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var item in items)
        {
            WriteElement(writer, element, item, options);
        }
        writer.WriteEndArray();
    }

    static T? ReadElement(ref Utf8JsonReader reader, JsonConverter<T> element, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null && default(T) == null && !element.HandleNull)
        {
            return default;
        }
        return element.Read(ref reader, typeof(T), options);
    }

    static void WriteElement(Utf8JsonWriter writer, JsonConverter<T> element, T? item, JsonSerializerOptions options)
    {
        if (item == null && !element.HandleNull)
        {
            writer.WriteNullValue();
        }
        else
        {
            element.Write(writer, item!, options);
        }
    }
}

/// <summary>An array whose elements go through a given converter; null elements stay null.</summary>
internal sealed class ArrayConverter<T>(JsonConverter<T> element) : JsonConverter<T?[]>
{
    public override T?[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ListConverter<T>.ReadElements(ref reader, element, options)?.ToArray();

    public override void Write(Utf8JsonWriter writer, T?[] value, JsonSerializerOptions options) =>
        ListConverter<T>.WriteElements(writer, element, value, options);
}
