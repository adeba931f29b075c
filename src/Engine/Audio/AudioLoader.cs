namespace Lawnguard.Engine;

/// <summary>
/// Turns sound files that a player picks into clips: WAV, AIFF, OGG Vorbis and MP3. The format is told by the
/// file's content, the extension only helps when the content says nothing. A file that cannot be read gives
/// null and one clear error in the log; nothing here throws into the game.
/// </summary>
public static class AudioLoader
{
    /// <summary>Largest sound file read: half an hour of uncompressed CD-quality sound.</summary>
    public const long MaxFileBytes = 320L << 20;

    /// <summary>
    /// Longest sound decoded: an hour, longer than any song a level plays. A small compressed file can stand for
    /// hours of samples (a 30 MB MP3 of silence is two), so the length is checked as well as the bytes.
    /// </summary>
    public const int MaxSeconds = 60 * 60;

    /// <summary>
    /// Whether the last load this thread reported was refused for being longer than <see cref="MaxSeconds"/>
    /// (after <see cref="LoadAsync"/>, read on the thread that awaited it).
    /// </summary>
    [ThreadStatic] static bool t_lastTooLong;

    public static bool LastRefusedAsTooLong => t_lastTooLong;

    /// <summary>A decoder's length check: throws when <paramref name="frames"/> at <paramref name="rate"/> last over the bound.</summary>
    internal static void CheckLength(long frames, double rate)
    {
        if (frames > rate * MaxSeconds)
        {
            throw new TooLongException(frames / rate);
        }
    }

    sealed class TooLongException(double seconds)
        : Exception($"the sound lasts {seconds / 60:F0} minutes, longer than {MaxSeconds / 60} minutes");

    /// <summary>Reads and decodes the file at <paramref name="path"/>; the clip is named after the file.</summary>
    public static AudioClip? Load(string path) => Report(Read(path));

    /// <summary>
    /// <see cref="Load"/> on a worker thread, so a long song does not hold up the frames. The error, if any, is
    /// logged after the await, on the caller's thread (the main loop when called from the game).
    /// </summary>
    /// <exception cref="OperationCanceledException"><paramref name="cancellationToken"/> was cancelled.</exception>
    public static async Task<AudioClip?> LoadAsync(string path, CancellationToken cancellationToken = default)
    {
        var result = await Task.Run(() => Read(path), cancellationToken).ConfigureAwait(true);
        cancellationToken.ThrowIfCancellationRequested();
        return Report(result);
    }

    /// <summary>
    /// Decodes a whole file held in memory. <paramref name="extensionHint"/> (".ogg", "mp3" …) is used only
    /// when the content has no recognisable header.
    /// </summary>
    public static AudioClip? LoadFromBytes(byte[] bytes, string? extensionHint = null, string name = "clip") =>
        Report(Decode(bytes, extensionHint, name, name));

    /// <summary>A decoded clip or why there is none, and anything worth a warning; logged by the caller's thread.</summary>
    readonly record struct Outcome(AudioClip? clip, string? error, string? warning = null, bool tooLong = false);

    static AudioClip? Report(Outcome result)
    {
        t_lastTooLong = result.tooLong;
        if (result.warning != null)
        {
            Debug.LogWarning(result.warning);
        }
        if (result.error != null)
        {
            Debug.LogError(result.error);
        }
        return result.clip;
    }

    static Outcome Read(string path)
    {
        // A picked pipe or device would never end; a file over the limit is no song a level plays.
        if (!Storage.TryReadBytes(path, MaxFileBytes, out var bytes, out var error))
        {
            return new Outcome(null, $"cannot load audio \"{path}\": {error}");
        }
        return Decode(bytes, Path.GetExtension(path), Path.GetFileNameWithoutExtension(path), path);
    }

