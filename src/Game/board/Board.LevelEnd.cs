namespace Lawnguard;

// The clearing of a level save, in its least form until the level saves come.
public partial class Board
{
    /// <summary>A survival level's saved board is replaced by an empty one; other levels keep none.</summary>
    public void ClearTheBoard()
    {
        if (rules.KeepsSavedBoard)
        {
            SaveMgr.ClearBoard(GameAPP.theBoardLevel);
        }
    }
}
