namespace Lawnguard.Engine;

/// <summary>
/// Procedural sounds: oscillators, noise, envelopes, pitch sweeps, one-pole filters, mixing and joining. Every
/// function works on mono float buffers (−1..1) at a sample rate, is deterministic (noise takes a seed and never
/// touches the game's random generator) and is safe to call from several threads at once, so start-up can build
/// many sounds in parallel.
/// </summary>
public static class Synth
{
    /// <summary>The rate of sound effects unless a caller asks for another.</summary>
    public const int DefaultSampleRate = 22050;

    const int SineTableSize = 4096;
    static readonly float[] s_sine = BuildSineTable();

    static float[] BuildSineTable()
    {
        var t = new float[SineTableSize + 1];
        for (int i = 0; i <= SineTableSize; i++)
        {
            t[i] = (float)Math.Sin(2 * Math.PI * i / SineTableSize);
        }
        return t;
    }

    /// <summary>Number of frames that <paramref name="seconds"/> last at <paramref name="sampleRate"/>.</summary>
    public static int FrameCount(float seconds, int sampleRate = DefaultSampleRate) =>
        seconds > 0 && !float.IsNaN(seconds) ? (int)MathF.Round(seconds * sampleRate) : 0;

    /// <summary>A steady tone at full envelope. <paramref name="duty"/> is the high part of a square wave.</summary>
    public static float[] Tone(Waveform wave, float frequency, float seconds, float volume = 1f,
        int sampleRate = DefaultSampleRate, float duty = 0.5f, int seed = 1)
    {
        var buf = new float[FrameCount(seconds, sampleRate)];
        var osc = new Oscillator(wave, duty, seed);
        osc.Render(buf, frequency, frequency, sampleRate, volume, add: false);
        return buf;
    }

    /// <summary>A tone whose pitch glides from <paramref name="fromHz"/> to <paramref name="toHz"/> (evenly in pitch).</summary>
    public static float[] Sweep(Waveform wave, float fromHz, float toHz, float seconds, float volume = 1f,
        int sampleRate = DefaultSampleRate, float duty = 0.5f)
    {
        var buf = new float[FrameCount(seconds, sampleRate)];
        var osc = new Oscillator(wave, duty, 1);
        osc.Render(buf, fromHz, toHz, sampleRate, volume, add: false);
        return buf;
    }

    /// <summary>White noise, or pink-ish noise when <paramref name="pink"/> is set; the same seed gives the same noise.</summary>
    public static float[] Noise(float seconds, float volume = 1f, bool pink = false, int seed = 1,
        int sampleRate = DefaultSampleRate)
    {
        var buf = new float[FrameCount(seconds, sampleRate)];
        var osc = new Oscillator(pink ? Waveform.PinkNoise : Waveform.Noise, 0.5f, seed);
        osc.Render(buf, 0, 0, sampleRate, volume, add: false);
        return buf;
    }

    public static float[] Silence(float seconds, int sampleRate = DefaultSampleRate) =>
        new float[FrameCount(seconds, sampleRate)];

    /// <summary>
    /// Shapes <paramref name="samples"/> in place with <paramref name="envelope"/>: the note is held until its
    /// release fits before the end, so the buffer ends in silence. Returns the same buffer.
    /// </summary>
    public static float[] Shape(float[] samples, Envelope envelope, int sampleRate = DefaultSampleRate)
    {
        int release = FrameCount(envelope.release, sampleRate);
        envelope.Apply(samples, sampleRate, samples.Length - release);
        return samples;
    }

    /// <summary>One-pole low-pass filter in place (softens above <paramref name="cutoffHz"/>). Returns the same buffer.</summary>
    public static float[] LowPass(float[] samples, float cutoffHz, int sampleRate = DefaultSampleRate)
    {
        LowPass(samples.AsSpan(), cutoffHz, sampleRate);
        return samples;
    }

