/*
 * Adds the reached tier's value, 0.05 to 0.15, to the shared damageReduction when a board starts,
 * on top of what is already there.
 */
namespace Lawnguard;

/// <summary>前线壁垒: plants take less damage for the board.</summary>
[SynergyKind(SynergyType.前线壁垒)]
public sealed class Synergy_前线壁垒 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (1, 0.05f, 0f, "我方小队获得5%伤害减免"),
            (2, 0.1f, 0f, "10%伤害减免"),
            (3, 0.15f, 0f, "15%伤害减免"));

    public override void OnBoardStart(Board board) => TravelMgr.Instance.damageReduction += Tier.Value;
}
