/*
 * Listens for zombie deaths from picking or a board start on, and adds 0.08 damage amplification
 * when a leader dies.
 */
namespace Lawnguard;

/// <summary>鲜血阶梯：每有一个领袖僵尸死亡，我方小队永久获得8%伤害增幅</summary>
[InvestKind(InvestBuff.鲜血阶梯)]
public sealed class Invest_鲜血阶梯 : InvestBuffData
{
    public override string GetDescription() => "每有一个领袖僵尸死亡，我方小队永久获得8%伤害增幅";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.ZombieDeath, OnDeath);

    static void OnDeath(object dead)
    {
        if (dead is Zombie zombie && TypeMgr.IsLeaderZombie(zombie.theZombieType))
        {
            // Written to the run data, not to TravelMgr's own field of that name; three leaders
            // add 0.24.
            TravelMgr.Instance.data.damageAmplification += 0.08f;
        }
    }
}
