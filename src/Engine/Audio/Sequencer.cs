namespace Lawnguard.Engine;

/// <summary>
/// Renders tracks of notes into one looping mono clip: a tempo, a length in beats, and per track an instrument
/// and its notes. Tails that ring past the end of the loop wrap round to its start, so the loop joins without a
/// click. Rendering is deterministic and touches no shared state, so several songs can render in parallel.
/// </summary>
public sealed class Sequencer
{
    readonly List<(SynthInstrument instrument, List<SynthNote> notes)> _tracks = new();

    public Sequencer(float tempo, float beats, int sampleRate = Synth.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tempo);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beats);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        this.tempo = tempo;
        this.beats = beats;
        this.sampleRate = sampleRate;
    }

    /// <summary>Beats per minute.</summary>
    public float tempo { get; }

    /// <summary>Length of the loop in beats.</summary>
    public float beats { get; }

    public int sampleRate { get; }

    public float secondsPerBeat => 60f / tempo;

    /// <summary>Length of the loop in seconds.</summary>
    public float length => beats * secondsPerBeat;

    /// <summary>Length of the loop in frames.</summary>
    public int frameCount => Synth.FrameCount(length, sampleRate);

    /// <summary>Adds a track. The instrument is copied, so later changes to it do not reach this song.</summary>
    public Sequencer Add(SynthInstrument instrument, IEnumerable<SynthNote> notes)
    {
        _tracks.Add((instrument.Clone(), new List<SynthNote>(notes)));
        return this;
    }

    /// <summary>
    /// Adds a track written as a <see cref="Pattern"/>, played <paramref name="repeat"/> times back to back from
    /// <paramref name="startBeat"/>.
    /// </summary>
    public Sequencer Add(SynthInstrument instrument, string pattern, float stepBeats, float startBeat = 0f, int repeat = 1)
    {
        var notes = new List<SynthNote>();
        int steps = StepCount(pattern);
        for (int r = 0; r < repeat; r++)
        {
            notes.AddRange(Pattern(pattern, stepBeats, startBeat + r * steps * stepBeats));
        }
        return Add(instrument, notes);
    }

    /// <summary>
    /// Reads a step pattern: tokens separated by spaces, one step of <paramref name="stepBeats"/> each. A token
    /// is a note name ("C4", "F#3", "Bb2"), a note number ("60"), "x" (a hit at note 60, for drums), several of
    /// those joined by "+" (a chord), "." (a rest) or "-" (the notes of the previous step are held one step
    /// longer). "|" marks bars and takes no time.
    /// </summary>
    /// <exception cref="FormatException">A token is none of these.</exception>
    public static List<SynthNote> Pattern(string pattern, float stepBeats, float startBeat = 0f)
    {
        var notes = new List<SynthNote>();
        var last = new List<int>();
        int step = 0;
        foreach (var token in Tokens(pattern))
        {
            if (token == "-")
            {
                foreach (int i in last)
                {
                    notes[i] = notes[i] with { beats = notes[i].beats + stepBeats };
                }
                step++;
                continue;
            }
            last.Clear();
            if (token != ".")
            {
                foreach (var part in token.Split('+'))
                {
                    last.Add(notes.Count);
                    notes.Add(new SynthNote(startBeat + step * stepBeats, stepBeats, ParsePitch(part, token)));
                }
            }
            step++;
        }
        return notes;
    }

    static int StepCount(string pattern) => Tokens(pattern).Count();

    static IEnumerable<string> Tokens(string pattern) =>
        pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(static t => t != "|");

    static int ParsePitch(string part, string token)
    {
        if (part is "x" or "X")
        {
            return 60;
        }
        if (int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
            out int number) && number <= 127)
        {
            return number;
        }
        return Synth.ParseNote(part) ?? throw new FormatException($"not a note: \"{token}\"");
    }

    /// <summary>Renders the loop as mono samples, limited so that it never clips.</summary>
    public float[] RenderSamples()
    {
        int total = frameCount;
        var buf = new float[total];
        if (total == 0)
        {
            return buf;
        }
        float spb = secondsPerBeat;
        // Loops repeat the same notes over and over; each different note is rendered once per track.
        var rendered = new Dictionary<(int pitch, int gate, float velocity), float[]>();
        for (int t = 0; t < _tracks.Count; t++)
        {
            var (inst, notes) = _tracks[t];
            int release = Synth.FrameCount(inst.envelope.release, sampleRate);
            rendered.Clear();
            for (int n = 0; n < notes.Count; n++)
            {
                var note = notes[n];
                int gate = Synth.FrameCount(note.beats * spb, sampleRate);
                if (gate + release == 0)
                {
                    continue;
                }
                var key = (note.pitch, gate, note.velocity);
                if (!rendered.TryGetValue(key, out var voice))
                {
                    voice = new float[gate + release];
                    RenderNote(inst, note, voice, gate, seed: t * 7919 + n + 1);
                    rendered[key] = voice;
                }
                // Whatever runs past the end of the loop goes on from its start.
                var span = voice.AsSpan();
                int at = Synth.FrameCount(note.beat * spb, sampleRate) % total;
                while (span.Length > 0)
                {
                    int n1 = Math.Min(span.Length, total - at);
                    Synth.AddInto(buf.AsSpan(at, n1), span[..n1]);
                    span = span[n1..];
                    at = 0;
                }
            }
        }
        float peak = Synth.Peak(buf);
        if (peak > 0.98f)
        {
            Synth.Gain(buf, 0.98f / peak);
        }
        return buf;
    }

    /// <summary>Renders the loop into a clip meant to be played with loop set.</summary>
    public AudioClip Render(string name) => Synth.ToClip(name, RenderSamples(), sampleRate);

    void RenderNote(SynthInstrument inst, SynthNote note, Span<float> span, int gate, int seed)
    {
        float freq = Synth.NoteFrequency(note.pitch + 12 * inst.octave);
        float vol = inst.volume * Math.Clamp(note.velocity, 0f, 1f);
        var osc = new Synth.Oscillator(inst.wave, inst.duty, seed);
        int sweep = inst.sweepSemitones != 0 ? Math.Min(span.Length, Synth.FrameCount(inst.sweepSeconds, sampleRate)) : 0;
        if (sweep > 0)
        {
            float from = freq * MathF.Pow(2f, inst.sweepSemitones / 12f);
            osc.Render(span[..sweep], from, freq, sampleRate, vol, add: false);
        }
        osc.Render(span[sweep..], freq, freq, sampleRate, vol, add: false);
        inst.envelope.Apply(span, sampleRate, gate);
        if (inst.lowPassHz > 0)
        {
            Synth.LowPass(span, inst.lowPassHz, sampleRate);
        }
        if (inst.highPassHz > 0)
        {
            Synth.HighPass(span, inst.highPassHz, sampleRate);
        }
    }
}
