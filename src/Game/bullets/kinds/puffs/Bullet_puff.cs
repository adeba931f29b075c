/*
 * Spends the shot on the first zombie or on the ground, with the bullet type alone choosing both
 * the splat and the damage kind.
 */
namespace Lawnguard;

/// <summary>The spore of the puff family: plain damage with its splat.</summary>
[BulletKind(BulletType.Bullet_puff, BulletType.Bullet_puffPea, BulletType.Bullet_puffPotato, BulletType.Bullet_blackPuff,
    BulletType.Bullet_potato)]
public class Bullet_puff : Bullet
{
    ParticleType Splat => theBulletType switch
    {
        BulletType.Bullet_puffPotato or BulletType.Bullet_potato => ParticleType.PotatoSplat,
        BulletType.Bullet_blackPuff => ParticleType.PuffBlackSplat,
        BulletType.Bullet_puffPea => ParticleType.PeaSplat,
        _ => ParticleType.PuffSplat,
    };

    public override void HitZombie(Zombie zombie)
    {
        // Only the pea puff takes its damage kind from LeftKind; the other types, the potatoes
        // included, deal Normal.
        Hurt(zombie, theBulletType == BulletType.Bullet_puffPea ? LeftKind() : DmgType.Normal, Damage);
        PlacedParticle(Splat, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPlaced(Splat);
}
