namespace Lawnguard;

/// <summary>A water shroom that acts when a sea-shroom is fed to it (a sea-shroom card played on its cell).</summary>
public interface IFedSeaShroom
{
    void Eat();

    /// <summary>It takes a sea-shroom now; a shroom still busy with the last one refuses.</summary>
    bool CanEat => true;

    /// <summary>
    /// Gives a sea-shroom to the first plant of the cell that takes one: a sea-shroom fusion that can eat now, or a
    /// sea pumpkin, which heals a third of its maximum. The plant that took it, or null. A sea-shroom card played on
    /// the cell and a sea puff feeding the cell to its right both give it this way.
    /// </summary>
    static Plant? Feed(int column, int row)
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

    /// <summary>Feeds a sea-shroom to the cell as <see cref="Feed"/> does; false when nothing took it.</summary>
    static bool FeedCell(int column, int row) => Feed(column, row) != null;
}
