namespace Lawnguard;

/// <summary>A pea shooter of garlic peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantFacts(PlantType.GarlicPea, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicPea, PlantType.GarlicRepeater, PlantType.GarlicGatling)]
[PlantFacts(PlantType.GarlicRepeater, ShotsPerCycle = 2, Bite = PlantBite.Garlic)]
[PlantFacts(PlantType.GarlicGatling, ShotsPerCycle = 4, Bite = PlantBite.Garlic)]
public partial class GarlicPea : PeaShooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_garlic;
}
