/*
 * Starts camera shakes through the static ScreenShake, steps a board scene frame by frame and
 * measures how far the main camera strays from where it rested. Tests that measure movement read
 * the rest position before triggering, because a reading taken mid-shake would already be off
 * centre. Shake state, time scale and game status are static, so every test opens its own
 * LevelEndBoard scene and disposes of it at the end. The blast test steps no frames and only reads
 * the duration that a board action has left in ScreenShake.
 */
namespace Lawnguard.Tests.Levels;

public class ScreenShakeTests
{
    static Transform CameraTransform => Camera.main!.transform;

    /// <summary>Steps frame by frame and records how far the camera strays from <paramref name="rest"/>.</summary>
    static List<float> Watch(MenuWorld scene, Vector3 rest, int frames)
    {
        var offsets = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            // Stepping comes before measuring, so offsets[0] is the camera after one whole frame,
            // not at the moment of the request.
            scene.Step();
            offsets.Add(Vector3.Distance(CameraTransform.localPosition, rest));
        }
        return offsets;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(3f)]
    public void A_shake_jitters_the_camera_for_its_real_time_and_puts_it_back(float timeScale)
    {
        using var scene = LevelEndBoard.Start();
        // A shake counted in game time would last 36 frames at scale 0.25 and only 3 at scale 3.
        // Nine frames in all three rows shows that it runs on real time.
        Time.timeScale = timeScale;
        var rest = CameraTransform.localPosition;

        ScreenShake.TriggerShake(0.15f);
        var offsets = Watch(scene, rest, 30);

        // The limit is on the distance, so a full shakeMagnitude on two axes at once would fail.
        // The extra 1e-4 absorbs float rounding.
        Assert.All(offsets, d => Assert.InRange(d, 0f, ScreenShake.shakeMagnitude + 1e-4f));
        // 0.15 s at 60 frames a second is nine frames of shaking, whatever the game's speed, then rest.
        Assert.True(offsets.Take(9).Count(d => d > 0) >= 7);
        // Index 9, the tenth frame, is left unchecked, because rounding while 0.15 s is counted
        // down may spill into one more frame.
        Assert.All(offsets.Skip(10), d => Assert.Equal(0f, d));
        Assert.Equal(rest, CameraTransform.localPosition);
        Assert.False(ScreenShake.isShaking);
    }

    [Fact]
    public void A_second_request_replaces_the_time_left()
    {
        using var scene = LevelEndBoard.Start();
        var rest = CameraTransform.localPosition;
        ScreenShake.TriggerShake(0.15f);
        scene.Step(6);
        ScreenShake.TriggerShake(0.15f);
        // Six frames have used 0.1 s of the first request. Adding the times would give about 0.2,
        // so exactly 0.15 means the old remainder was dropped.
        Assert.Equal(0.15f, ScreenShake.shakeDuration);
        // The camera is away from rest mid-shake; the second request keeps the first resting place.
        Assert.Equal(rest, ScreenShake.originalPosition);

        var offsets = Watch(scene, rest, 20);
        // The first shake had about three frames left, so movement in the eighth or ninth frame
        // must come from the second request. One still frame of the two is tolerated.
        Assert.True(offsets[8] > 0 || offsets[7] > 0);
        Assert.All(offsets.Skip(10), d => Assert.Equal(0f, d));

        ScreenShake.TriggerShake(0.5f);
        scene.Step();
        // A shorter request wins too: 0.02 replaces roughly 0.48 s still to run, so the rule is
        // not to keep the longer time.
        ScreenShake.TriggerShake(0.02f);
        Assert.Equal(0.02f, ScreenShake.shakeDuration);
    }

    public static TheoryData<string, Action<Board>> Skips => new()
    {
        { "paused", _ => GameWorld.StatusIs(GameStatus.Pause) },
        { "out of a level", _ => GameWorld.StatusIs(GameStatus.OutGame) },
        { "flash off", _ => GameWorld.ExplosionFlashOff() },
        { "free camera", b => b.SetFlags(f => f with { freeCamera = true }) },
        { "middle map", b => b.SetFlags(f => f with { isMidMap = true }) },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void No_shake_moves_the_camera_where_shaking_is_not_allowed(string why, Action<Board> set)
    {
        using var scene = LevelEndBoard.Start();
        var rest = CameraTransform.localPosition;
        set(scene.Board);

        Assert.False(ScreenShake.CheckShake(), why);
        ScreenShake.TriggerShake(0.15f);

        // A zero duration shows that the request itself was refused, not stored and left to start
        // once shaking is allowed again.
        Assert.Equal(0f, ScreenShake.shakeDuration);
        Assert.All(Watch(scene, rest, 12), d => Assert.Equal(0f, d));
    }

    [Fact]
    public void Without_a_board_a_running_game_may_shake()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.Die();
        scene.Step();
        GameWorld.NoBoard();
        // The status is set after the board is gone, so the check sees InGame whatever the board's
        // end did to it.
        GameWorld.StatusIs(GameStatus.InGame);
        Assert.True(ScreenShake.CheckShake());
    }

    [Fact]
    public void Pausing_mid_shake_stops_it_and_puts_the_camera_back()
    {
        using var scene = LevelEndBoard.Start();
        var rest = CameraTransform.localPosition;
        // One second is 60 frames, so the shake cannot run out by itself within the four frames
        // stepped here.
        ScreenShake.TriggerShake(1f);
        scene.Step(3);
        Assert.True(ScreenShake.isShaking);

        GameWorld.StatusIs(GameStatus.Pause);
        scene.Step();
        Assert.False(ScreenShake.isShaking);
        Assert.Equal(0f, ScreenShake.shakeDuration);
        Assert.Equal(rest, CameraTransform.localPosition);

        // Going on does not resume the stopped shake.
        GameWorld.StatusIs(GameStatus.InGame);
        Assert.All(Watch(scene, rest, 10), d => Assert.Equal(0f, d));
    }

    /// <summary>
    /// The number is the duration expected right after the call, 0 meaning that no shake was asked
    /// for. The two cherry rows differ only in CherryBombType and the two fire line rows only in
    /// the fifth argument, which pins the cause of the difference.
    /// </summary>
    public static TheoryData<string, Action<BoardAction>, float> Blasts => new()
    {
        { "cherry", a => a.CreateCherryExplode(Vector2.Zero, 2, CherryBombType.Normal, 0, PlantType.Nothing, null, false), 0.15f },
        { "shot blast", a => a.CreateCherryExplode(Vector2.Zero, 2, CherryBombType.Bullet, 0, PlantType.Nothing, null, false), 0f },
        { "doom", a => a.SetDoom(3, 2, false, false, Vector2.Zero, 0, 0, null, false, PlantType.Nothing), 0.15f },
        { "fire line", a => a.CreateFireLine(2, 0, false, false, true, null, PlantType.Nothing), 0.15f },
        { "quiet fire line", a => a.CreateFireLine(2, 0, false, false, false, null, PlantType.Nothing), 0f },
    };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void Blasts_on_the_lawn_ask_for_their_shake(string what, Action<BoardAction> blast, float seconds)
    {
        using var scene = LevelEndBoard.Start();
        blast(scene.Board.boardAction);
        // Compared by hand so that the row's name appears in the failure message.
        Assert.True(Math.Abs(seconds - ScreenShake.shakeDuration) < 1e-6f, what);
    }
}
