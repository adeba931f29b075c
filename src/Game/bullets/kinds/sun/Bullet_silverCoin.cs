namespace Lawnguard;

/// <summary>The coin torch's coins: money for every hit, 10 for silver and 30 for gold.</summary>
[BulletKind(BulletType.Bullet_silverCoin, BulletType.Bullet_goldCoin)]
public class Bullet_silverCoin : Bullet
{
    // The gold torch's strengthening of its coins: they set alight what they hit.
    const int BurningCoins = 11;

    bool Silver => theBulletType == BulletType.Bullet_silverCoin;

    ParticleType Splat => Silver ? ParticleType.SilverCoinSplat : ParticleType.StarSplat;

    public override void HitZombie(Zombie zombie)
    {
        PlacedParticle(Splat, theBulletRow);
        Lawn?.Purse.GetMoney(Silver ? 10 : 30);
        if (Lawn.Upgraded(PlantType.GoldThreeTorch, BurningCoins))
        {
            FireZombie(zombie, false);
            PlaySound(zombie);
            return;
        }
        Hurt(zombie, DmgType.Normal, Damage);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(Splat);
}
