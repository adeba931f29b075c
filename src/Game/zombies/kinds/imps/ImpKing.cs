namespace Lawnguard;

/// <summary>
/// The crowned imp the ultimate imp king throws: an imp in flight and on landing, with the stat row of its own kind.
/// </summary>
[ZombieKind(ZombieType.ImpKing)]
public class ImpKing : ImpZombie
{
}
