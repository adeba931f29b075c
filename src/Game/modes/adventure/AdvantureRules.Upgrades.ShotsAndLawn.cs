namespace Lawnguard;

/// <summary>The star adventure's awards that strengthen the shots and lawn objects of their missions' plants.</summary>
public sealed partial class AdvantureRules
{
    // The award that grants each strengthening, by the kind and the number its shots ask it by (from 11).
    static readonly Dictionary<(PlantType Kind, int Upgrade), (AdvantureLevel Level, MissionResult Result)> s_shotAndLawnAwards = new()
    {
        [(PlantType.CornCabbage, 11)] = (AdvantureLevel.Roof3, MissionResult.Second),
        [(PlantType.Cherryshooter, 11)] = (AdvantureLevel.Day3, MissionResult.Second),
        [(PlantType.IceCattail, 11)] = (AdvantureLevel.NightPool1, MissionResult.Second),
        [(PlantType.FireCattail, 11)] = (AdvantureLevel.NightPool1, MissionResult.Second),
        [(PlantType.ThreeSpike, 11)] = (AdvantureLevel.Pool6, MissionResult.Second),
        [(PlantType.SnowPeaShooter, 11)] = (AdvantureLevel.Night5, MissionResult.Second),
        [(PlantType.Plantern, 11)] = (AdvantureLevel.NightPool3, MissionResult.Second),
        [(PlantType.Blover, 11)] = (AdvantureLevel.NightPool4, MissionResult.First),
    };

    /// <summary>A kind's strengthening is granted once the award its row names is won.</summary>
    public bool Upgraded(PlantType kind, int upgrade) =>
        s_shotAndLawnAwards.TryGetValue((kind, upgrade), out var award) && HasAward(award.Level, award.Result)
        || PlantsBelow.Upgraded(kind, upgrade);
}
