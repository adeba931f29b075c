namespace Lawnguard;

/// <summary>前院守卫: independent damage amplification for its members.</summary>
[SynergyKind(SynergyType.前院守卫)]
public sealed class Synergy_前院守卫 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.5f, 0f, "羁绊队员获得50%独立伤害增幅"),
            (4, 0.8f, 0f, "80%独立伤害增幅"),
            (7, 1.2f, 0f, "120%独立伤害增幅"),
            (10, 2f, 0f, "200%独立伤害增幅"),
            (14, 3f, 0f, "300%独立伤害增幅"));

    public override void OnBoardStart(Board board) => AmplifyMembers(plantsContained, Tier.Value);

    /// <summary>Adds the amplification to every member kind; synergies that share a kind add up.</summary>
    public static void AmplifyMembers(HashSet<PlantType> members, float value)
    {
        foreach (var type in members)
        {
            TravelMgr.Instance.data.SetIDA(type, value);
        }
    }
}
