namespace Lawnguard;

/// <summary>The star fume: a star shot flying twice as fast as its kind.</summary>
[PlantKind(PlantType.StarFume)]
[MixRecipe(PlantType.StarFume, PlantType.FumeShroom, PlantType.StarFruit, 62540)]
public partial class StarFume : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_starFume;

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            bullet.normalSpeed *= 2f;
        }
        PlayThrowSound();
        return bullet;
    }
}
