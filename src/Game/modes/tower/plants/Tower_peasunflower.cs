namespace Lawnguard;

/// <summary>A pea sunflower that shoots small suns along its facing; every third shot drops a little sun where it hits.</summary>
[PlantKind(PlantType.Tower_peasunflower)]
public class Tower_peasunflower : TowerPlant
{
    public override void AnimShoot()
    {
        var bullet = FireAlong(BulletType.Bullet_smallSun);
        if (attributeCount == 2)
        {
            attributeCount = 0;
            if (bullet != null)
            {
                bullet.theStatus = BulletStatus.Endoflame_sun;
            }
        }
        else
        {
            attributeCount++;
        }
        PlayThrow();
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        switch (type)
        {
            case TowerUpgradeType.Upgraded:
                AddDamage(0.2f);
                AddSpeed(0.2f);
                break;
            case TowerUpgradeType.BranchA:
                AddDamage(2f);
                break;
            case TowerUpgradeType.BranchB:
                AddSpeed(1f);
                break;
        }
        base.Upgrade(type);
    }
}
