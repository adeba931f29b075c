/*
 * Plays the zen garden through clicks, keys and direct calls on GardenData and the plants, then
 * checks both the screen objects and the JSON page files on disk. Each test begins with Start,
 * which builds the game and installs a StepClock. Where a page needs plants from the outset, its
 * file is written before OpenFromTitle, so the screen loads it; Grown instead adds plants to a
 * screen that is already open. Page numbers in code and file names count from 0, while the title
 * on screen counts from 1.
 */
using System.Text.Json;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Garden;

/// <summary>A wall clock the test moves by hand.</summary>
sealed class StepClock : TimeProvider
{
    /// <summary>
    /// Time stands still at this instant until Advance is called. Waits such as nextTime can
    /// therefore be compared with the current time exactly, without drift while the game runs.
    /// </summary>
    public DateTimeOffset now = new(2026, 12, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) => now = now.AddSeconds(seconds);
}

/// <summary>The zen garden as a player meets it: from the title, tending, moving, fusing, the store and the page files.</summary>
public class ZenGardenTests
{
    /// <summary>
    /// Page 0 has no number in its name: 0 gives GardenData.json and 2 gives GardenData2.json.
    /// </summary>
    static string PageFile(MenuWorld game, int page) =>
        Path.Combine(game.DataDir, page == 0 ? "GardenData.json" : $"GardenData{page}.json");

    /// <summary>
    /// Sets only the place, kind and stage. Water, request and next time keep the defaults of
    /// GardenPlantData. The page must be passed as well when the record is meant for a file other
    /// than page 0.
    /// </summary>
    static GardenPlantData Record(PlantType kind, int column, int row, int page = 0, int stage = 0) =>
        new() { thePlantType = kind, thePlantColumn = column, thePlantRow = row, page = page, growStage = stage };

    /// <summary>
    /// Replaces the whole file and goes round GardenData, so a test can also write records that the
    /// game's own saving would not produce.
    /// </summary>
    static void WritePage(MenuWorld game, int page, params GardenPlantData[] records) =>
        File.WriteAllText(PageFile(game, page), JsonRecords.ToJson(new GardenAllData { plantData = records.ToList() }, pretty: false));

    /// <summary>
    /// Reads from disk and not from the open screen, so an assertion on the result shows that the
    /// game has saved. A missing file throws, which means that even an empty result proves the file
    /// is there.
    /// </summary>
    static List<GardenPlantData> ReadPage(MenuWorld game, int page) =>
        JsonRecords.FromJson<GardenAllData>(File.ReadAllText(PageFile(game, page))).plantData;

    /// <summary>
    /// Fills each of the 8 × 4 cells once: i / 4 is the column, 0 to 7, and i % 4 the row, 0 to 3.
    /// For example, i = 13 lands on column 3, row 1.
    /// </summary>
    static GardenPlantData[] FullPage(int page, PlantType kind = PlantType.Peashooter) =>
        Enumerable.Range(0, 32).Select(i => Record(kind, i / 4, i % 4, page)).ToArray();

    /// <summary>
    /// The caller owns the returned game and must dispose it. The clock is handed back too, for
    /// tests that move time.
    /// </summary>
    static (MenuWorld game, StepClock clock) Start()
    {
        var game = Journeys.Start();
        var clock = new StepClock();
        GameWorld.ClockIs(clock);
        return (game, clock);
    }

    /// <summary>
    /// The title must be the top menu when this is called. The exact type check fails at once if
    /// the click led to any other screen.
    /// </summary>
    static GardenUI OpenFromTitle(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterGarden");
        game.Step(2);
        return Assert.IsType<GardenUI>(MenuWorld.Top);
    }

    /// <summary>
    /// Inactive children are searched too. Single makes the test fail if the screen has no tool of
    /// this type, or two of them.
    /// </summary>
    static GardenTool Tool(GardenUI screen, GardenToolType type) =>
        screen.GetComponentsInChildren<GardenTool>(true).Single(t => t.type == type);

