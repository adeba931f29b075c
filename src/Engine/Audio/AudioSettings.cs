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
            return AudioEngine.framesMixed / (double)AudioEngine.SampleRate;
        }
    }

    /// <summary>Frames per second of the mix.</summary>
    public static int outputSampleRate => AudioEngine.SampleRate;
}
