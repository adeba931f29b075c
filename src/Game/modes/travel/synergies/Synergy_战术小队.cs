namespace Lawnguard;

/// <summary>战术小队: a run-wide points bonus and free refreshes at every board start.</summary>
[SynergyKind(SynergyType.战术小队)]
public sealed class Synergy_战术小队 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.1f, 0f, "我方小队获得10%积分获取加成，每轮开始获得1次免费刷新"),
            (4, 0.2f, 0f, "20%积分获取加成，2次免费刷新"),
            (6, 0.4f, 0f, "40%积分获取加成，3次免费刷新"),
            (8, 0.6f, 0f, "60%积分获取加成，4次免费刷新"),
            (11, 1f, 0f, "100%积分获取加成，5次免费刷新"),
            (15, 2f, 0f, "200%积分获取加成，8次免费刷新"));

    // As the game has it: the bonus is added again at every board start and saved with the run, and the refreshes
    // are half the need in whole numbers (7 at the top tier, which says 8).
    public override void OnBoardStart(Board board)
    {
        var tier = Tier;
        var data = TravelMgr.Instance.data;
        data.pointsBonus += tier.Value;
        data.extraRefreshCount += tier.ActiveCount / 2;
    }
}
