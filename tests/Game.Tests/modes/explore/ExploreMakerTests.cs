/*
 * Drives the explore menu, the level maker and the level store through clicks, then checks the
 * menus, the running board and the JSON files on disk. Tests start from the title's menu: OpenMenu
 * enters the explore menu, and OpenMaker pushes a maker over it for a chosen kind. Levels pass
 * through ExploreDataManager, whose static dictionary is filled from built-in levels and from
 * files in the Explore slot folder. A test that writes such a file by hand must call LoadData
 * before it opens the menu, while the maker's own save and delete reach the store without that
 * call.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Modes.Explore;

/// <summary>The explore menu and the level maker as a player uses them, and the store's answer to a bad file.</summary>
public sealed class ExploreMakerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case gets a world of its
    /// own, which Dispose ends.
    /// </summary>
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// File.WriteAllText creates no folders, so this one must already exist when a test writes into
    /// it.
    /// </summary>
    string SlotFile(string name) => Path.Combine(SaveInfo.GetDataPath(), "LevelData", "Explore", name);

    /// <summary>
    /// Needs the title's menu on top of the stack, since the button is looked up there; the type
    /// check stops a test early if the click led elsewhere.
    /// </summary>
    ExploreMenu OpenMenu()
    {
        world.Click(MenuWorld.Top, "Buttons/EnterExploreMenu");
        var menu = Assert.IsType<ExploreMenu>(MenuWorld.Top);
        world.Step();
        return menu;
    }

    // The maker of a kind, opened over the explore menu as the menu opens it.
    ExploreMakeMenu OpenMaker(PlantType kind)
    {
        OpenMenu();
        // The kind is set between the push and InitMenu because the page is filled for that kind:
        // a stored level of the kind shows its own values after InitMenu.
        var maker = Assert.IsType<ExploreMakeMenu>(MenuWorld.Stack.Push(UIType.ExploreMakeMenu, GameAPP.canvasUp, false));
        maker.thePlantType = kind;
        maker.InitMenu();
        world.Step();
        return maker;
    }

    /// <summary>
    /// Matches the window's own kind, not the level it leads to. Looking for IceShroom therefore
    /// still finds the window after its target has become SnowPeaShooter. Single throws if the row
    /// holds no such window, or two.
    /// </summary>
    static ExploreEnterWindow Window(List<ExploreEnterWindow> row, PlantType kind) => row.Single(w => w.selfType == kind);

    [Fact]
    public void A_file_that_is_no_level_gives_one_warning_and_a_fifteen_second_message()
    {
        // The text breaks off after a comma, so it cannot be parsed as JSON.
        File.WriteAllText(SlotFile("Broken.json"), "{ \"level\": 12, ");
        using var log = new LogCapture();
        ExploreDataManager.LoadData();

        // Other warnings are allowed; just one may name the broken file.
        Assert.Single(log.Warnings, w => w.Contains("Broken.json"));
        Assert.StartsWith("Broken.json" + ExploreDataManager.EmptyOrMalformed, GameWorld.Message);
        Assert.Equal(ExploreDataManager.FailureSeconds, InGameText.OnScreen.timer, 1);
        Assert.True(ExploreDataManager.levelDataDic.ContainsKey(PlantType.SnowPeaShooter), "the built-in levels still load");
    }

    [Fact]
    public void A_basic_plant_turns_the_other_row_into_its_fusions_and_a_fusion_s_level_is_played_won_and_kept()
    {
        var menu = OpenMenu();
        Assert.Equal("白天X黑夜", menu.titleText[0].text);
        Assert.Equal($"0/{ExploreDataManager.levelDataDic.Count}", menu.trophyText[0].text);
        world.Click(Window(menu.upperWindows, PlantType.Peashooter));
        // Looked up after the Peashooter click, because that click is what gives the lower row its
        // fusion targets.
        var ice = Window(menu.lowerWindows, PlantType.IceShroom);
        Assert.Equal((false, PlantType.SnowPeaShooter), (ice.basicPlant, ice.targetType));
        Assert.Equal(Lawnf.GetName(PlantType.SnowPeaShooter), ice.nameText!.text);
        // Whether a pairing has no level depends on the level data, so the message is checked only
        // if a disabled window is there.
        var none = menu.lowerWindows.FirstOrDefault(w => w.disabled);
        if (none != null)
        {
            world.Click(none);
            Assert.Equal(ExploreEnterWindow.ComingSoon, GameWorld.Message);
        }

        world.Click(ice);
        // A level may stop at the choice of cards or go straight into play, so the first wait
        // accepts both states. Only when it stopped at the choice does a second call go on to the
        // game.
        var board = world.StartFromChooser(() => Services.App.Status is GameStatus.Selecting or GameStatus.InGame);
        if (Services.App.Status == GameStatus.Selecting)
        {
            board = world.StartFromChooser();
        }
        Assert.Equal((LevelType.Explore, (int)PlantType.SnowPeaShooter), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        // The expected scene and wave count come from the store's record, so the test still holds
        // if the level's data changes.
        var record = ExploreDataManager.GetLevelData(PlantType.SnowPeaShooter);
        Assert.Equal(record.sceneType, board.sceneType);
        Assert.Equal(record.maxWave, board.boardWaves.theMaxWave);
        Assert.Contains(board.boardEntity.plantArray, p => p.Exists() && p!.thePlantType == PlantType.SnowPeaShooter && p.thePlantColumn == 1);

        // Won: the trophy is collected, the level is marked and the explore menu comes back.
        foreach (var zombie in board.zombieArray.ToArray())
        {
            zombie?.Die(2);
        }
        board.AtWave(board.boardWaves.theMaxWave);
        PrizeMgr? trophy = null;
        // Each poll searches again and keeps what it found in trophy. The true argument takes in
        // inactive objects too, so finding the trophy is not enough: it must also have landed
        // before it is clicked.
        world.RunUntil(() => (trophy = board.GetComponentsInChildren<PrizeMgr>(true).FirstOrDefault()) != null, 20, "the trophy");
        world.RunUntil(() => trophy!.isLand, 10, "trophy landed");
        world.ClickWorld(trophy!.transform.position);
        world.RunUntil(() => GameAPP.exploreLevelCompleted.Contains((int)PlantType.SnowPeaShooter), 40, "the won level marked");
        world.RunUntil(() => MenuWorld.Top is LevelResultMenu, 20, "the result page");
        world.Step(3);
        world.Click(MenuWorld.Top, "Panel/Continue");
        world.Step(3);
        Assert.IsType<ExploreMenu>(MenuWorld.Top);
        // Saved explicitly so that the file read next holds the win. In that file the explore
        // levels stand under tutorLevelCompleted.
        SaveInfo.Instance!.SavePlayerData();
        using var file = JsonDocument.Parse(File.ReadAllText(world.PlayerFile));
        Assert.Contains((int)PlantType.SnowPeaShooter, file.RootElement.GetProperty("tutorLevelCompleted").EnumerateArray().Select(e => e.GetInt32()));
    }

    [Fact]
    public void A_night_level_of_the_slot_starts_with_its_own_sun_tip_timers_and_factors()
    {
        // The file is called Foo, so it is the number in "level", not the file name, that ties it
        // to the fusion clicked below.
        File.WriteAllText(SlotFile("Foo.json"), """
            { "level": 1034, "sceneType": 1, "maxWave": 3, "usePlant": [3], "theSun": 321, "zombieSpeedAdder": 2,
              "zombieHealthMultiplier": 3, "firstWaveCountdown": 7, "tips": "探路", "gloveCD": 4 }
            """);
        ExploreDataManager.LoadData();
        var menu = OpenMenu();
        world.Click(Window(menu.upperWindows, PlantType.Peashooter));
        world.Click(Window(menu.lowerWindows, PlantType.IceShroom));
        var board = world.StartFromChooser(() => Services.App.Status is GameStatus.Selecting or GameStatus.InGame);
        if (Services.App.Status == GameStatus.Selecting)
        {
            board = world.StartFromChooser();
        }

        // The night lawn's own 150 sun gives way to the level's.
        Assert.Equal((SceneType.Night, 3, 321), (board.sceneType, board.boardWaves.theMaxWave, board.boardPurse.theSun));
        // The names differ between file and board: zombieSpeedAdder 2 arrives as a speed
        // multiplier of 2, firstWaveCountdown 7 as the time until the next wave, and gloveCD 4 as
        // the glove's cooldown.
        Assert.Equal((2f, 3f, 7f, 4f), (board.config.zombieSpeedMultiplier, board.config.zombieHealthMultiplier,
            board.boardWaves.timeUntilNextWave, IHandRules.GloveCooldownOn(board)));
        Assert.Equal("探路", GameWorld.Message);
        // The 3 in usePlant is WallNut, and it is the only card in the hand.
        Assert.Equal(PlantType.WallNut, Assert.Single(Board.Instance.Hud!.Cards).thePlantType);
    }

    [Fact]
    public void Each_row_of_the_menu_shows_its_scene_s_lawn_and_a_switch_changes_the_picture()
    {
        var menu = OpenMenu();
        // The middle of each picture: grass by day, darker grass at night, water on the pools, tiles on the roof.
        static Color Middle(Sprite picture)
        {
            var image = picture.GetImage();
            // Sampled ten pixels right of the centre, at half height.
            return Color.FromRgba32(image[image.width / 2 + 10, image.height / 2]);
        }
        // Both pictures are sampled before any switch, while the upper row still shows day and the
        // lower one night.
        var day = Middle(menu.background!.sprite!);
        var night = Middle(menu.lowerBackground!.sprite!);
        Assert.True(day.g > day.r && day.g > day.b, $"day {day}");
        // Darker means a smaller sum of the three channels.
        Assert.True(night.g + night.r + night.b < day.g + day.r + day.b, $"night {night}");
        // The upper row skips the lower row's night.
        var places = menu.upperWindows.Select(w => RectTransform.Of(w.gameObject).anchoredPosition).ToList();
        world.Click(menu, "Board/SwitchUpper");
        Assert.Equal(SceneType.Pool, menu.UpperScene);
        // The new row's windows take the places of the old ones, not places after them.
        Assert.Equal(places, menu.upperWindows.Select(w => RectTransform.Of(w.gameObject).anchoredPosition));
        var pool = Middle(menu.background.sprite!);
        Assert.True(pool.b > pool.g && pool.b > pool.r, $"pool {pool}");
        // Two presses lead from Pool to Roof; the scene after the first is not checked.
        world.Click(menu, "Board/SwitchUpper");
        world.Click(menu, "Board/SwitchUpper");
        Assert.Equal(SceneType.Roof, menu.UpperScene);
        var roof = Middle(menu.background.sprite!);
        Assert.True(roof.r > roof.g && roof.r > roof.b, $"roof {roof}");
    }

    [Fact]
    public void A_slot_card_pressed_frees_its_slot_at_once_falls_away_and_is_gone_after_a_second_and_a_half()
    {
        var maker = OpenMaker(PlantType.TallNut);
        var cards = maker.plantViewContent!.GetComponentsInChildren<ExploreMakeCard>();
        world.Click(cards.First(c => c.thePlantType == PlantType.WallNut));
        // Gives the clicked card time to arrive in the first slot before it is looked up there.
        world.Run(0.5f);
        var slotted = Assert.Single(maker.selectPlantHeads[0].GetComponentsInChildren<ExploreMakeCard>());
        world.Click(slotted);
        // Checked before any further run: the slot must be free while the card itself still exists
        // and falls.
        Assert.Empty(maker.selectPlantHeads[0].GetComponentsInChildren<ExploreMakeCard>());
        float y = slotted.transform.position.Y;
        // The world position and the anchored position are both kept, so the fall is checked in
        // the transform and in the place where the card is drawn.
        var drawnAt = RectTransform.Of(slotted.gameObject).anchoredPosition;
        world.Run(0.8f);
        // A hop up, then down under gravity: drawn lower than it stood.
        Assert.True(slotted.Exists() && slotted.transform.position.Y < y, $"the card stood still at {y}");
        Assert.True(RectTransform.Of(slotted.gameObject).anchoredPosition.Y < drawnAt.Y);
        // With the 0.8 s before it this makes 1.6 s, just past the second and a half after which
        // the card is gone.
        world.Run(0.8f);
        Assert.False(slotted.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cell_click_plants_what_was_pressed_in_the_almanac_opened_from_the_maker_and_nothing_without_a_press(bool press)
    {
        var maker = OpenMaker(PlantType.TallNut);
        world.Click(maker, "Almanac");
        world.Step();
        world.Click(MenuWorld.Top, "Panel/Plants");
        world.Step();
        var almanac = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        // The page opens on its first card in the window; that alone picks nothing, so an open card other than
        // that one is pressed.
        Assert.Equal(PlantType.Peashooter, almanac.window.currentPlantType);
        // Leaving out Peashooter, the page's opening kind, means a planted cell can only come from
        // the press. Masked and inactive cards are left out because they cannot be chosen.
        var picked = almanac.cards.First(c => c.PlantType != PlantType.Peashooter && !c.shadowMask.enabled && c.gameObject.activeInHierarchy).PlantType;
        if (press)
        {
            world.Click(almanac.cards.First(c => c.PlantType == picked));
        }
        // Goes back page by page, with the button either at the page's root or under its Panel.
        // The limit of three keeps a Back that does nothing from looping forever; the check after
        // the loop then fails.
        for (int i = 0; i < 3 && MenuWorld.Top is not ExploreMakeMenu; i++)
        {
            var top = MenuWorld.Top;
            world.Click(top, top.transform.Find("Back") != null ? "Back" : "Panel/Back");
            world.Step();
        }
        Assert.Same(maker, MenuWorld.Top);
        world.Click(maker.exploreGrids[5]);
        // Without a press the cell must stay empty, although the almanac was opened and showed a
        // plant.
        Assert.Equal(press ? [picked] : [], maker.exploreGrids[5].plantData.Select(d => d.thePlantType));
    }

    [Fact]
    public void The_maker_saves_a_level_under_its_kind_s_name_with_defaults_for_what_does_not_parse_and_the_store_reloads_it()
    {
        var menu = OpenMenu();
        world.Click(menu, "EditMode");
        Assert.Equal(ExploreMenu.EditOnText, menu.editModeText[0].text);
        world.Click(Window(menu.upperWindows, PlantType.Peashooter));
        // The rows pair a day plant with a night one, so the maker opens on such a fusion and is then set to TallNut.
        var fusion = Window(menu.lowerWindows, PlantType.IceShroom);
        world.Click(fusion);
        var maker = Assert.IsType<ExploreMakeMenu>(MenuWorld.Top);
        world.Step();
        Assert.Equal(fusion.targetType, maker.thePlantType);

        // The maker of TallNut (1027), opened as the menu opens it: its level view shows the default level.
        maker.PopMenu();
        maker = Assert.IsType<ExploreMakeMenu>(MenuWorld.Stack.Push(UIType.ExploreMakeMenu, GameAPP.canvasUp, false));
        maker.thePlantType = PlantType.TallNut;
        maker.InitMenu();
        world.Step();
        Assert.Equal(("0", "10", "10"), (maker.setSun!.text, maker.setWave!.text, maker.setGloveCD!.text));
        // An empty text does not parse, so the file gets 500 sun, not the 0 shown a moment ago;
        // the 12 for the waves parses and is kept.
        maker.setSun.text = "";
        maker.setWave.text = "12";
        // Set directly in place of a press in the almanac; the grid click plants this kind.
        ExploreMakeMenu.selectedPlantType = PlantType.TallNut;
        // Grid 23 is saved as column 3, row 2, counted from zero.
        world.Click(maker.exploreGrids[23]);
        var cards = maker.plantViewContent!.GetComponentsInChildren<ExploreMakeCard>();
        // The order of these two clicks matters: usePlant is saved as 3, 0 for WallNut then
        // Peashooter, and the slots are refilled in that order later.
        world.Click(cards.First(c => c.thePlantType == PlantType.WallNut));
        world.Click(cards.First(c => c.thePlantType == PlantType.Peashooter));
        world.Click(maker, "ViewZombie");
        var zombies = maker.zombieViewContent!.GetComponentsInChildren<ExploreMakeZombieButton>();
        // The default level's plain zombie is chosen; the cone joins once, whatever the presses; the plain one goes.
        world.Click(zombies.First(z => z.theZombieType == ZombieType.ConeZombie));
        world.Click(zombies.First(z => z.theZombieType == ZombieType.ConeZombie));
        // Pressed in the list of chosen zombies, where a press takes the kind out; in the other
        // list a press adds it.
        world.Click(maker.selectedZombieContent!.GetComponentsInChildren<ExploreMakeZombieButton>().Single(z => z.theZombieType == ZombieType.NormalZombie));
        world.Step();
        world.Click(maker, "Save");

        string path = SlotFile("TallNut.json");
        Assert.StartsWith(ExploreMakeMenu.SavedText, GameWorld.Message);
        using (var file = JsonDocument.Parse(File.ReadAllText(path)))
        {
            var root = file.RootElement;
            Assert.Equal((1027, 500, 12), (root.GetProperty("level").GetInt32(), root.GetProperty("theSun").GetInt32(), root.GetProperty("maxWave").GetInt32()));
            Assert.Equal([3, 0], root.GetProperty("usePlant").EnumerateArray().Select(e => e.GetInt32()));
            Assert.Equal([(int)ZombieType.ConeZombie], root.GetProperty("zombiesToAppear").EnumerateArray().Select(e => e.GetInt32()));
            var pre = Assert.Single(root.GetProperty("prePlant").EnumerateArray());
            Assert.Equal((1027, 3, 2), (pre.GetProperty("thePlantType").GetInt32(), pre.GetProperty("theColumn").GetInt32(), pre.GetProperty("theRow").GetInt32()));
        }
        // The test does not call LoadData here: saving alone must have brought the new level into
        // the store.
        var stored = ExploreDataManager.GetLevelData(PlantType.TallNut);
        Assert.Equal((500, 12), (stored.theSun, stored.maxWave));

        // Opening the maker again starts from the stored file; deleting it takes the level out of the store.
        maker.PopMenu();
        var again = Assert.IsType<ExploreMakeMenu>(MenuWorld.Stack.Push(UIType.ExploreMakeMenu, GameAPP.canvasUp, false));
        again.thePlantType = PlantType.TallNut;
        again.InitMenu();
        world.Step();
        Assert.Equal("500", again.setSun!.text);
        Assert.Equal([PlantType.WallNut, PlantType.Peashooter],
            again.selectPlantHeads.SelectMany(s => s.GetComponentsInChildren<ExploreMakeCard>()).Select(c => c.thePlantType));
        // One call must remove both the file and the entry in the dictionary, again without a
        // reload.
        again.DeleteLevel();
        Assert.Equal(ExploreMakeMenu.DeletedText, GameWorld.Message);
        Assert.False(File.Exists(path));
        Assert.False(ExploreDataManager.levelDataDic.ContainsKey(PlantType.TallNut));
    }

    [Fact]
    public void A_cell_takes_four_plants_and_a_right_click_empties_it()
    {
        var menu = OpenMenu();
        // Must be on before the fusion is clicked: in edit mode that click opens the maker,
        // otherwise it starts the level.
        ExploreMenu.editMode = true;
        world.Click(Window(menu.upperWindows, PlantType.Peashooter));
        world.Click(Window(menu.lowerWindows, PlantType.IceShroom));
        var maker = Assert.IsType<ExploreMakeMenu>(MenuWorld.Top);
        world.Step();
        var cell = maker.exploreGrids[0];
        // A kind of -1 means no plant and must add nothing to the cell.
        cell.SetPlant((PlantType)(-1));
        Assert.Empty(cell.plantData);
        // Five tries against a limit of four: the last one is dropped without an error.
        for (int i = 0; i < 5; i++)
        {
            cell.SetPlant(PlantType.Peashooter);
        }
        Assert.Equal(ExploreGrid.MostPlants, cell.plantData.Count);
        // Index 3 is the fourth picture, so this is the scale used in a full cell.
        Assert.Equal(0.09f, cell.images[3].transform.localScale.X, 3);
        // The event is handed straight to the cell with the right button set; it must clear the
        // plants and their pictures together.
        cell.OnPointerDown(new PointerEventData(null) { button = PointerEventData.InputButton.Right });
        Assert.Empty(cell.plantData);
        Assert.Empty(cell.images);
    }
}
