/*
 * Drives the shovel, glove and hammer by pointer clicks and checks what ends up in the hand, in
 * the tool boxes and on the lawn. xUnit makes a new instance for each case, so the constructor
 * readies a fresh world and Dispose takes it down again. A typical test sets a plant through the
 * Plant helper, clicks a tool in its box, clicks a cell, then reads Mouse.Instance and the board.
 * The glove has one more precondition: its CD must be set to fullCD and a frame stepped before it
 * can be taken.
 */
namespace Lawnguard.Tests.Ui.Tools;

using Plant = Lawnguard.Plant;

/// <summary>
/// Clicks with the lawn tools on a real board in play: the HUD from its template, plants that can be pointed at,
/// and the Mouse.Instance! scripted through the engine's input, so every click goes through the pointer's frame step.
/// </summary>
public sealed class LawnClickTests : IDisposable
{
    /// <summary>
    /// Made by its field initializer, so it already exists when the constructor body runs and reads
    /// board and hud through it.
    /// </summary>
    readonly GameWorld world = GameWorld.PlainHud();

    Board board => world.Board;

    /// <summary>
    /// Looked up on each use, so it follows the board when the constructor swaps the HUD.
    /// </summary>
    InGameUI hud => Board.Instance.Hud!;

    public void Dispose() => world.Dispose();

