namespace Lawnguard;

// The end of a round and the clearing of a level save, in their least form until the round transitions come.
public partial class Board
{
    /// <summary>The last round (or a level without rounds) drops the trophy at the origin.</summary>
    public void EnterNextRound()
    {
        if (theCurrentSurvivalRound >= theSurvivalMaxRound)
        {
            Lawnf.SetAward(this, Vector2.Zero, false, false);
        }
    }

    /// <summary>A survival level's saved board is replaced by an empty one; other levels keep none.</summary>
    public void ClearTheBoard()
    {
        if (GameAPP.theBoardType == LevelType.Survival)
        {
            SaveMgr.ClearBoard(GameAPP.theBoardLevel);
        }
    }
}
