namespace Lawnguard.Tests.Ui.Tools;

/// <summary>How fast the glove recharges on a level entered from the menus.</summary>
public class GloveRechargeTests
{
    [Theory]
    [InlineData(LevelType.StarAdvanture, 1.4f)]
    [InlineData(LevelType.Advanture, 1f)]
    public void The_three_quick_hand_talents_speed_the_glove_up_only_on_star_adventure_levels(LevelType type, float rate)
    {
        using var game = new MenuWorld();
        GameWorld.SkipLevelTutor();
        // The glove comes with the third adventure level.
        GameWorld.AdventureWon(3);
        AdvantureConfig.data.GetTalent(TalentType.至极手速);
        AdvantureConfig.data.GetTalent(TalentType.至极手速II);
        AdvantureConfig.data.GetTalent(TalentType.至极手速III);
        UIMgr.EnterGame(type, type == LevelType.StarAdvanture ? (int)AdvantureLevel.Day1 : 1, -1, null);
        if (type == LevelType.Advanture)
        {
            game.StartFromChooser(PlantType.Peashooter);
        }
        GameWorld.StatusIs(GameStatus.InGame);
        var glove = Glove.Instance!;
        game.Step(30);
        // The star adventure's opening keeps the tool boxes back longer than the probe waits; the box is shown
        // as the start banner shows it.
        InitBoard.SetHud("GloveBank", true);
        game.Step();
        Assert.True(glove.gameObject.activeInHierarchy);
        Assert.True(glove.CD < glove.fullCD - 2);

        float before = glove.CD;
        game.RunFor(1f);

        Assert.Equal(rate, glove.CD - before, 0.05f);
    }
}
