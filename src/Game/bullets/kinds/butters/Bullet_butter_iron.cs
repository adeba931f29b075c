namespace Lawnguard;

/// <summary>The iron butter: its damage plus all the first armour has left, Shieldless, and the butter.</summary>
[BulletKind(BulletType.Bullet_butter_iron)]
public class Bullet_butter_iron : Bullet_butter
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Saturate((double)zombie.theFirstArmorHealth + Damage));
        zombie.Buttered(ButterTime, true);
        PlacedParticle(ParticleType.IronPeaSplat, theBulletRow);
        PlayButter();
        Die();
    }

    public override void HitLand() => ButterLand(ParticleType.IronPeaSplat, pooled: false);
}
