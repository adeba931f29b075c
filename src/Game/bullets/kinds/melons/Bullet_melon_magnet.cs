/*
 * Doubles direct and splash damage on armoured zombies through the inherited DirectHit and
 * AttackEffect, which the splash reaches because SplashKind stays Default.
 */
namespace Lawnguard;

/// <summary>The magnet melon: as the iron melon, its particle after the splash.</summary>
[BulletKind(BulletType.Bullet_melon_magnet)]
public class Bullet_melon_magnet : Bullet_melon_iron
{
    protected override ParticleType Splat => ParticleType.MelonSplat_magnet;

    public override void HitZombie(Zombie zombie)
    {
        DirectHit(zombie);
        AttackOtherZombie(zombie, SplashKind);
        ShowSplat(zombie.theZombieRow);
        PlayMelon();
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        // With no direct target on landing, null leaves no zombie out of the splash.
        AttackOtherZombie(null, SplashKind);
        ShowSplat(theBulletRow);
        PlayMelon();
        Die();
    }
}
