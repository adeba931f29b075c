namespace Lawnguard;

/// <summary>
/// The healing third tier: as the second, every bite stops the plant healing and triples its damage for a
/// second, and cold, frost, pushes and butter do nothing to it.
/// </summary>
[ZombieKind(ZombieType.BlackFootball_c)]
[ZombieFacts(ZombieType.BlackFootball_c, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class BlackFootballZombie_c : BlackFootballZombie_b
{
    public override void AttackEffect(Plant plant)
    {
        base.AttackEffect(plant);
        plant.Timers[(int)PlantTimer.RecoverLess] = 1f;
        plant.Timers[(int)PlantTimer.MoreDamage] = 1f;
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }
}
