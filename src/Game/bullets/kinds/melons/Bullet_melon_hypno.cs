namespace Lawnguard;

/// <summary>The hypno melon: its zombie and every splashed zombie below half health may be charmed.</summary>
[BulletKind(BulletType.Bullet_melon_hypno)]
public class Bullet_melon_hypno : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.MelonSplat_hypno;

    protected override bool PooledSplat => true;

    protected override MelonSputterType SplashKind => MelonSputterType.Hypno;

    protected override void DirectHit(Zombie zombie)
    {
        Hurt(zombie, DmgType.NormalAll, Damage);
        TryCharm(zombie);
    }
}
