namespace Lawnguard;

/// <summary>
/// A scaredy fume: zombies close ahead get its fume, which hurts every zombie within its range; farther ones
/// get spores. On branch one it always fires spores; branch two doubles the fume's range.
/// </summary>
[PlantKind(PlantType.Tower_scaredyfume)]
public class Tower_scaredyfume : TowerPlant
{
    /// <summary>How far ahead the fume reaches.</summary>
    public float attackRange = 7f;

    /// <summary>An uncharmed zombie of the row on land, strictly between the plant and the fume's end.</summary>
    public bool FumeCheckZombie(Zombie? zombie)
    {
        if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow || zombie.isMindControlled
            || !Lawnf.InLandStatus(zombie.theStatus))
        {
            return false;
        }
        float x = FootPoint.X, zx = zombie.FootPoint.X;
        return towards == Towards.Left ? zx < x && zx > x - attackRange : zx > x && zx < x + attackRange;
    }

    bool AnyInFume()
    {
        if (Lawn is not { } lawn)
        {
            return false;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (FumeCheckZombie(zombie))
            {
                return true;
            }
        }
        return false;
    }

    public override void Shoot() =>
        anim?.SetTrigger(upgradeType != TowerUpgradeType.BranchA && AnyInFume() ? "shoot2" : "shoot");

    public override void AnimShoot()
    {
        FireAlong(BulletType.Bullet_puff);
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
    }

    /// <summary>The fume: its cloud along the facing, and every zombie in it hurt.</summary>
    public void AnimShoot2()
    {
        TowerEffects.Cloud(this, ParticleType.Fume);
        services.PlaySound(SoundType.Fume, 0.5f, 1f);
        AttackZombie();
    }

    public void AttackZombie()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        for (int i = lawn.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = lawn.zombieArray[i];
            if (FumeCheckZombie(zombie))
            {
                zombie!.TakeDamage(DmgType.NormalAll, Damage);
            }
        }
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.2f, 0.2f), new(2f, 0f), new(1f, 0f));
        if (type == TowerUpgradeType.BranchB)
        {
            attackRange *= 2f;
        }
        base.Upgrade(type);
    }
}
