namespace Lawnguard;

/// <summary>
/// A screen transition: a cover fades in, <see cref="center"/> runs while the screen is covered, and the cover
/// fades out and goes.
/// </summary>
public class Transition : Behaviour
{
    public const string TemplatePath = "UI/Transition/Transition";

    /// <summary>Seconds of real time for each half of the fade.</summary>
    public const float HalfTime = 0.3f;

    public Action? center;
    public UIImage? cover;

    float _time;
    bool _centred;

    /// <summary>A new transition at the scene root.</summary>
    public static Transition? Set()
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        return Instantiate(template).GetComponent<Transition>();
    }

    public override void Update()
    {
        _time += Time.unscaledDeltaTime;
        if (!_centred && _time >= HalfTime)
        {
            _centred = true;
            FadeCenter();
        }
        if (cover != null)
        {
            float a = _time < HalfTime ? _time / HalfTime : 1f - (_time - HalfTime) / HalfTime;
            cover.color = new Color(0, 0, 0, Math.Clamp(a, 0f, 1f));
        }
        if (_time >= 2 * HalfTime)
        {
            FadeOver();
        }
    }

    /// <summary>The screen is covered: the caller's step runs.</summary>
    public void FadeCenter() => center?.Invoke();

    public void FadeOver() => Destroy(gameObject);
}
