/*
 * Handles the single, double and gatling jalapeño kinds alike: the class supplies the bullet type
 * and the starting countdown, while the attributes give the double 2 shots per cycle and the
 * gatling 4. Shoot1 is inherited from Shooter, so PeaShooter's critical roll and damage factor
 * play no part.
 */
namespace Lawnguard;

/// <summary>A shooter of burning peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantKind(PlantType.JalaPeashooter, PlantType.JalaDoubleshooter, PlantType.JalaGatling)]
[PlantFacts(PlantType.JalaDoubleshooter, ShotsPerCycle = 2, Click = PlantClick.FusesWithPeashooter)]
[PlantFacts(PlantType.JalaGatling, ShotsPerCycle = 4)]
[MixRecipe(PlantType.JalaPeashooter, PlantType.Peashooter, PlantType.Jalapeno, 62190)]
[MixRecipe(PlantType.JalaDoubleshooter, PlantType.DoubleShooter, PlantType.Jalapeno, 62200)]
[MixRecipe(PlantType.JalaDoubleshooter, PlantType.Peashooter, PlantType.JalaPeashooter, 62210)]
[MixRecipe(PlantType.JalaGatling, PlantType.GatlingPea, PlantType.Jalapeno, 62250)]
[MixRecipe(PlantType.JalaGatling, PlantType.Peashooter, PlantType.JalaSplit, 62260)]
[MixRecipe(PlantType.JalaGatling, PlantType.DoubleShooter, PlantType.JalaDoubleshooter, 62270)]
[MixRecipe(PlantType.JalaGatling, PlantType.SplitPea, PlantType.JalaPeashooter, 62280)]
public partial class JalaPeashooter : Shooter
{
    public override void Awake()
    {
        base.Awake();
        // Runs for each of the three kinds, whether or not its attributes name a click.
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_jala;
}
