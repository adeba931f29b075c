namespace Lawnguard;

// The partner links of like plants, which the plant factory and a plant's death renew.
public static partial class Lawnf
{
    /// <summary>
    /// Re-links the like plants of a column after a plant arrived or left: every link of the column is dropped,
    /// then, from the top row down, each plant not linked yet is linked with the first plant of its kind not
    /// linked yet in the cell directly below, both ways.
    /// </summary>
    public static void ConnectPlant(Board? board, int column)
    {
        if (board == null || column < 0 || column >= board.columnNum)
        {
            return;
        }
        var cell = s_linkCell;
        var below = s_linkBelow;
        for (int row = 0; row < board.rowNum; row++)
        {
            foreach (var plant in Get1x1Plants(column, row, cell))
            {
                if (plant.isConnected)
                {
                    plant.DisConnected();
                }
            }
        }
        for (int row = 0; row < board.rowNum - 1; row++)
        {
            Get1x1Plants(column, row + 1, below);
            foreach (var plant in Get1x1Plants(column, row, cell))
            {
                if (plant.isConnected)
                {
                    continue;
                }
                var partner = FirstUnlinked(below, plant.thePlantType);
                if (partner != null)
                {
                    plant.Connected(partner);
                    partner.Connected(plant);
                }
            }
        }
        cell.Clear();
        below.Clear();
    }

    // The cells' plants, kept between calls: every plant set or lost on the lawn re-links its column.
    static readonly List<Plant> s_linkCell = ScratchLists.List<Plant>(), s_linkBelow = ScratchLists.List<Plant>();

    static Plant? FirstUnlinked(List<Plant> plants, PlantType kind)
    {
        foreach (var p in plants)
        {
            if (!p.isConnected && p.thePlantType == kind)
            {
                return p;
            }
        }
        return null;
    }
}
