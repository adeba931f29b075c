namespace Lawnguard;

/// <summary>
/// The Abyss mode's rules: its own critical hit replaces the board's, and the player's difficulty never softens
/// a hit. They hold on Abyss levels only.
/// </summary>
public sealed class AbyssRules : BoardRules
{
    public AbyssRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    static bool OnAbyssBoard => GameAPP.theBoardType == LevelType.AbyssLevel;

    public override int StrikeDamage(int damage) =>
        OnAbyssBoard ? Lawnf.TryGetStrikeDamage(damage) : base.StrikeDamage(damage);

    public override float HitScale(int difficulty) => OnAbyssBoard ? 1f : base.HitScale(difficulty);
}
