namespace Lawnguard;

/// <summary>A random zombie whose drawn zombie comes out at its full health.</summary>
[ZombieKind(ZombieType.RandomPlusZombie)]
[ZombieFacts(ZombieType.RandomPlusZombie, RandomKind = true, Worn = Zombie.FirstArmorType.Box, Tie = ArtElement.Gold, Scale = 1.08f)]
public partial class RandomPlusZombie : RandomZombie
{
    public override void RandomEvent(Zombie zombie) { }
}
