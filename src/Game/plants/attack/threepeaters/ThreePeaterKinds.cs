namespace Lawnguard;

/// <summary>The cherry three-peater: the volley of cherry peas.</summary>
[PlantKind(PlantType.CherryThreePeater)]
[MixRecipe(PlantType.CherryThreePeater, PlantType.ThreePeater, PlantType.CherryBomb, 62340)]
public partial class CherryThreePeater : ThreePeater
{
    public override BulletType GetBulletType() => BulletType.Bullet_pea_threeCherry;
}

/// <summary>The garlic three-peater: the volley of garlic peas.</summary>
[PlantFacts(PlantType.GarlicThreePeater, Garlic = 3, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicThreePeater)]
[MixRecipe(PlantType.GarlicThreePeater, PlantType.ThreePeater, PlantType.Garlic, 62330)]
public partial class GarlicThreePeater : ThreePeater
{
    public override BulletType GetBulletType() => BulletType.Bullet_pea_garlic;
}
