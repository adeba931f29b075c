/*
 * Runs the garden screen: which page or store is shown, what the player holds, and what a click
 * does. Update handles clicks and moves held things to the pointer, while FixedUpdate lights
 * plants and finds the cell under the pointer, which MovePlant relies on later. The hand has three
 * states: toolOnMouse, plantOnGlove and plantOnWheel. A gloved plant stays in gardenPlants, but
 * one on the wheelbarrow is in no page's list. Moving and fusing save the page at once, so turning
 * it or entering the store can simply destroy the plants and load again through GardenData.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The zen garden screen: one page of 8 × 4 potted plants with the toolbar. The player tends plants with the tools
/// (mouse or digit keys), moves them with the glove, carries one to another page on the wheelbarrow, fuses two grown
/// plants by putting one onto the other, sells them, and buys new ones in a store of 32 random plants.
/// </summary>
public class GardenUI : BaseMenu
{
    /// <summary>
    /// The highest page index, itself included: TurnPage refuses only what lies above it.
    /// </summary>
    public const int gardenMaxPage = GardenData.MaxPage;
    public const string PageFormat = "第{0}页", StoreText = "商店", PutDownFirst = "请先将手推车中的植物放下";
    /// <summary>
    /// The watering can's reach around the pointer, in world units; the other tools query a single
    /// point.
    /// </summary>
    public const float WaterRadius = 1f;

    /// <summary>
    /// The screen now open, or null. GardenPlant reads it to pause in the store, to skip the plant
    /// on the wheelbarrow and to save after tending.
    /// </summary>
    public static GardenUI? Instance;

    /// <summary>
    /// Counted from 0, while the page text shows it plus one.
    /// </summary>
    public int currentPage;
    public bool inStore;
    public GameObject? gardenObject;
    public GardenTool? toolOnMouse;
    /// <summary>
    /// While set and no tool is held, a left click tries to put this plant down. It keeps its place
    /// in gardenPlants and its old cell until the move succeeds.
    /// </summary>
    public GardenPlant? plantOnGlove;
    /// <summary>
    /// Set by GardenTool.LoadWheelBarrow, which also takes the plant out of gardenPlants. It
    /// survives a page turn, and while it is set the store, the big garden and leaving the screen
    /// are refused.
    /// </summary>
    public GardenPlant? plantOnWheel;
    /// <summary>
    /// The copy at the pointer, and below it the faint copy on the target cell. Both are only
    /// pictures outside gardenPlants, and DestroyGhosts removes them when the glove is emptied.
    /// </summary>
    public GameObject? plantFollowMouse;
    public GameObject? plantPreview;
    public List<GardenPlant> gardenPlants = new();
    public List<GardenBox> gardenBoxes = new();
    /// <summary>
    /// The target cell for MovePlant, refreshed in FixedUpdate. Null makes a click with a plant in
    /// hand do nothing.
    /// </summary>
    public GardenBox? currentBox;
    public GameObject? helpText;
    public GameObject? exitStoreButton, refreshStoreButton;

    /// <summary>The store's price line, shown with its two buttons.</summary>
    public GameObject? storeNote;

    /// <summary>What the store costs and how a plant is bought: said on the store's screen and when a plant is clicked bare-handed.</summary>
    public const string StoreHint = "每株植物售价10000金币：拿起手推车（按7），再点击要买的植物";
    public UIText? currentPageText;

    /// <summary>The special kinds the store offers besides the basic ones.</summary>
    public readonly List<PlantType> StorePlants = new()
    {
        PlantType.UltimatePortalSniper, PlantType.Apple, PlantType.CabbageCannon, PlantType.BucketDoom, PlantType.JackboxDoom,
        PlantType.SuperFurnace, PlantType.GoldCabbage, PlantType.GoldNut, PlantType.GoldCorn, PlantType.GoldGarlic,
        PlantType.GoldMelon, PlantType.GoldUmbrella, PlantType.GloomShroom, PlantType.SpikeRock, PlantType.TallNut,
        PlantType.IronPea, PlantType.IronNut, PlantType.IronFume, PlantType.HelmetFume, PlantType.TallNutFootball,
        PlantType.IronStar, PlantType.IronPumpkin, PlantType.PickaxePumpkin, PlantType.PickaxeStar, PlantType.IFVStar,
        PlantType.JackboxPumpkin, PlantType.JackboxStar, PlantType.SniperPea, PlantType.MachineNut, PlantType.SuperMachineNut,
        PlantType.Imitater, PlantType.Squalour, PlantType.EndoFlame, PlantType.Wheat, PlantType.SwordStar, PlantType.MixBomb,
        PlantType.SuperGatling, PlantType.EndoFlameGirl, PlantType.Hamburger, PlantType.Shulkflower, PlantType.CattailLour,
        PlantType.IceBean, PlantType.GoldSunflower, PlantType.ElectricOnion, PlantType.PineFurnace, PlantType.AbyssSwordStar,
        PlantType.ObsidianWheat, PlantType.PortalCorn, PlantType.PortalDoom, PlantType.PortalPea, PlantType.IronCorn,
        PlantType.PortalNut, PlantType.PassionFruit, PlantType.FrozenPear, PlantType.IcePeach, PlantType.Chrysantheautumn,
        PlantType.IceFurnace, PlantType.ShulkFurnace, PlantType.SpruceFurnace, PlantType.WaterFurnace, PlantType.BambooFurnace,
        PlantType.DiamondPotatoNut, PlantType.CobCannon, PlantType.SpruceBallista, PlantType.BigGatling, PlantType.BigChomper,
        PlantType.MelonCannon, PlantType.CattailGirl, PlantType.CattailPlant, PlantType.BigPumpkin, PlantType.IronSquash,
        PlantType.GoldDoom, PlantType.HugeWallNut, PlantType.BigGloom, PlantType.PortalMelon, PlantType.IronMelon,
        PlantType.UltimateMinigun, PlantType.UltimateRedLunar, PlantType.LuckyBlover, PlantType.HelmetGatling,
        PlantType.FireSunshroom_a, PlantType.FireSunshroom_b, PlantType.FireSunshroom_c, PlantType.ImitateWheat,
        PlantType.SolarSunflower, PlantType.UltimateHypnoDoom, PlantType.DiamondImitater, PlantType.GoldIceShroom,
        PlantType.GoldScaryPot, PlantType.UltimatePoisonFume, PlantType.AcientSunNut, PlantType.Firecracker,
    };

    // Reused by the pointer queries so a frame allocates nothing.
    readonly List<Collider2D> _hits = new();

    public override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    public override void OnDestroy()
    {
        if (gardenObject != null)
        {
            // The garden's world object is separate from this menu, so it has to be destroyed by
            // hand.
            Destroy(gardenObject);
        }
        // Cleared only if it still points here, so a screen opened in the meantime keeps its
        // entry.
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Collects the cell markers, then loads the plants of the current page into gardenPlants.
    /// </summary>
    public override void Start()
    {
        ShowPageText();
        if (gardenObject != null)
        {
            GetBoxes(gardenObject);
        }
        GardenData.LoadGardenData(gardenObject?.transform, gardenPlants, currentPage);
    }

    void ShowPageText()
    {
        if (currentPageText != null)
        {
            // Reads inStore, so the callers change that flag before they ask for the text. Page
            // index 0 reads 第1页.
            currentPageText.text = inStore ? StoreText : string.Format(CultureInfo.InvariantCulture, PageFormat, currentPage + 1);
        }
    }

    /// <summary>Every cell marker on the world object and below it, depth first.</summary>
    public void GetBoxes(GameObject world)
    {
        gardenBoxes.Clear();
        // The argument true takes in inactive markers as well.
        foreach (var box in world.GetComponentsInChildren<GardenBox>(true))
        {
            gardenBoxes.Add(box);
        }
    }

    public override void Update()
    {
        // Clicks come first, so a tool picked up in this frame is already moved to the pointer by
        // the next call.
        MouseUpdate();
        MouseToolUpdate();
    }

    public override void FixedUpdate()
    {
        for (int i = 0; i < gardenPlants.Count; i++)
        {
            if (gardenPlants[i].Exists())
            {
                // Resets the page's plants first, so a plant the pointer has left goes dark again;
                // LightPlant then raises those within reach.
                gardenPlants[i].SetBrightness(GardenPlant.NormalBrightness);
            }
        }
        if (toolOnMouse != null)
        {
            LightPlant();
        }
        // Must follow LightPlant, which clears currentBox; in the other order no cell would be
        // known while a tool is held.
        GetCurrentBox();
    }

    static Vector2 PointerPoint()
    {
        // Without a main camera the pointer counts as the world's origin.
        if (Camera.main is not { } camera)
        {
            return Vector2.Zero;
        }
        var p = camera.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Sends a left click by what is held: nothing, the glove's plant, a loaded wheelbarrow, or any
    /// other tool. The loaded wheelbarrow is checked before the general case, since its click puts
    /// the plant down instead of using the tool on one. A right click counts only in a frame
    /// without a left click.
    /// </summary>
    public void MouseUpdate()
    {
        if (Input.GetMouseButtonDown(0))
        {
            if (toolOnMouse == null && plantOnGlove == null)
            {
                LeftClickWithNothing();
            }
            else if (toolOnMouse == null)
            {
                MovePlant(plantOnGlove!, true);
            }
            else if (toolOnMouse.type == GardenToolType.WheelBarrow && plantOnWheel != null)
            {
                MovePlant(plantOnWheel, false);
            }
            else
            {
                LeftClickWithSomething();
            }
        }
        else if (Input.GetMouseButtonDown(1))
        {
            RightClick();
        }
    }

    public void MouseToolUpdate()
    {
        var p = PointerPoint();
        var at = new Vector3(p.X, p.Y, 0);
        if (toolOnMouse != null)
        {
            toolOnMouse.transform.position = at;
        }
        if (plantOnGlove != null && plantFollowMouse != null)
        {
            plantFollowMouse.transform.position = at;
        }
        if (plantPreview != null)
        {
            if (currentBox == null || PlantOn(currentBox.column, currentBox.row) != null)
            {
                // With no cell, or an occupied one, the faint copy is moved far out of view rather
                // than switched off. The gloved plant still counts as standing on its old cell, so
                // no copy shows there either.
                plantPreview.transform.position = new Vector3(100, 0, 0);
            }
            else
            {
                plantPreview.transform.position = currentBox.transform.position;
            }
        }
    }

    /// <summary>The plant of the page standing on (column, row), or none.</summary>
    public GardenPlant? PlantOn(int column, int row)
    {
        for (int i = 0; i < gardenPlants.Count; i++)
        {
            var plant = gardenPlants[i];
            // Destroyed entries are skipped, and so is a plant on the wheelbarrow, which is not in
            // the list.
            if (plant.Exists() && plant.data.thePlantColumn == column && plant.data.thePlantRow == row)
            {
                return plant;
            }
        }
        return null;
    }

    // Plants hit at the pointer, or for the watering can within its reach, into the reused list.
    void PlantsAtPointer(List<GardenPlant> into, bool water)
    {
        into.Clear();
        var p = PointerPoint();
        _hits.Clear();
        if (water)
        {
            Physics2D.OverlapCircle(p, WaterRadius, _hits);
        }
        else
        {
            Physics2D.OverlapPoint(p, _hits);
        }
        for (int i = 0; i < _hits.Count; i++)
        {
            // Leaves out the glove's copies and plants that do not belong to the page. The last
            // check keeps a plant hit through two colliders from being tended twice.
            if (_hits[i].GetComponent<GardenPlant>() is { } plant && !plant.preview && gardenPlants.Contains(plant) && !into.Contains(plant))
            {
                into.Add(plant);
            }
        }
    }

    readonly List<GardenPlant> _lit = new();

    /// <summary>Lights the plants the held tool would reach.</summary>
    public void LightPlant()
    {
        // While a tool is held the cell must lie under the pointer right now, so a loaded
        // wheelbarrow clicked outside the cells does nothing. With only the glove's plant in hand
        // this method does not run, and the last cell found stays the target.
        currentBox = null;
        PlantsAtPointer(_lit, toolOnMouse!.type == GardenToolType.Water);
        for (int i = 0; i < _lit.Count; i++)
        {
            _lit[i].SetBrightness(GardenPlant.LitBrightness);
        }
    }

    /// <summary>The first cell marker at the pointer; the last one found stays when there is none.</summary>
    public void GetCurrentBox()
    {
        _hits.Clear();
        Physics2D.OverlapPoint(PointerPoint(), _hits);
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].GetComponent<GardenBox>() is { } box)
            {
                currentBox = box;
                return;
            }
        }
    }

    /// <summary>
    /// Picks up the first tool under the pointer. Other hits are passed over, and in the store so
    /// are tools other than the wheelbarrow.
    /// </summary>
    public void LeftClickWithNothing()
    {
        _hits.Clear();
        Physics2D.OverlapPoint(PointerPoint(), _hits);
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].GetComponent<GardenTool>() is not { } tool || (inStore && tool.type != GardenToolType.WheelBarrow))
            {
                continue;
            }
            toolOnMouse = tool;
            tool.PickUp();
            CursorChange.SetClickCursor();
            return;
        }
        // A store plant clicked with an empty hand is not bought: say how it is.
        if (inStore && _hits.Exists(static h => h.GetComponentInParent<GardenPlant>() != null))
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f);
            LawnBoards.LevelOnShow.Texts.ShowText(StoreHint, 3f, false);
        }
    }

    /// <summary>
    /// Kept apart from _lit, so a click and the lighting each fill their own list.
    /// </summary>
    readonly List<GardenPlant> _targets = new();

    /// <summary>
    /// Uses the held tool once and lets it go, even when no plant was hit. The can serves the
    /// plants in its circle, the other tools only the first plant at the point.
    /// </summary>
    public void LeftClickWithSomething()
    {
        var tool = toolOnMouse!;
        var p = PointerPoint();
        if (tool.type == GardenToolType.Water)
        {
            tool.PutDown();
            PlantsAtPointer(_targets, true);
            for (int i = 0; i < _targets.Count; i++)
            {
                tool.Use(_targets[i], p.X, p.Y);
            }
        }
        else
        {
            PlantsAtPointer(_targets, false);
            tool.PutDown();
            // When plants overlap, only the first one the query returned is used; the order is
            // that of the physics hits.
            if (_targets.Count > 0)
            {
                tool.Use(_targets[0], p.X, p.Y);
            }
        }
        toolOnMouse = null;
    }

    /// <summary>
    /// Empties the hand without using anything. The gloved plant never left its cell, so restoring
    /// its colour is enough, and a plant on the wheelbarrow stays loaded when the tool goes back.
    /// </summary>
    public void RightClick()
    {
        if (toolOnMouse != null)
        {
            toolOnMouse.PutDown();
            toolOnMouse = null;
        }
        if (plantOnGlove != null)
        {
            if (plantOnGlove.Exists())
            {
                plantOnGlove.SetColor(1, 1, 1, 1);
            }
            plantOnGlove = null;
            DestroyGhosts();
        }
    }

    /// <summary>
    /// Clears the fields along with the objects, because MouseToolUpdate moves whatever they still
    /// refer to.
    /// </summary>
    void DestroyGhosts()
    {
        if (plantFollowMouse != null)
        {
            Destroy(plantFollowMouse);
            plantFollowMouse = null;
        }
        if (plantPreview != null)
        {
            Destroy(plantPreview);
            plantPreview = null;
        }
    }

    /// <summary>Puts the glove's or the wheelbarrow's plant on the cell under the pointer, or onto a plant there to fuse.</summary>
    public void MovePlant(GardenPlant plant, bool glove)
    {
        if (currentBox == null)
        {
            return;
        }
        int column = currentBox.column, row = currentBox.row;
        var standing = PlantOn(column, row);
        // The plant itself does not count as an obstacle, so a gloved plant can be put back on its
        // own cell.
        if (standing != null && !ReferenceEquals(standing, plant))
        {
            // If the pair does not fuse, the moved plant stays in hand and the player can pick
            // another cell.
            TryMixPlant(standing, plant, column, row);
            return;
        }
        plant.transform.position = currentBox.transform.position;
        plant.data.thePlantColumn = column;
        plant.data.thePlantRow = row;
        plant.SetColor(1, 1, 1, 1);
        if (plant.sortingGroup != null)
        {
            // The row chooses the sorting layer and the column the order in it: column 0 gets 10
            // and column 7 gets 3, so plants further left are drawn in front. This also replaces
            // the raised layer given on the wheelbarrow.
            plant.sortingGroup.sortingLayerName = "plant" + row.ToString(CultureInfo.InvariantCulture);
            plant.sortingGroup.sortingOrder = 10 - column;
        }
        // A wheelbarrow plant may come from another page; its record now belongs to the one on
        // show.
        plant.data.page = currentPage;
        if (glove)
        {
            plantOnGlove = null;
        }
        else
        {
            plantOnWheel = null;
            // Undoes the halving, the stopped animation and the flag of LoadWheelBarrow. The
            // cleared flag is also what makes the tool drop its own reference.
            plant.transform.localScale *= 2f;
            plant.onWheelBarrow = false;
            plant.anim?.SetFloat("Speed", 1);
            toolOnMouse?.PutDown();
            toolOnMouse = null;
            // Only the wheelbarrow's plant is added, since a gloved one never left the list. It
            // has to happen before the save, or the page would be stored without the plant.
            gardenPlants.Add(plant);
        }
        DestroyGhosts();
        Services.App.PlaySound(SoundType.Ceramic, 0.5f);
        GardenData.SaveGardenData(this);
    }

    /// <summary>
    /// Fuses the moved plant into the standing one when both are grown and the pair (standing, moved) has a recipe;
    /// the result starts as a seedling on the cell.
    /// </summary>
    public void TryMixPlant(GardenPlant plant1, GardenPlant plant2, int column, int row)
    {
        // The order matters: the standing plant is looked up first and the moved one second.
        // Without a recipe, or with either plant below stage 2, the method returns before anything
        // has changed.
        if (!MixData.TryGetMix(plant1.data.thePlantType, plant2.data.thePlantType, out var result, true)
            || plant1.data.growStage < 2 || plant2.data.growStage < 2)
        {
            return;
        }
        // Noted before the plants are destroyed, so that afterwards only a fusion from the
        // wheelbarrow clears plantOnWheel.
        bool fromWheel = ReferenceEquals(plant2, plantOnWheel);
        plant1.Die();
        plant2.Die();
        if (fromWheel)
        {
            plantOnWheel = null;
        }
        var made = CreatePlant.SetPlantInGarden(column, row, result, gardenObject?.transform, false, false);
        if (made != null)
        {
            // The new record leaves growStage, love and nextTime at 0 and needTool at Water. As 0
            // lies before the current time, the seedling asks for water at its first check.
            made.data = new GardenPlantData { thePlantType = result, thePlantColumn = column, thePlantRow = row, page = currentPage };
            gardenPlants.Add(made);
        }
        plantOnGlove = null;
        DestroyGhosts();
        Services.App.PlaySound(SoundType.Ceramic, 0.5f);
        GardenData.SaveGardenData(this);
    }

    /// <summary>
    /// Guards the ways off the garden pages: a loaded plant is in no saved page and would be lost
    /// with the screen. It returns true when the action must stop, after telling the player why.
    /// </summary>
    bool RefusedForWheelbarrow()
    {
        if (plantOnWheel == null)
        {
            return false;
        }
        LawnBoards.LevelOnShow.Texts.ShowText(PutDownFirst, 10f, false);
        return true;
    }

    void KillAll(bool keepWheel)
    {
        // Runs backwards because Die removes the plant from this same list; going forwards would
        // skip the neighbour that moves up. Entries already destroyed are only taken out of the
        // list.
        for (int i = gardenPlants.Count - 1; i >= 0; i--)
        {
            var plant = gardenPlants[i];
            if (keepWheel && ReferenceEquals(plant, plantOnWheel))
            {
                continue;
            }
            if (plant.Exists())
            {
                plant.Die();
            }
            else
            {
                gardenPlants.RemoveAt(i);
            }
        }
    }

    public void EnterStore()
    {
        if (inStore || RefusedForWheelbarrow())
        {
            return;
        }
        // Set before the text is refreshed. It also stops the growth clock in GardenPlant.Update,
        // so store plants never ask for a tool.
        inStore = true;
        exitStoreButton?.SetActive(true);
        refreshStoreButton?.SetActive(true);
        storeNote?.SetActive(true);
        // Nothing is saved first: moving, fusing, tending and loading the wheelbarrow have already
        // saved the page, and ExitStore reads it back.
        KillAll(false);
        ShowPageText();
        FillStore();
    }

    void FillStore()
    {
        var kinds = GetStorePlants();
        for (int column = 0; column < GardenData.Columns; column++)
        {
            for (int row = 0; row < GardenData.Rows; row++)
            {
                // The upper bound is exclusive, so the index stays within the list. Each cell
                // draws on its own, and the same kind can appear several times.
                var kind = kinds[Random.Range(0, kinds.Count)];
                var plant = CreatePlant.SetPlantInGarden(column, row, kind, gardenObject?.transform, false, false);
                // When no plant could be created the cell stays empty.
                if (plant != null)
                {
                    gardenPlants.Add(plant);
                }
            }
        }
    }

    /// <summary>The store's kinds: the special ones, then every basic kind that is not a pot.</summary>
    public List<PlantType> GetStorePlants()
    {
        // Works on a copy, so repeated visits do not lengthen StorePlants.
        var list = new List<PlantType>(StorePlants);
        // The basic kinds are the enum values 0 to 40, both included. A kind that also stands in
        // StorePlants is listed twice and so drawn twice as often.
        for (int i = 0; i <= 40; i++)
        {
            if (!TypeMgr.IsPot((PlantType)i))
            {
                list.Add((PlantType)i);
            }
        }
        return list;
    }

    public void RefreshStore()
    {
        if (!inStore)
        {
            return;
        }
        // Replaces the whole offer; filling without clearing first would put a second plant on
        // each cell.
        KillAll(false);
        FillStore();
    }

    public void ExitStore()
    {
        if (!inStore)
        {
            return;
        }
        // Cleared before the text is refreshed, so that it shows the page number again. The
        // store's plants are then destroyed before the page's own ones are loaded onto the same
        // cells.
        inStore = false;
        exitStoreButton?.SetActive(false);
        refreshStoreButton?.SetActive(false);
        storeNote?.SetActive(false);
        KillAll(false);
        ShowPageText();
        GardenData.LoadGardenData(gardenObject?.transform, gardenPlants, currentPage);
    }

    public void EnterNextPage() => TurnPage(1);

    public void EnterLastPage() => TurnPage(-1);

    void TurnPage(int step)
    {
        int next = currentPage + step;
        // Stops at both ends without wrapping: from page 0 a step of -1 gives -1 and is refused.
        // The store has no pages, so turning is off there.
        if (inStore || next < 0 || next > gardenMaxPage)
        {
            return;
        }
        KillAll(true);
        // Changed before the text and the load, which both read it.
        currentPage = next;
        ShowPageText();
        GardenData.LoadGardenData(gardenObject?.transform, gardenPlants, currentPage);
    }

    public void EnterGardenWorld()
    {
        if (RefusedForWheelbarrow())
        {
            return;
        }
        UIMgr.EnterTreasureMenu();
        // The treasure menu has to be opened first, as its Instance is what leads on to the
        // garden; if there is none, the player stays in that menu.
        TreasureMainMenu.Instance?.EnterGarden();
    }

    public override void BackToMainMenu()
    {
        if (!RefusedForWheelbarrow())
        {
            base.BackToMainMenu();
        }
    }

    public override void PushMenuUp(string name)
    {
        // Opening another menu by name is held back by a loaded wheelbarrow too, like going back
        // to the main menu.
        if (!RefusedForWheelbarrow())
        {
            base.PushMenuUp(name);
        }
    }

    /// <summary>
    /// Flips the panel between shown and hidden. If helpText is null the whole call is skipped, its
    /// argument included.
    /// </summary>
    public void Help() => helpText?.SetActive(!helpText.activeSelf);
}
