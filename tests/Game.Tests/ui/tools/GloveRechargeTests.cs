/*
 * Enters a level with the glove unlocked or not, measures its recharge over one second and then
 * moves a plant with it. The three cases separate the two conditions: the won third level shows
 * the box, and the level type decides whether the talents count.
 */
namespace Lawnguard.Tests.Ui.Tools;

/// <summary>The glove's box on a level entered from the menus: when it is shown, how fast it recharges, and its use.</summary>
public class GloveRechargeTests
{
    [Theory]
    [InlineData(LevelType.StarAdvanture, true, 1.4f)]
    [InlineData(LevelType.Advanture, true, 1f)]
    [InlineData(LevelType.StarAdvanture, false, 0f)]
    public void The_glove_comes_with_the_third_adventure_level_and_the_quick_hand_talents_speed_it_up_only_on_star_adventure_levels(
        LevelType type, bool thirdLevelWon, float rate)
    {
        using var game = new MenuWorld();
        GameWorld.SkipLevelTutor();
        GameWorld.AdventureWon(3, thirdLevelWon);
        // The talents are granted in each case, so the plain rate of 1 on an adventure level shows
        // that they are ignored there.
        AdvantureConfig.data.GetTalent(TalentType.至极手速);
        AdvantureConfig.data.GetTalent(TalentType.至极手速II);
        AdvantureConfig.data.GetTalent(TalentType.至极手速III);
        UIMgr.EnterGame(type, type == LevelType.StarAdvanture ? (int)AdvantureLevel.Day1 : 1, -1, null);
        var board = game.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        game.Step();
        var glove = Glove.Instance!;
        Assert.Equal(thirdLevelWon, Board.Instance.Hud!.GloveBank!.activeInHierarchy);
        if (!thirdLevelWon)
        {
            return;
        }
        // At least 2 must be missing from the full charge, or the second measured below, which
        // adds up to 1.4, could run into the limit.
        Assert.True(glove.CD < glove.fullCD - 2);
        float before = glove.CD;
        game.RunFor(1f);
        Assert.Equal(rate, glove.CD - before, 0.05f);

        // Charged, the box's glove lifts a planted peashooter and sets it down two cells on.
        board.SetSun(1000);
        var plant = game.PlantCard(PlantType.Peashooter, 1, 2);
        game.RunUntil(() => glove.avaliable, 15, "the glove charged");
        game.Click(glove);
        // Clicks the middle of the collider, as the plant's own position need not lie within it.
        var centre = plant.GetComponent<Collider2D>()!.bounds.center;
        game.ClickWorld(new Vector3(centre.X, centre.Y, 0));
        Assert.Same(plant, Mouse.Instance!.thePlantOnGlove);
        game.ClickWorld(GameWorld.PointIn(3, 2));
        game.Step();
        Assert.Equal((3, 2), (plant.thePlantColumn, plant.thePlantRow));
        // Setting the plant down uses up the charge.
        Assert.False(glove.avaliable);
        Assert.Empty(game.Log.Errors);
    }
}
