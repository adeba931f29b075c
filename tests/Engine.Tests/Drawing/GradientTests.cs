/*
 * Checks that a gradient gives exactly the same colour, bit for bit, whether evaluated directly or
 * through a sampler. The expected value comes from `Blended`, a plain reference that finds the
 * neighbouring keys with `After` and weighs them with `Fraction`. The theory runs each set of keys
 * from `Cases` over the times in `s_times`, and `Same` compares the results.
 */
namespace Lawnguard.Tests.Drawing;

public sealed class GradientTests
{
    /// <summary>
    /// The alpha here is fixed at 1 and plays no part in the expected result, which takes its alpha
    /// from the alpha keys alone.
    /// </summary>
    static GradientColorKey C(float r, float g, float b, float time) => new(new Color(r, g, b, 1), time);

    static GradientAlphaKey A(float alpha, float time) => new(alpha, time);

    public static TheoryData<string, GradientColorKey[], GradientAlphaKey[]> Cases() => new()
    {
        { "fade", [C(1, 1, 1, 0), C(1, 1, 1, 1)], [A(1, 0), A(1, 0.6f), A(0, 1)] },
        { "two colours", [C(1, 0.2f, 0, 0), C(0, 0.5f, 1, 1)], [A(0.3f, 0), A(0.9f, 1)] },
        { "one colour, inner keys", [C(0.7f, 0.3f, 0.1f, 0.2f), C(0.7f, 0.3f, 0.1f, 0.5f), C(0.7f, 0.3f, 0.1f, 0.8f)], [A(0.5f, 0.5f)] },
        { "negative zero", [C(-0f, 1, 1, 0), C(-0f, 1, 1, 1)], [A(-0f, 0), A(-0f, 1)] },
        { "key at minus infinity", [C(1, 1, 1, float.NegativeInfinity), C(1, 1, 1, 1)], [A(1, float.NegativeInfinity), A(1, 1)] },
        { "keys at one time", [C(1, 0, 0, 0.5f), C(1, 0, 0, 0.5f)], [A(0.2f, 0.5f), A(0.2f, 0.5f), A(0.8f, 0.5f)] },
        { "above one", [C(2, 2, 2, 0), C(2, 2, 2, 1)], [A(4, 0), A(4, 1)] },
        { "no keys", [], [] },
    };

    /// <summary>
    /// -1 and 2 lie outside the range and are held at the ends, 0.59 to 0.61 straddle the inner
    /// alpha key of "fade", and NaN fails every ordered comparison.
    /// </summary>
    static readonly float[] s_times = [-1, 0, 0.1f, 0.25f, 0.5f, 0.59f, 0.6f, 0.61f, 0.75f, 0.999f, 1, 2, float.NaN];

    /// <summary>Linear between keys, held before the first and after the last: the blend written out plainly.</summary>
    static Color Blended(GradientColorKey[] colors, GradientAlphaKey[] alphas, float t)
    {
        t = Mathf.Clamp01(t);
        var c = Color.white;
        if (colors.Length > 0)
        {
            // `i` counts the keys before t: 0 holds the first key, the full length holds the last,
            // and anything else blends keys i - 1 and i.
            int i = After(colors.Select(k => k.time).ToArray(), t);
            c = i == 0 ? colors[0].color : i == colors.Length ? colors[^1].color
                : Color.Lerp(colors[i - 1].color, colors[i].color, Fraction(colors[i - 1].time, colors[i].time, t));
        }
        float alpha = 1;
        if (alphas.Length > 0)
        {
            int i = After(alphas.Select(k => k.time).ToArray(), t);
            alpha = i == 0 ? alphas[0].alpha : i == alphas.Length ? alphas[^1].alpha
                : Mathf.LerpUnclamped(alphas[i - 1].alpha, alphas[i].alpha, Fraction(alphas[i - 1].time, alphas[i].time, t));
        }
        return new Color(c.r, c.g, c.b, alpha);
    }

    /// <summary>
    /// The comparison is strict, so a time right on a key stops there. With three keys at 0.5, t =
    /// 0.5 gives 0 and the first key, while t = 0.59 gives 3 and the last.
    /// </summary>
    static int After(float[] times, float t)
    {
        int i = 0;
        while (i < times.Length && times[i] < t)
        {
            i++;
        }
        return i;
    }

    /// <summary>
    /// Between keys at 0.6 and 1, t = 0.75 gives 0.15 / 0.4 = 0.375. From a key at minus infinity
    /// the division is infinity by infinity, thus NaN.
    /// </summary>
    static float Fraction(float from, float to, float t) => to - from <= 0 ? 1 : (t - from) / (to - from);

    /// <summary>
    /// Comparing bits tells -0 from 0 and lets a NaN match the same NaN, neither of which the ==
    /// operator on floats does.
    /// </summary>
    static void Same(Color expected, Color actual, string what)
    {
        static int[] Bits(Color c) => [BitConverter.SingleToInt32Bits(c.r), BitConverter.SingleToInt32Bits(c.g),
            BitConverter.SingleToInt32Bits(c.b), BitConverter.SingleToInt32Bits(c.a)];
        Assert.True(Bits(expected).SequenceEqual(Bits(actual)), $"{what}: expected {expected}, got {actual}");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluation_and_a_sampler_give_the_plain_blend_to_the_bit(string name, GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        var g = new Gradient();
        g.SetKeys(colors, alphas);
        var sampler = g.Sample();
        foreach (float t in s_times)
        {
            // The reference reads the keys back from the gradient, so it blends what `SetKeys`
            // left there, also for the empty arrays.
            var expected = Blended(g.colorKeys, g.alphaKeys, t);
            Same(expected, g.Evaluate(t), $"{name} at {t}");
            Same(expected, sampler.Evaluate(t), $"{name} sampled at {t}");
        }
    }

    [Fact]
    public void A_sampler_sees_keys_changed_in_place()
    {
        var g = new Gradient(Color.white, Color.white);
        // Writes into the array the gradient hands out, without `SetKeys`. The sampler taken
        // afterwards must give the grey midway between white and black.
        g.colorKeys[1].color = new Color(0, 0, 0, 1);
        Same(new Color(0.5f, 0.5f, 0.5f, 1), g.Sample().Evaluate(0.5f), "after an in-place change");
    }
}
