/*
 * Ends the shot in the same pooled splash whether it strikes a zombie or lands, dealing damage
 * only on a strike.
 */
namespace Lawnguard;

/// <summary>The lobbed water drop: Shieldless, with a splash.</summary>
[BulletKind(BulletType.Bullet_water)]
public class Bullet_water : Bullet_cabbage
{
    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Shieldless, Damage);
        // The splash takes the struck zombie's row, not theBulletRow.
        PooledParticle(ParticleType.WaterSplats, zombie.theZombieRow);
        PlaySound(zombie);
        Die();
    }

    public override void HitLand() => LandWithPooled(ParticleType.WaterSplats);
}
