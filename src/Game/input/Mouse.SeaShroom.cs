namespace Lawnguard;

public partial class Mouse
{
    /// <summary>
    /// A sea-shroom card played on a cell holding a fed sea-shroom or a sea pumpkin feeds it instead of planting:
    /// the card is spent as if planted. True when something took it.
    /// </summary>
    public bool TryEatSeashroom(Board b, CardUI card, int column, int row) =>
        thePlantTypeOnMouse == PlantType.SeaShroom && TryEatSeashroom(column, row) != null && SpendCard(b, card);

    /// <summary>
    /// Gives a sea-shroom to the first plant of the cell that takes one: a sea-shroom fusion that can eat now, or a
    /// sea pumpkin, which heals a third of its maximum. The plant that took it, or null. Sea puffs call this too,
    /// with the cell to their right.
    /// </summary>
    public Plant? TryEatSeashroom(int column, int row)
    {
        foreach (var plant in Lawnf.CellPlants(column, row))
        {
            if (!plant.Exists())
            {
                continue;
            }
            if (plant is IFedSeaShroom fed && fed.CanEat)
            {
                fed.Eat();
                return plant;
            }
            if (plant.thePlantType == PlantType.SeaPumpkin)
            {
                plant.Recover(plant.thePlantMaxHealth / 3);
                return plant;
            }
        }
        return null;
    }
}
