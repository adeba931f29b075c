namespace Lawnguard;

/// <summary>
/// What the lawn pointer carries and where it points, and the road from a card click to a planted plant: picking
/// a card up, planting it with every placement rule, paying, restarting the card's cooldown, and putting back.
/// </summary>
public partial class Mouse
{
    /// <summary>Lawn row under the pointer, always on the lawn.</summary>
    public int theMouseRow;

    /// <summary>Lawn column under the pointer, always on the lawn.</summary>
    public int theMouseColumn;

    /// <summary>World x of the centre of the pointer's cell.</summary>
    public float theBoxXofMouse;

    /// <summary>World y of the centre of the pointer's cell (raised on the roof slope).</summary>
    public float theBoxYofMouse;

    /// <summary>The plant kind carried (card or glove); −1 when none.</summary>
    public PlantType thePlantTypeOnMouse = (PlantType)(-1);

    /// <summary>The facing given to a tower plant set from the pointer.</summary>
    public Towards plantTowards = Towards.Right;

    /// <summary>The zombie kind carried; −1 when none.</summary>
    public ZombieType theZombieTypeOnMouse = (ZombieType)(-1);

    /// <summary>The half-transparent copy of the carried plant in the target cell; null when none.</summary>
    public GameObject? preview;

    /// <summary>The object that follows the pointer; null exactly when the pointer is empty.</summary>
    public GameObject? theItemOnMouse;

    /// <summary>The seed card picked up; null when none.</summary>
    public CardUI? theCardOnMouse;

    public MouseItemType mouseItemType;

    /// <summary>The zombie card picked up; null when none.</summary>
    public IZECard? theIZECardOnMouse;

    /// <summary>The zombie lifted by the zombie glove; null when none.</summary>
    public Zombie? theZombieOnGlove;

    /// <summary>The plant whose target is being aimed; null when none.</summary>
    public Plant? cannonPlant;

    /// <summary>The pointer's world position, refreshed every frame.</summary>
    public float mouseX, mouseY;

    /// <summary>The running board, taken on the pointer's first frame.</summary>
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    public Vector2 MousePosition => new(mouseX, mouseY);

    /// <summary>The pointer counts as over the lawn while its world y is below this.</summary>
    public const float LawnTop = 3.7f;

    /// <summary>Where a copy that has no cell to stand in waits, out of sight.</summary>
    static readonly Vector3 s_parked = new(100, 100, 100);

    public override void Start() => board = this.LawnBoard() ?? LawnBoards.LevelOnShow;

    /// <summary>
    /// Every frame: the carried object follows the pointer, the copy in the target cell is refreshed, the pointer's
    /// cell is recomputed, and while the game is in play a released left button is dispatched.
    /// </summary>
    public override void Update()
    {
        FollowPointer();
        PlantPreviewUpdate();
        var world = PointerWorld();
        mouseX = world.X;
        mouseY = world.Y;
        int rows = board?.rowNum ?? 5;
        theMouseColumn = GetColumnFromX(mouseX);
        theMouseRow = Math.Min(GetRowFromY(mouseX, mouseY), rows - 1);
        theBoxXofMouse = theMouseColumn * 1.35f - 4.8f;
        theBoxYofMouse = Roof && mouseX < 1.5f
            ? GetBoxYFromRow(theMouseRow) + 0.22f * theBoxXofMouse - 0.5f
            : GetBoxYFromRow(theMouseRow);
        if (services.Status != GameStatus.InGame)
        {
            _inGameSince = int.MaxValue / 2;
            return;
        }
        _inGameSince = Math.Min(_inGameSince, Time.frameCount);
        if (Input.GetMouseButtonUp(0))
        {
            LeftEvent();
        }
        if (Input.GetMouseButtonUp(1))
        {
            PutDownItem();
        }
        if (Input.GetKeyDown(KeyCodeManager.LookPlantData))
        {
            LookPlantData();
        }
        else if (Input.GetKeyDown(KeyCodeManager.CheckPlantAlmanac))
        {
            CheckPlantAlmanac();
        }
    }

