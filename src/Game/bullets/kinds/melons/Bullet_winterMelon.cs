namespace Lawnguard;

/// <summary>The winter melon: four times on a frozen zombie, a heavy freeze, and a freezing splash.</summary>
[BulletKind(BulletType.Bullet_winterMelon)]
public class Bullet_winterMelon : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.WinterMelonSplat;

    protected override MelonSputterType SplashKind => MelonSputterType.Freeze;

    protected override void DirectHit(Zombie zombie)
    {
        Hurt(zombie, DmgType.IceAll, IsFrozen(zombie) ? Saturate(4.0 * Damage) : Damage);
        zombie.AddfreezeLevel(50);
    }
}
