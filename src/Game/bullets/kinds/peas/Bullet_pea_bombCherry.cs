namespace Lawnguard;

/// <summary>The bomb-cherry pea: every land zombie around gets a time bomb, or a charge and a hit when it has one.</summary>
[BulletKind(BulletType.Bullet_pea_bombCherry)]
public class Bullet_pea_bombCherry : Bullet_pea_threeCherry
{
    /// <summary>Radius of the burst.</summary>
    public const float BurstRadius = 1.5f;

    public override void HitZombie(Zombie zombie)
    {
        PooledParticle(ParticleType.BombCloudSmall_vision, zombie.theZombieRow);
        EachZombieAround(Position2D, BurstRadius, zombie.theZombieRow, 1, Lawnf.InLandStatus, z =>
        {
            if (TimeBomb.Of(z) is { } bomb)
            {
                bomb.Charge(Damage);
                Hurt(z, DmgType.NormalAll, Damage);
            }
            else
            {
                SetBomb(z);
            }
        });
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        Die();
    }
}
