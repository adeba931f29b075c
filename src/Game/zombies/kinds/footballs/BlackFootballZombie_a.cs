namespace Lawnguard;

/// <summary>The first tier of the black footballers: its helmet follows the three-look rule and falls when used up.</summary>
[ZombieKind(ZombieType.BlackFootball_a)]
public partial class BlackFootballZombie_a : Zombie
{
    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);
}
