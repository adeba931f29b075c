/*
 * Reads and writes the single values inside a JSON record: strings, whole numbers, enumerations,
 * vectors and nullable values. JsonRecords.MakeOptions puts the string, integer and vector
 * converters and the enum factory into its options, and the serializer then picks a converter by
 * the type of the value. Read starts with the reader on the first token of the value and must
 * leave it on the last one, or the rest of the document is misread. A value that does not fit
 * throws JsonException, which JsonRecords.TryFromJson turns into its error text. The converters
 * keep no state between calls, so one instance serves many records; the enum name tables are built
 * once per enumeration type.
 */
using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lawnguard.Engine;

/// <summary>Strings: an absent (null) string is written as "".</summary>
internal sealed class RecordStringConverter : JsonConverter<string>
{
    /// <summary>
    /// Without this the serializer would write null by itself and never call Write, so an absent
    /// string would come out as null instead of "".
    /// </summary>
    public override bool HandleNull => true;

    /// <summary>
    /// Only writing turns null into ""; a null in the text stays null here. Numbers and booleans
    /// are refused, not converted to text.
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Null => null,
            JsonTokenType.String => reader.GetString(),
            _ => throw new JsonException($"expected a string, found {Describe(reader.TokenType)}"),
        };

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value ?? "");

    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString()!;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value);

    /// <summary>
    /// Names a token for the error messages of all the converters here that report a wrong token.
    /// Tokens without a wording of their own, such as EndArray, fall back to the enum name.
    /// </summary>
    internal static string Describe(JsonTokenType t) => t switch
    {
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "an array",
        JsonTokenType.String => "a string",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "a boolean",
        JsonTokenType.Null => "null",
        _ => t.ToString(),
    };
}

/// <summary>
/// Whole numbers of every size. Besides plain integers it reads a number with a zero fraction ("3.0", "1e2")
/// and a number in a string, as long as the value fits; anything else is an error, never a rounded value.
/// </summary>
internal sealed class IntegerConverter<T> : JsonConverter<T> where T : struct, IBinaryInteger<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            // The 64-bit attempt comes first and takes plain integers exactly. It fails on "3.0"
            // and "1e2", because the reader wants the whole token to be digits, and such numbers
            // go on to the decimal attempt below.
            if (IsSigned && reader.TryGetInt64(out long l) && TryFrom(l, out T v))
            {
                return v;
            }
            if (!IsSigned && reader.TryGetUInt64(out ulong u) && TryFrom(u, out v))
            {
                return v;
            }
            // Decimal holds every 64-bit integer exactly, which a double would not. 1e2 arrives as
            // 100 and is taken; 3.5 fails the whole-number test, and 300 for a byte fails the
            // range test a second time, so both end in the exception.
            if (reader.TryGetDecimal(out decimal d) && TryFrom(d, out v))
            {
                return v;
            }
            throw new JsonException($"{Raw(ref reader)} is not a whole number that fits {typeof(T).Name}");
        }
        if (reader.TokenType == JsonTokenType.String)
        {
            var s = reader.GetString()!;
            // NumberStyles.Float allows a sign, a decimal point, an exponent and surrounding
            // blanks, but no thousands separators: " 1e2 " reads as 100 and "1,000" is refused.
            // The invariant culture keeps the point a decimal point on every machine.
            if (decimal.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal d) && TryFrom(d, out T v))
            {
                return v;
            }
            throw new JsonException($"\"{s}\" is not a whole number that fits {typeof(T).Name}");
        }
        throw new JsonException($"expected a whole number, found {RecordStringConverter.Describe(reader.TokenType)}");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // The writer has no overload for T, so the value is widened first. The sizes registered in
        // JsonRecords all fit long or ulong, so the widening drops nothing.
        if (IsSigned)
        {
            writer.WriteNumberValue(long.CreateTruncating(value));
        }
        else
        {
            writer.WriteNumberValue(ulong.CreateTruncating(value));
        }
    }

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var s = reader.GetString()!;
        // Keys are stricter than values: NumberStyles.Integer takes no decimal point or exponent,
        // so "3.0" is refused as a key though Read takes it as a value.
        return T.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new JsonException($"\"{s}\" is not a {typeof(T).Name} key");
    }

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString(null, CultureInfo.InvariantCulture));

    /// <summary>
    /// A type not listed counts as unsigned. A signed type left out would still read -1 through
    /// decimal, but Write would turn it into 18446744073709551615, so extend the list when
    /// registering another signed size.
    /// </summary>
    static bool IsSigned => typeof(T) == typeof(int) || typeof(T) == typeof(long) || typeof(T) == typeof(short)
        || typeof(T) == typeof(sbyte) || typeof(T) == typeof(nint) || typeof(T) == typeof(Int128);

    /// <summary>
    /// Succeeds only when x is whole and within the range of T. CreateChecked throws where a plain
    /// cast would wrap, and the catch turns that into false: 300 for a byte is refused, not read as
    /// 44.
    /// </summary>
    static bool TryFrom<TFrom>(TFrom x, out T v) where TFrom : INumberBase<TFrom>
    {
        if (TFrom.IsInteger(x))
        {
            try
            {
                v = T.CreateChecked(x);
                return true;
            }
            catch (OverflowException)
            {
            }
        }
        v = default;
        return false;
    }

    /// <summary>
    /// A token that spans several buffer segments is in ValueSequence and not in ValueSpan, so both
    /// are handled to quote the number as it stands in the text.
    /// </summary>
    static string Raw(ref Utf8JsonReader reader) =>
        System.Text.Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
}

