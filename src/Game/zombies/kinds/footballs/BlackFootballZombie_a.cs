namespace Lawnguard;

/// <summary>The first tier of the black footballers: its helmet follows the three-look rule and falls when used up.</summary>
[ZombieKind(ZombieType.BlackFootball_a)]
[ZombieFacts(ZombieType.BlackFootball_a, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class BlackFootballZombie_a : Zombie
{
    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);
}
