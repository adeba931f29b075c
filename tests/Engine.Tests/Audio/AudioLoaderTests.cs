/*
 * Checks that AudioLoader turns WAV, AIFF, OGG and MP3 data into clips with the right format and
 * samples, and answers unusable data with null and a logged error. WAV and AIFF input is generated
 * in code by the helpers of TestAudioFiles, so samples can be compared one by one; the OGG and MP3
 * fixtures are judged by pitch and level through AssertTone. Tests that check messages open a
 * LogCapture before loading. The async test has to keep running scene frames, because the load
 * finishes on the frame loop.
 */
using static Lawnguard.Tests.Audio.TestAudioFiles;

namespace Lawnguard.Tests.Audio;

public class AudioLoaderTests
{
    public AudioLoaderTests() => Scene.Reset();

    /// <summary>
    /// Integer formats round each sample, so the tolerance is slightly more than one step: 1/127
    /// against a step of 1/128 for 8 bits, 1/32000 against 1/32768 for 16. Float32 stores the value
    /// itself and must come back equal.
    /// </summary>
    public static TheoryData<Encoding, int, float> WavEncodings => new()
    {
        // encoding, channels, largest error allowed
        { Encoding.Pcm8, 1, 1f / 127 },
        { Encoding.Pcm8, 2, 1f / 127 },
        { Encoding.Pcm16, 1, 1f / 32000 },
        { Encoding.Pcm16, 2, 1f / 32000 },
        { Encoding.Pcm24, 2, 1e-6f },
        { Encoding.Pcm32, 1, 1e-6f },
        { Encoding.Float32, 2, 0f },
        { Encoding.Float64, 1, 1e-7f },
    };

