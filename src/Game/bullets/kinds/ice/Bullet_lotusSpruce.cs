namespace Lawnguard;

/// <summary>The lotus spruce's burst: every land zombie within 2 and one row is chilled, frozen 4 s and hurt.</summary>
[BulletKind(BulletType.Bullet_lotusSpruce)]
public class Bullet_lotusSpruce : Bullet
{
    /// <summary>Radius of the burst.</summary>
    public const float BurstRadius = 2f;

    public override void HitZombie(Zombie zombie)
    {
        PlaySound(zombie);
        Burst();
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        Burst();
        Die();
    }

    void Burst()
    {
        EachZombieAround(Position2D, BurstRadius, theBulletRow, 1, AoeDamage.InLandAoeRange, z =>
        {
            z.SetCold(15f, 1, false);
            z.SetFreeze(4f, 1);
            Hurt(z, DmgType.NormalAll, Damage);
        });
        PooledParticle(ParticleType.IceBallExplode, theBulletRow);
    }
}
