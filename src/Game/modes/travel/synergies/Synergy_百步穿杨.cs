/*
 * Assigns the tier's value to the run's ArmorPiercing at board start; because it is set rather
 * than added, repeated starts do not stack.
 */
namespace Lawnguard;

/// <summary>百步穿杨: part of zombie armour is pierced.</summary>
[SynergyKind(SynergyType.百步穿杨)]
public sealed class Synergy_百步穿杨 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.1f, 0f, "我方获得10%减伤穿透（针对领袖）"),
            (4, 0.3f, 0f, "30%减伤穿透"));

    public override void OnBoardStart(Board board) => TravelMgr.Instance.data.ArmorPiercing = Tier.Value;
}
