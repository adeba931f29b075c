namespace Lawnguard;

/// <summary>The kelp: plain damage, and a zombie in water is held by the kelp for 2 s.</summary>
[BulletKind(BulletType.Bullet_kelp)]
public class Bullet_kelp : Bullet
{
    /// <summary>Holds a zombie in water for 2 s.</summary>
    public static void Kelp(Zombie zombie)
    {
        if (zombie.inWater)
        {
            zombie.SetKelped(2f, false);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        Kelp(zombie);
        PlaySound(zombie);
        Die();
    }
}
