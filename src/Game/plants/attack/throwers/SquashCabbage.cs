namespace Lawnguard;

/// <summary>
/// A cabbage-pult of squash cabbages: each one that lands makes a little squash that strikes its row and throws
/// smaller squash cabbages on.
/// </summary>
[PlantKind(PlantType.CabbageSquash)]
[MixRecipe(PlantType.CabbageSquash, PlantType.Cabbagepult, PlantType.Squash, 62690)]
public partial class SquashCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_squashCabbage;
}
