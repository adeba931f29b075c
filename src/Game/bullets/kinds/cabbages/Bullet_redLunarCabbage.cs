namespace Lawnguard;

/// <summary>The red lunar cabbage: a Shieldless lob with a small red splat.</summary>
[BulletKind(BulletType.Bullet_redLunarCabbage)]
public class Bullet_redLunarCabbage : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        PooledParticle(ParticleType.SmallMelonSplat, theBulletRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.SmallMelonSplat);
}
