/*
 * Listens for zombie deaths from the board start on and heals all plants by a tenth of their own
 * maximum health when a leader dies.
 */
namespace Lawnguard;

/// <summary>恢复生机：每有一个领袖僵尸死亡，全体植物回复10%最大生命值</summary>
[InvestKind(InvestBuff.恢复生机)]
public sealed class Invest_恢复生机 : InvestBuffData
{
    public override string GetDescription() => "每有一个领袖僵尸死亡，全体植物回复10%最大生命值";

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.ZombieDeath, OnDeath);

    /// <summary>
    /// The event passes a plain object, so the type test drops null and non-zombies first.
    /// </summary>
    static void OnDeath(object dead)
    {
        if (dead is Zombie zombie && TypeMgr.IsLeaderZombie(zombie.theZombieType))
        {
            foreach (var plant in Lawnf.GetAllPlants())
            {
                plant.Recover(plant.thePlantMaxHealth / 10, Plant.DamageType.Default, true);
            }
        }
    }
}
