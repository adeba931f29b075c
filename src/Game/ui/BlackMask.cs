namespace Lawnguard;

/// <summary>
/// The full-screen black fade of animated menu changes: to black in 0.4 s, black for 0.3 s while the change is made,
/// and back in 0.5 s, all in real time so it runs while the game is paused. A new fade stops the one before it, and
/// that one's change is dropped if the screen had not turned black yet.
/// </summary>
public class BlackMask : Behaviour
{
    /// <summary>Above both menu canvases.</summary>
    public const int SortingOrder = 1000;

    const float InRate = 2.5f, OutRate = 2f, BlackSeconds = 0.3f;

    public static BlackMask? Instance;

    /// <summary>The black picture that covers the screen.</summary>
    public UIImage? r;

    enum Stage
    {
        Idle,
        Darkening,
        Black,
        Lightening,
    }

    Stage _stage;
    float _level, _blackLeft;
    Action? _middle;

    public bool Fading => _stage != Stage.Idle;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The mask's own canvas above the menus, with the black picture transparent and letting clicks through.</summary>
    public static BlackMask Create()
    {
        var canvas = UIFactory.CreateCanvas("BlackMask", SortingOrder, 1f);
        var image = UIFactory.CreateImage("r", canvas, new Color(0, 0, 0, 0));
        UIFactory.Stretch(image.rectTransform);
        image.raycastTarget = false;
        var mask = canvas.gameObject.AddComponent<BlackMask>();
        mask.r = image;
        return mask;
    }

    /// <summary>Starts a fade; <paramref name="midAction"/> runs while the screen is black.</summary>
    public void Active(Action? midAction)
    {
        _middle = midAction;
        _level = 0;
        _stage = Stage.Darkening;
        SetAlpha(0);
    }

    public override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        switch (_stage)
        {
            case Stage.Darkening:
                SetAlpha(_level);
                _level = Math.Min(_level + InRate * dt, 1);
                if (_level >= 1)
                {
                    SetAlpha(1);
                    _stage = Stage.Black;
                    _blackLeft = BlackSeconds;
                }
                break;
            case Stage.Black:
                _blackLeft -= dt;
                if (_blackLeft <= 0)
                {
                    var middle = _middle;
                    _middle = null;
                    _stage = Stage.Lightening;
                    middle?.Invoke();
                }
                break;
            case Stage.Lightening:
                SetAlpha(Math.Max(_level, 0));
                _level -= OutRate * dt;
                if (_level <= 0)
                {
                    SetAlpha(0);
                    _stage = Stage.Idle;
                }
                break;
        }
    }

    void SetAlpha(float alpha)
    {
        if (r != null)
        {
            r.color = new Color(0, 0, 0, alpha);
        }
    }
}
