namespace Lawnguard;

/// <summary>全民皆兵: every zombie that is no ultimate one has twice the health, bite and speed.</summary>
[DebuffKind(TravelDebuff.全民皆兵)]
public sealed class Debuff_全民皆兵 : BaseDebuff
{
    public override string GetDescription() => "全民皆兵：非究极类僵尸获得2倍血量、伤害和速度加成";

    public override void ReinforceZombie(Zombie zombie)
    {
        if (!TypeMgr.UltimateZombie(zombie.theZombieType))
        {
            Lawnf.SetZombieHealth(zombie, 2f);
            zombie.theAttackDamage *= 2;
            zombie.theOriginSpeed *= 2;
        }
    }
}
