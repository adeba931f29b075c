/*
 * Pairs a garlic bite with a garlic projectile; lob timing, including the chess-board exception,
 * is inherited from Cabbage.
 */
namespace Lawnguard;

/// <summary>A cabbage-pult of garlic cabbages.</summary>
[PlantFacts(PlantType.GarlicCabbage, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicCabbage)]
[MixRecipe(PlantType.GarlicCabbage, PlantType.Cabbagepult, PlantType.Garlic, 40060)]
public partial class GarlicCabbage : Cabbage
{
    public override BulletType GetBulletType() => BulletType.Bullet_garlicCabbage;
}
