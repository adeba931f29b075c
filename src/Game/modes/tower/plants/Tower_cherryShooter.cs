namespace Lawnguard;

/// <summary>A cherry shooter of the road: exploding cherries along its facing, bigger blasts on branch one.</summary>
[PlantKind(PlantType.Tower_cherryShooter)]
public class Tower_cherryShooter : TowerPlant
{
    /// <summary>The cherry's status for a blast half as wide again, reaching two rows.</summary>
    public const int BigBlast = 3;

    public override void AnimShoot()
    {
        var bullet = FireAlong(BulletType.Bullet_superCherry);
        if (bullet != null && upgradeType == TowerUpgradeType.BranchA)
        {
            bullet.rogueStatus = BigBlast;
        }
        PlayThrow();
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        switch (type)
        {
            case TowerUpgradeType.Upgraded:
                AddDamage(0.5f);
                break;
            case TowerUpgradeType.BranchA:
                AddDamage(1f);
                break;
            case TowerUpgradeType.BranchB:
                AddSpeed(2f);
                break;
        }
        base.Upgrade(type);
    }
}
