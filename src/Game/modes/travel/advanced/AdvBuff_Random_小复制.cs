/*
 * Drops five Imitater cards at once when the buff is chosen, and hooks no event, so nothing
 * repeats on later boards.
 */
namespace Lawnguard;

/// <summary>Five free imitater cards.</summary>
[AdvBuffKind(AdvBuff.Random_小复制)]
public sealed class AdvBuff_Random_小复制 : AdvBuffData
{
    public override string GetDescription() => "小复制：立即获得5张模仿者卡牌";

    public override void OnSelect(Board board)
    {
        for (int i = 0; i < 5; i++)
        {
            Lawnf.SetDroppedCard(board, Vector2.Zero, PlantType.Imitater, 0);
        }
    }
}
