/*
 * Pays at the board's end for plant types that dealt no damage, reading the board's damage report.
 */
namespace Lawnguard;

/// <summary>气氛组：每一轮结束时，每有一种造成伤害为0的植物，获得300积分，最多计入10种</summary>
[InvestKind(InvestBuff.气氛组)]
public sealed class Invest_气氛组 : InvestBuffData
{
    public override string GetDescription() => "每一轮结束时，每有一种造成伤害为0的植物，获得300积分，最多计入10种";

    public override void OnBoardEnd(Board board)
    {
        var totals = board.damageReporter.ReportDic;
        // A type absent from the report reads as 0 and counts; 12 idle types pay 10 * 300 = 3000.
        int idle = Lawnf.GetPlantTypes().Count(type => totals.GetValueOrDefault(type) <= 0);
        InvestHelp.Points(board, Math.Min(idle, 10) * 300);
    }
}
