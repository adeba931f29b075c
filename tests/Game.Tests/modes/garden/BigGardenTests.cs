/*
 * Plays the big garden through its screens and checks the garden world, the treasure data behind
 * it and the messages shown. Start gives a game on a stepped clock, and Open goes through the
 * treasure menu until TheGarden.Instance is there. Planted skips the bag and puts a plant and its
 * card record straight into the open garden. Devices and saved data have to be set before Open,
 * since the garden is built from them on entering. TreasureData and GameAPP are static, so amounts
 * are compared with values read just before the action.
 */
using Lawnguard.Tests.Ui.Menus;
using TheGarden = Lawnguard.Garden;

namespace Lawnguard.Tests.Modes.Garden;

/// <summary>The walkable big garden, entered from the treasure menu: walking, planting from the bag, tools, devices, coins and menus.</summary>
public class BigGardenTests
{
    /// <summary>
    /// The clock is replaced before the garden is opened, so the garden's timing follows the test's
    /// steps and not the time of day.
    /// </summary>
    static (MenuWorld game, StepClock clock) Start()
    {
        var game = Journeys.Start();
        var clock = new StepClock();
        GameWorld.ClockIs(clock, readNow: true);
        return (game, clock);
    }

    /// <summary>
    /// Entering needs the adventure level that unlocks the treasure menu, so it is marked as won
    /// first. The steps between the clicks let each new menu come up before it is clicked. The
    /// returned garden is valid until the player leaves it.
    /// </summary>
    static TheGarden Open(MenuWorld game)
    {
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        game.Step();
        game.Click(Assert.IsType<TreasureMainMenu>(MenuWorld.Top), "Board/Garden");
        game.Step(2);
        Assert.IsType<BigGardenUI>(MenuWorld.Top);
        Assert.Equal(GameStatus.BigGarden, Services.App.Status);
        return TheGarden.Instance!;
    }

    /// <summary>
    /// The point lies 0.2 above the spot where things stand in the cell, so a click there falls on
    /// the cell's plant or device.
    /// </summary>
    static Vector3 CellPoint(TheGarden garden, int c, int r) => garden.StandPosition(c, r) + new Vector3(0, 0.2f, 0);

    /// <summary>
    /// The record goes into treasureCards, as it would for a card planted from the bag, and is tied
    /// to the plant by its data field. LoadGarden then brings the record's state over to the plant,
    /// so the stage has to be set in the record beforehand. No placement check is made here: the
    /// caller picks a free cell.
    /// </summary>
    static BigGardenPlant Planted(TheGarden garden, PlantType kind, int c, int r, int stage = 1)
    {
        var record = new TreasureCardData(kind, 10, 40) { inGraden = true, theColumn = c, theRow = r, stage = stage };
        TreasureData.treasureCards.Add(record);
        var plant = BigGardenPlant.CreatePlant(garden, kind, c, r)!;
        plant.data = record;
        record.LoadGarden(plant);
        return plant;
    }

