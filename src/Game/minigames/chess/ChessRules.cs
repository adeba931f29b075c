namespace Lawnguard;

/// <summary>
/// The chess lawn's rules: the glove sets a piece down only where its kind may move, each move spends a step, and
/// a piece raised along an upgrade route keeps its role in its new plant.
/// </summary>
[StackedRules(180)]
public sealed partial class ChessRules : BoardRules, IChessBoard
{
    public ChessRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    ChessManager? Manager => ChessManager.Instance is { } m && Board != null && m.board == Board ? m : null;

    public bool GloveMayMove(Plant plant, int column, int row)
    {
        if (Manager != null && plant.GetComponent<Chess>() is { } piece && !piece.TryMove(column, row))
        {
            return false;
        }
        return IChessBoard.Neutral.GloveMayMove(plant, column, row);
    }

    public void OnGloveMoved(Plant plant)
    {
        Manager?.MoveNext();
    }

    public void OnPlantReplaced(Plant old, Plant made)
    {
        if (Manager == null || old.GetComponent<Chess>() is not { } role)
        {
            return;
        }
        var copy = made.GetComponent<Chess>() ?? made.gameObject.AddComponent<Chess>();
        copy.CopyChessData(role);
        copy.plant = made;
        if (role.chessType == ChessType.将)
        {
            made.dieMeansLose = true;
            Manager.将 = copy;
        }
    }
}
