/*
 * One class serves the single, repeater and gatling hypnotic kinds, told apart by their
 * attributes, such as 2 or 4 shots per cycle. It derives from Shooter directly, not PeaShooter, so
 * its shots do not go through PeaShooter's GetLastDamage and it takes no customised stats.
 */
namespace Lawnguard;

/// <summary>A shooter of hypnotising peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantKind(PlantType.HypnoPeashooter, PlantType.HypnoRepeater, PlantType.HypnoGatling)]
[PlantFacts(PlantType.HypnoRepeater, ShotsPerCycle = 2, Click = PlantClick.FusesWithPeashooter)]
[PlantFacts(PlantType.HypnoGatling, ShotsPerCycle = 4)]
[MixRecipe(PlantType.HypnoPeashooter, PlantType.Peashooter, PlantType.HypnoShroom, 61850)]
[MixRecipe(PlantType.HypnoRepeater, PlantType.DoubleShooter, PlantType.HypnoShroom, 61860)]
[MixRecipe(PlantType.HypnoRepeater, PlantType.Peashooter, PlantType.HypnoPeashooter, 61870)]
[MixRecipe(PlantType.HypnoGatling, PlantType.GatlingPea, PlantType.HypnoShroom, 61910)]
[MixRecipe(PlantType.HypnoGatling, PlantType.Peashooter, PlantType.HypnoSplit, 61920)]
[MixRecipe(PlantType.HypnoGatling, PlantType.DoubleShooter, PlantType.HypnoRepeater, 61930)]
[MixRecipe(PlantType.HypnoGatling, PlantType.SplitPea, PlantType.HypnoPeashooter, 61940)]
public partial class HypnoPeashooter : Shooter
{
    public override void Awake()
    {
        base.Awake();
        // Starts for all three kinds, though only HypnoRepeater is marked here with the
        // FusesWithPeashooter click.
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_hypnoPea;
}
