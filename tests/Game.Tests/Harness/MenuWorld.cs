namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

/// <summary>
/// The whole game started the way a player starts it: a data folder of its own, scripted input, a 1280×720 screen
/// and 60 frames a second. By default it is booted to the main menu with the start notice closed; a world made
/// with <c>boot: false</c> is started by the test (<see cref="Boot"/>, <see cref="BootAndStart"/>). Widgets are
/// clicked by object or by their path under a menu; levels are entered from the menus, through
/// <see cref="UIMgr.EnterGame"/>, or as a board made the way a level makes it.
/// </summary>
public sealed class MenuWorld : GameWorld
{
    public const float FrameSeconds = 1f / 60f;

    public readonly string DataDir;

    public MenuWorld(int seed = 1234, bool boot = true)
        : base(seed, FrameSeconds)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "lawnguard-shell-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Storage.Configure(DataDir);
        Lawnguard.Engine.Screen.SetSize(1280, 720, false);
        Lawnguard.Engine.Input.SetSource(Input);
        if (boot)
        {
            MenuPages.Register();
            BootAndStart();
            Top.PopMenu();
            Step();
        }
    }

    public string PlayerFile => Path.Combine(DataDir, SaveInfo.FileName);

    public void WritePlayerFile(string text) => File.WriteAllText(PlayerFile, text);

    /// <summary>Builds the scene; the application object is created, its first frame has not run.</summary>
    public void Boot() => GameBoot.Start(Services);

    /// <summary>Builds the scene and runs the first frame.</summary>
    public void BootAndStart()
    {
        Boot();
        Step();
    }

    public void RunFor(float seconds) => Host.RunFor(seconds);

    public static UIResourcesLoader Stack => GameAPP.UIManager!;

    public static BaseMenu Top => Stack.Peak()[0];

    // ---- clicks: a tap of the button in one frame, as the window host delivers a quick click ----

    /// <summary>Points at the middle of a widget and clicks it.</summary>
    public void Click(Component widget)
    {
        var center = RectTransform.Of(widget.gameObject).worldBounds.center;
        ClickWorld(new Vector3(center.X, center.Y, 0));
    }

    /// <summary>Clicks the widget at the path under the menu.</summary>
    public void Click(BaseMenu menu, string path) => Click(menu.transform.Find(path) ?? throw new InvalidOperationException("no " + path));

    /// <summary>Points at a world position (a cell, a pickup, a widget's centre) and clicks there.</summary>
    public void ClickWorld(Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        Input.MoveMouse(screen.X, screen.Y);
        Step();
        Input.Click();
        Step(2);
    }

    /// <summary>Clicks the box point of a lawn cell.</summary>
    public void TapCell(int column, int row) => ClickWorld(CellPoint(column, row));

    // ---- levels ----

    /// <summary>
    /// Makes the board of the level the way a level makes it, without the menus: it is created and set up, in the
    /// interlude, its first frame has not run.
    /// </summary>
    public Board NewBoard(LevelType type, int level)
    {
        // A level is entered with the menus taken down, as the game enters one: the title's buttons are gone.
        GameAPP.UIManager?.PopAll();
        LevelIs(type, level);
        var go = new GameObject("Board");
        GameAPP.board = go;
        var board = Board.Make(go, Services);
        Board = board;
        StatusIs(GameStatus.InInterlude);
        return board;
    }

    /// <summary>Nothing arrives on its own: no wave is ever due and the sky sends no sun; the waves are the test's.</summary>
    public MenuWorld Calm(int maxWave)
    {
        Board.AtWave(0);
        Board.WithWaves(maxWave);
        Board.NextWaveIn(1e6f);
        Board.SkySunFalls(false);
        return this;
    }

    /// <summary>Enters the level as a level button does and steps until play begins; the first play frame has not run.</summary>
    public Board EnterGame(LevelType type, int level)
    {
        UIMgr.EnterGame(type, level, -1, null);
        RunUntil(() => Services.Status == GameStatus.InGame, 30, "play");
        Board = Board.Instance!;
        return Board;
    }

    /// <summary>Main menu → level select → the level's button → seeds chosen → start → playing.</summary>
    public Board EnterDayLevel(int level, params PlantType[] seeds)
    {
        const string Adventure = "Board/Pages/Adventure/";
        Assert.IsType<MainMenu>(Top);
        Click(Top, "Buttons/EnterChallengeMenu");
        Assert.IsType<ChallengeMenu>(Top);
        Click(Top, $"{Adventure}Slot{level}/Level{level}/Button");

        return StartFromChooser(seeds);
    }

    /// <summary>The level's seed chooser, once it has come to rest: the seeds chosen, start, playing.</summary>
    public Board StartFromChooser(params PlantType[] seeds) => StartFromChooser(() => Services.Status == GameStatus.InGame, seeds);

    /// <summary>The seed chooser as above, then frames until <paramref name="started"/> holds (a level may open with a menu).</summary>
    public Board StartFromChooser(Func<bool> started, params PlantType[] seeds)
    {
        var chooser = ChooserAtRest();
        var start = chooser.GetComponentInChildren<StartGameBtn>()!;
        foreach (var kind in seeds)
        {
            var card = chooser.GetComponentsInChildren<CardUI>().FirstOrDefault(c => c.thePlantType == kind && !c.isSelected);
            Assert.NotNull(card);
            Click(card!);
            Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == kind);
        }
        Click(start);
        RunUntil(started, 20, "play");
        Board = Board.Instance!;
        return Board;
    }

    /// <summary>Leaves the level as a player does: the pause menu, quit, confirm.</summary>
    public void QuitFromPauseMenu()
    {
        UIMgr.EnterPauseMenu();
        Step();
        Click(Top, "Panel/Quit");
        Click(Top, "Panel/Confirm");
        Step();
    }

    /// <summary>Picks the bank's card of the kind and puts it down on the cell, as a player does.</summary>
    public Plant PlantCard(PlantType kind, int column, int row)
    {
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);
        Click(card);
        TapCell(column, row);
        var plant = Board.Instance!.boardEntity.plantArray
            .FirstOrDefault(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row);
        Assert.NotNull(plant);
        Assert.Equal(kind, plant!.thePlantType);
        return plant;
    }

    protected override void TearDown()
    {
        NoBoard();
        AdvantureConfig.LoadData(new AdvantureData());
    }

    /// <summary>After the reset: the data folder goes.</summary>
    protected override void AfterReset()
    {
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
