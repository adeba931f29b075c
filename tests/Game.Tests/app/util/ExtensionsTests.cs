/*
 * Checks the extension methods for lists, weighted dictionaries, vectors and enums, mostly at
 * their edges such as empty, null or zero-weight input. The enum test also listens to the engine's
 * log, because a failed conversion reports itself there.
 */
namespace Lawnguard.Tests.App.Util;

public class ExtensionsTests
{
    enum Small { Alpha, Beta }
    enum Other { BETA = 7, Gamma }

    [Fact]
    public void Random_picks_on_empty_lists_give_defaults_and_counts_are_capped()
    {
        Assert.Equal(0, new List<int>().GetRandom());
        Assert.Null(((List<string>?)null).GetRandom());
        var three = new List<int> { 1, 2, 3 };
        // Asking for 10 out of 3 gives all three once each; sorting removes the random order.
        Assert.Equal(new[] { 1, 2, 3 }, three.GetRandom(10).OrderBy(x => x));
        Assert.Empty(three.GetRandom(0));
        var one = new List<int> { 9 };
        one.Shuffle();
        Assert.Equal(new[] { 9 }, one);
    }

    [Fact]
    public void Unique_add_refuses_duplicates_and_a_missing_list()
    {
        var l = new List<int> { 1 };
        Assert.False(l.TryAddUnique(1));
        Assert.True(l.TryAddUnique(2));
        Assert.Equal(new[] { 1, 2 }, l);
        // A null list throws and is not treated as a refused add, so false always means a
        // duplicate.
        var e = Assert.Throws<ArgumentNullException>(() => ((List<int>?)null).TryAddUnique(1));
        Assert.Equal("list", e.ParamName);
    }

    [Fact]
    public void Weighted_key_skips_zero_weights_and_falls_back_to_the_first_key()
    {
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal("b", new Dictionary<string, int> { ["a"] = 0, ["b"] = 5 }.GetRandomKeyByWeight());
        }
        // With a total weight of zero nothing can be drawn, so the first key is returned.
        Assert.Equal("a", new Dictionary<string, int> { ["a"] = 0, ["b"] = 0 }.GetRandomKeyByWeight());
        var e = Assert.Throws<ArgumentException>(() => new Dictionary<string, int>().GetRandomKeyByWeight());
        // The match is exact. ArgumentException appends a parameter name to its message when given
        // one, so none may be passed.
        Assert.Equal("权重字典不能为空", e.Message);
    }

    [Fact]
    public void Vector_copies_replace_add_and_negate_only_what_is_given()
    {
        var v = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 5, 3), v.With(y: 5));
        // Parts that are not given count as zero when adding, so the vector is unchanged.
        Assert.Equal(v, v.Add());
        Assert.Equal(new Vector3(-1, 2, 3), v.Turn(true));
        Assert.Equal(new Vector2(1, -2), new Vector2(1, 2).Turn(y: true));
    }

    [Fact]
    public void Enum_conversion_matches_names_ignoring_case_and_warns_otherwise()
    {
        // Beta is 1 in Small and BETA is 7 in Other, so the match goes by name and not by number.
        Assert.True(Small.Beta.TryConvertTo(out Other o));
        Assert.Equal(Other.BETA, o);
        var warnings = new List<string>();
        void OnLog(string m, string t, LogType type)
        {
            if (type == LogType.Warning)
            {
                warnings.Add(m);
            }
        }
        Debug.logMessageReceived += OnLog;
        try
        {
            Assert.False(Small.Alpha.TryConvertTo(out Other none));
            // A failed conversion leaves the default, the number 0, which has no name in Other;
            // callers must check the returned bool.
            Assert.Equal(default, none);
        }
        finally
        {
            // The log event is static, so a handler left behind after a failed assertion would go
            // on collecting in later tests.
            Debug.logMessageReceived -= OnLog;
        }
        Assert.Equal(new[] { "无法将Alpha转换为Other" }, warnings);
    }
}
