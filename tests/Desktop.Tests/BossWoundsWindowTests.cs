/*
 * Plays the boss's challenge level up to two late stages of the fight and captures a frame at
 * each. Waits run in a fixed order, because the boss must exist before its counter is changed and
 * its head must be down before it is hurt. Each RunUntil steps the game until its condition holds,
 * and each picture must then hold more than 200 colours.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// The giant boss's level in the window after a long fight: its wounded figure below a third of its health with its
/// head smoking, and then its van landing on a block of the lawn; both saved as pictures.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BossWoundsWindowTests
{
    readonly WindowFixture _window;

    public BossWoundsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_wounded_boss_smokes_and_its_van_lands_on_the_lawn()
    {
        using var game = new GameInWindow(_window.Require(), 4211, "boss-wounds");
        var host = game.Host;
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Boss, -1, null);
        game.RunUntil(() => Board.Instance != null && Services.App.Status == GameStatus.InGame, 6000, "the boss level in play");
        var board = Board.Instance!;
        ZombieBoss? boss = null;
        game.RunUntil(() => (boss = board.GetComponentsInChildren<ZombieBoss>().FirstOrDefault()) != null, 6000, "the boss");
        // With the summoning budget spent the boss goes on to lower its head, which the next wait
        // needs.
        boss!.spawnCount = 0;
        game.RunUntil(() => boss.bossStatus == ZombieBoss.BossStatus.head_idle, 9000, "the head down");
        // The damage is worked out from the present health so that, landing in full, it leaves 50
        // below a third. With 2900 of 3000 left it is 2900 - 1000 + 50 = 1950, leaving 950.
        boss.TakeDamage(DmgType.Normal, boss.theHealth - boss.theMaxHealth / 3 + 50, PlantType.Nothing, true);
        game.RunUntil(() => boss.ball, 6000, "the ball attack");

        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "boss-wounds.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");

        game.RunUntil(() => boss.animRV != null && boss.animRV.gameObject.activeSelf, 9000, "the van out");
        // The van's object turns active when it sets out, so 0.8 s more of game time lets it come
        // down before the picture.
        float until = Time.time + 0.8f;
        game.RunUntil(() => Time.time >= until, 900, "the van landed");
        pixels = host.RunFrameAndCapture(out w, out h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, "boss-van.png"));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }
}
