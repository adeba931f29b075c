/*
 * Flies as launched for 0.3 seconds, then switches to tracking, for which the overridden search
 * offers only flying zombies.
 */
namespace Lawnguard;

/// <summary>The cactus star: it homes on flying zombies only.</summary>
[BulletKind(BulletType.Bullet_cactusStar)]
public class Bullet_cactusStar : Bullet_star
{
    public override Zombie? GetNearestZombie() => GetNearestFlyingZombie();

    public override void Update()
    {
        base.Update();
        // Stable stars keep their way and tracking ones are not set again; unlike SwitchToTrack,
        // blackHole plays no part.
        if (moveWay is not (BulletMoveWay.Stable or BulletMoveWay.Track) && theExistTime > 0.3f)
        {
            MoveWay = BulletMoveWay.Track;
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => base.HitLand();
}