    [Fact]
    public void From_the_treasure_menu_walk_plant_from_the_bag_water_and_leave()
    {
        var (game, _) = Start();
        using var _g = game;
        // The card goes into the warehouse before the garden opens, not marked as in the garden,
        // so the bag has it to offer.
        TreasureData.treasureCards.Add(new TreasureCardData(PlantType.Peashooter, 30, 40));
        var garden = Open(game);
        game.Step();
        Assert.Equal(6.5f, Camera.main!.orthographicSize, 2);

        // D walks right; the camera follows.
        var start = garden.player!.transform.position;
        game.Input.Press(KeyCode.D);
        game.Run(1f);
        game.Input.Release(KeyCode.D);
        game.Step();
        Assert.True(garden.player.transform.position.X > start.X + 0.5f, "the explorer walked right");
        game.Run(1f);
        // The camera trails the explorer, so it gets another second after the key is released and
        // may still be up to 0.6 off.
        Assert.InRange(Camera.main!.transform.position.X - garden.player.transform.position.X, -0.6f, 0.6f);

        // The bag holds the warehouse card; it goes on the pointer and onto a cell.
        game.Click(MenuWorld.Top, "Buttons/Bag");
        var bag = Assert.IsType<GardenBagMenu>(MenuWorld.Top);
        game.Step();
        var card = Assert.Single(bag.GetComponentsInChildren<GardenCard>());
        Assert.Equal("30/40", card.text!.text);
        game.Click(card);
        Assert.Same(card, garden.cardOnMouse);
        // Taking a card also closes the bag, which brings the garden's own screen back on top so
        // that the next click reaches the ground.
        Assert.IsType<BigGardenUI>(MenuWorld.Top);
        // The click plants the card: its record is marked as in the garden, and the garden is free
        // again because nothing is left on the pointer.
        game.ClickWorld(CellPoint(garden, 10, 6));
        var plant = garden.GetPlant(10, 6)!;
        Assert.NotNull(plant);
        Assert.True(plant.data!.inGraden);
        Assert.True(garden.free);

        // It asks for water at once; the can from key 1 answers and the silver coin pays 10 treasure money.
        game.Step(2);
        Assert.False(plant.satisfied);
        // Read before the watering, as the coin's 10 is measured against it.
        int money = TreasureData.treasureMoney;
        game.Input.Tap(KeyCode.Alpha1);
        game.Step(2);
        Assert.Equal(ToolType.WaterCan, garden.toolOnMouse?.toolType);
        game.ClickWorld(CellPoint(garden, 10, 6));
        game.RunUntil(() => plant.waterLevel > 0, 3, "the watering");
        // One use of the can adds a roll from 20 up to but not including 30. The record's water
        // level must follow at once, and the card's durability goes from 30 to 31.
        Assert.InRange(plant.waterLevel, 20, 29);
        Assert.Equal(plant.waterLevel, plant.data.waterLevel);
        Assert.Equal(31, plant.data.durability);
        game.RunUntil(() => TreasureData.treasureMoney == money + 10, 5, "the silver coin");

        // Taken before the click on Quit, because the explorer is gone with the garden afterwards
        // and the saved place needs something to be compared with.
        var at = garden.player.transform.position;
        game.Click(MenuWorld.Top, "Buttons/Quit");
        game.Step();
        Assert.IsType<TreasureMainMenu>(MenuWorld.Top);
        Assert.False(TheGarden.Instance.Exists());
        Assert.Equal((at.X, at.Y), (TreasureData.gardenData.playerPosition.x, TreasureData.gardenData.playerPosition.y));
        Assert.Empty(game.Log.Errors);
    }

