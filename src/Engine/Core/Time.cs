/*
 * Keeps the engine's clocks and step settings as shared static state; the waits in Tasks store due
 * times taken from time and unscaledTime and are checked against them later.
 */
namespace Lawnguard.Engine;

/// <summary>Frame and physics-step time. Advanced only by <see cref="Scene"/>.</summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    static float s_timeScale = 1f;

    /// <summary>Scaled time of this frame (or the fixed step inside FixedUpdate).</summary>
    public static float deltaTime { get; internal set; }

    public static float unscaledDeltaTime { get; internal set; }
    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static float fixedTime { get; internal set; }
    public static float fixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public static float maximumDeltaTime { get; set; } = 0.1f;
    /// <summary>
    /// Worked out from the scene's clock on each read, not stored here, so Reset leaves it alone.
    /// </summary>
    public static float realtimeSinceStartup => (float)Scene.RealClockSeconds;
    public static int frameCount { get; internal set; }
    public static bool inFixedTimeStep { get; internal set; }

    public static float timeScale
    {
        get => s_timeScale;
        // NaN needs its own test, since value < 0 is false for it; −2 and NaN both become 0.
        set => s_timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>
    /// Due times of pending waits are absolute and stay as they were: one due at 50 comes due only
    /// when time, back at 0, reaches 50 again.
    /// </summary>
    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = fixedTime = 0;
        fixedDeltaTime = DefaultFixedDeltaTime;
        maximumDeltaTime = 0.1f;
        frameCount = 0;
        s_timeScale = 1;
        inFixedTimeStep = false;
    }
}
