namespace Lawnguard;

/// <summary>
/// The sun spike: it drops a little sun on its first two zombies; from the third on, on a board rich in sun, it
/// spends 5 sun to hit harder.
/// </summary>
[BulletKind(BulletType.Bullet_sunSpike)]
public class Bullet_sunSpike : Bullet_iceSpark
{
    /// <summary>Above this much stored sun the later hits spend sun.</summary>
    public const int RichSun = 15000;

    public override void HitZombie(Zombie zombie)
    {
        int d = Damage;
        var lawn = Lawn;
        if (hitTimes < 3)
        {
            DropItem(ItemType.LittleSun);
        }
        else if (lawn != null && lawn.Purse.theSun > RichSun)
        {
            lawn.Purse.UseSun(5);
            d = Saturate((double)Damage + (double)Damage * hitTimes);
        }
        SplitOnHit();
        Hurt(zombie, DmgType.NormalAll, d);
        PooledParticle(ParticleType.Splat_sun, zombie.theZombieRow);
        PlaySound(zombie);
    }

    public override void HitLand() => LandWithPooled(ParticleType.Splat_sun);
}
