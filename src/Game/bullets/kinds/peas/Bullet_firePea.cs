namespace Lawnguard;

/// <summary>A fire pea: a fire hit that warms the zombie and splashes its neighbours.</summary>
[BulletKind(BulletType.Bullet_firePea_yellow, BulletType.Bullet_firePea_orange, BulletType.Bullet_firePea_red,
    BulletType.Bullet_firePea_small, BulletType.Bullet_firePea_ultimate, BulletType.Bullet_pea_doom_fire)]
public class Bullet_firePea : Bullet
{
    /// <summary>The first child is turned along the flight.</summary>
    protected override int TurnedChild => 0;

    public override void HitZombie(Zombie zombie) => FireZombie(zombie, true);

    public override void HitLand()
    {
        hit = true;
        PlayIgnite();
        PlacedParticle(ParticleType.Fire, theBulletRow);
        Die();
    }

    /// <summary>One of the two ignite sounds.</summary>
    protected void PlayIgnite() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
}
