namespace Lawnguard;

/// <summary>The portal butter: no butter, but a black hole under its zombie, or where it lands.</summary>
[BulletKind(BulletType.Bullet_butter_portal)]
public class Bullet_butter_portal : Bullet_butter
{
    public override void HitZombie(Zombie zombie)
    {
        var foot = zombie.FootPoint;
        BlackHole.Open(Lawn, new Vector3(foot.X, Mouse.GetLandY(foot.X, zombie.theZombieRow) + 0.3f, 0f), zombie.theZombieRow,
            Damage, true, fromType);
        PlayButter();
        Hurt(zombie, DmgType.Shieldless, Damage);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        BlackHole.Open(Lawn, transform.position, theBulletRow, Damage, true, fromType);
        PlayButter();
        Die();
    }
}
