/*
 * Pins down the text that JsonRecords writes for plain C# records and what it accepts when
 * reading. SaveRecord mixes stored and unstored members, and Filled gives them values that a lossy
 * conversion would damage. Reading starts from a constructed object and sets only the stored
 * members the text names, so the field initialisers of the record classes are part of what the
 * tests expect. Other tests cover lenient hand edits, error messages, copying and UTF-8 output.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Json;

public enum Fruit
{
    Apple = 0,
    Pear = 1,
    /// <summary>
    /// The gap in the numbers separates the stored value 7 from the position 2, so writing an index
    /// by mistake would show.
    /// </summary>
    Plum = 7,
}

public enum Big : long
{
    None = 0,
    /// <summary>
    /// 1L &lt;&lt; 40 is 1099511627776, beyond int, so an enum has to be written through its own
    /// underlying type.
    /// </summary>
    Huge = 1L << 40,
}

public class InnerRecord
{
    /// <summary>
    /// These defaults also appear in the text when a member of this type is null, because an absent
    /// record is written as a newly constructed one.
    /// </summary>
    public int a = 1;
    public string label = "inner";
    public List<int> values = new() { 1, 2 };
}

public class BaseRecord
{
    public int baseField = 5;
}

/// <summary>
/// Several initial values differ from the type's zero (name "x", lookup with "k", fruitSet with
/// Pear, the inherited 5), so a test can tell "kept what the constructor gave" from "was reset".
/// </summary>
public class SaveRecord : BaseRecord
{
    public int number;
    public long money;
    public float ratio;
    public double precise;
    public string name = "x";
    public string? absent;
    public Fruit fruit;
    /// <summary>
    /// The attribute decides only the written form. Reading takes a name or a number for a Fruit
    /// with or without it.
    /// </summary>
    [JsonEnumAsName] public Fruit namedFruit;
    [JsonEnumAsName] public List<Fruit> namedFruits = new();
    /// <summary>
    /// A missing nullable enum is written as null, whereas null strings and lists become empty
    /// values.
    /// </summary>
    [JsonEnumAsName] public Fruit? maybeFruit;
    public Big big;
    public List<int> numbers = new();
    public List<Fruit>? fruits;
    public List<string?> texts = new();
    /// <summary>
    /// A property with a public getter and setter is stored like a field. Computed has no setter
    /// and PrivateSet no public one, so both are left out.
    /// </summary>
    public int AutoProperty { get; set; }
    public bool[] flags = new bool[3];
    public InnerRecord inner = new();
    public InnerRecord? absentInner;
    public List<InnerRecord> inners = new();
    public HashSet<Fruit> fruitSet = new() { Fruit.Pear };
    public Dictionary<string, int> lookup = new() { ["k"] = 1 };
    [NotSaved] public int runtimeOnly;
    public GameObject? owner;
    public List<GameObject> watchers = new();
    public Action? changed;
    public Vector2 position;
    public int Computed => number * 2;
    public int PrivateSet { get; private set; }
}

/// <summary>A record that can hold itself: an absent child must not be written as an endless chain of defaults.</summary>
public class TreeRecord
{
    public int value;
    public TreeRecord? child;
}

public class JsonRecordsTests : IDisposable
{
    readonly List<(string message, LogType type)> _logs = new();

    public JsonRecordsTests()
    {
        Scene.Reset();
        Debug.logMessageReceived += OnLog;
    }

    void OnLog(string message, string trace, LogType type) => _logs.Add((message, type));

    public void Dispose() => Debug.logMessageReceived -= OnLog;

    /// <summary>
    /// Values are picked to expose loss: (1L &lt;&lt; 53) + 1 does not fit a double exactly, and
    /// the name holds non-ASCII text, quotes, a backslash and a line break. Braces without new add
    /// to what the constructor made, so fruitSet holds Pear and Plum here, and reading back only
    /// Pear proves that the set was not stored.
    /// </summary>
    static SaveRecord Filled() => new()
    {
        baseField = -3,
        number = 42,
        money = (1L << 53) + 1,
        ratio = 0.1f,
        precise = 0.1 + 0.2,
        name = "关卡一 \"quoted\" \\ line\nbreak",
        fruit = Fruit.Plum,
        namedFruit = Fruit.Pear,
        namedFruits = { Fruit.Apple, Fruit.Plum },
        maybeFruit = Fruit.Plum,
        big = Big.Huge,
        numbers = { 3, -1, int.MaxValue },
        fruits = new() { Fruit.Pear },
        texts = { "a", null },
        AutoProperty = 9,
        flags = [true, false, true],
        inner = new() { a = 7, label = "seven", values = new() { 9 } },
        inners = { new() { a = 2 } },
        fruitSet = { Fruit.Plum },
        lookup = { ["other"] = 2 },
        runtimeOnly = 99,
        owner = new GameObject("owner"),
        watchers = { new GameObject("watcher") },
        changed = () => { },
        position = new Vector2(1.5f, -2.25f),
    };

    /// <summary>
    /// Returns only the top-level names, in document order. The list is built before the document
    /// is disposed, since its elements cannot be read afterwards.
    /// </summary>
    static List<string> KeysOf(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();
    }

    [Fact]
    public void Record_round_trips_exactly()
    {
        var source = Filled();

        var back = JsonRecords.FromJson<SaveRecord>(JsonRecords.ToJson(source, pretty: true));

        Assert.Equal(-3, back.baseField);
        Assert.Equal(42, back.number);
        Assert.Equal((1L << 53) + 1, back.money);
        Assert.Equal(0.1f, back.ratio);
        Assert.Equal(0.1 + 0.2, back.precise);
        Assert.Equal(source.name, back.name);
        Assert.Equal(Fruit.Plum, back.fruit);
        Assert.Equal(Fruit.Pear, back.namedFruit);
        Assert.Equal([Fruit.Apple, Fruit.Plum], back.namedFruits);
        Assert.Equal(Fruit.Plum, back.maybeFruit);
        Assert.Equal(Big.Huge, back.big);
        Assert.Equal([3, -1, int.MaxValue], back.numbers);
        Assert.Equal([Fruit.Pear], back.fruits!);
        // The null text returns as an empty string: null and empty strings share one written form,
        // so this difference does not survive a round trip.
        Assert.Equal(["a", ""], back.texts);
        Assert.Equal(9, back.AutoProperty);
        Assert.Equal([true, false, true], back.flags);
        Assert.Equal((7, "seven"), (back.inner.a, back.inner.label));
        Assert.Equal([9], back.inner.values);
        Assert.Equal(2, Assert.Single(back.inners).a);
        Assert.Equal(new Vector2(1.5f, -2.25f), back.position);
        // Sets, dictionaries and runtime members are not stored: they keep what the constructor gave them.
        Assert.Equal([Fruit.Pear], back.fruitSet);
        Assert.Equal(new Dictionary<string, int> { ["k"] = 1 }, back.lookup);
        Assert.Equal(0, back.runtimeOnly);
        Assert.Null(back.owner);
        Assert.Empty(back.watchers);
    }

    [Fact]
    public void Members_are_written_in_declaration_order_base_first_and_only_stored_ones()
    {
        var json = JsonRecords.ToJson(Filled(), pretty: false);

        // The whole list is compared, so an extra, missing or moved member fails. AutoProperty
        // stands between texts and flags, which means that fields and properties are ordered
        // together by declaration, not fields first.
        Assert.Equal(
        [
            "baseField", "number", "money", "ratio", "precise", "name", "absent", "fruit", "namedFruit", "namedFruits",
            "maybeFruit", "big", "numbers", "fruits", "texts", "AutoProperty", "flags", "inner", "absentInner", "inners",
            "position",
        ], KeysOf(json));
    }

    [Fact]
    public void Values_are_written_in_their_stored_forms()
    {
        var json = JsonRecords.ToJson(Filled(), pretty: false);

        // These are the exact digits of (1L << 53) + 1; passing through a double would end in 992.
        Assert.Contains("\"money\":9007199254740993,", json);
        // The float is written in its own short form. Widened to double first, it would show
        // digits such as 0.10000000149.
        Assert.Contains("\"ratio\":0.1,", json);
        Assert.Contains("\"fruit\":7,", json);
        Assert.Contains("\"namedFruit\":\"Pear\",", json);
        Assert.Contains("\"namedFruits\":[\"Apple\",\"Plum\"],", json);
        Assert.Contains("\"big\":1099511627776,", json);
        Assert.Contains("\"flags\":[true,false,true],", json);
        // No comma is expected here because position is the last stored member.
        Assert.Contains("\"position\":{\"x\":1.5,\"y\":-2.25}", json);
        // Texts stay readable, with only what JSON itself needs escaped.
        Assert.Contains("\"name\":\"关卡一 \\\"quoted\\\" \\\\ line\\nbreak\"", json);
    }

    [Fact]
    public void Absent_strings_lists_and_records_are_written_as_empty_values()
    {
        // The null! values force members that are declared non-null to be null, so writing has to
        // cope with them as well as with those declared nullable.
        var json = JsonRecords.ToJson(new SaveRecord { name = null!, numbers = null!, inner = null! }, pretty: false);

        Assert.Contains("\"name\":\"\",", json);
        Assert.Contains("\"absent\":\"\",", json);
        Assert.Contains("\"numbers\":[],", json);
        Assert.Contains("\"fruits\":[],", json);
        // A null record takes the defaults of a new InnerRecord, so after reading it can no longer
        // be told from a real one holding those defaults.
        Assert.Contains("\"inner\":{\"a\":1,\"label\":\"inner\",\"values\":[1,2]},", json);
        Assert.Contains("\"absentInner\":{\"a\":1,\"label\":\"inner\",\"values\":[1,2]},", json);
        Assert.Contains("\"maybeFruit\":null,", json);

        var back = JsonRecords.FromJson<SaveRecord>(json);
        Assert.Equal("", back.absent);
        Assert.NotNull(back.fruits);
        Assert.NotNull(back.absentInner);
    }

    [Fact]
    public void A_record_that_can_hold_itself_writes_an_absent_child_as_null()
    {
        var json = JsonRecords.ToJson(new TreeRecord { value = 1, child = new TreeRecord { value = 2 } }, pretty: false);

        // A null InnerRecord would be written as defaults, but a default TreeRecord again has a
        // null child, so here null ends the chain.
        Assert.Equal("{\"value\":1,\"child\":{\"value\":2,\"child\":null}}", json);
    }

    [Fact]
    public void Files_are_indented_by_two_spaces_and_bodies_are_compact()
    {
        var record = new InnerRecord();

        // The expected line break is a bare \n, whatever the platform's own newline is, and list
        // elements get a line each.
        Assert.Equal("{\n  \"a\": 1,\n  \"label\": \"inner\",\n  \"values\": [\n    1,\n    2\n  ]\n}",
            JsonRecords.ToJson(record, pretty: true));
        Assert.Equal("{\"a\":1,\"label\":\"inner\",\"values\":[1,2]}", JsonRecords.ToJson(record, pretty: false));
    }

    [Fact]
    public void Reading_sets_only_present_members_and_tolerates_hand_edits()
    {
        // Each entry bends strict JSON or the declared type: a comment, trailing commas, 3.0 for
        // an int, a quoted number for a long, enum names in another case, "X" for x, and "NaN" as
        // text. Unknown members are skipped with their nested content.
        const string text = """
            {
              // written by an older version
              "number": 3.0,
              "money": "12",
              "ratio": 2,
              "fruit": "Pear",
              "namedFruit": 7,
              "namedFruits": ["plum", 1],
              "unknown": { "deep": [1, 2, { "x": null }] },
              "lookup": { "zz": 5 },
              "fruitSet": [0, 1],
              "runtimeOnly": 5,
              "inner": { "label": "only label", "extra": true, },
              "position": { "X": 3, "y": "NaN" },
            }
            """;

        Assert.True(JsonRecords.TryFromJson<SaveRecord>(text, out var r, out var error), error);

        // 3.0 is accepted as an int because it has no fraction; 1.5 is an error, as BadDocuments
        // shows.
        Assert.Equal(3, r.number);
        Assert.Equal(12, r.money);
        Assert.Equal(2f, r.ratio);
        Assert.Equal(Fruit.Pear, r.fruit);
        Assert.Equal(Fruit.Plum, r.namedFruit);
        Assert.Equal([Fruit.Plum, Fruit.Pear], r.namedFruits);
        // The text does name lookup, fruitSet and runtimeOnly, but unstored members are ignored on
        // reading too, so the constructor's values stay.
        Assert.Equal(new Dictionary<string, int> { ["k"] = 1 }, r.lookup);
        Assert.Equal([Fruit.Pear], r.fruitSet);
        Assert.Equal(0, r.runtimeOnly);
        // Members the text lacks keep their constructor values, also inside nested records.
        Assert.Equal(5, r.baseField);
        Assert.Equal("x", r.name);
        Assert.Equal(1, r.inner.a);
        Assert.Equal("only label", r.inner.label);
        Assert.Equal([1, 2], r.inner.values);
        Assert.Equal(3f, r.position.X);
        Assert.True(float.IsNaN(r.position.Y));
    }

    [Fact]
    public void Non_finite_floats_are_written_so_that_they_read_back()
    {
        // JSON has no number for infinity or NaN, so only the round trip is checked and not the
        // form they are written in.
        var json = JsonRecords.ToJson(new SaveRecord { ratio = float.PositiveInfinity, precise = double.NaN }, pretty: true);
        var back = JsonRecords.FromJson<SaveRecord>(json);

        Assert.Equal(float.PositiveInfinity, back.ratio);
        Assert.True(double.IsNaN(back.precise));
    }

    /// <summary>
    /// Pairs a document with words its error must contain. Syntax errors name a line, counted from
    /// 1, and values of the wrong type name a path such as $.number. 2147483648 and
    /// 9223372036854775808 are one above the largest int and long, so overflow must be reported and
    /// not wrapped.
    /// </summary>
    public static TheoryData<string, string> BadDocuments => new()
    {
        { "", "empty" },
        { "   ", "empty" },
        { "null", "null" },
        { "{", "line 1" },
        { "{\"number\": 1,\n \"name\": }", "line 2" },
        { "[1, 2]", "SaveRecord" },
        { "{\"number\": \"abc\"}", "$.number" },
        { "{\"number\": 1.5}", "$.number" },
        { "{\"number\": 2147483648}", "$.number" },
        { "{\"money\": 9223372036854775808}", "$.money" },
        { "{\"fruit\": \"Banana\"}", "Banana" },
        { "{\"fruit\": 1.5}", "$.fruit" },
        { "{\"name\": 5}", "$.name" },
        { "{\"numbers\": {\"a\": 1}}", "$.numbers" },
        { "{\"inner\": {\"a\": [}}", "line 1" },
        { "{\"number\": 1} trailing", "line 1" },
        { "\u0000\u0001garbage", "line 1" },
    };

    [Theory]
    [MemberData(nameof(BadDocuments))]
    public void A_bad_document_gives_a_clear_error_not_an_exception(string text, string mentioned)
    {
        Assert.False(JsonRecords.TryFromJson<SaveRecord>(text, out var value, out var error));

        Assert.Null(value);
        Assert.Contains(mentioned, error);
        // Both ways of reading must agree: FromJson throws a FormatException with the very message
        // that TryFromJson returns.
        var thrown = Assert.Throws<FormatException>(() => JsonRecords.FromJson<SaveRecord>(text));
        Assert.Equal(error, thrown.Message);
    }

    [Fact]
    public void A_byte_order_mark_before_the_document_is_allowed()
    {
        // The mark is not JSON white space, so the reader has to step over it before parsing.
        Assert.True(JsonRecords.TryFromJson<InnerRecord>("\uFEFF{\"a\": 4}", out var r, out var error), error);
        Assert.Equal(4, r.a);
    }

    [Fact]
    public void Copy_shares_no_list_or_nested_record()
    {
        var source = Filled();

        var copy = JsonRecords.Copy(source);
        // The copy is changed at three depths: a list, a list inside a nested record, and a record
        // inside a list. Had any of them been shared, the source would no longer show 3 numbers,
        // [9] and 2.
        copy.numbers.Add(5);
        copy.inner.values.Add(5);
        copy.inners[0].a = 100;

        Assert.Equal(3, source.numbers.Count);
        Assert.Equal([9], source.inner.values);
        Assert.Equal(2, source.inners[0].a);
        Assert.Equal(source.money, copy.money);
    }

    [Fact]
    public void Bytes_hold_the_same_text_as_UTF8()
    {
        var record = Filled();
        // GetString keeps a byte order mark as a character, so equality also shows that the bytes
        // start without one.
        Assert.Equal(JsonRecords.ToJson(record, pretty: true),
            System.Text.Encoding.UTF8.GetString(JsonRecords.ToJsonBytes(record, pretty: true)));
    }

    public class NamedOnWrongType
    {
        /// <summary>
        /// An int has no names to write, so the attribute cannot apply. It does apply to an enum, a
        /// nullable enum and a list of enums.
        /// </summary>
        [JsonEnumAsName] public int notAnEnum;
    }

    [Fact]
    public void A_misplaced_member_attribute_is_reported_when_the_record_is_first_used()
    {
        // The member's value plays no part: the mistake lies in the class, and the message must
        // name the member so that it can be found.
        var e = Assert.Throws<InvalidOperationException>(() => JsonRecords.ToJson(new NamedOnWrongType(), pretty: false));
        Assert.Contains("notAnEnum", e.Message);
    }
}
