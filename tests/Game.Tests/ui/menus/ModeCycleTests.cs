/*
 * Modes names the cases, LevelOf turns a name into the type and level that UIMgr.EnterGame takes,
 * and Visit makes one round trip that has to begin at the title. The test makes three visits in
 * one world and compares the object census after the first with that after the third. A name added
 * to Modes needs an arm in LevelOf, unless Visit handles it apart as it does "garden".
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// Every mode and minigame entered from the title the way its menu enters it, played a little and left the way a
/// player leaves it, again and again: back at the title the scene holds the same objects after one visit as after
/// three, so nothing a mode builds stays behind when it is left.
/// </summary>
public class ModeCycleTests
{
    public static TheoryData<string> Modes => new()
    {
        "adventure", "star adventure", "survival", "travel", "travel invest", "rogue", "zombie placing", "tower",
        "abyss", "treasure", "shooting", "god shooting", "garden", "explore", "travel adventure", "new adventure",
        "skin level", "tower challenge", "match3 2",
        "zuma", "match3", "billiards", "pvp vase", "snake", "chess", "2048", "card draw", "fruit ninja",
        "fruit ninja rogue", "flag", "brick", "brick endless", "bubble", "minesweeper", "rhythm",
    };

    /// <summary>
    /// What the number means depends on the type: a level number, a cast enum member, or for
    /// Explore a plant type. "travel" and "travel invest" share one level and differ only in the
    /// difficulty Visit puts in the config. An unknown name throws, so a misspelt mode fails
    /// instead of playing another one.
    /// </summary>
    static (LevelType type, int level) LevelOf(string mode) => mode switch
    {
        "adventure" => (LevelType.Advanture, 1),
        "star adventure" => (LevelType.StarAdvanture, (int)AdvantureLevel.Day1),
        "survival" => (LevelType.Survival, 2),
        "travel" or "travel invest" => (LevelType.Survival, (int)SurvivalLevel.CustomTravel),
        "rogue" => (LevelType.Survival, (int)SurvivalLevel.TravelRogue),
        "zombie placing" => (LevelType.IZ, 1),
        "tower" => (LevelType.TowerLevel, 1),
        "abyss" => (LevelType.AbyssLevel, 1),
        "treasure" => (LevelType.Challenge, (int)ChallengeLevel.TreasureLevel1),
        "explore" => (LevelType.Explore, (int)PlantType.SnowPeaShooter),
        "travel adventure" => (LevelType.TravelAdvanture, 1),
        "new adventure" => (LevelType.NewAdvanture, 1),
        "skin level" => (LevelType.SkinLevel, 3),
        "tower challenge" => (LevelType.Challenge, (int)ChallengeLevel.TowerDefense),
        "match3 2" => (LevelType.Challenge, (int)ChallengeLevel.Bejeweled2),
        "shooting" => (LevelType.Challenge, (int)ChallengeLevel.Shooting),
        "god shooting" => (LevelType.Challenge, (int)ChallengeLevel.GodShooting),
        "zuma" => (LevelType.Challenge, UIMgr.ZumaLevel),
        "match3" => (LevelType.Challenge, (int)ChallengeLevel.Bejeweled),
        "billiards" => (LevelType.Challenge, (int)ChallengeLevel.BilliardBall),
        "pvp vase" => (LevelType.Challenge, (int)ChallengeLevel.PVPScaryPot),
        "snake" => (LevelType.Challenge, (int)ChallengeLevel.Snake),
        "chess" => (LevelType.Challenge, (int)ChallengeLevel.Chess),
        "2048" => (LevelType.Challenge, (int)ChallengeLevel.Game2048),
        "card draw" => (LevelType.Challenge, (int)ChallengeLevel.DrawCards),
        "fruit ninja" => (LevelType.Challenge, (int)ChallengeLevel.FruitNinjia),
        "fruit ninja rogue" => (LevelType.Challenge, (int)ChallengeLevel.FruitNinjia2),
        "flag" => (LevelType.Challenge, (int)ChallengeLevel.FlagGame),
        "brick" => (LevelType.Challenge, (int)ChallengeLevel.BrickBall),
        "brick endless" => (LevelType.Challenge, (int)ChallengeLevel.BrickEndless),
        "bubble" => (LevelType.Challenge, (int)ChallengeLevel.BubbleGame),
        "minesweeper" => (LevelType.Challenge, (int)ChallengeLevel.Minesweeper),
        "rhythm" => (LevelType.Challenge, (int)ChallengeLevel.RhythmGame),
        _ => throw new ArgumentException(mode),
    };

    // One visit: in from the title, a few seconds of play with a click in the middle of the field, out again to
    // the title.
    static void Visit(MenuWorld game, string mode)
    {
        // Also guards the visit before: if that one did not end at the title, the next stops here.
        Assert.IsType<MainMenu>(MenuWorld.Top);
        // The garden is entered by its title button and left by its own method, without EnterGame
        // or the pause menu.
        if (mode == "garden")
        {
            game.Click(MenuWorld.Top, "Buttons/EnterGarden");
            Assert.IsType<GardenUI>(MenuWorld.Top);
            game.RunFor(1f);
            ((GardenUI)MenuWorld.Top).BackToMainMenu();
        }
        else
        {
            // The prefix matches "travel adventure" as well, which gets the Normal difficulty;
            // "rogue" does not match and sets no config. The config is static, so it is put in
            // place before EnterGame and stays until replaced.
            if (mode.StartsWith("travel", StringComparison.Ordinal))
            {
                TravelMenu.config = new TravelMenu.TravelConfig
                {
                    routeBossType = ZombieType.UltimateGargantuar,
                    travelDifficulty = mode == "travel invest" ? TravelDifficulty.Invest : TravelDifficulty.Normal,
                };
            }
            var (type, level) = LevelOf(mode);
            UIMgr.EnterGame(type, level, -1, null);
            game.PlayIn();
            Assert.Equal(GameStatus.InGame, Services.App.Status);
            game.RunFor(1f);
            game.ClickWorld(Vector3.Zero);
            game.RunFor(1f);
            // The ball chain level has its own screen with a quit button on it, so it is left
            // without the pause menu.
            if (mode == "zuma")
            {
                game.Click(MenuWorld.Top, "Buttons/Quit");
            }
            else
            {
                game.QuitFromPauseMenu();
            }
        }
        game.Step(2);
        // The count is tested first so that Top is read only when the stack holds a menu.
        if (MenuWorld.Stack.menuStack.Count == 0 || MenuWorld.Top is not MainMenu)
        {
            // Every family menu's way back leads to the title.
            UIMgr.EnterMainMenu();
        }
        // Gives removals that take time a second to finish, so the census does not count objects
        // on their way out.
        game.RunFor(1f);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_mode_left_three_times_leaves_the_title_with_what_it_had_after_the_first_visit(string mode)
    {
        using var game = Journeys.Start(seed: 65);
        Visit(game, mode);
        // Taken after the first visit and not before it, so what a mode builds once and keeps is
        // allowed. A kind that stands at 4 here and at 6 after the third visit is reported as "4 →
        // 6".
        var once = GameWorld.SceneCensus();
        Visit(game, mode);
        Visit(game, mode);
        var thrice = GameWorld.SceneCensus();

        // Compares in both directions: new or changed kinds come from the later census, vanished
        // ones from the earlier, since they have no entry left in the later. A loss therefore
        // fails as well as a gain, with 3 objects gone reading "3 → 0".
        var grown = thrice.Where(p => p.Value != once.GetValueOrDefault(p.Key))
            .Select(p => $"{p.Key}: {once.GetValueOrDefault(p.Key)} → {p.Value}")
            .Concat(once.Where(p => !thrice.ContainsKey(p.Key)).Select(p => $"{p.Key}: {p.Value} → 0"))
            .ToList();
        Assert.True(grown.Count == 0, string.Join("\n", grown));
        // Checks the census total against the scene's own count, so that objects missing from the
        // census by kind would still show.
        Assert.Equal(once.Values.Sum(), Scene.objectCount);
        Assert.Empty(game.Log.Errors);
    }
}
