namespace Lawnguard.Tests.Modes.Travel;

/// <summary>A custom Travel run entered as its menu enters it: the level, the seed chooser, the blessing taken.</summary>
static class TravelRuns
{
    public static Board Enter(MenuWorld world, TravelDifficulty difficulty, TravelProcess process = TravelProcess.Normal,
        ZombieType route = ZombieType.UltimateGargantuar)
    {
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = route,
            travelDifficulty = difficulty,
            travelProcess = process,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        return FirstRound(world, difficulty == TravelDifficulty.Hell);
    }

    /// <summary>
    /// The first round of a run whose level was entered: the Hell run's menu when <paramref name="hell"/>, the seed
    /// chooser with the peashooter, and the blessing when the round opens with one.
    /// </summary>
    public static Board FirstRound(MenuWorld world, bool hell)
    {
        if (hell)
        {
            world.StartHellRun();
        }
        var board = world.StartFromChooser(() => MenuWorld.Top is MultipleChoiceMenu || Services.App.Status == GameStatus.InGame,
            PlantType.Peashooter);
        if (MenuWorld.Top is MultipleChoiceMenu blessing)
        {
            // The first round opens with the blessing, dealt in random windows; 积分多多 changes nothing the tests look at but the points.
            world.Step();
            world.Click(blessing.windows.First(w => w.title!.text == "积分多多"));
        }
        return board;
    }

    /// <summary>
    /// A Normal run whose first round ends in the choice of <paramref name="offer"/>: the next round is played with
    /// <paramref name="seeds"/> (the peashooter when none), 9000 sun and no wave coming.
    /// </summary>
    public static Board Chosen(MenuWorld world, object offer, params PlantType[] seeds)
    {
        Enter(world, TravelDifficulty.Normal);
        var board = world.TakeTravelChoice(offer, seeds.Length > 0 ? seeds : [PlantType.Peashooter]);
        board.SetSun(9000);
        board.NextWaveIn(1e6f);
        return board;
    }

    /// <summary>
    /// An Invest run entered as its menu enters it: the warning of its first round is answered, with
    /// <paramref name="challenge"/> by taking the challenge (two presses), else by going on.
    /// </summary>
    public static Board EnterInvest(MenuWorld world, bool challenge = false, ZombieType route = ZombieType.UltimateGargantuar,
        TravelProcess process = TravelProcess.Normal)
    {
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = route,
            travelDifficulty = TravelDifficulty.Invest,
            travelProcess = process,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        var board = world.StartFromChooser(() => MenuWorld.Top is WarningMenu, PlantType.Peashooter);
        var warning = MenuWorld.Top;
        world.Click(warning, challenge ? "Panel/Challenge" : "Panel/Continue");
        if (challenge)
        {
            world.Click(warning, "Panel/Challenge");
        }
        return board;
    }

    /// <summary>
    /// A Travel board of the gargantuar route built as the test harness builds levels, with dropped cards able to
    /// appear, playing after its first frame.
    /// </summary>
    public static Board Playing(GameWorld world, TravelDifficulty difficulty)
    {
        world.Kinds();
        GameWorld.ItemTemplate(CreateItem.DroppedCardKind, new ObjectTemplate("DroppedCard", () =>
        {
            var card = new GameObject("DroppedCard");
            card.AddComponent<DroppedCard>();
            return card;
        }));
        var travel = TravelMgr.Instance;
        travel.data.travelDifficulty = difficulty;
        travel.data.routeBossType = ZombieType.UltimateGargantuar;
        travel.TravelPackage = TravelDictionary.travelPackages[ZombieType.UltimateGargantuar];
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        world.Quiet().Play();
        world.Step();
        return board;
    }
}
