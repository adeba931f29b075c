namespace Lawnguard;

// The clearing of a level's saved board when the level is lost, restarted or won.
public partial class Board
{
    /// <summary>
    /// A survival level's saved board, and an endless star-adventure level's, is replaced by an empty one; other
    /// levels keep none.
    /// </summary>
    public void ClearTheBoard()
    {
        if (rules.Menus.KeepsSavedBoard)
        {
            SaveMgr.ClearBoard(GameAPP.theBoardLevel);
        }
    }
}
