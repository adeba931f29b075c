namespace Lawnguard;

/// <summary>The top-tier cannon's straight kernel: icy damage and ten freeze points.</summary>
[BulletKind(BulletType.Bullet_ultimateKernal)]
public class Bullet_ultimateKernal : Bullet
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Ice, Damage);
        zombie.AddfreezeLevel(10);
        PlaySound(zombie);
        Die();
    }
}
