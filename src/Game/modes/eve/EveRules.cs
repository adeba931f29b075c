namespace Lawnguard;

/// <summary>
/// The row-team contest's rules: what the zombie buffs of its rounds do to the hits the zombies take. A zombie
/// carries its round's buffs only on the sandbox where the contest runs, so on every other board each question is
/// passed down.
/// </summary>
[StackedRules(210)]
public sealed class EveRules : BoardRules, IHitRules
{
    public EveRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    /// <summary>黑巨强化: a zombie not hypnotised takes half of every hit.</summary>
    public float ZombieHitShare(Zombie zombie, DmgType kind)
    {
        float share = HitsBelow.ZombieHitShare(zombie, kind);
        return !zombie.isMindControlled && zombie.eveBuffs.Contains(EveZombieBuff.黑巨强化) ? share * 0.5f : share;
    }
}
