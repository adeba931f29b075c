namespace Lawnguard;

// What the bullets use of the blover umbrella, in its least form until the defensive plants land.
public partial class BloverUmbrella : Plant
{
    /// <summary>Stops a lobbed zombie shot on its own cell: the least block marks it hit and ends it.</summary>
    public void Block(Bullet bullet)
    {
        bullet.hit = true;
        bullet.Die();
    }
}
