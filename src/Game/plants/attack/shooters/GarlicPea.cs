namespace Lawnguard;

/// <summary>A pea shooter of garlic peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantKind(PlantType.GarlicPea, PlantType.GarlicRepeater, PlantType.GarlicGatling)]
public partial class GarlicPea : PeaShooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_garlic;
}