    /// <summary>
    /// Aims 0.6 above the plant's position, at its body and not its foot. The point is worked out
    /// from where the plant is now, so ask again after a plant has moved.
    /// </summary>
    static Vector3 PlantPoint(GardenPlant plant) => plant.transform.position + new Vector3(0, 0.6f, 0);

    static string Text(BaseMenu menu, string path) => menu.transform.Find(path)!.GetComponent<UIText>()!.text;

    [Fact]
    public void Title_to_the_garden_water_a_thirsty_plant_turn_the_page_and_back()
    {
        var (game, _) = Start();
        // Names declared by deconstruction cannot carry using, so a second local for the same
        // object disposes the game when the test ends.
        using var _g = game;
        WritePage(game, 0, Record(PlantType.SunFlower, 2, 1));
        var screen = OpenFromTitle(game);
        Assert.Equal("第1页", screen.currentPageText!.text);
        Assert.Equal(32, screen.gardenBoxes.Count);
        var plant = Assert.Single(screen.gardenPlants);
        Assert.Equal(PlantType.SunFlower, plant.data.thePlantType);
        game.Run(1.2f);
        Assert.True(plant.ready, "a plant whose time has passed asks for water");
        Assert.Equal("BubbleWater", plant.transform.GetComponentsInChildren<Transform>().Select(t => t.name).First(n => n.StartsWith("Bubble")));

        // The digit key picks the can; a click on the plant waters it once the can has tipped.
        game.Input.Tap(KeyCode.Alpha1);
        game.Step(2);
        Assert.Equal(GardenToolType.Water, screen.toolOnMouse?.type);
        // Taken before the click, so that the coin dropped by the watering shows up later as a
        // gain of exactly 10.
        long money = GameAPP.theMoneyCount;
        game.ClickWorld(PlantPoint(plant));
        Assert.Null(screen.toolOnMouse);
        // The can leaves the mouse on the click itself, but the water arrives only as the game
        // runs on. The plant ceasing to be ready is the sign that the watering took place.
        game.RunUntil(() => !plant.ready, 3, "the watering");
        // One watering adds a single roll of 30 to 44, and the plant began dry, so the level is
        // the roll itself.
        Assert.InRange(plant.data.waterLevel, 30, 44);
        var saved = Assert.Single(ReadPage(game, 0));
        Assert.Equal(plant.data.waterLevel, saved.waterLevel);
        game.RunUntil(() => GameAPP.theMoneyCount == money + 10, 5, "the silver coin paying 10");

        game.Click(screen, "Side/NextPage");
        Assert.Equal("第2页", screen.currentPageText!.text);
        // No file was written for page index 1, and such a page opens empty. Turning back must
        // then bring the saved plant in again.
        Assert.Empty(screen.gardenPlants);
        game.Click(screen, "Side/LastPage");
        Assert.Single(screen.gardenPlants);
        game.Click(screen, "Buttons/Back");
        game.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Null(GameObject.Find("Garden"));
        Assert.Empty(game.Log.Errors);
    }

