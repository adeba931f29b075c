/*
 * Drives the random present of the single-plant challenge in a level entered through the menu
 * world: first by cutting its timer short while the lawn has room, then by calling
 * CreateRandomPresent directly once each cell holds a plant.
 */
namespace Lawnguard.Tests.Boards;

/// <summary>The presents of the single-plant challenge, entered as its button enters it.</summary>
public class PresentTests
{
    [Fact]
    public void A_present_comes_on_a_free_cell_and_a_full_lawn_skips_it_without_looping()
    {
        using var world = new MenuWorld(seed: 12);
        GameWorld.SkipLevelTutor();
        var board = Lawn.Grid.GridItemTests.EnterLevel(world, (int)ChallengeLevel.Single, LevelType.Challenge);
        world.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
        // Puts the next wave far off, so that no zombie changes the plants counted below.
        board.NextWaveIn(1e6f);
        board.PresentIn(0.1f);
        world.Run(0.3f);
        var present = board.boardEntity.plantArray.Single(p => p.Exists() && p!.thePlantType == PlantType.Present)!;
        Assert.Empty(present.GetComponentsInChildren<Collider2D>());
        Assert.Equal(BoardExtras.PresentText, GameWorld.Message);
        // Zero decimals leave room for the part of the 0.3 s run that follows the timer's reset.
        Assert.Equal(BoardExtras.PresentSeconds, board.boardExtras.randomPresentTime, 0);

        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                // Fills only cells without a living plant, so the present and the starting plant
                // stay.
                if (!board.gridSystem.GetGrid(column, row).plants.Exists(p => p.Exists()))
                {
                    Board.Instance!.createPlant.SetPlant(column, row, PlantType.WallNut, isFreeSet: true);
                }
            }
        }
        int plants = board.boardEntity.plantArray.Count(p => p.Exists());
        Assert.Null(board.boardExtras.CreateRandomPresent());
        Assert.Equal(plants, board.boardEntity.plantArray.Count(p => p.Exists()));
    }
}
