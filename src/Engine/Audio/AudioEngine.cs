namespace Lawnguard.Engine;

/// <summary>
/// The software mixer. Every active and enabled <see cref="AudioSource"/> is mixed into interleaved stereo float
/// at <see cref="SampleRate"/>. The audio clock (<see cref="AudioSettings.dspTime"/>) counts the frames mixed,
/// so it runs at the pace of the sound, not of the game frames.
/// <para>
/// With a host attached (<see cref="AttachHost"/>), the host's audio thread pulls blocks through
/// <see cref="Mix"/>. Without one, <see cref="AudioSystem"/> advances every source by each frame's real time
/// on a virtual clock, so playback ends, loops and reports its time exactly as it would with a sound card.
/// </para>
/// All source and clip state is guarded by <see cref="SyncRoot"/>; the game thread holds it only briefly.
/// </summary>
public static class AudioEngine
{
    /// <summary>Output frames per second.</summary>
    public const int SampleRate = 44100;

    /// <summary>Output channels (interleaved left, right).</summary>
    public const int Channels = 2;

    /// <summary>Guards every source, voice and clip buffer that the mixer reads.</summary>
    public static readonly Lock SyncRoot = new();

    const double EndSlack = 1e-6;

    // Room for the sources a crowded board sounds at once (a pool of short effect sounds, the music): a new high of
    // them mid-game then registers without regrowing the list.
    static readonly List<AudioSource> s_sources = new(256);
    static long s_framesMixed;
    static int s_lastBlockFrames;
    static volatile bool s_hostDriven;

    /// <summary>True while a host streams the mix to a sound card; the virtual clock then stands still.</summary>
    public static bool hostDriven => s_hostDriven;

    /// <summary>Output frames mixed (or advanced headless) since the start or the last scene reset.</summary>
    public static long framesMixed => Interlocked.Read(ref s_framesMixed);

    /// <summary>Frames of the last block mixed (or of the last headless advance): how coarsely the clock steps.</summary>
    public static int lastBlockFrames => Volatile.Read(ref s_lastBlockFrames);

    /// <summary>
    /// The host calls this on the main thread before it starts pulling <see cref="Mix"/> from its audio thread.
    /// </summary>
    public static void AttachHost()
    {
        EnsureSystem();
        s_hostDriven = true;
    }

