namespace Lawnguard;

/// <summary>
/// A repeater of snow peas, extreme ones beside an ice bean; a peashooter can be planted onto it 15 s after it is
/// made.
/// </summary>
[PlantKind(PlantType.DoubleSnow)]
[PlantFacts(PlantType.DoubleSnow, ShotsPerCycle = 2, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.DoubleSnow, PlantType.Peashooter, PlantType.SnowPeaShooter, 60880)]
[MixRecipe(PlantType.DoubleSnow, PlantType.DoubleShooter, PlantType.IceShroom, 60890)]
public partial class DoubleSnowPeaShooter : Shooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => SnowPeaShooter.SnowBullet(this);
}
