/*
 * Pins the thresholds at which Lawnf.GetCrackStatus changes stage.
 */
namespace Lawnguard.Tests.App;

public class LawnfCountsTests
{
    /// <summary>
    /// A value exactly on a threshold takes the later stage: 200 of 300 gives 1, 201 still 0.
    /// </summary>
    [Theory]
    [InlineData(200f, 300f, 1)]
    [InlineData(201f, 300f, 0)]
    [InlineData(100f, 300f, 2)]
    public void The_crack_stage_turns_at_two_thirds_and_one_third(float value, float full, int stage) =>
        Assert.Equal(stage, Lawnf.GetCrackStatus(value, full));
}
