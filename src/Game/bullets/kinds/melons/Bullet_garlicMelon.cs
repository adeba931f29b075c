namespace Lawnguard;

/// <summary>The garlic melon: 20 more per poison level on its zombie, 5 more per level on the splashed, and poison.</summary>
[BulletKind(BulletType.Bullet_garlicMelon)]
public class Bullet_garlicMelon : Bullet_melon
{
    protected override ParticleType Splat => ParticleType.Splat_white_big;

    protected override bool PooledSplat => true;

    protected override MelonSputterType SplashKind => MelonSputterType.Garlic;

    protected override void DirectHit(Zombie zombie)
    {
        Hurt(zombie, DmgType.NormalAll, Saturate(Damage + 20.0 * zombie.poisonLevel));
        zombie.AddPoisonLevel();
    }
}
