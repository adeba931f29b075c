/*
 * Applies the team-wide part of the text: damage amplification in TravelMgr rises by 0.1 on
 * picking and at a board start.
 */
namespace Lawnguard;

/// <summary>榜样的力量II：伤害统计排名第一的植物称为【榜样】，攻击力增加40%，我方小队伤害增幅提高10%</summary>
[InvestKind(InvestBuff.榜样的力量II)]
public sealed class Invest_榜样的力量II : InvestBuffData
{
    public override string GetDescription() => "伤害统计排名第一的植物称为【榜样】，攻击力增加40%，我方小队伤害增幅提高10%";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => TravelMgr.Instance.damageAmplification += 0.1f;
}
