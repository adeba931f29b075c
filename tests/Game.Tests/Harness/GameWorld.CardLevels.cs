namespace Lawnguard.Tests.Harness;

// Levels whose seed cards act on the lawn at once (route upgrades, revivals): set up as a player meets them.
public partial class GameWorld
{
    /// <summary>
    /// The challenge level entered and in play with a HUD; its own preset plants go, so the lawn holds only the
    /// given ones; the sun is set; and a card of the kind is banked as one the level deals itself (its card table
    /// does not take it back), ready, at the price.
    /// </summary>
    public CardUI CardLevel(int level, PlantType kind, int cost, int sun, params (PlantType kind, int column, int row)[] plants)
    {
        Enter(LevelType.Challenge, level);
        Quiet().Play();
        var hud = NewHud();
        foreach (var preset in Lawnf.GetAllPlants())
        {
            preset.Die(Lawnguard.Plant.DieReason.Default);
        }
        Step();
        Board.SetSun(sun);
        foreach (var (plantKind, column, row) in plants)
        {
            Assert.NotNull(Plants.SetPlant(column, row, plantKind, null, default, true, false));
        }
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, kind);
        card.fromSystem = true;
        Step();
        card.theSeedCost = cost;
        card.CD = card.fullCD;
        Assert.True(hud.AddCardToBank(card, true));
        Step(2);
        card.theSeedCost = cost;
        return card;
    }
}
