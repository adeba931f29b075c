namespace Lawnguard;

/// <summary>The ice butter: four times on a frozen zombie, and a fresh 4 s freeze.</summary>
[BulletKind(BulletType.Bullet_butter_ice)]
public class Bullet_butter_ice : Bullet_butter
{
    public override void HitZombie(Zombie zombie)
    {
        PlayButter();
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.IceShieldless, zombie.HasBuff(EffectType.Freeze) ? Saturate(4.0 * Damage) : Damage);
        zombie.SetFreeze(4f, 0);
        Die();
    }

    public override void HitLand() => ButterLand(ParticleType.SnowPeaSplat, pooled: true);
}
