namespace Lawnguard;

/// <summary>
/// Garlic: zombies that bite it turn away to another row instead. Its animation never stands still, and its super
/// skill makes every zombie of its row taste garlic.
/// </summary>
[PlantFacts(PlantType.Garlic, Bite = PlantBite.Garlic)]
[PlantFacts(PlantType.SilverGarlic, Bite = PlantBite.Garlic)]
[PlantFacts(PlantType.GoldGarlic, SuperSkillCost = 1000, Bite = PlantBite.Garlic)]
[PlantFacts(PlantType.DoomGarlic, Bite = PlantBite.DoomGarlic)]
[PlantKind(PlantType.Garlic, PlantType.DoomGarlic, PlantType.SilverGarlic, PlantType.GoldGarlic)]
[MixRecipe(PlantType.DoomGarlic, PlantType.Garlic, PlantType.DoomShroom, 62530)]
[MixRecipe(PlantType.SilverGarlic, PlantType.Garlic, PlantType.Marigold, 40250)]
public partial class Garlic : WallNut
{
    /// <summary>Seconds of the garlic taste of the super skill.</summary>
    public const float SuperGarlicSeconds = 0.1f;

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void AnimSuperShoot()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie.Exists() && zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie))
            {
                zombie.EatGarlic(null, SuperGarlicSeconds, true);
            }
        }
    }
}
