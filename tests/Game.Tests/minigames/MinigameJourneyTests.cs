/*
 * Takes the lawn puzzles in Levels through menu entry, pause and quit, then through a spell
 * against their waves, and then through a loss. Act is shared by the first two routes: it makes
 * one player action for the level and asserts the effect, so the level must already be in play.
 * The loss route takes its rows from LostLevels, which extends Levels. The last fact checks that
 * the buttons, the page lookup and the return from a level agree on the page numbers.
 */
namespace Lawnguard.Tests.Minigames;

using P = PlantType;

/// <summary>
/// Each lawn puzzle from the title screen: the challenge button on its page, one player action that shows the
/// puzzle's own effect, the pause menu, and back out to the title screen.
/// </summary>
public class MinigameJourneyTests
{
    /// <summary>
    /// The page serves as the number of Next clicks, as part of the button's path and as the page
    /// expected after a loss. For { 122, 4 } that means four clicks, a button under Challenge4 and
    /// a currentPage of 4. A level added here also needs a case in Act.
    /// </summary>
    public static TheoryData<int, int> Levels => new()
    {
        // level, challenge page (0 is the adventure page)
        { 100, 3 }, { 122, 4 }, { 127, 4 }, { 131, 5 }, { 135, 5 }, { 136, 5 }, { 148, 5 }, { 165, 5 }, { 178, 6 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_puzzle_is_entered_by_its_button_played_paused_and_left(int level, int page)
    {
        using var game = new MenuWorld(level);
        GameWorld.SkipLevelTutor();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int i = 0; i < page; i++)
        {
            game.Click(menu, "Next");
        }
        game.Click(menu, $"Board/Pages/Challenge{page}/Slot{level}/Level{level}/Button");
        Board board;
        // This level stops at the plant chooser, so one plant is picked to start it. The others
        // come into play without a choice, and waiting for the status is enough.
        if (level == 148)
        {
            board = game.StartFromChooser(P.Peashooter);
        }
        else
        {
            game.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
            board = Board.Instance!;
        }
        Assert.Equal((LevelType.Challenge, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        // Keeps the waves away, so that the effect seen in Act comes from the player's action on a
        // quiet lawn.
        board.NextWaveIn(1e6f);
        game.Step(3);

        Act(game, board, level);

        UIMgr.EnterPauseMenu();
        game.Step();
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        game.Click(pause, "Panel/Quit");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step(2);
        Assert.False(board.Exists());
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Unlike the journey above, this one leaves the waves on and lets the level run before acting,
    /// so Act must also hold on a lawn already in use.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_puzzle_runs_against_its_own_waves_and_still_shows_its_effect(int level, int page)
    {
        Assert.InRange(page, 3, 7);
        using var game = new MenuWorld(level + 1);
        GameWorld.SkipLevelTutor();
        Board board;
        if (level == 148)
        {
            UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
            board = game.StartFromChooser(P.Peashooter);
        }
        else
        {
            board = game.EnterGame(LevelType.Challenge, level);
        }
        // Shortens a long wait to two seconds and leaves a shorter one alone: 15 becomes 2, while
        // 1.2 stays 1.2. The wave is then due well within the eight seconds that follow.
        board.NextWaveIn(Math.Min(board.boardWaves.timeUntilNextWave, 2f));
        game.RunFor(8f);
        Assert.True(board.Exists());
        Act(game, board, level);
        Assert.Empty(game.Log.Errors);
    }

    public static TheoryData<int, int> LostLevels()
    {
        var data = new TheoryData<int, int>();
        foreach (var row in Levels)
        {
            // The rows come back untyped, so both values are cast to int again.
            data.Add((int)row[0], (int)row[1]);
        }
        // A challenge that is no puzzle still leaves a loss for the title (page −1).
        data.Add(1, -1);
        return data;
    }

    /// <summary>
    /// The loss is brought about by opening the lose menu directly over a running board, so no
    /// level has to be played until it is lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostLevels))]
    public void The_lose_menus_quit_leads_a_lost_puzzle_back_to_its_challenge_page(int level, int page)
    {
        using var game = new MenuWorld(level + 2);
        GameWorld.SkipLevelTutor();
        Board board;
        if (level is 148 or 1)
        {
            UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
            board = game.StartFromChooser(P.Peashooter);
        }
        else
        {
            board = game.EnterGame(LevelType.Challenge, level);
        }
        game.Step(3);
        UIMgr.EnterLoseMenu("");
        game.Step();
        // Looked up by type in the stack, so the test doesn't depend on the lose menu being the
        // topmost one; First throws if it never opened.
        var lose = Assert.IsType<LoseMenu>(MenuWorld.Stack.Peak().First(m => m is LoseMenu));
        game.Click(lose.GetComponentsInChildren<LoseMenuBtn>().First(b => b.type == LoseMenuBtn.LoseBtnType.Quit));
        game.Step(3);
        Assert.False(board.Exists());
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        // A negative page is a marker, not a page number: that level returns to the title, where
        // there is no current page to compare.
        if (page < 0)
        {
            Assert.IsType<MainMenu>(MenuWorld.Top);
            return;
        }
        var back = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        Assert.Equal(page, back.levelCtrl!.currentPage);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Every_challenge_button_stands_on_the_page_a_won_level_returns_to()
    {
        using var game = new MenuWorld(7);
        UIMgr.EnterChallengeMenu();
        game.Step();
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        // The bound is inclusive, so levels 1 up to RhythmGame are checked. A challenge numbered
        // above it is covered only once this bound is raised.
        for (int level = 1; level <= (int)ChallengeLevel.RhythmGame; level++)
        {
            int page = LevelSelectPages.PageOf(LevelType.Challenge, level);
            Assert.NotNull(menu.transform.Find($"Board/Pages/Challenge{page}/Slot{level}/Level{level}/Button"));
        }
        foreach (var (level, page) in Levels.Select(row => ((int)row[0], (int)row[1])))
        {
            // Only the current level is set and no board is entered, so BackToMenu has to find the
            // page from the level alone.
            GameWorld.LevelIs(LevelType.Challenge, level);
            UIMgr.BackToMenu();
            game.Step();
            var back = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
            Assert.Equal(page, back.levelCtrl!.currentPage);
        }
    }

    /// <summary>
    /// Needs the level in play, as the managers come from static instances. There is no default
    /// case, so a level missing here would pass without any effect being checked.
    /// </summary>
    static void Act(MenuWorld game, Board board, int level)
    {
        switch (level)
        {
            case 100 or 165:
                var manager = BejeweledManager.Instance!;
                // Waits until nothing is falling and the lawn holds plants; indexing cell (0, 0)
                // below would throw while it is still empty.
                game.StepUntil(() => manager.plantToFall.Count == 0 && Lawnf.GetAllPlants().Count > 0, 10);
                var plant = Lawnf.Get1x1Plants(0, 0)[0];
                var from = GameWorld.Foot(plant) + new Vector3(0, 0.3f, 0);
                var screen = Camera.main!.WorldToScreenPoint(from);
                game.Input.MoveMouse(screen.X, screen.Y);
                game.Step();
                game.Input.PressMouse();
                game.Step();
                // One unit to the right of the grab point, which drags the plant towards column 1.
                var to = Camera.main!.WorldToScreenPoint(from + new Vector3(1f, 0, 0));
                game.Input.MoveMouse(to.X, to.Y);
                game.Step();
                // The swap may be caught at any stage: still a preview, queued to move, or already
                // done with the plant in column 1. Any one of these shows that the drag took hold.
                Assert.True(manager.fakeMoving || manager.plantToMove.Count > 0 || plant.thePlantColumn == 1);
                game.Input.ReleaseMouse();
                game.Run(0.5f);
                break;
            case 122:
                var zombie = game.Zombie(2, 5f, still: true);
                game.Tap(KeyCode.Y);
                game.Step();
                Assert.True(GameWorld.Gone(zombie));
                break;
            case 127:
                game.Tap(KeyCode.A);
                Assert.Equal(SnakeManager.Direction.Left, SnakeManager.Instance!.direction);
                break;
            case 131:
                var chess = ChessManager.Instance!;
                // The sun is set to exactly the price, so a balance of 0 afterwards shows that the
                // step was paid for once.
                board.SetSun(100);
                var buy = Board.Instance.Hud!.Cards.OfType<SpecialCard>().First(c => c.theCardType == FunctionCardType.BuyStep);
                buy.ClickedEvent();
                Assert.Equal(2, chess.restMoveTimes);
                Assert.Equal(0, board.boardPurse.theSun);
                break;
            case 135:
                var tiles = Game2048Manager.Instance!;
                // A push that moves nothing brings no tile, so the direction alternates: two tiles
                // already at the left edge ignore A, but D shifts them. The loop stops once the
                // count is no longer two, or after eight pushes.
                for (int i = 0; i < 8 && Lawnf.GetAllPlants().Count == 2; i++)
                {
                    game.Tap(i % 2 == 0 ? KeyCode.A : KeyCode.D);
                    game.StepUntil(() => !tiles.isAnimating, 3);
                }
                // A push that changed the square brought a third tile (or fused the two into a four).
                Assert.True(Lawnf.GetAllPlants().Count(p => !p.dying) >= 3 || Lawnf.GetAllPlants().Any(p => !p.dying && p.thePlantMaxHealth >= 4));
                break;
            case 136:
                board.SetSun(100);
                Board.Instance.Hud!.Cards.OfType<SpecialCard>().First(c => c.theCardType == FunctionCardType.Extract_single).ClickedEvent();
                var draws = DrawCardManager.Instance!;
                // A single draw either leaves the count at one or was itself the ulti, so both
                // outcomes of chance are accepted.
                Assert.True(draws.pullCountSinceLastUlti == 1 || draws.lastPullWasUlti);
                Assert.Contains(Board.Instance.Hud!.Cards, c => c is not SpecialCard && c.useLimited);
                break;
            case 148:
                var flag = FlagGameManager.Instance!.flags[1];
                for (int i = 0; i < 2; i++)
                {
                    var hypno = game.Zombies.SetZombieWithMindControl(flag.theRow, ZombieType.NormalZombie, flag.transform.position.X)!;
                    // Stopped on the flag's own position, so that both stay there during the
                    // frames in which the flag changes team.
                    hypno.theOriginSpeed = 0;
                }
                game.Step(5);
                Assert.Equal(Team.Player, flag.team);
                break;
            case 178:
                var sweeper = MinesweeperManager.Instance!;
                sweeper.GetPot(2, 2)!.Hitted();
                game.Run(1f);
                Assert.True(sweeper.hasGenerated);
                // One hit must both generate the field and reveal at least nine cells, so the
                // opening has to spread beyond the pot that was hit.
                Assert.True(sweeper.revealedSafeCells >= 9);
                break;
        }
    }
}
