/*
 * Runs the big garden's world, from the saved records to the pointer's work on the cells. Awake
 * finds the tile maps and rebuilds plants and devices; after that each Update turns the pointer
 * into a cell, handles the buttons and moves what follows the pointer. The field free divides the
 * left press: PressWhileFree picks something up or opens its info, PressWhileHolding places or
 * uses it. Placing or RightClick empties the hand, removes the previews and sets free again. The
 * cell maps, the objects' own cells and the treasure records must change together, and placements
 * end in a save.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The walkable big garden of the treasure mode: a tile-map world whose plantable and water cells hold the
/// treasure cards' plants and the automatic devices. It owns the maps of plants and devices by cell, what the
/// pointer holds, the placement rules, the previews and the highlighting. It is rebuilt from the treasure records
/// on every visit.
/// </summary>
public partial class Garden : Behaviour
{
    /// <summary>
    /// The size of one cell in world units; it replaces the ground map's grid when there is none,
    /// and sizes the selection frame.
    /// </summary>
    public const float CellWidth = 1.43f, CellHeight = 1.54f;
    public const int particleLayer = 2;
    public const string OutsideText = "该格子在可种植区域外", InWaterText = "请种在水中", OnLandText = "请种在陆地";
    public const string FramePath = "Garden/Equip/AutoRange/FrameRange", RangePath = "Garden/Equip/AutoRange/AutoRange";

    /// <summary>
    /// The open garden, set in Awake and cleared in OnDestroy; tools and screens reach the garden
    /// through it.
    /// </summary>
    public static Garden? Instance;

    public Tilemap? tilemap;
    public Tilemap? treeTile;
    public Tilemap? freeBox;
    public Tilemap? waterBox;
    public GardenPlayer? player;
    public BigGardenUI? ui;

    public Vector2 mousePosition;
    /// <summary>
    /// The start and end cells are the corners of the gold glove's frame. They must stay unchanged
    /// until MoveFrame, which works out its offset from them.
    /// </summary>
    public Vector2Int mouseCell, mouseStartCell, mouseEndCell;
    /// <summary>
    /// True while the pointer holds nothing. Code that fills one of the holding fields below must
    /// clear it, and code that empties them must set it, or presses go to the wrong handler.
    /// </summary>
    public bool free = true;
    public BaseTool? toolOnMouse;
    public GardenCard? cardOnMouse;
    public PropCard? propCardOnMouse;
    public BigGardenPlant? plantOnMouse;
    public GardenEquipment? equipmentOnMouse;
    /// <summary>
    /// The plants chosen with the frame; while it has entries, the next left press moves the group.
    /// </summary>
    public List<BigGardenPlant> plantOnFrame = new();
    /// <summary>
    /// Set when the gold glove's drag begins; it stays set while a chosen group waits for its new
    /// place.
    /// </summary>
    public bool framing;
    public GameObject? frameRange;
    /// <summary>
    /// One preview follows the pointer freely, the other snaps to the cell under it; both may be
    /// parents of a whole group.
    /// </summary>
    public GameObject? previewFollowMouse, previewOnWorld;
    /// <summary>
    /// Keyed by cell, with one plant in each. IsFreeBox tests for the key alone, so an entry left
    /// behind would block its cell.
    /// </summary>
    public Dictionary<(int column, int row), BigGardenPlant> plants = new();
    public Dictionary<(int column, int row), GardenEquipment> equipments = new();
    public BigGardenPlant? highLightPlant;
    public GardenEquipment? highLightEquipment;
    /// <summary>
    /// Seconds left of the flash that shows the plantable area.
    /// </summary>
    public float freeBoxFlashTimer;

    /// <summary>The sprites that draw the plantable layer, flashed when a click falls outside it.</summary>
    public readonly List<SpriteRenderer> freeBoxSprites = new();

    /// <summary>
    /// Reused for each press, so the raycast needs no new list.
    /// </summary>
    readonly List<RaycastHit2D> _hits = new();

    /// <summary>
    /// Maps already assigned are kept, and the others are looked up by child name. They must be
    /// found before the records load, since StandPosition places plants by the ground map.
    /// </summary>
    public override void Awake()
    {
        Instance = this;
        tilemap ??= transform.Find("Ground")?.GetComponent<Tilemap>();
        treeTile ??= transform.Find("Trees")?.GetComponent<Tilemap>();
        freeBox ??= transform.Find("FreeBox")?.GetComponent<Tilemap>();
        waterBox ??= transform.Find("WaterBox")?.GetComponent<Tilemap>();
        player ??= GetComponentInChildren<GardenPlayer>();
        if (freeBox != null)
        {
            freeBoxSprites.AddRange(freeBox.GetComponentsInChildren<SpriteRenderer>(true));
            // Transparent but still present: HasTile goes on answering for the hidden layer.
            SetFreeBoxAlpha(0);
        }
        LoadPlants();
        LoadEquipments();
        free = true;
    }

    public override void OnDestroy()
    {
        // Another garden may have taken over Instance by now; clearing it then would cut that one
        // off.
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    void LoadPlants()
    {
        // Runs over a copy, so a change to the card list during loading can't break the loop. If
        // two records name the same cell, the later one stands and CreatePlant marks the earlier
        // as out of the garden.
        foreach (var record in TreasureData.treasureCards.ToList())
        {
            if (!record.inGraden)
            {
                continue;
            }
            if (BigGardenPlant.CreatePlant(this, record.thePlantType, record.theColumn, record.theRow) is { } plant)
            {
                plant.data = record;
                record.LoadGarden(plant);
            }
        }
    }

    void LoadEquipments()
    {
        foreach (var record in TreasureData.equipmentData)
        {
            if (record.set)
            {
                GardenEquipment.SetEquipment(this, record);
            }
        }
    }

    // ---- cells ----

    /// <summary>Where a plant or device of the cell stands: the ground cell's centre, 0.2 lower.</summary>
    public Vector3 StandPosition(int column, int row)
    {
        // Without a ground map, cell (2, 1) has its centre at (3.575, 2.31), and the plant stands
        // at (3.575, 2.11).
        var centre = tilemap != null
            ? tilemap.GetCellCenterWorld(new Vector3Int(column, row, 0))
            : new Vector3((column + 0.5f) * CellWidth, (row + 0.5f) * CellHeight, 0);
        return new Vector3(centre.X, centre.Y - 0.2f, 0);
    }

    /// <summary>The stand position of the cell in the open garden.</summary>
    public static Vector3 CellPosition(int column, int row) =>
        Instance != null ? Instance.StandPosition(column, row) : new Vector3((column + 0.5f) * CellWidth, (row + 0.5f) * CellHeight - 0.2f, 0);

    public Vector2Int WorldToCell(Vector2 world)
    {
        if (tilemap == null)
        {
            // Floor and not a plain cast, which would round toward zero: x = -0.5 belongs to
            // column -1, not to column 0.
            return new Vector2Int((int)MathF.Floor(world.X / CellWidth), (int)MathF.Floor(world.Y / CellHeight));
        }
        var cell = tilemap.WorldToCell(new Vector3(world, 0));
        return new Vector2Int(cell.x, cell.y);
    }

    /// <summary>
    /// Null for an empty cell and also for one whose plant has been destroyed, so callers needn't
    /// test Exists.
    /// </summary>
    public BigGardenPlant? GetPlant(int theColumn, int theRow) =>
        plants.TryGetValue((theColumn, theRow), out var plant) && plant.Exists() ? plant : null;

    public GardenEquipment? GetGardenEquipment(int theColumn, int theRow) =>
        equipments.TryGetValue((theColumn, theRow), out var equipment) && equipment.Exists() ? equipment : null;

    /// <summary>The plants of the square around the cell, column by column, rows ascending, in a new list.</summary>
    public List<BigGardenPlant> GetPlants(int theColumn, int theRow, int range)
    {
        var list = new List<BigGardenPlant>();
        GetPlants(theColumn, theRow, range, list);
        return list;
    }

    /// <summary>The same into a caller's list.</summary>
    public void GetPlants(int theColumn, int theRow, int range, List<BigGardenPlant> into)
    {
        // The caller's list is emptied first. A range of 1 covers 3 by 3 cells and a range of 0
        // just the cell itself; empty cells are skipped.
        into.Clear();
        for (int c = theColumn - range; c <= theColumn + range; c++)
        {
            for (int r = theRow - range; r <= theRow + range; r++)
            {
                if (GetPlant(c, r) is { } plant)
                {
                    into.Add(plant);
                }
            }
        }
    }

    public bool IsWaterBox(int theColumn, int theRow) => waterBox != null && waterBox.HasTile(new Vector3Int(theColumn, theRow, 0));

    public bool IsWaterBox(Vector2Int cell) => IsWaterBox(cell.x, cell.y);

    /// <summary>Whether a plant of the kind (a device for <see cref="PlantType.Nothing"/>) may go on the cell; says why not.</summary>
    public bool IsFreeBox(int theColumn, int theRow, PlantType thePlantType)
    {
        // A refusal shows a text, and here also a flash and a buzzer, so call this for a real
        // attempt and not while the pointer merely hovers.
        if (freeBox == null || !freeBox.HasTile(new Vector3Int(theColumn, theRow, 0)))
        {
            this.LawnBoard().Texts.ShowText(OutsideText, 3f, false);
            freeBoxFlashTimer = 3f;
            Services.App.PlaySound(SoundType.Buzzer, 0.5f);
            return false;
        }
        // Devices pass Nothing and so count as land plants: they are refused on water.
        bool waterPlant = thePlantType != PlantType.Nothing && TypeMgr.IsWaterPlant(thePlantType);
        bool water = IsWaterBox(theColumn, theRow);
        if (waterPlant && !water)
        {
            this.LawnBoard().Texts.ShowText(InWaterText, 3f, false);
            return false;
        }
        if (!waterPlant && water)
        {
            this.LawnBoard().Texts.ShowText(OnLandText, 3f, false);
            return false;
        }
        // An occupied cell is refused without a text. A plant in the glove is still in the map, so
        // its own cell counts as occupied too.
        return !plants.ContainsKey((theColumn, theRow)) && !equipments.ContainsKey((theColumn, theRow));
    }

    // ---- every frame ----

    public override void Update()
    {
        // Without a main camera the last pointer position stays in use.
        if (Camera.main is { } camera)
        {
            var p = camera.ScreenToWorldPoint(Input.mousePosition);
            mousePosition = new Vector2(p.X, p.Y);
        }
        // The order matters: the buttons work on this frame's cell, and Follow comes last so that
        // a thing just picked up moves to the pointer in the same frame.
        mouseCell = WorldToCell(mousePosition);
        Buttons();
        Follow();
        if (freeBoxFlashTimer > 0)
        {
            freeBoxFlashTimer = Math.Max(0, freeBoxFlashTimer - Time.deltaTime);
            // The sine runs from -1 to 1, which gives an alpha from 0 to 0.3, with 0.15 in the
            // middle. When the timer reaches 0 the alpha is exactly 0, so the layer ends hidden.
            float alpha = freeBoxFlashTimer > 0 ? Math.Clamp((MathF.Sin(8 * Time.time) + 1) * 0.15f, 0f, 0.3f) : 0f;
            SetFreeBoxAlpha(alpha);
        }
    }

    /// <summary>
    /// Changes the alpha of the map and its sprites and keeps their red, green and blue.
    /// </summary>
    void SetFreeBoxAlpha(float alpha)
    {
        if (freeBox != null)
        {
            freeBox.color = new Color(freeBox.color.r, freeBox.color.g, freeBox.color.b, alpha);
        }
        for (int i = 0; i < freeBoxSprites.Count; i++)
        {
            var c = freeBoxSprites[i].color;
            freeBoxSprites[i].color = new Color(c.r, c.g, c.b, alpha);
        }
    }

    void Buttons()
    {
        if (Input.GetMouseButtonDown(0))
        {
            if (free)
            {
                PressWhileFree();
            }
            else
            {
                PressWhileHolding();
            }
        }
        else if (Input.GetMouseButtonUp(0) && framing)
        {
            // Releasing the button ends the drag. The glove goes back to the bar before
            // SelectFrame, while free stays false if plants were caught, so the next press places
            // the group.
            if (toolOnMouse is GardenGlove { gold: true } glove && frameRange != null)
            {
                mouseEndCell = mouseCell;
                glove.PutDown();
                toolOnMouse = null;
                Services.App.PlaySound(SoundType.Tap2, 0.5f);
                SelectFrame();
            }
            if (frameRange != null)
            {
                Destroy(frameRange);
                frameRange = null;
            }
        }
        else if (Input.GetMouseButtonDown(1))
        {
            RightClick();
        }
    }

    void PressWhileFree()
    {
        _hits.Clear();
        Physics2D.Raycast(mousePosition, Vector2.Zero, _hits);
        // Buttons are looked for in a pass of their own, so a button under the pointer wins
        // whatever the order of the hits.
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].collider?.GetComponent<UIButton>() != null || _hits[i].collider?.GetComponent<Button>() != null)
            {
                return;
            }
        }
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].collider is not { } hit)
            {
                continue;
            }
            if (hit.GetComponent<GardenCard>() is { } card && card.data != null)
            {
                cardOnMouse = card;
                card.shadow?.SetActive(true);
                // The card leaves the bag with the pointer, so the bag closes and the garden is in reach.
                if (ui != null)
                {
                    // Taken out of the bag before the bag closes, and hidden because the preview
                    // stands in for it. RightClick knows such a card by this parent and destroys
                    // it.
                    card.transform.SetParent(ui.transform, true);
                    card.gameObject.SetActive(false);
                }
                // The bag is closed only when it is the top menu; another menu there stays open.
                if (GameAPP.UIManager?.Peak() is { Count: > 0 } top && top[0] is GardenBagMenu)
                {
                    top[0].PopMenu();
                }
                Services.App.PlaySound(SoundType.SeedLift, 0.5f);
                SetPreview(card.data.thePlantType);
                free = false;
                return;
            }
            if (hit.GetComponent<BaseTool>() is { } tool)
            {
                tool.Take();
                toolOnMouse = tool;
                free = false;
                Services.App.PlaySound(SoundType.Tap, 0.5f);
                return;
            }
            if (hit.GetComponent<PropCard>() is { } prop)
            {
                // A card that fails its check is not picked up: free stays true and the buzzer
                // tells the player.
                if (!prop.Check())
                {
                    Services.App.PlaySound(SoundType.Buzzer, 0.5f);
                    return;
                }
                propCardOnMouse = prop;
                prop.shadow?.SetActive(true);
                Services.App.PlaySound(SoundType.SeedLift, 0.5f);
                // A square of 3 cells a side, as the glove shows for a device of level 1.
                SetPreview(prop.theEquipmentType, 3);
                free = false;
                return;
            }
        }
        // A press on a screen button belongs to the screen.
        if ((ui != null && !ui.Interactable) || EventSystem.current?.IsPointerOverGameObject() == true)
        {
            return;
        }
        if (GetPlant(mouseCell.x, mouseCell.y) is { } plant)
        {
            GardenPlantInfoMenu.Open(plant, null);
        }
        else if (GetGardenEquipment(mouseCell.x, mouseCell.y) is { } equipment)
        {
            GardenPlantInfoMenu.Open(null, equipment);
        }
    }

    /// <summary>
    /// The first filled holding field decides what the press does. When IsFreeBox refuses, nothing
    /// is released, so the player can try another cell or cancel with the right button.
    /// </summary>
    void PressWhileHolding()
    {
        int c = mouseCell.x, r = mouseCell.y;
        if (cardOnMouse != null)
        {
            if (cardOnMouse.data != null && IsFreeBox(c, r, cardOnMouse.data.thePlantType))
            {
                SetPlantByCard(cardOnMouse, c, r);
            }
        }
        else if (propCardOnMouse != null)
        {
            if (IsFreeBox(c, r, PlantType.Nothing))
            {
                SetPropByCard(propCardOnMouse, c, r);
            }
        }
        else if (plantOnMouse != null)
        {
            if (IsFreeBox(c, r, plantOnMouse.thePlantType))
            {
                MovePlantByGlove(plantOnMouse, c, r);
            }
        }
        else if (equipmentOnMouse != null)
        {
            if (IsFreeBox(c, r, PlantType.Nothing))
            {
                MoveEquipmentByGlove(equipmentOnMouse, c, r);
            }
        }
        else if (plantOnFrame.Count > 0)
        {
            MoveFrame();
        }
        else if (toolOnMouse is GardenGlove { gold: true })
        {
            // The gold glove's press just marks the first corner; Follow stretches the frame and
            // the release in Buttons closes it.
            framing = true;
            mouseStartCell = mouseCell;
            if (Resources.Load<ObjectTemplate>(FramePath) is { } template)
            {
                frameRange = Instantiate(template, new Vector3(mousePosition, 0), Quaternion.Identity, transform);
            }
        }
        else if (toolOnMouse != null)
        {
            // Must come before Use: the glove clears free again when it lifts something, and
            // setting it afterwards would lose that. The tool is put down even when the cell is
            // empty.
            free = true;
            var tool = toolOnMouse;
            if (GetPlant(c, r) is { } plant)
            {
                tool.Use(plant);
            }
            else if (GetGardenEquipment(c, r) is { } equipment)
            {
                tool.Use(equipment);
            }
            tool.PutDown();
            toolOnMouse = null;
            Services.App.PlaySound(SoundType.Tap2, 0.5f);
        }
    }

    /// <summary>
    /// The splash or dirt particle and its sound, for a plant or device that has just been set
    /// down.
    /// </summary>
    void Landing(Vector3 at, bool water)
    {
        if (water)
        {
            SetParticle(ParticleType.WaterSplats, at.X, at.Y);
            Services.App.PlaySound(SoundType.PlantWater, 0.5f);
        }
        else
        {
            SetParticle(ParticleType.Dirt, at.X, at.Y);
            Services.App.PlaySound(SoundType.Plant, 0.5f);
        }
    }

    public void SetPlantByCard(GardenCard card, int theColumn, int theRow)
    {
        // The card must have a record and the cell must have passed IsFreeBox; PressWhileHolding
        // checks both.
        var record = card.data!;
        var plant = BigGardenPlant.CreatePlant(this, record.thePlantType, theColumn, theRow);
        if (plant != null)
        {
            Landing(plant.transform.position, IsWaterBox(theColumn, theRow));
            // Loaded in the same call that creates the plant, so the saved state is there when
            // Start reads the stage.
            record.LoadGarden(plant);
            plant.data = record;
        }
        // The cell and the flag are what LoadPlants reads on the next visit, so they are written
        // before the save at the end.
        record.theColumn = theColumn;
        record.theRow = theRow;
        record.inGraden = true;
        DestroyPreviews();
        Destroy(card.gameObject);
        cardOnMouse = null;
        free = true;
        SaveInfo.Instance?.SavePlayerData();
    }

    public void SetPropByCard(PropCard card, int theColumn, int theRow)
    {
        if (card.data is { } record)
        {
            /// <summary>
            /// SetEquipment gets no cell of its own, so the record must hold the new one before the
            /// call.
            /// </summary>
            record.theColumn = theColumn;
            record.theRow = theRow;
            record.set = true;
            card.shadow?.SetActive(false);
            if (GardenEquipment.SetEquipment(this, record) is { } device)
            {
                SetParticle(ParticleType.Dirt, device.transform.position.X, device.transform.position.Y);
            }
            Services.App.PlaySound(SoundType.Plant, 0.5f);
            card.UseOnce();
        }
        propCardOnMouse = null;
        DestroyPreviews();
        free = true;
        SaveInfo.Instance?.SavePlayerData();
    }

    public void MovePlantByGlove(BigGardenPlant plant, int theColumn, int theRow)
    {
        // The old entry is removed while the plant still knows its old cell; after the new cell is
        // written, the key would be lost.
        plants.Remove((plant.theColumn, plant.theRow));
        // The callers in this class come here after IsFreeBox found the cell empty, so this covers
        // a direct call onto an occupied cell: the other plant gives way and its record leaves the
        // garden.
        if (plants.TryGetValue((theColumn, theRow), out var other) && !ReferenceEquals(other, plant))
        {
            if (other.data != null)
            {
                other.data.inGraden = false;
            }
            Destroy(other.gameObject);
        }
        plants[(theColumn, theRow)] = plant;
        plant.transform.position = StandPosition(theColumn, theRow);
        plant.theColumn = theColumn;
        plant.theRow = theRow;
        if (plant.data != null)
        {
            plant.data.theColumn = theColumn;
            plant.data.theRow = theRow;
        }
        Landing(plant.transform.position, IsWaterBox(theColumn, theRow));
        SaveInfo.Instance?.SavePlayerData();
        plantOnMouse = null;
        DestroyPreviews();
        free = true;
    }

    public void MoveEquipmentByGlove(GardenEquipment equipment, int theColumn, int theRow)
    {
        // A device's cell lives in its record, so the old key is taken from there before the
        // record changes.
        equipments.Remove((equipment.data.theColumn, equipment.data.theRow));
        if (equipments.TryGetValue((theColumn, theRow), out var other) && !ReferenceEquals(other, equipment))
        {
            other.data.set = false;
            Destroy(other.gameObject);
        }
        equipments[(theColumn, theRow)] = equipment;
        equipment.transform.position = StandPosition(theColumn, theRow);
        equipment.data.theColumn = theColumn;
        equipment.data.theRow = theRow;
        // Devices are never placed on water, since IsFreeBox refuses it for Nothing, so the
        // landing is a dry one.
        Landing(equipment.transform.position, false);
        SaveInfo.Instance?.SavePlayerData();
        equipmentOnMouse = null;
        DestroyPreviews();
        free = true;
    }

    (int column, int row) FrameAnchor() => (Math.Max(mouseStartCell.x, mouseEndCell.x), Math.Min(mouseStartCell.y, mouseEndCell.y));

    public void SelectFrame()
    {
        // The corners are sorted, so the drag may run in either direction along both axes.
        int c0 = Math.Min(mouseStartCell.x, mouseEndCell.x), c1 = Math.Max(mouseStartCell.x, mouseEndCell.x);
        int r0 = Math.Min(mouseStartCell.y, mouseEndCell.y), r1 = Math.Max(mouseStartCell.y, mouseEndCell.y);
        plantOnFrame.Clear();
        for (int c = c0; c <= c1; c++)
        {
            for (int r = r0; r <= r1; r++)
            {
                if (GetPlant(c, r) is { } plant)
                {
                    plantOnFrame.Add(plant);
                }
            }
        }
        if (plantOnFrame.Count == 0)
        {
            // An empty frame leaves nothing to move, so the pointer is released here; otherwise it
            // stays busy until MoveFrame or RightClick.
            free = true;
            framing = false;
            return;
        }
        // The group is held by the corner with the highest column and the lowest row: a drag from
        // (2, 5) to (4, 3) gives (4, 3).
        var (ac, ar) = FrameAnchor();
        var anchor = StandPosition(ac, ar);
        // Two parents stand at the anchor, one for each kind of preview. The previews are put on
        // their plants' cells first and attached with their world position kept, so Follow can
        // move the whole group by moving its parent.
        var head = new GameObject("head");
        head.transform.SetParent(transform, false);
        head.transform.position = anchor;
        var onWorld = new GameObject("onWorld");
        onWorld.transform.SetParent(transform, false);
        onWorld.transform.position = anchor;
        foreach (var plant in plantOnFrame)
        {
            var (follow, snapped) = MakePlantPreviews(plant.thePlantType);
            var at = StandPosition(plant.theColumn, plant.theRow);
            if (follow != null)
            {
                follow.transform.position = at;
                follow.transform.SetParent(head.transform, true);
            }
            if (snapped != null)
            {
                snapped.transform.position = at;
                snapped.transform.SetParent(onWorld.transform, true);
            }
        }
        previewFollowMouse = head;
        previewOnWorld = onWorld;
        Services.App.PlaySound(SoundType.SeedLift, 0.5f);
    }

    public void MoveFrame()
    {
        var (ac, ar) = FrameAnchor();
        // The offset from the anchor to the pointer's cell is applied to each plant: with the
        // anchor at (4, 3) and the pointer at (6, 3), the plant of (2, 5) goes to (4, 5).
        int dc = mouseCell.x - ac, dr = mouseCell.y - ar;
        foreach (var plant in plantOnFrame.ToList())
        {
            // Tested for each plant on its own, so part of a group can move while refused plants
            // stay where they are.
            if (plant.Exists() && IsFreeBox(plant.theColumn + dc, plant.theRow + dr, plant.thePlantType))
            {
                MovePlantByGlove(plant, plant.theColumn + dc, plant.theRow + dr);
            }
        }
        framing = false;
        plantOnFrame.Clear();
        DestroyPreviews();
        free = true;
    }

    public void RightClick()
    {
        // Cancelling changes no record: a plant or device in the glove never left its cell, so
        // dropping the reference is enough. With an empty hand the click does nothing, not even a
        // sound.
        bool any = false;
        if (cardOnMouse != null)
        {
            cardOnMouse.shadow?.SetActive(false);
            if (ui != null && cardOnMouse.transform.parent == ui.transform)
            {
                Destroy(cardOnMouse.gameObject);
            }
            cardOnMouse = null;
            any = true;
        }
        if (toolOnMouse != null)
        {
            toolOnMouse.PutDown();
            toolOnMouse = null;
            any = true;
        }
        if (propCardOnMouse != null)
        {
            propCardOnMouse.shadow?.SetActive(false);
            propCardOnMouse = null;
            any = true;
        }
        if (plantOnMouse != null)
        {
            plantOnMouse = null;
            any = true;
        }
        if (framing || plantOnFrame.Count > 0)
        {
            framing = false;
            plantOnFrame.Clear();
            any = true;
        }
        if (equipmentOnMouse != null)
        {
            equipmentOnMouse = null;
            any = true;
        }
        if (any)
        {
            Services.App.PlaySound(SoundType.Tap2, 0.5f);
            DestroyPreviews();
            free = true;
        }
    }

    void Follow()
    {
        if (frameRange != null)
        {
            var a = tilemap != null ? tilemap.CellToWorld(new Vector3Int(mouseStartCell.x, mouseStartCell.y, 0)) : Vector3.Zero;
            var b = tilemap != null ? tilemap.CellToWorld(new Vector3Int(mouseCell.x, mouseCell.y, 0)) : Vector3.Zero;
            // CellToWorld gives a cell's lower left corner, so half a cell is added to the
            // midpoint to centre the frame over both end cells.
            frameRange.transform.position = (a + b) / 2 + new Vector3(0.715f, 0.77f, 0);
            // Both end cells count: from column 2 to column 4 makes 3 cells, 4.29 wide.
            frameRange.transform.localScale = new Vector3((Math.Abs(mouseCell.x - mouseStartCell.x) + 1) * CellWidth,
                (Math.Abs(mouseCell.y - mouseStartCell.y) + 1) * CellHeight, 0);
        }
        if (previewFollowMouse != null)
        {
            previewFollowMouse.transform.position = new Vector3(mousePosition, 0);
        }
        if (previewOnWorld != null)
        {
            previewOnWorld.transform.position = StandPosition(mouseCell.x, mouseCell.y);
        }
        if (toolOnMouse != null)
        {
            // The tool keeps its own depth; just x and y follow the pointer.
            var z = toolOnMouse.transform.position.Z;
            toolOnMouse.transform.position = new Vector3(mousePosition, z);
            var plant = GetPlant(mouseCell.x, mouseCell.y);
            // Brightness is changed only when the plant under the tool changes: the old one goes
            // back to 1 and the new one to 2.4.
            if (!ReferenceEquals(plant, highLightPlant))
            {
                highLightPlant?.HighLight(1f);
                plant?.HighLight(2.4f);
                highLightPlant = plant;
            }
            var equipment = GetGardenEquipment(mouseCell.x, mouseCell.y);
            if (!ReferenceEquals(equipment, highLightEquipment))
            {
                highLightEquipment?.HighLight(1f);
                equipment?.HighLight(2.4f);
                highLightEquipment = equipment;
            }
        }
        else
        {
            // With no tool in hand the last highlight is undone. Its plant or device may have been
            // destroyed meanwhile, so it is checked first.
            if (highLightPlant.Exists())
            {
                highLightPlant!.HighLight(1f);
            }
            if (highLightEquipment.Exists())
            {
                highLightEquipment!.HighLight(1f);
            }
            highLightPlant = null;
            highLightEquipment = null;
        }
    }

    // ---- previews ----

    void DestroyPreviews()
    {
        // Clearing the fields also stops Follow from moving the destroyed objects.
        if (previewFollowMouse != null)
        {
            Destroy(previewFollowMouse);
            previewFollowMouse = null;
        }
        if (previewOnWorld != null)
        {
            Destroy(previewOnWorld);
            previewOnWorld = null;
        }
    }

    (GameObject? follow, GameObject? snapped) MakePlantPreviews(PlantType thePlantType)
    {
        // Returns the pair without storing it, so that SelectFrame can gather many pairs under its
        // two parents. Either one may be null.
        var follow = GardenPlantPreview.CreatePreview(thePlantType, mousePosition.X, mousePosition.Y);
        var snapped = GardenPlantPreview.CreatePreview(thePlantType, mousePosition.X, mousePosition.Y);
        follow?.transform.SetParent(transform, true);
        if (follow != null)
        {
            var group = follow.AddComponent<SortingGroup>();
            group.sortingLayerName = "up1";
            group.sortingOrder = 30000;
        }
        if (snapped != null)
        {
            snapped.transform.SetParent(transform, true);
            var group = snapped.AddComponent<SortingGroup>();
            group.sortingLayerName = "Default";
            // Order 2 draws the half-transparent copy above the planted ones, whose group has
            // order 1.
            group.sortingOrder = 2;
            foreach (var sprite in Lawnguard.CreatePlant.GetSprites(snapped))
            {
                var c = sprite.color;
                sprite.color = new Color(c.r, c.g, c.b, 0.5f);
            }
        }
        return (follow, snapped);
    }

    /// <summary>The previews of a plant: one follows the pointer, one stands on the cell under it.</summary>
    public (GameObject? follow, GameObject? snapped) SetPreview(PlantType thePlantType)
    {
        // The old pair goes first, because its fields are overwritten and it could no longer be
        // destroyed.
        DestroyPreviews();
        (previewFollowMouse, previewOnWorld) = MakePlantPreviews(thePlantType);
        return (previewFollowMouse, previewOnWorld);
    }

    /// <summary>The previews of a device with its working square of <paramref name="range"/> cells a side.</summary>
    public (GameObject? follow, GameObject? snapped) SetPreview(EquipmentType theEquipmentType, int range)
    {
        DestroyPreviews();
        var snapped = GardenEquipment.SetEquipmentPreview(this, theEquipmentType);
        if (snapped != null)
        {
            // Runs before the range marker is attached, so the marker keeps the sorting of its own
            // template.
            foreach (var sprite in Lawnguard.CreatePlant.GetSprites(snapped))
            {
                sprite.sortingLayerName = "Default";
                sprite.sortingOrder = 2;
            }
            if (snapped.transform.childCount > 0 && snapped.transform.GetChild(0).GetComponentInChildren<SpriteRenderer>() is { } first)
            {
                first.color = new Color(1, 1, 1, 0.5f);
            }
            if (Resources.Load<ObjectTemplate>(RangePath) is { } marker)
            {
                var square = Instantiate(marker, snapped.transform);
                // Raises the marker by the 0.2 that StandPosition lowers the device, which centres
                // the square on the cell.
                square.transform.position = snapped.transform.position + new Vector3(0, 0.2f, 0);
                // Multiplies the template's own scale, which therefore stands for one cell: 3
                // makes a square of three cells a side.
                square.transform.localScale *= range;
            }
        }
        var follow = GardenEquipment.SetEquipmentPreview(this, theEquipmentType);
        if (follow != null)
        {
            foreach (var sprite in Lawnguard.CreatePlant.GetSprites(follow))
            {
                sprite.sortingLayerName = "up1";
                sprite.sortingOrder = 30000;
            }
        }
        previewFollowMouse = follow;
        previewOnWorld = snapped;
        return (follow, snapped);
    }

    /// <summary>A particle of the kind at (x, y) under the garden, drawn in the garden's particle order; none without a template.</summary>
    public GameObject? SetParticle(ParticleType particleType, float x, float y)
    {
        int index = (int)particleType;
        // The kind is an index into the particle table; a number outside it or an empty entry
        // gives null, and Landing goes on without a particle.
        if (index < 0 || index >= GameAPP.particlePrefab.Length || GameAPP.particlePrefab[index] is not { } template)
        {
            return null;
        }
        var made = Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, transform);
        made.transform.position = new Vector3(x, y, 0);
        // A group already on the template is reused, and its order of 2 draws the particle above
        // the plants' 1.
        var group = made.GetComponent<SortingGroup>() ?? made.AddComponent<SortingGroup>();
        group.sortingOrder = particleLayer;
        return made;
    }

    /// <summary>The count of a number, for the info texts.</summary>
    internal static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
