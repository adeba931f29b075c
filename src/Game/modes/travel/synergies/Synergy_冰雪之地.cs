namespace Lawnguard;

/// <summary>冰雪之地: while it is active, snow maps neither silence nor freeze plants; the rules that freeze ask for it.</summary>
[SynergyKind(SynergyType.冰雪之地)]
public sealed class Synergy_冰雪之地 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (1, 0.2f, 0f, "激活该羁绊后，可以使场上的植物在雪原地图免受沉默和冻结效果"));

    /// <summary>True while the synergy's one tier is reached.</summary>
    public static bool Active => SynergyManager.Instance.GetActiveSynergies(false).Contains(SynergyType.冰雪之地);
}
