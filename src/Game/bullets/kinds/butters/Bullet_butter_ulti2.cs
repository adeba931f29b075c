namespace Lawnguard;

/// <summary>The frozen top-tier butter: icy; it shatters a frozen zombie for four times more, or freezes a chilled one.</summary>
[BulletKind(BulletType.Bullet_butter_ulti2)]
public class Bullet_butter_ulti2 : Bullet_butter_ulti
{
    protected override ParticleType Splat => ParticleType.SnowPeaSplat;

    public override void HitZombie(Zombie zombie)
    {
        services.PlaySound(SoundType.Butter, 0.5f, 1f);
        PooledParticle(ParticleType.SnowPeaSplat, zombie.theZombieRow);
        Hurt(zombie, DmgType.IceShieldless, Saturate(Damage + 5.0 * zombie.poisonLevel));
        SmallRule(zombie);
        if (zombie.HasBuff(EffectType.Freeze))
        {
            zombie.Unfreezing();
            Hurt(zombie, DmgType.IceShieldless, Saturate(4.0 * Damage));
        }
        else if (zombie.HasBuff(EffectType.Cold))
        {
            zombie.SetFreeze(4f, 0);
            Hurt(zombie, DmgType.IceShieldless, Damage);
        }
        Die();
    }
}
