namespace Lawnguard;

/// <summary>
/// The snow gatling: a gatling of snow peas, four a cycle (extreme ones beside an ice bean, as the snow pea's).
/// </summary>
[PlantKind(PlantType.SnowGatling)]
[PlantFacts(PlantType.SnowGatling, ShotsPerCycle = 4)]
[MixRecipe(PlantType.SnowGatling, PlantType.Peashooter, PlantType.SnowSplit, 60900)]
[MixRecipe(PlantType.SnowGatling, PlantType.DoubleShooter, PlantType.DoubleSnow, 60910)]
[MixRecipe(PlantType.SnowGatling, PlantType.SplitPea, PlantType.SnowPeaShooter, 60920)]
[MixRecipe(PlantType.SnowGatling, PlantType.GatlingPea, PlantType.IceShroom, 60930)]
public partial class SnowGatling : Shooter
{
    public override BulletType GetBulletType() => SnowPeaShooter.SnowBullet(this);
}