    // Kind → the pose it shows in its pot (none: its idle) and how much higher than a plain plant it sits.
    [Theory]
    [InlineData(PlantType.PotatoMine, "armed", 0f)]
    [InlineData(PlantType.HypnoMine, "armed", 0f)]
    [InlineData(PlantType.ThreeMine, "idle2", 0f)]
    [InlineData(PlantType.Caltrop, null, 0.2f)]
    [InlineData(PlantType.LilyPad, null, 0.3f)]
    [InlineData(PlantType.Apple, null, 0f)]
    public void Potted_plants_show_their_pot_pose_sway_at_their_own_pace_and_sit_by_their_kind(PlantType kind, string? pose, float lift)
    {
        var (game, _) = Start();
        using var _g = game;
        // Both plants are at stage 2 and in the same row, so the kind is what accounts for a
        // difference in height.
        WritePage(game, 0, Record(PlantType.Peashooter, 0, 0, stage: 2), Record(kind, 1, 0, stage: 2));
        var screen = OpenFromTitle(game);
        game.Step(2);
        var plain = screen.gardenPlants.Single(p => p.data.thePlantType == PlantType.Peashooter);
        var potted = screen.gardenPlants.Single(p => p.data.thePlantType == kind);

        var picture = potted.plantObject!.transform.GetChild(0);
        var animator = picture.GetComponent<Animator>()!;
        if (pose != null)
        {
            Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(pose), $"{kind} stands {pose}");
        }
        Assert.InRange(animator.GetFloat("Speed"), 0.95f, 1.05f);
        // An untouched speed of 1 would also pass the range check above, so this one shows that
        // the plant was given a pace of its own.
        Assert.NotEqual(1f, animator.GetFloat("Speed"));
        Assert.Equal(CreatePlant.PictureOrder, picture.GetComponent<SortingGroup>()!.sortingOrder);
        // Compares local heights to three decimals against the peashooter; a caltrop, for example,
        // must sit 0.2 higher.
        Assert.Equal(plain.plantObject!.transform.localPosition.Y + lift, potted.plantObject.transform.localPosition.Y, 3);
        Assert.DoesNotContain(picture.GetComponentsInChildren<Transform>(), t => t.name == Apple.ShieldChild);
        // The pot's foot stands on its box, and its shadow sorts with the lawn below every pot.
        var foot = potted.transform.Find(Entity.AxisName)!;
        var box = screen.gardenBoxes.Single(b => b.column == 1 && b.row == 0).transform.position;
        Assert.Equal((box.X, box.Y), (foot.position.X, foot.position.Y));
        Assert.True(foot.GetComponent<SortingGroup>()?.sortAtRoot);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Found_plants_fill_page_zero_then_page_one_and_a_full_garden_refuses()
    {
        var (game, _) = Start();
        using var _g = game;
        // With null the garden picks the kind and the cell itself. No page file exists yet, so
        // this call also has to create page 0.
        Assert.True(GardenData.AddNewPlantOutOfGarden(null));
        var first = Assert.Single(ReadPage(game, 0));
        Assert.Equal((GardenToolType.Water, 0), (first.needTool, first.page));
        Assert.InRange(first.thePlantColumn, 0, 7);
        Assert.InRange(first.thePlantRow, 0, 3);
        Assert.False(TypeMgr.IsPot(first.thePlantType));
        Assert.InRange((int)first.thePlantType, 0, 32);
        Assert.DoesNotContain("\n", File.ReadAllText(PageFile(game, 0)));

        WritePage(game, 0, FullPage(0));
        // The record asks for page 0, which is full. It must keep its kind and stage but have its
        // page rewritten to 1, to match the file it ends up in.
        Assert.True(GardenData.AddNewPlantOutOfGarden(Record(PlantType.Cactus, 0, 0, stage: 2)));
        var moved = Assert.Single(ReadPage(game, 1));
        Assert.Equal((PlantType.Cactus, 2, 1), (moved.thePlantType, moved.growStage, moved.page));

        // MaxPage is the last valid index and not a count, hence the <=. Leaving a single page
        // short would give the new plant a place.
        for (int page = 0; page <= GardenData.MaxPage; page++)
        {
            WritePage(game, page, FullPage(page));
        }
        // ToList reads the files now. A lazy query would read them only at the comparison, after
        // the call, and so compare the files with themselves.
        var before = Enumerable.Range(0, 64).Select(p => File.ReadAllText(PageFile(game, p))).ToList();
        Assert.False(GardenData.AddNewPlantOutOfGarden(null));
        Assert.Equal(before, Enumerable.Range(0, 64).Select(p => File.ReadAllText(PageFile(game, p))));

        // The sprout pot says so and goes at once.
        var prize = EngineObject.Instantiate(Resources.Load<ObjectTemplate>("Items/SproutPotPrize/SproutPotPrize")!).GetComponent<GardenPrize>()!;
        prize.Active();
        game.Step();
        Assert.False(prize.Exists());
        Assert.Equal(GardenPrize.FullText, InGameText.OnScreen.textMesh!.text);
    }

