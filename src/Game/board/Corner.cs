namespace Lawnguard;

/// <summary>
/// A route node on one lawn cell: a zombie of its row that walks over it is sent on towards <see cref="next"/>.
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
}
