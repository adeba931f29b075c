namespace Lawnguard;

/// <summary>
/// A watering can: it lobs drops at the nearest zombie within two cells either way, whatever its facing; a drop
/// that hits hops on to the least busy can nearby, which throws at once and keeps one more throw queued.
/// </summary>
[PlantKind(PlantType.Tower_waterCan)]
public class Tower_waterCan : TowerPlant
{
    public const float Flight = 1.5f;

    public override bool CheckGrave() => false;

    public override bool CheckZombie(Zombie zombie) =>
        Math.Abs(Lawnf.GetColumnFromX(zombie.FootPoint.X) - thePlantColumn) <= 2 && Math.Abs(zombie.theZombieRow - thePlantRow) <= 2;

    public override void AnimShoot()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        var target = Lawnf.GetNearestZombie(lawn, Flat(ShootPoint), z => z.Exists() && CheckZombie(z));
        if (target != null)
        {
            var bullet = Fire(BulletType.Bullet_watercan, ShootPoint, target.theZombieRow, BulletMoveWay.Throw, Damage);
            if (bullet != null)
            {
                bullet.from = upgradeType == TowerUpgradeType.BranchB ? null : this;
                var arc = Lawnf.CalculateProjectileWithSpeed(Flat(ShootPoint), target.Velocity, target.ColliderPosition, Flight);
                bullet.Vx = arc[1];
                bullet.Vy = arc[2];
                bullet.detaVy = -arc[3];
            }
            PlayThrow();
        }
        if (attributeCount > 0)
        {
            attributeCount--;
            anim?.SetTrigger("shoot");
        }
    }

    /// <summary>A drop sent to this can is caught: it throws again at once and queues one more throw.</summary>
    public void Catch(Bullet drop)
    {
        if (!drop.Exists() || drop.targetPlant != this)
        {
            return;
        }
        drop.targetPlant = null;
        drop.Die();
        anim?.SetTrigger("shoot");
        attributeCount++;
        attackTimer = attackInterval * Random.Range(0.95f, 1.05f);
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.2f, 0.2f), new(2f, 0f), new(0f, 1f));
        base.Upgrade(type);
    }
}
