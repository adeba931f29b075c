/*
 * Drives the rogue run through its menus as a player would: level choice, save menu, leader, seed
 * choice, crisis, plant selection and the next round. OpenLevel and Top carry the tests between
 * screens, and a round is ended by killing its zombies and jumping to the last wave. Each round
 * runs on a new board while the run's leader, zombie pools and cards live in RogueManager, so the
 * tests hold on to the manager and fetch the board anew. One test follows a rogue card into play,
 * the other follows the whole run through saving and loading.
 */
namespace Lawnguard.Tests.Modes.Rogue;

/// <summary>The rogue run as a player walks it: from the title into round 1, the crisis and its choice, round 2, and back.</summary>
public sealed class RogueJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test starts with the world of
    /// another.
    /// </summary>
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Menus open after transitions, so this waits up to the given game seconds for the top menu to
    /// be of type T. On a timeout the type's name says which menu was missing.
    /// </summary>
    T Top<T>(float seconds) where T : BaseMenu
    {
        world.RunUntil(() => MenuWorld.Top is T, seconds, typeof(T).Name);
        return (T)MenuWorld.Top;
    }

    const int Level = (int)SurvivalLevel.TravelRogue;

    /// <summary>
    /// Expects the main menu on top and ends at the save menu. The callers choose there between a
    /// new game and the saved one.
    /// </summary>
    void OpenLevel()
    {
        world.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        var menu = Assert.IsType<SurvivalMenu>(MenuWorld.Top);
        world.Click(menu, "Next");
        world.Click(menu, "Next");
        world.Click(menu, $"Board/Pages/Page2/Slot{Level}/Level{Level}/Button");
    }

    /// <summary>
    /// Follows one card from the run's list to the lawn: two copies are added, one is chosen in
    /// round 2 and planted, and one must be left.
    /// </summary>
    [Fact]
    public void A_rogue_card_of_round_two_makes_its_plant_at_level_1_uncopiable_and_spends_one_copy()
    {
        OpenLevel();
        world.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/NewGame");
        var start = Assert.IsType<RogueStartMenu>(Top<RogueStartMenu>(20));
        world.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
        world.Click(start, "Confirm");
        var run = RogueManager.Instance;
        var board = world.StartFromChooser(PlantType.Peashooter);
        // Two copies of a kind won in the run, as the rogue card menu adds them.
        run.rogueCards.Add(PlantType.Peashooter);
        run.rogueCards.Add(PlantType.Peashooter);
        // The loop runs over a copy because a dying zombie may change the board's array, and
        // entries can be null.
        foreach (var zombie in board.zombieArray.ToArray())
        {
            zombie?.Die(2);
        }
        // With the field empty, jumping to the last wave lets the round end without playing its
        // waves; the crisis menu then follows.
        board.AtWave(board.boardWaves.theMaxWave);
        world.Click(Top<RogueCrisisMenu>(30), "Close");
        var select = Assert.IsType<RogueSelectMenu>(MenuWorld.Top);
        world.Step();
        world.Click(select.cards.First(c => c.weakUlti && !c.get));
        world.Click(select, "Confirm");
        // Round 2 builds a new Board, and Instance may be null in between. Comparing references
        // keeps the wait from ending on the old board.
        world.RunUntil(() => Board.Instance != null && !ReferenceEquals(Board.Instance, board), 30, "round 2");
        world.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 30, "the chooser");
        world.RunFor(1f);

        world.Click(Board.Instance.Hud!.showCardLayout!.Find(RogueRules.CardGroup)!);
        var group = SeedLibrary.Instance!.cardPagesContainer!.transform.Find(RogueRules.CardGroup)!;
        var rogue = group.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == PlantType.Peashooter);
        // Level 1 marks the rogue card, and the same mark is used further down to find it among
        // the cards in play.
        Assert.Equal(1, rogue.thePlantLevel);
        world.Click(rogue);
        var second = world.StartFromChooser(() => Services.App.Status == GameStatus.InGame);
        // Ample sun and a wave put far off leave the cooldown as the one thing to wait for before
        // planting.
        second.SetSun(100000);
        second.NextWaveIn(1e6f);
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantLevel == 1);
        world.RunUntil(() => card.CD >= card.fullCD, 30, "the card ready");
        world.Click(card);
        world.TapCell(3, 1);
        world.Step(2);
        var plant = Assert.Single(Lawnf.Get1x1Plants(3, 1));
        Assert.Equal((PlantType.Peashooter, 1, true), (plant.thePlantType, plant.theLevel, plant.imitatless));
        // Two copies minus the one planted leaves a single entry, so using the card takes one copy
        // and not the whole kind.
        Assert.Equal(new[] { PlantType.Peashooter }, run.rogueCards);
    }

    /// <summary>
    /// The refusals are checked along the way by their messages, and each menu stays usable after
    /// one, so the same object is clicked again.
    /// </summary>
    [Fact]
    public void Title_to_a_leader_a_crisis_and_round_two_and_a_return_restores_the_run()
    {
        OpenLevel();
        world.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/NewGame");
        var start = Assert.IsType<RogueStartMenu>(Top<RogueStartMenu>(20));

        // No leader yet: the start is refused.
        world.Click(start, "Confirm");
        Assert.Equal(RogueStartMenu.NoLeaderText, GameWorld.Message);
        world.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
        Assert.Contains("嗜血战神", start.leaderDescription!.text);
        world.Click(start, "Confirm");
        var run = RogueManager.Instance;
        Assert.Equal((LeaderType.UltimateChomper, CampType.Land), (run.leaderType, run.campType));
        var board = world.StartFromChooser(PlantType.Peashooter);
        // The count of lawn shooters equals the number of rows, which the chosen leader brings
        // from round 1 on.
        Assert.Equal(board.rowNum, board.mowerArray.Count(m => m.Exists() && m!.theMowerType == MowerType.LawnShooter));
        Assert.StartsWith("旅行：进化，嗜血战神", Board.Instance.Hud!.levelNameText[0].text);

        // Round 1 won: the first crisis draws pool a, three kinds, none of them a submarine in the land camp.
        foreach (var zombie in board.zombieArray.ToArray())
        {
            zombie?.Die(2);
        }
        board.AtWave(board.boardWaves.theMaxWave);
        var crisis = Top<RogueCrisisMenu>(30);
        world.Step();
        Assert.Equal(3, run.zombies_a.Count);
        Assert.DoesNotContain(run.zombies_a, TypeMgr.UltieZombie_level_water.Contains);
        Assert.Equal(3, crisis.windows.Count);
        Assert.All(crisis.windows, w => Assert.Contains("最早出现：第4轮", w.introduce!.text));

        // One refresh redraws the pool; the second is refused.
        world.Click(crisis, "Refresh");
        var again = Top<RogueCrisisMenu>(5);
        // The refresh opens the menu anew, so its state is read from the newly fetched object and
        // not from the first one.
        Assert.False(again.refreshable);
        world.Click(again, "Refresh");
        Assert.Equal(RogueCrisisMenu.NoRefreshText, GameWorld.Message);
        // A copy, taken after the refresh, since the run's own list is cleared later. It is the
        // reference for the rounds, the pause view and the loaded game.
        var poolA = run.zombies_a.ToList();
        world.Click(again, "Close");
        var select = Assert.IsType<RogueSelectMenu>(MenuWorld.Top);
        world.Step();

        // Picks: a weak plant, and a strong plant; the random option is then refused.
        var weak = select.cards.First(c => c.weakUlti && !c.get);
        // A strong option is one that is neither weak nor random nor already owned; all three
        // flags have to be tested to single it out.
        var strong = select.cards.First(c => !c.weakUlti && !c.random && !c.get);
        world.Click(weak);
        world.Click(strong);
        world.Click(select.cards.First(c => c.random));
        Assert.Equal(RogueSelectMenu.NoMoreText, GameWorld.Message);
        world.Click(select, "Confirm");
        // The picks are stored in two forms: a weak plant by its plant type, a strong one as the
        // unlock whose index is looked up from its type.
        Assert.Contains(weak.thePlantType, TravelMgr.Instance.data.unlockedWeaks);
        Assert.Contains((TravelUnlocks)TravelMgr.GetStringUltimtePlantIndex(strong.thePlantType), TravelMgr.Instance.data.unlockedPlants);

        // Round 2: a fresh board; its zombies are round 2's own, pool a waits for round 4.
        world.RunUntil(() => Board.Instance != null && !ReferenceEquals(Board.Instance, board), 30, "round 2");
        var second = world.StartFromChooser(() => Services.App.Status == GameStatus.InGame);
        Assert.Equal(2, second.boardWaves.theCurrentSurvivalRound);
        // Round 2's kinds must be allowed and the drawn pool must not be, so a pool joining too
        // early fails here.
        Assert.All(RogueManager.GetZombieTypes(2), k => Assert.True(InitZombieList.allow[(int)k], $"{k} allowed"));
        Assert.All(poolA, k => Assert.False(InitZombieList.allow[(int)k], $"{k} not yet"));

        // The pause menu looks at the drawn zombies, without a refresh.
        UIMgr.EnterPauseMenu();
        world.Step();
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.True(pause.lookCrisis!.activeSelf && pause.lookJigs!.activeSelf);
        world.Click(pause.lookCrisis.GetComponent<Button>()!);
        var view = Top<RogueCrisisMenu>(2);
        world.Step();
        // The view shows the pool in its stored order and must not draw a new one.
        Assert.Equal(poolA, view.windows.Select(w => w.zombieType));
        world.Click(view, "Refresh");
        Assert.Equal(RogueCrisisMenu.NoRefreshText, GameWorld.Message);
        world.Click(view, "Close");

        // Out to the title and back in: the saved run comes back as it was.
        world.Click(MenuWorld.Top, "Panel/Quit");
        world.Click(MenuWorld.Top, "Panel/Confirm");
        world.Step();
        // The run is wiped in memory before the level is opened again, so whatever is found
        // afterwards has to come from the save.
        RogueManager.Instance.Clear();
        UIMgr.EnterMainMenu();
        world.Step();
        OpenLevel();
        world.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/Continue");
        world.RunUntil(() => Board.Instance != null && Board.Instance.boardWaves.theCurrentSurvivalRound == 2, 20, "the saved round");
        // The variable run still refers to the manager taken in round 1, so loading has to fill
        // that same object again.
        Assert.Equal((LeaderType.UltimateChomper, CampType.Land), (run.leaderType, run.campType));
        Assert.Equal(poolA, run.zombies_a);
    }
}
