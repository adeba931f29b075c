namespace Lawnguard;

// What the bullets use of the umbrella family, in its least form until the defensive plants land.
public partial class Umbrellaleaf : Plant
{
    /// <summary>A block animation runs; further blocks start no new one.</summary>
    public bool blocking;

    /// <summary>Stops a lobbed zombie shot: the least block marks it hit and ends it.</summary>
    public virtual void Block(Bullet bullet)
    {
        bullet.hit = true;
        bullet.Die();
    }
}
