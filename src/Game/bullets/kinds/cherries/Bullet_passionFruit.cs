namespace Lawnguard;

/// <summary>
/// The passion fruit: its damage plus a fifth of the first armour; the super shot bursts on every zombie around
/// and shrinks them.
/// </summary>
[BulletKind(BulletType.Bullet_passionFruit, BulletType.Bullet_passionFruit2)]
public class Bullet_passionFruit : Bullet
{
    /// <summary>Radius of the super shot's burst.</summary>
    public const float BurstRadius = 1.5f;

    public override void HitZombie(Zombie zombie)
    {
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        PooledParticle(ParticleType.BrownCloud_small, zombie.theZombieRow);
        if (theStatus == BulletStatus.Super)
        {
            var centre = TryCentre(zombie, out var c) ? c : zombie.ColliderPosition;
            EachZombieAround(centre, BurstRadius, zombie.theZombieRow, 1, s => s is not (ZombieStatus.Pol_jump
                or ZombieStatus.Snokle_inWater or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
                or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
                or ZombieStatus.Bungi_wating), z =>
            {
                Hurt(z, DmgType.NormalAll, Saturate(Damage + 0.2 * z.theFirstArmorHealth));
                z.BeSmall(0.7f);
            });
        }
        else
        {
            Hurt(zombie, DmgType.NormalAll, Saturate(Damage + 0.2 * zombie.theFirstArmorHealth));
        }
        Die();
    }

    public override void HitLand()
    {
        base.HitLand();
        PooledParticle(ParticleType.BrownCloud_small, theBulletRow);
    }
}
