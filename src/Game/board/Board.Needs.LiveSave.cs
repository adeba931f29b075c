namespace Lawnguard;

// The board's jigsaw pieces as a level save keeps them, in their least form until the pre-placed plants and the
// jigsaw minigame are written.
public partial class Board
{
    /// <summary>The jigsaw pieces of the cells, kept for the level save; none until the board keeps a list.</summary>
    public List<JigSawData>? jigSawDatas;

    /// <summary>Puts each listed piece into the jigsaw list of its cell, in list order; cells are not cleared first.</summary>
    public void GetJigsawFromList()
    {
        foreach (var piece in jigSawDatas ?? new())
        {
            if (piece != null)
            {
                gridSystem.GetGrid(piece.theColumn, piece.theRow).jigsaws.Add(piece.jigsawType);
            }
        }
    }
}
