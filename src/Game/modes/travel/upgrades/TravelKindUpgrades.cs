namespace Lawnguard;

/// <summary>
/// The Travel run's buffs that strengthen one plant kind's own acts, keyed by the kind and the number that kind's
/// code asks them by (each kind numbers its own strengthenings from 1). A buff may strengthen several kinds; each
/// kind then lists it under its own number. The rows are kept by family in the partial files beside this one.
/// </summary>
static partial class TravelKindUpgrades
{
    static readonly Dictionary<(PlantType Kind, int Upgrade), AdvBuff> s_buffs = new();
    static readonly Dictionary<(PlantType Kind, int Upgrade), UltiBuff> s_ultimates = new();

    static TravelKindUpgrades()
    {
        ShooterRows();
        ThrowerAndOtherAttackRows();
        DefenceRows();
        ShotAndLawnRows();
    }

    static partial void ShooterRows();

    static partial void ThrowerAndOtherAttackRows();

    static partial void DefenceRows();

    static partial void ShotAndLawnRows();

    // Adding a row twice throws as the table is made, so two families that number one kind alike fail at once.
    static void Buff(PlantType kind, int upgrade, AdvBuff buff) => s_buffs.Add((kind, upgrade), buff);

    static void Ultimate(PlantType kind, int upgrade, UltiBuff buff) => s_ultimates.Add((kind, upgrade), buff);

    /// <summary>The run holds the buff that grants the kind that strengthening.</summary>
    public static bool Held(ITravelRecord run, PlantType kind, int upgrade) =>
        s_buffs.TryGetValue((kind, upgrade), out var buff) ? run.HasBuff(buff)
        : s_ultimates.TryGetValue((kind, upgrade), out var ultimate) && run.HasUltiBuff(ultimate);

    /// <summary>How far the run holds it: an advanced buff is held or not, an ultimate-plant buff may be raised.</summary>
    public static int Level(ITravelRecord run, PlantType kind, int upgrade) =>
        s_buffs.TryGetValue((kind, upgrade), out var buff) ? (run.HasBuff(buff) ? 1 : 0)
        : s_ultimates.TryGetValue((kind, upgrade), out var ultimate) ? run.UltiBuffLevel(ultimate) : 0;
}
