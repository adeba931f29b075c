/*
 * Drives audio sources through Scene.Frame with no host attached, and checks when they start,
 * stop, move and show up in AudioEngine.Playing. Most tests build a source with NewSource and a
 * constant clip from Level, step frames of a sixtieth of a second, and compare its time, or the
 * count from FramesUntilSilent, with a figure worked out from clip length, start and pitch. Scene
 * and engine are static state shared between tests, so the constructor resets both before each
 * case. A test that attaches a host has to detach it again.
 */
namespace Lawnguard.Tests.Audio;

/// <summary>Playback on the virtual clock: the frame loop advances every source by the frame's real time.</summary>
public class AudioPlaybackTests
{
    /// <summary>
    /// Sixty of these make one second, so the expected frame counts below are playing seconds times
    /// 60.
    /// </summary>
    const double Frame = 1 / 60.0;

    public AudioPlaybackTests()
    {
        Scene.Reset();
        AudioEngine.DetachHost();
    }

    /// <summary>A one-second mono clip at <paramref name="rate"/> holding a constant level.</summary>
    static AudioClip Level(float value, float seconds = 1f, int rate = 22050, string name = "level")
    {
        // The cast drops any fraction of a sample: 0.5 s at 22050 gives 11025 samples.
        var data = new float[(int)(seconds * rate)];
        Array.Fill(data, value);
        return AudioClip.FromSamples(name, data, 1, rate);
    }

    static AudioSource NewSource(AudioClip? clip = null)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    /// <summary>Frames until the source stops (at most ten seconds' worth).</summary>
    static int FramesUntilSilent(AudioSource source)
    {
        // The check follows the step, so the result includes the frame in which the source ended.
        for (int frame = 1; frame <= 600; frame++)
        {
            Scene.Frame(Frame);
            if (!source.isPlaying)
            {
                return frame;
            }
        }
        // Still playing after 600 frames; -1 can't match an expected count, so the caller's
        // assertion fails.
        return -1;
    }

    /// <summary>
    /// The clip lasts one second at each rate, so the count is 60 / pitch, such as 60 / 1.5 = 40,
    /// and the sample rate must not change it.
    /// </summary>
    [Theory]
    [InlineData(1f, 22050, 60)]
    [InlineData(2f, 22050, 30)]
    [InlineData(0.5f, 22050, 120)]
    [InlineData(1f, 44100, 60)]
    [InlineData(1f, 11025, 60)]
    [InlineData(1.5f, 48000, 40)]
    public void Clip_ends_after_its_length_divided_by_pitch(float pitch, int rate, int expectedFrames)
    {
        var source = NewSource(Level(0.5f, 1f, rate));
        source.pitch = pitch;
        source.Play();

        Assert.True(source.isPlaying);
        Assert.Equal(expectedFrames, FramesUntilSilent(source));
        // A source that runs out is rewound and leaves the snapshot; it doesn't rest at the clip's
        // end.
        Assert.Equal(0f, source.time);
        Assert.Empty(AudioEngine.Playing);
    }

    [Fact]
    public void Time_follows_the_clock_and_the_snapshot_shows_it()
    {
        var clip = Level(0.5f, 2f);
        var source = NewSource(clip);
        source.volume = 0.4f;
        source.Play();
        for (int i = 0; i < 30; i++)
        {
            Scene.Frame(Frame);
        }

        Assert.Equal(0.5f, source.time, 3);
        // timeSamples counts in the clip's own rate: 0.5 s * 22050 = 11025.
        Assert.Equal(11025, source.timeSamples);
        var playing = Assert.Single(AudioEngine.Playing);
        Assert.Same(clip, playing.clip);
        Assert.Same(source, playing.source);
        Assert.Equal(0.5f, playing.time, 3);
        Assert.Equal(0.4f, playing.volume);
        Assert.False(playing.oneShot);
    }

    [Fact]
    public void Looping_source_keeps_playing_and_wraps_its_time()
    {
        var source = NewSource(Level(0.5f, 1f));
        source.loop = true;
        source.Play();
        for (int i = 0; i < 90; i++)
        {
            Scene.Frame(Frame);
        }

        Assert.True(source.isPlaying);
        // 90 frames are 1.5 s, which wraps to 0.5 s in a one-second clip.
        Assert.Equal(0.5f, source.time, 3);

        // Clearing loop halfway lets the current pass finish, so the remaining 0.5 s takes 30
        // frames.
        source.loop = false;
        Assert.Equal(30, FramesUntilSilent(source));
    }

    [Fact]
    public void Pause_holds_the_time_and_unpause_goes_on_from_there()
    {
        var source = NewSource(Level(0.5f, 1f));
        source.Play();
        for (int i = 0; i < 15; i++)
        {
            Scene.Frame(Frame);
        }
        source.Pause();
        // 100 frames outlast the 45 still to play, so a source that ran on while paused would have
        // ended and rewound.
        for (int i = 0; i < 100; i++)
        {
            Scene.Frame(Frame);
        }

        Assert.False(source.isPlaying);
        Assert.Equal(0.25f, source.time, 3);
        Assert.Empty(AudioEngine.Playing);

        source.UnPause();
        // 15 of the 60 frames were used before the pause, which leaves 45.
        Assert.Equal(45, FramesUntilSilent(source));
    }

