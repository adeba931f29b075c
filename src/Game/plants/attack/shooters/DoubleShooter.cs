namespace Lawnguard;

/// <summary>The repeater: plain peas, two per cycle of its shooting clip.</summary>
[PlantKind(PlantType.DoubleShooter)]
[PlantFacts(PlantType.DoubleShooter, ShotsPerCycle = 2)]
[MixRecipe(PlantType.DoubleShooter, PlantType.Peashooter, PlantType.Peashooter, 60350)]
public partial class DoubleShooter : Shooter
{
    public override BulletMoveWay GetBulletMoveWay() => BulletMoveWay.MoveRight;
}
