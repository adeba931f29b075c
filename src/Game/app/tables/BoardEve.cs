namespace Lawnguard;

/// <summary>
/// The row-team game's state on a board: whether it was started and is running, whether it plays itself, its
/// balance option and the zombie buffs of the running round. The row-team mode writes it; zombies, plants, the
/// lawn and the tables read it, so it is a plain record the board makes, which they read without reaching the
/// board's own code.
/// </summary>
public class BoardEve
{
    /// <summary>The row-team game is running; the board then runs its row-team step instead of the level step.</summary>
    public bool isEveStart;

    /// <summary>The row-team mode has been started on this board.</summary>
    public bool isEveStarted;

    /// <summary>The row-team game plays itself.</summary>
    public bool isAutoEve;

    /// <summary>The balance option of the row-team mode.</summary>
    public bool evebalance = true;

    /// <summary>The zombie buffs of the running row-team round; zombies take a copy when they start.</summary>
    public readonly HashSet<EveZombieBuff> eveZombieBuffs = new();
}
