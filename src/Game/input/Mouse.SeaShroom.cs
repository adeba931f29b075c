namespace Lawnguard;

public partial class Mouse
{
    /// <summary>
    /// A sea-shroom card played on a cell holding a fed sea-shroom or a sea pumpkin feeds it instead of planting:
    /// the card is spent as if planted. True when something took it.
    /// </summary>
    public bool TryEatSeashroom(Board b, CardUI card, int column, int row) =>
        KindFacts.Of(thePlantTypeOnMouse).CardUse == PlantCardUse.FeedsSeaShroom && TryEatSeashroom(column, row) != null && SpendCard(b, card);

    /// <summary>Gives a sea-shroom to the first plant of the cell that takes one; the plant that took it, or null.</summary>
    public Plant? TryEatSeashroom(int column, int row) => IFedSeaShroom.Feed(column, row);
}
