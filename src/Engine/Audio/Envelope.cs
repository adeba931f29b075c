namespace Lawnguard.Engine;

/// <summary>
/// An ADSR amplitude envelope: rise to full in <paramref name="attack"/> seconds, fall to the
/// <paramref name="sustain"/> level (0..1) in <paramref name="decay"/> seconds, hold while the note is held, then
/// fall to silence in <paramref name="release"/> seconds from wherever it is.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>Full level from the first sample to the last: the sound as it is.</summary>
    public static Envelope Flat => new(0f, 0f, 1f, 0f);

    /// <summary>A short hit that dies away over <paramref name="seconds"/>: clicks, pops and drums.</summary>
    public static Envelope Percussive(float seconds) => new(0.002f, seconds, 0f, 0.01f);

    /// <summary>
    /// Multiplies <paramref name="samples"/> by the envelope, the note held for <paramref name="gateFrames"/>
    /// frames and released after; everything past the release is silenced.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, int sampleRate, int gateFrames)
    {
        int a = Frames(attack, sampleRate);
        int d = Frames(decay, sampleRate);
        int r = Frames(release, sampleRate);
        float s = Math.Clamp(sustain, 0f, 1f);
        int gate = Math.Clamp(gateFrames, 0, samples.Length);
        // The level at the moment the gate closes, where the release starts.
        float level = a == 0 && d == 0 ? s : a == 0 ? 1f : 0f;

        // Attack, then decay, then sustain, each cut short when the gate closes.
        int i = 0;
        int end = Math.Min(a, gate);
        float step = a > 0 ? 1f / a : 0f;
        for (; i < end; i++)
        {
            level = (i + 1) * step;
            samples[i] *= level;
        }
        end = Math.Min(a + d, gate);
        step = d > 0 ? (1f - s) / d : 0f;
        for (; i < end; i++)
        {
            level = 1f - (i - a + 1) * step;
            samples[i] *= level;
        }
        if (i < gate)
        {
            level = s;
            for (; i < gate; i++)
            {
                samples[i] *= s;
            }
        }

        float start = level;
        step = r > 0 ? start / r : 0f;
        end = Math.Min(samples.Length, gate + r);
        for (int k = 1; i < end; i++, k++)
        {
            samples[i] *= start - k * step;
        }
        samples[i..].Clear();
    }

    static int Frames(float seconds, int rate) => seconds > 0 ? Math.Max(1, (int)MathF.Round(seconds * rate)) : 0;
}
