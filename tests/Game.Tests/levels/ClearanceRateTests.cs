using Lawnguard.GameLevel;

namespace Lawnguard.Tests.Levels;

/// <summary>The player's record of level starts and wins, and the clearance rate read from it, through a save and load.</summary>
public sealed class ClearanceRateTests
{
    [Fact]
    public void Starts_and_wins_give_the_rate_and_a_level_never_started_has_none()
    {
        var record = new LevelComplete();
        record.LevelVictory(LevelType.Challenge, 7);
        Assert.False(record.TryGetClearanceRate(LevelType.Challenge, 7, out float rate));
        Assert.Equal(1f, rate);

        for (int i = 0; i < 4; i++)
        {
            record.StartLevel(LevelType.Challenge, 7);
        }
        record.LevelVictory(LevelType.Challenge, 7);
        Assert.True(record.TryGetClearanceRate(LevelType.Challenge, 7, out rate));
        Assert.Equal(0.25f, rate);
        // Another family with the same number is another level.
        Assert.False(record.TryGetClearanceRate(LevelType.Survival, 7, out _));

        record.BeforeSave();
        var copy = new LevelComplete { completeDatas = new(record.completeDatas) };
        copy.completeDatas.Add(new CompleteData { levelType = LevelType.Challenge, levelNumber = 7, startCount = 2, victoryCount = 2 });
        copy.OnLoad();
        Assert.True(copy.TryGetClearanceRate(LevelType.Challenge, 7, out rate));
        Assert.Equal(1f, rate);
        copy.BeforeSave();
        Assert.Single(copy.completeDatas);
    }
}
