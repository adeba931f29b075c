namespace Lawnguard;

/// <summary>The chess role of one plant: its piece kind and the move rule of that kind.</summary>
public class Chess : Behaviour
{
    public ChessManager? chessManager;
    public ChessType chessType;
    public Plant? plant;

    public int Column => plant?.thePlantColumn ?? 0;

    public int Row => plant?.thePlantRow ?? 0;

    public override void Start() => ChessLook.Badge(transform, chessType);

    /// <summary>Whether the piece may move to that cell by its kind's rule.</summary>
    public bool TryMove(int column, int row) => chessType switch
    {
        ChessType.兵 => Rule_兵(column, row),
        ChessType.車 => Rule_车(column, row),
        ChessType.馬 => Rule_马(column, row),
        ChessType.炮 => Rule_炮(column, row),
        ChessType.相 => Rule_象(column, row),
        ChessType.士 => Rule_士(column, row),
        ChessType.将 => Rule_将(column, row),
        _ => true,
    };

    public void CopyChessData(Chess other)
    {
        chessManager = other.chessManager;
        chessType = other.chessType;
    }

    bool Occupied(int column, int row) => chessManager?.IsPositionOccupied(column, row) ?? false;

    // Forward is toward the zombies; over the river a soldier may also step sideways, never back.
    bool Rule_兵(int c, int r)
    {
        int c0 = Column, r0 = Row;
        if (c < c0)
        {
            return false;
        }
        if (c0 > 4 && c == c0 && Math.Abs(r - r0) == 1)
        {
            return true;
        }
        return r == r0 && Math.Abs(c - c0) == 1;
    }

    bool Rule_车(int c, int r) => (c == Column || r == Row) && (chessManager?.IsStraightPathClear(Column, Row, c, r) ?? true);

    // The cannon moves as the chariot and never jumps.
    bool Rule_炮(int c, int r) => Rule_车(c, r);

    bool Rule_马(int c, int r)
    {
        int dc = c - Column, dr = r - Row;
        int adc = Math.Abs(dc), adr = Math.Abs(dr);
        if (!((adc == 1 && adr == 2) || (adc == 2 && adr == 1)))
        {
            return false;
        }
        return !Occupied(Column + dc / 2, Row + dr / 2);
    }

    bool Rule_象(int c, int r)
    {
        if (c > 4 || Math.Abs(c - Column) != 2 || Math.Abs(r - Row) != 2)
        {
            return false;
        }
        return !Occupied((c + Column) / 2, (r + Row) / 2);
    }

    bool Rule_士(int c, int r) => ChessManager.IsInPalace(c, r) && Math.Abs(c - Column) == 1 && Math.Abs(r - Row) == 1;

    bool Rule_将(int c, int r)
    {
        int dc = c - Column, dr = r - Row;
        return ChessManager.IsInPalace(c, r) && ((dc == 0 && Math.Abs(dr) == 1) || (Math.Abs(dc) == 1 && dr == 0));
    }
}
