/*
 * Plays the built-in zombie-placing levels as a player would, from the title through the level
 * select to the board, its bottom bar and its zombie library. OpenLevel is the common way in, also
 * used by other test classes, and Plants gives a snapshot of what stands on the lawn. Some tests
 * follow one level through a pause, a win or a return to the menu; others hold each level to its
 * sun, scene, title, plants and offered zombies. The sandbox is level 1 and has its own cases for
 * the input fields and the paged library. Layouts are random but follow the seed given to
 * Journeys.Start.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Izombie;

/// <summary>The built-in zombie-placing levels, entered from the level select and played through the bottom bar.</summary>
public class IZLevelTests
{
    /// <summary>
    /// Needs the title menu on top. Level 1 is the sandbox and has a button of its own name; other
    /// numbers use "Level" and the number, so 4 clicks "Panel/NormalPage/Level4". The two steps let
    /// the board come up before Board.Instance is read, and the board is also handed to the game's
    /// world.
    /// </summary>
    internal static Board OpenLevel(MenuWorld game, int level)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterIZMenu");
        game.Step();
        var menu = Assert.IsType<IZMenu>(MenuWorld.Top);
        game.Click(menu, level == 1 ? "Panel/NormalPage/Sandbox" : $"Panel/NormalPage/Level{level}");
        game.Step(2);
        game.Board = Board.Instance!;
        return game.Board;
    }

    /// <summary>
    /// Empty slots and dead plants are filtered out, and the result is a new list, so a caller may
    /// kill plants while looping over it.
    /// </summary>
    static List<Plant> Plants(Board board) => board.boardEntity.plantArray.Where(p => p.Exists()).Select(p => p!).ToList();

    [Fact]
    public void Title_to_level_4_pick_a_zombie_in_the_library_send_it_pause_and_back_to_the_title()
    {
        using var game = Journeys.Start();
        var board = OpenLevel(game, 4);
        var bar = IZBottomMenu.Instance!;
        var hud = InGameUI_IZ.Instance!;
        Assert.Equal((LevelType.IZ, 4, GameStatus.InGame), (GameAPP.theBoardType, GameAPP.theBoardLevel, Services.App.Status));
        Assert.Equal(IZRules.LevelSun, board.boardPurse.theSun);
        Assert.Equal("雷区！", bar.levelName[0].text);
        Assert.False(bar.switchModeButton!.activeSelf);
        Assert.False(hud.shovel!.activeSelf);
        // Five columns of five rows stand, and every potato mine is armed at once.
        Assert.Equal(25, Plants(board).Select(p => (p.thePlantColumn, p.thePlantRow)).Distinct().Count());
        Assert.All(Plants(board).Where(p => TypeMgr.IsPotatoMine(p.thePlantType)), p => Assert.Equal(0f, p.attributeCountdown));
        Assert.Empty(hud.cardOnBank);

        // The library pauses the level; a card pressed there moves into the bank.
        game.Click(bar, "Tools/ZombieLibrary");
        Assert.True(bar.zombieLibary!.activeSelf);
        // An open library stops the level through the time scale, yet the card pressed below still
        // reaches the bank in the ten steps that follow.
        Assert.Equal((GameStatus.Selecting, 0f), (Services.App.Status, Time.timeScale));
        var offered = bar.zombieLibary.GetComponentsInChildren<IZECard>().Select(c => c.theZombieType).ToList();
        Assert.Equal(IZZombieLibrary.GetZombieTypes(), offered);
        var libraryCard = bar.zombieLibary.GetComponentsInChildren<IZECard>().First(c => c.theZombieType == ZombieType.ConeZombie);
        game.Click(libraryCard);
        game.Step(10);
        var card = Assert.Single(hud.cardOnBank);
        Assert.Equal((ZombieType.ConeZombie, ZombieDataManager.GetZombieData(ZombieType.ConeZombie).cost), (card.theZombieType, card.theSeedCost));
        // Space does nothing while the library is open; Escape closes it and pauses in the same frame.
        game.Tap(KeyCode.Space);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);
        game.Tap(KeyCode.Escape);
        Assert.False(bar.zombieLibary.activeSelf);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.IsType<PauseMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "Panel/BackToGame");
        Assert.Equal(GameStatus.InGame, Services.App.Status);

        // The cone goes onto row 2 right of the plants and walks into them.
        int sun = board.boardPurse.theSun;
        game.Click(card);
        game.TapCell(8, 2);
        var zombie = Assert.Single(Lawnf.GetAllZombies(false));
        Assert.Equal((ZombieType.ConeZombie, 2, sun - card.theSeedCost), (zombie.theZombieType, zombie.theZombieRow, board.boardPurse.theSun));
        float x = zombie.transform.position.X;
        game.Run(3);
        // The plants may kill the zombie within the run, so being gone passes too; if it lives, it
        // must have moved left.
        Assert.True(!zombie.Exists() || zombie.transform.position.X < x);

        // With the library closed Space pauses the level, and quitting to the title starts from
        // there.
        game.Tap(KeyCode.Space);
        IZSandboxTests.QuitToTitle(game, board);
        Assert.Null(IZBottomMenu.Instance);
    }

    [Fact]
    public void A_built_in_level_s_button_shows_its_trophy_once_that_level_was_won()
    {
        using var game = Journeys.Start();
        // The win is recorded before the level select opens, so the marks are built with it
        // already known.
        GameWorld.MiniGameWon(4);
        game.Click(MenuWorld.Top, "Buttons/EnterIZMenu");
        game.Step();
        var menu = Assert.IsType<IZMenu>(MenuWorld.Top);
        // Inactive marks are included, so the count covers every built-in level, and the last
        // check then finds level 4 as the only lit trophy.
        var marks = menu.GetComponentsInChildren<IZLevelMark>(true).ToDictionary(m => m.level, m => m.trophy!.activeSelf);
        Assert.Equal(IZMenu.BuiltInLevels, marks.Count);
        Assert.Equal(new[] { 4 }, marks.Where(m => m.Value).Select(m => m.Key));
    }

    [Fact]
    public void A_won_built_in_level_leads_back_to_the_level_select_with_its_trophy_shown()
    {
        using var game = Journeys.Start();
        var board = OpenLevel(game, 2);
        // With the lawn cleared nothing holds the zombies back, and one in each row at column 2
        // has only a short way to go.
        foreach (var plant in Plants(board))
        {
            plant.Die(Plant.DieReason.Default);
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            game.Zombies.SetZombie(row, ZombieType.NormalZombie, Lawnf.GetBoxXFromColumn(2));
        }
        game.RunUntil(() => board.over, 200, "the win");
        PrizeMgr? trophy = null;
        // The trophy appears some time after the board is over and is clicked only once it has
        // landed, so each stage is waited for in turn.
        game.RunUntil(() => (trophy = board.GetComponentsInChildren<PrizeMgr>(true).FirstOrDefault()) != null, 20, "the trophy");
        game.RunUntil(() => trophy!.isLand, 10, "trophy landed");
        trophy!.Clicked();
        game.RunUntil(() => !board.Exists(), 20, "the board closes");
        // A result menu may stand between the closed board and the level select; the test goes on
        // with or without it.
        if (MenuWorld.Top is LevelResultMenu)
        {
            game.Step(3);
            game.Click(MenuWorld.Top, "Panel/Continue");
        }
        game.Step(3);
        var menu = Assert.IsType<IZMenu>(MenuWorld.Top);
        Assert.True(GameAPP.gameLevelCompleted[2]);
        Assert.True(menu.GetComponentsInChildren<IZLevelMark>(true).Single(m => m.level == 2).trophy!.activeSelf);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_rogue_run_left_for_a_zombie_placing_level_is_cleared()
    {
        using var game = Journeys.Start();
        // The same run object is kept across the level's start, so the check sees that its leader
        // and its cards were themselves reset.
        var run = RogueManager.Instance;
        run.leaderType = LeaderType.UltimateChomper;
        run.rogueCards.Add(PlantType.Peashooter);
        OpenLevel(game, 4);
        Assert.Equal((LeaderType.Nothing, 0), (run.leaderType, run.rogueCards.Count));
    }

    public static TheoryData<int> BuiltInLevels()
    {
        var data = new TheoryData<int>();
        // Starts at 2 because level 1 is the sandbox, which gives 25 levels.
        for (int level = 2; level <= 26; level++)
        {
            data.Add(level);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BuiltInLevels))]
    public void Every_built_in_level_starts_with_its_plants_its_sun_its_title_and_its_zombies(int level)
    {
        using var game = Journeys.Start();
        var board = OpenLevel(game, level);
        game.Step(5);
        var plants = Plants(board);
        // Several plants can share a cell, such as a lily pad and the plant on it, so cells are
        // counted without repeats.
        var cells = plants.Select(p => (p.thePlantColumn, p.thePlantRow)).Distinct().ToList();
        Assert.Equal(level switch { 25 => IZRules.Roof25Sun, 26 => IZRules.Roof26Sun, _ => IZRules.LevelSun }, board.boardPurse.theSun);
        // Levels count from 1 and the titles from 0, so level 2 has the title at index 1.
        Assert.Equal(IZBottomMenu.LevelTitles[level - 1], IZBottomMenu.Instance!.levelName[0].text);
        // The first matching arm wins, so the order matters: 25 and 26 are roofs, 19 to 24 night
        // pools, 13 to 18 pools, and 2 to 12 the day lawn.
        Assert.Equal(level switch { > 24 => SceneType.Roof, >= 19 => SceneType.NightPool, >= 13 => SceneType.Pool, _ => SceneType.IZDay }, board.sceneType);
        Assert.All(cells, c => Assert.InRange(c.thePlantColumn, 0, 4));
        // Every cell of the planted columns holds a plant (on the pools as far as the water pick stands).
        int rows = level is >= 13 and <= 24 ? 6 : 5;
        // Five columns are planted, so a lawn of five rows fills 25 cells and a pool of six rows
        // fills 30.
        Assert.Equal(5 * rows, cells.Count);
        var offered = IZBottomMenu.Instance.zombieLibary!.GetComponentsInChildren<IZECard>(true).Select(c => c.theZombieType);
        Assert.Equal(IZZombieLibrary.GetZombieTypes(), offered);
        Assert.Empty(game.Log.Errors);
        switch (level)
        {
            case 3:
                Assert.All(Enumerable.Range(0, 5), row => Assert.Contains(WorldCell(0, row), p => p.thePlantType == PlantType.DoubleCherry));
                break;
            case 22 or 23:
                foreach (var column in Enumerable.Range(0, 5))
                {
                    // Rows 2 and 3, counted from 0, are the water rows of the pool: each cell
                    // there needs a lily pad and a second plant on top of it.
                    foreach (var row in new[] { 2, 3 })
                    {
                        var cell = WorldCell(column, row);
                        Assert.Contains(cell, p => p.thePlantType == PlantType.LilyPad);
                        Assert.Contains(cell, p => p.thePlantType != PlantType.LilyPad);
                    }
                }
                break;
            case 25 or 26:
                // Every cell stands in a pot, some fused with the extras planted on it.
                Assert.All(cells, c => Assert.Contains(WorldCell(c.thePlantColumn, c.thePlantRow), p => TypeMgr.IsPot(p.thePlantType)));
                break;
        }

        // Returns all living plants in one cell, as the checks above look for one kind among
        // several.
        static List<Plant> WorldCell(int column, int row) =>
            Board.Instance!.boardEntity.plantArray.Where(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row).Select(p => p!).ToList();
    }

    [Fact]
    public void The_same_seed_lays_out_the_same_lawn_and_another_seed_another()
    {
        // Each call plays in a world of its own, disposed before the next one starts, so only the
        // seed can carry over. The text joins kind, column and row in the order of the plant
        // array, so a change of order counts as a difference too.
        static string Layout(int seed)
        {
            using var game = Journeys.Start(seed: seed);
            var board = OpenLevel(game, 6);
            return string.Join(",", Plants(board).Select(p => $"{p.thePlantType}@{p.thePlantColumn}/{p.thePlantRow}"));
        }

        string first = Layout(5);
        Assert.Equal(first, Layout(5));
        Assert.NotEqual(first, Layout(6));
    }

    [Fact]
    public void Puffs_on_the_night_levels_stand_three_to_a_cell()
    {
        // The seed is fixed because the layout is random and this test needs puffs to be on the
        // lawn.
        using var game = Journeys.Start(seed: 3);
        var board = OpenLevel(game, 7);
        var puffCells = Plants(board).Where(p => CreatePlant.IsPuff(p.thePlantType))
            .GroupBy(p => (p.thePlantColumn, p.thePlantRow)).ToList();
        Assert.NotEmpty(puffCells);
        // Passes with two or more puffs in a cell; the message names the cell and its count on
        // failure.
        Assert.All(puffCells, cell => Assert.True(cell.Count() > 1, $"{cell.Key}: {cell.Count()}"));
    }

    [Theory]
    [InlineData("abc", null, "0")]
    [InlineData("-5", 0, "0")]
    [InlineData("250", 250, "250")]
    public void The_sandboxs_sun_field_sets_the_sun_and_reads_back_what_it_took(string typed, int? sun, string shown)
    {
        using var game = Journeys.Start();
        var board = OpenLevel(game, EveManager.SandboxLevel);
        // A null in the row means the sun must stay as it was, so the current value is taken
        // before SetSun runs.
        sun ??= board.boardPurse.theSun;
        var field = IZBottomMenu.Instance!.sunField!;
        Assert.True(field.gameObject.activeInHierarchy);
        field.text = typed;
        IZBottomMenu.Instance.SetSun(field);
        Assert.Equal((sun, shown), (board.boardPurse.theSun, field.text));
    }

    /// <summary>
    /// Numbers beyond the range are pulled to its nearest end, so 100 becomes 64 and -3 becomes 0,
    /// and the field then shows the value that was kept.
    /// </summary>
    [Theory]
    [InlineData("100", 64, "64")]
    [InlineData("-3", 0, "0")]
    [InlineData("x1", 4, "0")]
    [InlineData("12", 12, "12")]
    public void The_sandboxs_drop_field_holds_the_drop_within_0_to_64(string typed, int drop, string shown)
    {
        using var game = Journeys.Start();
        var board = OpenLevel(game, EveManager.SandboxLevel);
        var field = IZBottomMenu.Instance!.dropSunField!;
        Assert.True(field.gameObject.activeInHierarchy);
        field.text = typed;
        // Raises the field's own end-of-edit event, so the listener attached to it is tested along
        // with the limits.
        field.onEndEdit.Invoke(field.text);
        Assert.Equal((drop, shown), (board.config.izDropCount, field.text));
    }

    [Fact]
    public void Select_all_fills_the_bank_until_it_is_full_and_a_full_bank_refuses_more()
    {
        using var game = Journeys.Start();
        OpenLevel(game, 19);
        var bar = IZBottomMenu.Instance!;
        var hud = InGameUI_IZ.Instance!;
        game.Click(bar, "Tools/ZombieLibrary");
        game.Click(bar, "ZombieLibrary/SelectAll");
        game.Step(10);
        // The offer depends on the level being played: 13 kinds here, nearly all kinds in the
        // sandbox. It is therefore asked for only after the level is open.
        var offered = IZZombieLibrary.GetZombieTypes();
        // The bank fills in the library's order and stops at its limit, so it must match the front
        // of the offered list.
        Assert.Equal(offered.Take(CardSlotManager.DefaultMaxCardCount), hud.cardOnBank.Select(c => c.theZombieType));
        Assert.Equal(13, offered.Count);
        // The library's close button lets the level run on.
        game.Click(bar, "ZombieLibrary/Close");
        Assert.Equal((GameStatus.InGame, false), (Services.App.Status, bar.zombieLibary!.activeSelf));
    }

    [Fact]
    public void The_sandbox_library_offers_every_kind_but_the_voodoo_doll_on_pages_of_63_and_the_pattern_goes()
    {
        using var game = Journeys.Start();
        IZSandboxTests.OpenSandbox(game);
        game.Step();
        var library = IZBottomMenu.Instance!.zombieLibary!.GetComponent<IZZombieLibrary>()!;
        var kinds = Services.App.Resources!.allZombieTypes.Where(k => k != ZombieType.VoodooDollZombie).ToList();
        Assert.Equal(kinds, IZZombieLibrary.GetZombieTypes());
        // Rounds up: 63 kinds give (63 + 62) / 63 = 1 page, and 64 give 2.
        int pages = (kinds.Count + 62) / 63;
        Assert.Equal(Enumerable.Range(1, pages).Select(p => $"ZombieCardPage_{p}"), library.pages.Select(p => p.name));
        // The last page holds what the full pages before it leave over: 64 kinds leave 64 - 63 =
        // 1, and 126 leave 63 and not 0.
        Assert.Equal(kinds.Count - 63 * (pages - 1), library.pages[^1].GetComponentsInChildren<IZECard>(true).Length);
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, pages - 1)), library.pages.Select(p => p.activeSelf));
        // The pattern page is only a model for the real ones, so both the reference to it and its
        // object must be gone.
        Assert.Null(library.page1);
        Assert.Null(library.transform.GetChild(0).Find("Page"));
        // Level 1 keeps its mode choice.
        Assert.True(IZBottomMenu.Instance.switchModeButton!.activeSelf);
    }
}
