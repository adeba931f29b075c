namespace Lawnguard;

/// <summary>The ice block: forty freeze points first, then twice its damage, or eight times on a zombie now frozen.</summary>
[BulletKind(BulletType.Bullet_iceBlock)]
public class Bullet_iceBlock : Bullet_cabbage
{
    /// <summary>The damage kind of the block.</summary>
    protected virtual DmgType Kind => DmgType.IceShieldless;

    public override void HitZombie(Zombie zombie)
    {
        zombie.AddfreezeLevel(40);
        Hurt(zombie, Kind, Saturate((IsFrozen(zombie) ? 8.0 : 2.0) * Damage));
        zombie.SetCold(15f, 1, false);
        PlacedParticle(ParticleType.SnowPeaSplat, theBulletRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(ParticleType.SnowPeaSplat);
}
