namespace Lawnguard;

/// <summary>A shooter of hypnotising peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantKind(PlantType.HypnoPeashooter, PlantType.HypnoRepeater, PlantType.HypnoGatling)]
[PlantFacts(PlantType.HypnoRepeater, ShotsPerCycle = 2)]
[PlantFacts(PlantType.HypnoGatling, ShotsPerCycle = 4)]
public partial class HypnoPeashooter : Shooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_hypnoPea;
}