    /// <summary>One-pole high-pass filter in place (thins below <paramref name="cutoffHz"/>). Returns the same buffer.</summary>
    public static float[] HighPass(float[] samples, float cutoffHz, int sampleRate = DefaultSampleRate)
    {
        HighPass(samples.AsSpan(), cutoffHz, sampleRate);
        return samples;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static void LowPass(Span<float> s, float cutoffHz, int sampleRate)
    {
        float a = OnePoleCoefficient(cutoffHz, sampleRate);
        float y = 0;
        for (int i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            s[i] = y;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static void HighPass(Span<float> s, float cutoffHz, int sampleRate)
    {
        float a = OnePoleCoefficient(cutoffHz, sampleRate);
        float y = 0;
        for (int i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            s[i] -= y;
        }
    }

    static float OnePoleCoefficient(float cutoffHz, int sampleRate) =>
        (float)(1 - Math.Exp(-2 * Math.PI * Math.Max(0f, cutoffHz) / sampleRate));

    /// <summary>Adds <paramref name="src"/> into the start of <paramref name="dst"/>.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static void AddInto(Span<float> dst, ReadOnlySpan<float> src)
    {
        int n = Math.Min(dst.Length, src.Length);
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            int w = Vector<float>.Count;
            for (; i <= n - w; i += w)
            {
                (new Vector<float>(dst[i..]) + new Vector<float>(src[i..])).CopyTo(dst[i..]);
            }
        }
        for (; i < n; i++)
        {
            dst[i] += src[i];
        }
    }

    /// <summary>Multiplies in place. Returns the same buffer.</summary>
    public static float[] Gain(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
        return samples;
    }

    /// <summary>Scales in place so that the loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public static float[] Normalize(float[] samples, float peak = 0.9f)
    {
        float max = Peak(samples);
        return max > 0 ? Gain(samples, peak / max) : samples;
    }

    /// <summary>The largest absolute sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float max = 0;
        foreach (float v in samples)
        {
            max = Math.Max(max, Math.Abs(v));
        }
        return max;
    }

    /// <summary>Sums the parts, all starting together; the result is as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        int n = 0;
        foreach (var p in parts)
        {
            n = Math.Max(n, p.Length);
        }
        var buf = new float[n];
        foreach (var p in parts)
        {
            for (int i = 0; i < p.Length; i++)
            {
                buf[i] += p[i];
            }
        }
        return buf;
    }