    static Outcome Decode(byte[]? bytes, string? hint, string name, string label)
    {
        if (bytes == null || bytes.Length == 0)
        {
            return new Outcome(null, $"cannot load audio \"{label}\": the file is empty");
        }
        var format = Detect(bytes, hint);
        if (format == null)
        {
            return new Outcome(null, $"cannot load audio \"{label}\": unknown format (expected WAV, AIFF, OGG or MP3)");
        }
        try
        {
            string? warning = null;
            var clip = format switch
            {
                "wav" => WavDecoder.Decode(bytes, name, out warning),
                "aiff" => AiffDecoder.Decode(bytes, name, out warning),
                "ogg" => DecodeOgg(bytes, name),
                _ => DecodeMp3(bytes, name),
            };
            return new Outcome(clip, null, warning);
        }
        catch (Exception e)
        {
            // Decoders of outside data may fail in any way; none of it reaches the game.
            string reason = e is InvalidDataException or TooLongException ? e.Message : $"{e.GetType().Name}: {e.Message}";
            return new Outcome(null, $"cannot load audio \"{label}\": bad {format.ToUpperInvariant()} data ({reason})",
                tooLong: e is TooLongException);
        }
    }

    /// <summary>The format by content first, then by extension; null when neither tells.</summary>
    internal static string? Detect(ReadOnlySpan<byte> b, string? hint)
    {
        if (WavDecoder.Sniff(b))
        {
            return "wav";
        }
        if (AiffDecoder.Sniff(b))
        {
            return "aiff";
        }
        if (b.Length >= 4 && b[..4].SequenceEqual("OggS"u8))
        {
            return "ogg";
        }
        if (b.Length >= 3 && (b[..3].SequenceEqual("ID3"u8) || (b[0] == 0xFF && (b[1] & 0xE0) == 0xE0)))
        {
            return "mp3";
        }
        return hint?.TrimStart('.').ToLowerInvariant() switch
        {
            "wav" or "wave" => "wav",
            "aif" or "aiff" or "aifc" => "aiff",
            "ogg" or "oga" => "ogg",
            "mp3" => "mp3",
            _ => null,
        };
    }

    static AudioClip DecodeOgg(byte[] bytes, string name)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        using var reader = new NVorbis.VorbisReader(stream, closeOnDispose: false);
        int channels = reader.Channels;
        int rate = reader.SampleRate;
        CheckFormat(channels, rate);
        long expected = reader.TotalSamples;
        CheckLength(expected, rate);
        var samples = ReadAll((buf, n) => reader.ReadSamples(buf, 0, n), channels, rate, expected);
        return AudioClip.FromSamples(name, samples, channels, rate);
    }

    static AudioClip DecodeMp3(byte[] bytes, string name)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        using var reader = new NLayer.MpegFile(stream);
        int channels = reader.Channels;
        int rate = reader.SampleRate;
        CheckFormat(channels, rate);
        // The frames' headers tell the length without decoding them.
        CheckLength((long)(reader.Duration.TotalSeconds * rate), rate);
        var samples = ReadAll((buf, n) => reader.ReadSamples(buf, 0, n), channels, rate, 0);
        return AudioClip.FromSamples(name, samples, channels, rate);
    }

    static void CheckFormat(int channels, int rate)
    {
        if (channels < 1 || channels > 32 || rate < 1 || rate > 1_536_000)
        {
            throw new InvalidDataException($"no readable audio stream ({channels} channels, {rate} Hz)");
        }
    }

    /// <summary>Pulls interleaved samples until the decoder runs dry, or past the longest sound decoded.</summary>
    static float[] ReadAll(Func<float[], int, int> read, int channels, int rate, long expectedFrames)
    {
        const int Chunk = 16384;
        long guess = expectedFrames > 0 && expectedFrames < int.MaxValue / channels ? expectedFrames * channels : Chunk * 4;
        var all = new float[Math.Max(guess + channels, Chunk)];
        var buf = new float[Chunk - Chunk % channels];
        int count = 0;
        int n;
        while ((n = read(buf, buf.Length)) > 0)
        {
            if (count + n > all.Length)
            {
                long grow = Math.Min((long)all.Length * 2, Array.MaxLength);
                if (count + n > grow)
                {
                    throw new InvalidDataException("the sound is too long");
                }
                Array.Resize(ref all, (int)grow);
            }
            Array.Copy(buf, 0, all, count, n);
            count += n;
            CheckLength(count / channels, rate);
        }
        count -= count % channels;
        if (count == 0)
        {
            throw new InvalidDataException("no audio frames");
        }
        Array.Resize(ref all, count);
        for (int i = 0; i < all.Length; i++)
        {
            all[i] = PcmSamples.Sanitize(all[i]);
        }
        return all;
    }
}
