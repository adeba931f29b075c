/*
 * Raises two numbers on picking and at a board start: the live lucky-strike rate by 0.1, and
 * moreLuckyStrike in the run data by 0.01.
 */
namespace Lawnguard;

/// <summary>打通上下游：我方小队获得10%幸运一击率，每一轮开始时，幸运一击率额外提高1%</summary>
[InvestKind(InvestBuff.打通上下游)]
public sealed class Invest_打通上下游 : InvestBuffData
{
    public override string GetDescription() => "我方小队获得10%幸运一击率，每一轮开始时，幸运一击率额外提高1%";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board)
    {
        TravelMgr.Instance.luckyStrike += 0.1f;
        TravelMgr.Instance.data.moreLuckyStrike += 0.01f;
    }
}
