namespace Lawnguard;

/// <summary>
/// The Travel run's rules: the advanced buffs its record holds. The record outlives boards and other families
/// grant buffs to it too, so these rules serve every board.
/// </summary>
public sealed class TravelRules : BoardRules
{
    /// <summary>The advanced buff 至极手速: the glove never cools down.</summary>
    const AdvBuff FastHands = (AdvBuff)1000;

    public TravelRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    public override bool HasBuff(AdvBuff buff) =>
        (TravelMgr.Running?.data.advBuffs.Contains(buff) ?? false) || base.HasBuff(buff);

    public override float GloveCooldown(float configured) => HasBuff(FastHands) ? 0f : base.GloveCooldown(configured);
}
