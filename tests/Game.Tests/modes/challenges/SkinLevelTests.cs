/*
 * Drives the real menus from the challenge page to the skin level, then compares what the level
 * changed with what is left after quitting. The page number is worked out first, because it sets
 * both how often Next is clicked and the path of the slot's button.
 */
namespace Lawnguard.Tests.Modes.Challenges;

/// <summary>The ultimate pumpkin's skin level, entered from its button on the challenge pages.</summary>
public sealed class SkinLevelTests
{
    [Fact]
    public void The_pumpkins_planted_there_wear_the_challenge_skin_and_the_players_own_comes_back_after()
    {
        using var game = new MenuWorld(70);
        GameWorld.SkipLevelTutor();
        var resources = Services.App.Resources!;
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        int page = LevelSelectPages.PageOf(LevelType.SkinLevel, (int)SkinLevel.UltimatePumpkin);
        for (int i = 0; i < page; i++)
        {
            game.Click(menu, "Next");
        }
        game.Click(menu, $"Board/Pages/Challenge{page}/Skin/Slot10/Level10/Button");
        game.StartFromChooser();

        var pumpkin = game.PlantCard(PlantType.UltimatePumpkin, 3, 0);
        Assert.Equal(GameLevel.Skin_ultimatePumpkin.ChallengeSkin, pumpkin.skinType);
        Assert.True(PlantTemplates.WearsSkin(pumpkin.transform));

        game.QuitFromPauseMenu();
        // Reference equality is the point here: after quitting, the shared prefab table must hold
        // the very object at index 0 of the plant's own prefab list, or the challenge skin would
        // leak into later levels.
        Assert.Same(resources._plantPrefabs[PlantType.UltimatePumpkin][0], resources.plantPrefabs[PlantType.UltimatePumpkin]);
        Assert.DoesNotContain(game.Log.Warnings, w => w.Contains("皮肤", StringComparison.Ordinal));
    }
}
