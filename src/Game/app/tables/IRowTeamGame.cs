namespace Lawnguard;

/// <summary>
/// What the row-team game of the zombie-placing sandbox answers: whether it has been started, whether its zombie
/// stream runs and the board plays itself, its balance option and the zombie buffs of the running round. Off the
/// sandbox no row-team game runs; the game asks it through <see cref="BoardRules.RowTeam"/>.
/// </summary>
public interface IRowTeamGame
{
    /// <summary>The answers of a board with no row-team game.</summary>
    public static readonly IRowTeamGame Neutral = new NeutralPart();

    private sealed class NeutralPart : IRowTeamGame
    {
    }

    /// <summary>The row-team game has been started on this board.</summary>
    bool Started => false;

    /// <summary>The row-team game's zombie stream runs; the board then runs its row-team step instead of the level step.</summary>
    bool Running => false;

    /// <summary>The row-team game plays itself.</summary>
    bool PlaysItself => false;

    /// <summary>The row-team game has been started with its balance option on.</summary>
    bool Balanced => false;

    /// <summary>The zombie buffs of the running round; zombies take a copy when they start.</summary>
    IReadOnlyCollection<EveZombieBuff> ZombieBuffs => [];

    /// <summary>The board starts a row-team game that plays itself, its stream running.</summary>
    void StartPlayingItself() { }

    /// <summary>Switches the balance option; the answer is whether it is now on.</summary>
    bool SwitchBalance() => false;
}
