/*
 * Pays 20000 points through InvestHelp on picking, and the same sum at a board start, since
 * OnSelect forwards there.
 */
namespace Lawnguard;

/// <summary>积分大使Tessaly：超稀有的Tessaly登场！爆出超多积分！</summary>
[InvestKind(InvestBuff.积分大使Tessaly)]
public sealed class Invest_积分大使Tessaly : InvestBuffData
{
    public override string GetDescription() => "超稀有的Tessaly登场！爆出超多积分！";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => InvestHelp.Points(board, 20000);
}
