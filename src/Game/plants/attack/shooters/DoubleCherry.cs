namespace Lawnguard;

/// <summary>A repeater of cherry shots; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantKind(PlantType.DoubleCherry)]
[PlantFacts(PlantType.DoubleCherry, ShotsPerCycle = 2, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.DoubleCherry, PlantType.Peashooter, PlantType.Cherryshooter, 60100)]
[MixRecipe(PlantType.DoubleCherry, PlantType.DoubleShooter, PlantType.CherryBomb, 60110)]
public partial class DoubleCherry : Shooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_cherry;
}
