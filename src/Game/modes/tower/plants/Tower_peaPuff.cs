namespace Lawnguard;

/// <summary>A pea puff: puff peas along its facing, small fire peas that hit a crowd on branch one.</summary>
[PlantKind(PlantType.Tower_peaPuff)]
public class Tower_peaPuff : TowerPlant
{
    public BulletType GetBulletType() =>
        upgradeType == TowerUpgradeType.BranchA ? BulletType.Bullet_firePea_small : BulletType.Bullet_puffPea;

    public override void AnimShoot()
    {
        FireAlong(GetBulletType());
        PlayThrow();
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.5f, 0f), new(1f, 0f), new(2f, 0f));
        base.Upgrade(type);
    }
}
