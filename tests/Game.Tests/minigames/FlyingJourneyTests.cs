/*
 * Plays the flying-things challenge levels through clicks, keys and pointer moves, starting from
 * the title menu. OpenLevel pages to the level's button and enters it, then Move makes one gesture
 * fit for that level and asserts what it changed. The theory joins the two and adds pause, quit
 * and the return to the title. The ball chain has a fact of its own, as it is checked through
 * Zuma, ZumaShooter and ZumaUI, and its quit button leads to the challenge page instead.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames;

/// <summary>
/// The games of flying things walked as a player walks them: title, level select, the level's button on its
/// challenge page, one move of the game, the pause menu, and back out.
/// </summary>
public class FlyingJourneyTests
{
    // The page a challenge level's button stands on, counted from the adventure page.
    static int PageOf(int level) => level switch
    {
        <= 40 => 1,
        <= 80 => 2,
        <= 120 => 3,
        <= 129 => 4,
        <= 169 => 5,
        _ => 6,
    };

    /// <summary>
    /// Needs the title menu on top. PageOf gives both the number of Next clicks and the page's
    /// name, so level 139 takes five clicks and is then looked up as Challenge5/Slot139/Level139.
    /// </summary>
    static void OpenLevel(MenuWorld game, int level)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        int page = PageOf(level);
        for (int i = 0; i < page; i++)
        {
            game.Click(select, "Next");
        }
        game.Click(select, $"Board/Pages/Challenge{page}/Slot{level}/Level{level}/Button");
    }

    /// <summary>
    /// Needs the level in play, because the managers are read from their static instances. A level
    /// without a case passes through with nothing asserted, so a new level in the theory needs a
    /// case here too.
    /// </summary>
    static void Move(MenuWorld game, int level)
    {
        switch (level)
        {
            case 139 or 143:
                {
                    var manager = FruitNinjaManager.Instance!;
                    game.PointTo(-2, 0);
                    game.Input.PressMouse();
                    // The pointer is seen on the next frame, so the press gets a frame at the
                    // first point. Without it, only the second point would be seen and there would
                    // be no stroke between them.
                    game.Step();
                    game.PointTo(2, 1);
                    game.Step();
                    Assert.True(manager.combo);
                    Assert.True(manager.GetComponentInChildren<FruitBlade>()!.bladeCollider!.enabled);
                    game.Input.ReleaseMouse();
                    game.Step();
                    Assert.False(manager.combo);
                    break;
                }
            case 116 or 117 or 118:
                {
                    var manager = BilliardManager.Instance!;
                    game.RunUntil(() => manager.billiardRod!.Shown, 20, "the cue");
                    var white = manager.whiteBall!.transform.position;
                    game.PointTo(white.X + 2, white.Y);
                    game.Input.PressMouse();
                    // Twenty frames are a third of a second, well over the tenth below which a
                    // stroke is cancelled. At 60 units of speed per second of charge the ball
                    // leaves at about 20, so the bound of 5 leaves room for slowing.
                    game.Step(20);
                    game.Input.ReleaseMouse();
                    game.StepUntil(() => !manager.billiardRod!.Shown, 2);
                    Assert.True(manager.whiteBall.rb!.velocity.Length() > 5);
                    break;
                }
            case 156 or 157 or 158:
                {
                    var paddle = BrickManager.Instance!.launcher!;
                    game.PointTo(0, 2);
                    game.Step(2);
                    // The last argument is the number of decimals compared: the paddle must stand
                    // at the pointer's height after two frames.
                    Assert.Equal(2f, paddle.transform.position.Y, 2);
                    break;
                }
            case 166:
                {
                    var shooter = game.Board.GetComponentInChildren<BubbleGameShooter>()!;
                    game.RunUntil(() => shooter.bubble != null, 2, "a loaded bubble");
                    // Kept before the shot, because the shooter's field moves on. Afterwards this
                    // bubble must have left the shooter's transform and the field must not hold
                    // it; an empty field passes too.
                    var loaded = shooter.bubble!;
                    game.PointTo(6, 0);
                    game.Step();
                    game.Input.Click();
                    game.Step(2);
                    Assert.False(loaded.transform.IsChildOf(shooter.transform));
                    Assert.NotSame(loaded, shooter.bubble);
                    break;
                }
        }
    }

    [Theory]
    [InlineData(139)]
    [InlineData(143)]
    [InlineData(116)]
    [InlineData(117)]
    [InlineData(118)]
    [InlineData(156)]
    [InlineData(157)]
    [InlineData(158)]
    [InlineData(166)]
    public void From_the_title_into_the_level_one_move_pause_and_back_to_the_title(int level)
    {
        using var game = Journeys.Start();
        OpenLevel(game, level);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
        Assert.Equal((LevelType.Challenge, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        // The level was entered through the menus, so the live board is handed to the world here;
        // Move's bubble case reads it from there.
        game.Board = Board.Instance!;
        // Puts the next wave far beyond the length of the test, so that it can't disturb the one
        // move.
        game.Board.NextWaveIn(1e6f);
        game.Step(2);
        Move(game, level);

        game.Tap(KeyCode.Escape);
        Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.Equal(0f, Time.timeScale);
        game.Click(MenuWorld.Top, "Panel/Quit");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        game.Step();
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.False(Board.Instance.Exists());
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void From_the_title_into_the_ball_chain_a_shot_its_pause_button_and_its_quit_button_back_to_the_challenge_page()
    {
        using var game = Journeys.Start();
        OpenLevel(game, UIMgr.ZumaLevel);
        game.Step();
        var zuma = Assert.IsType<Lawnguard.Zuma>(Lawnguard.Zuma.Instance);
        var ui = Assert.IsType<ZumaUI>(MenuWorld.Top);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        game.Run(0.5f);
        var shooter = ZumaShooter.Instance!;
        game.PointTo(4, 3);
        game.Step();
        game.Input.Click();
        game.Step();
        Assert.Contains(shooter.shootBallList, b => b.Exists() && b.theBallStatus == ZumaBall.BallStatus.Moving);

        game.Click(ui, "Buttons/Pause");
        Assert.Equal((0f, GameStatus.Pause), (Time.timeScale, Services.App.Status));
        Assert.True(ui.transform.Find("Buttons/PausePanel")!.gameObject.activeSelf);
        // Counted while paused, so that the same aim and click that fired a ball above can be
        // shown to add none now.
        int shots = shooter.shootBallList.Count(b => b.Exists());
        game.PointTo(4, 3);
        game.Step();
        game.Input.Click();
        game.Step(2);
        Assert.Equal(shots, shooter.shootBallList.Count(b => b.Exists()));
        // The same button ends the pause, so the quit below is pressed from a running game.
        game.Click(ui, "Buttons/Pause");
        Assert.Equal(GameStatus.InGame, Services.App.Status);

        game.Click(ui, "Buttons/Quit");
        game.Step();
        Assert.False(zuma.Exists());
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        Assert.Empty(game.Log.Errors);
    }
}
