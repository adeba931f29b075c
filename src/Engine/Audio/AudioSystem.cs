namespace Lawnguard.Engine;

/// <summary>
/// Drives the mixer's virtual clock from the frame loop while no host streams audio: at the start of each frame
/// every source advances by the real time the frame reports, so clips end, loop and report their time headless
/// exactly as they would on a sound card.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    double _lastRealSeconds;
    double _pendingFrames;

    /// <summary>After input, before anything reads the clock.</summary>
    public override int order => -900;

    protected internal override void BeginFrame()
    {
        double now = Scene.RealClockSeconds;
        double dt = Math.Max(0, now - _lastRealSeconds);
        _lastRealSeconds = now;
        if (AudioEngine.hostDriven)
        {
            _pendingFrames = 0;
            return;
        }
        _pendingFrames += dt * AudioEngine.SampleRate;
        // A hair of slack so that 1/60 s gives 735 frames every frame despite rounding.
        long frames = (long)(_pendingFrames + 1e-6);
        _pendingFrames = Math.Max(0, _pendingFrames - frames);
        AudioEngine.Advance(frames);
    }

    protected internal override void Reset()
    {
        _lastRealSeconds = Scene.RealClockSeconds;
        _pendingFrames = 0;
        AudioListener.volume = 1f;
        AudioEngine.Reset();
    }
}