    public LawnClickTests()
    {
        // The fixture's spare pointer would dispatch every click a second time: keep only the board's.
        EngineObject.DestroyImmediate(Mouse.Instance!.gameObject);
        world.Sounds(SoundType.Shovel, SoundType.Tap, SoundType.Plant2, SoundType.SeedLift, SoundType.Buzzer);
        Services.App.Sound = new SoundManager();
        var resources = Services.App.Resources!;
        // Each kind gets a template whose figure carries a collider, so a test may plant whichever
        // kind it likes and still hit it with a click. The loop variable is fresh in each turn, so
        // each lambda keeps its own kind although it runs much later.
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind != PlantType.Nothing)
            {
                resources.plantPrefabs[kind] = new ObjectTemplate(kind + "Prefab", () => Pointable(kind.ToString()));
            }
        }
        CardTemplates.Register();
        // Kept in a local because hud reads whatever the board holds at the moment. The old HUD is
        // destroyed immediately, not at the end of the frame, so it is gone before the new one is
        // built.
        var plainHud = hud;
        world.StillBoard();
        EngineObject.DestroyImmediate(plainHud.gameObject);
        world.NewHud();
        // Confirms that the pointer left over is the board's own component. With a second one
        // alive, one click would act twice, for example taking a tool and using it at once.
        Assert.Same(board.GetComponent<Mouse>(), Mouse.Instance!);
        GameWorld.StatusIs(GameStatus.InGame);
        world.Step();
    }

    /// <summary>A plant figure with a box over its cell (the figure stands above the cell's centre), so that the pointer finds it.</summary>
    static GameObject Pointable(string name)
    {
        var go = GameWorld.Figure(name, PlainLook.DrawnShadow);
        // The box is centred 0.7 below the figure's origin and is 1.4 high, so it reaches from 1.4
        // below the origin up to the origin itself, and 0.6 to either side.
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.2f, 1.4f);
        box.offset = new Vector2(0, -0.7f);
        return go;
    }

    /// <summary>
    /// Plants through the board's own planting call and fails here, not later in the test, when the
    /// cell refuses the kind. The step gives the new plant one frame before it is clicked.
    /// </summary>
    Plant Plant(PlantType kind, int column, int row)
    {
        var plant = world.Plants.SetPlant(column, row, kind, null, default, true, false);
        Assert.NotNull(plant);
        world.Step();
        return plant!;
    }

    ShovelMgr Shovel => ShovelMgr.Instance!;

    Glove Glove => Glove.Instance!;

    /// <summary>
    /// Taking a tool changes three things: the pick-up flag, the parent, which becomes the board's
    /// UIParent, and the collider, which goes off. All three must be undone before the tool counts
    /// as returned and can be clicked again.
    /// </summary>
    static bool InBox(LawnTool tool) =>
        !tool.isPickUp && tool.transform.parent == tool.defaultParent!.transform && tool.GetComponent<Collider2D>()!.enabled;

    [Fact]
    public void The_shovel_box_takes_the_shovel_and_the_next_click_digs_the_plant_up_and_returns_it()
    {
        var plant = Plant(PlantType.Peashooter, 3, 2);

        world.ClickAt(Shovel.transform.position);
        Assert.True(GameWorld.Played(SoundType.Shovel));
        Assert.Same(Shovel.gameObject, Mouse.Instance!.theItemOnMouse);
        Assert.True(Shovel.isPickUp);
        Assert.False(Shovel.GetComponent<Collider2D>()!.enabled);
        Assert.Same(board.UIParent, Shovel.transform.parent);

        world.ClickCell(3, 2);
        Assert.False(plant.Exists());
        Assert.Equal(1, board.boardStatistics.plantsShoveled);
        Assert.Empty(Lawnf.Get1x1Plants(3, 2));
        Assert.True(GameWorld.Played(SoundType.Plant2));
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(InBox(Shovel));
    }

    [Fact]
    public void The_shovel_digs_up_the_plant_standing_in_a_pot_and_leaves_the_pot()
    {
        var pot = Assert.IsAssignableFrom<Pot>(Plant(PlantType.Pot, 3, 2));
        var plant = Plant(PlantType.Peashooter, 3, 2);
        // Precondition for the last check: the pot knows that it carries something, so a later
        // false can only come from the digging.
        Assert.True(pot.carry);

        world.ClickAt(Shovel.transform.position);
        world.ClickCell(3, 2);

        Assert.False(plant.Exists());
        Assert.True(pot.Exists());
        // The pot finds its cell empty at its next physics step.
        world.Step();
        Assert.False(pot.carry);
    }

    [Fact]
    public void A_shovel_click_spares_a_plant_the_level_must_keep_and_still_returns_the_shovel()
    {
        var plant = Plant(PlantType.Peashooter, 1, 1);
        // The flag is set on the plant directly, so no special level is needed. The click is still
        // spent: the plant stays, yet the shovel leaves the hand.
        plant.dieMeansLose = true;
        world.ClickAt(Shovel.transform.position);
        world.ClickCell(1, 1);
        Assert.True(plant.Exists());
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(InBox(Shovel));
    }

    [Theory]
    [InlineData("Shovel")]
    [InlineData("Glove")]
    [InlineData("Hammer")]
    public void A_right_click_puts_a_held_tool_back_into_its_box(string name)
    {
        // Any name other than the first two means the hammer, so a new tool needs its own arm here
        // as well as its InlineData row.
        LawnTool tool = name switch { "Shovel" => Shovel, "Glove" => Glove, _ => HammerMgr.Instance! };
        // Only the glove has to charge before it can be taken; the step lets it work out its
        // availability from the new CD.
        if (tool is Glove g)
        {
            g.CD = g.fullCD;
            world.Step();
        }
        // The plant stands in the clicked cell as a witness: if the right click were handled as a
        // use of the tool, the shovel would dig it up.
        var plant = Plant(PlantType.Peashooter, 4, 3);
        world.ClickAt(tool.transform.position);
        Assert.Same(tool.gameObject, Mouse.Instance!.theItemOnMouse);

        world.ClickCell(4, 3, button: 1);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(InBox(tool));
        Assert.True(plant.Exists());
        Assert.Equal(MouseItemType.Nothing, Mouse.Instance!.mouseItemType);
    }

    [Fact]
    public void A_charging_glove_is_not_taken_and_the_click_ends_there()
    {
        // A new glove starts uncharged, so this case needs no preparation.
        Assert.False(Glove.avaliable);
        world.ClickAt(Glove.transform.position);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.True(InBox(Glove));
        Assert.False(GameWorld.Played(SoundType.Tap));
    }

    [Fact]
    public void The_glove_lifts_a_plant_and_sets_it_on_another_cell_then_recharges()
    {
        var plant = Plant(PlantType.Peashooter, 2, 1);
        Glove.CD = Glove.fullCD;
        world.Step();
        Assert.True(Glove.avaliable);

        world.ClickAt(Glove.transform.position);
        Assert.True(GameWorld.Played(SoundType.Tap));
        Assert.Same(Glove.gameObject, Mouse.Instance!.theItemOnMouse);

        world.ClickCell(2, 1);
        Assert.True(InBox(Glove));
        Assert.Same(plant, Mouse.Instance!.thePlantOnGlove);
        Assert.Equal(PlantType.Peashooter, Mouse.Instance!.thePlantTypeOnMouse);
        Assert.True(GameWorld.Played(SoundType.SeedLift));
        // Lifting only points the hand at the plant. The board still counts it in its old cell
        // until the second cell click sets it down.
        Assert.Single(Lawnf.Get1x1Plants(2, 1));

        world.ClickCell(5, 3);
        Assert.Empty(Lawnf.Get1x1Plants(2, 1));
        var moved = Assert.Single(Lawnf.Get1x1Plants(5, 3));
        // The very same object moves, not a new plant of the same kind, so whatever state it has
        // goes with it.
        Assert.Same(plant, moved);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Null(Mouse.Instance!.thePlantOnGlove);
        Assert.Equal(Lawnf.GetGloveCD(Board.Instance), Glove.fullCD);
        // Recharging starts over near zero; the small range leaves room for frame time that passes
        // with the click.
        Assert.InRange(Glove.CD, 0f, 0.1f);
        Assert.False(Glove.avaliable);
    }

    /// <summary>
    /// With the buff on an ordinary board the split costs 500 suns: 499 is refused and kept, 500
    /// leaves 0. On a free board 100 suns are enough and stay 100.
    /// </summary>
    [Theory]
    [InlineData(false, 499, false, 499)]
    [InlineData(false, 500, true, 0)]
    [InlineData(true, 100, true, 100)]
    public void The_glove_set_back_on_a_fused_plants_own_cell_splits_it_into_its_parents_cards(bool freeBoard, int sun,
        bool splits, int sunAfter)
    {
        board.SetFlags(f => f with { isDixMix = freeBoard });
        board.SetSun(sun);
        GameWorld.ItemTemplate(CreateItem.DroppedCardKind, new ObjectTemplate("DroppedCard", () =>
            CardTemplates.BuildCard<DroppedCard>(null, 0).gameObject));
        // The ordinary board gets its permission to split from the buff, laid over the rules
        // already there; the free board needs only its flag.
        if (!freeBoard)
        {
            board.AddRules((b, below) => new SplitBuffRules(b, below));
        }
        var fused = Plant(PlantType.CherryNut, 2, 1);
        Glove.CD = Glove.fullCD;
        world.Step();
        world.ClickAt(Glove.transform.position);
        // The first click lifts the plant, and the second, on the same cell, sets it back, which
        // is what asks for the split.
        world.ClickCell(2, 1);
        world.ClickCell(2, 1);

        // No frame is stepped after the click, so a split plant may still exist and only be marked
        // as dying; either state counts.
        Assert.Equal(splits, !fused.Exists() || fused.dying);
        Assert.Equal(sunAfter, board.boardPurse.theSun);
        Assert.Equal(splits ? "" : Mouse.SplitNeedsSun, GameWorld.Message);
        if (splits)
        {
            // Search order is not part of the rule, so both sides are sorted before they are
            // compared.
            var cards = EngineObject.FindObjectsOfType<DroppedCard>().Select(c => c.thePlantType).OrderBy(k => k);
            Assert.Equal(new[] { PlantType.WallNut, PlantType.CherryBomb }.OrderBy(k => k), cards);
            Assert.Equal(freeBoard ? 10 : 20, Glove.fullCD);
            Assert.Null(Mouse.Instance!.theItemOnMouse);
        }
        else
        {
            Assert.Same(fused, Mouse.Instance!.thePlantOnGlove);
        }
    }

    [Theory]
    [InlineData(PlantType.CobCannon, new[] { PlantType.Cornpult, PlantType.Cornpult, PlantType.CobCannon })]
    [InlineData(PlantType.SpruceBallista, new[] { PlantType.SpruceShooter, PlantType.SpruceShooter, PlantType.SpruceBallista })]
    // Its two parents' cards, and one more of the parent the kind names.
    public void A_split_cannon_or_ballista_hands_one_more_card_of_the_parent_it_names(PlantType kind, PlantType[] cards)
    {
        // The free board takes suns and the buff out of the question, leaving only the cards to
        // check.
        board.SetFlags(f => f with { isDixMix = true });
        GameWorld.ItemTemplate(CreateItem.DroppedCardKind, new ObjectTemplate("DroppedCard", () =>
            CardTemplates.BuildCard<DroppedCard>(null, 0).gameObject));
        Plant(kind, 2, 1);
        Glove.CD = Glove.fullCD;
        world.Step();
        world.ClickAt(Glove.transform.position);
        world.ClickCell(2, 1);
        world.ClickCell(2, 1);

        // Only the found cards are sorted here, so the arrays in the InlineData rows must already
        // stand in enum order.
        Assert.Equal(cards, EngineObject.FindObjectsOfType<DroppedCard>().Select(c => c.thePlantType).OrderBy(k => k));
    }

    // A board whose player holds the split buff.
    sealed class SplitBuffRules(Board board, BoardRules below) : BoardRules(board, below), ITravelRecord
    {
        /// <summary>
        /// Answers yes for the split buff alone and passes any other question to the rules below,
        /// so their buffs keep working.
        /// </summary>
        public bool HasBuff(AdvBuff buff) => buff == AdvBuff.拆分 || Below!.Travel.HasBuff(buff);
    }

    [Theory]
    [InlineData(PlantType.Peashooter, true)]
    [InlineData(PlantType.UltimateFly, false)]
    [InlineData(PlantType.CactusBlover, false)]
    public void A_plant_dug_up_on_a_happy_random_board_gives_back_suns_unless_its_kind_gives_none(PlantType kind, bool suns)
    {
        board.SetFlags(f => f with { isHappyRandom = true });
        var plant = Plant(kind, 3, 2);
        var onLawn = new HashSet<CoinSun>();
        // This first call notes the suns already on the lawn, so the second one returns only those
        // that the digging brought.
        world.NewSuns(onLawn);
        world.ClickAt(Shovel.transform.position);
        world.ClickCell(3, 2);
        world.Step();
        Assert.False(plant.Exists());
        Assert.Equal(suns, world.NewSuns(onLawn).Count > 0);
    }

    [Theory]
    [InlineData(PlantType.Peashooter, true)]
    [InlineData(PlantType.VectorPlant, false)]
    public void The_glove_lifts_a_plant_unless_its_kind_is_never_lifted(PlantType kind, bool lifted)
    {
        var plant = Plant(kind, 2, 1);
        Glove.CD = Glove.fullCD;
        world.Step();
        world.ClickAt(Glove.transform.position);
        world.ClickCell(2, 1);
        Assert.Equal(lifted, Mouse.Instance!.thePlantOnGlove == plant);
    }

    [Fact]
    public void A_glove_click_on_an_empty_cell_returns_the_glove_with_nothing_lifted()
    {
        Glove.CD = Glove.fullCD;
        world.Step();
        world.ClickAt(Glove.transform.position);
        world.ClickCell(6, 0);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Null(Mouse.Instance!.thePlantOnGlove);
        Assert.True(InBox(Glove));
    }

    [Fact]
    public void A_card_clicked_while_the_shovel_is_held_is_not_taken_and_the_shovel_goes_back()
    {
        // Plenty of suns, so the price cannot be what stops the card from being taken.
        board.SetSun(1000);
        var card = BankCard(PlantType.Peashooter);
        var plant = Plant(PlantType.Peashooter, 0, 0);
        world.ClickAt(Shovel.transform.position);
        world.ClickAt(card.transform.position);
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        Assert.Null(Mouse.Instance!.theCardOnMouse);
        Assert.False(card.isPickUp);
        Assert.True(InBox(Shovel));
        Assert.True(plant.Exists());
        Assert.Equal(MouseItemType.Nothing, Mouse.Instance!.mouseItemType);

        // With the hand empty again the same card is taken.
        world.ClickAt(card.transform.position);
        // This proves the refusal above came from the shovel in the hand: the card itself was
        // ready to be taken.
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
    }

    /// <summary>
    /// Builds a cell and puts its card into the HUD's bank, failing if the bank refuses it. The
    /// search includes inactive children, and the last step runs before callers read the card's
    /// position to click on it.
    /// </summary>
    CardUI BankCard(PlantType kind)
    {
        var template = new ObjectTemplate("Cell", () => CardTemplates.BuildCell(null, kind, false).gameObject);
        var card = EngineObject.Instantiate(template, GameAPP.canvas).GetComponentInChildren<CardUI>(true)!;
        world.Step();
        Assert.True(hud.AddCardToBank(card, true));
        world.Step();
        return card;
    }
}
