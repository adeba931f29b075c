namespace Lawnguard;

/// <summary>The cherry split pea: cherries both ways, all credited, without the critical roll.</summary>
[PlantKind(PlantType.CherrySplit)]
[PlantFacts(PlantType.CherrySplit, SecondShot = true, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.CherrySplit, PlantType.Peashooter, PlantType.DoubleCherry, 60970)]
[MixRecipe(PlantType.CherrySplit, PlantType.DoubleShooter, PlantType.Cherryshooter, 60980)]
[MixRecipe(PlantType.CherrySplit, PlantType.SplitPea, PlantType.CherryBomb, 60990)]
public partial class CherrySplit : SplitPea
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_cherry;

    /// <summary>A backward and a forward cherry with one throw; the forward one is the result.</summary>
    public override Bullet? Shoot1()
    {
        SplitShot(BackShootPosition, BulletMoveWay.Split_left, true, false);
        return SplitShot(ShootPosition, BulletMoveWay.MoveRight, true, true);
    }

    public override Bullet? Shoot2() => SplitShot(BackShootPosition, BulletMoveWay.Split_left, true, true);
}
