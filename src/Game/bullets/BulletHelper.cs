namespace Lawnguard;

/// <summary>
/// The contact object of the tracking ways (<see cref="BulletMoveWay.Track"/>, <see cref="BulletMoveWay.Convolute"/>,
/// <see cref="BulletMoveWay.Track_air_singleRow"/>, <see cref="BulletMoveWay.Pirouette"/>): while the bullet
/// touches something it is asked once per physics step, from the first step of the touch on. The bullet adds
/// it at its first tracking way and switches it off while it flies any other way.
/// </summary>
public class BulletHelper : Behaviour
{
    /// <summary>The bullet it serves.</summary>
    public Bullet? bullet;

    public override void OnTriggerEnter2D(Collider2D other) => Touch(other);

    public override void OnTriggerStay2D(Collider2D other) => Touch(other);

    void Touch(Collider2D other)
    {
        var b = bullet;
        if (b == null || b.hit)
        {
            return;
        }
        if (other.TryGetComponent<Zombie>(out var zombie))
        {
            switch (b.MoveWay)
            {
                case BulletMoveWay.Track:
                    b.TrackZombie(zombie);
                    break;
                case BulletMoveWay.Convolute:
                    if (b.theBulletType == BulletType.Bullet_shulkLeaf && b.col != null)
                    {
                        // A leaf that curls past a zombie does not brush it again on its way round.
                        Physics2D.IgnoreCollision(b.col, other);
                    }
                    b.TrackZombie(zombie);
                    break;
                case BulletMoveWay.Track_air_singleRow:
                    b.TrackZombieSingleRow(zombie);
                    break;
                case BulletMoveWay.Pirouette:
                    PirouetteZombie(zombie);
                    break;
            }
            return;
        }
        if (b.targetProjectiles != null && b.MoveWay == BulletMoveWay.Track
            && other.TryGetComponent<AirProjectile>(out var projectile) && b.targetProjectiles.Contains(projectile))
        {
            projectile.TakeDamage(b.Damage);
            b.hit = true;
            b.HitLand();
            b.Die();
        }
    }

    /// <summary>
    /// A pirouetting bullet hurts every uncharmed zombie of its row that it overlaps and that stands within reach,
    /// every physics step, without ending.
    /// </summary>
    public void PirouetteZombie(Zombie zombie)
    {
        var b = bullet;
        if (b == null || zombie.isMindControlled || zombie.theZombieRow != b.theBulletRow)
        {
            return;
        }
        if (zombie.theStatus is ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater or ZombieStatus.Dolphinrider_jump
            or ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump
            or ZombieStatus.Boss or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake)
        {
            return;
        }
        b.KeepHiting(zombie);
    }
}