/// <summary>
/// Enumerations: written as integers, or as member names for members marked <see cref="JsonEnumAsNameAttribute"/>;
/// read from either (a name is matched exactly, then ignoring letter case). A value with no name of its own is
/// written as its integer.
/// </summary>
internal sealed class EnumConverter<T>(bool names) : JsonConverter<T> where T : struct, Enum
{
    static readonly Dictionary<string, T> s_byName = BuildByName();
    static readonly Dictionary<T, string> s_nameOf = BuildNameOf();
    /// <summary>
    /// For an enumeration, GetTypeCode gives the code of the underlying integer type; it decides
    /// the width and sign of all conversions below.
    /// </summary>
    static readonly TypeCode s_code = Type.GetTypeCode(typeof(T));

    /// <summary>
    /// EnumConverterFactory fetches this field by reflection with a lookup that finds public fields
    /// only, so it must stay public and static.
    /// </summary>
    public static readonly EnumConverter<T> Numbers = new(false);
    public static readonly EnumConverter<T> Names = new(true);

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                // Only the range of the underlying type is checked, not whether a member has the
                // value: 7 is accepted for an enumeration that declares 0 to 2. Unlike
                // IntegerConverter, a number written as 1.0 is refused.
                if (IsUnsigned ? reader.TryGetUInt64(out ulong u) && FromUInt64(u, out T v)
                    : reader.TryGetInt64(out long l) && FromInt64(l, out v))
                {
                    return v;
                }
                throw new JsonException($"the number is not a {typeof(T).Name} value");
            case JsonTokenType.String:
                return Parse(reader.GetString()!);
            default:
                throw new JsonException(
                    $"expected a {typeof(T).Name} (number or name), found {RecordStringConverter.Describe(reader.TokenType)}");
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // A value without a name, such as a combination of flags, is missing from the table and
        // falls through to the integer branches, so it can still be read back.
        if (names && s_nameOf.TryGetValue(value, out var name))
        {
            writer.WriteStringValue(name);
        }
        else if (IsUnsigned)
        {
            writer.WriteNumberValue(ToUInt64(value));
        }
        else
        {
            writer.WriteNumberValue(ToInt64(value));
        }
    }

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString()!);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(names && s_nameOf.TryGetValue(value, out var name) ? name
            : IsUnsigned ? ToUInt64(value).ToString(CultureInfo.InvariantCulture)
            : ToInt64(value).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Tries the exact name, then any letter case, then an integer in text. The exact match goes
    /// first so that two names differing only in case are each read as themselves. Names cannot
    /// start with a digit or a sign, so "2" can only mean the number. A comma-separated list of
    /// flag names is not split and ends in the exception.
    /// </summary>
    static T Parse(string s)
    {
        if (s_byName.TryGetValue(s, out var v))
        {
            return v;
        }
        foreach (var (name, value) in s_byName)
        {
            if (string.Equals(name, s, StringComparison.OrdinalIgnoreCase))
            {
                return value;
            }
        }
        if (IsUnsigned ? ulong.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out ulong u) && FromUInt64(u, out v)
            : long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out long l) && FromInt64(l, out v))
        {
            return v;
        }
        throw new JsonException($"\"{s}\" is not a {typeof(T).Name}");
    }

    static bool IsUnsigned => s_code is TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64;

    /// <summary>
    /// Reinterprets the bits at exactly the width of the underlying type and then sign-extends
    /// them. Reading a one-byte enumeration as a long would take in neighbouring memory, so each
    /// arm must match its type code.
    /// </summary>
    static long ToInt64(T v) => s_code switch
    {
        TypeCode.SByte => Unsafe.As<T, sbyte>(ref v),
        TypeCode.Int16 => Unsafe.As<T, short>(ref v),
        TypeCode.Int32 => Unsafe.As<T, int>(ref v),
        _ => Unsafe.As<T, long>(ref v),
    };

    static ulong ToUInt64(T v) => s_code switch
    {
        TypeCode.Byte => Unsafe.As<T, byte>(ref v),
        TypeCode.UInt16 => Unsafe.As<T, ushort>(ref v),
        TypeCode.UInt32 => Unsafe.As<T, uint>(ref v),
        _ => Unsafe.As<T, ulong>(ref v),
    };

    /// <summary>
    /// The range guards keep the casts from wrapping: 200 for an sbyte enumeration falls to the
    /// default arm and returns false, where the bare cast would give -56. Unsigned types also end
    /// there, since callers send them to FromUInt64.
    /// </summary>
    static bool FromInt64(long l, out T v)
    {
        v = default;
        switch (s_code)
        {
            case TypeCode.SByte when l is >= sbyte.MinValue and <= sbyte.MaxValue:
                Unsafe.As<T, sbyte>(ref v) = (sbyte)l;
                return true;
            case TypeCode.Int16 when l is >= short.MinValue and <= short.MaxValue:
                Unsafe.As<T, short>(ref v) = (short)l;
                return true;
            case TypeCode.Int32 when l is >= int.MinValue and <= int.MaxValue:
                Unsafe.As<T, int>(ref v) = (int)l;
                return true;
            case TypeCode.Int64:
                Unsafe.As<T, long>(ref v) = l;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Unsigned twin of FromInt64: 256 for a byte enumeration is refused instead of becoming 0.
    /// </summary>
    static bool FromUInt64(ulong u, out T v)
    {
        v = default;
        switch (s_code)
        {
            case TypeCode.Byte when u <= byte.MaxValue:
                Unsafe.As<T, byte>(ref v) = (byte)u;
                return true;
            case TypeCode.UInt16 when u <= ushort.MaxValue:
                Unsafe.As<T, ushort>(ref v) = (ushort)u;
                return true;
            case TypeCode.UInt32 when u <= uint.MaxValue:
                Unsafe.As<T, uint>(ref v) = (uint)u;
                return true;
            case TypeCode.UInt64:
                Unsafe.As<T, ulong>(ref v) = u;
                return true;
            default:
                return false;
        }
    }

    static Dictionary<string, T> BuildByName()
    {
        var d = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var name in Enum.GetNames<T>())
        {
            // Two names for one value both become keys, so either can be read, although
            // BuildNameOf keeps just one of them for writing.
            d[name] = Enum.Parse<T>(name);
        }
        return d;
    }

    static Dictionary<T, string> BuildNameOf()
    {
        var d = new Dictionary<T, string>();
        foreach (var name in Enum.GetNames<T>())
        {
            // Of two names for one value, the first declared is written.
            d.TryAdd(Enum.Parse<T>(name), name);
        }
        return d;
    }
}

