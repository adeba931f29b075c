namespace Lawnguard;

/// <summary>A star nut on the road: every hit it takes sends five stars out; branch two heals it 100 every 3 s.</summary>
[PlantKind(PlantType.Tower_starNut)]
public class Tower_starNut : TowerNut
{
    public const int UpgradeHealth = 2000;

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(damage, damageType);
        SetBullet(BulletMoveWay.Free, 30f);
        SetBullet(BulletMoveWay.Free, -30f);
        SetBullet(BulletMoveWay.Left, 180f);
        SetBullet(BulletMoveWay.Free, 90f);
        SetBullet(BulletMoveWay.Free, -90f);
    }

    /// <summary>A star from the shot origin, turned by <paramref name="angle"/> degrees, dealing the plant's damage.</summary>
    public void SetBullet(BulletMoveWay way, float angle)
    {
        var bullet = Fire(BulletType.Bullet_star, ShootPoint, thePlantRow, way, Damage);
        bullet?.transform.Rotate(new Vector3(0f, 0f, angle));
    }

    public override void AttributeEvent()
    {
        if (upgradeType == TowerUpgradeType.BranchB)
        {
            Recover(100, DamageType.Default, true);
            attributeCountdown = 3f;
        }
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        switch (type)
        {
            case TowerUpgradeType.Upgraded:
                thePlantMaxHealth += UpgradeHealth;
                thePlantHealth += UpgradeHealth;
                break;
            case TowerUpgradeType.BranchA:
                thePlantMaxHealth *= 3;
                thePlantHealth *= 3;
                break;
            case TowerUpgradeType.BranchB:
                attributeCountdown = 1f;
                break;
        }
        base.Upgrade(type);
        UpdateText();
    }
}
