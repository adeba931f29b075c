/*
 * Adds 0.3 to the shared lucky strike chance at board start and on selection, then rewards a full
 * chance in the late start.
 */
namespace Lawnguard;

/// <summary>幸运之子：我方小队的幸运一击率提高30%，当幸运一击率达到100%以上时，幸运一击伤害增加40%</summary>
[InvestKind(InvestBuff.幸运之子)]
public sealed class Invest_幸运之子 : InvestBuffData
{
    public override string GetDescription() => "我方小队的幸运一击率提高30%，当幸运一击率达到100%以上时，幸运一击伤害增加40%";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => TravelMgr.Instance.luckyStrike += 0.3f;

    public override void OnBoardLateStart(Board board)
    {
        // Tests the shared total, other sources included: 0.75 from elsewhere plus 0.3 passes.
        if (TravelMgr.Instance.luckyStrike >= 1)
        {
            TravelMgr.Instance.luckyDamage += 0.4f;
        }
    }
}
