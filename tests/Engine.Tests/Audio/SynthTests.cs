/*
 * Exercises the sound generators offline: tones, sweeps, noise, envelopes, filters, buffer joins,
 * note names and the Sequencer, which turns notes or text patterns into one rendered loop. Synth
 * calls return float arrays, which the tests judge by length, by Synth.Peak over a chosen slice
 * and by Crossings, where two sign changes make a cycle. Sequencer calls chain: Add gathers notes
 * for an instrument, then Render gives a clip or RenderSamples the raw samples. Nothing is played
 * through a source here.
 */
namespace Lawnguard.Tests.Audio;

public class SynthTests
{
    const int Rate = 22050;

    public SynthTests() => Scene.Reset();

    /// <summary>
    /// Shaping a run of ones yields the envelope's own level at each sample.
    /// </summary>
    static float[] Ones(float seconds) => Enumerable.Repeat(1f, Synth.FrameCount(seconds, Rate)).ToArray();

    /// <summary>
    /// Zero counts as positive, so a wave that touches zero from above and goes back up adds no
    /// crossing.
    /// </summary>
    static int Crossings(ReadOnlySpan<float> s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++)
        {
            if ((s[i - 1] < 0) != (s[i] < 0))
            {
                n++;
            }
        }
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 0.5f, 22050)]
    [InlineData(Waveform.Square, 0.25f, 44100)]
    [InlineData(Waveform.Saw, 0.1f, 11025)]
    [InlineData(Waveform.Triangle, 1f, 22050)]
    public void Tones_have_the_asked_length_pitch_and_level(Waveform wave, float seconds, int rate)
    {
        var tone = Synth.Tone(wave, 200, seconds, 0.6f, rate);

        Assert.Equal((int)MathF.Round(seconds * rate), tone.Length);
        Assert.InRange(Synth.Peak(tone), 0.57f, 0.6f);
        // Over the shortest tone, 0.1 s, one crossing is worth 5 Hz, so the range allows two
        // either way.
        Assert.InRange(Crossings(tone) / 2f / seconds, 190f, 210f);
    }

    [Fact]
    public void Square_duty_sets_the_share_of_the_high_part()
    {
        var tone = Synth.Tone(Waveform.Square, 100, 1f, 1f, Rate, duty: 0.25f);

        // A quarter of the samples are high, and the next check wants each one at exactly full
        // level, so the edges have no in-between values.
        Assert.Equal(0.25, tone.Count(v => v > 0) / (double)tone.Length, 2);
        Assert.All(tone, v => Assert.Equal(1f, MathF.Abs(v)));
    }

    [Fact]
    public void Sweep_glides_from_the_first_pitch_to_the_second()
    {
        var sweep = Synth.Sweep(Waveform.Sine, 100, 800, 1f, 1f, Rate);
        int quarter = sweep.Length / 4;

        // Measures only the first and last sixteenth of the sweep. The pitch moves within those
        // slices too, so the start reads somewhat above 100 and the end somewhat below 800.
        float start = Crossings(sweep.AsSpan(0, quarter / 4)) / 2f / (quarter / 4f / Rate);
        float end = Crossings(sweep.AsSpan(sweep.Length - quarter / 4)) / 2f / (quarter / 4f / Rate);

        Assert.InRange(start, 90f, 130f);
        Assert.InRange(end, 700f, 820f);
    }

    /// <summary>
    /// Each row holds an envelope, the sound's length and the levels expected at given seconds. The
    /// release fits inside the length: with 0.4 s and a 0.2 s release the gate closes at 0.2 s,
    /// where a 0.4 s attack has reached 0.5, and at 0.3 s, halfway down, 0.25 is left.
    /// </summary>
    public static TheoryData<Envelope, float, (float at, float level)[]> Envelopes => new()
    {
        // A full ADSR over one second: held for 0.8 s, released over the last 0.2 s.
        { new Envelope(0.1f, 0.1f, 0.5f, 0.2f), 1f, [(0.05f, 0.5f), (0.1f, 1f), (0.15f, 0.75f), (0.5f, 0.5f), (0.9f, 0.25f), (0.999f, 0f)] },
        // The gate closes inside the attack: the release starts from the level reached, with no jump.
        { new Envelope(0.4f, 0.1f, 0.5f, 0.2f), 0.4f, [(0.1f, 0.25f), (0.2f, 0.5f), (0.3f, 0.25f), (0.399f, 0f)] },
        // Percussive: falls to nothing over its length.
        { Envelope.Percussive(0.5f), 0.6f, [(0.25f, 0.5f), (0.55f, 0f)] },
        { Envelope.Flat, 0.3f, [(0f, 1f), (0.299f, 1f)] },
    };

    [Theory]
    [MemberData(nameof(Envelopes))]
    public void Envelope_shapes_the_level_over_time(Envelope envelope, float seconds, (float at, float level)[] points)
    {
        var shaped = Synth.Shape(Ones(seconds), envelope, Rate);

        Assert.Equal(Synth.FrameCount(seconds, Rate), shaped.Length);
        foreach (var (at, level) in points)
        {
            Assert.Equal(level, shaped[(int)(at * Rate)], 2);
        }
        // Shapes that fall must reach zero by the last sample; Flat has no release and stays at 1.
        Assert.Equal(envelope == Envelope.Flat ? 1f : 0f, shaped[^1], 3);
    }

    [Fact]
    public void Noise_repeats_for_a_seed_and_pink_is_darker_than_white()
    {
        var a = Synth.Noise(0.5f, 1f, false, seed: 7);
        var b = Synth.Noise(0.5f, 1f, false, seed: 7);
        var c = Synth.Noise(0.5f, 1f, false, seed: 8);
        var pink = Synth.Noise(0.5f, 1f, true, seed: 7);

        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
        Assert.InRange(Synth.Peak(a), 0.9f, 1f);
        Assert.InRange(Synth.Peak(pink), 0.4f, 1.1f);
        Assert.True(Roughness(pink) < Roughness(a) / 2, "pink noise should carry less high-frequency energy");
    }

    /// <summary>
    /// Sum of sample-to-sample steps over the sum of levels. Dividing by the level cancels
    /// loudness, so white and pink noise can be compared though their peaks differ.
    /// </summary>
    static double Roughness(float[] s)
    {
        double diff = 0, level = 0;
        for (int i = 1; i < s.Length; i++)
        {
            diff += Math.Abs(s[i] - s[i - 1]);
            level += Math.Abs(s[i]);
        }
        return diff / level;
    }

    [Fact]
    public void Synthesis_leaves_the_game_random_sequence_alone()
    {
        Random.InitState(42);
        float expected = Random.value;
        // Seeded again so the sequence is back at its start; a single draw by the synthesis below
        // would change the next value.
        Random.InitState(42);

        Synth.Noise(0.1f, 1f, true, seed: 3);
        // Noise can also be made through an instrument, so that path is covered as well.
        new Sequencer(120, 4).Add(new SynthInstrument { wave = Waveform.Noise }, "x x x x", 1).RenderSamples();

        Assert.Equal(expected, Random.value);
    }

    [Theory]
    [InlineData(true, 100f, 0.9f, 1.01f)] // a low tone passes the low-pass
    [InlineData(true, 5000f, 0f, 0.15f)] // a high one is mostly removed
    [InlineData(false, 5000f, 0.85f, 1.1f)] // and the high-pass the other way round
    [InlineData(false, 30f, 0f, 0.2f)]
    public void One_pole_filters_pass_one_side_of_the_cutoff(bool lowPass, float toneHz, float minPeak, float maxPeak)
    {
        var tone = Synth.Tone(Waveform.Sine, toneHz, 1f, 1f, Rate);
        // The cutoff is 400 Hz. A one-pole filter weakens a far-off tone by about its distance
        // from the cutoff: 5000 Hz through the low-pass keeps near 400 / 5000 = 0.08.
        var filtered = lowPass ? Synth.LowPass(tone, 400, Rate) : Synth.HighPass(tone, 400, Rate);

        // Judge the settled part only.
        Assert.InRange(Synth.Peak(filtered.AsSpan(Rate / 2)), minPeak, maxPeak);
    }

    [Fact]
    public void Mixing_overlaying_and_joining_line_sounds_up()
    {
        var a = Enumerable.Repeat(0.25f, 100).ToArray();
        var b = Enumerable.Repeat(0.5f, 50).ToArray();

        var mixed = Synth.Mix(a, b);
        var joined = Synth.Concat(a, b);
        var overlaid = Synth.Overlay(a.ToArray(), b, 80f / Rate, 2f, Rate);

        // Mix takes the longer length: the first 50 samples are 0.25 + 0.5, the rest a alone.
        Assert.Equal(100, mixed.Length);
        Assert.Equal((0.75f, 0.25f), (mixed[49], mixed[50]));
        Assert.Equal(150, joined.Length);
        Assert.Equal((0.25f, 0.5f), (joined[99], joined[100]));
        // The overlay starts at sample 80 with gain 2, so the buffer grows to 80 + 50 = 130.
        // Sample 80 is 0.25 + 0.5 * 2 = 1.25, left unclipped, and past a's end only the 1 remains.
        Assert.Equal(130, overlaid.Length);
        Assert.Equal((0.25f, 1.25f, 1f), (overlaid[79], overlaid[80], overlaid[129]));
    }

    /// <summary>
    /// The number is 12 * (octave + 1) plus the semitone above C: Bb2 is 36 + 10 = 46. A leading b
    /// is the note B, a later one a flat. Anything unreadable or beyond 127, such as C10, gives
    /// null and no exception.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb2", 46)]
    [InlineData("b3", 59)]
    [InlineData("A-1", 9)]
    [InlineData("G9", 127)]
    [InlineData("H4", null)]
    [InlineData("C", null)]
    [InlineData("C10", null)]
    [InlineData("E#x", null)]
    public void Note_names_give_note_numbers(string name, int? expected)
    {
        Assert.Equal(expected, Synth.ParseNote(name));
    }

    [Theory]
    [InlineData(69, 440f)]
    [InlineData(81, 880f)]
    [InlineData(60, 261.63f)]
    public void Note_numbers_give_frequencies(int note, float hz)
    {
        // Equal temperament around A4: 440 * 2^((note - 69) / 12), so 12 notes up doubles it to
        // 880.
        Assert.Equal(hz, Synth.NoteFrequency(note), 1);
    }

    [Fact]
    public void Patterns_read_notes_rests_holds_and_chords()
    {
        // Each token takes half a beat from beat 4. The dash stretches C4 to a full beat, the dot
        // leaves beat 5 empty, the plus puts two notes at 5.5, the bar takes no time, and x stands
        // for note 60.
        var notes = Sequencer.Pattern("C4 - . E4+G4 | x 72", 0.5f, startBeat: 4);

        Assert.Equal(
            new[]
            {
                new SynthNote(4f, 1f, 60),
                new SynthNote(5.5f, 0.5f, 64),
                new SynthNote(5.5f, 0.5f, 67),
                new SynthNote(6f, 0.5f, 60),
                new SynthNote(6.5f, 0.5f, 72),
            },
            notes);
    }

    /// <summary>
    /// The bad tokens are an unknown letter, a number too high for a note, and a chord with an
    /// empty last member.
    /// </summary>
    [Theory]
    [InlineData("C4 Q4")]
    [InlineData("C4 200")]
    [InlineData("C4+")]
    public void A_bad_pattern_token_is_reported(string pattern)
    {
        var e = Assert.Throws<FormatException>(() => Sequencer.Pattern(pattern, 1));
        Assert.Contains("not a note", e.Message);
    }

    [Fact]
    public void Song_renders_one_loop_with_notes_in_place_and_tails_wrapped()
    {
        var lead = new SynthInstrument { wave = Waveform.Square, envelope = new Envelope(0, 0, 1, 0.25f), volume = 0.5f };
        // One note covers beats 2 to 3 and the other 7.5 to 8, the loop's very end; each release
        // comes after the note's own length.
        var song = new Sequencer(tempo: 120, beats: 8, sampleRate: Rate)
            .Add(lead, new[] { new SynthNote(2, 1, 69), new SynthNote(7.5f, 0.5f, 57) });

        var clip = song.Render("loop");
        var data = new float[clip.samples];
        clip.GetData(data, 0);

        Assert.Equal((1, Rate), (clip.channels, clip.frequency));
        Assert.Equal(4f, clip.length, 3); // 8 beats at 120 per minute
        float beat = Rate * 0.5f;
        Assert.Equal(0f, Synth.Peak(data.AsSpan((int)(1.5f * beat), (int)(0.4f * beat))));
        Assert.Equal(0.5f, Synth.Peak(data.AsSpan((int)(2.2f * beat), (int)(0.5f * beat))), 3);
        // At 0.5 s a beat, the first note's release lasts until beat 3.5, so beats 3.6 to 7.4 must
        // be silent.
        Assert.Equal(0f, Synth.Peak(data.AsSpan((int)(3.6f * beat), (int)(3.8f * beat))));
        // The last note's release (0.25 s = half a beat) rings on into the start of the loop.
        Assert.True(Synth.Peak(data.AsSpan(0, (int)(0.4f * beat))) > 0.1f);
        // The wrapped tail is over by beat 0.5, so beats 0.6 to 1.4 are silent again.
        Assert.Equal(0f, Synth.Peak(data.AsSpan((int)(0.6f * beat), (int)(0.8f * beat))));
    }

    [Fact]
    public void Song_repeats_a_pattern_and_never_clips()
    {
        var loud = new SynthInstrument { wave = Waveform.Square, envelope = Envelope.Flat, volume = 1f };
        var song = new Sequencer(120, 4, Rate)
            .Add(loud, "C4 E4", 1, repeat: 2)
            .Add(loud, "G4 - - -", 1);

        var data = song.RenderSamples();

        Assert.Equal(2 * Rate, data.Length);
        // Two full-level square waves overlap and could sum to 2, so the render has to bring the
        // song below full scale.
        Assert.InRange(Synth.Peak(data), 0.9f, 0.98f);
        Assert.True(Synth.Peak(data.AsSpan((int)(3.2f * Rate / 2), Rate / 4)) > 0.4f, "the repeat sounds in the last beat");
    }

    [Fact]
    public void Notes_of_one_pitch_but_different_lengths_or_velocities_each_keep_their_own()
    {
        var organ = new SynthInstrument { wave = Waveform.Square, envelope = Envelope.Flat, volume = 0.5f };
        // At 60 beats a minute a beat is Rate samples, so the slices below start a quarter beat
        // into beats 0, 1, 4 and 6.
        var song = new Sequencer(60, 8, Rate)
            .Add(organ, new[] { new SynthNote(0, 1, 60), new SynthNote(2, 3, 60), new SynthNote(6, 1, 60, 0.5f) });

        var data = song.RenderSamples();

        Assert.Equal(0.5f, Synth.Peak(data.AsSpan(Rate / 4, Rate / 2)));
        Assert.Equal(0f, Synth.Peak(data.AsSpan(Rate * 5 / 4, Rate / 2)));
        // Were one rendered tone shared by pitch alone, this note would have stopped at beat 3,
        // and the next would miss its half velocity, 0.5 * 0.5 = 0.25.
        Assert.Equal(0.5f, Synth.Peak(data.AsSpan(Rate * 17 / 4, Rate / 2)), 3); // the second note is held 3 beats
        Assert.Equal(0.25f, Synth.Peak(data.AsSpan(Rate * 25 / 4, Rate / 2)), 3);
    }

    [Fact]
    public void Frequencies_above_half_the_rate_are_held_there_without_failing()
    {
        foreach (var wave in Enum.GetValues<Waveform>())
        {
            // Both ends lie far above half the rate, 11025 Hz; every waveform must still give the
            // full length and bounded samples.
            var tone = Synth.Sweep(wave, 50_000, 90_000, 0.1f, 1f, Rate);
            Assert.Equal(Synth.FrameCount(0.1f, Rate), tone.Length);
            Assert.All(tone, v => Assert.InRange(v, -1.5f, 1.5f));
        }
    }

    [Fact]
    public void An_instrument_changed_after_adding_does_not_change_the_song()
    {
        var inst = new SynthInstrument { wave = Waveform.Sine, volume = 0.5f, envelope = Envelope.Flat };
        var song = new Sequencer(60, 1, Rate).Add(inst, "A4", 1);
        // Rendering happens after this, so Add has to have taken its own copy of the settings; a
        // kept reference would render silence.
        inst.volume = 0f;

        Assert.InRange(Synth.Peak(song.RenderSamples()), 0.45f, 0.5f);
    }
}
