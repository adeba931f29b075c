/*
 * Adds 0.25 to the lucky-strike rate held by TravelMgr, both on picking and at a board start,
 * because OnSelect forwards to OnBoardStart.
 */
namespace Lawnguard;

/// <summary>幸运闪避：我方小队获得25%幸运一击率，受到攻击时，有等同于30%幸运一击率的概率使受到的伤害变为1</summary>
[InvestKind(InvestBuff.幸运闪避)]
public sealed class Invest_幸运闪避 : InvestBuffData
{
    public override string GetDescription() => "我方小队获得25%幸运一击率，受到攻击时，有等同于30%幸运一击率的概率使受到的伤害变为1";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => TravelMgr.Instance.luckyStrike += 0.25f;
}
