/*
 * Serves three garlic kinds, single, repeater and gatling, with one class; the attributes set what
 * differs, such as 1, 2 or 4 garlic. Firing is PeaShooter's Shoot1, which asks GetBulletType for
 * the pea and passes its damage through GetLastDamage.
 */
namespace Lawnguard;

/// <summary>A pea shooter of garlic peas; a peashooter can be planted onto it 15 s after it is made.</summary>
[PlantFacts(PlantType.GarlicPea, Garlic = 1, Bite = PlantBite.Garlic)]
[PlantKind(PlantType.GarlicPea, PlantType.GarlicRepeater, PlantType.GarlicGatling)]
[PlantFacts(PlantType.GarlicRepeater, Garlic = 2, ShotsPerCycle = 2, Bite = PlantBite.Garlic, Click = PlantClick.FusesWithPeashooter)]
[PlantFacts(PlantType.GarlicGatling, Garlic = 4, ShotsPerCycle = 4, Bite = PlantBite.Garlic)]
[MixRecipe(PlantType.GarlicPea, PlantType.Peashooter, PlantType.Garlic, 62800)]
[MixRecipe(PlantType.GarlicRepeater, PlantType.DoubleShooter, PlantType.Garlic, 62810)]
[MixRecipe(PlantType.GarlicRepeater, PlantType.Peashooter, PlantType.GarlicPea, 62820)]
[MixRecipe(PlantType.GarlicGatling, PlantType.GatlingPea, PlantType.Garlic, 62860)]
[MixRecipe(PlantType.GarlicGatling, PlantType.Peashooter, PlantType.GarlicSplit, 62870)]
[MixRecipe(PlantType.GarlicGatling, PlantType.DoubleShooter, PlantType.GarlicRepeater, 62880)]
[MixRecipe(PlantType.GarlicGatling, PlantType.SplitPea, PlantType.GarlicPea, 62890)]
public partial class GarlicPea : PeaShooter
{
    public override void Awake()
    {
        // The base runs first, so the countdown set after it is the value that stands when Awake
        // ends.
        base.Awake();
        attributeCountdown = UpgradeClickSeconds;
    }

    /// <summary>
    /// The same pea for all three kinds.
    /// </summary>
    public override BulletType GetBulletType() => BulletType.Bullet_pea_garlic;
}
