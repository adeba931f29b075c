using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lawnguard.Engine;

/// <summary>
/// The one JSON writer and reader of plain records (save files, level files, request bodies):
/// <list type="bullet">
/// <item>public fields and public settable properties, in declaration order, base class members first;
/// <see cref="NotSavedAttribute"/>, <see cref="JsonIgnoreAttribute"/> and <see cref="NonSerializedAttribute"/>
/// members, scene objects and callbacks are skipped;</item>
/// <item>enumerations as integers (names for <see cref="JsonEnumAsNameAttribute"/> members), 64-bit integers exact,
/// floats as shortest round-trip numbers, lists and arrays as arrays, nested records as objects, vectors as
/// {x, y, z};</item>
/// <item>an absent string is written as "", an absent list as [], an absent nested record as a new record;</item>
/// <item>sets and dictionaries are never written and never read (keep a list twin beside them);</item>
/// <item>reading makes the record with its parameterless constructor and sets the members the text holds;
/// unknown members, comments and trailing commas are passed over; a whole number is read where a float is
/// expected, and a number with a zero fraction where an integer is; a bad document gives an error text;</item>
/// <item>records of several classes in one member go through a <see cref="JsonKindTable{TBase}"/>.</item>
/// </list>
/// </summary>
public static class JsonRecords
{
    static readonly DefaultJsonTypeInfoResolver s_resolver = new() { Modifiers = { JsonRecordMetadata.Modify } };

    /// <summary>Options for files: indented by two spaces, "\n" line ends.</summary>
    public static JsonSerializerOptions FileOptions { get; } = MakeOptions(indented: true);

    /// <summary>Options for request bodies and copies: compact.</summary>
    public static JsonSerializerOptions CompactOptions { get; } = MakeOptions(indented: false);

    static JsonSerializerOptions MakeOptions(bool indented)
    {
        var o = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            IndentCharacter = ' ',
            IndentSize = 2,
            NewLine = "\n",
            // Names and texts in the game are Chinese; keep them readable. Nothing here is embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            TypeInfoResolver = s_resolver,
        };
        o.Converters.Add(new RecordStringConverter());
        o.Converters.Add(new IntegerConverter<int>());
        o.Converters.Add(new IntegerConverter<long>());
        o.Converters.Add(new IntegerConverter<short>());
        o.Converters.Add(new IntegerConverter<byte>());
        o.Converters.Add(new IntegerConverter<sbyte>());
        o.Converters.Add(new IntegerConverter<ushort>());
        o.Converters.Add(new IntegerConverter<uint>());
        o.Converters.Add(new IntegerConverter<ulong>());
        o.Converters.Add(new EnumConverterFactory());
        o.Converters.Add(new VectorConverter<Vector2>());
        o.Converters.Add(new VectorConverter<Vector3>());
        o.Converters.Add(new VectorConverter<Vector4>());
        o.Converters.Add(new VectorConverter<Quaternion>());
        o.MakeReadOnly(populateMissingResolver: false);
        return o;
    }

    /// <summary>Makes <paramref name="table"/> the kind table of every <see cref="JsonKindsAttribute"/> member of <typeparamref name="TBase"/>.</summary>
    public static void RegisterKinds<TBase>(JsonKindTable<TBase> table) where TBase : class =>
        KindTableSlot<TBase>.table = table ?? throw new ArgumentNullException(nameof(table));

    /// <summary>The kind table registered for <typeparamref name="TBase"/>, or null.</summary>
    public static JsonKindTable<TBase>? GetKinds<TBase>() where TBase : class => KindTableSlot<TBase>.table;

    static Type TypeOf<T>(T value) => value?.GetType() ?? typeof(T);

    /// <summary>
    /// The record as JSON text: indented for files (<paramref name="pretty"/>), compact for request bodies. The
    /// record's own class decides the members. Throws <see cref="JsonException"/> only for records that cannot
    /// be written at all (a cycle, a class missing from its kind table).
    /// </summary>
    public static string ToJson<T>(T value, bool pretty) =>
        JsonSerializer.Serialize(value, TypeOf(value), pretty ? FileOptions : CompactOptions);

    /// <summary>Like <see cref="ToJson{T}"/>, as UTF-8 bytes.</summary>
    public static byte[] ToJsonBytes<T>(T value, bool pretty) =>
        JsonSerializer.SerializeToUtf8Bytes(value, TypeOf(value), pretty ? FileOptions : CompactOptions);

    /// <summary>Reads a record; throws <see cref="FormatException"/> with a clear message when the text is no such record.</summary>
    public static T FromJson<T>(string text) =>
        TryFromJson<T>(text, out var value, out var error) ? value : throw new FormatException(error);

    /// <summary>Reads a record; false with an error text (line, position, member path and cause) for a bad document.</summary>
    public static bool TryFromJson<T>(string? text, [NotNullWhen(true)] out T? value, out string error)
    {
        if (TryFromJson(text, typeof(T), out var obj, out error))
        {
            value = (T)obj;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Reads a record of the given class; false with an error text for a bad document.</summary>
    public static bool TryFromJson(string? text, Type type, [NotNullWhen(true)] out object? value, out string error)
    {
        value = null;
        var span = (text ?? "").AsSpan().TrimStart('\uFEFF');
        if (span.IsWhiteSpace())
        {
            error = "the document is empty";
            return false;
        }
        try
        {
            value = JsonSerializer.Deserialize(span, type, CompactOptions);
        }
        catch (JsonException e)
        {
            error = Describe(e);
            return false;
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException
            or FormatException or OverflowException or InvalidCastException)
        {
            error = $"not a {type.Name}: {e.Message}";
            return false;
        }
        if (value == null)
        {
            error = $"the document holds null, not a {type.Name}";
            return false;
        }
        error = "";
        return true;
    }

    /// <summary>A new record equal to <paramref name="value"/>, sharing no list or nested record with it (written and read back).</summary>
    public static T Copy<T>(T value) where T : class
    {
        var type = value.GetType();
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, type, CompactOptions);
        return (T)JsonSerializer.Deserialize(bytes, type, CompactOptions)!;
    }

    static string Describe(JsonException e)
    {
        var where = e.LineNumber is long line
            ? $"line {line + 1}, position {(e.BytePositionInLine ?? 0) + 1}"
            : "document";
        if (!string.IsNullOrEmpty(e.Path) && e.Path != "$")
        {
            where += $" ({e.Path})";
        }
        return $"bad JSON at {where}: {CoreMessage(e)}";
    }

    /// <summary>The exception's message without the position the serializer appends to it.</summary>
    internal static string CoreMessage(JsonException e)
    {
        string message = e.Message;
        foreach (var marker in new[] { " Path: ", " LineNumber: " })
        {
            int cut = message.IndexOf(marker, StringComparison.Ordinal);
            if (cut >= 0)
            {
                message = message[..cut];
            }
        }
        return message.TrimEnd();
    }
}
