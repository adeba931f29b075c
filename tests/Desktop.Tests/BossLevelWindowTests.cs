using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The giant boss's level in play in the window: the boss at the right of the lawn with its head down and a ball
/// rolling down a row, saved as a picture that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BossLevelWindowTests
{
    readonly WindowFixture _window;

    public BossLevelWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_boss_level_draws_the_boss_with_its_head_down_and_a_ball_rolling()
    {
        using var game = new GameInWindow(_window.Require(), 4210, "boss-level");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Boss, -1, null);
        game.RunUntil(() => Board.Instance != null && Services.App.Status == GameStatus.InGame, 6000, "the boss level in play");
        var board = Board.Instance!;
        var plants = board.GetComponent<CreatePlant>()!;
        for (int row = 0; row < 5; row++)
        {
            plants.SetPlant(0, row, PlantType.Peashooter, null, default, true, false);
            plants.SetPlant(2, row, PlantType.WallNut, null, default, true, false);
        }
        ZombieBoss? boss = null;
        game.RunUntil(() => (boss = board.GetComponentsInChildren<ZombieBoss>().FirstOrDefault()) != null, 6000, "the boss");
        // Its summons run on; the budget is spent so the head comes down soon.
        boss!.spawnCount = 0;
        game.RunUntil(() => board.zombieBalls.Any(b => b is ZombieBall) && boss.bossStatus == ZombieBoss.BossStatus.head_idle, 9000, "the ball out");
        float until = Time.time + 0.6f;
        game.RunUntil(() => Time.time >= until, 600, "the ball rolling");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "boss-level.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
