namespace Lawnguard;

/// <summary>The star fume: it passes three zombies and bursts into five stars at each, dealing nothing itself.</summary>
[BulletKind(BulletType.Bullet_starFume)]
public class Bullet_starFume : Bullet_pierce
{
    public override void HitZombie(Zombie zombie)
    {
        SetBullet(30f, BulletMoveWay.Free);
        SetBullet(-30f, BulletMoveWay.Free);
        SetBullet(90f, BulletMoveWay.Free);
        SetBullet(-90f, BulletMoveWay.Free);
        SetBullet(180f, BulletMoveWay.Left);
    }

    /// <summary>One plain star from the fume, turned to the angle, with the fume's damage (rolled again).</summary>
    public virtual void SetBullet(float angle, BulletMoveWay way)
    {
        var star = Spawn(BulletType.Bullet_star, Position2D, theBulletRow, way);
        if (star == null)
        {
            return;
        }
        star.transform.Rotate(angle);
        star.Damage = damage;
    }
}
