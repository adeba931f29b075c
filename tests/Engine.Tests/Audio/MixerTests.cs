/*
 * Pulls interleaved stereo blocks straight from AudioEngine.Mix and checks the samples in them.
 * Play starts a source on a generated clip, MixFrames renders the next frames, and Peak and
 * Frequency measure one channel, 0 for left and 1 for right. Each Mix call also moves the playing
 * sources on, so one call's block continues where the last ended. Engine and scene are static, so
 * the constructor resets them before each case. One test mixes on a second thread while the first
 * steps frames and changes sources.
 */
namespace Lawnguard.Tests.Audio;

/// <summary>What the mixer puts out when the host pulls blocks.</summary>
public class MixerTests
{
    const int Rate = AudioEngine.SampleRate;

    public MixerTests()
    {
        Scene.Reset();
        AudioEngine.DetachHost();
    }

    static AudioSource Play(AudioClip clip, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = volume;
        source.pitch = pitch;
        source.loop = loop;
        source.Play();
        return source;
    }

    /// <summary>
    /// The frame count is per channel, so the buffer holds frames * channels values.
    /// </summary>
    static AudioClip Constant(float value, int frames, int channels = 1, int rate = Rate)
    {
        var data = new float[frames * channels];
        Array.Fill(data, value);
        return AudioClip.FromSamples("constant", data, channels, rate);
    }

    static AudioClip SineClip(float hz, float amplitude, float seconds, int rate)
    {
        var data = new float[(int)(seconds * rate)];
        for (int i = 0; i < data.Length; i++)
        {
            data[i] = amplitude * MathF.Sin(2 * MathF.PI * hz * i / rate);
        }
        return AudioClip.FromSamples("sine", data, 1, rate);
    }

    static float[] MixFrames(int frames)
    {
        // Two floats to a frame, left then right, so frame n sits at 2 * n and 2 * n + 1.
        var block = new float[frames * 2];
        AudioEngine.Mix(block);
        return block;
    }

    static float Peak(float[] block, int channel)
    {
        float peak = 0;
        for (int i = channel; i < block.Length; i += 2)
        {
            peak = MathF.Max(peak, MathF.Abs(block[i]));
        }
        return peak;
    }

