namespace Lawnguard;

// The level still running when the game moves on: the title or the next level never opens over it.
public static partial class UIMgr
{
    /// <summary>
    /// Ends the level still running the way leaving it from its menus ends it: its board dies (what a mode writes
    /// back when its board goes is written, its listeners and the Travel record let go), its level save cleared
    /// first when <paramref name="clearSave"/> is set, the board object is forgotten, and the chain game's scene
    /// goes. A board that has died already is left to go at the end of the frame, so the ways that end their own
    /// board before they move on (a restart, the next round, the next Abyss level, a won level's menu) go on as
    /// they did, and a board left behind by a way out that failed can no longer play on unseen behind the title or
    /// the next level.
    /// </summary>
    public static void EndRunningLevel(bool clearSave = false)
    {
        if (Board.Instance is { } board && board.IsLiveBoard)
        {
            if (clearSave)
            {
                board.boardWaves.ClearTheBoard();
            }
            board.Die();
        }
        else if (GameAPP.board.Exists() && GameAPP.board!.GetComponent<Board>() is not { IsDead: true })
        {
            EngineObject.Destroy(GameAPP.board);
        }
        GameAPP.board = null;
        // The chain game has no board: its scene goes instead.
        if (Zuma.Instance is { } zuma)
        {
            EngineObject.Destroy(zuma.gameObject);
        }
    }
}
