namespace Lawnguard;

/// <summary>A shooter of passion fruit, fired a little ahead of its muzzle, with a second, stronger shot of its own.</summary>
[PlantKind(PlantType.PassionFruit)]
[PlantFacts(PlantType.PassionFruit, SuperSkillCost = 3000)]
public partial class PassionFruit : Shooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_passionFruit;

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition + new Vector3(0.1f, 0f, 0f), BulletType.Bullet_passionFruit,
            BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }

    /// <summary>The special shot of its clip: one super passion fruit.</summary>
    public override void AnimSuperShoot()
    {
        var bullet = CreateShot(ShootPosition + new Vector3(0.1f, 0f, 0f), BulletType.Bullet_passionFruit2,
            BulletMoveWay.MoveRight, attackDamage);
        if (bullet == null)
        {
            return;
        }
        bullet.theStatus = BulletStatus.Super;
        PlayThrowSound();
    }
}
