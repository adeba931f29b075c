using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A route node on one lawn cell: a zombie of its row that walks over it is sent on towards <see cref="next"/>,
/// in another row or further along the same row; it may also turn the zombie about or make a pole vaulter jump.
/// Route plants make corners on their cells and link them; a cell holds at most one.
/// </summary>
public class Corner : Behaviour
{
    public int theColumn;
    public int theRow;

    /// <summary>The successor; none at the end of a route.</summary>
    public Corner? next;

    /// <summary>A pole vaulter still running with its pole vaults here instead of taking the route.</summary>
    public bool jump;

    /// <summary>Zombies facing left are turned right here; otherwise zombies facing right are turned left.</summary>
    public bool turn;

    /// <summary>The row count of the lawn the corner belongs to: 6 on six-row lawns, else 5.</summary>
    public int road;

    /// <summary>How near the corner's x a zombie's foot must pass, at normal speed.</summary>
    public const float Reach = 0.1f;

    /// <summary>
    /// The corner of a cell, made when the cell has none: an object under the board's background, placed on its
    /// cell, with a trigger that reports contacts with zombies only. The cell keeps it.
    /// </summary>
    public static Corner? Create(Board board, int column, int row)
    {
        var cell = board.gridSystem.GetGrid(column, row);
        if (cell.Corner.Exists())
        {
            return cell.Corner;
        }
        var go = new GameObject(string.Format(CultureInfo.InvariantCulture, "corner_{0}_{1}", column, row));
        go.transform.SetParent(board.boardMap.background.Exists() ? board.boardMap.background!.transform : board.transform, false);
        var corner = go.AddComponent<Corner>();
        corner.theColumn = column;
        corner.theRow = row;
        corner.road = board.rowNum == 6 ? 6 : 5;
        corner.SetPosition();
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.gravityScale = 0;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1f, 1f);
        box.contactCaptureLayers = LayerMask.GetMask(LayerMaskMgr.Zombie, LayerMaskMgr.MindControlledZombie);
        cell.Corner = corner;
        return corner;
    }

    /// <summary>Points this corner at <paramref name="to"/> (none ends the route); the link turns zombies right when it runs right.</summary>
    public void Link(Corner? to)
    {
        next = to;
        turn = to != null && GetDirection(this, to) == Towards.Right;
    }

    /// <summary>Half a unit above the middle of its cell's ground.</summary>
    public void SetPosition() =>
        transform.position = new Vector3(Lawnf.GetBoxXFromColumn(theColumn), Lawnf.GetBoxYFromRow(theRow, road) + 0.5f, 0);

    /// <summary>
    /// Down or up between corners of one column; right along a row towards a larger column; left otherwise, also
    /// between corners of different rows and columns.
    /// </summary>
    public static Towards GetDirection(Corner from, Corner to)
    {
        if (from.theColumn == to.theColumn)
        {
            return from.theRow < to.theRow ? Towards.Down : Towards.Up;
        }
        return from.theRow == to.theRow && from.theColumn < to.theColumn ? Towards.Right : Towards.Left;
    }

    public void Die() => Destroy(gameObject);

    public void MoveRight() => Move(1, 0);

    public void MoveLeft() => Move(-1, 0);

    public void MoveUp() => Move(0, -1);

    public void MoveDown() => Move(0, 1);

    void Move(int columns, int rows)
    {
        theColumn += columns;
        theRow += rows;
        SetPosition();
    }

    /// <summary>A zombie of the row passing over the corner takes the route on, and may be turned about.</summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled || next == null
            || zombie.theZombieRow != theRow || zombie.targetCorner != null)
        {
            return;
        }
        var foot = zombie.FootPoint;
        if (Math.Abs(foot.X - transform.position.X) > Reach * Math.Max(Time.timeScale, 1f))
        {
            return;
        }
        if (next.theRow == theRow && !jump)
        {
            // A successor on the same row only sets the way along it: held for it, the zombie would stand here,
            // dropping the target and taking it again every step.
        }
        else if (!jump)
        {
            zombie.targetCorner = next;
        }
        else if (zombie is PolevaulterZombie vaulter)
        {
            if (vaulter.theStatus == ZombieStatus.Default)
            {
                zombie.targetCorner = next;
            }
            else if (vaulter.theStatus == ZombieStatus.Pol_run)
            {
                vaulter.StartJump();
            }
        }
        else
        {
            zombie.targetCorner = next;
        }
        Turn(zombie, foot);
    }

    // Turns the zombie the corner's way about the vertical axis, its foot kept where it was.
    void Turn(Zombie zombie, Vector3 foot)
    {
        if (turn && zombie.towards == Towards.Left)
        {
            zombie.towards = Towards.Right;
            zombie.transform.Rotate(new Vector3(0f, 180f, 0f));
            zombie.SetPosition(foot);
        }
        else if (!turn && zombie.towards == Towards.Right)
        {
            zombie.towards = Towards.Left;
            zombie.transform.rotation = Quaternion.Identity;
            zombie.SetPosition(foot);
        }
    }
}
