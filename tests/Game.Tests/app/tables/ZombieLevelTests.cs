/*
 * Checks the weights that decide which zombie levels appear at each game level, and the random
 * draw made from them. The plain lookup hands out the stored row, while the smart one builds a new
 * dictionary and extends the table past level 15. The constructor seeds the shared random
 * generator, so the draws repeat from run to run.
 */
namespace Lawnguard.Tests.App.Tables;

public class ZombieLevelTests
{
    public ZombieLevelTests() => Random.InitState(16);

    [Fact]
    public void Above_15_row_15_is_shifted_up_without_its_zero_weights()
    {
        // From game level 16 to 20 the weights stay and the keys rise by four: weight 35 sits at
        // zombie level 8 here and at 12 below.
        var expected16 = new Dictionary<int, int> { [5] = 1, [6] = 10, [7] = 30, [8] = 35, [9] = 15, [10] = 6, [11] = 2, [12] = 1 };
        Assert.Equal(expected16.OrderBy(e => e.Key), ZombieLevelDictionary.GetZombieLevelProbabilitySmart(16).OrderBy(e => e.Key));
        var expected20 = new Dictionary<int, int> { [9] = 1, [10] = 10, [11] = 30, [12] = 35, [13] = 15, [14] = 6, [15] = 2, [16] = 1 };
        Assert.Equal(expected20.OrderBy(e => e.Key), ZombieLevelDictionary.GetZombieLevelProbabilitySmart(20).OrderBy(e => e.Key));
    }

    [Fact]
    public void Up_to_15_the_smart_table_is_a_copy_with_zero_weights_kept()
    {
        var smart = ZombieLevelDictionary.GetZombieLevelProbabilitySmart(15);
        var row = ZombieLevelDictionary.GetZombieLevelProbability(15);
        Assert.Equal(row.OrderBy(e => e.Key), smart.OrderBy(e => e.Key));
        Assert.Equal(3, smart.Count(e => e.Value == 0));
        // Writing to the smart result must leave the stored row alone, so row[1] is still 0.
        smart[1] = 99;
        Assert.Equal(0, row[1]);
    }

    /// <summary>
    /// Levels past the end and negative ones both fall back to row 15. It is the same object, so a
    /// caller must not change it.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(99)]
    [InlineData(-1)]
    public void Game_levels_without_a_row_use_row_15(int level) =>
        Assert.Same(ZombieLevelDictionary.GetZombieLevelProbability(15), ZombieLevelDictionary.GetZombieLevelProbability(level));

    [Fact]
    public void Draws_follow_the_weights_and_never_give_a_zero_weight_level()
    {
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(1, ZombieLevelDictionary.GetRandomZombieLevel(0));
        }
        var row = ZombieLevelDictionary.GetZombieLevelProbability(6);
        var seen = new HashSet<int>();
        // 2000 draws give each level with a positive weight ample chances to appear, as the
        // comparison after the loop requires.
        for (int i = 0; i < 2000; i++)
        {
            int level = ZombieLevelDictionary.GetRandomZombieLevel(6);
            Assert.True(row[level] > 0, $"drew level {level}");
            seen.Add(level);
        }
        Assert.Equal(row.Where(e => e.Value > 0).Select(e => e.Key).Order(), seen.Order());
    }

    [Fact]
    public void The_table_validates_without_a_warning()
    {
        using var log = new LogCapture();
        Assert.True(ZombieLevelDictionary.ValidateProbabilityConfigs());
        Assert.Empty(log.Messages);
    }
}
