namespace Lawnguard.Tests.Levels.Rules;

/// <summary>
/// Where a level lets the player set a plant, from a card or with the glove: one rule serves both, as the
/// level being entered sets it.
/// </summary>
public sealed class PlacementRulesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const string RedLine = "你只能在红线左侧放置植物";

    // Columns are given from the red line: −1 is just left of it, 0 on it.
    [Theory]
    // The flag game: nothing on or right of the red line, card or glove, and the refusal buzzes.
    [InlineData(ChallengeLevel.FlagGame, PlantType.Peashooter, -1, 1, false, null)]
    [InlineData(ChallengeLevel.FlagGame, PlantType.Peashooter, 0, 1, false, RedLine)]
    [InlineData(ChallengeLevel.FlagGame, PlantType.Peashooter, 0, 1, true, RedLine)]
    // The mirror board takes cards only in its upper half; the glove may move plants anywhere.
    [InlineData(ChallengeLevel.Mirror, PlantType.Peashooter, -1, 3, false, "只能放在上半地图")]
    [InlineData(ChallengeLevel.Mirror, PlantType.Peashooter, -1, 2, false, null)]
    [InlineData(ChallengeLevel.Mirror, PlantType.Peashooter, -1, 3, true, null)]
    public void A_level_refuses_cells_with_its_message(ChallengeLevel level, PlantType kind, int fromRedLine, int row, bool moved,
        string? refused)
    {
        world.Enter(LevelType.Challenge, (int)level);
        int column = board.config.redLineColumn + fromRedLine;
        var refusal = board.rules.ThisLevel.MayStand(kind, column, row, moved);
        Assert.Equal(refused, refusal?.text);
        if (refused == RedLine)
        {
            Assert.True(refusal!.Value.buzzer);
        }
    }

    // The two-player random board: the zombie present on the zombies' side, the present and every moved plant on
    // the player's (upper rows, left of the red line); other cards anywhere. These refusals are silent.
    [Theory]
    [InlineData(PlantType.PresentZombie, 0, 3, false, false)]
    [InlineData(PlantType.PresentZombie, -1, 3, false, true)]
    [InlineData(PlantType.PresentZombie, 0, 2, false, true)]
    [InlineData(PlantType.Present, -1, 2, false, false)]
    [InlineData(PlantType.Present, 0, 2, false, true)]
    [InlineData(PlantType.Present, -1, 3, false, true)]
    [InlineData(PlantType.Peashooter, 0, 4, false, false)]
    [InlineData(PlantType.Peashooter, 0, 4, true, true)]
    [InlineData(PlantType.Peashooter, -1, 2, true, false)]
    public void The_two_player_board_keeps_each_side_on_its_side(PlantType kind, int fromRedLine, int row, bool moved, bool refused)
    {
        world.Enter(LevelType.Challenge, 172);
        Assert.True(board.boardTag.pvpRandom);
        int column = board.config.redLineColumn + fromRedLine;
        var refusal = board.rules.ThisLevel.MayStand(kind, column, row, moved);
        Assert.Equal(refused, refusal != null);
        Assert.Null(refusal?.text);
    }
}
