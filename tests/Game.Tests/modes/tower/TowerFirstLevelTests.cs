using Lawnguard.Tests.Modes.Abyss;

namespace Lawnguard.Tests.Modes.Tower;

/// <summary>
/// The first tower level as a newcomer plays it from the title, lesson and all: a player who only plants the pea
/// sunflower through its card, beside the road's bends and along its rows as it comes, wins it.
/// </summary>
public class TowerFirstLevelTests
{
    // The grass cells the player fills, in order: the bottom road's end, the entry row, then the rows the road
    // crosses, every plant facing as it comes (right).
    static readonly (int column, int row)[] Cells =
    {
        (0, 4), (2, 0), (0, 3), (3, 0), (0, 2), (5, 0), (0, 1), (6, 0), (7, 0), (2, 3), (2, 2), (2, 1), (3, 3), (3, 2),
        (3, 1), (5, 3), (5, 2), (5, 1), (6, 3), (6, 2), (6, 1), (7, 1), (7, 2), (7, 3),
    };

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_newcomer_planting_pea_sunflowers_beside_the_road_wins_the_first_tower_level(int seed)
    {
        using var game = new MenuWorld(seed);
        GameWorld.SkipStatistics();
        GameWorld.TowerAt(1);
        game.Click(MenuWorld.Top, "Buttons/EnterTowerMenu");
        game.Step();
        game.Click(MenuWorld.Top, "Board/Pages/Page0/Slot1/Level1/Button");
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Tower_peasunflower);
        Assert.True(board.boardTag.isTutor);

        PrizeMgr? trophy = null;
        for (int second = 0; second < 8 * 60 && trophy == null; second++)
        {
            game.Step(54);
            Assert.False(MenuWorld.Stack.Peak().Any(m => m is LoseMenu), $"lost at wave {board.boardWaves.theWave} after {second} s");
            var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Tower_peasunflower);
            var free = Cells.Where(c => !Lawnf.Get1x1Plants(c.column, c.row).Any()).ToList();
            if (free.Count > 0 && card.CD >= card.fullCD && board.boardPurse.theSun >= card.theSeedCost)
            {
                game.Click(card);
                game.TapCell(free[0].column, free[0].row);
            }
            trophy = board.GetComponentsInChildren<PrizeMgr>(true).FirstOrDefault();
        }

        Assert.NotNull(trophy);
        Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);
    }
}
