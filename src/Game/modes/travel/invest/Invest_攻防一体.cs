/*
 * Adds 0.25 damage reduction at the board start, then turns reduction into lucky strike in the
 * late start.
 */
namespace Lawnguard;

/// <summary>攻防一体：我方小队获得25%伤害减免，且获得等同于伤害减免的幸运一击率</summary>
[InvestKind(InvestBuff.攻防一体)]
public sealed class Invest_攻防一体 : InvestBuffData
{
    public override string GetDescription() => "我方小队获得25%伤害减免，且获得等同于伤害减免的幸运一击率";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => TravelMgr.Instance.damageReduction += 0.25f;

    /// <summary>
    /// Reads the whole total: with reduction at 0.4, lucky strike rises by 0.4.
    /// </summary>
    public override void OnBoardLateStart(Board board) => TravelMgr.Instance.luckyStrike += TravelMgr.Instance.damageReduction;
}