    [Fact]
    public void Stop_rewinds_and_play_starts_over()
    {
        var source = NewSource(Level(0.5f, 1f));
        source.Play();
        for (int i = 0; i < 20; i++)
        {
            Scene.Frame(Frame);
        }
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);

        source.Play();
        // The full 60 frames, not the 40 left when it was stopped, show that Stop dropped the
        // position.
        Assert.Equal(60, FramesUntilSilent(source));
    }

    [Fact]
    public void Play_while_playing_restarts_but_keeps_a_seek_made_just_before()
    {
        var source = NewSource(Level(0.5f, 1f));
        source.Play();
        for (int i = 0; i < 30; i++)
        {
            Scene.Frame(Frame);
        }
        // With no seek since the last start, Play on a playing source goes back to zero.
        source.Play();
        Assert.Equal(0f, source.time);

        // A seek followed directly by Play is kept as the new start, leaving 0.25 s, or 15 frames.
        source.time = 0.75f;
        source.Play();
        Assert.Equal(0.75f, source.time, 3);
        Assert.Equal(15, FramesUntilSilent(source));
    }

    /// <summary>
    /// The count is (1 - start) * 60. Starting at 0.999 leaves about 22 samples, less than one
    /// frame's 367.5, so the source ends in the first frame.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 45)]
    [InlineData(0.999f, 1)]
    [InlineData(-3f, 60)] // clamped to the start
    public void Seek_before_play_starts_there(float start, int expectedFrames)
    {
        var source = NewSource(Level(0.5f, 1f));
        source.time = start;
        source.Play();

        Assert.Equal(expectedFrames, FramesUntilSilent(source));
    }

    [Fact]
    public void Seek_past_the_end_of_a_clip_that_does_not_loop_plays_nothing()
    {
        var source = NewSource(Level(0.5f, 0.2f));
        // The clip is only 0.2 s long. A negative seek is clamped to the start, but this one
        // leaves Play with nothing to start, even before a frame is stepped.
        source.time = 0.3f;
        source.Play();

        Assert.False(source.isPlaying);
    }

    [Fact]
    public void One_shot_plays_over_the_main_clip_without_moving_it()
    {
        var main = Level(0.25f, 2f, name: "main");
        var shot = Level(0.5f, 0.5f, name: "shot");
        var source = NewSource(main);
        source.volume = 0.5f;
        source.Play();
        source.PlayOneShot(shot, 0.5f);
        for (int i = 0; i < 15; i++)
        {
            Scene.Frame(Frame);
        }

        var playing = AudioEngine.Playing;
        Assert.Equal(2, playing.Count);
        Assert.Equal(("main", false, 0.5f), (playing[0].clip.name, playing[0].oneShot, playing[0].volume));
        // The main clip is listed ahead of the one-shot, whose volume is the source's times its
        // own scale: 0.5 * 0.5 = 0.25.
        Assert.Equal(("shot", true, 0.25f), (playing[1].clip.name, playing[1].oneShot, playing[1].volume));
        Assert.Equal(0.25f, source.time, 3);

        // These frames bring the total to 0.5 s, where the one-shot ends while the two-second main
        // clip runs on.
        for (int i = 0; i < 15; i++)
        {
            Scene.Frame(Frame);
        }
        Assert.Equal("main", Assert.Single(AudioEngine.Playing).clip.name);
        Assert.Equal(0.5f, source.time, 3);
    }

    [Fact]
    public void One_shot_alone_counts_as_playing_until_it_ends()
    {
        // There is no main clip here, so isPlaying has to take one-shots into account.
        var source = NewSource();
        source.PlayOneShot(Level(0.5f, 0.5f));

        Assert.True(source.isPlaying);
        Assert.Equal(30, FramesUntilSilent(source));
    }

    [Fact]
    public void Disabling_deactivating_or_destroying_stops_the_source()
    {
        var clip = Level(0.5f, 5f);
        var a = NewSource(clip);
        var b = NewSource(clip);
        var c = NewSource(clip);
        // Long looping clips can't end by themselves, so any silence below comes from the three
        // changes.
        foreach (var s in new[] { a, b, c })
        {
            s.loop = true;
            s.Play();
        }
        Scene.Frame(Frame);
        Assert.Equal(3, AudioEngine.Playing.Count);

        a.enabled = false;
        b.gameObject.SetActive(false);
        EngineObject.Destroy(c.gameObject);
        Scene.Frame(Frame);

        Assert.Empty(AudioEngine.Playing);
        // c is read after its object was destroyed, so isPlaying has to answer false there and not
        // throw.
        Assert.False(a.isPlaying || b.isPlaying || c.isPlaying);

        // Enabled again, it stays silent until told to play.
        a.enabled = true;
        b.gameObject.SetActive(true);
        Scene.Frame(Frame);
        Assert.Empty(AudioEngine.Playing);
    }

    [Fact]
    public void A_disabled_source_refuses_to_play_with_a_warning()
    {
        var source = NewSource(Level(0.5f));
        source.enabled = false;
        // Must exist before the calls below, as it records only while subscribed.
        using var log = new LogCapture();

        source.Play();
        source.PlayOneShot(Level(0.5f));

        Assert.False(source.isPlaying);
        // Each refused call, Play and PlayOneShot, logs its own warning.
        Assert.Equal(2, log.Warnings.Count());
    }

    [Fact]
    public void Play_on_awake_starts_when_the_source_becomes_active()
    {
        var go = new GameObject("music");
        // Inactive before the component is added, so clip and playOnAwake are set by the time the
        // source first becomes active.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = Level(0.5f);
        source.playOnAwake = true;
        Assert.False(source.isPlaying);

        go.SetActive(true);

        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_copy_of_a_playing_source_starts_silent()
    {
        var source = NewSource(Level(0.5f, 2f));
        source.loop = true;
        source.Play();
        source.PlayOneShot(Level(0.5f));
        Scene.Frame(Frame);

        var copy = EngineObject.Instantiate(source.gameObject).GetComponent<AudioSource>()!;

        Assert.False(copy.isPlaying);
        Assert.True(source.isPlaying);
        // Both entries belong to the first source, its main clip and its one-shot; the copy takes
        // over settings but no playback.
        Assert.Equal(2, AudioEngine.Playing.Count);
        Assert.Same(source.clip, copy.clip);
        Assert.True(copy.loop);
    }

    [Fact]
    public void Changing_the_clip_stops_and_rewinds()
    {
        var source = NewSource(Level(0.5f));
        source.Play();
        Scene.Frame(Frame);

        // The new clip alone stops the source, with no frame stepped in between.
        source.clip = Level(0.25f);

        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    /// <summary>
    /// NaN fails every ordered comparison and would slip through a plain clamp, so it needs
    /// handling of its own to become 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_clamped_to_zero_to_one(float set, float expected)
    {
        var source = NewSource();
        source.volume = set;
        Assert.Equal(expected, source.volume);
    }

    [Fact]
    public void Muted_source_runs_silently_to_its_end()
    {
        var source = NewSource(Level(0.5f, 0.5f));
        source.mute = true;
        source.Play();

        // Muting reports volume 0 but keeps the source listed and its position moving.
        Assert.Equal(0f, Assert.Single(AudioEngine.Playing).volume);
        Assert.Equal(30, FramesUntilSilent(source));
    }

    [Fact]
    public void Audio_clock_runs_with_real_time_even_when_the_game_is_paused()
    {
        double start = AudioSettings.dspTime;
        // A zero time scale freezes Time.time, while the audio clock still gains the full 60
        // frames, one second.
        Time.timeScale = 0;
        for (int i = 0; i < 60; i++)
        {
            Scene.Frame(Frame);
        }

        Assert.Equal(1.0, AudioSettings.dspTime - start, 6);
        Assert.Equal(0f, Time.time);
    }

    [Fact]
    public void With_a_host_attached_only_mixed_blocks_move_the_clock()
    {
        var source = NewSource(Level(0.5f, 1f));
        source.Play();
        double start = AudioSettings.dspTime;
        // From here Scene.Frame no longer moves the audio clock or the sources; only Mix does.
        AudioEngine.AttachHost();
        try
        {
            for (int i = 0; i < 30; i++)
            {
                Scene.Frame(Frame);
            }
            Assert.Equal(start, AudioSettings.dspTime);
            Assert.Equal(0f, source.time);

            // 4410 stereo frames are 0.1 s of output, so the two mixes below add 0.2 s.
            var block = new float[2 * 4410];
            AudioEngine.Mix(block);
            AudioEngine.Mix(block);

            Assert.Equal(0.2, AudioSettings.dspTime - start, 6);
            Assert.Equal(0.2f, source.time, 4);
        }
        finally
        {
            // The engine is static, so a failed assertion must not leave the host attached for
            // later tests.
            AudioEngine.DetachHost();
        }
    }

    [Fact]
    public void Reset_silences_everything_and_restarts_the_clock()
    {
        var source = NewSource(Level(0.5f, 5f));
        source.Play();
        // Moved off its default, as the clock is by the next frame, so the assertions can tell
        // that Reset restored them.
        AudioListener.volume = 0.2f;
        Scene.Frame(Frame);

        Scene.Reset();

        Assert.Empty(AudioEngine.Playing);
        Assert.Equal(0.0, AudioSettings.dspTime);
        Assert.Equal(1f, AudioListener.volume);
    }
}
