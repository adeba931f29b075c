/*
 * Drives each listed level through the real menus: title, challenge page, level button, then the
 * seed chooser if the level opens one. The shared theory puts one normal zombie on the lawn, plays
 * five seconds and hands the board to Rule, which picks the level's own checks by type and number.
 * Levels, ButtonPath and Rule must agree: a new row needs a button at the path built here and a
 * case in Rule. The error log must be empty at the end.
 */
namespace Lawnguard.Tests.Modes.Challenges;

/// <summary>
/// Every level built here, from the title: its button on the challenge pages, the seed chooser where it has one,
/// a few seconds of play against a zombie from the factory, and the rule that makes the level what it is.
/// </summary>
public class ChallengeLevelTableTests
{
    public static TheoryData<LevelType, int> Levels => new()
    {
        { LevelType.Challenge, 102 }, { LevelType.Challenge, 103 }, { LevelType.Challenge, 115 },
        { LevelType.Challenge, 175 }, { LevelType.Challenge, 176 }, { LevelType.Challenge, 177 },
        { LevelType.Challenge, 122 }, { LevelType.Challenge, 178 }, { LevelType.Challenge, 179 },
        { LevelType.Challenge, 180 }, { LevelType.Challenge, 181 }, { LevelType.Challenge, 182 },
        { LevelType.Challenge, 183 }, { LevelType.Challenge, 184 }, { LevelType.Challenge, 185 },
        { LevelType.Challenge, 186 }, { LevelType.Challenge, 187 }, { LevelType.NewAdvanture, 10 },
        { LevelType.SkinLevel, 10 },
    };

    /// <summary>
    /// Slots are numbered per level type, so the type decides the folder: level 10 exists both as a
    /// NewAdvanture and as a SkinLevel and would otherwise share one path.
    /// </summary>
    static string ButtonPath(LevelType type, int level, int page) => type switch
    {
        LevelType.NewAdvanture => $"Board/Pages/Challenge{page}/NewAdventure/Slot{level}/Level{level}/Button",
        LevelType.SkinLevel => $"Board/Pages/Challenge{page}/Skin/Slot{level}/Level{level}/Button",
        _ => $"Board/Pages/Challenge{page}/Slot{level}/Level{level}/Button",
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_entered_from_its_page_played_against_zombies_and_shows_its_rule(LevelType type, int level)
    {
        using var game = new MenuWorld(level * 7);
        GameWorld.SkipLevelTutor();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        // The menu opens on page 0, so the page number is also the number of clicks on Next. The
        // check below refuses 0 and less, because the loop would then click nothing and look for
        // the button on the wrong page.
        int page = LevelSelectPages.PageOf(type, level);
        Assert.True(page > 0, $"{type} {level} has no page");
        for (int i = 0; i < page; i++)
        {
            game.Click(menu, "Next");
        }
        game.Click(menu, ButtonPath(type, level, page));
        // A level either starts at once or stops at the chooser, and only the status tells which.
        // With a chooser the board is taken after play has begun.
        game.RunUntil(() => Services.App.Status is GameStatus.InGame or GameStatus.Selecting, 30, "play or chooser");
        var board = Services.App.Status == GameStatus.Selecting
            ? game.StartFromChooser(() => Services.App.Status == GameStatus.InGame)
            : Board.Instance!;
        Assert.Equal((type, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        game.Step(3);
        game.Board = board;
        // The zombie starts in the middle row, half a unit right of the last column. Rule compares
        // against the same position at the end, so both expressions must change together.
        int row = board.rowNum / 2;
        var zombie = game.Zombies.SetZombie(row, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(board.columnNum - 1) + 0.5f);
        game.RunFor(5f);
        Assert.True(board.Exists(), "the board is gone");
        Rule(board, type, level, zombie);
        Assert.Empty(game.Log.Errors);
    }

    static int Pots(Board board) => Lawnf.GetScaryPotNum(board);

    /// <summary>
    /// Runs about five seconds into play, so the values here are those after that time, not those
    /// at the start. The zombie may be null or gone by then, which the last check allows.
    /// </summary>
    static void Rule(Board board, LevelType type, int level, Zombie? zombie)
    {
        switch (type, level)
        {
            case (LevelType.Challenge, 102 or 103 or 115 or 175 or 176 or 177):
                Assert.True(board.boardTag.isScaryPot && !board.cardBank);
                Assert.Equal(level == 102 ? 25 : 40, Pots(board));
                break;
            case (LevelType.Challenge, 122):
                Assert.Equal(42, Pots(board));
                Assert.Equal(50000, board.boardPurse.theSun);
                break;
            case (LevelType.Challenge, 178):
                // The sun grows with the configured difficulty: at 5 it is 5 * 100 + 500 = 1000.
                Assert.Equal(GameAPP.config.difficulty * 100 + 500, board.boardPurse.theSun);
                Assert.NotNull(MinesweeperManager.Instance);
                break;
            case (LevelType.Challenge, 179 or 180 or 181):
                Assert.True(board.config.applyRandomData && board.boardTag.isSuperRandom);
                Assert.Equal(level == 181, board.boardTag.disableMower);
                Assert.True(Lawnf.TravelAdvanced((AdvBuff)1000));
                break;
            case (LevelType.Challenge, 182):
                Assert.True(board.boardTag.isTreasure && board.config.applyRandomData);
                Assert.NotNull(TreasureManager.Instance);
                break;
            case (LevelType.Challenge, 183 or 184):
                Assert.Equal(2f, board.config.zombieCountMultiplier);
                Assert.Equal(0.9f, TravelMgr.Instance.damageReduction);
                // About 25 of the 30 seconds are left after the run, so 20 leaves a margin for the
                // frames spent on entering.
                Assert.True(board.boardWaves.timeUntilNextWave > 20f, "the first wave holds for 30 s");
                break;
            case (LevelType.Challenge, 185):
                Assert.True(board.boardTag.imZombieBoss);
                Assert.Equal(0, board.boardWaves.theWave);
                break;
            case (LevelType.Challenge, 186):
                // With no falling sun, the three the level starts with must still be there after
                // five seconds.
                Assert.Equal(3, board.boardPurse.theSun);
                Assert.False(board.boardPurse.fallSun);
                break;
            case (LevelType.Challenge, 187):
                // The count starts at 11 and stops at 18, so the range holds however many waves
                // have come by now.
                Assert.InRange(board.boardWaves.theWave, 11, 18);
                Assert.NotNull(RhythmGame.RhythmGameManager.Instance);
                break;
            case (LevelType.NewAdvanture, 10):
                Assert.Equal(SceneType.NightSnow, board.sceneType);
                Assert.Equal(10, board.boardWaves.theMaxWave);
                break;
            case (LevelType.SkinLevel, 10):
                Assert.True(board.boardTag.enableAllTravelPlant);
                Assert.True(board.boardWaves.theWave >= 1, "the first wave comes 3 s after play begins");
                break;
            // A row added to Levels without a case here fails, rather than passing with no check
            // of its rule.
            default:
                Assert.Fail($"no rule for {type} {level}");
                break;
        }
        // A plain zombie from the factory walked on the lawn (or was sorted, swept or stopped by the level's own rule).
        Assert.True(zombie == null || !zombie.Exists() || zombie.transform.position.X < Mouse.GetBoxXFromColumn(board.columnNum - 1) + 0.5f);
    }
}
