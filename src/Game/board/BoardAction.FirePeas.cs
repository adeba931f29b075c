namespace Lawnguard;

// A torch turning a passing shot into a stronger one.
public partial class BoardAction
{
    /// <summary>Speed a new shot takes over when the old one had none.</summary>
    public const float DefaultShotSpeed = 6f;

    /// <summary>
    /// A shot passing <paramref name="torch"/> becomes a player shot of <paramref name="theBulletType"/> where it
    /// is, carrying the old shot's damage plus <paramref name="damage"/>, its flight and its flags; the old shot
    /// goes. None when the pool has no shot of the new kind (the old shot then flies on).
    /// </summary>
    public Bullet? FirePeas(Bullet ob, Plant? torch, int damage, BulletType theBulletType)
    {
        var at = ob.transform.position;
        var bullet = CreateBullet.Instance?.SetBullet(at.X, at.Y, ob.theBulletRow, theBulletType, ob.moveWay);
        if (bullet == null)
        {
            return null;
        }
        bullet.damage = damage + ob.damage;
        bullet.theExistTime = ob.theExistTime;
        if (bullet.rb != null && ob.rb != null)
        {
            bullet.rb.velocity = ob.rb.velocity;
        }
        bullet.normalSpeed = ob.normalSpeed == 0 ? DefaultShotSpeed : ob.normalSpeed;
        bullet.transform.rotation = ob.transform.rotation;
        bullet.theStatus = ob.theStatus;
        bullet.fromType = ob.fromType;
        bullet.shootByZombie = ob.shootByZombie;
        bullet.rogueStatus = ob.rogueStatus;
        bullet.torchWood = torch;
        GameAPP.PlaySound(SoundType.FirePea, 0.5f, 1f);
        ob.Die();
        return bullet;
    }
}
