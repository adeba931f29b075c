/*
 * Plays five puzzle levels one after another in the same window and saves a picture of each. Enter
 * starts a level and waits until it is in play; only then does the test take that level's manager
 * from its static Instance. Moves are made partly through the managers and partly by tapping keys.
 * Each level but the last is left through the pause menu, with a few frames run before the next is
 * entered.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The lawn puzzles in the window: a match-3 cascade, a flooded minesweeper with marks, the chess board, 2048 and the snake.</summary>
[Collection(WindowCollection.Name)]
public sealed class MinigamesWindowTests
{
    readonly WindowFixture _window;

    public MinigamesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Waits for InGame before touching the board, then puts the next wave far off so that it does
    /// not disturb the puzzle.
    /// </summary>
    static Board Enter(GameInWindow game, ChallengeLevel level)
    {
        UIMgr.EnterGame(LevelType.Challenge, (int)level, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        return board;
    }

    [SkippableFact]
    public void The_lawn_puzzles_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 3701, "puzzles");
        var host = ToMainMenu(game);

        Enter(game, ChallengeLevel.Bejeweled);
        var match = BejeweledManager.Instance!;
        // Both conditions are needed: nothing is falling on a still empty board either, so the
        // first alone could pass too early.
        game.RunUntil(() => match.plantToFall.Count == 0 && Lawnf.GetAllPlants().Count > 0, 600, "filled board");
        game.Run(10);
        // A line of three made at the first move that has one, then the cascade caught mid-fall.
        bool swapped = false;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            // Trying just the right and lower neighbours still covers each adjacent pair, since
            // the left or upper one is tried from the other plant. The search stops at the first
            // accepted swap because the board changes from then on.
            var right = match.First(plant.thePlantColumn + 1, plant.thePlantRow);
            var below = match.First(plant.thePlantColumn, plant.thePlantRow + 1);
            if ((right != null && match.TryExchangePlant(plant, right)) || (below != null && match.TryExchangePlant(plant, below)))
            {
                swapped = true;
                break;
            }
        }
        Assert.True(swapped);
        game.RunUntil(() => match.plantToFall.Count > 0, 300, "cascade");
        game.Run(4);
        Shoot(host, "match3-cascade");
        PauseMenu_Btn.LeaveLevel();
        game.Run(3);

        Enter(game, ChallengeLevel.Minesweeper);
        game.Run(3);
        var sweeper = MinesweeperManager.Instance!;
        Camera.main!.transform.position = new Vector3(5, -2.5f, Camera.main.transform.position.Z);
        sweeper.GetPot(3, 5)!.Hitted();
        game.Run(200);
        int marks = 0;
        for (int r = 0; r < 12 && marks < 4; r++)
        {
            for (int c = 0; c < 12 && marks < 4; c++)
            {
                // Marks go only where mineGrid holds a mine and the pot still stands, four at
                // most, and a refused SetPlant is not counted. Mind the order: mineGrid and GetPot
                // take row then column, SetPlant takes column then row.
                if (sweeper.mineGrid![r, c] && sweeper.GetPot(r, c).Exists()
                    && Board.Instance!.createPlant.SetPlant(c, r, PlantType.IceBean, null, default, true, false) != null)
                {
                    marks++;
                }
            }
        }
        Board.Instance!.createPlant.SetPlant(8, 6, PlantType.Plantern, null, default, true, false);
        game.Run(30);
        Shoot(host, "minesweeper-flood");
        PauseMenu_Btn.LeaveLevel();
        game.Run(3);

        Enter(game, ChallengeLevel.Chess);
        var chess = ChessManager.Instance!;
        game.Run(60);
        chess.fog!.transform.localPosition = new Vector3(ChessManager.FogClosed.X + 3f, ChessManager.FogClosed.Y, 0);
        game.Run(2);
        Shoot(host, "chess");
        PauseMenu_Btn.LeaveLevel();
        game.Run(3);

        Enter(game, ChallengeLevel.Game2048);
        var tiles = Game2048Manager.Instance!;
        var keys = new[] { KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.S };
        for (int i = 0; i < 24; i++)
        {
            game.Pointer.Tap(keys[i % keys.Length]);
            // One frame lets the tap be taken up before isAnimating is polled; without it the wait
            // could end before the slide has begun.
            host.RunFrame();
            game.RunUntil(() => !tiles.isAnimating, 300, "slide");
        }
        game.Run(20);
        Shoot(host, "2048");
        PauseMenu_Btn.LeaveLevel();
        game.Run(3);

        Enter(game, ChallengeLevel.Snake);
        var snake = SnakeManager.Instance!;
        for (int i = 0; i < 3; i++)
        {
            game.RunUntil(() => snake.present.Exists(), 600, "gift box");
            var head = snake.head!;
            // Instead of steering the snake, the test removes the present and sets a new one on
            // the grid the head is making for. The manager's present field must then point to the
            // new plant. Pass i waits for more than i + 1 parts: at least 2 on the first pass and
            // 4 on the third.
            snake.present!.Die(Lawnguard.Plant.DieReason.Default);
            var (c, r) = snake.GetTargetGrid(head.thePlantColumn, head.thePlantRow);
            snake.present = Board.Instance!.createPlant.SetPlant(c, r, PlantType.Present, null, default, true, false);
            game.RunUntil(() => head.snakeNext != null && Count(snake) > i + 1, 600, "growth");
        }
        game.Pointer.Tap(KeyCode.D);
        game.Run(50);
        Shoot(host, "snake");
    }

    /// <summary>
    /// Follows the snakeNext links from the head, which counts as one; without a head the result is
    /// 0.
    /// </summary>
    static int Count(SnakeManager snake)
    {
        int n = 0;
        for (var p = snake.head; p != null; p = p.snakeNext)
        {
            n++;
        }
        return n;
    }
}
