namespace Lawnguard;

/// <summary>
/// A nut with a lantern: it lights the cells within one column and row of its own, carries its light when it is
/// moved, and every 15 s heals by 150 for each light level of its cell above the first.
/// </summary>
[PlantKind(PlantType.LanternNut)]
public partial class LanternNut : WallNut
{
    /// <summary>Seconds between two heals.</summary>
    public const float HealSeconds = 15f;

    /// <summary>Reach of its light, in cells.</summary>
    public const int LightRange = 1;

    /// <summary>The glow over it, made on its first frame.</summary>
    public GameObject? lanternLight;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        CreatePlant.Instance?.AdjustLightLevel(column, row, 1, LightRange);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        CreatePlant.Instance?.AdjustLightLevel(oldColumn, oldRow, -1, LightRange);
        CreatePlant.Instance?.AdjustLightLevel(newColumn, newRow, 1, LightRange);
    }

    public override void Start()
    {
        base.Start();
        GameAPP.PlaySound(SoundType.Pattern, 0.5f, 1f);
        var lawn = Lawn;
        if (lawn != null && GameAPP.resourcesManager?.particlePrefabs.TryGetValue(ParticleType.LanternShine,
            out var shine) == true)
        {
            lanternLight = Instantiate(shine, LightPosition, Quaternion.Identity, lawn.transform);
        }
    }

    public override void Update()
    {
        base.Update();
        if (lanternLight.Exists())
        {
            lanternLight!.transform.position = LightPosition;
        }
    }

    Vector3 LightPosition => FootPoint + new Vector3(0f, 0.5f, 0f);

    /// <summary>Heals 150 × L − 150 when the light level L of its cell is above 1.</summary>
    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        int level = lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).lightLevel;
        if (level > 1)
        {
            Recover(150f * level - 150f);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        CreatePlant.Instance?.AdjustLightLevel(thePlantColumn, thePlantRow, -1, LightRange);
        if (lanternLight.Exists())
        {
            Destroy(lanternLight!);
        }
        lanternLight = null;
    }
}