    [Fact]
    public void Page_files_that_cannot_be_trusted_are_kept_and_never_written_over()
    {
        var (game, _) = Start();
        using var _g = game;
        File.WriteAllText(PageFile(game, 0), "{ not json");
        Assert.True(GardenData.AddNewPlantOutOfGarden(null));
        // Page 0 is blocked: the plant went to page 1, and the broken file is kept aside.
        Assert.Single(ReadPage(game, 1));
        Assert.False(File.Exists(PageFile(game, 0)));
        // The name the broken file is kept under ends in a part the test does not know, so it is
        // matched by pattern.
        Assert.Single(Directory.GetFiles(game.DataDir, "GardenData.json.bad-*"));
        Assert.True(GardenData.IsBlocked(0));

        // Records of no known kind, off the page or of a page out of range are left out; the old file stays beside.
        WritePage(game, 2, Record(PlantType.Peashooter, 1, 1, 2), Record((PlantType)77777, 0, 0, 2), Record(PlantType.Peashooter, 9, 0, 2),
            Record(PlantType.Peashooter, 0, 5, 2), Record(PlantType.Peashooter, 0, 0, 64));
        var read = GardenData.GetGardenData(2)!;
        Assert.Equal((1, 1), (Assert.Single(read.plantData).thePlantColumn, read.plantData[0].thePlantRow));
        Assert.Single(Directory.GetFiles(game.DataDir, "GardenData2.json.bad-*"));

        // A slot whose name is no plain folder name gets no garden file anywhere.
        GameWorld.PlayerNameIs("../outside");
        Assert.Null(GardenData.GetPath(0));
        Assert.False(GardenData.AddNewPlantOutOfGarden(null));
        Assert.Null(GardenData.GetPath(64));
    }

    /// <summary>
    /// Needs an open garden, because the plant is made under gardenObject. The data is replaced
    /// after creation to set stage, water and request directly, and the plant is added to
    /// gardenPlants by hand. Nothing is written to a page file.
    /// </summary>
    static GardenPlant Grown(GardenUI screen, PlantType kind, int column, int row, int stage, int water, GardenToolType need)
    {
        var plant = CreatePlant.SetPlantInGarden(column, row, kind, screen.gardenObject!.transform, false, false)!;
        plant.data = new GardenPlantData { thePlantType = kind, thePlantColumn = column, thePlantRow = row, growStage = stage, waterLevel = water, needTool = need };
        screen.gardenPlants.Add(plant);
        return plant;
    }

    // The seed under which the next two draws are a time of 20..29 s and then the given water roll.
    static int SeedForWaterRoll(int roll)
    {
        for (int seed = 0; ; seed++)
        {
            Random.InitState(seed);
            // The result is dropped, but the draw has to be made: watering draws the waiting time
            // first, and skipping it here would shift the water roll by one.
            Random.Range(20, 30);
            if (Random.Range(30, 45) == roll)
            {
                return seed;
            }
        }
    }

