/*
 * Enters challenge levels with flying or rolling objects, brings each into a lively moment and
 * saves a picture of it. The tests share one path: reach the main menu, enter the level, set up
 * zombies or balls, aim with the scripted pointer, run a while and shoot the picture. Enter waits
 * for play to begin, since the managers and the board are used right after it. PointTo lets the
 * tests aim in lawn coordinates.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The games of flying things on screen: fruit with a blade trail, billiards rolling, bricks, bubbles and the ball chain.</summary>
[Collection(WindowCollection.Name)]
public sealed class FlyingGamesWindowTests
{
    readonly WindowFixture _window;

    public FlyingGamesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// The pointer takes screen coordinates, so the world point goes through the main camera first.
    /// It moves the pointer without pressing, and the game sees the new place when it next runs.
    /// </summary>
    static void PointTo(GameInWindow game, Vector3 world)
    {
        var s = Camera.main!.WorldToScreenPoint(world);
        game.Pointer.MoveMouse(s.X, s.Y);
    }

    static Board Enter(GameInWindow game, int level)
    {
        UIMgr.EnterGame(LevelType.Challenge, level, -1, null);
        // Waits for the InGame status, because the callers use Board.Instance and the level's
        // manager straight away.
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        return board;
    }

    [SkippableFact]
    public void Fruit_fly_over_the_zombies_under_a_blade_trail()
    {
        using var game = new GameInWindow(_window.Require(), 139, "fruit");
        var host = ToMainMenu(game);
        var board = Enter(game, 139);
        for (int i = 0; i < 3; i++)
        {
            Board.Instance!.createZombie.SetZombie(i + 1, ZombieType.NormalZombie, 4f + i);
        }
        game.Run(60);
        var manager = FruitNinjaManager.Instance!;
        manager.timer = -1e6f;
        int k = 0;
        foreach (var kind in Enum.GetValues<FruitType>())
        {
            // Arguments are evaluated from left to right, so x uses k before the increment and the
            // last argument uses it after: the first fruit gets x -4 and 9.3, the second x -2.5
            // and 9.6. The fruit are thus spread out and reach different heights.
            manager.SpawnFruit(kind, -4f + 1.5f * k++, -4f, 0, 9f + k * 0.3f);
        }
        manager.SpawnBomb(5.5f, -4f, 9.5f);
        game.Run(25);
        // The button goes down before the sweep and comes up after the picture, so the blade is
        // still cutting when the picture is taken.
        game.Pointer.PressMouse();
        for (int i = 0; i <= 10; i++)
        {
            // Eleven points, one a frame, from -6, 2.5 down to -1, 0.
            PointTo(game, new Vector3(-6 + i * 0.5f, 2.5f - i * 0.25f, 0));
            host.RunFrame();
        }
        Shoot(host, "fruit");
        game.Pointer.ReleaseMouse();
        _ = board;
    }

    [SkippableFact]
    public void Billiard_balls_roll_across_the_lawn()
    {
        using var game = new GameInWindow(_window.Require(), 117, "billiards");
        var host = ToMainMenu(game);
        Enter(game, 117);
        var manager = BilliardManager.Instance!;
        // The cue has to be on screen before it can be aimed.
        game.RunUntil(() => manager.billiardRod!.Shown, 3000, "the cue");
        Board.Instance!.createZombie.SetZombie(1, ZombieType.ConeZombie, 6f);
        var white = manager.whiteBall!.transform.position;
        // Aims 4 to the right of the white ball and slightly above it, measured from where the
        // ball is now.
        PointTo(game, new Vector3(white.X + 4, white.Y + 0.6f, 0));
        game.Run(5);
        // The button is held through the aiming picture, and letting it go makes the stroke.
        game.Pointer.PressMouse();
        game.Run(40);
        Shoot(host, "billiards-aim");
        game.Pointer.ReleaseMouse();
        // The cue disappearing is the sign that the stroke was made; the balls then get a moment
        // to roll before the second picture.
        game.RunUntil(() => !manager.billiardRod!.Shown, 600, "the stroke");
        game.Run(20);
        Shoot(host, "billiards");
    }

    [SkippableFact]
    public void Balls_fly_between_the_paddle_and_the_graves()
    {
        using var game = new GameInWindow(_window.Require(), 156, "bricks");
        var host = ToMainMenu(game);
        Enter(game, 156);
        var manager = BrickManager.Instance!;
        game.Run(30);
        foreach (var kind in new[] { PlantType.CherryNut, PlantType.SunNut, PlantType.IceNut })
        {
            manager.launcher!.CreateNewBall(kind);
            // Runs the game between launches, so that the three balls are apart in flight.
            game.Run(15);
        }
        Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie, 3f);
        PointTo(game, new Vector3(0, 1, 0));
        game.Run(60);
        Shoot(host, "bricks");
    }

    [SkippableFact]
    public void The_bubble_grid_and_the_cannon_show_on_the_lawn()
    {
        using var game = new GameInWindow(_window.Require(), 166, "bubbles");
        var host = ToMainMenu(game);
        var board = Enter(game, 166);
        game.Run(30);
        var shooter = board.GetComponentInChildren<BubbleGameShooter>()!;
        PointTo(game, new Vector3(4, 2, 0));
        game.Run(5);
        game.Pointer.Click();
        game.Run(12);
        Shoot(host, "bubbles");
        _ = shooter;
    }

    [SkippableFact]
    public void The_ball_chain_rolls_round_its_spiral()
    {
        using var game = new GameInWindow(_window.Require(), 63, "zuma");
        var host = ToMainMenu(game);
        UIMgr.EnterGame(LevelType.Challenge, UIMgr.ZumaLevel, -1, null);
        // This test enters its level without the Enter helper, so a fixed run takes the place of
        // the wait for play and also lets the chain roll in.
        game.Run(240);
        PointTo(game, new Vector3(3, 2, 0));
        game.Run(5);
        game.Pointer.Click();
        game.Run(10);
        Shoot(host, "zuma");
    }
}
