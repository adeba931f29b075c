/*
 * Doubles the health of a zombie as it is reinforced, if its type counts as an air zombie; others
 * pass unchanged.
 */
namespace Lawnguard;

/// <summary>空军强化: flying zombies have twice the health.</summary>
[DebuffKind(TravelDebuff.空军强化)]
public sealed class Debuff_空军强化 : BaseDebuff
{
    public override string GetDescription() => "空军强化：飞行僵尸获得100%血量加成";

    public override void ReinforceZombie(Zombie zombie)
    {
        if (TypeMgr.IsAirZombie(zombie.theZombieType))
        {
            Lawnf.SetZombieHealth(zombie, 2f);
        }
    }
}
