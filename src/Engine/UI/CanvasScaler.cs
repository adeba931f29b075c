namespace Lawnguard.Engine;

/// <summary>
/// How many screen pixels one canvas unit covers. With <see cref="ScaleMode.ScaleWithScreenSize"/> the canvas
/// keeps the reference resolution's proportions: it matches the screen's width, its height or a blend of both
/// (<see cref="matchWidthOrHeight"/>), or expands so the whole reference area stays visible.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public enum ScaleMode
    {
        ConstantPixelSize,
        ScaleWithScreenSize,
    }

    public enum ScreenMatchMode
    {
        MatchWidthOrHeight,

        /// <summary>The whole reference area fits on screen (the canvas grows in one direction).</summary>
        Expand,

        /// <summary>The reference area fills the screen (the canvas shrinks in one direction).</summary>
        Shrink,
    }

    ScaleMode _mode = ScaleMode.ScaleWithScreenSize;
    Vector2 _reference = new(1920, 1080);
    ScreenMatchMode _match = ScreenMatchMode.MatchWidthOrHeight;
    float _matchValue;
    float _scaleFactor = 1f;

    public ScaleMode uiScaleMode
    {
        get => _mode;
        set
        {
            _mode = value;
            Replace();
        }
    }

    public Vector2 referenceResolution
    {
        get => _reference;
        set
        {
            _reference = new Vector2(Math.Max(1e-3f, value.X), Math.Max(1e-3f, value.Y));
            Replace();
        }
    }

    public ScreenMatchMode screenMatchMode
    {
        get => _match;
        set
        {
            _match = value;
            Replace();
        }
    }

    /// <summary>0 matches the screen width, 1 its height, values between blend them.</summary>
    public float matchWidthOrHeight
    {
        get => _matchValue;
        set
        {
            _matchValue = Mathf.Clamp01(value);
            Replace();
        }
    }

    /// <summary>Pixels per canvas unit when the mode is <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor
    {
        get => _scaleFactor;
        set
        {
            _scaleFactor = Math.Max(1e-3f, value);
            Replace();
        }
    }

    /// <summary>Sprite pixels per canvas unit at native size are this over the sprite's own pixels per unit.</summary>
    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>Screen pixels per canvas unit for a screen of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public float ScaleFor(float width, float height)
    {
        if (_mode == ScaleMode.ConstantPixelSize)
        {
            return _scaleFactor;
        }
        float sx = width / _reference.X, sy = height / _reference.Y;
        return _match switch
        {
            ScreenMatchMode.Expand => Math.Min(sx, sy),
            ScreenMatchMode.Shrink => Math.Max(sx, sy),
            _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(sx), MathF.Log2(sy), _matchValue)),
        };
    }

    void Replace()
    {
        if (!destroyed && isActiveAndEnabled)
        {
            GetComponent<Canvas>()?.Place();
        }
    }

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        GetComponent<Canvas>()?.Place();
    }
}
