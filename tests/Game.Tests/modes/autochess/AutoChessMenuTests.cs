/*
 * Auto-chess is driven here from the title screen with mouse clicks and drags, and checked both in
 * the menu's data and in what its labels, cards and bench slots show. Tests open the mode through
 * the adventure map, start it, and then trade in the store or move cards between slots. Some steps
 * write the data directly to reach an exact amount of sun, experience or a chosen set of offers.
 * Changed offers reach the screen only when the store's cards are rebuilt from the list.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Autochess;

/// <summary>Auto-chess from the title screen: the store, the bench, fusing, selling and the way back.</summary>
public class AutoChessMenuTests
{
    /// <summary>
    /// Stops before the start button is pressed, so a caller can still look at the idle menu;
    /// Started goes one click further.
    /// </summary>
    static AutoChessMenu Open(MenuWorld world)
    {
        world.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        world.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var map = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        world.Step();
        world.Click(map, AdvantureMenu.ButtonPath(AdvantureLevel.AutoChess));
        world.Step();
        return Assert.IsType<AutoChessMenu>(MenuWorld.Top);
    }

    static AutoChessMenu Started(MenuWorld world)
    {
        var menu = Open(world);
        world.Click(menu, "StartButton");
        world.Step();
        return menu;
    }

    /// <summary>
    /// The mouse works in screen pixels while cards are measured in world units, so points pass
    /// through the main camera first.
    /// </summary>
    static void Screen(MenuWorld world, Vector3 at) =>
        world.Input.MoveMouse(Camera.main!.WorldToScreenPoint(at).X, Camera.main.WorldToScreenPoint(at).Y);

    /// <summary>Presses on the card, drags it over a few frames to the target and lets go there.</summary>
    static void Drag(MenuWorld world, Component card, Component target)
    {
        // Both centres are read before the press, so the path stays fixed while the card itself
        // moves.
        var from = RectTransform.Of(card.gameObject).worldBounds.center;
        var to = RectTransform.Of(target.gameObject).worldBounds.center;
        Screen(world, new Vector3(from.X, from.Y, 0));
        // A frame with the pointer already over the card comes before the press, and another
        // follows it before the movement starts.
        world.Step();
        world.Input.PressMouse();
        world.Step();
        for (int i = 1; i <= 4; i++)
        {
            // Dividing by 4f gives quarters, 0.25 up to 1, so the last step lies exactly on the
            // target before the button is let go.
            var p = Vector2.Lerp(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), i / 4f);
            Screen(world, new Vector3(p.X, p.Y, 0));
            world.Step();
        }
        world.Input.ReleaseMouse();
        world.Step(2);
    }

    /// <summary>
    /// Cards already destroyed are left out, so index 0 is the first offer still for sale and the
    /// count is what remains.
    /// </summary>
    static List<AutoChessCard> Store(AutoChessMenu menu) =>
        menu.storeGrid!.GetComponentsInChildren<AutoChessCard>().Where(c => c.Exists()).ToList();

    /// <summary>
    /// Searches the cost-1 plants for a pair with a recipe for a then b but none for b then a. A
    /// plant paired with itself can never qualify, as both orders would be the same.
    /// </summary>
    static (PlantType a, PlantType b) OneWayPair()
    {
        var tier1 = AutoChessManager.plantCostDic[1];
        foreach (var a in tier1)
        {
            foreach (var b in tier1)
            {
                if (MixData.TryGetMix(a, b, out _, true) && !MixData.TryGetMix(b, a, out _, true))
                {
                    return (a, b);
                }
            }
        }
        // Fails with a clear reason if the recipe data has no such pair, since the fusing test
        // would have nothing to show.
        throw new InvalidOperationException("no one-way pair of tier-1 plants");
    }

    [Fact]
    public void Title_to_auto_chess_buy_fuse_in_one_order_only_sell_and_back()
    {
        using var world = Journeys.Start();
        var menu = Open(world);
        Assert.False(menu.core!.activeSelf);
        Assert.Equal("商店（0）", menu.moneyTextMesh!.text);
        world.Click(menu, "StartButton");
        world.Step();
        Assert.True(menu.core.activeSelf);
        Assert.False(menu.startButton!.activeSelf);
        Assert.Same(menu.data, AdvantureConfig.data.autoChessData);
        Assert.Equal("商店（15）", menu.moneyTextMesh.text);
        Assert.Equal("Lv3\n0/4", menu.experienceTextMesh!.text);
        world.Click(menu, "Core/Info/OpenStore");
        Assert.True(menu.storePanel!.activeSelf);
        var offers = Store(menu);
        Assert.Equal(5, offers.Count);
        Assert.All(offers, c => Assert.Equal((1, 1, true), (c.cost, c.level, c.inStore)));
        // Cards on screen follow the order of the saved list, which later steps rely on when they
        // click by index.
        Assert.Equal(menu.data.cards_store, offers.Select(c => c.PlantType));

        // Bought offers land on the bench in order.
        var (a, b) = OneWayPair();
        // Three purchases from this order give a bench of a, b, b, and leave two of a for the swap
        // further on.
        menu.data.cards_store = new List<PlantType> { a, b, b, a, a };
        SetStore(menu);
        // The same index is clicked three times because a bought offer drops out of the list and
        // the next one moves to the front.
        world.Click(Store(menu)[0]);
        world.Click(Store(menu)[0]);
        world.Click(Store(menu)[0]);
        world.Step();
        // 15 sun at the start less three cards at 1 each.
        Assert.Equal(12, menu.data.sun);
        var bench = menu.cardBanks_wait;
        Assert.Equal(new[] { a, b, b }, bench.Take(3).Select(k => k.card!.PlantType));
        // An occupied slot has its collider off and a free one has it on, so both sides of the
        // rule are checked.
        Assert.All(bench.Take(3), k => Assert.False(k.col!.enabled));
        Assert.True(bench[3].col!.enabled);
        Assert.Equal(2, Store(menu).Count);

        // b dropped on a fuses (a's recipe with b); a dropped on b only swaps.
        Drag(world, bench[1].card!, bench[0]);
        var fused = bench[0].card!;
        Assert.True(MixData.TryGetMix(a, b, out var result, true));
        // The costs of the two cards add up, 1 + 1 = 2, while the level stays at 1.
        Assert.Equal((result, 2, 1), (fused.PlantType, fused.cost, fused.level));
        Assert.Equal(new[] { a, b }, fused.containedPlantTypes);
        // Fusing empties the slot the dragged card came from and makes it usable again.
        Assert.Null(bench[1].card);
        Assert.True(bench[1].col!.enabled);
        Assert.True(GameWorld.Played(SoundType.Diamond));
        world.Click(Store(menu)[0]);
        world.Step();
        // The new card takes the first free slot, the one emptied by the fusion, not the one after
        // the last card.
        var lone = bench[1].card!;
        Assert.Equal(a, lone.PlantType);
        Drag(world, lone, bench[2]);
        Assert.Equal((b, a), (bench[1].card!.PlantType, bench[2].card!.PlantType));
        Assert.Same(lone, bench[2].card);
        // The link must hold in both directions after a swap: the slot knows its card and the card
        // its slot.
        Assert.Same(bench[2], lone.bank);

        // The fused card sold on the sell area refunds both costs.
        int sun = menu.data.sun;
        Drag(world, fused, menu.sellGird!);
        Assert.Null(bench[0].card);
        Assert.False(fused.Exists());
        Assert.Equal(sun + 2, menu.data.sun);
        // The sell area must be hidden again once the drag is over.
        Assert.False(menu.sellGird!.gameObject.activeSelf);

        world.Click(menu, "Back");
        world.Step();
        Assert.IsType<AdvantureMenu>(MenuWorld.Top);
    }

    static void SetStore(AutoChessMenu menu)
    {
        // Copied first, so the loop works from a fixed list. It needs five entries, one for each
        // slot.
        var wanted = new List<PlantType>(menu.data.cards_store);
        for (int i = 0; i < 5; i++)
        {
            var slot = menu.storeGrid!.transform.GetChild(i);
            foreach (var old in slot.GetComponentsInChildren<AutoChessCard>())
            {
                // Detached before it is destroyed, so a search through the slot's children no
                // longer finds the old card, whenever the destruction takes effect.
                old.transform.SetParent(null, false);
                EngineObject.Destroy(old.gameObject);
            }
            // Marked as an offer, as the cards made by the menu itself are.
            menu.CreateCard(wanted[i], slot).inStore = true;
        }
    }

    /// <summary>
    /// The rows stand at the price, one above it and one below it. The stored experience is a
    /// running total, while the label shows progress within the level: 4 points fill 0/4, so the
    /// label turns to Lv4 and 0/6 though the data says 4.
    /// </summary>
    [Theory]
    [InlineData(4, true, 0)]
    [InlineData(5, true, 1)]
    [InlineData(3, false, 3)]
    public void Experience_costs_4_sun_and_exactly_4_buys_it(int sun, bool bought, int left)
    {
        using var world = Journeys.Start();
        var menu = Started(world);
        menu.data.sun = sun;
        world.Click(menu, "Core/Info/BuyExperience");
        Assert.Equal((bought ? 4 : 0, left), (menu.data.experience, menu.data.sun));
        Assert.Equal(bought ? "Lv4\n0/6" : "Lv3\n0/4", menu.experienceTextMesh!.text);
        if (!bought)
        {
            Assert.Equal(AutoChessMenu.NotEnoughSun, GameWorld.Message);
        }
    }

    [Fact]
    public void Refusals_change_nothing_a_paid_refresh_costs_2_and_a_card_at_its_exact_cost_sells()
    {
        using var world = Journeys.Start();
        var menu = Started(world);
        world.Click(menu, "Core/Info/OpenStore");
        world.Click(menu, "Core/StorePanel/Refresh");
        Assert.Equal(13, menu.data.sun);
        Assert.Equal(5, Store(menu).Count);

        // One sun is too little for a refresh at 2 but exactly the price of a card, so the same
        // amount tests a refusal and a sale.
        menu.data.sun = 1;
        var before = menu.data.cards_store.ToList();
        world.Click(menu, "Core/StorePanel/Refresh");
        Assert.Equal((1, AutoChessMenu.NotEnoughSun), (menu.data.sun, GameWorld.Message));
        // A refused refresh must leave the offers as they were, not only the sun.
        Assert.Equal(before, menu.data.cards_store);
        world.Click(Store(menu)[0]);
        world.Step();
        Assert.Equal(0, menu.data.sun);
        Assert.NotNull(menu.cardBanks_wait[0].card);
        world.Click(Store(menu)[0]);
        Assert.Equal(AutoChessMenu.NotEnoughSun, GameWorld.Message);
        Assert.Equal(4, Store(menu).Count);

        // Plenty of sun, so the full bench is the only thing that can stop the next purchase.
        menu.data.sun = 100;
        // The first slot already holds the card bought above; the others are filled directly,
        // without paying.
        foreach (var bank in menu.cardBanks_wait.Skip(1))
        {
            bank.TryAddCard(menu.CreateCard(PlantType.Peashooter, bank.transform));
        }
        world.Step();
        world.Click(Store(menu)[0]);
        Assert.Equal((100, AutoChessMenu.BenchFull), (menu.data.sun, GameWorld.Message));

        // With this much experience the level can rise no further, so the click must take neither
        // sun nor add points, although 100 sun would pay for it.
        menu.data.experience = 278;
        world.Click(menu, "Core/Info/BuyExperience");
        Assert.Equal((100, 278, AutoChessData.MaxLevelText), (menu.data.sun, menu.data.experience, GameWorld.Message));
    }
}
