namespace Lawnguard;

// The jigsaw pieces lying on the lawn, kept in a list a level save can carry.
public partial class Board
{
    /// <summary>The jigsaw pieces of the cells as the level save keeps them; none until a list is made.</summary>
    public List<JigSawData>? jigSawDatas;

    /// <summary>Makes the list again from the cells: column by column, row by row, each cell's pieces in order.</summary>
    public void SaveJiasawToList()
    {
        jigSawDatas ??= new List<JigSawData>();
        jigSawDatas.Clear();
        for (int column = 0; column < gridSystem.ColumnCount; column++)
        {
            for (int row = 0; row < gridSystem.RowCount; row++)
            {
                foreach (var piece in gridSystem.GetGrid(column, row).jigsaws)
                {
                    jigSawDatas.Add(new JigSawData { theColumn = column, theRow = row, jigsawType = piece });
                }
            }
        }
    }

    /// <summary>Puts each listed piece into the jigsaw list of its cell, in list order; cells are not cleared first.</summary>
    public void GetJigsawFromList()
    {
        foreach (var piece in jigSawDatas ?? [])
        {
            if (piece != null)
            {
                gridSystem.GetGrid(piece.theColumn, piece.theRow).jigsaws.Add(piece.jigsawType);
            }
        }
    }
}
