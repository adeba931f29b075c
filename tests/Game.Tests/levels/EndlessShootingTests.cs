namespace Lawnguard.Tests.Levels;

/// <summary>The endless shooting level's hand, entered as its button enters it.</summary>
public class EndlessShootingTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    public void An_endless_hand_holds_no_sunflower_a_present_13th_and_a_lily_pad_14th(int seed)
    {
        using var world = new MenuWorld(seed);
        GameAPP.config.disablelevelTutor = true;
        Lawn.Grid.GridItemTests.EnterLevel(world, (int)SurvivalLevel.UltimateEndless, LevelType.Survival);
        var hand = EndlessShooting.Instance!.cardOnBank;
        Assert.Equal(14, hand.Count);
        Assert.DoesNotContain(PlantType.SunFlower, hand);
        Assert.Equal(PlantType.Present, hand[12]);
        Assert.Equal(PlantType.LilyPad, hand[13]);
        Assert.All(hand.Take(12), k => Assert.InRange((int)k, 0, 40));
        Assert.DoesNotContain(PlantType.LilyPad, hand.Take(13));
        Assert.Single(hand, PlantType.Present);
        Assert.Empty(world.Log.Errors);
    }
}
