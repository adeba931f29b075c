namespace Lawnguard;

/// <summary>随从强化: every zombie but the leaders walks 30 % faster with 60 % more health.</summary>
[DebuffKind(TravelDebuff.随从强化)]
public sealed class Debuff_随从强化 : BaseDebuff
{
    public override string GetDescription() => "随从强化：非领袖僵尸获得30%速度加成和60%血量加成";

    public override void ReinforceZombie(Zombie zombie)
    {
        if (!TypeMgr.IsLeaderZombie(zombie.theZombieType))
        {
            zombie.theOriginSpeed *= 1.3f;
            Lawnf.SetZombieHealth(zombie, 1.6f);
        }
    }
}