    // The seed under which the rest and then the water roll come out as given.
    static int SeedForWater(int roll)
    {
        // Cultivated draws the rest first and the water second, so the first draw here is thrown
        // away only to move the generator on. A change in the number or order of draws there makes
        // the found seed useless. The roll must lie from 20 to 29, or the loop never ends.
        for (int seed = 0; ; seed++)
        {
            Random.InitState(seed);
            Random.Range(600, 1200);
            if (Random.Range(20, 30) == roll)
            {
                return seed;
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Watering_past_100_resets_and_asks_for_the_next_tool_by_stage(int stage)
    {
        var (game, _) = Start();
        using var _g = game;
        var garden = Open(game);
        var plant = Planted(garden, PlantType.Peashooter, 6, 4, stage);
        game.Step(2);
        // 95 plus the fixed roll of 20 gives 115, which passes 100, so the level goes back to 0
        // and does not keep the 15 left over.
        plant.waterLevel = 95;
        Random.InitState(SeedForWater(20));
        plant.Cultivated(ToolType.WaterCan);
        Assert.Equal(0, plant.waterLevel);
        // Stages 1 and 2 can still grow and ask for fertiliser. At stage 3 the next tool is drawn
        // from two, so either is accepted.
        if (stage <= 2)
        {
            Assert.Equal(ToolType.Fertilize, plant.needTool);
        }
        else
        {
            Assert.Contains(plant.needTool, new[] { ToolType.BugSpray, ToolType.Phonograph });
        }
        // nextTime is a moment on the GameAPP.RealTime scale, not a duration, so the current time
        // is taken off to get the rest.
        Assert.InRange(plant.nextTime - GameAPP.RealTime, 10, 19);
        // The record stores the tool as a number and must change together with the plant, or a
        // reload would ask for the old one.
        Assert.Equal((int)plant.needTool, plant.data!.needTool);
        // While it rests nothing it is given counts.
        plant.Cultivated(plant.needTool);
        Assert.Equal(0, plant.waterLevel);
    }

    [Fact]
    public void Placement_refusals_coins_and_the_money_text()
    {
        var (game, _) = Start();
        using var _g = game;
        var garden = Open(game);
        string Message() => InGameText.OnScreen.textMesh!.text;
        // Cell 0,0 lies outside the plantable area. The refusal shows its text and also sets the
        // flash timer to 3, which is read before any step can run it down.
        Assert.False(garden.IsFreeBox(0, 0, PlantType.Peashooter));
        Assert.Equal(TheGarden.OutsideText, Message());
        Assert.Equal(3f, garden.freeBoxFlashTimer);
        // A lily pad is refused on land and a peashooter in the pond, each with its own text.
        // PlantType.Nothing is refused even on a pond cell that would take a lily pad.
        Assert.False(garden.IsFreeBox(8, 5, PlantType.LilyPad));
        Assert.Equal(TheGarden.InWaterText, Message());
        Assert.False(garden.IsFreeBox(BigGardenArt.PondColumn0, BigGardenArt.PondRow0, PlantType.Peashooter));
        Assert.Equal(TheGarden.OnLandText, Message());
        Assert.False(garden.IsFreeBox(BigGardenArt.PondColumn0, BigGardenArt.PondRow0, PlantType.Nothing));
        Assert.True(garden.IsFreeBox(BigGardenArt.PondColumn0, BigGardenArt.PondRow0, PlantType.LilyPad));
        Planted(garden, PlantType.WallNut, 8, 5);
        // The wall-nut could stand on this land cell, but one is already there, so being occupied
        // is the reason left.
        Assert.False(garden.IsFreeBox(8, 5, PlantType.WallNut));

        // Up to and including 100000 the amount is written in full. Above that it is divided by
        // 1000 and cut, not rounded: 2345678 becomes 2345k.
        foreach (var (money, text) in new[] { (100000, "100000"), (100001, "100k"), (2345678, "2345k") })
        {
            TreasureData.treasureMoney = money;
            game.Step();
            Assert.Equal(text, ((BigGardenUI)MenuWorld.Top).moneyText!.text);
        }

        // A diamond from a plant pays 100 treasure money here.
        TreasureData.treasureMoney = 0;
        // Two purses are watched: the diamond must raise the treasure money and leave the player's
        // coins as they were.
        long playerMoney = GameAPP.theMoneyCount;
        garden.GetPlant(8, 5)!.GiveAward(ItemType.DiamondCoin);
        game.RunUntil(() => TreasureData.treasureMoney == 100, 5, "the diamond");
        Assert.Equal(playerMoney, GameAPP.theMoneyCount);

        // The wheel zooms between 3 and 10.
        game.Input.Scroll(-20);
        // The zoom gets a second to reach its end. A scroll of 20 is more than the whole range, so
        // the value must stop at the bound in both directions.
        game.Run(1f);
        Assert.Equal(10f, Camera.main!.orthographicSize, 1);
        game.Input.Scroll(20);
        game.Run(1f);
        Assert.Equal(3f, Camera.main!.orthographicSize, 1);
    }

    [Fact]
    public void Devices_serve_their_square_and_sell_or_upgrade_from_the_info_menu()
    {
        var (game, clock) = Start();
        using var _g = game;
        // Devices are listed before the garden opens, with set marking them as placed, so that
        // they stand on their cells when it is built.
        TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = EquipmentType.AutoWater, level = 1, theColumn = 14, theRow = 6, set = true });
        TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = EquipmentType.AutoFertilizer, level = 1, theColumn = 18, theRow = 6, set = true });
        var garden = Open(game);
        // The near plant is one column and one row from the sprinkler at 14,6. The far one is two
        // columns and three rows away, outside even the 5x5 of a level-2 device.
        var near = Planted(garden, PlantType.Peashooter, 15, 7);
        var far = Planted(garden, PlantType.Peashooter, 12, 9);
        var grown = Planted(garden, PlantType.Cactus, 19, 6, 3);
        game.Run(3.2f);
        // The range also shows that the sprinkler ran once in 3.2 s, since two waterings would
        // give at least 40.
        Assert.InRange(near.waterLevel, 20, 29);
        Assert.Equal(0, far.waterLevel);
        // A grown plant never asks for fertiliser, so the spreader beside it does nothing.
        Assert.Equal((3, ToolType.WaterCan, false), (grown.stage, grown.needTool, grown.satisfied));

