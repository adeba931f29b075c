namespace Lawnguard;

/// <summary>The cattail girl's homing spike: plain damage with its own sound.</summary>
[BulletKind(BulletType.Bullet_magicTrack, BulletType.Bullet_normalTrack)]
public class Bullet_magicTrack : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        services.PlaySound(SoundType.CattailHit, 0.5f, 1f);
        Die();
    }
}
