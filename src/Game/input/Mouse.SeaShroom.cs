namespace Lawnguard;

public partial class Mouse
{
    /// <summary>
    /// A sea-shroom card played on a cell holding a fed sea-shroom feeds it instead of planting: the card is spent
    /// as if planted. True when it fed one.
    /// </summary>
    public bool TryEatSeashroom(Board b, CardUI card, int column, int row)
    {
        if (thePlantTypeOnMouse != PlantType.SeaShroom)
        {
            return false;
        }
        if (!IFedSeaShroom.FeedCell(column, row))
        {
            return false;
        }
        return SpendCard(b, card);
    }
}
