namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// Ends a round of a fast Invest run as a won round does: its store opens, the player buys
    /// <paramref name="offer"/> when one is given and leaves; the zombie entry the run then asks for a moment later
    /// is taken from the first window, and the next round is played with the peashooter; the new board is returned.
    /// </summary>
    public Board NextFastInvestRound(object? offer = null)
    {
        var board = Board.Instance!;
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        Step();
        var store = Assert.IsType<TravelStore>(GameAPP.UIManager!.Peak()[0]);
        if (offer != null)
        {
            Buy(store, offer);
        }
        ClickCenter(store.transform.Find("Leave")!);
        StepUntil(() => GameAPP.UIManager!.Peak().FirstOrDefault() is TravelBuffMenu, 1f);
        if (GameAPP.UIManager!.Peak().FirstOrDefault() is TravelBuffMenu entries)
        {
            Step();
            ClickCenter(entries.options[0]);
        }
        return NextRound(board, [PlantType.Peashooter]);
    }
}
