/*
 * Drops up to ten ultimate plant cards on picking, drawn independently from those that are not
 * water plants, so repeats can occur.
 */
namespace Lawnguard;

/// <summary>究极支援：立即获取10个随机究级植物</summary>
[InvestKind(InvestBuff.究极支援)]
public sealed class Invest_究极支援 : InvestBuffData
{
    public override string GetDescription() => "立即获取10个随机究级植物";

    public override void OnSelect(Board board)
    {
        var kinds = Lawnf.GetUltimatePlants().Where(t => !TypeMgr.IsWaterPlant(t)).ToList();
        // An empty pool ends the loop before an index is drawn.
        for (int i = 0; i < 10 && kinds.Count > 0; i++)
        {
            Lawnf.SetDroppedCard(board, Vector2.Zero, kinds[Random.Range(0, kinds.Count)], 0);
        }
    }
}
