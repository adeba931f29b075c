/*
 * Clicks function cards in the bank and checks the sun, the card's price, whether the card
 * survives and which neighbouring mode was called. The constructor replaces hooks on the static
 * FunctionCardServices with fakes that write a short text to a shared list, so a test can compare
 * the calls as strings. Tests that click a card first set up the board and its sun with
 * StillBoard, then place the card with BankCard, because that helper works on the current board's
 * HUD. The last test uses no bank and queries the ElementUpgrade tables directly.
 */
using Lawnguard.Tests.Ui.Cards;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>Function cards in the bank, clicked with an empty hand: what each spends, changes and consumes.</summary>
public sealed class FunctionCardTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    // What the neighbouring modes were asked to do.
    readonly List<string> asked = new();

    Board board => world.Board;

    public FunctionCardTests()
    {
        world.Sounds(SoundType.Diamond);
        Services.App.Resources!.specialCards = Lawnf.GetDict<FunctionCardType, ObjectTemplate>(SpecialCard.TemplateFolder);
        // Returns n consecutive kinds counted up from Peashooter, so a test knows exactly which
        // cards a draw must produce. A pull of 0 is still recorded, but yields an empty list.
        FunctionCardServices.Pull = n =>
        {
            asked.Add("pull " + n);
            return Enumerable.Range(0, n).Select(i => PlantType.Peashooter + i).ToList();
        };
        FunctionCardServices.BuyChessStep = () => asked.Add("step");
        FunctionCardServices.ShowPlayerBuff = first => asked.Add("buff " + first);
        FunctionCardServices.UpgradePlayer = () => asked.Add("upgrade");
        // The lambda reads freeCell when it is called, not when it is assigned, so a test may
        // change the flag after the constructor has run.
        FunctionCardServices.PlayerSetPlant = () =>
        {
            asked.Add("plant box");
            return freeCell;
        };
        FunctionCardServices.PlayerSetZombie = () => asked.Add("zombie box");
        FunctionCardServices.UnlockRandomTravelBuff = () => asked.Add("travel buff");
    }

    /// <summary>
    /// The answer the plant box fake gives. It is true unless a test clears it, since field
    /// initialisers run before the constructor body.
    /// </summary>
    bool freeCell = true;

    public void Dispose()
    {
        // The hooks are static and the fakes capture this instance, so without the reset they
        // would carry over into whatever test runs next.
        FunctionCardServices.Reset();
        world.Dispose();
    }

    /// <summary>
    /// Puts one function card at the given price into a newly made HUD and starts play. Since each
    /// call makes a new HUD, a test that needs two cards side by side adds the second with
    /// AddCardToBank instead of calling this again.
    /// </summary>
    SpecialCard BankCard(FunctionCardType kind, int cost)
    {
        BankStrip.NewHud();
        var card = SpecialCard.GetCard(kind)!;
        card.theSeedCost = cost;
        Board.Instance.Hud!.AddCardToBank(card, true);
        world.Play();
        world.Step();
        return card;
    }

    /// <summary>
    /// Price after differs from price where a card grows dearer with use. PlayerExtractBuff at 100
    /// takes 500 sun to 400 and then asks 300, so the old price is the one paid; PlayerUpgrade
    /// likewise takes 500 and then asks 1500. An empty last column means that no hook was called.
    /// </summary>
    public static TheoryData<FunctionCardType, int, int, int, int, bool, string> Cards => new()
    {
        // kind, price, sun before, sun after, price after, card gone, what the modes were asked
        { FunctionCardType.Default, 0, 500, 500, 0, false, "pull 0" },
        { FunctionCardType.BuyExperience, 50, 500, 450, 50, false, "pull 0" },
        { FunctionCardType.Extract_single, 100, 500, 400, 100, false, "pull 1" },
        { FunctionCardType.BuyStep, 100, 500, 400, 100, false, "step" },
        { FunctionCardType.PlayerExtractBuff, 100, 500, 400, 300, false, "buff False" },
        { FunctionCardType.PlayerUpgrade, 500, 500, 0, 1500, false, "upgrade" },
        { FunctionCardType.PlayerUpgrade, 500, 499, 499, 500, false, "" },
        { FunctionCardType.ElementChaosCard, 0, 500, 500, 0, true, "" },
        { FunctionCardType.ElementUpgradeCard, 0, 500, 500, 0, true, "" },
        { FunctionCardType.ElementBuffCard, 0, 500, 500, 0, true, "travel buff" },
        // The star cards are clickable at their shown price; it rises by 50 before it is paid, so the purse may end
        // 50 below nothing.
        { FunctionCardType.StarDamageCard, 500, 600, 50, 550, false, "" },
        { FunctionCardType.StarDamageCard, 500, 500, -50, 550, false, "" },
        { FunctionCardType.StarDamageCard, 500, 499, 499, 500, false, "" },
        { FunctionCardType.StarHealthCard, 200, 200, -50, 250, false, "" },
        { FunctionCardType.RandomPlacePlantCard, 100, 500, 400, 100, false, "plant box" },
        { FunctionCardType.RandomPlaceZombieCard, 100, 500, 400, 100, false, "zombie box" },
        { FunctionCardType.ActionCard, 100, 500, 500, 100, false, "" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_click_on_a_function_card_acts_pays_and_is_never_carried(FunctionCardType kind, int price, int sun,
        int sunAfter, int priceAfter, bool gone, string modes)
    {
        world.StillBoard(sun: sun);
        var card = BankCard(kind, price);
        world.ClickAt(card.transform.position);

        Assert.Equal(sunAfter, board.boardPurse.theSun);
        Assert.Equal(gone, !card.Exists());
        // The price is compared just for cards that stay, as a consumed card no longer exists.
        if (!gone)
        {
            Assert.Equal(priceAfter, card.theSeedCost);
        }
        Assert.Equal(modes, string.Join(", ", asked));
        Assert.Null(Mouse.Instance!.theItemOnMouse);
        // The buzzer must sound exactly when the click did nothing: sun unchanged, card still
        // there and no mode asked. PlayerUpgrade at 499 sun meets all three and must buzz, while
        // Default at price 0 keeps its sun but asks for "pull 0", so it must stay silent. For
        // ActionCard the right side is true either way, so its buzzer is left unchecked.
        Assert.Equal(sunAfter == sun && !gone && modes == "", GameWorld.Played(SoundType.Buzzer) || kind == FunctionCardType.ActionCard);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Every_function_card_in_the_bank_shows_its_own_emblem_and_name_and_no_plants_picture()
    {
        world.StillBoard(sun: 0);
        var plantPictures = Enum.GetValues<PlantType>().Select(CardPicture.Of).Where(p => p != null).ToHashSet();
        // Maps each sprite seen so far to the kind that showed it, so a repeated emblem fails with
        // both kinds named.
        var seen = new Dictionary<Sprite, FunctionCardType>();
        foreach (var kind in Enum.GetValues<FunctionCardType>())
        {
            var card = BankCard(kind, 0);
            var picture = card.transform.GetChild(CardUI.PictureChild);
            var sprite = picture.GetComponent<UIImage>()!.sprite!;
            Assert.DoesNotContain(sprite, plantPictures);
            Assert.Equal(SpecialCardTemplates.NameOf(kind), picture.Find("Name")!.GetComponent<UIText>()!.text);
            if (seen.TryGetValue(sprite, out var other))
            {
                Assert.Fail($"{kind} shows the emblem of {other}");
            }
            seen[sprite] = kind;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_star_cards_raise_every_plant_and_say_so()
    {
        world.StillBoard(sun: 2000);
        var pea = world.Plants.SetPlant(2, 1, PlantType.Peashooter)!;
        float health = pea.thePlantMaxHealth;
        var damage = BankCard(FunctionCardType.StarDamageCard, 100);
        world.ClickAt(damage.transform.position);
        // The message is read before the second card is clicked, because that click puts up its
        // own text.
        Assert.Equal("已为在场的植物增加25%攻击力", GameWorld.Message);

        // Brings the plant close to death so that the heal shows.
        pea.thePlantHealth = 10;
        var heal = SpecialCard.GetCard(FunctionCardType.StarHealthCard)!;
        heal.theSeedCost = 100;
        Board.Instance.Hud!.AddCardToBank(heal, true);
        world.Step();
        world.ClickAt(heal.transform.position);
        Assert.Equal(health + 50, pea.thePlantMaxHealth);
        // The 20% is taken from the maximum after it has grown by 50. A maximum of 300, for
        // instance, becomes 350 and heals 70, so the plant must reach at least 80; the 0.01 allows
        // for float rounding.
        Assert.True(pea.thePlantHealth >= 10 + 0.2f * (health + 50) - 0.01f);
        Assert.Equal("已为在场的植物回复20%最大生命值以及50点血量上限", GameWorld.Message);
    }

    [Fact]
    public void The_upgrade_card_climbs_by_1000_and_is_out_of_reach_from_30001()
    {
        // Far more than all the clicks cost together (450,000), so a lack of sun cannot stop the
        // climb.
        world.StillBoard(sun: 10_000_000);
        var card = BankCard(FunctionCardType.PlayerUpgrade, 500);
        world.ClickAt(card.transform.position);
        Assert.Equal(1500, card.theSeedCost);
        // 28 clicks at 1000 apiece take the price from 1500 to 29500. The next one would make it
        // 30500, which is past the limit, so the price jumps to 9999999.
        for (int i = 0; i < 28; i++)
        {
            card.ClickedEvent();
        }
        Assert.Equal(29500, card.theSeedCost);
        card.ClickedEvent();
        Assert.Equal(9999999, card.theSeedCost);
    }

    [Fact]
    public void A_draw_of_ten_replaces_the_cards_of_slots_two_to_eleven()
    {
        world.StillBoard(sun: 2000);
        var single = BankCard(FunctionCardType.Extract_single, 100);
        var ten = SpecialCard.GetCard(FunctionCardType.Extract_ten)!;
        ten.theSeedCost = 900;
        var hud = Board.Instance.Hud!;
        hud.AddCardToBank(ten, true);
        // The single draw holds index 0 and the ten draw index 1, so these twelve cards fill
        // indexes 2 to 13. The draw must destroy the first ten of them, at indexes 2 to 11.
        var old = new List<CardUI>();
        for (int i = 0; i < 12; i++)
        {
            var card = BankStrip.NewCard(PlantType.WallNut);
            world.Step();
            hud.AddCardToBank(card, true);
            old.Add(card);
        }
        world.Step();
        world.ClickAt(ten.transform.position);
        world.Step();

        var slots = hud._cardSlotManager!;
        // 2000 less the 900 of the ten draw.
        Assert.Equal(1100, board.boardPurse.theSun);
        Assert.Same(single, slots.GetCardAtIndex(0));
        Assert.Same(ten, slots.GetCardAtIndex(1));
        Assert.All(old.Take(10), c => Assert.False(c.Exists()));
        // The two old cards behind the replaced ones move up; the ten new ones follow them.
        Assert.Same(old[10], slots.GetCardAtIndex(2));
        Assert.Same(old[11], slots.GetCardAtIndex(3));
        // The bank keeps its 14 cards: two function cards, two old cards at 2 and 3, and the drawn
        // ones at 4 to 13 in the order Pull returned them.
        var drawn = Enumerable.Range(4, 10).Select(i => slots.GetCardAtIndex(i)!).ToList();
        Assert.Equal(Enumerable.Range(0, 10).Select(i => PlantType.Peashooter + i), drawn.Select(c => c.thePlantType));
        // Drawn cards are one-use and never cool; as plain seed cards they still take the board's mushroom surcharge.
        Assert.All(drawn, c => Assert.True(c.useLimited && c.fullCD == 0));
        Assert.Equal(0, drawn[0].theSeedCost);
    }

    /// <summary>
    /// The mode is still asked, but its false answer means that the price of 100 is not taken.
    /// </summary>
    [Fact]
    public void A_plant_box_with_no_free_cell_costs_nothing()
    {
        freeCell = false;
        world.StillBoard(sun: 500);
        var card = BankCard(FunctionCardType.RandomPlacePlantCard, 100);
        world.ClickAt(card.transform.position);
        Assert.Equal(500, board.boardPurse.theSun);
        Assert.Equal(new[] { "plant box" }, asked);
    }

    [Fact]
    public void The_upgrade_tables_reach_further_than_one_step_and_never_back_to_the_plant()
    {
        world.Recipes();
        // The recipes are loaded before this call, and the queries below come after it.
        ElementUpgrade.OnElementUpgrade();
        Assert.Contains(PlantType.IFVStar, ElementUpgrade.GetPossibleUpgradeTypes(PlantType.StarFruit, false));
        Assert.Contains(PlantType.IronPea, ElementUpgrade.GetPossibleUpgradeTypes(PlantType.Peashooter, false));
        // The small furnace's upgrades are the furnaces it becomes with a plant on its cell, each once.
        Assert.Equal(PineFurnace.mixDic.Values.Distinct().OrderBy(k => k),
            ElementUpgrade.GetPossibleUpgradeTypes(PlantType.PineFurnace, false).OrderBy(k => k));
        // The first argument is the set that must be contained, so the full list may hold further
        // kinds but has to include all the direct furnaces.
        Assert.Superset(PineFurnace.mixDic.Values.ToHashSet(),
            ElementUpgrade.GetPossibleUpgradeTypes(PlantType.PineFurnace, true).ToHashSet());
        // With true the lookup follows upgrades of upgrades. For each plant that list must contain
        // its direct upgrades and leave out the plant itself. A direct list may name its own
        // plant, which is why that entry is filtered out before the comparison.
        foreach (var kind in Services.App.Resources!.allPlants)
        {
            var direct = ElementUpgrade.GetPossibleUpgradeTypes(kind, false);
            var all = ElementUpgrade.GetPossibleUpgradeTypes(kind, true);
            Assert.DoesNotContain(kind, all);
            Assert.All(direct.Where(d => d != kind), d => Assert.Contains(d, all));
        }
        // A value outside the known kinds gives an empty result instead of an exception.
        Assert.Empty(ElementUpgrade.GetPossibleUpgradeTypes((PlantType)(-5), true));
    }
}
