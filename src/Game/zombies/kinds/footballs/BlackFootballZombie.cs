namespace Lawnguard;

/// <summary>
/// The black footballer of the Travel run: a tall-nut helmet kept to its last look, no helmet dropped, and under
/// the run's curses a bite that stops the plant healing or makes it take triple damage for a second.
/// </summary>
[ZombieKind(ZombieType.BlackFootball)]
[ZombieFacts(ZombieType.BlackFootball, Worn = Zombie.FirstArmorType.TallNutFootball, Summoned = LunarSummon.Fast)]
public partial class BlackFootballZombie : TallNutFootballZ
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 61, 62);

    public override void LoseHeadEvent()
    {
    }

    public override void AttackEffect(Plant plant)
    {
        base.AttackEffect(plant);
        if (Lawnf.KindEntry(ZombieType.BlackFootball, 1))
        {
            plant.Timers[(int)PlantTimer.RecoverLess] = 1f;
        }
        if (Lawnf.KindEntry(ZombieType.BlackFootball, 2))
        {
            plant.Timers[(int)PlantTimer.MoreDamage] = 1f;
        }
    }
}
