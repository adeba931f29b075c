namespace Lawnguard;

/// <summary>
/// A cabbage-pult of squash cabbages: each one that lands makes a little squash that strikes its row and throws
/// smaller squash cabbages on.
/// </summary>
[PlantKind(PlantType.CabbageSquash)]
public partial class SquashCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_squashCabbage;
}
