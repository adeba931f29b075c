namespace Lawnguard;

/// <summary>
/// The single-plant level's rules: the timed buffs of its presents double the hits on zombies and let the steered
/// plant steal life from them. Off that level no buff runs, so every question is passed down.
/// </summary>
[StackedRules(220)]
public sealed class SingleRules : BoardRules, IHitRules
{
    public SingleRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    /// <summary>While the damage buff runs, a zombie not hypnotised takes every hit twice over.</summary>
    public float ZombieHitShare(Zombie zombie, DmgType kind)
    {
        float share = HitsBelow.ZombieHitShare(zombie, kind);
        return !zombie.isMindControlled && SingleBuffManager.CheckBuff(SingleBuffManager.BuffType.Damage) ? share * 2f : share;
    }

    public void OnZombieHitDealt(Zombie zombie, float damage)
    {
        HitsBelow.OnZombieHitDealt(zombie, damage);
        SingleBuffManager.StealHealth(Board, damage);
    }
}
