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
        var fed = Lawnf.Get1x1Plants(column, row).OfType<IFedSeaShroom>().FirstOrDefault();
        if (fed == null)
        {
            return false;
        }
        fed.Eat();
        b.UseSun(card.theSeedCost);
        card.CD = 0;
        card.UseOnce();
        card.PutDown();
        ClearItemOnMouse(true);
        return true;
    }
}
