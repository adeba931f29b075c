namespace Lawnguard;

/// <summary>The big sun pea: its hit drops a small sun when its plant asks.</summary>
[BulletKind(BulletType.Bullet_normalSun)]
public class Bullet_normalSun : Bullet_smallSun
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        if (DropsSun)
        {
            DropItem(ItemType.SmallSun);
        }
        PlacedParticle(ParticleType.ShootCloud, theBulletRow);
        Die();
    }
}
