namespace Lawnguard;

/// <summary>Stand-in for the balloon zombie: only what a cactus nut asks of it, until the zombie is written.</summary>
[ZombieKind(ZombieType.BalloonZombie)]
public partial class BalloonZombie : Zombie
{
    /// <summary>The balloon is lost and the zombie comes down; nothing happens yet.</summary>
    public virtual void Fall()
    {
    }
}
