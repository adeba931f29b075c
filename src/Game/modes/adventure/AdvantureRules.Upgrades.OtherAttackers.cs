namespace Lawnguard;

/// <summary>The star adventure's awards and talents that grant kinds or whole families their strengthenings.</summary>
public sealed partial class AdvantureRules
{
    // By the kind and the number its code asks: what of the player's record grants it.
    static readonly Dictionary<(PlantType Kind, int Upgrade), Func<AdvantureRules, bool>> s_otherAttackerGrants = new()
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
    };

    bool GrantsOtherAttacker(PlantType kind, int upgrade) =>
        s_otherAttackerGrants.TryGetValue((kind, upgrade), out var granted) && granted(this);

    /// <summary>A kind's strengthening is granted while the player's record holds its award or talent.</summary>
    public bool Upgraded(PlantType kind, int upgrade) =>
        GrantsOtherAttacker(kind, upgrade) || PlantsBelow.Upgraded(kind, upgrade);

    public int UpgradeLevel(PlantType kind, int upgrade) =>
        Math.Max(GrantsOtherAttacker(kind, upgrade) ? 1 : 0, PlantsBelow.UpgradeLevel(kind, upgrade));
}
