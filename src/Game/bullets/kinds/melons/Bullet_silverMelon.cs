namespace Lawnguard;

/// <summary>The silver and gold melons: a Shieldless direct hit and a plain splash.</summary>
[BulletKind(BulletType.Bullet_silverMelon, BulletType.Bullet_goldMelon)]
public class Bullet_silverMelon : Bullet_melon
{
    protected override ParticleType Splat =>
        theBulletType == BulletType.Bullet_silverMelon ? ParticleType.MelonSplat_silver : ParticleType.MelonSplat_gold;

    protected override void DirectHit(Zombie zombie) => Hurt(zombie, DmgType.Shieldless, Damage);
}
