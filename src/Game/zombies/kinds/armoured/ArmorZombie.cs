namespace Lawnguard;

/// <summary>The common base of the armoured walkers, readers, door carriers and nut wearers; it adds nothing.</summary>
[ZombieKind]
public partial class ArmorZombie : Zombie
{
}