    static Vector2 PointerWorld()
    {
        var camera = Camera.main;
        if (camera == null)
        {
            return Vector2.Zero;
        }
        var p = camera.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.X, p.Y);
    }

    void FollowPointer()
    {
        if (!theItemOnMouse.Exists())
        {
            return;
        }
        var at = PointerWorld();
        theItemOnMouse!.transform.position = theItemOnMouse.name switch
        {
            "Shovel" => new Vector3(at.X + 0.35f, at.Y + 0.35f, 0),
            "Hammer" => new Vector3(at.X - 0.2f, at.Y + 0.2f, -3),
            _ => new Vector3(at.X, at.Y, -3),
        };
    }

    // ---- clicks ----

    /// <summary>One left click: the dispatch for what is carried, then the click event for the level's scripts.</summary>
    public void LeftEvent()
    {
        if (theItemOnMouse == null)
        {
            LeftClickWithNothing();
        }
        else
        {
            LeftClickWithSomeThing();
        }
        EventManager.TriggerEvent(GameEvent.OnMouseClick, new MouseClickData(theMouseRow, theMouseColumn, theItemOnMouse, true));
    }

    /// <summary>
    /// A click with nothing carried: a dropped treasure card, a tool under the pointer (a tool that cannot be taken
    /// still ends the click), a lawn item, a card (a function card acts at once), a vase struck, and last the plants
    /// under the pointer.
    /// </summary>
    public void LeftClickWithNothing()
    {
        var hits = HitsAtPointer();
        if (TryTakeClicked(hits) || TryTakeTool(hits))
        {
            return;
        }
        if (TryPickItem(hits))
        {
            return;
        }
        if (LawnBoards.LevelOnShow is { } lawn && lawn.rules.Tower.TakesLawnClick(hits))
        {
            return;
        }
        foreach (var hit in hits)
        {
            if (hit.GetComponent<IZECard>() is { } zombieCard)
            {
                ClickZombieCard(zombieCard);
                return;
            }
        }
        foreach (var hit in hits)
        {
            if (hit.GetComponent<CardUI>() is { } card)
            {
                if (card is SpecialCard function)
                {
                    // A function card acts at once and is never carried.
                    function.ClickedEvent();
                }
                else
                {
                    ClickOnCard(card);
                }
                return;
            }
        }
        // An empty hand strikes a vase with the hammer, once the level has run two frames; the click goes on.
        if (Time.frameCount - _inGameSince >= 2)
        {
            foreach (var hit in hits)
            {
                if (hit.GetComponent<ScaryPot>() is { } vase && !vase.hit)
                {
                    vase.Hitted();
                }
            }
        }
        if (TryTakeBean(hits))
        {
            return;
        }
        // The zombie battles: the first of the player's zombies under the pointer is the kind the player takes.
        var rules = BoardRules.Of(board ?? LawnBoards.LevelOnShow);
        foreach (var hit in hits)
        {
            if (hit.GetComponentInParent<Zombie>() is { isMindControlled: true } zombie && rules.Shooting.OnZombieClicked(zombie))
            {
                return;
            }
        }
        ClickPlants(hits);
    }

    // The frame play began; a vase is not struck by a click in the level's first two frames.
    int _inGameSince = int.MaxValue / 2;

    /// <summary>
    /// A click while carrying: a carried figure goes back when the click lands on another card, else a plant on the
    /// glove is set down or the card is planted in the pointer's cell. A held tool does its work.
    /// </summary>
    public void LeftClickWithSomeThing()
    {
        if (theItemOnMouse == null)
        {
            return;
        }
        if (!theItemOnMouse.CompareTag(CreatePlant.PreviewTag))
        {
            UseHeldTool(theItemOnMouse.name);
            return;
        }
        var hits = HitsAtPointer();
        foreach (var hit in hits)
        {
            if (hit.GetComponent<CardUI>() != null && hit.GetComponent<DroppedCard>() == null)
            {
                PutDownItem();
                return;
            }
        }
        if (thePlantOnGlove != null)
        {
            if (!TryGloveFeeding(hits))
            {
                TryToSetPlantByGlove();
            }
        }
        else if (theGardenPlantOnGlove != null)
        {
            TryToSetGardenPlant();
        }
        else if (theZombieOnGlove != null)
        {
            TryToSetZombieByGlove();
        }
        else if (mouseItemType == MouseItemType.Zombie_preview)
        {
            TryToSetZombieByCard();
        }
        else if (mouseItemType == MouseItemType.Plant_preview)
        {
            TryToSetPlantByCard();
        }
    }

    /// <summary>Picks the card up when the sun covers it and it is ready; a refusal buzzes.</summary>
    public void ClickOnCard(CardUI card)
    {
        mouseItemType = MouseItemType.Plant_preview;
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null || b.boardPurse.theSun < card.theSeedCost)
        {
            if (b == null || FunctionCardServices.ModeShortSunClick?.Invoke(card) != true)
            {
                services.PlaySound(SoundType.Buzzer);
            }
            return;
        }
        // The level's own card actions first: the level definition's, then the board's; either may take the click.
        if (LevelManager.TryGetLevelData(out var level) && level.ClickCard(card))
        {
            return;
        }
        if (ClickCard(card))
        {
            return;
        }
        if (!card.isAvailable)
        {
            services.PlaySound(SoundType.Buzzer);
            return;
        }
        if (!card.PickUp())
        {
            mouseItemType = MouseItemType.Nothing;
            return;
        }
        theCardOnMouse = card;
        thePlantTypeOnMouse = card.thePlantType;
        CreatePlantOnMouse(card.thePlantType);
        services.PlaySound(SoundType.SeedLift);
    }

    /// <summary>
    /// True when the board's rules refuse the plant in the cell, from a card or (<paramref name="moved"/>) from the
    /// glove; the player is told why.
    /// </summary>
    static bool Refused(Board board, PlantType kind, int column, int row, bool moved)
    {
        if (board.rules.ThisLevel.MayStand(kind, column, row, moved) is not { } refusal)
        {
            return false;
        }
        if (refusal.text != null)
        {
            board.Texts.ShowText(refusal.text, refusal.seconds, false);
        }
        if (refusal.buzzer)
        {
            board.Services.PlaySound(SoundType.Buzzer);
        }
        return true;
    }

    /// <summary>
    /// Plants the carried card in the pointer's cell with the board's placement rules; on success pays the cost,
    /// restarts the card's cooldown and counts the use. A refusal keeps the card on the pointer.
    /// </summary>
    public void TryToSetPlantByCard()
    {
        var card = theCardOnMouse;
        var b = board ?? LawnBoards.LevelOnShow;
        if (card == null || b == null)
        {
            ClearItemOnMouse(true);
            return;
        }
        if (PutBackAboveLawn())
        {
            return;
        }
        int col = theMouseColumn, row = theMouseRow;
        var kind = thePlantTypeOnMouse;
        if (b.rules.ThisLevel.VasesEdited)
        {
            ScaryPotManager.CreateScaryPot(kind, col, row);
            PutDownItem();
            return;
        }
        if (b.boardPurse.theSun >= card.theSeedCost && (TryEatSeashroom(b, card, col, row) || TrySubmarinePlant(b, card, col, row) || TryCardOnPlant(b, card)))
        {
            return;
        }
        if (Refused(b, kind, col, row, moved: false))
        {
            return;
        }
        if (LoonManager.TryThrowFromCard(this, b, card, col, row))
        {
            return;
        }
        // The sun was checked when the card was taken; it may have been drained since, and paying must never
        // leave the purse below zero.
        if (b.boardPurse.theSun < card.theSeedCost)
        {
            services.PlaySound(SoundType.Buzzer);
            return;
        }
        var planted = card.mixAnim ? PlantType.MixAnim : kind;
        bool growsIntoCard = KindFacts.Of(planted).GrowsIntoCard;
        var factory = board.PlantFactory;
        var plant = factory?.SetPlant(col, row, planted, null, default, false, true);
        if (plant == null)
        {
            return;
        }
        if (card.onCardBank)
        {
            if (b.rules.Hand.CardPlantsColumn)
            {
                for (int r = 0; r < b.rowNum; r++)
                {
                    if (r != row && factory!.SetPlant(col, r, planted, null, default, false, true) is { } copy
                        && growsIntoCard)
                    {
                        copy.attributeCount = (int)card.thePlantType;
                    }
                }
            }
            if (b.rules.Flags.isMirror
                && factory!.SetPlant(col, b.rowNum - 1 - row, planted, null, default, false, true) is { } mirrored
                && growsIntoCard)
            {
                // The mirrored merge must know what it grows into, like the copies of the other rows.
                mirrored.attributeCount = (int)card.thePlantType;
            }
            if (b.rules.Flags.ultimateEndless)
            {
                card.Die();
            }
        }
        PayForPlanting(b, card);
        b.boardCounts.plantedCount++;
        if (growsIntoCard)
        {
            plant.attributeCount = (int)card.thePlantType;
        }
        card.CD = CooldownAfterPlanting(plant, card);
        if (card.thePlantLevel == -1)
        {
            card.UseOnce();
            card.PutDown();
        }
        else
        {
            SpendLevelCard(b, card, plant);
        }
        card.plantAction?.Invoke(plant);
        ClearItemOnMouse(true);
    }

    /// <summary>A planting's price: the card's cost, and what the board's rules take on top of it from what is left.</summary>
    static void PayForPlanting(Board b, CardUI card)
    {
        b.boardPurse.UseSun(card.theSeedCost);
        if (b.rules.Hand.PlantingSurcharge(b.boardPurse.theSun) is > 0 and var more)
        {
            b.boardPurse.UseSun(more);
        }
    }

    /// <summary>
    /// A card that carries a plant level makes its plant at that level; on a happy-random board it is spent for a
    /// newly dealt one, elsewhere it is used as any card; the mode then takes its own part.
    /// </summary>
    static void SpendLevelCard(Board b, CardUI card, Plant plant)
    {
        plant.Upgrade(card.thePlantLevel, true, false);
        if (b.rules.Flags.isHappyRandom)
        {
            b.Hud?.CardSlotManager?.RemoveCard(card, true);
            Destroy(card.gameObject);
            b.boardExtras.GetHappyRandomCard();
        }
        else
        {
            card.UseOnce();
            card.PutDown();
        }
        b.rules.Rogue.OnLevelCardPlanted(plant);
    }

    /// <summary>Returns what is carried: a held card is put down and the carried figure goes.</summary>
    public void PutDownItem()
    {
        EventManager.TriggerEvent(GameEvent.OnMouseClick, new MouseClickData(theMouseRow, theMouseColumn, theItemOnMouse, false));
        if (theItemOnMouse == null)
        {
            return;
        }
        if (theItemOnMouse.CompareTag(CreatePlant.PreviewTag))
        {
            theCardOnMouse?.PutDown();
            theIZECardOnMouse?.PutDown();
            Destroy(theItemOnMouse);
        }
        else if (!PutDownTool(theItemOnMouse))
        {
            Destroy(theItemOnMouse);
        }
        ClearItemOnMouse(false);
        services.PlaySound(SoundType.Tap);
    }

    /// <summary>Forgets everything carried, destroying the carried object first when asked.</summary>
    public void ClearItemOnMouse(bool clearItem)
    {
        if (clearItem && theItemOnMouse != null)
        {
            Destroy(theItemOnMouse);
        }
        // A carried plant and its copy in the cell leave the picture on this frame: destruction waits for the
        // frame's end, and the plant that took their place must not be drawn under a ghost of itself.
        if (theItemOnMouse.Exists() && theItemOnMouse!.CompareTag(CreatePlant.PreviewTag))
        {
            theItemOnMouse.SetActive(false);
        }
        DropPreview();
        theZombieTypeOnMouse = (ZombieType)(-1);
        thePlantTypeOnMouse = (PlantType)(-1);
        plantTowards = Towards.Right;
        theIZECardOnMouse = null;
        theItemOnMouse = null;
        theCardOnMouse = null;
        thePlantOnGlove = null;
        theGardenPlantOnGlove = null;
        theZombieOnGlove = null;
        cannonPlant = null;
        mouseItemType = MouseItemType.Nothing;
    }

    // ---- the carried figure and its copy in the cell ----

    /// <summary>The carried figure of a plant kind at the pointer, drawn above the lawn.</summary>
    public void CreatePlantOnMouse(PlantType type)
    {
        ObjectTemplate? template = null;
        if (services.Resources?.plantPreviews.TryGetValue(type, out template) != true || template == null)
        {
            board.Texts.ShowText("错误：尝试生成不存在的种植预览！", 3f, false);
            Debug.LogError("尝试生成错误的种植预览");
            return;
        }
        var at = PointerWorld();
        var figure = Instantiate(template, new Vector3(at.X, at.Y, 0), Quaternion.Identity, transform);
        figure.tag = CreatePlant.PreviewTag;
        foreach (var r in figure.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.sortingLayerName = "up1";
            r.sortingOrder += 30000;
        }
        theItemOnMouse = figure;
    }

    void DropPreview()
    {
        if (preview != null)
        {
            preview.SetActive(false);
            Destroy(preview);
            preview = null;
        }
    }

    /// <summary>Makes, removes or moves the half-transparent copy in the target cell.</summary>
    public void PlantPreviewUpdate()
    {
        if (theItemOnMouse.Exists() && theItemOnMouse!.CompareTag(CreatePlant.PreviewTag))
        {
            if (preview == null)
            {
                preview = Instantiate(theItemOnMouse, transform);
                foreach (var r in preview.GetComponentsInChildren<SpriteRenderer>(true))
                {
                    r.color = new Color(1, 1, 1, 0.5f);
                    r.sortingLayerName = "particle11";
                }
            }
        }
        else
        {
            DropPreview();
        }
        if (preview != null)
        {
            PreviewPositionUpdate();
        }
    }

    /// <summary>
    /// The copy stands where the carried thing would go: a zombie on the lawn under the pointer (on the red line of a
    /// zombie-placing board when held left of it), a plant in the pointer's cell when the cell takes it; otherwise
    /// it is parked.
    /// </summary>
    public void PreviewPositionUpdate()
    {
        if (preview == null)
        {
            return;
        }
        bool onLawn = mouseY < LawnTop;
        if (mouseItemType == MouseItemType.Zombie_preview)
        {
            preview.transform.position = onLawn ? ZombiePreviewPoint() : s_parked;
        }
        else if (onLawn && mouseItemType == MouseItemType.Plant_preview
            && board.PlantFactory is { } factory && factory.CheckBox(theMouseColumn, theMouseRow, thePlantTypeOnMouse))
        {
            preview.transform.position = new Vector3(theBoxXofMouse, PlantPreviewY(), 0);
        }
        else
        {
            preview.transform.position = s_parked;
        }
        FacingUpdate();
    }

    /// <summary>Where a carried zombie's copy stands: the pointer's box, snapped to the red line where it would be set there.</summary>
    Vector3 ZombiePreviewPoint()
    {
        float x = theBoxXofMouse;
        var b = board ?? LawnBoards.LevelOnShow;
        if (b != null && SnapsToRedLine(b, theZombieTypeOnMouse, theMouseColumn))
        {
            x = b.config.redLineColumn * 1.35f - 4.8f;
        }
        return new Vector3(x, GetLandY(x, theMouseRow), 0);
    }

    /// <summary>
    /// On a zombie-placing board a zombie set left of the red line stands on it, unless it is a bungee, which drops
    /// where it is sent, or a zombie moved with the glove.
    /// </summary>
    bool SnapsToRedLine(Board b, ZombieType kind, int column) =>
        column < b.config.redLineColumn && theZombieOnGlove == null && !KindFacts.Of(kind).DropsFromAbove
        && b.rules.Flags.isIZ;

    /// <summary>A plant's copy stands above its cell: a little higher on a pot, lower for a pot itself, higher on the roof's slope.</summary>
    float PlantPreviewY()
    {
        float y = theBoxYofMouse + 0.7f;
        if ((board ?? LawnBoards.LevelOnShow)?.gridSystem is { } grid && grid.HasPot(theMouseColumn, theMouseRow))
        {
            y += 0.1f;
        }
        if (TypeMgr.IsPot(thePlantTypeOnMouse))
        {
            return y - 0.3f;
        }
        return Roof && mouseX < 1.5f ? y + 0.17f : y;
    }

    /// <summary>On road lawns the carried plant and its copy face the way the HUD's toggle says.</summary>
    void FacingUpdate()
    {
        if (LawnBoards.LevelOnShow is not { } lawn || !lawn.rules.Tower.RouteLawn || lawn.Hud is not { } hud)
        {
            return;
        }
        plantTowards = hud.towards;
        Face(preview);
        Face(theItemOnMouse);
    }

    void Face(GameObject? shown)
    {
        if (!shown.Exists())
        {
            return;
        }
        shown!.transform.rotation = Quaternion.Identity;
        if (plantTowards == Towards.Left)
        {
            shown.transform.Rotate(new Vector3(0f, 180f, 0f));
        }
    }
}
