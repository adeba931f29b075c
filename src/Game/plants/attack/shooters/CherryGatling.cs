namespace Lawnguard;

/// <summary>A gatling of cherry shots, as many per cycle as its shooting clip fires.</summary>
[PlantKind(PlantType.CherryGatling)]
[PlantFacts(PlantType.CherryGatling, ShotsPerCycle = 4)]
public partial class CherryGatling : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_cherry;
}
