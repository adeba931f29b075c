namespace Lawnguard;

/// <summary>
/// The panel of boss and leader health bars. It is there only when the player's option shows boss bars; it grows
/// by 50 units for every bar showing.
/// </summary>
public class HealthSliderManager : Behaviour
{
    public const float BarHeight = 50f;

    public static HealthSliderManager? Instance;
    public List<BoardHealthSlider> sliders = new();
    public RectTransform? content;

    public override void Awake()
    {
        Instance = this;
        if (!GameAPP.config.enableBossHealthSlider)
        {
            Destroy(gameObject);
        }
    }

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        int shown = 0;
        foreach (var bar in sliders)
        {
            if (bar.Exists() && bar.OnUpdate())
            {
                shown++;
            }
        }
        if (content != null)
        {
            content.sizeDelta = new Vector2(0, BarHeight * shown + BarHeight);
        }
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