    /// <summary>
    /// Counts sign changes, two to a cycle, and divides by the block's seconds. In half a second,
    /// 441 crossings give 441 / 2 / 0.5 = 441 Hz, and one crossing more or less shifts the result
    /// by 1 Hz, hence the ranges in the tests.
    /// </summary>
    static float Frequency(float[] block, int channel)
    {
        int crossings = 0;
        for (int i = channel + 2; i < block.Length; i += 2)
        {
            if ((block[i - 2] < 0) != (block[i] < 0))
            {
                crossings++;
            }
        }
        return crossings / 2f / (block.Length / 2f / Rate);
    }

    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0.5f, 1f, 0.25f)]
    [InlineData(1f, 0.25f, 0.125f)]
    [InlineData(0.8f, 0.5f, 0.2f)]
    [InlineData(1f, 0f, 0f)]
    public void Sine_comes_out_at_source_volume_times_master_volume(float volume, float master, float expectedPeak)
    {
        AudioListener.volume = master;
        Play(SineClip(441, 0.5f, 1f, Rate), volume);

        var block = MixFrames(Rate / 2);

        // The peak is clip amplitude * source volume * master volume, for example 0.5 * 0.8 * 0.5
        // = 0.2.
        Assert.Equal(expectedPeak, Peak(block, 0), 3);
        Assert.Equal(expectedPeak, Peak(block, 1), 3);
        // A silent block has no crossings, so it has no pitch to check.
        if (expectedPeak > 0)
        {
            Assert.InRange(Frequency(block, 0), 439f, 443f);
        }
    }

    /// <summary>
    /// The expected pitch is 441 * pitch whatever the clip's rate, since the rate must only affect
    /// how samples are read.
    /// </summary>
    [Theory]
    [InlineData(22050, 1f, 441f)]
    [InlineData(11025, 1f, 441f)]
    [InlineData(48000, 1f, 441f)]
    [InlineData(22050, 2f, 882f)]
    [InlineData(44100, 0.5f, 220.5f)]
    public void Other_rates_and_pitch_are_resampled(int clipRate, float pitch, float expectedHz)
    {
        // Two seconds of clip still last one second at double pitch, enough to fill the
        // half-second block.
        Play(SineClip(441, 0.5f, 2f, clipRate), pitch: pitch);

        var block = MixFrames(Rate / 2);

        Assert.InRange(Frequency(block, 0), expectedHz - 2, expectedHz + 2);
        // Positions read between clip samples can miss the crest, so slightly under 0.5 is
        // accepted, but nothing over it.
        Assert.InRange(Peak(block, 0), 0.48f, 0.5f);
    }

    [Fact]
    public void Stereo_clips_keep_their_channels_and_mono_goes_to_both()
    {
        var stereo = new float[2000];
        for (int i = 0; i < 1000; i++)
        {
            stereo[2 * i] = 0.3f;
            stereo[2 * i + 1] = -0.6f;
        }
        Play(AudioClip.FromSamples("stereo", stereo, 2, Rate));
        Play(Constant(0.1f, 1000));

        var block = MixFrames(500);

        // Frame 50: left is 0.3 + 0.1 and right is -0.6 + 0.1, as the mono clip is added to both
        // sides.
        Assert.Equal(0.4f, block[100], 5);
        Assert.Equal(-0.5f, block[101], 5);
    }

    [Fact]
    public void One_shot_is_added_to_the_main_clip_and_ends_on_its_own()
    {
        var source = Play(Constant(0.25f, 10000), volume: 0.8f);
        source.PlayOneShot(Constant(0.5f, 100), 0.5f);

        var block = MixFrames(200);

        // Frame 50 lies inside the 100-frame one-shot, giving 0.2 + 0.2 = 0.4; by frame 150 only
        // the main clip's 0.2 is left.
        Assert.Equal(0.25f * 0.8f + 0.5f * 0.8f * 0.5f, block[2 * 50], 5);
        Assert.Equal(0.25f * 0.8f, block[2 * 150], 5);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_clip_that_ends_inside_a_block_leaves_the_rest_silent()
    {
        var source = Play(Constant(0.5f, 300));

        var block = MixFrames(1000);

        // Frame 299 is the clip's last and keeps its full level; the very next one is silent, with
        // no fade and no held sample.
        Assert.Equal(0.5f, block[2 * 299]);
        Assert.Equal(0f, block[2 * 300]);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_loop_joins_its_end_to_its_start()
    {
        var ramp = new float[100];
        for (int i = 0; i < ramp.Length; i++)
        {
            ramp[i] = i / 100f;
        }
        Play(AudioClip.FromSamples("ramp", ramp, 1, Rate), loop: true);

        var block = MixFrames(250);

        Assert.Equal(0.99f, block[2 * 99], 5);
        Assert.Equal(0f, block[2 * 100], 5);
        // Frame 249 is in the third pass, at ramp position 249 - 200 = 49.
        Assert.Equal(0.49f, block[2 * 249], 5);
    }

    [Fact]
    public void Loud_sums_are_clipped_to_full_scale()
    {
        Play(Constant(0.8f, 1000));
        Play(Constant(0.8f, 1000));
        var rightOnly = new float[2000];
        // Odd positions are the right channel; the left stays zero.
        for (int i = 1; i < rightOnly.Length; i += 2)
        {
            rightOnly[i] = -0.9f;
        }
        Play(AudioClip.FromSamples("right", rightOnly, 2, Rate));

        var block = MixFrames(10);

        // The left sum of 1.6 is cut to 1. Clipping applies to the finished sum: cutting after the
        // second source would leave the right side at 1 - 0.9 = 0.1.
        Assert.Equal(1f, block[0]);
        Assert.Equal(0.7f, block[1], 5); // 0.8 + 0.8 − 0.9 is within range and left alone
    }

    [Fact]
    public void Muted_and_paused_sources_add_nothing()
    {
        Play(Constant(0.5f, 1000)).mute = true;
        Play(Constant(0.5f, 1000)).Pause();

        Assert.All(MixFrames(100), v => Assert.Equal(0f, v));
    }

    [Fact]
    public void Mixing_from_another_thread_while_the_game_changes_sources_is_safe()
    {
        var clip = SineClip(300, 0.1f, 0.05f, 22050);
        bool stop = false;
        long blocks = 0;
        Exception? failure = null;
        var mixer = new Thread(() =>
        {
            var block = new float[512];
            try
            {
                while (!Volatile.Read(ref stop))
                {
                    AudioEngine.Mix(block);
                    blocks++;
                }
            }
            catch (Exception e)
            {
                // An exception that escaped the thread would end the whole test process, so it is
                // kept and asserted after the join.
                failure = e;
            }
        });
        mixer.Start();

        var sources = new List<AudioSource>();
        for (int frame = 0; frame < 300; frame++)
        {
            var s = Play(clip, pitch: 1 + frame % 3 * 0.5f);
            s.PlayOneShot(clip);
            sources.Add(s);
            // Keeps at most 20 sources, destroying the oldest while the other thread may be mixing
            // it.
            if (sources.Count > 20)
            {
                EngineObject.Destroy(sources[0].gameObject);
                sources.RemoveAt(0);
            }
            sources[frame % sources.Count].time = 0.01f;
            Scene.Frame(1 / 60.0);
        }
        Volatile.Write(ref stop, true);
        // Joining first makes the thread's last writes to failure and blocks visible, and stops
        // the mixed frame count from moving during the comparison below.
        mixer.Join();

        Assert.Null(failure);
        Assert.True(blocks > 0);
        Assert.Equal(AudioEngine.framesMixed / (double)Rate, AudioSettings.dspTime);
    }
}
