/*
 * Carries one garden tool from being taken, through its use, to being put down. KeyUpdate takes it
 * by key and Garden by click; both store it in Garden.toolOnMouse and clear Garden.free, which
 * blocks a second take. On the next press Garden calls Use for the plant or device in the cell,
 * then PutDown. The care tools reach the plant through an animation whose action calls Cultivated,
 * while the glove hands its target to the garden's own holding fields.
 */
namespace Lawnguard;

/// <summary>A hand tool of the big garden's screen: taken (key or click) it follows the pointer; used on a plant it plays its animation.</summary>
public class BaseTool : Behaviour
{
    public ToolType toolType;
    public bool take;
    public Collider2D? col;
    public Transform? parent;

    /// <summary>
    /// Indexed by the number of toolType, so that number must lie between 0 and 4; KeyUpdate throws
    /// on a larger one.
    /// </summary>
    static readonly KeyCode[] s_keys = { KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5 };

    public override void Awake()
    {
        col = GetComponent<Collider2D>();
        parent = transform.parent;
    }

    public override void Update() => KeyUpdate();

    /// <summary>The tool's digit key, or Q over a plant that asks for this tool, takes it while the garden is free.</summary>
    protected void KeyUpdate()
    {
        var garden = Garden.Instance;
        if (!garden.Exists() || !garden!.free || (garden.ui != null && !garden.ui.Interactable))
        {
            return;
        }
        bool byKey = Input.GetKeyDown(s_keys[(int)toolType]);
        if (!byKey && Input.GetKeyDown(KeyCode.Q))
        {
            var plant = garden.GetPlant(garden.mouseCell.x, garden.mouseCell.y);
            byKey = plant != null && !plant.satisfied && (int)plant.needTool == (int)toolType;
        }
        if (byKey)
        {
            Take();
            garden.toolOnMouse = this;
            garden.free = false;
            Services.App.PlaySound(SoundType.Tap, 0.5f);
        }
    }

    /// <summary>
    /// The collider is off while the tool is held, so it is no raycast hit under the pointer;
    /// PutDown turns it on again.
    /// </summary>
    public void Take()
    {
        take = true;
        if (col != null)
        {
            col.enabled = false;
        }
        if (Garden.Instance?.ui is { } screen)
        {
            transform.SetParent(screen.transform, true);
        }
    }

    public void PutDown()
    {
        take = false;
        if (col != null)
        {
            col.enabled = true;
        }
        if (parent != null)
        {
            transform.SetParent(parent, false);
        }
        RectTransform.Of(gameObject).anchoredPosition = Vector2.Zero;
    }

    public void Use(BigGardenPlant plant)
    {
        var garden = plant.garden ?? Garden.Instance;
        if (garden == null)
        {
            return;
        }
        var at = plant.transform.position;
        switch (toolType)
        {
            case ToolType.WaterCan:
                Animate(garden, "Garden/WaterCan/WateringCanGold", new Vector3(garden.mousePosition, 0), plant);
                break;
            case ToolType.Fertilize:
                Services.App.PlaySound(SoundType.Fertilizer, 0.5f);
                Animate(garden, "Garden/Fertize/Ferilize", at + new Vector3(0, 1.5f, 0), plant);
                break;
            case ToolType.BugSpray:
                Services.App.PlaySound(SoundType.BugSpray, 0.5f);
                Animate(garden, "Garden/BugSpray/BugSpray", at + new Vector3(-0.1f, 1f, 0), plant);
                break;
            case ToolType.Phonograph:
                Services.App.PlaySound(SoundType.Phonograph, 0.5f);
                Animate(garden, "Garden/Phonograph/Phonograph", at + new Vector3(1f, -0.2f, 0), plant);
                break;
            case ToolType.Glove:
                // Garden sets free to true just before this call; clearing it here keeps the plant
                // in hand after the glove is put down.
                garden.plantOnMouse = plant;
                garden.free = false;
                garden.SetPreview(plant.thePlantType);
                Services.App.PlaySound(SoundType.SeedLift, 0.5f);
                break;
        }
    }

    void Animate(Garden garden, string path, Vector3 at, BigGardenPlant plant)
    {
        if (AnimTool.Play(path, at, garden.transform) is not { } anim)
        {
            return;
        }
        var tool = toolType;
        // The plant is cultivated when the animation runs its action, not at the press, so it may
        // be gone by then and is checked first.
        anim.action = () =>
        {
            if (plant.Exists())
            {
                plant.Cultivated(tool);
            }
        };
    }

    public void Use(GardenEquipment equipment)
    {
        if (toolType != ToolType.Glove || Garden.Instance is not { } garden)
        {
            return;
        }
        garden.equipmentOnMouse = equipment;
        garden.free = false;
        // The working square has an odd side, centred on the device: level 1 gives 3 cells, level
        // 2 gives 5.
        garden.SetPreview(equipment.data.theEquipmentType, 2 * equipment.data.level + 1);
        Services.App.PlaySound(SoundType.SeedLift, 0.5f);
    }
}
