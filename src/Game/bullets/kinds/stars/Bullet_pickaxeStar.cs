namespace Lawnguard;

/// <summary>The pickaxe star: plain damage with its own splat.</summary>
[BulletKind(BulletType.Bullet_pickaxeStar)]
public class Bullet_pickaxeStar : Bullet_star
{
    protected override ParticleType Splat => ParticleType.PickaxeStarSplat;

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        HitEffect(Splat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }
}
