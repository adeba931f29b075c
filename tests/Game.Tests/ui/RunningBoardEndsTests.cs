using System.Runtime.CompilerServices;
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Ui;

/// <summary>
/// A level still running when the title or another level is reached by some other way than its own quit ends
/// there, as a quit ends it: its board goes, its zombies stop where they stood, and nothing keeps it in memory. The
/// ways a level moves on by itself (restart, the next survival round) keep working as they did.
/// </summary>
public class RunningBoardEndsTests
{
    public static TheoryData<string> WaysOut => new()
    {
        // The title opened straight over the level, as the soak opens it after every visit.
        "title",
        // A mode's home screen, which opens the title first.
        "tower menu",
        // Another level entered as its level button enters it.
        "adventure level",
        // A Travel run, built from its own road into a level.
        "travel round",
        // A zombie-placing level, built on a board of its own.
        "zombie placing",
        // The chain game, which has no board at all.
        "chain game",
    };

    static void TakeWayOut(string way)
    {
        switch (way)
        {
            case "title":
                UIMgr.EnterMainMenu();
                break;
            case "tower menu":
                UIMgr.EnterTowerMenu();
                break;
            case "adventure level":
                UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
                break;
            case "travel round":
                TravelMenu.config = new TravelMenu.TravelConfig { routeBossType = ZombieType.UltimateGargantuar };
                UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
                break;
            case "zombie placing":
                UIMgr.EnterGame(LevelType.IZ, 1, -1, null);
                break;
            case "chain game":
                UIMgr.EnterGame(LevelType.Challenge, UIMgr.ZumaLevel, -1, null);
                break;
            default:
                throw new ArgumentException(way);
        }
    }

    // The tower's level 1 from the title through the tower menu, a shooter beside its road, then the way out: in the
    // middle of its lesson, or once its first wave walks. The board is handed back held weakly only, from a call of
    // its own, so that nothing of the test keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Board> PlayTowerThenLeave(MenuWorld game, string way, bool midLesson)
    {
        GameWorld.TowerAt(1);
        game.Click(MenuWorld.Top, "Buttons/EnterTowerMenu");
        game.Step();
        game.Click(Assert.IsType<TowerMenu>(MenuWorld.Top), "Board/Pages/Page0/Slot1/Level1/Button");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        game.PlantCard(PlantType.Tower_peasunflower, 2, 1);
        Zombie? zombie = null;
        Vector3 stoodAt = default;
        if (midLesson)
        {
            game.RunFor(4f);
            Assert.True(board.boardTag.isTutor);
            Assert.NotNull(board.GetComponent<TutorManager>());
            TakeWayOut(way);
            game.Step(2);
        }
        else
        {
            // The lesson's end starts the first wave's countdown at 5 s.
            game.RunUntil(() => board.zombieArray.Any(z => z.Exists()), 40, "the first wave");
            zombie = board.zombieArray.First(z => z.Exists())!;
            var came = zombie.transform.position;
            game.RunFor(1f);
            Assert.NotEqual(came, zombie.transform.position);
            TakeWayOut(way);
            game.Step(2);
            stoodAt = zombie.transform.position;
        }
        game.RunFor(1f);

        Assert.False(board.Exists(), "the tower board still runs after the way out");
        Assert.False(board.GetComponent<TutorManager>().Exists(), "the lesson still runs after the way out");
        if (zombie != null)
        {
            Assert.False(zombie.Exists(), "the tower's zombie is still on a lawn");
            Assert.Equal(stoodAt, zombie.transform.position);
        }
        Assert.NotSame(board, Board.Instance);
        Assert.False(ReferenceEquals(GameAPP.board, board.gameObject) && GameAPP.board.Exists());
        game.Board = null!;
        return new WeakReference<Board>(board);
    }

    public static TheoryData<string, bool> WaysOutMidLessonOrNot()
    {
        var data = new TheoryData<string, bool>();
        foreach (var way in WaysOut)
        {
            data.Add(way, true);
            data.Add(way, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WaysOutMidLessonOrNot))]
    public void A_tower_level_running_when_the_title_or_another_level_is_reached_ends_and_is_let_go_of(string way, bool midLesson)
    {
        using var game = Journeys.Start(seed: 65);
        var left = PlayTowerThenLeave(game, way, midLesson);

        if (way is "title" or "tower menu")
        {
            // At the title the game is out of play at the player's own speed, with no board.
            Assert.Equal(GameStatus.OutGame, Services.App.Status);
            Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
            Assert.Null(Board.Instance);
        }
        else if (way != "chain game")
        {
            // The new level runs on its own new board.
            Assert.True(Board.Instance.Exists());
            Assert.True(Board.Instance!.IsLiveBoard);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.TryGetTarget(out _), "the tower board is still held after the way out");
        Assert.Empty(game.Log.Errors);
    }

    // A survival level from the level select's save menu: its won first round starts the second round on a new
    // board, as it did before the title and the next level ended running boards; the title then ends that board as
    // a quit does, which keeps the round saved for "继续" (only a lost level's quit clears the save).
    [Fact]
    public void A_survival_level_s_next_round_runs_on_its_new_board_and_the_title_keeps_the_round_saved()
    {
        const int Level = 2;
        using var game = Journeys.Start(seed: 65);
        var save = SaveInfo.Instance!;
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        SaveMenu.InitSaveMenu(Level);
        game.Step();
        game.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/NewGame");
        game.PlayIn();
        var first = Board.Instance!;
        Assert.Equal(1, first.boardWaves.theCurrentSurvivalRound);

        // The round's last zombie fell: the round ends the way the victory check ends it.
        first.boardWaves.EnterNextRound();
        game.RunUntil(() => Board.Instance is { } next && next != first && next.IsLiveBoard, BoardWaves.RoundPause + 2, "the next round's board");
        var second = Board.Instance!;
        game.PlayIn();

        Assert.False(first.Exists());
        Assert.Same(second, Board.Instance);
        Assert.True(second.IsLiveBoard);
        Assert.Equal(2, second.boardWaves.theCurrentSurvivalRound);

        UIMgr.EnterMainMenu();
        game.Step(2);
        Assert.False(second.Exists());
        Assert.Null(Board.Instance);
        Assert.Equal(2, save.GetSurvivalData(Level, -1)!.boardData!.theCurrentSurvivalRound);
        Assert.True(save.GetSurvivalData(Level, -1)!.boardData!.isBoardSaved);
        Assert.Empty(game.Log.Errors);
    }
}
