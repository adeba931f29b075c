using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Jigsaw;

/// <summary>
/// The jigsaw piece a rogue run deals between rounds, as the player meets it: the buff choice closed before round
/// 3, the piece laid on a cell by a click, a click to go on, and the piece on that cell of the next round's board.
/// </summary>
public sealed class JigsawRoundTests : IDisposable
{
    readonly MenuWorld game = Journeys.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Before_round_three_a_piece_is_dealt_laid_by_a_click_and_kept_on_its_cell_in_the_next_round()
    {
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.TravelRogue, -1, null);
        game.RunUntil(() => MenuWorld.Top is RogueStartMenu, 20, "the start menu");
        game.Step();
        game.Click(MenuWorld.Top, "Leader" + (int)LeaderType.UltimateGatling);
        game.Click(MenuWorld.Top, "Confirm");
        var board = game.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        board.AtSurvivalRound(2);
        board.boardWaves.EnterNextRound();
        game.RunUntil(() => MenuWorld.Top is TravelBuffMenu, 5, "the buff choice");
        Assert.Equal(3, board.boardWaves.theCurrentSurvivalRound);

        ((TravelBuffMenu)MenuWorld.Top).GiveUpBuff();
        game.Step();
        var jigsaws = Assert.IsType<JigsawManager>(JigsawManager.Instance);
        var piece = Assert.IsType<JigsawClip>(jigsaws.jigsawOnMouse);
        Assert.Equal(JigsawManager.LegendText, GameWorld.Message);
        game.PointAt(3, 2);
        game.Step();
        Assert.Equal((3, 2), (piece.theColumn, piece.theRow));
        Assert.Equal(JigsawManager.GetBoxCenter(3, 2).Y, piece.transform.position.Y, 3);

        game.ClickCell(3, 2);
        Assert.Equal([piece.jigsawType], board.gridSystem.GetGrid(3, 2).jigsaws);
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        Assert.Equal(JigsawManager.GoOnText, GameWorld.Message);

        game.ClickCell(6, 1);
        Assert.False(jigsaws.enabled);
        Assert.All(jigsaws.jigsawClips, c => Assert.False(c.gameObject.activeSelf));
        game.RunUntil(() => Board.Instance != board && Board.Instance != null, 10, "the next round's board");
        Assert.Equal([piece.jigsawType], Board.Instance!.gridSystem.GetGrid(3, 2).jigsaws);
        Assert.Empty(game.Log.Errors);
    }
}
