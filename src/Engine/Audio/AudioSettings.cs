namespace Lawnguard.Engine;

/// <summary>The audio clock and output format.</summary>
public static class AudioSettings
{
    /// <summary>
    /// Seconds of audio mixed since the start (or the last scene reset): the clock of the sound itself, which
    /// rhythm timing follows instead of the frame clock.
    /// </summary>
    public static double dspTime
    {
        get
        {
            if (!AudioEngine.hostDriven)
            {
                // Headless the frame loop drives the clock; make sure it does from the first reading on.
                AudioEngine.EnsureSystem();
            }
            return RawClock;
        }
    }

    internal static double RawClock => AudioEngine.framesMixed / (double)AudioEngine.SampleRate;

    /// <summary>
    /// The audio clock as read at the start of this frame, smoothed between mixed blocks: it never steps back and
    /// stays within one block of <see cref="dspTime"/>. Everything judged in one frame reads the same value.
    /// </summary>
    public static double frameDspTime => Scene.GetSystem<AudioSystem>().frameClock;

    /// <summary>Frames per second of the mix.</summary>
    public static int outputSampleRate => AudioEngine.SampleRate;
}
