namespace Lawnguard;

/// <summary>
/// The snow split pea: snow peas both ways, both credited and without the critical roll; an ice bean in the
/// 3 × 3 block around it turns them into extreme snow peas, tested again at every shot.
/// </summary>
[PlantKind(PlantType.SnowSplit)]
[PlantFacts(PlantType.SnowSplit, SecondShot = true, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.SnowSplit, PlantType.Peashooter, PlantType.DoubleSnow, 60940)]
[MixRecipe(PlantType.SnowSplit, PlantType.DoubleShooter, PlantType.SnowPeaShooter, 60950)]
[MixRecipe(PlantType.SnowSplit, PlantType.SplitPea, PlantType.IceShroom, 60960)]
public partial class SnowSplit : SplitPea
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => SnowPeaShooter.SnowBullet(this);

    /// <summary>A backward and a forward snow pea with one sparkling sound; the forward one is the result.</summary>
    public override Bullet? Shoot1()
    {
        SplitShot(BackShootPosition, BulletMoveWay.Split_left, true, false);
        var bullet = SplitShot(ShootPosition, BulletMoveWay.MoveRight, true, false);
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        return bullet;
    }

    /// <summary>A silent backward snow pea.</summary>
    public override Bullet? Shoot2() => SplitShot(BackShootPosition, BulletMoveWay.Split_left, true, false);
}