    /// <summary>
    /// Adds <paramref name="part"/> into <paramref name="bed"/> starting <paramref name="atSeconds"/> in, growing
    /// the bed when the part runs past its end. Returns the bed, or its longer copy.
    /// </summary>
    public static float[] Overlay(float[] bed, float[] part, float atSeconds, float gain = 1f,
        int sampleRate = DefaultSampleRate)
    {
        int at = FrameCount(atSeconds, sampleRate);
        if (at + part.Length > bed.Length)
        {
            Array.Resize(ref bed, at + part.Length);
        }
        for (int i = 0; i < part.Length; i++)
        {
            bed[at + i] += part[i] * gain;
        }
        return bed;
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        int n = 0;
        foreach (var p in parts)
        {
            n += p.Length;
        }
        var buf = new float[n];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(buf, at);
            at += p.Length;
        }
        return buf;
    }

    /// <summary>Wraps a mono buffer as a clip (without copying it).</summary>
    public static AudioClip ToClip(string name, float[] samples, int sampleRate = DefaultSampleRate) =>
        AudioClip.FromSamples(name, samples, 1, sampleRate);

    /// <summary>Frequency of a note number: 69 is A4 at 440 Hz, 60 is middle C; 12 numbers make an octave.</summary>
    public static float NoteFrequency(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>
    /// The note number of a name such as "C4", "F#3", "Bb2" or "A-1" (letter, optional # or b, octave);
    /// null when the text is not a note.
    /// </summary>
    public static int? ParseNote(ReadOnlySpan<char> text)
    {
        if (text.Length < 2)
        {
            return null;
        }
        int semitone = char.ToUpperInvariant(text[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0)
        {
            return null;
        }
        int i = 1;
        if (text[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (text[i] == 'b')
        {
            semitone--;
            i++;
        }
        if (!int.TryParse(text[i..], System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out int octave) || octave < -1 || octave > 9)
        {
            return null;
        }
        return (octave + 1) * 12 + semitone;
    }

    /// <summary>
    /// A phase-accumulating oscillator with its noise state. The phase is a 32-bit fraction of a cycle that wraps
    /// by itself, and sines come from a table, so a second of sound costs a few tens of microseconds.
    /// </summary>
    internal struct Oscillator
    {
        const double PhaseScale = 4294967296.0;

        readonly Waveform _wave;
        readonly uint _duty;
        uint _phase;
        uint _rng;
        float _p0, _p1, _p2;

        public Oscillator(Waveform wave, float duty, int seed)
        {
            _wave = wave;
            _duty = (uint)(Math.Clamp(duty, 0.01f, 0.99f) * PhaseScale);
            _phase = 0;
            _rng = (uint)seed * 2654435761u | 1u;
            _p0 = _p1 = _p2 = 0;
        }

        /// <summary>
        /// Writes (or adds) the wave into <paramref name="dst"/>, the frequency gliding exponentially from
        /// <paramref name="fromHz"/> to <paramref name="toHz"/> across the buffer. Frequencies are kept below half
        /// the sample rate.
        /// </summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        public void Render(Span<float> dst, double fromHz, double toHz, int sampleRate, float volume, bool add)
        {
            int n = dst.Length;
            if (n == 0)
            {
                return;
            }
            if (!add)
            {
                dst.Clear();
            }
            double nyquist = sampleRate * 0.499;
            fromHz = Math.Clamp(fromHz, 0.01, nyquist);
            toHz = Math.Clamp(toHz, 0.01, nyquist);
            double inc = fromHz / sampleRate;
            double ratio = n > 1 && fromHz != toHz ? Math.Pow(toHz / fromHz, 1.0 / (n - 1)) : 1.0;
            switch (_wave)
            {
                case Waveform.Sine:
                    Periodic<Sine>(dst, inc, ratio, volume);
                    break;
                case Waveform.Square:
                    Periodic<Square>(dst, inc, ratio, volume);
                    break;
                case Waveform.Saw:
                    Periodic<Saw>(dst, inc, ratio, volume);
                    break;
                case Waveform.Triangle:
                    Periodic<Triangle>(dst, inc, ratio, volume);
                    break;
                case Waveform.Noise:
                    {
                        uint rng = _rng;
                        float scale = volume / int.MaxValue;
                        for (int i = 0; i < dst.Length; i++)
                        {
                            rng ^= rng << 13;
                            rng ^= rng >> 17;
                            rng ^= rng << 5;
                            dst[i] += (int)rng * scale;
                        }
                        _rng = rng;
                        break;
                    }
                default:
                    {
                        // Three leaky integrators summed: close to pink across the audible range.
                        uint rng = _rng;
                        float p0 = _p0, p1 = _p1, p2 = _p2;
                        float scale = 0.12f * volume;
                        for (int i = 0; i < dst.Length; i++)
                        {
                            rng ^= rng << 13;
                            rng ^= rng >> 17;
                            rng ^= rng << 5;
                            float w = (int)rng * (1f / int.MaxValue);
                            p0 = 0.99765f * p0 + w * 0.0990460f;
                            p1 = 0.96300f * p1 + w * 0.2965164f;
                            p2 = 0.57000f * p2 + w * 1.0526913f;
                            dst[i] += (p0 + p1 + p2 + w * 0.1848f) * scale;
                        }
                        _rng = rng;
                        (_p0, _p1, _p2) = (p0, p1, p2);
                        break;
                    }
            }
        }

        /// <summary>One loop per shape, specialised by the JIT, so each sample costs a few instructions.</summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        void Periodic<TWave>(Span<float> dst, double inc, double ratio, float volume) where TWave : struct, IWave
        {
            uint phase = _phase;
            uint duty = _duty;
            var table = s_sine;
            if (ratio == 1.0)
            {
                uint step = (uint)(inc * PhaseScale);
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] += TWave.At(phase, duty, table) * volume;
                    phase += step;
                }
            }
            else
            {
                double fixedInc = inc * PhaseScale;
                for (int i = 0; i < dst.Length; i++)
                {
                    dst[i] += TWave.At(phase, duty, table) * volume;
                    phase += (uint)fixedInc;
                    fixedInc *= ratio;
                }
            }
            _phase = phase;
        }
    }

    /// <summary>A periodic shape: the value at a phase given as a 32-bit fraction of a cycle.</summary>
    internal interface IWave
    {
        static abstract float At(uint phase, uint duty, float[] table);
    }

    readonly struct Sine : IWave
    {
        public static float At(uint phase, uint duty, float[] table)
        {
            // 12 bits pick the table entry, the next 20 interpolate.
            int k = (int)(phase >> 20);
            float f = (phase & 0xFFFFF) * (1f / 1048576f);
            float a = table[k];
            return a + (table[k + 1] - a) * f;
        }
    }

    readonly struct Square : IWave
    {
        public static float At(uint phase, uint duty, float[] table) => phase < duty ? 1f : -1f;
    }

    readonly struct Saw : IWave
    {
        public static float At(uint phase, uint duty, float[] table) => (int)(phase ^ 0x8000_0000u) * (1f / 2147483648f);
    }

    readonly struct Triangle : IWave
    {
        // Starts at +1, falls to −1 at half the cycle and climbs back.
        public static float At(uint phase, uint duty, float[] table) =>
            MathF.Abs((int)(phase ^ 0x8000_0000u) * (1f / 2147483648f)) * 2f - 1f;
    }
}
