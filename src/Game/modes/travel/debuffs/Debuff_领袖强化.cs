/*
 * Multiplies speed by 1.6 and health by 1.3 when a leader zombie is reinforced; the leader test
 * leaves the other zombies untouched.
 */
namespace Lawnguard;

/// <summary>领袖强化: leaders walk 60 % faster with 30 % more health.</summary>
[DebuffKind(TravelDebuff.领袖强化)]
public sealed class Debuff_领袖强化 : BaseDebuff
{
    public override string GetDescription() => "领袖强化：领袖僵尸获得60%速度加成和30%血量加成";

    public override void ReinforceZombie(Zombie zombie)
    {
        if (TypeMgr.IsLeaderZombie(zombie.theZombieType))
        {
            zombie.theOriginSpeed *= 1.6f;
            Lawnf.SetZombieHealth(zombie, 1.3f);
        }
    }
}