/// <summary>Makes the integer-writing <see cref="EnumConverter{T}"/> for every enumeration.</summary>
internal sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    /// <summary>
    /// The type argument is known only at run time, hence the reflection. DayOfWeek merely lets
    /// nameof refer to the field; any enumeration would do. Each call for the same enumeration
    /// returns the same shared instance.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)typeof(EnumConverter<>).MakeGenericType(typeToConvert)
            .GetField(nameof(EnumConverter<DayOfWeek>.Numbers))!.GetValue(null)!;
}

/// <summary>Vectors and rotations as objects with lower-case members x, y, z, w.</summary>
internal sealed class VectorConverter<T> : JsonConverter<T> where T : struct
{
    /// <summary>
    /// Any type other than Vector2 and Vector3 counts as having four floats, which holds for the
    /// registered Vector4 and Quaternion.
    /// </summary>
    static readonly int s_count = typeof(T) == typeof(Vector2) ? 2 : typeof(T) == typeof(Vector3) ? 3 : 4;
    static readonly string[] s_names = ["x", "y", "z", "w"];

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"a {typeof(T).Name} must be an object with x, y{(s_count > 2 ? ", z" : "")}{(s_count > 3 ? ", w" : "")}");
        }
        Span<float> c = stackalloc float[4];
        if (typeof(T) == typeof(Quaternion))
        {
            // Members missing from the text keep their starting value. With w at 1, an empty
            // object reads as (0, 0, 0, 1), the rotation that turns nothing, and not as an
            // all-zero quaternion.
            c[3] = 1;
        }
        // Each pass starts on a member name, steps to its value and ends on the last token of that
        // value. The loop stops on the closing brace, where the serializer expects the reader to
        // be. Comments do not turn up as tokens, because the options skip them.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString()!;
            reader.Read();
            // "X" is taken like "x", and when a member appears twice the later one wins.
            int index = name.Length == 1 ? char.ToLowerInvariant(name[0]) switch
            {
                'x' => 0,
                'y' => 1,
                'z' => 2,
                'w' => 3,
                _ => -1,
            } : -1;
            // Unknown members, and z or w in a vector too short for them, are passed over. Skip
            // moves to the end of a nested object or array, so its inner names are not mistaken
            // for members of the vector.
            if (index < 0 || index >= s_count)
            {
                reader.Skip();
                continue;
            }
            c[index] = ReadFloat(ref reader);
        }
        if (typeof(T) == typeof(Vector2))
        {
            var v = new Vector2(c[0], c[1]);
            // T is known to be Vector2 here, but the compiler cannot see that; Unsafe.As
            // reinterprets the value without boxing it. The other branches do the same for their
            // types.
            return Unsafe.As<Vector2, T>(ref v);
        }
        if (typeof(T) == typeof(Vector3))
        {
            var v = new Vector3(c[0], c[1], c[2]);
            return Unsafe.As<Vector3, T>(ref v);
        }
        if (typeof(T) == typeof(Quaternion))
        {
            var q = new Quaternion(c[0], c[1], c[2], c[3]);
            return Unsafe.As<Quaternion, T>(ref q);
        }
        var v4 = new Vector4(c[0], c[1], c[2], c[3]);
        return Unsafe.As<Vector4, T>(ref v4);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // Vector2, Vector3, Vector4 and Quaternion all lay out their floats as x, y, z, w.
        var c = System.Runtime.InteropServices.MemoryMarshal.Cast<T, float>(
            System.Runtime.InteropServices.MemoryMarshal.CreateReadOnlySpan(ref value, 1));
        writer.WriteStartObject();
        for (int i = 0; i < s_count; i++)
        {
            writer.WritePropertyName(s_names[i]);
            WriteFloat(writer, c[i]);
        }
        writer.WriteEndObject();
    }

    internal static float ReadFloat(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float f))
        {
            return f;
        }
        // Takes back the "NaN", "Infinity" and "-Infinity" strings that WriteFloat produces, and
        // also ordinary numbers in quotes such as "1.5".
        if (reader.TokenType == JsonTokenType.String
            && float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f))
        {
            return f;
        }
        throw new JsonException($"expected a number, found {RecordStringConverter.Describe(reader.TokenType)}");
    }

    /// <summary>Finite floats as shortest round-trip numbers; NaN and infinities as the strings the reader takes back.</summary>
    internal static void WriteFloat(Utf8JsonWriter writer, float f)
    {
        // WriteNumberValue throws for NaN and infinities, since JSON has no number for them.
        if (float.IsFinite(f))
        {
            writer.WriteNumberValue(f);
        }
        else
        {
            writer.WriteStringValue(f.ToString(CultureInfo.InvariantCulture));
        }
    }
}

/// <summary>A nullable value through the converter of its value type.</summary>
internal sealed class NullableConverter<T>(JsonConverter<T> inner) : JsonConverter<T?> where T : struct
{
    /// <summary>
    /// The inner converter gets typeof(T), as typeToConvert is the nullable type. It is called
    /// directly and not looked up in the options, so the converter given to the constructor is used
    /// even where the options hold another one for T.
    /// </summary>
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? null : inner.Read(ref reader, typeof(T), options);

    public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options)
    {
        if (value is { } v)
        {
            inner.Write(writer, v, options);
        }
        else
        {
            writer.WriteNullValue();
        }
    }
}
