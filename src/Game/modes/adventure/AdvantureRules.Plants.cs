namespace Lawnguard;

/// <summary>The star adventure's awards that strengthen the plants of their missions.</summary>
public sealed partial class AdvantureRules : IPlantRules
{
    /// <summary>Day6 first award: chompers charge half again as fast; Snow4 first: ice lotuses too; Pool1 first: lilies grow a fifth faster.</summary>
    public float StartSpeedBonus(Plant plant) => plant switch
    {
        Chomper when HasAward(AdvantureLevel.Day6, MissionResult.First) => 0.5f,
        IceLotus when HasAward(AdvantureLevel.Snow4, MissionResult.First) => 0.5f,
        LilyPad when HasAward(AdvantureLevel.Pool1, MissionResult.First) => 0.2f,
        _ => PlantsBelow.StartSpeedBonus(plant),
    };

    /// <summary>Snow6 first award: bamboos start with twice their health.</summary>
    public int StartHealthFactor(Plant plant) =>
        plant is Bamboo && HasAward(AdvantureLevel.Snow6, MissionResult.First) ? 2 : PlantsBelow.StartHealthFactor(plant);

    /// <summary>NightPool5 first award: star blovers start raised.</summary>
    public bool StartsRaised(Plant plant) =>
        plant is StarBlover && HasAward(AdvantureLevel.NightPool5, MissionResult.First) || PlantsBelow.StartsRaised(plant);

    /// <summary>
    /// Day6 second award: chompers bite farther; Snow4 second: ice lotuses heal two cells around; Snow1 first: pine
    /// furnaces melt around them; Pool6 first: squash spikes knock back farther.
    /// </summary>
    public bool ReachesFarther(Plant plant) => plant switch
    {
        Chomper => HasAward(AdvantureLevel.Day6, MissionResult.Second),
        IceLotus => HasAward(AdvantureLevel.Snow4, MissionResult.Second),
        PineFurnace => HasAward(AdvantureLevel.Snow1, MissionResult.First),
        SquashSpike => HasAward(AdvantureLevel.Pool6, MissionResult.First),
        _ => false,
    } || PlantsBelow.ReachesFarther(plant);

    /// <summary>Night3 second award: hypno nuts summon every 40 s instead of 45 s.</summary>
    public float CycleSeconds(Plant plant, float seconds) =>
        plant is HypnoNut && HasAward(AdvantureLevel.Night3, MissionResult.Second)
            ? HypnoNut.RewardSummonSeconds : PlantsBelow.CycleSeconds(plant, seconds);

    /// <summary>Snow5 second award: aloe lotuses spend 3 charges a shot instead of 5.</summary>
    public int ChargeSpent(Plant plant, int charge) =>
        plant is LotusAloes && HasAward(AdvantureLevel.Snow5, MissionResult.Second) ? 3 : PlantsBelow.ChargeSpent(plant, charge);

    /// <summary>Snow6 second award: shulk bamboos gain three times the shield.</summary>
    public int ShieldGained(Plant plant, int shield) =>
        plant is ShulkBamboo && HasAward(AdvantureLevel.Snow6, MissionResult.Second) ? 3 * shield : PlantsBelow.ShieldGained(plant, shield);

    /// <summary>Pool2 first award: a squash strikes a tenth harder for each zombie it crushes.</summary>
    public float CrushShare(Plant plant) =>
        plant is Squash && HasAward(AdvantureLevel.Pool2, MissionResult.First) ? 0.1f : PlantsBelow.CrushShare(plant);

    /// <summary>Roof5 first award: umbrella leaves throw blocked shots back.</summary>
    public bool ReturnsShots(Plant plant) =>
        plant is Umbrellaleaf && HasAward(AdvantureLevel.Roof5, MissionResult.First) || PlantsBelow.ReturnsShots(plant);
}
