namespace Lawnguard;

/// <summary>An automatic device of the big garden: every period it gives its tool to the plants of its square.</summary>
public class GardenEquipment : Behaviour
{
    public EquipmentData data = new();
    public Garden? garden;
    public GameObject? preview;
    public GameObject? main;
    public readonly List<SpriteRenderer> spriteRenderers = new();
    public float timer;
    public float period = 3f;

    public const string PathPrefix = "Garden/Equip/";

    /// <summary>The tool each kind gives.</summary>
    public virtual ToolType Tool => ToolType.WaterCan;

    public override void Awake()
    {
        timer = period;
        if (transform.childCount > 1)
        {
            preview = transform.GetChild(0).gameObject;
            main = transform.GetChild(1).gameObject;
        }
        spriteRenderers.AddRange(CreatePlant.GetSprites(gameObject));
    }

    public override void Update()
    {
        if (timer > 0)
        {
            timer -= Time.deltaTime;
            if (timer <= 0)
            {
                timer = period;
                TimeUp();
            }
        }
    }

    // Reused by every device's work so it allocates nothing after the first.
    readonly List<BigGardenPlant> _served = new();

    /// <summary>Gives the tool to every plant of the square of side 2 × level + 1 around the device.</summary>
    public virtual void TimeUp()
    {
        if (garden == null)
        {
            return;
        }
        garden.GetPlants(data.theColumn, data.theRow, data.level, _served);
        for (int i = 0; i < _served.Count; i++)
        {
            _served[i].Cultivated(Tool);
        }
    }

    public void HighLight(float light) => GameMaterial.SetBrightness(spriteRenderers, light);

    static ObjectTemplate? Template(EquipmentType type) => Resources.Load<ObjectTemplate>(PathPrefix + type);

    /// <summary>The device of the record on its cell; none without a template, and none (back to stock) on an occupied cell.</summary>
    public static GardenEquipment? SetEquipment(Garden garden, EquipmentData data)
    {
        if (Template(data.theEquipmentType) is not { } template)
        {
            return null;
        }
        var at = garden.StandPosition(data.theColumn, data.theRow);
        var made = Instantiate(template, at, Quaternion.Identity, garden.transform);
        made.transform.position = at;
        var equipment = made.GetComponent<GardenEquipment>();
        if (equipment == null)
        {
            Destroy(made);
            return null;
        }
        if (garden.equipments.ContainsKey((data.theColumn, data.theRow)))
        {
            Debug.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}行{1}列已被占用，无法放置设备，已退回仓库", data.theRow, data.theColumn));
            Destroy(made);
            data.set = false;
            return null;
        }
        equipment.data = data;
        equipment.garden = garden;
        garden.equipments[(data.theColumn, data.theRow)] = equipment;
        return equipment;
    }

    /// <summary>A preview of the device at the pointer: its preview image only.</summary>
    public static GameObject? SetEquipmentPreview(Garden garden, EquipmentType type)
    {
        if (Template(type) is not { } template)
        {
            return null;
        }
        var made = Instantiate(template, new Vector3(garden.mousePosition, 0), Quaternion.Identity, garden.transform);
        if (made.transform.childCount > 1)
        {
            made.transform.GetChild(0).gameObject.SetActive(true);
            Destroy(made.transform.GetChild(1).gameObject);
        }
        if (made.GetComponent<GardenEquipment>() is { } behaviour)
        {
            Destroy(behaviour);
        }
        return made;
    }

    /// <summary>A bare copy of the device for the info window.</summary>
    public static GameObject? SetEquipmentPreviewWithShadow(EquipmentType type)
    {
        if (Template(type) is not { } template)
        {
            return null;
        }
        var made = Instantiate(template);
        if (made.GetComponent<GardenEquipment>() is { } behaviour)
        {
            Destroy(behaviour);
        }
        return made;
    }
}
