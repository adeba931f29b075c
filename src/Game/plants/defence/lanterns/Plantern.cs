namespace Lawnguard;

/// <summary>
/// A lantern: it adds its light to the cells around it from placement to death and carries it when it moves; a
/// glow follows it. Kinds light brighter or farther, or add an ability of their own.
/// </summary>
[PlantKind(PlantType.Plantern)]
public partial class Plantern : Plant
{
    /// <summary>The glow made on the first frame, gone when the lantern dies.</summary>
    public GameObject? lanternLight;

    /// <summary>The point half a unit above the foot, taken on the first frame.</summary>
    public Vector3 lightPos;

    /// <summary>How much light it adds.</summary>
    public virtual int LightLevel => 1;

    /// <summary>How many cells its light reaches either way.</summary>
    public virtual int LightRange => 1;

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        CreatePlant.Instance?.AdjustLightLevel(column, row, LightLevel, LightRange);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        CreatePlant.Instance?.AdjustLightLevel(oldColumn, oldRow, -LightLevel, LightRange);
        CreatePlant.Instance?.AdjustLightLevel(newColumn, newRow, LightLevel, LightRange);
    }

    public override void Start()
    {
        base.Start();
        GameAPP.PlaySound(SoundType.Pattern, 0.5f);
        lightPos = FootPoint + new Vector3(0f, 0.5f, 0f);
        lanternLight = GetLight();
    }

    /// <summary>The glow object: the lantern shine particle at the light point, under the board.</summary>
    public virtual GameObject? GetLight()
    {
        var lawn = Lawn;
        if (lawn != null && GameAPP.resourcesManager?.particlePrefabs.TryGetValue(ParticleType.LanternShine, out var shine) == true)
        {
            return Instantiate(shine, lightPos, Quaternion.Identity, lawn.transform);
        }
        return null;
    }

    public override void Update()
    {
        base.Update();
        if (lanternLight.Exists())
        {
            lanternLight!.transform.position = FootPoint + new Vector3(0f, 0.5f, 0f);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        CreatePlant.Instance?.AdjustLightLevel(thePlantColumn, thePlantRow, -LightLevel, LightRange);
        if (lanternLight.Exists())
        {
            Destroy(lanternLight!);
        }
        lanternLight = null;
    }
}
