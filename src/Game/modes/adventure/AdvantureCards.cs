namespace Lawnguard;

/// <summary>
/// What the star adventure does to a seed card on its first frame: the cost and cooldown talents in the order
/// they were bought, then the price awards of won missions. A card that cost something never becomes worth
/// less than nothing, and a free card stays as it was.
/// </summary>
public static class AdvantureCards
{
    /// <summary>A mission award that changes the cards of one plant kind.</summary>
    readonly record struct CardAward(PlantType kind, AdvantureLevel level, MissionResult result, int? price, int less, float cooldown);

    static CardAward Price(PlantType kind, AdvantureLevel level, MissionResult result, int price) =>
        new(kind, level, result, price, 0, 1f);

    static CardAward Less(PlantType kind, AdvantureLevel level, MissionResult result, int less, float cooldown = 1f) =>
        new(kind, level, result, null, less, cooldown);

    static CardAward Cooler(PlantType kind, AdvantureLevel level, MissionResult result, float cooldown) =>
        new(kind, level, result, null, 0, cooldown);

    // In the order they are tested.
    static readonly CardAward[] s_awards =
    [
        Less(PlantType.SunFlower, AdvantureLevel.Night1, MissionResult.First, 5),
        Price(PlantType.LilyPad, AdvantureLevel.Pool1, MissionResult.Second, 0),
        Price(PlantType.Pot, AdvantureLevel.Roof2, MissionResult.Second, 0),
        Price(PlantType.PineFurnace, AdvantureLevel.Snow1, MissionResult.Second, 0),
        Less(PlantType.SpruceShooter, AdvantureLevel.Snow2, MissionResult.First, 50),
        Less(PlantType.WaterAloes, AdvantureLevel.Snow5, MissionResult.First, 50),
        Less(PlantType.Plantern, AdvantureLevel.NightPool2, MissionResult.First, 10, 0.7f),
        Less(PlantType.ThreePeater, AdvantureLevel.Pool3, MissionResult.Second, 75),
        Cooler(PlantType.SmallPuff, AdvantureLevel.Night1, MissionResult.Second, 0.8f),
        Cooler(PlantType.DoomShroom, AdvantureLevel.Night6, MissionResult.Second, 0.9f),
        Cooler(PlantType.Tanglekelp, AdvantureLevel.Pool4, MissionResult.Second, 0.8f),
    ];

    /// <summary>Applies the owned <paramref name="talents"/> (in buying order) and the won awards to the card.</summary>
    public static void Apply(CardUI card, IEnumerable<TalentType> talents)
    {
        int baseCost = card.theSeedCost;
        int cost = baseCost;
        foreach (var talent in talents)
        {
            switch (talent)
            {
                case TalentType.精打细算:
                    cost -= 2;
                    break;
                case TalentType.精打细算II:
                    cost -= 3;
                    break;
                case TalentType.精打细算III:
                    cost -= (int)MathF.Max(baseCost * 0.05f, 5f);
                    break;
                case TalentType.全息制冷 or TalentType.全息制冷II:
                    card.fullCD *= 0.9f;
                    break;
                case TalentType.全息制冷III:
                    card.fullCD *= 0.8f;
                    break;
            }
        }
        foreach (var award in s_awards)
        {
            if (award.kind != card.thePlantType || !AdvantureData.GetResult(award.level, award.result))
            {
                continue;
            }
            cost = award.price ?? cost - award.less;
            card.fullCD *= award.cooldown;
        }
        card.theSeedCost = baseCost >= 1 ? Math.Max(cost, 0) : baseCost;
    }
}
