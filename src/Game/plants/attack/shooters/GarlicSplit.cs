namespace Lawnguard;

/// <summary>The garlic split pea: garlic peas with the plain split pea's shots.</summary>
[PlantKind(PlantType.GarlicSplit)]
[PlantFacts(PlantType.GarlicSplit, SecondShot = true, Bite = PlantBite.Garlic)]
public partial class GarlicSplit : SplitPea
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_garlic;
}
