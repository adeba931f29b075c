namespace Lawnguard.Engine;

/// <summary>The ears of the scene (a component on the camera) and the master volume of the mix.</summary>
public sealed class AudioListener : Behaviour
{
    static float s_volume = 1f;

    /// <summary>Master volume, 0..1, applied to every source.</summary>
    public static float volume
    {
        get => Volatile.Read(ref s_volume);
        set => Volatile.Write(ref s_volume, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }
}
