/*
 * Moves a toolbar icon between its slot and the pointer and carries out what the tool does to a
 * plant. GardenUI decides when: it sets toolOnMouse and calls PickUp, moves the held icon each
 * frame, and on a click calls PutDown and then Use for the plants it found. Use either plays an
 * animation that holds the plant, opens a dialog, shows the plant's info, or changes the screen's
 * state for the glove and the wheelbarrow. A loaded plant is known to the tool, to the screen and
 * by its own onWheelBarrow flag, and these must change together.
 */
namespace Lawnguard;

/// <summary>
/// A tool of the zen garden's toolbar. Picked up (by a click or its digit key) it follows the pointer; used on a
/// plant it plays its animation, whose end gives the plant the tool, or moves, sells, carries or inspects it.
/// </summary>
public class GardenTool : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Also fixes the digit key, since the enum value is added to KeyCode.Alpha0.
    /// </summary>
    public GardenToolType type;
    public GardenUI? gardenManager;

    /// <summary>The plant this wheelbarrow carries.</summary>
    public GardenPlant? plantOnWheel;

    /// <summary>
    /// The toolbar slot, remembered in Awake because PickUp moves the icon out of it and PutDown
    /// needs the way back.
    /// </summary>
    Transform? parent;
    BoxCollider2D? boxCollider;
    RectTransform? rectTransform;

    public override void Awake()
    {
        parent = transform.parent;
        boxCollider = GetComponent<BoxCollider2D>();
        rectTransform = RectTransform.Of(gameObject);
    }

    public override void Update()
    {
        if (plantOnWheel != null)
        {
            // The reference is dropped when the plant was destroyed, as after a fusion, or when
            // GardenUI.MovePlant set it on a cell and cleared the flag. The tool therefore needs
            // no call from the screen to let go.
            if (plantOnWheel.Exists() && plantOnWheel.onWheelBarrow)
            {
                // Follows the icon wherever it is, in its slot or at the pointer, with a small
                // offset up and to the right.
                plantOnWheel.transform.position = transform.position + new Vector3(0.2f, 0.2f, 0);
            }
            else
            {
                plantOnWheel = null;
            }
        }
        var screen = gardenManager;
        if (screen.Exists() && screen!.toolOnMouse == null && !screen.inStore)
        {
            InputUpdate();
        }
    }

    /// <summary>The digit key of this tool's number picks it up, unless a plant is on the glove.</summary>
    public void InputUpdate()
    {
        var screen = gardenManager!;
        // The glove's plant waits for a click on a cell, and MouseUpdate would treat that click as
        // a tool's if one were picked up now.
        if (screen.plantOnGlove != null || type == GardenToolType.Default)
        {
            return;
        }
        // Alpha0 plus the enum value gives the key: WheelBarrow = 7 answers to key 7.
        if (Input.GetKeyDown(KeyCode.Alpha0 + (int)type))
        {
            // PickUp does not touch the screen's state, so the caller sets toolOnMouse, here as in
            // GardenUI.LeftClickWithNothing.
            screen.toolOnMouse = this;
            PickUp();
        }
    }

    public void PickUp()
    {
        if (GameAPP.canvasUp != null)
        {
            // Keeps the world position, so the icon does not jump before GardenUI moves it to the
            // pointer.
            transform.SetParent(GameAPP.canvasUp, true);
        }
        if (boxCollider != null)
        {
            // Takes the held icon out of the pointer queries until PutDown enables it again.
            boxCollider.enabled = false;
        }
        Services.App.PlaySound(SoundType.Tap, 1f);
        if (type == GardenToolType.Water && transform.childCount > 0)
        {
            // Child 0 is the text of falling drops that GardenPages puts first under the can's
            // icon.
            transform.GetChild(0).gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Returns the icon to its slot and makes it clickable again. It leaves toolOnMouse alone; the
    /// caller must clear that, or the icon goes on following the pointer.
    /// </summary>
    public void PutDown()
    {
        if (parent != null)
        {
            transform.SetParent(parent, false);
        }
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = Vector2.Zero;
        }
        transform.localPosition = new Vector3(transform.localPosition.X, transform.localPosition.Y, 0);
        if (boxCollider != null)
        {
            boxCollider.enabled = true;
        }
        Services.App.PlaySound(SoundType.Tap2, 1f);
        if (type == GardenToolType.Water && transform.childCount > 0)
        {
            transform.GetChild(0).gameObject.SetActive(false);
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        // The hand cursor is offered only while no tool is held, as another one cannot be picked
        // up then.
        if (gardenManager?.toolOnMouse == null)
        {
            CursorChange.SetClickCursor();
        }
    }

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();

    /// <summary>Uses the tool on <paramref name="plant"/>; (x, y) is the pointer's point.</summary>
    public void Use(GardenPlant plant, float x, float y)
    {
        var screen = gardenManager;
        var world = screen?.gardenObject?.transform;
        var at = plant.AxisPoint;
        switch (type)
        {
            case GardenToolType.Water:
                // The can pours at the pointer, whereas the next three tools play at the plant's
                // own axis point. GardenUI calls this once for each plant within reach, so three
                // plants start three animations.
                Animate("Garden/WaterCan/WateringCanGold", new Vector3(x, y, 0), plant, world);
                break;
            case GardenToolType.Fertilze:
                Services.App.PlaySound(SoundType.Fertilizer, 0.5f);
                Animate("Garden/Fertize/Ferilize", at + new Vector3(0, 1.5f, 0), plant, world);
                break;
            case GardenToolType.BugSpray:
                Services.App.PlaySound(SoundType.BugSpray, 0.5f);
                Animate("Garden/BugSpray/BugSpray", at + new Vector3(0, 1.5f, 0), plant, world);
                break;
            case GardenToolType.Phonograph:
                Services.App.PlaySound(SoundType.Phonograph, 0.5f);
                Animate("Garden/Phonograph/Phonograph", at + new Vector3(0.7f, 0.2f, 0), plant, world);
                break;
            case GardenToolType.Glove:
                CreatePreview(plant);
                break;
            case GardenToolType.MoneySign:
                // The plant and this tool are handed over only if the dialog opened; nothing is
                // sold here.
                if (GameAPP.UIManager?.Push(UIType.SellConfirm, GameAPP.canvasUp, false) is { } sell)
                {
                    ConfrimBtn.Hand(sell, plant, this);
                }
                break;
            case GardenToolType.WheelBarrow:
                // The wheelbarrow holds one plant at a time, so a second load is refused without a
                // message.
                if (screen == null || screen.plantOnWheel != null)
                {
                    break;
                }
                // A store plant is not loaded directly: the purchase dialog comes first and
                // receives the plant and the tool.
                if (screen.inStore)
                {
                    if (GameAPP.UIManager?.Push(UIType.BuyConfirm, GameAPP.canvasUp, false) is { } buy)
                    {
                        ConfrimBtn.Hand(buy, plant, this);
                    }
                }
                else
                {
                    LoadWheelBarrow(plant);
                }
                break;
            case GardenToolType.Magnifier:
                plant.EnableInfo();
                break;
        }
    }

    static void Animate(string path, Vector3 at, GardenPlant plant, Transform? parent)
    {
        // The tool's effect on the plant is not applied here. The animation object keeps the
        // plant; when no animation could be created, nothing happens to it.
        if (AnimTool.Play(path, at, parent) is { } tool)
        {
            tool.plant = plant;
        }
    }

    /// <summary>
    /// Puts the plant on this wheelbarrow: half size, grey, still, above everything, out of the page (which is saved
    /// without it), so it belongs to no page until it is put down.
    /// </summary>
    public void LoadWheelBarrow(GardenPlant plant)
    {
        var screen = gardenManager!;
        // The flag is set before the tool takes the plant, because Update drops a plantOnWheel
        // whose flag is off.
        plant.onWheelBarrow = true;
        screen.plantOnWheel = plant;
        plantOnWheel = plant;
        // MovePlant undoes this by doubling the scale, so the two factors must stay each other's
        // inverse: 1 becomes 0.5 and then 1 again.
        plant.transform.localScale *= 0.5f;
        plant.SetColor(0.5f, 0.5f, 0.5f, 1f);
        plant.anim?.SetFloat("Speed", 0);
        if (plant.sortingGroup != null)
        {
            plant.sortingGroup.sortingLayerName = "up1";
            plant.sortingGroup.sortingOrder = 30000;
        }
        // Removed before saving, so the stored page no longer holds the plant. MovePlant adds it
        // to the list of the page where it is put down.
        screen.gardenPlants.Remove(plant);
        GardenData.SaveGardenData(screen);
    }

    /// <summary>The glove: the plant greys, a copy follows the pointer and a faint copy marks the cell it would go to.</summary>
    public void CreatePreview(GardenPlant plant)
    {
        var screen = gardenManager!;
        plant.SetColor(0.5f, 0.5f, 0.5f, 1f);
        var world = screen.gardenObject?.transform;
        var follow = CreatePlant.SetPlantInGarden(plant.data.thePlantColumn, plant.data.thePlantRow, plant.data.thePlantType, world, true, false);
        if (follow != null)
        {
            // GardenPlant.Start scales the picture by growStage, and a stage of 0 would show a
            // grown plant's copy at a third of its size.
            follow.data.growStage = plant.data.growStage;
            screen.plantFollowMouse = follow.gameObject;
        }
        // From here on GardenUI.MouseUpdate sends a left click to MovePlant. The original stays in
        // gardenPlants and on its cell until then, and a right click only restores its colour.
        screen.plantOnGlove = plant;
        var mark = CreatePlant.SetPlantInGarden(plant.data.thePlantColumn, plant.data.thePlantRow, plant.data.thePlantType, world, true, false);
        if (mark != null)
        {
            mark.data.growStage = plant.data.growStage;
            if (mark.sortingGroup != null || mark.GetComponent<SortingGroup>() is { })
            {
                mark.GetComponent<SortingGroup>()!.sortingOrder = 29999;
            }
            foreach (var sprite in CreatePlant.GetSprites(mark.gameObject))
            {
                // White keeps the sprite's own colours; the alpha of 0.3 makes the copy faint.
                sprite.color = new Color(1, 1, 1, 0.3f);
            }
            screen.plantPreview = mark.gameObject;
        }
    }
}
