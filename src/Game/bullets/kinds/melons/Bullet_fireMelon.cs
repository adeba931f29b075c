/*
 * Burns what it strikes: DirectHit hurts and ignites the zombie, then AttackOtherZombie spreads a
 * splash of the Jala kind. Landing makes the splash alone, and both endings show the splat 0.3
 * lower.
 */
namespace Lawnguard;

/// <summary>The fire melon: it sets its zombie and every splashed zombie burning.</summary>
[BulletKind(BulletType.Bullet_fireMelon)]
public class Bullet_fireMelon : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.MelonSplat_fire;

    protected override MelonSputterType SplashKind => MelonSputterType.Jala;

    protected override void DirectHit(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        // Set after the blow, so this hit lands before the burning it causes.
        zombie.SetJalaed();
    }

    public override void HitZombie(Zombie zombie)
    {
        ShowSplat(zombie.theZombieRow, new Vector2(0f, -0.3f));
        DirectHit(zombie);
        AttackOtherZombie(zombie, SplashKind);
        PlayMelon();
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        ShowSplat(theBulletRow, new Vector2(0f, -0.3f));
        AttackOtherZombie(null, SplashKind);
        PlayMelon();
        Die();
    }
}
