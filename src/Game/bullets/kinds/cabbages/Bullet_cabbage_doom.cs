/*
 * Deals its full damage to the zombie it hits, then looks for Ember on it: with Ember a burst also
 * hurts neighbours, without it only a splat shows. Landing hurts nothing.
 */
namespace Lawnguard;

/// <summary>The doom cabbage: on a smouldering zombie it bursts and hurts the land zombies around by a third.</summary>
[BulletKind(BulletType.Bullet_cabbage_doom)]
public class Bullet_cabbage_doom : Bullet_cabbage
{
    /// <summary>Radius of the burst.</summary>
    public const float BurstRadius = 1.5f;

    public override void HitZombie(Zombie zombie)
    {
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        Hurt(zombie, DmgType.NormalAll, Damage);
        if (zombie.HasBuff(EffectType.Ember))
        {
            var splat = CopiedParticle(ParticleType.DoomSplat, zombie.theZombieRow);
            if (splat != null)
            {
                splat.transform.localScale *= 2f;
            }
            var list = RentZombieList();
            // The circle is centred half a unit below the bullet, and the filter leaves out the
            // zombie already hit, so it doesn't take the extra third.
            ZombiesAround(Position2D + new Vector2(0f, -0.5f), BurstRadius, list,
                z => Lawnf.InLandStatus(z.theStatus) && !ReferenceEquals(z, zombie));
            foreach (var z in list)
            {
                // Whole-number division drops the remainder: 100 damage gives 33 to each
                // neighbour.
                Hurt(z, DmgType.NormalAll, Damage / 3);
            }
            ReturnZombieList(list);
        }
        else
        {
            PooledParticle(ParticleType.DoomSplat, theBulletRow);
        }
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        PooledParticle(ParticleType.DoomSplat, theBulletRow);
        Die();
    }
}
