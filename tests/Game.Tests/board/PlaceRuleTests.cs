/*
 * Checks the two questions a PlaceRule answers: whether a kind may go on a given cell, and whether
 * the current level refuses a kind. Each case takes a new rule component from Rules, and the level
 * check also depends on the level set through GameWorld.LevelIs before it is asked.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>The placement rule set a board may attach, on a 10 × 5 board.</summary>
public sealed class PlaceRuleTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    public void Dispose() => world.Dispose();

    PlaceRule Rules()
    {
        var rules = world.Board.gameObject.AddComponent<PlaceRule>();
        rules.board = world.Board;
        return rules;
    }

    [Theory]
    [InlineData(PlantType.Gravebuster, 0, 0, false, true)]
    [InlineData(PlantType.Tower_gravebuster, 9, 4, false, true)]
    [InlineData(PlantType.Gravebuster, 10, 0, false, false)]
    [InlineData(PlantType.Gravebuster, 0, 5, false, false)]
    [InlineData(PlantType.Gravebuster, -1, 2, false, false)]
    [InlineData(PlantType.Peashooter, 3, 2, false, false)]
    [InlineData(PlantType.Peashooter, 30, -4, true, true)]
    public void Forcing_allows_anything_and_otherwise_only_grave_busters_on_the_lawn(PlantType kind, int column, int row, bool force, bool allowed)
    {
        // The edge cases in the table hold only for this size: column 9, row 4 is the last cell,
        // while column 10 or row 5 is one past the end.
        Assert.Equal((10, 5), (world.Board.columnNum, world.Board.rowNum));
        Assert.Equal(allowed, Rules().CheckPlace(kind, column, row, force));
    }

    [Theory]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.PuffTime, PlantType.Peashooter, true)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.PuffTime2, PlantType.Peashooter, true)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.PuffTime, PlantType.PuffSquash, false)]
    [InlineData(LevelType.Advanture, 29, PlantType.Peashooter, false)]
    [InlineData(LevelType.Advanture, 82, PlantType.Peashooter, false)]
    public void Only_the_puff_challenges_refuse_plants_that_are_no_puffs(LevelType type, int level, PlantType kind, bool refused)
    {
        // The level number means something only together with its type, so both are set, and
        // before the rule is asked.
        GameWorld.LevelIs(type, level);
        Assert.Equal(refused, Rules().CheckLevelRule(kind));
    }
}
