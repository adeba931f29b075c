namespace Lawnguard;

/// <summary>
/// The base of every piercing shot: it hits up to <see cref="Bullet.penetrationTimes"/> zombies, each once, and
/// ends on the last of them. Only uncharmed zombies are met, so a zombie-side piercing shot never hurts a plant.
/// </summary>
public abstract class Bullet_pierce : Bullet
{
    /// <summary>No limit to the zombies a shot passes.</summary>
    public const int Unlimited = int.MaxValue;

    /// <summary>Stores the kind's count in <see cref="Bullet.penetrationTimes"/>.</summary>
    public virtual void SetPenetrationTime() => penetrationTimes = 3;

    public override void InitData()
    {
        base.InitData();
        SetPenetrationTime();
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (moveWay is BulletMoveWay.Convolute or BulletMoveWay.Pirouette || hitTimes > penetrationTimes)
        {
            return;
        }
        if (hit || !other.TryGetComponent<Zombie>(out var zombie))
        {
            return;
        }
        if (zombie.isMindControlled || !HitZombieCondition(zombie.theStatus))
        {
            return;
        }
        if (zombie.IsGiantBoss && zombie.theStatus == ZombieStatus.Boss)
        {
            return;
        }
        bool anyRow = moveWay is BulletMoveWay.Free or BulletMoveWay.Right_free or BulletMoveWay.Freefly;
        if (anyRow ? blackHole != null : zombie.theZombieRow != theBulletRow)
        {
            return;
        }
        hitTimes++;
        if (col != null)
        {
            // One shot meets one zombie once, even when it turns or the zombie steps back into it.
            Physics2D.IgnoreCollision(col, other);
        }
        HitZombie(zombie);
        if (hitTimes >= penetrationTimes)
        {
            Die();
        }
    }

    public override void TrackZombie(Zombie zombie)
    {
        if (!ReferenceEquals(zombie, targetZombie) || zombie.isMindControlled || zombie.theHealth < 1
            || zombie.theStatus is ZombieStatus.Dying or ZombieStatus.Snokle_inWater or ZombieStatus.Miner_digging
                or ZombieStatus.Imp_fly or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
                or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake)
        {
            return;
        }
        HitZombie(zombie);
        hitTimes++;
        if (hitTimes >= penetrationTimes)
        {
            Die();
        }
    }
}
