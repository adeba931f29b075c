namespace Lawnguard;

/// <summary>A gatling of cherry shots, as many per cycle as its shooting clip fires.</summary>
[PlantKind(PlantType.CherryGatling)]
[PlantFacts(PlantType.CherryGatling, ShotsPerCycle = 4)]
[MixRecipe(PlantType.CherryGatling, PlantType.Peashooter, PlantType.CherrySplit, 60220)]
[MixRecipe(PlantType.CherryGatling, PlantType.DoubleShooter, PlantType.DoubleCherry, 60230)]
[MixRecipe(PlantType.CherryGatling, PlantType.SplitPea, PlantType.Cherryshooter, 60240)]
[MixRecipe(PlantType.CherryGatling, PlantType.GatlingPea, PlantType.CherryBomb, 60250)]
public partial class CherryGatling : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_cherry;
}
