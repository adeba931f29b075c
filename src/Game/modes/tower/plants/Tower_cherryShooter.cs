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
        AddStats(type, new(0.5f, 0f), new(1f, 0f), new(0f, 2f));
        base.Upgrade(type);
    }
}
