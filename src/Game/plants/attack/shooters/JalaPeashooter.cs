namespace Lawnguard;

/// <summary>A shooter of burning peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantKind(PlantType.JalaPeashooter, PlantType.JalaDoubleshooter, PlantType.JalaGatling)]
[PlantFacts(PlantType.JalaDoubleshooter, ShotsPerCycle = 2)]
[PlantFacts(PlantType.JalaGatling, ShotsPerCycle = 4)]
public partial class JalaPeashooter : Shooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_jala;
}