    [Theory]
    [MemberData(nameof(WavEncodings))]
    public void Wav_round_trip_keeps_format_and_samples(Encoding encoding, int channels, float tolerance)
    {
        var samples = Sine(300, channels, 11025, 440, 0.7f);
        var clip = AudioLoader.LoadFromBytes(Wav(samples, channels, 11025, encoding), ".wav", "tone");

        Assert.NotNull(clip);
        Assert.Equal(channels, clip.channels);
        Assert.Equal(11025, clip.frequency);
        // Counts frames, not single values: the stereo cases hold 600 floats but still report 300.
        Assert.Equal(300, clip.samples);
        Assert.Equal("tone", clip.name);
        var back = new float[samples.Length];
        Assert.True(clip.GetData(back, 0));
        for (int i = 0; i < samples.Length; i++)
        {
            Assert.True(MathF.Abs(samples[i] - back[i]) <= tolerance, $"sample {i}: {samples[i]} read back as {back[i]}");
        }
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, new byte[] { 1, 2, 3 })] // an odd-sized chunk is padded to an even length
    public void Wav_header_variants_decode(bool extensible, byte[]? chunkBeforeData)
    {
        var samples = Sine(64, 2, 8000, 300, 0.5f);
        var bytes = Wav(samples, 2, 8000, Encoding.Pcm16, extensible, chunkBeforeData);

        // The hint is given without its dot here and must work just as ".wav" does.
        var clip = AudioLoader.LoadFromBytes(bytes, "wav");

        Assert.NotNull(clip);
        Assert.Equal(64, clip.samples);
        var back = new float[samples.Length];
        clip.GetData(back, 0);
        // Samples are interleaved, so index 3 is the second channel of frame 1, and 63 * 2 + 1 is
        // the second channel of the last frame. A start that is off by a byte or a channel would
        // show at both.
        Assert.Equal(samples[3], back[3], 1e-4f);
        Assert.Equal(samples[63 * 2 + 1], back[63 * 2 + 1], 1e-4f);
    }

    [Fact]
    public void Wav_cut_short_keeps_the_frames_present_and_warns()
    {
        var samples = Sine(100, 1, 8000, 300, 0.5f);
        var bytes = Wav(samples, 1, 8000, Encoding.Pcm16);
        var cut = bytes.AsSpan(0, bytes.Length - 41).ToArray(); // 20.5 frames missing

        using var log = new LogCapture();
        var clip = AudioLoader.LoadFromBytes(cut, ".wav");

        Assert.NotNull(clip);
        // The 100 mono 16-bit frames take 200 bytes. Losing 41 leaves 159, which is 79 whole
        // frames and one odd byte that is dropped.
        Assert.Equal(79, clip.samples);
        Assert.Single(log.Warnings);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Aiff_decodes_big_endian_samples()
    {
        var samples = Sine(200, 2, 22050, 440, 0.6f);
        var clip = AudioLoader.LoadFromBytes(Aiff16(samples, 2, 22050), ".aiff", "a");

        Assert.NotNull(clip);
        Assert.Equal((2, 22050, 200), (clip.channels, clip.frequency, clip.samples));
        var back = new float[samples.Length];
        clip.GetData(back, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            Assert.Equal(samples[i], back[i], 1e-4f);
        }
    }

    /// <summary>
    /// Integers are divided by 2 to the power (bits - 1), so the lowest value gives exactly -1. The
    /// 12-bit sample sits in the top of its two bytes: 0x0010 is 16 / 32768 = 1 / 2048. The highest
    /// 32-bit value rounds to 1 as a float. "sowt" holds the same samples as "twos" with the bytes
    /// of each swapped.
    /// </summary>
    [Theory]
    [InlineData("NONE", 8, 1, new byte[] { 0x80, 0x40, 0xFF }, new[] { -1f, 0.5f, -1f / 128 })]
    [InlineData("NONE", 12, 2, new byte[] { 0x80, 0x00, 0x00, 0x10 }, new[] { -1f, 1f / 2048 })] // left-justified
    [InlineData("twos", 16, 2, new byte[] { 0x80, 0x00, 0x40, 0x00, 0xFF, 0xFF }, new[] { -1f, 0.5f, -1f / 32768 })]
    [InlineData("NONE", 24, 3, new byte[] { 0x80, 0x00, 0x00, 0x40, 0x00, 0x01, 0xFF, 0xFF, 0xFF }, new[] { -1f, 0.50000012f, -1f / 8388608 })]
    [InlineData("NONE", 32, 4, new byte[] { 0x80, 0, 0, 0, 0x7F, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1 }, new[] { -1f, 1f, 1f / 2147483648 })]
    [InlineData("sowt", 16, 2, new byte[] { 0x00, 0x80, 0x00, 0x40, 0xFF, 0xFF }, new[] { -1f, 0.5f, -1f / 32768 })]
    [InlineData("fl32", 32, 4, new byte[] { 0x3E, 0x80, 0, 0, 0x7F, 0xC0, 0, 0, 0xFF, 0x80, 0, 0 }, new[] { 0.25f, 0f, 0f })] // NaN and −∞ become silence
    [InlineData("fl64", 64, 8, new byte[] { 0xBF, 0xE0, 0, 0, 0, 0, 0, 0, 0x7F, 0xF0, 0, 0, 0, 0, 0, 0 }, new[] { -0.5f, 0f })]
    public void Aiff_sample_encodings_decode_to_full_scale(string compression, int bits, int bytesPerSample, byte[] raw, float[] expected)
    {
        var clip = AudioLoader.LoadFromBytes(Aifc(compression, bits, bytesPerSample, raw), ".aiff", "a");

        Assert.NotNull(clip);
        Assert.Equal(expected.Length, clip.samples);
        var back = new float[expected.Length];
        clip.GetData(back, 0);
        // Compared without tolerance, so the scaling must be exact and non-finite input must come
        // out as 0.
        Assert.Equal(expected, back);
    }

    [Fact]
    public void Ogg_decodes_to_the_encoded_tone()
    {
        var clip = AudioLoader.LoadFromBytes(EncodedFixtures.Ogg, ".ogg", "tone");

        Assert.NotNull(clip);
        Assert.Equal(1, clip.channels);
        Assert.Equal(22050, clip.frequency);
        // A range, not an exact frame count; the samples are likewise checked only by their tone,
        // since the lossy encoding does not give back the exact input.
        Assert.InRange(clip.length, 0.24f, 0.26f);
        AssertTone(clip, 440, 0.5f);
    }

    [Fact]
    public void Mp3_decodes_to_the_encoded_tone()
    {
        var clip = AudioLoader.LoadFromBytes(EncodedFixtures.Mp3, ".mp3", "tone");

        Assert.NotNull(clip);
        Assert.Equal(2, clip.channels);
        Assert.Equal(24000, clip.frequency);
        // The encoder adds up to a few frames of padding at both ends.
        Assert.InRange(clip.length, 0.19f, 0.32f);
        AssertTone(clip, 440, 0.5f);
    }

    /// <summary>The middle of the clip is a sine of about that frequency and level.</summary>
    static void AssertTone(AudioClip clip, float hz, float amplitude)
    {
        var all = new float[clip.samples * clip.channels];
        clip.GetData(all, 0);
        // Only the middle half is measured, which keeps encoder padding and the edges of the tone
        // out of the result.
        int from = clip.samples / 4, to = clip.samples * 3 / 4;
        float peak = 0;
        int crossings = 0;
        for (int i = from; i < to; i++)
        {
            // Reads the first channel only, stepping over the others in the interleaved data.
            float v = all[i * clip.channels];
            peak = MathF.Max(peak, MathF.Abs(v));
            // Counts sign changes between neighbouring frames. The first frame is skipped because
            // its neighbour lies outside the measured range.
            if (i > from && (all[(i - 1) * clip.channels] < 0) != (v < 0))
            {
                crossings++;
            }
        }
        float seconds = (to - from) / (float)clip.frequency;
        // A sine changes sign twice per cycle, hence the halving: about 110 crossings in 0.125 s
        // give 440 Hz. The 10% margin accepts 396 to 484 Hz.
        Assert.InRange(crossings / 2f / seconds, hz * 0.9f, hz * 1.1f);
        Assert.InRange(peak, amplitude * 0.8f, amplitude * 1.2f);
    }

    public static TheoryData<string, byte[], string> CorruptFiles
    {
        get
        {
            // A valid file that the broken WAV rows start from. Each takes its own copy and spoils
            // one thing, so the expected reason can only come from that change.
            var wav = Wav(Sine(50, 1, 8000, 300, 0.5f), 1, 8000, Encoding.Pcm16);
            var noFormat = wav.ToArray();
            "junk"u8.CopyTo(noFormat.AsSpan(12)); // the format chunk renamed
            var badBits = wav.ToArray();
            badBits[34] = 12; // 12-bit samples
            var badAlign = wav.ToArray();
            // Mono 16-bit frames take 2 bytes, so a block size of 3 contradicts the other format
            // fields.
            badAlign[32] = 3;
            // The first 36 bytes are the RIFF header (12) and the whole format chunk (24), so the
            // file ends just where the data chunk would begin.
            var noData = wav.AsSpan(0, 36).ToArray();
            var text = "this is not a sound file at all, just some words"u8.ToArray();
            var ogg = EncodedFixtures.Ogg;
            var oggCut = ogg.AsSpan(0, 60).ToArray();
            var oggScrambled = ogg.ToArray();
            // The first 40 bytes stay intact, so the file still begins like an OGG and fails
            // further in. Working on a copy leaves the fixture unchanged for the other tests.
            for (int i = 40; i < oggScrambled.Length; i++)
            {
                oggScrambled[i] ^= 0x5A;
            }
            // A complete ten-byte ID3 header that declares an empty tag, followed by text: it
            // starts as an MP3 may, but holds no audio frames.
            var id3Only = "ID3\u0004\0\0\0\0\0\0"u8.ToArray().Concat(text).ToArray();
            return new()
            {
                { ".wav", text, "not a RIFF WAVE file" },
                { ".wav", noFormat, "no format chunk" },
                { ".wav", badBits, "unsupported encoding" },
                { ".wav", badAlign, "block size" },
                { ".wav", noData, "no data chunk" },
                { ".ogg", text, "OGG" },
                { ".ogg", oggCut, "OGG" },
                { ".ogg", oggScrambled, "OGG" },
                { ".mp3", text, "MP3" },
                { ".mp3", id3Only, "MP3" },
                { ".flac", text, "unknown format" },
                { "", Array.Empty<byte>(), "empty" },
            };
        }
    }

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void Corrupt_file_gives_null_and_one_clear_error(string hint, byte[] bytes, string reason)
    {
        using var log = new LogCapture();

        var clip = AudioLoader.LoadFromBytes(bytes, hint, "broken");

        Assert.Null(clip);
        // Single fails on no error as well as on two, so a failure may be reported only once. The
        // message must carry both the clip name and the reason.
        var error = Assert.Single(log.Errors);
        Assert.Contains("broken", error);
        Assert.Contains(reason, error);
    }

    // An hour at one frame a second takes a few kilobytes: a hostile file need not be large to stand for hours.
    [Theory]
    [InlineData("wav", 3600, true)]
    [InlineData("wav", 3601, false)]
    [InlineData("aiff", 3600, true)]
    [InlineData("aiff", 3601, false)]
    public void A_sound_is_decoded_up_to_an_hour_and_a_longer_one_is_refused_before_its_samples_are_made(string format, int frames, bool loads)
    {
        using var log = new LogCapture();
        // At a rate of 1 the frame count equals the length in seconds, so 3600 is exactly the hour
        // still allowed and 3601 is the first length refused.
        var samples = Sine(frames, 1, 1, 0.1f, 0.5f);
        var bytes = format == "wav" ? Wav(samples, 1, 1, Encoding.Pcm8) : Aiff16(samples, 1, 1);

        var clip = AudioLoader.LoadFromBytes(bytes, format, "long");

        Assert.Equal(loads, clip != null);
        // Must also be false after a load that succeeds. It is read from the loader itself, not
        // from the clip, so check it before loading anything else.
        Assert.Equal(!loads, AudioLoader.LastRefusedAsTooLong);
        if (!loads)
        {
            // 3601 s is 60.02 minutes, which the message shows as 60.
            Assert.EndsWith("(the sound lasts 60 minutes, longer than 60 minutes)", Assert.Single(log.Errors));
        }
    }

    [Fact]
    public void Load_reads_a_file_and_names_the_clip_after_it()
    {
        string dir = Directory.CreateTempSubdirectory("lawnguard-audio").FullName;
        try
        {
            string path = Path.Combine(dir, "march.wav");
            File.WriteAllBytes(path, Wav(Sine(10, 1, 8000, 300, 0.5f), 1, 8000, Encoding.Pcm16));
            using var log = new LogCapture();

            var clip = AudioLoader.Load(path);
            // A missing file must give null and one logged error naming the file, not an
            // exception.
            var missing = AudioLoader.Load(Path.Combine(dir, "gone.ogg"));

            Assert.Equal("march", clip?.name);
            Assert.Null(missing);
            Assert.Contains("gone.ogg", Assert.Single(log.Errors));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void LoadAsync_continues_on_the_frame_loop_with_the_clip_or_null_and_the_error()
    {
        string dir = Directory.CreateTempSubdirectory("lawnguard-audio").FullName;
        try
        {
            string path = Path.Combine(dir, "song.wav");
            var bytes = Wav(Sine(200, 2, 8000, 300, 0.5f), 2, 8000, Encoding.Pcm16);
            // Cuts 100 of the 800 data bytes. At 4 bytes a stereo frame that is 25 frames, leaving
            // the 175 expected below.
            File.WriteAllBytes(path, bytes.AsSpan(0, bytes.Length - 100).ToArray());
            using var log = new LogCapture();
            Scene.Frame(1 / 60.0); // this thread now runs the loop that awaits continue on

            var clip = ResultAfterFrames(AudioLoader.LoadAsync(path));
            var missing = ResultAfterFrames(AudioLoader.LoadAsync(Path.Combine(dir, "gone.mp3")));
            // The token is cancelled before the call. The task itself is kept, because reading
            // Result of a cancelled task would throw. Cancelling must log nothing either, as the
            // single error belongs to the missing file.
            var cancelled = RunFramesUntilDone(AudioLoader.LoadAsync(path, new CancellationToken(true)));

            Assert.Equal(("song", 175), (clip?.name, clip?.samples));
            Assert.Null(missing);
            Assert.Contains("gone.mp3", Assert.Single(log.Errors));
            Assert.Contains("cut short", Assert.Single(log.Warnings));
            Assert.Equal(TaskStatus.Canceled, cancelled.Status);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Blocking on the task here would hang, since its continuation needs this thread to run
    /// frames. The sleep gives background work time to proceed, and the limit of 1000 rounds turns
    /// a load that never ends into a failed test.
    /// </summary>
    static Task<T> RunFramesUntilDone<T>(Task<T> task)
    {
        for (int i = 0; i < 1000 && !task.IsCompleted; i++)
        {
            Thread.Sleep(1);
            Scene.Frame(1 / 60.0);
        }
        Assert.True(task.IsCompleted, "the load never finished");
        return task;
    }

    /// <summary>
    /// Result cannot block here, as the task has already completed.
    /// </summary>
    static T ResultAfterFrames<T>(Task<T> task) => RunFramesUntilDone(task).Result;

    /// <summary>
    /// Each file is given the wrong extension and must still load. The hint matters when the
    /// content is not recognised: the same plain text in CorruptFiles gives a different error for
    /// each extension.
    /// </summary>
    [Fact]
    public void Content_decides_the_format_over_the_extension()
    {
        var wav = Wav(Sine(10, 1, 8000, 300, 0.5f), 1, 8000, Encoding.Pcm16);

        Assert.NotNull(AudioLoader.LoadFromBytes(wav, ".mp3"));
        Assert.NotNull(AudioLoader.LoadFromBytes(EncodedFixtures.Ogg, ".wav"));
    }
}