        // The info menu of a level-2 sprinkler sells it for 300000 at once.
        var sprinkler = garden.GetGardenEquipment(14, 6)!;
        // The level is raised on the device's record, from which the menu takes both the range
        // text and the price.
        sprinkler.data.level = 2;
        TreasureData.treasureMoney = 0;
        game.ClickWorld(CellPoint(garden, 14, 6));
        var info = Assert.IsType<GardenPlantInfoMenu>(MenuWorld.Top);
        Assert.Contains("生效范围：\n5x5", info.window!.introduce!.text);
        game.Click(info, "Buttons/Sell");
        Assert.Equal(300000, TreasureData.treasureMoney);
        Assert.Null(garden.GetGardenEquipment(14, 6));
        // The sale must clear the saved list as well as the cell, or the device would be back at
        // the next visit.
        Assert.DoesNotContain(TreasureData.equipmentData, e => e.theEquipmentType == EquipmentType.AutoWater);

        // A level-3 device cannot be upgraded; a plant's menu offers the warehouse.
        garden.GetGardenEquipment(18, 6)!.data.level = 3;
        game.ClickWorld(CellPoint(garden, 18, 6));
        game.Click(MenuWorld.Top, "Buttons/Upgrade");
        Assert.Equal(GardenPlantInfoMenu.TopLevel, InGameText.OnScreen.textMesh!.text);
        game.Click(MenuWorld.Top, "Buttons/Close");
        game.ClickWorld(CellPoint(garden, 12, 9));
        game.Click(MenuWorld.Top, "Buttons/MoveToWareHouse");
        // Moving to the warehouse empties the cell and clears the record's garden mark, while the
        // card itself remains.
        Assert.Null(garden.GetPlant(12, 9));
        Assert.False(far.data!.inGraden);
        _ = clock;
    }

    [Fact]
    public void The_explorer_swims_in_the_pond_and_is_pushed_back_from_the_edge()
    {
        var (game, _) = Start();
        using var _g = game;
        var garden = Open(game);
        var player = garden.player!;
        // The middle cell of the pond, halfway between its first and last columns and rows, so the
        // explorer is well clear of the shore.
        var pond = garden.StandPosition((BigGardenArt.PondColumn0 + BigGardenArt.PondColumn1) / 2, (BigGardenArt.PondRow0 + BigGardenArt.PondRow1) / 2);
        // The body's position is set directly, which skips the walk. The short run lets the
        // physics notice the water and swap the legs for the duck.
        player.rb!.position = new Vector2(pond.X, pond.Y);
        game.Run(0.3f);
        Assert.True(player.InWater);
        Assert.True(player.duck!.activeSelf);
        Assert.False(player.lowerBodys[0].enabled);

        // One column left of the first free one, so just over the boundary. The push must
        // therefore go to the right, towards larger X.
        var edge = garden.StandPosition(BigGardenArt.FreeColumn0 - 1, 7);
        player.rb.position = new Vector2(edge.X, edge.Y);
        game.Run(0.1f);
        Assert.False(player.InWater);
        Assert.Equal(GardenBoundary.Text, InGameText.OnScreen.textMesh!.text);
        game.Run(1.5f);
        Assert.True(player.transform.position.X > edge.X + 0.5f, "the edge pushed the explorer back");
    }

    // Each key's walk as the window draws it: the torso's world axes. Walking right mirrors the explorer; no walk
    // turns it upside down.
    [Theory]
    [InlineData(KeyCode.D, true)]
    [InlineData(KeyCode.A, false)]
    [InlineData(KeyCode.S, false)]
    [InlineData(KeyCode.W, false)]
    public void The_explorer_walks_upright_and_faces_right_only_while_walking_right(KeyCode key, bool mirrored)
    {
        var (game, _) = Start();
        using var _g = game;
        var garden = Open(game);
        var torso = garden.player!.transform.Find("Body/Torso")!;
        game.Input.Press(key);
        for (int i = 0; i < 40; i++)
        {
            game.Step();
            // The upward axis has length 1, so a Y above 0.9 allows a lean of about 25 degrees. It
            // is checked after each of the 40 steps to catch a single bad frame of the walk.
            Assert.True(torso.up.Y > 0.9f, $"the explorer is upside down walking with {key} (up {torso.up})");
        }
        // Mirroring turns the torso's right axis towards negative X, which tells it apart from an
        // upside-down torso, where the up axis would turn.
        Assert.Equal(mirrored, torso.right.X < 0);
        game.Input.Release(key);
    }

    // The zen garden reached from the big garden's own button: the big garden is left behind whole (its place
    // saved, its world gone), so a coin tended up in the zen garden pays the player's coins, not the treasure assets.
    [Fact]
    public void The_zen_garden_button_leaves_the_big_garden_and_its_coins_pay_the_players_money()
    {
        var (game, _) = Start();
        using var _g = game;
        // The zen garden's save is written before any garden opens, with one sunflower, so that
        // screen has one plant to tend.
        File.WriteAllText(Path.Combine(game.DataDir, "GardenData.json"), JsonRecords.ToJson(new GardenAllData
        {
            plantData = [new GardenPlantData { thePlantType = PlantType.SunFlower, thePlantColumn = 2, thePlantRow = 1 }],
        }, pretty: false));
        var garden = Open(game);
        Assert.Equal(BigGardenUI.MoneyLabel, MenuWorld.Top!.transform.Find("Side/MoneyLabel")!.GetComponent<UIText>()!.text);
        // The explorer is moved off the starting place, as otherwise an unsaved position could
        // pass for a saved one.
        garden.player!.rb!.position += new Vector2(1.5f, 0);
        game.Step(2);
        var at = garden.player.transform.position;
        game.Click(MenuWorld.Top, "Buttons/World");
        game.Click(Assert.IsType<GardenWorldUI>(MenuWorld.Top), "Panel/BackToGarden");
        game.Step(2);
        var screen = Assert.IsType<GardenUI>(MenuWorld.Top);
        Assert.False(TheGarden.Instance.Exists(), "the big garden's world stayed behind the zen garden");
        Assert.Equal((at.X, at.Y), (TreasureData.gardenData.playerPosition.x, TreasureData.gardenData.playerPosition.y));

        var plant = Assert.Single(screen.gardenPlants);
        game.Run(1.2f);
        // Both purses are read after the switch of gardens and before the watering, so that the
        // coin is the one change between the two readings.
        int assets = TreasureData.treasureMoney;
        long money = GameAPP.theMoneyCount;
        game.Input.Tap(KeyCode.Alpha1);
        game.Step(2);
        game.ClickWorld(plant.transform.position + new Vector3(0, 0.6f, 0));
        game.RunUntil(() => GameAPP.theMoneyCount == money + 10, 5, "the silver coin paying the player's money");
        Assert.Equal(assets, TreasureData.treasureMoney);
    }
}
