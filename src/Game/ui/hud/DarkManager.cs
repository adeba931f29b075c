namespace Lawnguard;

/// <summary>
/// The full-screen dark fade between Travel rounds: "UI/DarkQuit" fades into black, "UI/DarkEnter" out of it;
/// either is gone after a second. It counts real time, since the game's clock stands still while a round moves on.
/// </summary>
public class DarkManager : Behaviour
{
    public const string QuitPath = "UI/DarkQuit", EnterPath = "UI/DarkEnter";
    public const float Lifetime = 1f;

    public bool isEnter;
    public SpriteRenderer? r;

    /// <summary>The black sheet when the fade is drawn on a canvas.</summary>
    public UIImage? image;

    public Color color = new(0, 0, 0, 1);
    public float existTime;

    public override void Start()
    {
        r ??= GetComponent<SpriteRenderer>();
        image ??= GetComponent<UIImage>();
        color.a = isEnter ? 1f : 0f;
        Apply();
    }

    public override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        existTime += dt;
        color.a = Math.Clamp(isEnter ? color.a - dt : color.a + 1.5f * dt, 0f, 1f);
        Apply();
        if (existTime > Lifetime)
        {
            Destroy(gameObject);
        }
    }

    void Apply()
    {
        var black = new Color(0, 0, 0, color.a);
        if (r != null)
        {
            r.color = black;
        }
        if (image != null)
        {
            image.color = black;
        }
    }

    public static void Register()
    {
        Resources.RegisterTemplate(QuitPath, () => Build("DarkQuit", enter: false));
        Resources.RegisterTemplate(EnterPath, () => Build("DarkEnter", enter: true));
    }

    static GameObject Build(string name, bool enter)
    {
        var sheet = UIFactory.CreateImage(name, (Transform?)null, new Color(0, 0, 0, enter ? 1f : 0f));
        UIFactory.Stretch(sheet.rectTransform);
        sheet.raycastTarget = false;
        sheet.gameObject.AddComponent<DarkManager>().isEnter = enter;
        return sheet.gameObject;
    }
}
