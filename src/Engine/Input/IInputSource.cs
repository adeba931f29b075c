namespace Lawnguard.Engine;

/// <summary>
/// Where input comes from: the desktop host's keyboard and mouse, or <see cref="ScriptedInput"/> in tests. The
/// input system polls it once at the start of every frame.
/// </summary>
public interface IInputSource
{
    /// <summary>
    /// Brings <paramref name="state"/> up to date. Held keys and buttons and the pointer position are kept from
    /// the last frame, so a source may report only changes; taps, wheel movement, typed text and touches were
    /// cleared and should hold what happened since the last poll. Called on the main thread.
    /// </summary>
    void Poll(InputState state);
}
