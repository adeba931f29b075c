namespace Lawnguard;

/// <summary>
/// A short music loop for every <see cref="MusicType"/>, composed in code: a chord progression, a bass line, a
/// pad or arpeggio and a melody built from a repeated motif, in a key, tempo and set of voices by scene family
/// (menu, seed choice, day, night, pool, fog, roof, minigames, garden, bosses, snow). A drum layer (the
/// "_drum" tracks) is the same song, the same length, with drums and a busier bass added, so the game can fade
/// from one into the other while they play in step.
/// </summary>
public static class MusicRecipes
{
    const int Rate = Synth.DefaultSampleRate;

    static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };

    /// <summary>How one song sounds.</summary>
    sealed record Song(float tempo, int bars, int root, bool minor, int[] chords, Waveform lead, float leadDuty,
        Waveform pad, bool arpeggio, int seed, float leadCut = 3500, float swing = 0f, bool busyDrums = false);

    static Song SongOf(MusicType type) => type switch
    {
        MusicType.MainMenu or MusicType.Roof_pre => new(96, 6, 60, false, new[] { 0, 5, 3, 4 }, Waveform.Square, 0.25f, Waveform.Triangle, true, 11),
        MusicType.SelectCard => new(104, 6, 65, false, new[] { 0, 3, 1, 4 }, Waveform.Triangle, 0.5f, Waveform.Sine, true, 23),
        MusicType.Day or MusicType.Day_drum => new(116, 6, 67, false, new[] { 0, 4, 5, 3 }, Waveform.Triangle, 0.5f, Waveform.Square, true, 31),
        MusicType.Night or MusicType.Night_drum => new(92, 4, 57, true, new[] { 0, 5, 2, 6 }, Waveform.Sine, 0.5f, Waveform.Triangle, false, 41),
        MusicType.Pool or MusicType.Pool_drum => new(124, 6, 62, false, new[] { 0, 2, 3, 4 }, Waveform.Square, 0.5f, Waveform.Sine, true, 53, 1800, 0.12f),
        MusicType.Fog or MusicType.Fog_drum => new(84, 4, 64, true, new[] { 0, 3, 5, 4 }, Waveform.Sine, 0.5f, Waveform.Triangle, false, 61, 1500),
        MusicType.Roof or MusicType.Roof_drum => new(128, 6, 58, false, new[] { 0, 3, 4, 3 }, Waveform.Saw, 0.5f, Waveform.Square, true, 71, 2200),
        MusicType.Loon => new(140, 8, 60, false, new[] { 0, 3, 4, 0 }, Waveform.Square, 0.35f, Waveform.Triangle, true, 83, 3000, 0f, true),
        MusicType.UltimateBattle => new(136, 8, 62, true, new[] { 0, 6, 5, 6 }, Waveform.Saw, 0.5f, Waveform.Square, true, 97, 2400, 0f, true),
        MusicType.IZ => new(100, 4, 65, true, new[] { 0, 3, 0, 4 }, Waveform.Square, 0.15f, Waveform.Triangle, true, 101, 2500, 0.1f),
        MusicType.Garden => new(80, 4, 60, false, new[] { 0, 3, 5, 4 }, Waveform.Sine, 0.5f, Waveform.Sine, true, 113),
        MusicType.Boss => new(148, 8, 60, true, new[] { 0, 5, 6, 4 }, Waveform.Saw, 0.5f, Waveform.Square, true, 127, 2600, 0f, true),
        MusicType.Boss2 => new(156, 8, 61, true, new[] { 0, 6, 5, 4 }, Waveform.Saw, 0.5f, Waveform.Saw, true, 131, 2800, 0f, true),
        MusicType.Snow or MusicType.Snow_drum => new(100, 4, 64, false, new[] { 0, 5, 3, 4 }, Waveform.Sine, 0.5f, Waveform.Triangle, true, 139),
        MusicType.Snow_boss => new(140, 8, 59, true, new[] { 0, 5, 3, 4 }, Waveform.Saw, 0.5f, Waveform.Triangle, true, 149, 2400, 0f, true),
        MusicType.RoofPool or MusicType.RoofPool_drum => new(126, 6, 57, false, new[] { 0, 5, 1, 4 }, Waveform.Square, 0.3f, Waveform.Sine, true, 157, 2600, 0.1f),
        MusicType.NightSnow or MusicType.NightSnow_drum => new(88, 4, 62, true, new[] { 0, 6, 5, 4 }, Waveform.Sine, 0.5f, Waveform.Triangle, true, 163),
        _ => new(100, 4, 60, false, new[] { 0, 3, 4, 0 }, Waveform.Triangle, 0.5f, Waveform.Sine, true, 7),
    };

    static bool IsDrumLayer(MusicType type) => type.ToString().EndsWith("_drum", StringComparison.Ordinal);

    public static AudioClip Make(MusicType type) => Synth.ToClip(type.ToString(), Render(type), Rate);

    /// <summary>The loop of one track, mono at <see cref="Synth.DefaultSampleRate"/>.</summary>
    public static float[] Render(MusicType type)
    {
        var song = SongOf(type);
        bool drums = IsDrumLayer(type) || song.busyDrums;
        // The roof prelude is the first two bars of the roof song's melody, alone and slowing to a close.
        if (type == MusicType.Roof_pre)
        {
            song = SongOf(MusicType.Roof) with { bars = 2, tempo = 112 };
        }
        int beats = song.bars * 4;
        var seq = new Sequencer(song.tempo, beats, Rate);
        var scale = song.minor ? Minor : Major;

        var bass = new List<SynthNote>();
        var pad = new List<SynthNote>();
        var kick = new List<SynthNote>();
        var snare = new List<SynthNote>();
        var hat = new List<SynthNote>();
        for (int bar = 0; bar < song.bars; bar++)
        {
            int degree = song.chords[bar % song.chords.Length];
            int chordRoot = song.root - 24 + scale[degree];
            float b0 = bar * 4;
            if (drums)
            {
                // Walking eighths between root and fifth.
                for (int i = 0; i < 8; i++)
                {
                    int pitch = chordRoot + (i % 4 == 2 ? 7 : i % 4 == 3 ? 12 : 0);
                    bass.Add(new SynthNote(b0 + i * 0.5f, 0.45f, pitch, i % 2 == 0 ? 1f : 0.7f));
                }
            }
            else
            {
                bass.Add(new SynthNote(b0, 1.8f, chordRoot));
                bass.Add(new SynthNote(b0 + 2, 1.8f, chordRoot + 7, 0.8f));
            }
            var chord = ChordTones(song.root - 12, scale, degree);
            if (song.arpeggio)
            {
                int[] order = { 0, 1, 2, 1, 0, 1, 2, 3 };
                for (int i = 0; i < 8; i++)
                {
                    int pitch = order[i] == 3 ? chord[0] + 12 : chord[order[i]];
                    pad.Add(new SynthNote(b0 + i * 0.5f + (i % 2 == 1 ? song.swing : 0), 0.45f, pitch, 0.8f));
                }
            }
            else
            {
                foreach (int pitch in chord)
                {
                    pad.Add(new SynthNote(b0, 3.9f, pitch, 0.7f));
                }
            }
            if (drums)
            {
                kick.Add(new SynthNote(b0, 0.5f, 36));
                kick.Add(new SynthNote(b0 + 2, 0.5f, 36));
                if (song.busyDrums || bar % 2 == 1)
                {
                    kick.Add(new SynthNote(b0 + 2.5f, 0.5f, 36, 0.7f));
                }
                snare.Add(new SynthNote(b0 + 1, 0.3f, 60));
                snare.Add(new SynthNote(b0 + 3, 0.3f, 60));
            }
            for (int i = 0; i < 8; i++)
            {
                float v = drums ? (i % 2 == 0 ? 0.7f : 0.45f) : (i % 2 == 0 ? 0.35f : 0.2f);
                hat.Add(new SynthNote(b0 + i * 0.5f + (i % 2 == 1 ? song.swing : 0), 0.1f, 60, v));
            }
        }

        seq.Add(new SynthInstrument
        {
            wave = Waveform.Triangle,
            envelope = new Envelope(0.005f, 0.15f, 0.7f, 0.08f),
            volume = drums ? 0.5f : 0.42f,
            lowPassHz = 900,
        }, bass);
        seq.Add(new SynthInstrument
        {
            wave = song.pad,
            duty = 0.3f,
            envelope = song.arpeggio ? new Envelope(0.005f, 0.12f, 0.4f, 0.1f) : new Envelope(0.25f, 0.4f, 0.7f, 0.4f),
            volume = song.arpeggio ? 0.16f : 0.12f,
            lowPassHz = 2200,
        }, pad);
        seq.Add(new SynthInstrument
        {
            wave = song.lead,
            duty = song.leadDuty,
            envelope = new Envelope(0.01f, 0.12f, 0.65f, 0.12f),
            volume = 0.26f,
            lowPassHz = song.leadCut,
        }, Melody(song, scale));
        seq.Add(new SynthInstrument
        {
            wave = Waveform.Noise,
            envelope = Envelope.Percussive(0.035f),
            volume = drums ? 0.12f : 0.06f,
            highPassHz = 7000,
        }, hat);
        if (drums)
        {
            seq.Add(new SynthInstrument
            {
                wave = Waveform.Sine,
                sweepSemitones = 30,
                sweepSeconds = 0.05f,
                envelope = Envelope.Percussive(0.22f),
                volume = 0.7f,
            }, kick);
            seq.Add(new SynthInstrument
            {
                wave = Waveform.Noise,
                envelope = Envelope.Percussive(0.14f),
                volume = 0.3f,
                lowPassHz = 5000,
                highPassHz = 900,
            }, snare);
        }
        var samples = seq.RenderSamples();
        if (type == MusicType.Roof_pre)
        {
            // The prelude rings out instead of looping back.
            Synth.Shape(samples, new Envelope(0f, 0f, 1f, samples.Length / (float)Rate * 0.4f), Rate);
        }
        return Synth.Normalize(samples, 0.7f);
    }

    /// <summary>The triad on a degree of the scale, as note numbers from <paramref name="root"/>.</summary>
    static int[] ChordTones(int root, int[] scale, int degree)
    {
        var tones = new int[3];
        for (int i = 0; i < 3; i++)
        {
            int d = degree + 2 * i;
            tones[i] = root + scale[d % 7] + 12 * (d / 7);
        }
        return tones;
    }

    // Rhythms of one bar in eighths: (start, length).
    static readonly (int at, int len)[][] s_rhythms =
    {
        new[] { (0, 2), (2, 1), (3, 1), (4, 2), (6, 2) },
        new[] { (0, 1), (1, 1), (2, 2), (4, 3), (7, 1) },
        new[] { (0, 3), (3, 1), (4, 2), (6, 1), (7, 1) },
        new[] { (0, 2), (2, 2), (4, 4) },
        new[] { (1, 1), (2, 1), (3, 1), (4, 2), (6, 2) },
    };

    /// <summary>
    /// The melody: a two-bar motif stated, answered, varied and stated again; strong beats land on chord tones,
    /// the notes between walk the scale, and the last bar comes home to the root.
    /// </summary>
    static List<SynthNote> Melody(Song song, int[] scale)
    {
        var rng = new System.Random(song.seed);
        // The motif as scale steps relative to each bar's chord root, with its rhythm.
        var motif = new List<(int bar, int at, int len, int step)>();
        int step = 2;
        for (int bar = 0; bar < 2; bar++)
        {
            var rhythm = s_rhythms[rng.Next(s_rhythms.Length)];
            foreach (var (at, len) in rhythm)
            {
                bool strong = at % 4 == 0;
                step = strong ? new[] { 0, 2, 4 }[rng.Next(3)] : Math.Clamp(step + rng.Next(-2, 3), -2, 7);
                motif.Add((bar, at, len, step));
            }
        }
        var notes = new List<SynthNote>();
        float spb8 = 0.5f;
        for (int bar = 0; bar < song.bars; bar++)
        {
            int degree = song.chords[bar % song.chords.Length];
            bool last = bar == song.bars - 1;
            // Every other pair of bars answers a little higher.
            int lift = (bar / 2) % 2 == 1 ? 1 : 0;
            foreach (var m in motif.Where(m => m.bar == bar % 2))
            {
                int s = m.step + lift;
                if (m.at % 4 == 0)
                {
                    // Snap strong notes to the nearest chord tone.
                    s = new[] { 0, 2, 4, 7 }.OrderBy(c => Math.Abs(c - s)).First();
                }
                if (last && m.at >= 4)
                {
                    notes.Add(new SynthNote(bar * 4 + 2, 2f, song.root + scale[degree % 7] - (degree > 3 ? 12 : 0), 0.9f));
                    break;
                }
                int d = degree + s;
                int pitch = song.root + scale[((d % 7) + 7) % 7] + 12 * (int)Math.Floor(d / 7.0);
                // Keep the tune within a singable range above the root.
                while (pitch > song.root + 19)
                {
                    pitch -= 12;
                }
                float swing = m.at % 2 == 1 ? song.swing : 0;
                notes.Add(new SynthNote(bar * 4 + m.at * spb8 + swing, m.len * spb8 * 0.92f, pitch, m.at % 4 == 0 ? 1f : 0.8f));
            }
        }
        return notes;
    }
}
