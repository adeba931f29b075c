/*
 * Swaps the star's hit and landing for fire ones; flight and targeting stay with Bullet_star,
 * whose GetNearestZombie sends only the red kind to the base search.
 */
namespace Lawnguard;

/// <summary>The fire star: a warming fire hit.</summary>
[BulletKind(BulletType.Bullet_fireStar, BulletType.Bullet_fireStar_red, BulletType.Bullet_fireStar_magic)]
public class Bullet_fireStar : Bullet_star
{
    public override void HitZombie(Zombie zombie) => FireZombie(zombie, true);

    public override void HitLand()
    {
        hit = true;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
        PlacedParticle(ParticleType.Fire, theBulletRow);
        Die();
    }
}
