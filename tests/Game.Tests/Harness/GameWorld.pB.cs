namespace Lawnguard.Tests.Harness;

using Plant = Lawnguard.Plant;

// Seed cards a player takes from the bank and drops on a cell.
public partial class GameWorld
{
    /// <summary>A ready card of the kind in the bank of the level's HUD (made when there is none), at the price.</summary>
    public CardUI BankCard(PlantType kind, int cost = 100)
    {
        var hud = InGameUI.Instance ?? NewHud();
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, kind);
        Assert.True(hud.AddCardToBank(card, true));
        card.theSeedCost = cost;
        Step(30);
        card.CD = card.fullCD;
        Step();
        return card;
    }

    /// <summary>
    /// A card of the kind taken from the bank by a click and put down on the cell by a second click, as a player
    /// plays it; the card, whose use count tells whether something took it.
    /// </summary>
    public CardUI PlayCard(PlantType kind, int column, int row, int cost = 100)
    {
        var card = BankCard(kind, cost);
        ClickAt(card.transform.position);
        Assert.Same(card, Mouse.Instance!.theCardOnMouse);
        ClickCell(column, row);
        Step();
        return card;
    }
}
