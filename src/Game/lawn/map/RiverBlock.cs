namespace Lawnguard;

/// <summary>
/// The bank before the river: a land zombie of its team that reaches its cell is sent on a detour, towards one of
/// its route nodes in another row, chosen at random once.
/// </summary>
public class RiverBlock : Behaviour
{
    /// <summary>The cell it guards: x the column, y the row.</summary>
    public (int x, int y) position;

    public Team team = Team.AI;

    public readonly List<Corner> targetRows = new();

    /// <summary>The cells of the route nodes, made on the first frame (the map is built before the board).</summary>
    public readonly List<(int column, int row)> targetCells = new();

    public override void Start()
    {
        if (this.LawnBoard() is not { } board)
        {
            return;
        }
        foreach (var (column, row) in targetCells)
        {
            if (row >= 0 && row < board.rowNum && Corner.Create(board, column, row) is { } corner)
            {
                targetRows.Add(corner);
            }
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (targetRows.Count == 0 || !other.TryGetComponent<Zombie>(out var zombie) || zombie.Column != position.x
            || zombie.theZombieRow != position.y || zombie.team != team || !RiverWater.LandZombie(zombie))
        {
            return;
        }
        var pick = targetRows[Random.Range(0, targetRows.Count)];
        zombie.targetCorner ??= pick;
    }
}
