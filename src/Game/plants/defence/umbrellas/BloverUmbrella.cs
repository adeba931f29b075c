namespace Lawnguard;

/// <summary>Stand-in for the blover umbrella: what the bullets use of it, until the defensive plants land.</summary>
[PlantKind(PlantType.BloverUmbrella)]
public partial class BloverUmbrella : Plant
{
    /// <summary>Stops a lobbed zombie shot on its own cell: the least block marks it hit and ends it.</summary>
    public void Block(Bullet bullet)
    {
        bullet.hit = true;
        bullet.Die();
    }
}
