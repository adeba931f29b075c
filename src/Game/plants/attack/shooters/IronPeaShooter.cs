namespace Lawnguard;

/// <summary>A pea shooter of iron peas, fired a little ahead of its muzzle, without the critical roll.</summary>
[PlantKind(PlantType.IronPea)]
[PlantFacts(PlantType.IronPea, Iron = true, RouteKin = PlantType.Peashooter)]
public partial class IronPeaShooter : PeaShooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_ironPea;

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition + new Vector3(0.1f, 0f, 0f), BulletType.Bullet_ironPea,
            BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }
}
