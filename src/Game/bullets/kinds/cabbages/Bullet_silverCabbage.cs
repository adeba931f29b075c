namespace Lawnguard;

/// <summary>The silver and gold cabbages; the money cabbage's aimed shot finishes a weakened zombie outright.</summary>
[BulletKind(BulletType.Bullet_silverCabbage, BulletType.Bullet_goldCabbage)]
public class Bullet_silverCabbage : Bullet_cabbage
{
    /// <summary>At or below this body and first-armour health an aimed shot kills.</summary>
    public const int FinishHealth = 300;

    /// <summary>The aimed shot of the money cabbage.</summary>
    public bool miusa;

    public override void InitData()
    {
        base.InitData();
        miusa = false;
    }

    ParticleType Splat => theBulletType == BulletType.Bullet_silverCabbage ? ParticleType.SilverCoinSplat : ParticleType.StarSplat;

    public override void HitZombie(Zombie zombie)
    {
        if (miusa && (long)zombie.theHealth + zombie.theFirstArmorHealth <= FinishHealth)
        {
            Hurt(zombie, DmgType.MaxDamage, 1000000);
        }
        else
        {
            Hurt(zombie, DmgType.Shieldless, Damage);
        }
        PlacedParticle(Splat, theBulletRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(Splat);
}