    [Fact]
    public void Tools_answer_only_the_request_and_the_cycle_moves_on_by_the_table()
    {
        var (game, clock) = Start();
        using var _g = game;
        var screen = OpenFromTitle(game);
        var seedling = Grown(screen, PlantType.Peashooter, 0, 0, 0, 70, GardenToolType.Water);
        var grown = Grown(screen, PlantType.Cactus, 1, 0, 2, 90, GardenToolType.Water);
        game.Run(1.2f);
        Assert.True(seedling.ready && grown.ready);

        // A tool other than the one asked for changes nothing.
        seedling.Fertized(GardenToolType.Fertilze);
        seedling.Develop(GardenToolType.BugSpray);
        Assert.Equal((0, 70, GardenToolType.Water, true), (seedling.data.growStage, seedling.data.waterLevel, seedling.data.needTool, seedling.ready));

        // The two rolls sit on either side of the limit. 70 + 30 = 100 is not past 100, so the
        // plant asks for water again; 70 + 31 = 101 is, so it asks for fertiliser, and the level
        // is cut to 100 in both cases.
        foreach (var (roll, next) in new[] { (30, GardenToolType.Water), (31, GardenToolType.Fertilze) })
        {
            // Each round sets these three again, because the watering before it changed all of
            // them.
            seedling.data.waterLevel = 70;
            seedling.data.needTool = GardenToolType.Water;
            seedling.ready = true;
            Random.InitState(SeedForWaterRoll(roll));
            seedling.Watered(GardenToolType.Water);
            Assert.Equal((100, next), (seedling.data.waterLevel, seedling.data.needTool));
            Assert.InRange(seedling.data.nextTime - GardenPlant.CurrentTime, 20, 29);
        }
        // Not ready: nothing.
        seedling.Fertized(GardenToolType.Fertilze);
        // The last round above left the request at Fertilze, so the tool is the right one here and
        // only ready being false holds the plant back.
        Assert.Equal(0, seedling.data.growStage);
        seedling.ready = true;
        seedling.Fertized(GardenToolType.Fertilze);
        // Fertiliser raises the stage by one, empties the water and starts the cycle over with a
        // request for water. The wait is now 15 to 30 minutes instead of seconds.
        Assert.Equal((1, 0, GardenToolType.Water), (seedling.data.growStage, seedling.data.waterLevel, seedling.data.needTool));
        Assert.InRange(seedling.data.nextTime - GardenPlant.CurrentTime, 900, 1799);

        // A grown plant past 100 water asks for bug spray or music, never fertiliser; love stops at 100 with the glow.
        grown.Watered(GardenToolType.Water);
        Assert.Contains(grown.data.needTool, new[] { GardenToolType.BugSpray, GardenToolType.Phonograph });
        grown.data.love = 90;
        grown.ready = true;
        // Which of the two requests came up is left to chance, so the plant is given whatever it
        // asked for.
        grown.Develop(grown.data.needTool);
        Assert.Equal(100, grown.data.love);
        Assert.True(grown.transform.Find("Glow")!.gameObject.activeSelf);

        // The wall clock brings the next request; the info box counts down and reads 0 once the time has passed.
        grown.EnableInfo();
        Assert.StartsWith("下一阶段：", grown.InfoText);
        clock.Advance(4000);
        grown.UpdateInfo();
        // The water reads 0 because Develop empties it, just as fertiliser does. The lines are
        // joined by \r\n, and the comparison is exact.
        Assert.Equal("下一阶段：0分0秒\r\n当前水分：0/100\r\n当前成长阶段：2/2\r\n成长值：100/100", grown.InfoText);
        game.Run(1.5f);
        Assert.True(grown.ready);
        // Nothing in the test closes the info box; it has to go away by itself while the game
        // runs.
        game.Run(5f);
        Assert.False(grown.InfoShown);
    }

