/*
 * Trades the whole purse for lucky strike chance kept in the run's data.
 */
namespace Lawnguard;

/// <summary>养精蓄锐：消耗你当前的全部积分，每消耗1000点积分，为全场植物永久提高1%幸运一击率</summary>
[InvestKind(InvestBuff.养精蓄锐)]
public sealed class Invest_养精蓄锐 : InvestBuffData
{
    public override string GetDescription() => "消耗你当前的全部积分，每消耗1000点积分，为全场植物永久提高1%幸运一击率";

    public override void OnSelect(Board board)
    {
        // Read before the purse is emptied. Fractions count: 2500 points add 0.025, and an empty
        // purse adds nothing.
        float points = board.boardPurse.thePoints;
        board.boardPurse.thePoints = 0;
        TravelMgr.Instance.data.moreLuckyStrike += points / 1000f * 0.01f;
    }
}
