namespace Lawnguard;

/// <summary>Stand-in for the umbrella family: what the bullets use of it, until the defensive plants land.</summary>
[PlantKind(PlantType.Umbrellaleaf)]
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
