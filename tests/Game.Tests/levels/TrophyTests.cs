/*
 * Drops a trophy on a finished board, collects it and checks what is recorded, what is saved and
 * where the game goes next. Collecting, by a direct Clicked call or a simulated mouse click,
 * records the win at once; the trophy then flies for 1.25 s, and the board is left 3 s later. A
 * fake trophy takes another path: it records nothing and lets the same board play on with a second
 * boss. Progress lives in static GameAPP fields, so each test starts from a new scene.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Levels;

public class TrophyTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// A missing trophy throws here, so a failed setup is not mistaken for a failed check later on.
    /// </summary>
    static PrizeMgr Drop(MenuWorld scene) =>
        Lawnf.SetAward(scene.Board, Vector2.Zero, false, false) ?? throw new InvalidOperationException("no trophy");

    /// <summary>
    /// The board is adventure level 3. With the current level also 3, the win leads on to level 4;
    /// with 5, level 3 is a replay and the player returns to the menu.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void A_collected_trophy_flies_to_the_top_in_1_25_s_and_goes_on_3_s_later(int currentLevel, bool nextLevel)
    {
        using var scene = LevelEndBoard.Start();
        GameWorld.SkipStatistics();
        GameWorld.AdventureAt(currentLevel);
        var trophy = Drop(scene);
        scene.Step();
        trophy.Clicked();

        // The additional frame makes sure the last step of the flight has been applied before the
        // position is read.
        scene.RunFor(1.25f + Frame);
        var p = trophy.transform.position;
        Assert.Equal(0f, p.X, 2);
        Assert.Equal(2f, p.Y, 2);
        Assert.Equal(0.5f, trophy.transform.localScale.X, 2);

        // This stops 2.9 s after the flight, when the board must still stand. The next 0.2 s
        // crosses the 3 s mark.
        scene.RunFor(3f - 0.1f);
        Assert.True(scene.Board.Exists());

        scene.RunFor(0.2f);
        Assert.False(scene.Board.Exists());
        if (nextLevel)
        {
            // The player's current level was won: the next one starts at once.
            Assert.Equal((LevelType.Advanture, 4), (GameAPP.theBoardType, GameAPP.theBoardLevel));
            Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        }
        else
        {
            // An older level replayed: back to the level select.
            Assert.IsType<ChallengeMenu>(Assert.Single(Assert.Single(GameAPP.UIManager!.menuStack)));
        }
    }

    [Fact]
    public void A_click_on_a_trophy_with_two_colliders_records_the_win_once_and_saves_it()
    {
        using var scene = LevelEndBoard.Start();
        GameWorld.SkipStatistics();
        var trophy = Drop(scene);
        // The second collider sits on the same object, so a single click point can hit the trophy
        // twice.
        var second = trophy.gameObject.AddComponent<BoxCollider2D>();
        second.isTrigger = true;
        second.size = new Vector2(0.6f, 0.6f);
        scene.RunFor(1f);
        Assert.True(trophy.isLand);
        var at = trophy.transform.position;
        // Proves that both colliders really lie under the click point. Without that, a win
        // recorded once would say nothing about double hits.
        Assert.Equal(2, Physics2D.OverlapPointAll(new Vector2(at.X, at.Y)).Count(c => c.gameObject == trophy.gameObject));

        var screen = Camera.main!.WorldToScreenPoint(trophy.transform.position);
        scene.Input.MoveMouse(screen.X, screen.Y);
        // A frame passes between moving and clicking, so the click is read at the new mouse
        // position.
        scene.Step();
        scene.Input.Click();
        scene.Step(2);
        // This second click lands on a trophy that is already collected and must change nothing.
        scene.Input.Click();
        scene.Step(2);

        Assert.True(trophy.isClicked);
        Assert.True(GameAPP.advLevelCompleted[3]);
        // The current level moves on by one, not by one per collider or per click.
        Assert.Equal(4, GameAPP.advantureLevel);
        Assert.False(trophy.selectAdv);

        // Read back from disk while the trophy is still in flight, so the win is saved on
        // collection and not when the board is left.
        using var saved = JsonDocument.Parse(File.ReadAllText(scene.PlayerFile));
        Assert.Equal(4, saved.RootElement.GetProperty("advLevel").GetInt32());
        Assert.True(saved.RootElement.GetProperty("advLevelCompleted")[3].GetBoolean());

        // One collection, one way on: a single board of the next level is made.
        int boards = 0;
        // Listening starts after the scene's own board was made, so only boards created by the way
        // on are counted.
        EventManager.AddListener(GameEvent.BeforeBoardAwake, _ => boards++, true);
        scene.RunFor(1.25f + 3f + 0.2f);
        Assert.Equal(1, boards);
        Assert.Equal((LevelType.Advanture, 4), (GameAPP.theBoardType, GameAPP.theBoardLevel));
    }

    [Fact]
    public void A_click_beside_the_trophy_collects_nothing()
    {
        using var scene = LevelEndBoard.Start();
        var trophy = Drop(scene);
        scene.RunFor(1f);

        var screen = Camera.main!.WorldToScreenPoint(trophy.transform.position + new Vector3(2, 0, 0));
        scene.Input.MoveMouse(screen.X, screen.Y);
        scene.Step();
        scene.Input.Click();
        scene.Step(2);

        Assert.False(trophy.isClicked);
        Assert.False(GameAPP.advLevelCompleted[3]);
        // No save file at all is fine; if there is one, it must not hold the advanced level.
        Assert.False(File.Exists(scene.PlayerFile) && File.ReadAllText(scene.PlayerFile).Contains("\"advLevel\": 4"));
    }

    [Theory]
    [InlineData(LevelType.Challenge, 7)]
    [InlineData(LevelType.IZ, 7)]
    [InlineData(LevelType.Survival, 7)]
    public void A_won_level_is_recorded_in_its_family(LevelType type, int level)
    {
        using var scene = LevelEndBoard.Start(type, level);
        Drop(scene).Clicked();

        // The last arm stands for Survival, the only other type in the rows. A new family needs
        // its own arm, or it would be checked against the survival flags.
        var flags = type switch
        {
            LevelType.Challenge => GameAPP.clgLevelCompleted,
            LevelType.IZ => GameAPP.gameLevelCompleted,
            _ => GameAPP.survivalLevelCompleted,
        };
        Assert.True(flags[level]);
        // Winning outside the adventure leaves the adventure level at its starting 3.
        Assert.Equal(3, GameAPP.advantureLevel);
    }

    [Fact]
    public void A_fake_trophy_records_nothing_and_leaves_the_board_running()
    {
        using var scene = LevelEndBoard.Start();
        var trophy = Lawnf.SetAward(scene.Board, Vector2.Zero, false, true)!;
        Assert.True(trophy.fake);
        // No victory rule has run here, so the flag is set by hand to let the test see the fake
        // trophy clear it.
        scene.Board.over = true;
        trophy.Clicked();

        // Waits 5.45 s, longer than the 4.25 s after which a real trophy would have left the
        // board.
        scene.RunFor(1.25f + 4f + 0.2f);

        Assert.False(GameAPP.advLevelCompleted[3]);
        Assert.Equal(3, GameAPP.advantureLevel);
        Assert.True(scene.Board.Exists());
        Assert.True(scene.Board.setUp.boss2);
        Assert.False(scene.Board.over);
        Assert.False(trophy.Exists());
    }

    [Fact]
    public void The_boss_levels_fake_trophy_empties_the_belt_and_brings_the_second_boss_onto_a_lawn_of_pots()
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        var board = scene.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Boss);
        // Waiting for a card first gives the empty belt at the end a meaning.
        scene.RunUntil(() => ConveyManager.Instance!.cardsOnBelt.Any(c => c.Exists()), 20, "a card on the belt");
        var boss = board.zombieArray.Single(z => z.Exists() && z!.theZombieType == ZombieType.ZombieBoss)!;

        // The player's plants wear the boss down, a heavy hit a frame.
        scene.RunUntil(() =>
        {
            // The condition runs repeatedly and deals the damage as a side effect, so it must cope
            // with a boss that is already gone.
            if (boss.Exists())
            {
                boss.TakeDamage(DmgType.Normal, 5000);
            }
            return !boss.Exists() || boss.theHealth <= 0;
        }, 120, "the boss beaten");
        scene.RunUntil(() => EngineObject.FindObjectsOfType<PrizeMgr>().Any(), 30, "the trophy");
        var trophy = EngineObject.FindObjectsOfType<PrizeMgr>().Single();
        Assert.True(trophy.fake);
        scene.RunFor(1f);
        var screen = Camera.main!.WorldToScreenPoint(trophy.transform.position);
        scene.Input.MoveMouse(screen.X, screen.Y);
        scene.Step();
        scene.Input.Click();
        scene.RunFor(1.25f + 4f + 0.2f);

        Assert.True(board.setUp.boss2);
        Assert.False(board.over);
        Assert.Contains(board.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.ZombieBoss2);
        // Five pots are expected in each row, for example 25 on a lawn of five rows.
        Assert.Equal(5 * board.rowNum, board.boardEntity.plantArray.Count(p => p.Exists() && p.thePlantType == PlantType.Pot));
        Assert.Equal(0, ConveyManager.Instance!.cardCount);
        Assert.DoesNotContain(ConveyManager.Instance.cardsOnBelt, c => c.Exists());
    }
}
