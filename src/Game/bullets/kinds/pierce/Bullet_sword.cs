namespace Lawnguard;

/// <summary>The star-fruit sword: it cuts through every zombie of its row, each once.</summary>
[BulletKind(BulletType.Bullet_sword)]
public class Bullet_sword : Bullet_pierce
{
    public override void SetPenetrationTime() => penetrationTimes = Unlimited;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
    }
}
