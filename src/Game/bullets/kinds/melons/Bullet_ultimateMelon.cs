namespace Lawnguard;

/// <summary>The top-tier melon: a garlic splash, then a garlic cabbage, melon and butter or kernel thrown on.</summary>
[BulletKind(BulletType.Bullet_ultimateMelon)]
public class Bullet_ultimateMelon : Bullet_superMelon
{
    protected override MelonSputterType SplashKind => MelonSputterType.Garlic;

    protected override void ShowSplats() => PooledParticle(ParticleType.Splat_white_big, theBulletRow);

    protected override void AfterHit(Zombie zombie)
    {
        var at = Position2D + new Vector2(0f, 0.3f);
        SubLob(BulletType.Bullet_garlicCabbage, at, zombie.theZombieRow, 0.5f, 40);
        SubLob(BulletType.Bullet_garlicMelon, at, zombie.theZombieRow, 0.4f, 80);
        bool butter = Draw() == 0;
        SubLob(butter ? BulletType.Bullet_garlicButter : BulletType.Bullet_garlicKernal, at, zombie.theZombieRow, 0.3f,
            butter ? 40 : 20);
    }
}
