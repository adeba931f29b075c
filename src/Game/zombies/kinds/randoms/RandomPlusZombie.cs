namespace Lawnguard;

/// <summary>A random zombie whose drawn zombie comes out at its full health.</summary>
[ZombieKind(ZombieType.RandomPlusZombie)]
[ZombieFacts(ZombieType.RandomPlusZombie, Worn = Zombie.FirstArmorType.Box)]
public partial class RandomPlusZombie : RandomZombie
{
    public override void RandomEvent(Zombie zombie) { }
}
