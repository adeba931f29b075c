namespace Lawnguard;

/// <summary>The silver and gold butters: a small coin of their metal when they hit and when they land.</summary>
[BulletKind(BulletType.Bullet_silverButter, BulletType.Bullet_goldButter)]
public class Bullet_silverButter : Bullet_butter
{
    bool Silver => theBulletType == BulletType.Bullet_silverButter;

    ParticleType Splat => Silver ? ParticleType.SilverCoinSplat : ParticleType.StarSplat;

    ItemType Coin => Silver ? ItemType.SmallSilverCoin : ItemType.SmallGoldCoin;

    public override void HitZombie(Zombie zombie)
    {
        PlayButter();
        PlacedParticle(Splat, theBulletRow);
        DropItem(Coin);
        Hurt(zombie, DmgType.Shieldless, Damage);
        zombie.Buttered(ButterTime, true);
        Die();
    }

    public override void HitLand()
    {
        DropItem(Coin);
        ButterLand(Splat, pooled: false);
    }
}
