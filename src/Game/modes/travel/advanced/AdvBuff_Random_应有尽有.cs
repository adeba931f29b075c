namespace Lawnguard;

/// <summary>A free card of every Travel ultimate plant, lasting longer the more there are.</summary>
[AdvBuffKind(AdvBuff.Random_应有尽有)]
public sealed class AdvBuff_Random_应有尽有 : AdvBuffData
{
    public override string GetDescription() => "应有尽有：获得全部的旅行究极卡牌一张（没有亚种）";

    public override void OnSelect(Board board)
    {
        int count = TravelDictionary.PlantInfo.Count;
        foreach (var plant in TravelDictionary.PlantInfo.Keys)
        {
            if (Lawnf.SetDroppedCard(board, Vector2.Zero, plant, 0) is { } card)
            {
                card.lifeTime += count;
            }
        }
    }
}
