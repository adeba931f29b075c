namespace Lawnguard;

/// <summary>
/// The shots zombies fire: they fly the way the zombie faces, are enemy shots unless the zombie is hypnotised,
/// carry the zombie that fired them and sound a throw.
/// </summary>
public static class ZombieShots
{
    /// <summary>
    /// A shot of the kind from the point with the damage, marked as a zombie's shot unless <paramref name="markZombie"/> is
    /// false; none when no bullet could be made.
    /// </summary>
    public static Bullet? Fire(Zombie z, BulletType kind, Vector3 at, int damage, bool markZombie = true)
    {
        var factory = z.Lawn.BulletFactory;
        if (factory == null)
        {
            return null;
        }
        var way = z.towards == Towards.Right ? BulletMoveWay.MoveRight : BulletMoveWay.Left;
        var bullet = factory.SetBullet(at.X, at.Y, z.theZombieRow, kind, way, !z.isMindControlled);
        if (bullet == null)
        {
            return null;
        }
        bullet.Damage = damage;
        bullet.from_zombie = z;
        bullet.shootByZombie = markZombie;
        z.services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        return bullet;
    }

    /// <summary>The muzzle moved the given distance the way the zombie faces.</summary>
    public static Vector3 Ahead(Zombie z, float distance)
    {
        var at = Muzzle(z);
        return new Vector3(at.X + (z.towards == Towards.Right ? distance : -distance), at.Y, at.Z);
    }

    /// <summary>The zombie's muzzle, else a point at its head height ahead of it.</summary>
    public static Vector3 Muzzle(Zombie z)
    {
        if (z.shoot.Exists())
        {
            return z.shoot!.position;
        }
        var foot = z.FootPoint;
        float ahead = z.towards == Towards.Right ? 0.4f : -0.4f;
        return new Vector3(foot.X + ahead, foot.Y + 1.1f, 0f);
    }
}
