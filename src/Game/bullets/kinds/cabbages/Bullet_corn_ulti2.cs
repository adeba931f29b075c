namespace Lawnguard;

/// <summary>The frozen top-tier kernel: icy, it fills the freeze meter too.</summary>
[BulletKind(BulletType.Bullet_corn_ulti2)]
public class Bullet_corn_ulti2 : Bullet_corn_ulti
{
    public override void HitZombie(Zombie zombie)
    {
        PlayKernel();
        Hurt(zombie, DmgType.IceShieldless, Saturate(Damage + (double)PerPoison * zombie.poisonLevel));
        zombie.AddfreezeLevel(5);
        zombie.AddPoisonLevel();
        Die();
    }
}
