namespace Lawnguard;

/// <summary>The corn melon: a Shieldless direct hit and a plain splash.</summary>
[BulletKind(BulletType.Bullet_cornMelon)]
public class Bullet_cornMelon : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.MelonSplat_kernal;

    protected override void DirectHit(Zombie zombie) => Hurt(zombie, DmgType.Shieldless, Damage);
}
