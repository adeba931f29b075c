namespace Lawnguard;

/// <summary>The lobbed top-tier puff: at its zombie it bursts into a cabbage, a melon and a corn or butter, thrown up again.</summary>
[BulletKind(BulletType.Bullet_ultimatePuff)]
public class Bullet_ultimatePuff : Bullet_ultimateMelon
{
    public override void HitZombie(Zombie zombie)
    {
        PooledParticle(ParticleType.Splat_white, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlaySound(zombie);
        Split(BulletType.Bullet_cabbage_ulti, BulletType.Bullet_melon_ulti, BulletType.Bullet_corn_ulti,
            BulletType.Bullet_butter_ulti, zombie.theZombieRow);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        PooledParticle(ParticleType.Splat_white, theBulletRow);
        PlaySplat();
        Die();
    }

    /// <summary>The three shots of a burst, each a share of the puff's speeds and of a third of its damage.</summary>
    public void Split(BulletType t1, BulletType t2, BulletType t3, BulletType t4, int row)
    {
        int a = Damage / 3;
        float r = Random.Range(0.9f, 1.1f);
        var at = Position2D + new Vector2(0f, 0.3f);
        SubLob(t1, at, row, 0.5f * r, Saturate(2.0 * a));
        SubLob(t2, at, row, 0.4f * r, Saturate(4.0 * a));
        bool butter = Draw() == 1;
        SubLob(butter ? t4 : t3, at, row, 0.3f * r, butter ? Saturate(2.0 * a) : a);
    }
}
