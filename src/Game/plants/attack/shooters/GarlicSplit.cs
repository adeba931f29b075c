/*
 * Turns the split pea into a garlic one by changing only its bullet type and starting a countdown
 * in Awake; neither Shoot1 nor Shoot2 is overridden, so SplitPea decides how both heads fire.
 */
namespace Lawnguard;

/// <summary>The garlic split pea: garlic peas with the plain split pea's shots.</summary>
[PlantKind(PlantType.GarlicSplit)]
[PlantFacts(PlantType.GarlicSplit, Garlic = 3, SecondShot = true, Bite = PlantBite.Garlic, Click = PlantClick.FusesWithPeashooter)]
[MixRecipe(PlantType.GarlicSplit, PlantType.SplitPea, PlantType.Garlic, 62830)]
[MixRecipe(PlantType.GarlicSplit, PlantType.Peashooter, PlantType.GarlicRepeater, 62840)]
[MixRecipe(PlantType.GarlicSplit, PlantType.DoubleShooter, PlantType.GarlicPea, 62850)]
public partial class GarlicSplit : SplitPea
{
    public override void Awake()
    {
        base.Awake();
        // Set after the base's Awake, so nothing there can overwrite it.
        attributeCountdown = UpgradeClickSeconds;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_pea_garlic;
}
