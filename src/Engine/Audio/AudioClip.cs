namespace Lawnguard.Engine;

/// <summary>
/// A sound held in memory as interleaved float PCM (−1..1). Clips are made by the synthesiser, decoded from
/// files by <see cref="AudioLoader"/>, or created empty and filled with <see cref="SetData"/>.
/// </summary>
public sealed class AudioClip
{
    float[] _data;

    AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        _data = data;
        this.channels = channels;
        this.frequency = frequency;
        samples = data.Length / channels;
    }

    public string name { get; set; }

    /// <summary>Interleaved channels per frame (1 mono, 2 stereo …).</summary>
    public int channels { get; }

    /// <summary>Sample rate in frames per second.</summary>
    public int frequency { get; }

    /// <summary>Length in frames (samples per channel).</summary>
    public int samples { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>The data stays in memory, so loading always succeeds at once.</summary>
    public bool LoadAudioData() => true;

    /// <summary>The interleaved samples; the mixer reads them under the audio lock.</summary>
    internal float[] data => _data;

    /// <summary>A silent clip of <paramref name="lengthSamples"/> frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        Validate(channels, frequency);
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSamples);
        return new AudioClip(name, new float[(long)lengthSamples * channels], channels, frequency);
    }

    /// <summary>
    /// Wraps interleaved samples without copying them; the caller gives the array up. A trailing partial frame
    /// is dropped.
    /// </summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int frequency)
    {
        Validate(channels, frequency);
        ArgumentNullException.ThrowIfNull(interleaved);
        int whole = interleaved.Length - interleaved.Length % channels;
        if (whole != interleaved.Length)
        {
            Array.Resize(ref interleaved, whole);
        }
        return new AudioClip(name, interleaved, channels, frequency);
    }

    /// <summary>
    /// Copies interleaved samples starting at frame <paramref name="offsetSamples"/> into
    /// <paramref name="destination"/>, as many as fit; false when the offset is outside the clip.
    /// </summary>
    public bool GetData(float[] destination, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (offsetSamples < 0 || offsetSamples > samples)
        {
            return false;
        }
        long start = (long)offsetSamples * channels;
        int count = (int)Math.Min(destination.Length, _data.Length - start);
        lock (AudioEngine.SyncRoot)
        {
            Array.Copy(_data, start, destination, 0, count);
        }
        return true;
    }

    /// <summary>
    /// Overwrites interleaved samples starting at frame <paramref name="offsetSamples"/>; data past the end of
    /// the clip is ignored. False when the offset is outside the clip.
    /// </summary>
    public bool SetData(float[] source, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (offsetSamples < 0 || offsetSamples > samples)
        {
            return false;
        }
        long start = (long)offsetSamples * channels;
        int count = (int)Math.Min(source.Length, _data.Length - start);
        lock (AudioEngine.SyncRoot)
        {
            Array.Copy(source, 0, _data, start, count);
        }
        return true;
    }

    public override string ToString() => $"{name} ({samples} frames, {channels} ch, {frequency} Hz)";

    static void Validate(int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
    }
}
