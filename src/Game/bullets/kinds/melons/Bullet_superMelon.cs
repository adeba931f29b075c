namespace Lawnguard;

/// <summary>The super melon: after a hit it throws a cabbage-melon and a butter or corn melon on.</summary>
[BulletKind(BulletType.Bullet_superMelon)]
public class Bullet_superMelon : Bullet_melon
{
    /// <summary>One chance in <c>p</c> of a butter sub-melon; copied from the firing plant.</summary>
    public int p = 1;

    public override void HitZombie(Zombie zombie)
    {
        ShowSplats();
        DirectHit(zombie);
        AttackOtherZombie(zombie, SplashKind);
        PlayMelon();
        AfterHit(zombie);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        ShowSplats();
        AttackOtherZombie(null, SplashKind);
        PlayMelon();
        Die();
    }

    /// <summary>The kind's particles, in the bullet's row.</summary>
    protected virtual void ShowSplats()
    {
        PlacedParticle(ParticleType.MelonSplat, theBulletRow);
        PlacedParticle(ParticleType.MelonSplat_kernal, theBulletRow);
    }

    protected override void DirectHit(Zombie zombie) => Hurt(zombie, DmgType.Shieldless, Damage);

    /// <summary>The chance draw: 0 to <c>p</c> − 1.</summary>
    protected int Draw() => Random.Range(0, Math.Max(p, 1));

    /// <summary>The lobs thrown on after a hit, before the end.</summary>
    protected virtual void AfterHit(Zombie zombie)
    {
        var at = Position2D + new Vector2(0f, 0.3f);
        SubLob(BulletType.Bullet_cabbageMelon, at, zombie.theZombieRow, 0.5f, 80);
        bool butter = Draw() == 0;
        SubLob(butter ? BulletType.Bullet_butterMelon : BulletType.Bullet_cornMelon, at, zombie.theZombieRow, 0.3f,
            butter ? 160 : 140);
    }
}
