namespace Lawnguard;

/// <summary>
/// The snow gatling: a gatling of snow peas, four a cycle (extreme ones beside an ice bean, as the snow pea's).
/// </summary>
[PlantKind(PlantType.SnowGatling)]
[PlantFacts(PlantType.SnowGatling, ShotsPerCycle = 4)]
public partial class SnowGatling : Shooter
{
    public override BulletType GetBulletType() => SnowPeaShooter.SnowBullet(this);
}
