namespace Lawnguard;

/// <summary>The butter melon: its zombie is buttered 4 s, the splashed ones the shorter the more crowd the circle.</summary>
[BulletKind(BulletType.Bullet_butterMelon)]
public class Bullet_butterMelon : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.MelonSplat_butter;

    protected override MelonSputterType SplashKind => MelonSputterType.Butter;

    protected override void DirectHit(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        zombie.Buttered(4f, true);
    }
}
