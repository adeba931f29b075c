namespace Lawnguard;

/// <summary>
/// A screen-wide sparkle that the board switches on while it brightens the lawn for a while. It lives with the
/// scene, under the main camera, and sparkles only while the camera shows the whole lawn (not zoomed).
/// </summary>
public class ScreenShine : Behaviour
{
    /// <summary>The template the scene places under the main camera.</summary>
    public const string TemplatePath = "Particle/ScreenShine";

    /// <summary>The camera size at which the whole lawn is shown.</summary>
    public const float FullViewSize = 5f;

    public static ScreenShine? Instance;

    public ParticleSystem? particle;

    public override void Awake()
    {
        Instance = this;
        particle = GetComponent<ParticleSystem>();
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The sparkle starts, unless the camera is zoomed.</summary>
    public void StartEmit()
    {
        if (particle != null && Camera.main is { } camera && camera.orthographicSize == FullViewSize)
        {
            var emission = particle.emission;
            emission.enabled = true;
            if (!particle.isPlaying)
            {
                particle.Play();
            }
        }
    }

    /// <summary>The sparkle stops; the sparks already out fade as they do.</summary>
    public void EndEmit()
    {
        if (particle != null)
        {
            var emission = particle.emission;
            emission.enabled = false;
        }
    }
}
