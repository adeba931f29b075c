namespace Lawnguard;

/// <summary>The lunar cabbage: a Shieldless lob with a pale splat.</summary>
[BulletKind(BulletType.Bullet_lunarCabbage)]
public class Bullet_lunarCabbage : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PlacedParticle(ParticleType.SnowPeaSplat, theBulletRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.SnowPeaSplat);
}