    /// <summary>The host stopped its stream: frames drive the clock again.</summary>
    public static void DetachHost() => s_hostDriven = false;

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> (left, right, left, right …) with the next block of the mix
    /// and advances the audio clock by its length. Safe to call from the host's audio thread.
    /// </summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        int frames = interleavedStereo.Length / Channels;
        if (frames == 0)
        {
            return;
        }
        var block = interleavedStereo[..(frames * Channels)];
        lock (SyncRoot)
        {
            float master = AudioListener.volume;
            for (int i = 0; i < s_sources.Count; i++)
            {
                s_sources[i].MixInto(block, frames, master);
            }
            Volatile.Write(ref s_lastBlockFrames, frames);
            Interlocked.Add(ref s_framesMixed, frames);
        }
        for (int i = 0; i < block.Length; i++)
        {
            block[i] = Math.Clamp(block[i], -1f, 1f);
        }
    }

    /// <summary>A copy of what is sounding now: every playing main clip and one-shot, in source order.</summary>
    public static IReadOnlyList<PlayingSound> Playing
    {
        get
        {
            var list = new List<PlayingSound>();
            lock (SyncRoot)
            {
                foreach (var s in s_sources)
                {
                    s.CollectPlaying(list);
                }
            }
            return list;
        }
    }

    /// <summary>Advances every source by <paramref name="frames"/> output frames without producing sound.</summary>
    internal static void Advance(long frames)
    {
        if (frames <= 0)
        {
            return;
        }
        lock (SyncRoot)
        {
            float master = AudioListener.volume;
            Volatile.Write(ref s_lastBlockFrames, (int)Math.Min(frames, int.MaxValue));
            // Positions are doubles, so one large step is exact enough; chunks keep int frame counts.
            while (frames > 0)
            {
                int n = (int)Math.Min(frames, int.MaxValue / 4);
                for (int i = 0; i < s_sources.Count; i++)
                {
                    s_sources[i].MixInto(Span<float>.Empty, n, master);
                }
                Interlocked.Add(ref s_framesMixed, n);
                frames -= n;
            }
        }
    }

    internal static void Register(AudioSource source)
    {
        EnsureSystem();
        lock (SyncRoot)
        {
            if (!s_sources.Contains(source))
            {
                s_sources.Add(source);
            }
        }
    }

    internal static void Unregister(AudioSource source)
    {
        lock (SyncRoot)
        {
            s_sources.Remove(source);
        }
    }

    /// <summary>Makes sure the frame loop drives the virtual clock. Main thread only.</summary>
    internal static void EnsureSystem() => Scene.GetSystem<AudioSystem>();

    internal static void Reset()
    {
        lock (SyncRoot)
        {
            s_sources.Clear();
            Interlocked.Exchange(ref s_framesMixed, 0);
            Volatile.Write(ref s_lastBlockFrames, 0);
        }
    }

    /// <summary>
    /// Adds one voice of <paramref name="clip"/> from <paramref name="position"/> (clip frames) into
    /// <paramref name="dst"/>, or only advances it when <paramref name="dst"/> is empty or the gain is 0.
    /// Returns false when a non-looping voice ran past its end.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static bool RenderVoice(AudioClip clip, ref double position, Span<float> dst, int frames, float pitch,
        float gain, bool loop)
    {
        int n = clip.samples;
        if (n == 0)
        {
            return false;
        }
        double step = (double)pitch * clip.frequency / SampleRate;
        double pos = position;
        if (dst.IsEmpty || gain == 0f)
        {
            pos += step * frames;
            return Settle(ref position, pos, n, loop);
        }

        var data = clip.data;
        int ch = clip.channels;
        int right = ch > 1 ? 1 : 0;
        for (int i = 0; i < frames; i++)
        {
            if (pos >= n - EndSlack)
            {
                if (!loop)
                {
                    position = 0;
                    return false;
                }
                pos %= n;
            }
            int i0 = (int)pos;
            float frac = (float)(pos - i0);
            int i1 = i0 + 1;
            if (i1 >= n)
            {
                i1 = loop ? 0 : i0;
            }
            int a = i0 * ch;
            int b = i1 * ch;
            float l = data[a] + (data[b] - data[a]) * frac;
            float r = data[a + right] + (data[b + right] - data[a + right]) * frac;
            dst[2 * i] += l * gain;
            dst[2 * i + 1] += r * gain;
            pos += step;
        }
        return Settle(ref position, pos, n, loop);
    }

    /// <summary>
    /// Stores the position after a block: wrapped round for a loop, or the voice ends. Positions within a
    /// millionth of a frame of the end count as the end, so rounding never adds a block to a clip.
    /// </summary>
    static bool Settle(ref double position, double pos, int n, bool loop)
    {
        if (pos >= n - EndSlack)
        {
            if (!loop)
            {
                position = 0;
                return false;
            }
            pos %= n;
        }
        position = pos;
        return true;
    }
}

/// <summary>One entry of <see cref="AudioEngine.Playing"/>.</summary>
/// <param name="source">The source that plays it.</param>
/// <param name="clip">The clip sounding.</param>
/// <param name="time">Seconds into the clip.</param>
/// <param name="volume">Effective volume: the source's volume (times the one-shot scale), 0 when muted.</param>
/// <param name="pitch">The source's pitch.</param>
/// <param name="loop">Whether it loops.</param>
/// <param name="oneShot">Started by <see cref="AudioSource.PlayOneShot"/>.</param>
public readonly record struct PlayingSound(AudioSource source, AudioClip clip, float time, float volume, float pitch,
    bool loop, bool oneShot);
