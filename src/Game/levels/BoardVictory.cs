namespace Lawnguard;

/// <summary>Which win rule a level uses.</summary>
public enum VictoryType
{
    DefaultVictory = 0,
    IZVictory = 1,
}

/// <summary>
/// The win rule of a running board, asked every frame of play while the level is not over. When its check holds
/// it ends the level: the board is marked over, the board's win action runs and the statistics are closed.
/// </summary>
public abstract partial class BoardVictory
{
    /// <summary>The board's win action; none for a rule that ends the level by itself.</summary>
    public Action? Victiory;

    public virtual VictoryType VictoryType { get; set; }

    /// <summary>True when the level is won.</summary>
    public virtual bool Check(Board board) => false;

    /// <summary>
    /// The per-frame step: a holding check ends the level once: the board is over, its win action runs (without
    /// one the trophy drops at the origin), a level definition hears of the win, and the statistics close.
    /// </summary>
    public void OnUpdate(Board board)
    {
        if (!Check(board))
        {
            return;
        }
        board.over = true;
        if (Victiory != null)
        {
            Victiory();
        }
        else
        {
            Lawnf.SetAward(board, Vector2.Zero, false, false);
        }
        if (LevelManager.TryGetLevelData(out var level))
        {
            level.OnBoardWin(board);
        }
        board.boardStatistics.GameOver(GameResult.Victory);
    }

    /// <summary>
    /// Forces a win of the board: it is over, the statistics close and the trophy drops at the origin; nothing when
    /// there is none or it is already over.
    /// </summary>
    public static void Win(Board? board)
    {
        if (!board.Exists() || board.over)
        {
            return;
        }
        board.over = true;
        board.boardStatistics.GameOver(GameResult.Victory);
        Lawnf.SetAward(board, Vector2.Zero, false, false);
    }
}

/// <summary>Won when the last wave has been sent and no enemy and no vase is left on the lawn.</summary>
public class DefaultVictory : BoardVictory
{
    public override VictoryType VictoryType
    {
        get => VictoryType.DefaultVictory;
        set { }
    }

    public override bool Check(Board board) =>
        board.boardWaves.theWave >= board.boardWaves.theMaxWave && board.boardCounts.enermyCount <= 0 && Lawnf.GetScaryPotNum(board) == 0;
}

/// <summary>
/// The rule of the zombie-placing levels: won when every brain on the plant side is eaten.
/// </summary>
public class IZVictory : BoardVictory
{
    public override VictoryType VictoryType
    {
        get => VictoryType.IZVictory;
        set { }
    }

    public override bool Check(Board board) => board.brainManager is { brains.Count: 0 };
}