    [Fact]
    public void Glove_moves_and_fuses_grown_plants_and_the_wheelbarrow_carries_one_to_another_page()
    {
        var (game, _) = Start();
        using var _g = game;
        // The pair is looked up in the mix table, so the test does not depend on one particular
        // recipe. The order counts: a is the plant that stands, b the one moved onto it.
        var (a, b, result) = FindRecipe();
        WritePage(game, 0, Record(a, 0, 0, stage: 2), Record(b, 3, 2, stage: 2), Record(b, 5, 1, stage: 1));
        var screen = OpenFromTitle(game);
        var standing = screen.PlantOn(0, 0)!;
        var box = screen.gardenBoxes.Single(x => x.column == 6 && x.row == 3);

        // The glove puts the half-grown plant on a free cell.
        game.Click(Tool(screen, GardenToolType.Glove));
        game.ClickWorld(PlantPoint(screen.PlantOn(5, 1)!));
        Assert.NotNull(screen.plantOnGlove);
        game.ClickWorld(box.transform.position + new Vector3(0, 0.4f, 0));
        Assert.Null(screen.plantOnGlove);
        // Checks the file, so the move must have been saved as soon as the plant was put down,
        // with its stage unchanged.
        Assert.Contains(ReadPage(game, 0), r => (r.thePlantColumn, r.thePlantRow, r.growStage) == (6, 3, 1));

        // A half-grown plant onto a grown one: no fusion, the glove keeps it.
        game.Click(Tool(screen, GardenToolType.Glove));
        game.ClickWorld(PlantPoint(screen.PlantOn(6, 3)!));
        game.ClickWorld(PlantPoint(standing));
        Assert.NotNull(screen.plantOnGlove);
        // Button 1 is the right mouse button; it clears the glove, which the refused fusion had
        // left loaded.
        game.Input.Click(1);
        game.Step(2);
        Assert.Null(screen.plantOnGlove);

        // Grown onto grown with a recipe for (standing, moved): the result starts as a seedling.
        game.Click(Tool(screen, GardenToolType.Glove));
        game.ClickWorld(PlantPoint(screen.PlantOn(3, 2)!));
        game.ClickWorld(PlantPoint(standing));
        // Asks the cell again, because fusion puts a plant of another kind where the standing one
        // was.
        var made = screen.PlantOn(0, 0)!;
        Assert.Equal((result, 0), (made.data.thePlantType, made.data.growStage));
        Assert.Null(screen.PlantOn(3, 2));
        // Three records become two: the fused plant at (0, 0) and the half-grown one at (6, 3).
        Assert.Equal(2, ReadPage(game, 0).Count);

        // The wheelbarrow: the plant leaves the page, rides to page 2 and is put down there.
        game.Click(Tool(screen, GardenToolType.WheelBarrow));
        game.ClickWorld(PlantPoint(made));
        Assert.Same(made, screen.plantOnWheel);
        Assert.Single(ReadPage(game, 0));
        game.Click(screen, "Buttons/Back");
        // Leaving is refused while the wheelbarrow is loaded, so the carried plant, which is no
        // longer in any page file, is not lost.
        Assert.Same(screen, MenuWorld.Top);
        Assert.Equal(GardenUI.PutDownFirst, InGameText.OnScreen.textMesh!.text);
        game.Click(Tool(screen, GardenToolType.WheelBarrow));
        screen.EnterNextPage();
        game.Step();
        Assert.Equal("第2页", screen.currentPageText!.text);
        game.ClickWorld(box.transform.position + new Vector3(0, 0.4f, 0));
        Assert.Null(screen.plantOnWheel);
        var carried = Assert.Single(ReadPage(game, 1));
        Assert.Equal((result, 6, 3, 1), (carried.thePlantType, carried.thePlantColumn, carried.thePlantRow, carried.page));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Returns the first pair found, with a counting before b. Water plants are passed over, and
    /// the result must have a prefab, or the fused plant could not be made. If no pair fits it
    /// throws, and the test fails with a plain reason.
    /// </summary>
    static (PlantType a, PlantType b, PlantType result) FindRecipe()
    {
        for (int a = 0; a <= 40; a++)
        {
            for (int b = 0; b <= 40; b++)
            {
                if (!TypeMgr.IsWaterPlant((PlantType)a) && !TypeMgr.IsWaterPlant((PlantType)b)
                    && MixData.TryGetMix((PlantType)a, (PlantType)b, out var c, true) && Services.App.Resources!.plantPrefabs.ContainsKey(c))
                {
                    return ((PlantType)a, (PlantType)b, c);
                }
            }
        }
        throw new InvalidOperationException("no recipe among the basic plants");
    }

    [Fact]
    public void The_store_shows_32_plants_saves_nothing_and_a_bought_plant_rides_the_wheelbarrow()
    {
        var (game, _) = Start();
        using var _g = game;
        WritePage(game, 0, Record(PlantType.SunFlower, 2, 1));
        // The exact text is kept to show that entering, refreshing, buying in and leaving the
        // store leave the page file as it was.
        string saved = File.ReadAllText(PageFile(game, 0));
        var screen = OpenFromTitle(game);
        game.Click(screen, "Buttons/EnterStore");
        Assert.Equal(("商店", 32), (screen.currentPageText!.text, screen.gardenPlants.Count));
        Assert.All(screen.gardenPlants, p => Assert.Contains(p.data.thePlantType, screen.GetStorePlants()));
        Assert.Equal(92 + 40, screen.GetStorePlants().Count);
        // The price is on the store's screen, and a plant clicked bare-handed says how it is bought.
        Assert.True(screen.storeNote!.activeInHierarchy);
        Assert.Contains("10000", Text(screen, "Buttons/StoreNote"));
        game.ClickWorld(PlantPoint(screen.PlantOn(1, 1)!));
        Assert.Equal(GardenUI.StoreHint, InGameText.OnScreen.textMesh!.text);
        game.Click(screen, "Buttons/RefreshStore");
        Assert.Equal(32, screen.gardenPlants.Count);
        Assert.Equal(saved, File.ReadAllText(PageFile(game, 0)));

        // Only the wheelbarrow can be taken in the store; without 10000 the purchase is refused.
        game.Input.Tap(KeyCode.Alpha1);
        game.Click(Tool(screen, GardenToolType.Water));
        Assert.Null(screen.toolOnMouse);
        // One short of the price of 10000, the closest amount that must still be refused.
        GameWorld.PlayerMoneyIs(9999);
        game.Click(Tool(screen, GardenToolType.WheelBarrow));
        var goods = screen.PlantOn(4, 2)!;
        game.ClickWorld(PlantPoint(goods));
        var dialog = Assert.IsAssignableFrom<BaseMenu>(MenuWorld.Top);
        game.Click(dialog, "Panel/Yes");
        Assert.Equal(ConfrimBtn.TooPoor, InGameText.OnScreen.textMesh!.text);
        Assert.Null(screen.plantOnWheel);

        GameWorld.PlayerMoneyIs(12000);
        // The wheelbarrow is taken anew for the second try. The goods are the same object as
        // before, so the refusal must have left them on their cell.
        game.Click(Tool(screen, GardenToolType.WheelBarrow));
        game.ClickWorld(PlantPoint(goods));
        game.Click(MenuWorld.Top, "Panel/Yes");
        Assert.Equal(2000, GameAPP.theMoneyCount);
        Assert.Same(goods, screen.plantOnWheel);
        game.Click(screen, "Buttons/ExitStore");
        // Only the saved sunflower counts as a plant of the page. The bought one stays on the
        // wheelbarrow and reaches a page file only when it is put down.
        Assert.Equal(("第1页", 1), (screen.currentPageText!.text, screen.gardenPlants.Count));
        Assert.Same(goods, screen.plantOnWheel);
        Assert.Equal(saved, File.ReadAllText(PageFile(game, 0)));
    }

    [Theory]
    [InlineData(0, ItemType.GoldCoin, 1)]
    [InlineData(1, ItemType.GoldCoin, 5)]
    [InlineData(2, ItemType.DiamondCoin, 3)]
    public void Selling_drops_coins_by_stage_that_pay_the_players_money(int stage, ItemType coin, int count)
    {
        var (game, _) = Start();
        using var _g = game;
        WritePage(game, 0, Record(PlantType.WallNut, 4, 1, stage: stage));
        var screen = OpenFromTitle(game);
        // Read before the sale, because the coins pay only after they have dropped, as the game
        // runs on.
        long money = GameAPP.theMoneyCount;
        game.Input.Tap(KeyCode.Alpha6);
        game.Step(2);
        game.ClickWorld(PlantPoint(screen.PlantOn(4, 1)!));
        game.Click(MenuWorld.Top, "Panel/Yes");
        Assert.Empty(screen.gardenPlants);
        Assert.Empty(ReadPage(game, 0));
        var coins = screen.gardenObject!.GetComponentsInChildren<MoneyInGarden>();
        Assert.Equal(count, coins.Length);
        Assert.All(coins, c => Assert.Equal(coin, c.theCoinType));
        // A gold coin pays 50 and a diamond 1000, so the three cases bring 50, 250 and 3000.
        int each = coin == ItemType.DiamondCoin ? 1000 : 50;
        game.RunUntil(() => GameAPP.theMoneyCount == money + count * each, 6, "the coins paying the player");
        Assert.Contains("\"theMoneyCount\"", File.ReadAllText(game.PlayerFile).Replace(" ", ""));
    }
}
