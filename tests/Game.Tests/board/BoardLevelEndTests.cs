/*
 * Stores a saved board for one level, clears the board through its waves, then reads the save back
 * to see whether that kind of level lost its saved mark.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>What a lost, restarted or won level does to its saved board.</summary>
public class BoardLevelEndTests
{
    public static TheoryData<LevelType, int, bool> Levels() => new()
    {
        { LevelType.Survival, (int)SurvivalLevel.EndlessTower, true },
        { LevelType.StarAdvanture, (int)AdvantureLevel.PoolEndless, true },
        { LevelType.StarAdvanture, (int)AdvantureLevel.Snow1, false },
        { LevelType.Advanture, 3, false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Clearing_empties_the_saved_board_of_survival_and_endless_star_levels_only(LevelType type, int level, bool cleared)
    {
        using var world = new MenuWorld(seed: 5);
        var save = SaveInfo.Instance!;
        // The mark starts out true under the same level and -1 that the assertion reads, so a
        // level that must keep its board passes only if the clear left the mark alone.
        save.SaveSurvivalData(new SurvivalData { boardData = new SaveBoardData { isBoardSaved = true } }, level, -1);
        GameWorld.LevelIs(type, level);
        var board = world.StillBoard();

        board.boardWaves.ClearTheBoard();

        Assert.Equal(!cleared, save.GetSurvivalData(level, -1)!.boardData!.isBoardSaved);
    }
}
