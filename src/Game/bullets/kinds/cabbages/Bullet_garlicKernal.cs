namespace Lawnguard;

/// <summary>The garlic kernel: 20 more per poison level, then one more level.</summary>
[BulletKind(BulletType.Bullet_garlicKernal)]
public class Bullet_garlicKernal : Bullet_kernal
{
    /// <summary>Extra damage per poison level.</summary>
    protected virtual int PerPoison => 20;

    public override void HitZombie(Zombie zombie)
    {
        PlayKernel();
        Hurt(zombie, DmgType.Shieldless, Saturate(Damage + (double)PerPoison * zombie.poisonLevel));
        zombie.AddPoisonLevel();
        Die();
    }
}
