namespace Lawnguard.Engine;

/// <summary>
/// An orthographic camera looking down −z at the object's x and y. Screen points are window pixels with the
/// origin at the bottom-left (as the input model reports them); viewport points run 0–1 across the window.
/// </summary>
/// <remarks>
/// A shake moves only what is drawn (<see cref="viewCenter"/>); every conversion uses the camera at rest, so the
/// pointer keeps hitting what it points at while the picture trembles.
/// </remarks>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> s_cameras = new();

    float _orthographicSize = 5f;
    float _shakeAmplitude, _shakeDuration, _shakeLeft;
    Vector2 _shakeOffset;

    /// <summary>The first active camera tagged "MainCamera", else the first active camera; null when there is none.</summary>
    public static Camera? main
    {
        get
        {
            Camera? first = null;
            for (int i = 0; i < s_cameras.Count; i++)
            {
                var c = s_cameras[i];
                if (c.gameObject.tag == "MainCamera")
                {
                    return c;
                }
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Active cameras in the order they became active.</summary>
    public static IReadOnlyList<Camera> allCameras => s_cameras;

    /// <summary>Always true: the engine draws in 2D. Setting it is accepted for code written against perspective cameras.</summary>
    public bool orthographic { get => true; set { } }

    /// <summary>Half the visible height in world units.</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 1e-4f && !float.IsNaN(value) ? value : 1e-4f;
    }

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>Width over height of the window.</summary>
    public float aspect => Screen.width / (float)Math.Max(1, Screen.height);

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;

    /// <summary>The camera's world x and y at rest.</summary>
    public Vector2 center
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The world rectangle the camera sees at rest.</summary>
    public Rect worldRect
    {
        get
        {
            float h = _orthographicSize, w = h * aspect;
            var c = center;
            return new Rect(c.X - w, c.Y - h, 2 * w, 2 * h);
        }
    }

    /// <summary>Where the drawn view is centred this frame: the camera position plus the shake.</summary>
    public Vector2 viewCenter => center + _shakeOffset;

    /// <summary>The current shake displacement (zero at rest).</summary>
    public Vector2 shakeOffset => _shakeOffset;

    public bool isShaking => _shakeLeft > 0;

    /// <summary>
    /// Trembles the view by up to <paramref name="amplitude"/> world units, fading to rest over
    /// <paramref name="seconds"/> of unscaled time. A stronger shake replaces a weaker one in progress.
    /// </summary>
    public void Shake(float amplitude, float seconds)
    {
        if (!(amplitude > 0) || !(seconds > 0))
        {
            return;
        }
        float current = _shakeDuration > 0 ? _shakeAmplitude * (_shakeLeft / _shakeDuration) : 0;
        if (_shakeLeft > 0 && current > amplitude)
        {
            return;
        }
        _shakeAmplitude = amplitude;
        _shakeDuration = seconds;
        _shakeLeft = seconds;
    }

    /// <summary>Ends a shake at once and puts the view back at rest.</summary>
    public void StopShake()
    {
        _shakeLeft = 0;
        _shakeOffset = Vector2.Zero;
    }

    public override void LateUpdate()
    {
        if (_shakeLeft <= 0)
        {
            _shakeOffset = Vector2.Zero;
            return;
        }
        _shakeLeft -= Time.unscaledDeltaTime;
        if (_shakeLeft <= 0)
        {
            StopShake();
            return;
        }
        float strength = _shakeAmplitude * (_shakeLeft / _shakeDuration);
        _shakeOffset = Random.insideUnitCircle * strength;
    }

    // ---- conversions (camera at rest) ----

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / Math.Max(1, Screen.width), screen.Y / Math.Max(1, Screen.height), screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * Screen.width, viewport.Y * Screen.height, viewport.Z);

    /// <summary>Viewport to world; z of the result is the camera's z plus the point's z (its distance in front).</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float h = _orthographicSize, w = h * aspect;
        var p = transform.position;
        return new Vector3(p.X + (viewport.X * 2 - 1) * w, p.Y + (viewport.Y * 2 - 1) * h, p.Z + viewport.Z);
    }

    /// <summary>World to viewport; z of the result is the point's distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        float h = _orthographicSize, w = h * aspect;
        var p = transform.position;
        return new Vector3((world.X - p.X) / w * 0.5f + 0.5f, (world.Y - p.Y) / h * 0.5f + 0.5f, world.Z - p.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>World units per window pixel.</summary>
    public float worldUnitsPerPixel => 2f * _orthographicSize / Math.Max(1, Screen.height);

    internal override void InternalActiveChanged(bool active)
    {
        if (active)
        {
            if (!s_cameras.Contains(this))
            {
                s_cameras.Add(this);
            }
        }
        else
        {
            s_cameras.Remove(this);
            StopShake();
        }
    }

    internal override void InternalDestroy() => s_cameras.Remove(this);
}
