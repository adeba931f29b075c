namespace Lawnguard;

/// <summary>
/// The ladders leaning on lawn cells (the board's ladder grid items): zombies climb over a cell with a ladder
/// instead of biting what stands on it.
/// </summary>
public static class LawnLadders
{
    /// <summary>The first ladder lying on the cell, if any.</summary>
    public static GridLadder? At(Board? board, int column, int row)
    {
        if (board == null)
        {
            return null;
        }
        foreach (var item in board.griditemArray)
        {
            if (item is GridLadder ladder && ladder.Exists() && ladder.theItemColumn == column && ladder.theItemRow == row)
            {
                return ladder;
            }
        }
        return null;
    }

    /// <summary>Whether a ladder leans on the plant's cell.</summary>
    public static bool Has(Plant plant) => At(plant.Lawn, plant.thePlantColumn, plant.thePlantRow) != null;

    /// <summary>
    /// The zombie meets the plant: when a ladder leans on its cell the zombie climbs it (a second of climbing,
    /// each ladder once) instead of biting; false when there is no ladder.
    /// </summary>
    public static bool Climb(Zombie zombie, Plant plant)
    {
        if (!Has(plant))
        {
            return false;
        }
        if (zombie.ladderTime != 0f)
        {
            return true;
        }
        var cell = new Vector2(plant.thePlantColumn, plant.thePlantRow);
        if (cell != zombie.lastLadder)
        {
            zombie.lastLadder = cell;
            zombie.ladderTime = 1f;
        }
        return true;
    }
}
