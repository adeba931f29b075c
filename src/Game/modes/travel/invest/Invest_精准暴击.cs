/*
 * Adds 0.18 to the lucky-strike rate in TravelMgr on picking and at a board start, through one
 * shared method.
 */
namespace Lawnguard;

/// <summary>精准暴击：我方小队的幸运一击率提高18%</summary>
[InvestKind(InvestBuff.精准暴击)]
public sealed class Invest_精准暴击 : InvestBuffData
{
    public override string GetDescription() => "我方小队的幸运一击率提高18%";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => TravelMgr.Instance.luckyStrike += 0.18f;
}
