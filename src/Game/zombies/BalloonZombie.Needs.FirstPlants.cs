namespace Lawnguard;

// What a cactus nut asks of a balloon zombie, in its least form until the balloon zombie is written.
public partial class BalloonZombie : Zombie
{
    /// <summary>The balloon is lost and the zombie comes down; nothing happens yet.</summary>
    public virtual void Fall()
    {
    }
}
