namespace Lawnguard;

/// <summary>The star adventure's awards and talents that grant kinds, whole families and their shots their strengthenings.</summary>
public sealed partial class AdvantureRules
{
    // By the kind and the number its code asks: what of the player's record grants it.
    static readonly Dictionary<(PlantType Kind, int Upgrade), Func<AdvantureRules, bool>> s_grants = new()
    {
        // Snow3: the shulk's shield regrows to twice its health; each zombie it strikes takes the whole damage.
        [(PlantType.Shulkflower, 1)] = rules => rules.HasAward(AdvantureLevel.Snow3, MissionResult.First),
        [(PlantType.Shulkflower, 2)] = rules => rules.HasAward(AdvantureLevel.Snow3, MissionResult.Second),
        // Snow2 second: each spruce shooter strengthens its fusion line.
        [(PlantType.SpruceShooter, 1)] = rules => rules.HasAward(AdvantureLevel.Snow2, MissionResult.Second),
        // Day4 first: every rolling nut hits twice as hard.
        [(SharedUpgrades.Kind, SharedUpgrades.RollingNutsTwice)] = rules =>
            rules.HasAward(AdvantureLevel.Day4, MissionResult.First),
        // The rapid-fire talent: every shooter's bursts.
        [(SharedUpgrades.Kind, SharedUpgrades.RapidFire)] = rules => rules.HasTalent(TalentType.爽快射击),
        // Their shots and lawn objects (numbered from 11): the awards of the missions those plants won.
        [(PlantType.CornCabbage, 11)] = rules => rules.HasAward(AdvantureLevel.Roof3, MissionResult.Second),
        [(PlantType.Cherryshooter, 11)] = rules => rules.HasAward(AdvantureLevel.Day3, MissionResult.Second),
        [(PlantType.IceCattail, 11)] = rules => rules.HasAward(AdvantureLevel.NightPool1, MissionResult.Second),
        [(PlantType.FireCattail, 11)] = rules => rules.HasAward(AdvantureLevel.NightPool1, MissionResult.Second),
        [(PlantType.ThreeSpike, 11)] = rules => rules.HasAward(AdvantureLevel.Pool6, MissionResult.Second),
        [(PlantType.SnowPeaShooter, 11)] = rules => rules.HasAward(AdvantureLevel.Night5, MissionResult.Second),
        [(PlantType.Plantern, 11)] = rules => rules.HasAward(AdvantureLevel.NightPool3, MissionResult.Second),
        [(PlantType.Blover, 11)] = rules => rules.HasAward(AdvantureLevel.NightPool4, MissionResult.First),
    };

    bool Grants(PlantType kind, int upgrade) =>
        s_grants.TryGetValue((kind, upgrade), out var granted) && granted(this);

    /// <summary>A kind's strengthening is granted while the player's record holds its award or talent.</summary>
    public bool Upgraded(PlantType kind, int upgrade) =>
        Grants(kind, upgrade) || PlantsBelow.Upgraded(kind, upgrade);

    public int UpgradeLevel(PlantType kind, int upgrade) =>
        Math.Max(Grants(kind, upgrade) ? 1 : 0, PlantsBelow.UpgradeLevel(kind, upgrade));
}
