namespace Lawnguard;

/// <summary>
/// A zombie soaked by a water ballista: for 5 s (renewed by every soaking hit) the first chill freezes it for 4 s.
/// A spent spray stays 10 s, so no second freeze comes of it meanwhile. One spray per zombie; it goes with its
/// zombie.
/// </summary>
public class WaterSpray : Behaviour
{
    /// <summary>Where the water's look is loaded from.</summary>
    public const string TemplatePath = "Zombies/WaterSpray";

    /// <summary>Seconds a zombie stays wet, and seconds a spent spray stays.</summary>
    public const float WetSeconds = 5f, SpentSeconds = 10f;

    static ObjectTemplate? s_template;
    static bool s_loaded;

    /// <summary>The water's look, loaded once; null when the game has none.</summary>
    public static ObjectTemplate? Template
    {
        get
        {
            if (!s_loaded)
            {
                s_loaded = true;
                s_template = Resources.Load(TemplatePath) as ObjectTemplate;
            }
            return s_template;
        }
    }

    public float liveTimer = WetSeconds;
    public GameObject? water;
    public Zombie? zombie;
    public float coolTimer = SpentSeconds;

    /// <summary>The spray has gone off.</summary>
    public bool active;

    public override void Awake()
    {
        base.Awake();
        if (!TryGetComponent<Zombie>(out var wet))
        {
            Destroy(this);
            return;
        }
        zombie = wet;
        if (wet.waterSpray.Exists() && !ReferenceEquals(wet.waterSpray, this))
        {
            Destroy(wet.waterSpray!);
        }
        wet.waterSpray = this;
        if (Template is { } template)
        {
            var at = wet.col.Exists() ? new Vector3(wet.col!.bounds.center, 0f) : wet.FootPoint + new Vector3(0f, 0.7f, 0f);
            water = Instantiate(template, at, Quaternion.Identity, wet.transform);
            if (water.TryGetComponent<SortingGroup>(out var group))
            {
                group.sortingOrder = 1000;
            }
        }
    }

    /// <summary>A new soaking: the zombie stays wet 5 s more.</summary>
    public void Renew() => liveTimer = WetSeconds;

    public override void Update()
    {
        if (!zombie.Exists() || zombie!.beforeDying || zombie.theStatus == ZombieStatus.Dying)
        {
            Destroy(this);
            return;
        }
        float dt = Time.deltaTime;
        if (!active)
        {
            liveTimer -= dt;
            if (liveTimer < 0f)
            {
                Destroy(this);
            }
        }
        else
        {
            coolTimer -= dt;
            if (coolTimer < 0f)
            {
                Destroy(this);
            }
        }
    }

    /// <summary>Sets the spray off and removes its water.</summary>
    public void Active()
    {
        active = true;
        if (water.Exists())
        {
            Destroy(water);
        }
        water = null;
    }

    public override void OnDestroy()
    {
        if (water.Exists())
        {
            Destroy(water);
        }
        water = null;
        if (zombie.Exists() && ReferenceEquals(zombie!.waterSpray, this))
        {
            zombie.waterSpray = null;
        }
        base.OnDestroy();
    }
}
