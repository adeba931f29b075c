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
    double _frameClock;
    bool _frameClockSet;

    /// <summary>The smoothed audio clock of this frame (see <see cref="AudioSettings.frameDspTime"/>).</summary>
    internal double frameClock => _frameClockSet ? _frameClock : AudioSettings.RawClock;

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
        }
        else
        {
            _pendingFrames += dt * AudioEngine.SampleRate;
            // A hair of slack so that 1/60 s gives 735 frames every frame despite rounding.
            long frames = (long)(_pendingFrames + 1e-6);
            _pendingFrames = Math.Max(0, _pendingFrames - frames);
            AudioEngine.Advance(frames);
        }
        StepFrameClock(dt);
    }

    // The mixer's count steps a block at a time on the host's audio thread. Between blocks the frame clock runs on
    // with real time, pulled gently toward the count so it cannot drift, held within one block of it and never
    // moved back: a steady clock that stays the sound's. Headless, the virtual count is exact and is the clock.
    void StepFrameClock(double realStep)
    {
        double raw = AudioSettings.RawClock;
        if (!_frameClockSet || !AudioEngine.hostDriven)
        {
            _frameClock = Math.Max(_frameClockSet ? _frameClock : raw, raw);
            _frameClockSet = true;
            return;
        }
        double block = AudioEngine.lastBlockFrames / (double)AudioEngine.SampleRate;
        double next = _frameClock + realStep;
        next += (raw - next) * PullPerFrame;
        next = Math.Clamp(next, raw - block, raw + block);
        _frameClock = Math.Max(_frameClock, next);
    }

    const double PullPerFrame = 0.1;

    protected internal override void Reset()
    {
        _lastRealSeconds = Scene.RealClockSeconds;
        _pendingFrames = 0;
        _frameClockSet = false;
        AudioListener.volume = 1f;
        AudioEngine.Reset();
    }
}
