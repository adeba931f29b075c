namespace Lawnguard;

/// <summary>烈焰战士: independent damage amplification for its members and more damage on zombies under the Jala effect.</summary>
[SynergyKind(SynergyType.烈焰战士)]
public sealed class Synergy_烈焰战士 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (3, 0.1f, 0.4f, "羁绊队员获得10%独立伤害增幅，红温伤害增幅提高40%"),
            (5, 0.2f, 0.8f, "20%独立伤害增幅，80%伤害增幅"),
            (7, 0.3f, 1.2f, "30%独立伤害增幅，120%伤害增幅"),
            (9, 0.5f, 2f, "50%独立伤害增幅，200%伤害增幅"));

    public override void OnBoardStart(Board board)
    {
        var tier = Tier;
        TravelMgr.Instance.data.jalaMore = tier.Value2;
        Synergy_前院守卫.AmplifyMembers(plantsContained, tier.Value);
    }
}
