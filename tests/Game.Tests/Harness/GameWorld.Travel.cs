namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// Takes <paramref name="offer"/> (an advanced or ultimate buff, or a zombie entry) the way a won Travel round
    /// offers it: the choice between rounds opens, the offer stands in its first window and the player clicks it.
    /// The choice then leads into the next round, whose seeds are chosen and which is played; the new board is returned.
    /// </summary>
    public Board TakeTravelChoice(object offer, params PlantType[] seeds)
    {
        var board = Board.Instance!;
        board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
        ClickOffer<TravelBuffMenu>(offer, menu => menu.options[0]);
        return NextRound(board, seeds);
    }

    /// <summary>
    /// Buys <paramref name="offer"/> (an unlock or a buff) in the store a fifth round opens, with the points it
    /// costs, leaves the store and plays the next round with <paramref name="seeds"/>; the new board is returned.
    /// </summary>
    public Board TakeTravelStoreOffer(object offer, params PlantType[] seeds)
    {
        var board = Board.Instance!;
        board.boardWaves.ShowChoice(5);
        Step();
        var store = Assert.IsType<TravelStore>(GameAPP.UIManager!.Peak()[0]);
        Buy(store, offer);
        ClickCenter(store.transform.Find("Leave")!);
        return NextRound(board, seeds);
    }

    // The store's first window of the offer's kind is given the offer and bought with the points it costs.
    void Buy(TravelStore store, object offer)
    {
        var window = offer is TravelUnlocks ? store.buyPlantWindows[0] : store.buyBuffWindows[0];
        window.SetType(offer);
        window.SetCost();
        Board.Instance!.SetPoints(Math.Max(Board.Instance!.boardPurse.thePoints, window.cost));
        ClickCenter(window);
        Assert.True(window.sold, $"{offer} bought");
    }

    Board NextRound(Board board, PlantType[] seeds)
    {
        RunUntil(() => Board.Instance is { } next && next != board && Services.Status == GameStatus.Selecting, 60,
            "the next round's seed chooser");
        return ((MenuWorld)this).StartFromChooser(seeds);
    }

    void ClickCenter(Component widget)
    {
        var center = RectTransform.Of(widget.gameObject).worldBounds.center;
        ClickAt(new Vector3(center.X, center.Y, 0));
    }

    /// <summary>Buys <paramref name="investment"/> from the investment menu of an Invest run, as a player does.</summary>
    public void TakeTravelInvestment(InvestBuff investment)
    {
        GameAPP.UIManager!.Push(UIType.TravelInvestMenu, GameAPP.canvasUp, false);
        ClickOffer<TravelInvestMenu>(investment, menu => menu.options[0]);
    }

    // The menu on top is a TMenu: the window gets the offer and is clicked.
    void ClickOffer<TMenu>(object offer, Func<TMenu, TravelBuffOptionButton> windowOf)
    {
        Step();
        var window = windowOf(Assert.IsType<TMenu>(GameAPP.UIManager!.Peak()[0]));
        window.SetBuff(offer, true);
        ClickCenter(window);
    }
}
