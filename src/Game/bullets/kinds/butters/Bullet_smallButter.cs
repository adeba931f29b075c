namespace Lawnguard;

/// <summary>The small butter: it shrinks an ordinary zombie and only briefly butters one already small.</summary>
[BulletKind(BulletType.Bullet_smallButter)]
public class Bullet_smallButter : Bullet_butter
{
    public override void HitZombie(Zombie zombie)
    {
        PlayButter();
        PlacedParticle(ParticleType.StarSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.Shieldless, Damage);
        if (zombie.isSmall)
        {
            zombie.Buttered(1.5f, true);
        }
        else
        {
            zombie.BeSmall(0.7f);
        }
        Die();
    }
}
